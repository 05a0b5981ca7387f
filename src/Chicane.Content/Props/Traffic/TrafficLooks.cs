using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;
using Chicane.Game.UI.Effects;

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

    /// <summary>
    /// Degrees a second that the wheels turn at a speed of the player's car of 1: half as fast as that car's own, since
    /// the traffic keeps to half its speed.
    /// </summary>
    private const float WheelTurn = 1000;

    private static readonly ConcurrentDictionary<string, Meshes> Built = [];

    /// <summary>By width and radius: kinds that share their wheels share their draws.</summary>
    private static readonly ConcurrentDictionary<(float Width, float Radius), Mesh> WheelPairs = [];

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
            .With(new Node("Body").With(body), Wheels(design.Wheels, meshes.Wheel), left, right, lights);
        return new TrafficModel(
            root, body, new Vector3(design.Width, meshes.Body.Bounds.Max.Y, design.Length), left, right, lights);

        Node Indicator(string name, int side) =>
            meshes.Indicator.ToNode(name, Material.Glass).At(side * (design.Width / 2 - 0.15f), design.LampHeight, 0).Inactive();
    }

    /// <summary>One node an axle, each turned by the same <see cref="TyreRotation"/>.</summary>
    private static Node Wheels(Wheelbase wheels, Mesh pair) => new Node("Wheels")
        .With(new TyreRotation { speed = WheelTurn })
        .With(wheels.Places.Select(z => pair.ToNode("Axle").At(0, wheels.Radius, z)));

    private static Mesh WheelPair((float Width, float Radius) size)
    {
        var pair = Coachwork.Wheels(size.Width, size.Radius);
        return pair.ToMesh().WithFar(pair.StandIn(1, floor: pair.Min.Y).ToMesh(), Shape.StandInTolerance);
    }

    private static Meshes MeshesOf(TrafficDesign design)
    {
        var (end, axles) = (design.Length / 2, design.Wheels);
        var blink = (Shapes.Sphere(0.3f, 6).Colored(Color.Hex(0xFFE45C)) + Halos.Upright(1.3f, Trim.Amber)).Glowing();
        var lights = Lamps(design.Width, design.LampHeight, -end, end);
        var arches = Shape.Merge(axles.Places.Select(z => Coachwork.Arches(axles.Width, axles.Radius).At(0, axles.Radius, z)));
        var body = design.Body + Coachwork.Ends(design) + arches;

        // Whether a car has been passed is judged by its body alone, so the body's box still takes in the wheels.
        var wheels = Coachwork.Axles(axles.Width, axles.Radius, axles.Places);
        var far = body.StandIn(FarSections, Coachwork.Sill, design.Width).ToMesh();
        return new Meshes(
            design,
            body.ToMesh().Enclosing(new Bounds(wheels.Min, wheels.Max)).WithFar(far, Shape.StandInTolerance),
            WheelPairs.GetOrAdd((axles.Width, axles.Radius), WheelPair),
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

    private sealed record Meshes(TrafficDesign Design, Mesh Body, Mesh Wheel, Mesh Indicator, Mesh NightLights);
}
