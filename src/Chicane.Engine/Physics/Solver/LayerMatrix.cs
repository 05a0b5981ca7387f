/*
 * Answers whether two layers may touch from one 32-bit mask per layer, in which a set bit keeps a
 * pair apart.
 */
namespace Chicane.Engine.Physics.Solver;

/// <summary>Which layers meet which. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _apart = new int[32];

    public bool Meet(int a, int b) => (_apart[a] & (1 << b)) == 0;

    public bool Meet(Collider a, Collider b) => Meet(a.Node.Layer, b.Node.Layer) && !a.Ignores(b);

    public void Fill(bool meet) => Array.Fill(_apart, meet ? 0 : ~0);

    public void Set(int a, int b, bool meet)
    {
        // Both rows change, so Meet gives the same answer in either order.
        _apart[a] = meet ? _apart[a] & ~(1 << b) : _apart[a] | (1 << b);
        _apart[b] = meet ? _apart[b] & ~(1 << a) : _apart[b] | (1 << a);
    }
}
