namespace Chicane.Engine.Graphics;

/// <summary>How a mesh is drawn, beyond what its vertices say. Models with the same mesh and material can share a draw.</summary>
public sealed record Material
{
    public static Material Solid { get; } = new();

    public static Material Glass { get; } = new() { Blend = Blend.Alpha };

    /// <summary>Flames, beams and halos.</summary>
    public static Material Light { get; } = new() { Blend = Blend.Additive, Unlit = true, TwoSided = true };

    /// <summary>Multiplied with the vertex colour.</summary>
    public Picture? Texture { get; init; }

    public Blend Blend { get; init; }

    public PaintFinish PaintFinish { get; init; }

    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    public bool Fogged { get; init; } = true;

    /// <summary>
    /// For a see-through skin over a whole model: its depths go down before any see-through colour, so that only the
    /// nearest surface shows, not the far side or what lies inside.
    /// </summary>
    public bool HidesInside { get; init; }

    /// <summary>See-through surfaces are drawn from low orders to high, then far to near. Marks on the ground take -1.</summary>
    public sbyte Order { get; init; }
}
