/*
 * Checks that Rehearsal.Run leaves a running world undisturbed. One test plays the same scene
 * twice with a Restart between, once with a rehearsal, and compares poses, contact events and the
 * next random number exactly. The other rehearses beside a lone falling crate and looks for
 * leftovers in the scene, the queries and the logs.
 */
namespace Chicane.Engine.Tests.Physics;

public sealed class RehearsalTests : PhysicsTest
{
    [Fact]
    public void ARehearsedWorldPlaysOnExactlyAsOneThatWasNot()
    {
        var plain = Play(rehearse: false);
        Restart();
        var rehearsed = Play(rehearse: true);

        Assert.Equal(plain.Poses, rehearsed.Poses);
        Assert.Equal(plain.Events, rehearsed.Events);
        Assert.Equal(plain.Draw, rehearsed.Draw);
    }

    [Fact]
    public void ItLeavesNoNodeColliderOrContactBehind()
    {
        var crate = Crate();
        Steps(5);
        var roots = Scene.Roots.Count();

        Rehearsal.Run();

        Assert.Equal(roots, Scene.Roots.Count());
        Assert.Equal([crate], Scene.FindAll<Body>());
        Assert.Equal(1, PhysicsWorld.OverlapBox(Vector3.Zero, new Vector3(500), LayerMask.All, triggers: true).Length);
        // The crate is only 4 long and stays at z 0, so a hit at z 20 could only be a leftover.
        Assert.False(PhysicsWorld.Raycast(new Vector3(0, 10, 20), Vector3.Down, 50, LayerMask.All, out _));
        Steps(5);
        // Nothing lies under the crate, so an entry would mean that it touched something left
        // behind.
        Assert.Empty(crate.Node.Get<ContactLog>().Events);
        Assert.Empty(Logged);
    }

    private (List<(Vector3, Quaternion)> Poses, List<string> Events, double Draw) Play(bool rehearse)
    {
        Sheet("Road", 100).Spawn();
        var (crate, ball) = (Crate(), new Node("Ball").With(new Body { Mass = 1, IsFast = true }, Collider.Sphere(1)));
        ball.At(0.5f, 12, 0).Spawn();
        Steps(3);
        if (rehearse)
        {
            Rehearsal.Run();
        }

        List<(Vector3, Quaternion)> poses = [];
        for (var i = 0; i < 120; i++)
        {
            Steps();
            poses.Add((crate.Position, crate.Rotation));
            poses.Add((ball.Position, ball.Rotation));
        }

        // The draw differs if the rehearsal used up numbers from the game's generator.
        return (poses, crate.Node.Get<ContactLog>().Events, Rng.Game.NextDouble());
    }

    private static Body Crate() => new Node("Crate")
        .With(new Body { Mass = 1000, IsFast = true }, Collider.Box(2, 1, 4), new ContactLog())
        .At(0, 4, 0).Turned(roll: 20).Spawn().Get<Body>();
}
