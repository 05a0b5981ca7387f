/*
 * Turns a car's tag into a tree of nodes that callers can pose, repaint and attach things to.
 * Build fetches the design's meshes through MeshesOf, which caches them, then makes new nodes and
 * a new body Model around them, so cars share geometry but not paint or pose. Anchor and Pair add
 * the empty nodes that mark seats, lamps, exhausts and the like. Picture runs the same Build for a
 * snapshot and keeps one picture per tag.
 */
using System.Collections.Concurrent;
using Chicane.Content.Cars.Designs;
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars;

/// <summary>The looks of the eight cars, without behaviour. Meshes are built at first use and shared from then on.</summary>
public static class CarLooks
{
    /// <summary>
    /// The order of the entries is the order of Tags, which callers index by position. The values
    /// are methods, so listing a design here does not yet build its shape.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<CarDesign>> Designs = new()
    {
        ["newcar1"] = Buggy.Design,
        ["newcar2"] = Roadster.Design,
        ["newcar3"] = OffRoader.Design,
        ["Jin"] = Muscle.Design,
        ["newcar8"] = HotRod.Design,
        ["newcar9"] = Wedge.Design,
        ["newcar10"] = Formula.Design,
        ["newcar11"] = RocketCar.Design,
    };

    /// <summary>
    /// Keyed by tag, plate and number together, as in "Jin/ABC/7". Paint is not in the key because
    /// it is set on each car's own Model.
    /// </summary>
    private static readonly ConcurrentDictionary<string, CarMeshes> Built = [];
    private static readonly ConcurrentDictionary<string, Picture> Pictures = [];
    private static readonly Mesh SteeringWheelMesh = Fittings.SteeringWheel().ToMesh();

    /// <summary>From the plainest car to the grandest.</summary>
    public static IReadOnlyList<string> Tags => Designs.Keys;

    /// <summary>A new, detached car.</summary>
    /// <param name="plate">Words for the rear plate in place of the design's own; each set of words builds its own body.</param>
    /// <exception cref="ArgumentException">No car has the tag.</exception>
    public static CarModel Build(string tag, Color? paint = null, string? plate = null, string? number = null)
    {
        var meshes = MeshesOf(tag, plate, number);
        var (design, seat, bounds) = (meshes.Design, meshes.Design.Seat, meshes.Body.Bounds);
        var body = new Model(meshes.Body) { Paint = paint ?? design.Paint };
        var chassis = new Node("Chassis").With(new Node("Body").With(body));
        string[] wheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];
        Node[] wheels =
        [
            .. design.Axles.Hubs.Select((hub, i) => new Node(wheelNames[i]).At(hub).With(meshes.Wheels[i].ToNode("Tyre"))),
        ];
        var steeringWheel = new Node("SteeringWheel").With(SteeringWheelMesh.ToNode("Rim"));
        // The column carries the fixed rake and the wheel hangs inside it, so steering can turn
        // the wheel about its own z without disturbing the tilt.
        Anchor(chassis, "SteeringColumn", seat + Cockpit.WheelFromSeat).Turned(Cockpit.WheelRake).With(steeringWheel);
        // Chassis and wheels are siblings, so leaning or bouncing the chassis leaves the wheels
        // where they are.
        var root = new Node("Looks").With([chassis, .. wheels]);
        // Models is gathered at this point, so a driver or blade attached later is not in it.
        return new CarModel
        {
            Root = root,
            Chassis = chassis,
            Body = body,
            Models = [.. root.AllInChildren<Model>(includeInactive: true)],
            Wheels = wheels,
            WheelRadius = design.Axles.Radius,
            Seat = Anchor(chassis, "Seat", seat),
            SteeringWheel = steeringWheel,
            Grips = Pair(steeringWheel, "Grip", Vector3.Right * Cockpit.WheelRadius),
            Exhausts = Pair(chassis, "Exhaust", design.Exhaust, yaw: 180),
            HeadLamps = Pair(chassis, "HeadLamp", design.HeadLamp),
            TailLamps = Pair(chassis, "TailLamp", design.TailLamp, yaw: 180),
            Sides = Pair(chassis, "Side", new Vector3(design.Axles.OuterX, seat.Y + 0.1f, 0)),
            Roof = Anchor(chassis, "Roof", seat + Vector3.Up * 1.8f),
            RearDeck = Anchor(chassis, "RearDeck", meshes.RearDeck),
            Bonnet = Anchor(chassis, "Bonnet", meshes.Bonnet),
            Nose = Anchor(chassis, "Nose", new Vector3(0, 0.6f, bounds.Max.Z)),
            Tail = Anchor(chassis, "Tail", new Vector3(0, 0.7f, bounds.Min.Z)),
        };
    }

    /// <summary>The car in its factory paint on a clear background, drawn when first shown.</summary>
    public static Picture Picture(string tag) =>
        Pictures.GetOrAdd(tag, _ => new Snapshot($"Car {tag}", 512, 320, () => Build(tag).Root) { Yaw = 48, Fill = 0.96f });

    /// <summary>
    /// The tag is checked before the cache, so an unknown one throws and leaves no entry. When two
    /// threads ask for the same new key at once, both may build the meshes, but one result is kept
    /// and returned to both.
    /// </summary>
    private static CarMeshes MeshesOf(string tag, string? plate, string? number) => Designs.TryGetValue(tag, out var design)
        ? Built.GetOrAdd($"{tag}/{plate}/{number}", _ => new CarMeshes(design(), plate, number))
        : throw new ArgumentException($"There is no car \"{tag}\".", nameof(tag));

    private static Node Anchor(Node parent, string name, Vector3 position)
    {
        parent.With(new Node(name).At(position).Out(out var anchor));
        return anchor;
    }

    /// <summary>
    /// Takes the right-hand position and negates x for the left: 0.36 gives "L" at -0.36 and "R" at
    /// 0.36, in that order. Both get the same yaw.
    /// </summary>
    private static Node[] Pair(Node parent, string name, Vector3 right, float yaw = 0) =>
        [Anchor(parent, name + "L", right.WithX(-right.X)).Turned(yaw: yaw), Anchor(parent, name + "R", right).Turned(yaw: yaw)];
}
