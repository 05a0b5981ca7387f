using System.Collections.Concurrent;

namespace Chicane.Content.Drivers;

/// <summary>
/// The looks and movements of the drivers, without behaviour. Meshes are built at first use and shared from then on.
/// </summary>
public static class DriverLooks
{
    private static readonly ConcurrentDictionary<string, Meshes> Built = [];
    private static readonly ConcurrentDictionary<string, Picture> Portraits = [];

    public static IReadOnlyList<string> PlayerTags { get; } = ["Jack", "Mia", "Rocco", "Yuki", "Duke", "Nova"];

    public static IReadOnlyList<string> OpponentTags { get; } = ["1", "2", "3", "4", "5", "6"];

    /// <summary>
    /// A new driver to put under a car's seat, with hands on the wheel and the clips of <see cref="DriverClips"/>.
    /// </summary>
    public static DriverModel Seated(string tag) => DriverClips.AddSeated(Build(tag));

    /// <summary>A new driver on foot, about 2.1 tall, with the clips of <see cref="DriverClips"/>.</summary>
    public static DriverModel Standing(string tag) => DriverClips.AddStanding(Build(tag));

    /// <summary>A driver on foot, held still with both fists up.</summary>
    public static DriverModel Cheering(string tag) => DriverClips.StrikeCheer(Standing(tag));

    /// <summary>Head and shoulders on a clear square, with the face in the middle so that it survives a round frame.</summary>
    public static Picture Portrait(string tag) => Portraits.GetOrAdd(tag, _ =>
        new Snapshot($"Driver {tag}", 256, 256, () => Standing(tag).Root)
        {
            From = new Viewpoint(new Vector3(1.1f, 1.95f, 4), new Vector3(0, 1.75f, 0), 19),
        });

    private static DriverModel Build(string tag)
    {
        var meshes = Built.GetOrAdd(tag, _ => new Meshes(Cast.Design(tag)));
        var animator = new Animator { CrossFade = 0.16f };
        var (face, beatenFace) = (meshes.Head.ToNode("HeadMesh"), meshes.BeatenHead.ToNode("BeatenHeadMesh").Inactive());
        var head = new Node("Head").With(face, beatenFace).At(Anatomy.Neck);
        var (leftArm, rightArm) = (Arm("Left", -1), Arm("Right", 1));
        var torso = Joint("Torso", meshes.Torso).With(head, leftArm.Upper, rightArm.Upper);
        Node[] shins = [Shin("Left"), Shin("Right")];
        Node[] thighs = [Thigh("Left", -1).With(shins[0]), Thigh("Right", 1).With(shins[1])];
        var legs = new Node("Legs").With(thighs);
        var hips = new Node("Hips").With(torso, legs);
        return new DriverModel
        {
            Root = new Node("Driver").With(animator).With(hips),
            Animator = animator,
            Hips = hips,
            Torso = torso,
            Head = head,
            Face = face,
            BeatenFace = beatenFace,
            LeftArm = leftArm,
            RightArm = rightArm,
            Legs = legs,
            Thighs = thighs,
            Shins = shins,
        };

        Node Thigh(string name, int side) => Joint(name + "Thigh", meshes.Thigh).At(Anatomy.HipJoint * side);

        Node Shin(string name) => Joint(name + "Shin", meshes.Shin).At(Vector3.Down * Anatomy.ThighLength);

        Limb Arm(string name, int side)
        {
            var forearm = Joint(name + "Forearm", meshes.Forearm).At(Vector3.Down * Anatomy.UpperArmLength);
            var shoulder = Anatomy.Shoulder.WithX(side * Anatomy.Shoulder.X * meshes.Girth);
            var upperArm = Joint(name + "UpperArm", meshes.UpperArm).At(shoulder).With(forearm);
            return new Limb(upperArm, forearm, Anatomy.ForearmLength, new Vector3(side, -0.5f, -0.45f));
        }
    }

    private static Node Joint(string name, Mesh mesh) => new Node(name).With(mesh.ToNode(name + "Mesh"));

    private sealed class Meshes(DriverDesign design)
    {
        public float Girth { get; } = design.Girth;

        public Mesh Head { get; } = WithStandIn(Face.Head(design));

        public Mesh BeatenHead { get; } = WithStandIn(Face.Head(design, beaten: true));

        public Mesh Torso { get; } = WithStandIn(Anatomy.Torso(design).GroundShaded(0.2f));

        public Mesh UpperArm { get; } = Anatomy.UpperArm(design).ToMesh();

        public Mesh Forearm { get; } = Anatomy.Forearm(design).ToMesh();

        public Mesh Thigh { get; } = Anatomy.Thigh(design).ToMesh();

        public Mesh Shin { get; } = Anatomy.Shin(design).ToMesh();

        /// <summary>A driver in a car that far off is a few pixels tall: two blocks in the part's colours will do.</summary>
        private static Mesh WithStandIn(Shape part) =>
            part.ToMesh().WithFar(part.StandIn(1, floor: part.Min.Y).ToMesh(), Shape.StandInTolerance);
    }
}
