using System.Numerics;
using System.Reflection;
using Jitter2.Collision;

namespace Chicane.Engine.Physics.Solver;

/// <summary>
/// Keeps the solver's table of broadphase pairs small. The solver reads every slot of it in every step, and never lets
/// it shrink below 16,384 slots (128 kB), though a race holds 80 to 260 pairs: that read was a fifteenth of a race
/// frame. Only the order in which the pairs are visited changes, and that differs from run to run already, since the
/// table hashes with the process's random seed; the deterministic solver puts its contacts in its own order.
/// </summary>
/// <remarks>One for each solver: it remembers the most pairs that solver has held.</remarks>
internal sealed class PairTable
{
    /// <summary>
    /// Slots a pair, of the most pairs held so far. The solver doubles the table when it is half full, and then to no
    /// fewer than its 16,384 slots, 128 kB: as much as some 400 race frames allocate besides. So the table grows here
    /// first, to a few kB, while it still has room for half as many pairs again within a step. A race holds up to 260
    /// pairs, in 1,024 slots; four a pair would take 2,048.
    /// </summary>
    private const int SlotsPerPair = 3;

    private const int FewestSlots = 128;

    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    // The table is an internal type of the solver's, so its members are found by name. A version of the solver that
    // renames them fails here, at its first step, rather than quietly scanning the whole table again.
    private static readonly FieldInfo Field = typeof(DynamicTree).GetField("potentialPairs", Private)
        ?? throw new MissingFieldException(nameof(DynamicTree), "potentialPairs");

    private static readonly MethodInfo Resize = Field.FieldType.GetMethod("Resize", Private, [typeof(int)])
        ?? throw new MissingMethodException(Field.FieldType.Name, "Resize");

    /// <summary>Sized by the current pairs alone, the table shrank while the cars were apart and grew when they met.</summary>
    private int _mostPairs;

    /// <summary>Rehashes the table into fewer slots if it has far more than its pairs need, or more if it may fill.</summary>
    public void Fit(DynamicTree tree)
    {
        var (slots, pairs) = tree.HashSetInfo;
        _mostPairs = Math.Max(_mostPairs, pairs);
        var wanted = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(FewestSlots, _mostPairs * SlotsPerPair));
        if (slots > 2 * wanted || slots < wanted)
        {
            Resize.Invoke(Field.GetValue(tree), [wanted]);
        }
    }
}
