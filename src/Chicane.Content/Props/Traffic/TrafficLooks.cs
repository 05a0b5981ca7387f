using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Traffic;

/// <summary>The looks of the highway's traffic. All vehicles of a kind share their meshes, and so their draws.</summary>
public static class TrafficLooks
{
    private static readonly OrderedDictionary<string, Func<TrafficDesign>> Designs = new()
    {
        ["Hatchback"] = TrafficDesigns.Hatchback,
        ["Saloon"] = TrafficDesigns.Saloon,
        ["Taxi"] = TrafficDesigns.Taxi,
        ["Van"] = TrafficDesigns.Van,
        ["Pickup"] = TrafficDesigns.Pickup,
        ["Bus"] = TrafficDesigns.Bus,
        ["Estate"] = TrafficDesigns.Estate,
        ["BoxLorry"] = TrafficDesigns.BoxLorry,
        ["IceCreamVan"] = TrafficDesigns.IceCreamVan,
        ["Tanker"] = TrafficDesigns.Tanker,
        ["TimberLorry"] = TrafficDesigns.TimberLorry,
    };

    private const int FarSections = 4;

    private static readonly ConcurrentDictionary<string, Meshes> Built = [];

    public static IReadOnlyList<string> Kinds => Designs.Keys;

    /// <param name="copy">Chooses among the kind's paints.</param>
    /// <exception cref="KeyNotFoundException">There is no such kind.</exception>
    public static TrafficModel Build(string kind, int copy = 0)
    {
        var meshes = Built.GetOrAdd(kind, _ => MeshesOf(Designs[kind]()));
        var design = meshes.Design;
        var body = new Model(meshes.Body) { Paint = Color.Hex(design.Paints[copy % design.Paints.Length]) };
        var (left, right) = (Indicator("LeftIndicator", -1), Indicator("RightIndicator", 1));
        var lights = meshes.NightLights.ToNode("NightLights", Material.Light).Inactive();
        var root = new Node("Looks")
            .With(new GrowsIn(), new BlobShadow(design.Width + 0.5f, design.Length + 0.5f) { GroundHeight = 0 })
            .With(new Node("Body").With(body), left, right, lights);
        return new TrafficModel(
            root, body, new Vector3(design.Width, meshes.Body.Bounds.Max.Y, design.Length), left, right, lights);

        Node Indicator(string name, int side) =>
            meshes.Indicator.ToNode(name, Material.Glass).At(side * (design.Width / 2 - 0.15f), design.LampHeight, 0).Inactive();
    }

    private static Meshes MeshesOf(TrafficDesign design)
    {
        var end = design.Length / 2;
        var blink = (Shapes.Sphere(0.3f, 6).Colored(Color.Hex(0xFFE45C)) + Halos.Upright(1.3f, Trim.Amber)).Glowing();
        var lights = Lamps(design.Width, design.LampHeight, -end, end);
        var body = design.Body + Coachwork.Ends(design);
        return new Meshes(
            design,
            body.ToMesh().WithFar(body.StandIn(FarSections, Coachwork.Sill, design.Width).ToMesh(), Shape.StandInTolerance),
            blink.At(0, 0, -end - 0.15f).MirroredZ().ToMesh(),
            lights.ToMesh());
    }

    /// <summary>Night lamps for a vehicle that is not built here, switched on and off as the traffic's are.</summary>
    /// <param name="rear">The z of the tail, and <paramref name="front"/> that of the nose.</param>
    public static Node NightLamps(float width, float height, float rear, float front) =>
        Lamps(width, height, rear, front).ToMesh().ToNode("NightLights", Material.Light).Inactive();

    private static Shape Lamps(float width, float height, float rear, float front)
    {
        var lamp = width / 2 - 0.65f;
        return Shape.Merge(
            Halos.Upright(0.95f, Trim.Red).At(lamp, height, rear - 0.2f).Mirrored(),
            Halos.Upright(0.9f, Trim.Beam).At(lamp, height, front + 0.2f).Mirrored(),
            Halos.Lying(2.6f, Trim.Beam.WithAlpha(0.45f)).Scaled(1, 1, 2.4f).At(0, 0.06f, front + 5));
    }

    private sealed record Meshes(TrafficDesign Design, Mesh Body, Mesh Indicator, Mesh NightLights);
}
