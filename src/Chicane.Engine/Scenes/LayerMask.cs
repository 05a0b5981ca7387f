namespace Chicane.Engine.Scenes;

/// <summary>A set of layers, one bit each. An integer converts as bits: use <see cref="Of"/> for layer numbers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
