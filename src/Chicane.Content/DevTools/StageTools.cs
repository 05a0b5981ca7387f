/*
 * Builds the node lists for three developer scenes: replay, particle effects and assorted
 * utilities. Each starts from the same yard, which supplies the ground, the atmosphere and a
 * camera, then adds the components to be tried and their on-screen text. Where cars appear, they
 * stand on a ring about the origin and circle it while Space is held. Components that work on
 * other nodes get them by reference as the scene is built.
 */
using Chicane.Content.Cars;
using Chicane.Content.Effects;
using Chicane.Content.Sounds;
using Chicane.Content.Startup;
using Chicane.Game.DevTools.Debugging;
using Chicane.Game.DevTools.ReplayKelvish;
using Chicane.Game.DevTools.SceneUtilities;
using Chicane.Game.Foundation;
using Chicane.Game.HighwayContent.Challenges.Records;
using static Chicane.Content.DevTools.DevWidgets;

namespace Chicane.Content.DevTools;

/// <summary>The scenes of the tools that need something in 3D to work on.</summary>
internal static class StageTools
{
    /// <summary>
    /// Shared by the cars' starting points, the checkpoint and the paved disc, which reaches 5
    /// further out, so a change keeps the checkpoint on the cars' path.
    /// </summary>
    private const float RingRadius = 10;

    /// <summary>
    /// The three cars start at 0, 120 and 240 degrees, evenly spaced round the ring.
    /// </summary>
    public static IEnumerable<Node> Replay() =>
    [
        Yard(),
        .. CarLooks.Tags.Take(3).Select((tag, i) => Lapping(tag, 120 * i).With(new ReplayObject())),
        new Node("Recorder").With(new ReplayRecorder()),
        ImmediateCanvas(),
        Gui.Screen(
            "Help",
            0,
            Plain("Hold Space to drive the cars.", 36).At(Anchor.TopRight, -Gui.Margin, -Gui.Margin).Sized(520, 50),
            LogLines()),
    ];

    public static IEnumerable<Node> Particles()
    {
        Node[] effects =
        [
            Fx.Explosion(), Fx.Impact(), Fx.Sparkle(Fx.Ember), Fx.Debris([Fx.Fire, Fx.Soot]), Fx.Splash(Color.White),
            Fx.ShockWave(Fx.Plasma, 16), Fx.Confetti(),
            Fx.Flame(Fx.Plasma).Turned(yaw: 90), Fx.Smoke(Fx.Soot), Fx.Sparks(play: true),
        ];
        var selector = new ParticleSelector { splineParticleSystems = effects };
        // The selector and the stand hold the same effect nodes, so switching one through the
        // selector's array shows it here. They start inactive.
        var stand = new Node("Effects").At(0, 2, -8).With(selector).With(effects.Select(effect => effect.Inactive()));
        return [Yard(), stand, ImmediateCanvas()];
    }

    public static IEnumerable<Node> Utilities()
    {
        var cone = Shapes.Cone(0.7f, 1.8f).Colored(Fx.Fire).ToMesh();
        var spot = Shapes.Cylinder(1.1f, 0.1f).Colored(Color.White).ToMesh();
        var spots = new Node("Spots").With(Enumerable.Range(-1, 3).Select(i => spot.ToNode("Spot").At(i * 3, 0, 0)));
        // The range yields -1, 0 and 1. In C# -1 % 2 is -1, not 0, so both outer cones get z = -3
        // and the middle one z = 3.
        var cones = new Node("Cones")
            .With(Enumerable.Range(-1, 3).Select(i => cone.ToNode("Cone").At(i * 5, 0, 3 * (i % 2 == 0 ? 1 : -1))));
        var liner = new Temp { One = spots, Two = cones };
        var glints = Fx.Glints(Fx.Ember, new Vector3(5)).At(0, 2, 0).Inactive();
        var chime = new AudioSource { Clip = Sfx.Checkpoint, PlayOnEnable = false };
        // Elements are evaluated in order: the yard must come first because it assigns the camera
        // that the second camera's node reads.
        return
        [
            Yard().Out(out Camera view),
            SecondCamera(view),
            spots,
            cones.With(liner),
            Lapping(CarLooks.Tags[0], 0),
            Shapes.Torus(3, 0.25f).Turned(90, 90, 0).Colored(Fx.Ember).ToNode("Checkpoint").At(0, 0, -RingRadius)
                .With(Trigger.Box(1, 6, 6), chime, new TemporaryScript { Particle = glints, CheckPointSource = chime })
                .With(glints),
            new Node("Developer").With(new DeveloperAction(), new RaycastObjectName()),
            new Node("Markers").With(new NewBehaviourScript(), new checktrigger(), new GetComponent(), new GizmoVisualizer()),
            Gui.Screen(
                "Commands",
                0,
                Command("Line up", liner.TempFunc).At(Anchor.TopLeft, Gui.Margin, -Gui.Margin),
                Plain("Hold Space to drive. Clicks are named in the log.", 36)
                    .At(Anchor.TopRight, -Gui.Margin, -Gui.Margin).Sized(840, 50),
                LogLines()),
        ];
    }

    /// <summary>
    /// Both discs are 1 thick, and the grass is set 0.1 lower so that its top does not coincide
    /// with the paving's.
    /// </summary>
    private static Node Yard() => new Node("Yard").With(new Atmosphere()).With(
        (Shapes.Cylinder(900, 1, 24).Colored(Color.Hex(0x7CC85A)).At(0, -1.1f, 0)
            + Shapes.Cylinder(RingRadius + 5, 1, 48).Colored(Color.Hex(0x6A7090)).At(0, -1, 0))
            .ToNode("Ground").With(Collider.Box(200, 1, 200).At(new Vector3(0, -0.5f, 0))),
        new Node("Camera").At(0, 11, -27).Turned(pitch: 20).With(new Camera()));

    private static Node SecondCamera(Camera original) => new Node("SecondCamera").With(
        new Camera { Order = original.Order - 1 },
        new tempScript
        {
            OriginalCamera = original,
            TempScriptForCloning = new TempScriptForCloning
            {
                HighwayChallengedDataBase = Databases.Read().HighwayChallengedDataBase,
                TheHighwayChallengeDictionaryClone = Databases.Read().HighwayChallengedDataBase.TheHighWayChallengeDictionary,
            },
        });

    /// <summary>
    /// The car is placed at +x and then swung about the origin, so its heading turns with its
    /// position and stays along the ring.
    /// </summary>
    private static Node Lapping(string tag, float degrees)
    {
        var car = new Node(tag, tag: Tags.Player)
            .At(RingRadius, 0, 0).With(Body.Kinematic(), Collider.Box(2.4f, 2, 4.6f), new Circling());
        car.RotateAround(Vector3.Zero, Vector3.Up, degrees);
        return car.With(CarLooks.Build(tag).Root);
    }

    private sealed class Circling : Component
    {
        protected override void OnStep()
        {
            if (Keyboard.IsHeld(Key.Space))
            {
                // One turn is applied to both position and rotation, which keeps the radius and
                // the heading along the ring. At 70 degrees a second a lap takes about 5.1
                // seconds. The body must be on this same node.
                var (body, turn) = (Node.Get<Body>(), Quaternion.Euler(0, -70 * Clock.Delta, 0));
                body.MovePosition(turn * Node.Position);
                body.MoveRotation(turn * Node.Rotation);
            }
        }
    }
}
