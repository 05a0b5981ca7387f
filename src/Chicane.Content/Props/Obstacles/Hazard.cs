using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Obstacles;

/// <summary>The colours and lamps that say "keep clear".</summary>
internal static class Hazard
{
    public static readonly Color Red = Color.Hex(0xF5333F);
    public static readonly Color Yellow = Color.Hex(0xFFC21F);
    public static readonly Color Orange = Color.Hex(0xFF7A1A);

    private static readonly Lazy<Mesh> Glare = new(() => Halos.Upright(1, Color.White).ToMesh());

    /// <summary>Builds these meshes, and the beacons' glare, now rather than for the first hazard that shows them.</summary>
    public static void Prepare(params ReadOnlySpan<Lazy<Mesh>> meshes)
    {
        _ = Glare.Value;
        foreach (var mesh in meshes)
        {
            _ = mesh.Value;
        }
    }

    public static Shape RedAndWhite(this Shape shape, float width = 0.6f) =>
        shape.Colored(Color.White).Striped(new Vector3(1, 1, 0), width, Red).Glowing(0.45f);

    public static Shape YellowAndBlack(this Shape shape, float width = 0.5f) =>
        shape.Colored(Yellow).Striped(new Vector3(1, 1, 0), width, Trim.Dark).Glowing(0.35f);

    /// <summary>A glare that faces the player and pulses.</summary>
    /// <param name="phase">0 to 1.</param>
    public static Node Beacon(Color color, float radius, float phase = 0)
    {
        var glare = new Model(Glare.Value, Material.Light) { Tint = color, CastsShadow = false };
        var node = new Node("Beacon").With(glare);
        var pulse = new Motion(
            0.55f, t => node.Scaled(radius * (0.6f + (0.4f * MathF.Sin((t + phase) * MathF.Tau)))))
        { Loops = true };
        return node.With(pulse);
    }

    /// <summary>For what is placed nearer than the fog can hide.</summary>
    public static Node Appearing(float shadowWidth, float shadowLength, params IEnumerable<Node?> parts) =>
        new Node("Looks").With(new GrowsIn(), new BlobShadow(shadowWidth, shadowLength) { GroundHeight = 0 }).With(parts);
}
