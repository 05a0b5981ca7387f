using System.Numerics;
using System.Reflection;
using Jitter2.Collision;

namespace Chicane.Engine.Physics.Solver;

/// <summary>
/// Keeps the solver's table of broadphase pairs small. The solver reads every slot of it in every step, and never lets
/// it shrink below 16,384 slots (128 kB), though a race holds 80 to 230 pairs: that read was a fifteenth of a race
/// frame. Only the order in which the pairs are visited changes, and that differs from run to run already, since the
/// table hashes with the process's random seed; the deterministic solver puts its contacts in its own order.
/// </summary>
/// <remarks>One for each solver: it remembers the most pairs that solver has held.</remarks>
internal sealed class PairTable
{
    /// <summary>
    /// Slots a pair, of the most pairs held so far. The solver doubles the table when it is half full, and then to no fewer
    /// than its 16,384 slots, so this leaves room for twice the most pairs before it grows and is trimmed again.
    /// </summary>
    private const int SlotsPerPair = 4;

    private const int FewestSlots = 128;

    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    // The table is an internal type of the solver's, so its members are found by name. A version of the solver that
    // renames them fails here, at its first step, rather than quietly scanning the whole table again.
    private static readonly FieldInfo Field = typeof(DynamicTree).GetField("potentialPairs", Private)
        ?? throw new MissingFieldException(nameof(DynamicTree), "potentialPairs");

    private static readonly MethodInfo Resize = Field.FieldType.GetMethod("Resize", Private, [typeof(int)])
        ?? throw new MissingMethodException(Field.FieldType.Name, "Resize");

    /// <summary>
    /// Sized by the current pairs alone, a table trimmed while the cars were apart grew again, to 128 kB, each time they
    /// met many faces at once: more than the rest of a race frame allocates.
    /// </summary>
    private int _mostPairs;

    /// <summary>Rehashes the table into fewer slots if it has far more than its pairs need.</summary>
    public void Trim(DynamicTree tree)
    {
        var (slots, pairs) = tree.HashSetInfo;
        _mostPairs = Math.Max(_mostPairs, pairs);
        var wanted = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(FewestSlots, _mostPairs * SlotsPerPair));
        if (slots > 2 * wanted)
        {
            Resize.Invoke(Field.GetValue(tree), [wanted]);
        }
    }
}
