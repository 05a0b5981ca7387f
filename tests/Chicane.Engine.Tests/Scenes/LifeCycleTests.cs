/*
 * Checks when component callbacks run and in what order. Probes write into the shared list _calls,
 * and Calls returns its text and empties it, so each assertion sees only what happened since the
 * last read. Creating and enabling happen as soon as an active node is opened or spawned, while
 * starting waits for a frame. Further tests cover failing callbacks, covers that pause the game
 * and callback lists.
 */
namespace Chicane.Engine.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsCreatedThenEnabledThenStartedInTreeOrder()
    {
        Scene.Open(new Scene("First").With(Probed("a").With(Probed("b")), Probed("c").KeptWhenCreated()));
        Assert.Equal("a.create b.create c.create a.enable b.enable c.enable", Calls());

        Frames();
        Assert.Equal("a.start b.start c.start", Calls());

        // Node c asked to be kept while it was being created, so it is missing from the disable
        // and destroy calls.
        Scene.Open(new Scene("Second"));
        Assert.Equal("a.disable b.disable a.destroy b.destroy", Calls());
    }

    [Fact]
    public void CreationWaitsUntilTheNodeIsFirstActive()
    {
        var never = Probed("never").Inactive().Spawn();
        var late = Probed("late").Inactive().Spawn();
        Frames();
        Assert.Equal("", Calls());

        late.Active = true;
        Assert.Equal("late.create late.enable", Calls());

        // Switching off and on before the first frame repeats disable and enable, but neither a
        // second create nor more than one start.
        late.Active = false;
        late.Active = true;
        // A node that was never active is destroyed without a callback, and it stays alive until
        // frames have run.
        never.Destroy();
        Assert.True(never.IsAlive);
        Frames(2);
        Assert.Equal("late.disable late.enable late.start", Calls());
        Assert.False(never.IsAlive);
    }

    [Fact]
    public void SpawningUnderAParentCreatesAndEnablesAtOnceWithTheParentAndPoseInPlace()
    {
        var parent = new Node("Parent").At(5, 0, 0).Spawn();
        (string?, Vector3) seen = default;
        // The values are taken inside the create callback, which proves that parent and pose were
        // set before it. The pose is in world space: the parent's offset of 5 is not added.
        var probe = new Probe("child", _calls) { WhenCreated = self => seen = (self.Node.Parent?.Name, self.Node.Position) };

        new Node().With(probe).Spawn(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Assert.Equal("child.create child.enable", Calls());
        Assert.Equal(("Parent", new Vector3(1, 2, 3)), seen);
    }

    [Fact]
    public void AComponentThatDisablesItselfWhileBeingCreatedStartsOnlyOnceEnabled()
    {
        var probe = new Probe("a", _calls) { WhenCreated = self => self.Enabled = false };
        new Node().With(probe).Spawn();
        Frames();
        Assert.Equal("a.create", Calls());

        probe.Enabled = true;
        Frames();
        Assert.Equal("a.enable a.start", Calls());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        var frames = 0;
        new Node().With(new Probe("bad", _calls) { EachFrame = () => throw new InvalidOperationException() }).Spawn();
        new Node().With(new Probe("good", _calls) { EachFrame = () => frames++ }).Spawn();
        Frames(3);

        Assert.Equal((3, 3), (frames, TakeExceptions().Count));
    }

    [Fact]
    public void CoversStopTheGameAndShareOnePauseWithMinimising()
    {
        var (gameFrames, coverFrames) = (0, 0);
        new Node().With(new Probe("game", _calls) { EachFrame = () => gameFrames++ }).Spawn();
        Frames();
        // Discards the create, enable and start entries, so that only what the covers cause is
        // compared.
        Calls();

        Node? cover = null;
        App.Cover(Build, () => _calls.Add("closed"));
        App.Cover(Build, () => _calls.Add("closed"));
        Assert.Equal("", Calls());

        Frames(5);
        // Five cover frames in five frames, not ten, show that the two covers do not run together.
        Assert.Equal((1, 5), (gameFrames, coverFrames));

        // The first pass minimises the app and closes a cover, the second restores it and closes
        // another. The game must stay in one pause throughout, so blur, pause, resume and focus
        // each appear once.
        foreach (var minimised in new[] { true, false })
        {
            World.App.Minimised = minimised;
            cover!.Destroy();
            Frames(2);
        }

        Assert.Equal("game.blur game.pause closed closed game.resume game.focus", Calls());

        // Each build overwrites the variable, so the loop destroys the cover that was built last.
        Node Build() => cover = new Node().With(new Probe("cover", []) { EachFrame = () => coverFrames++ });
    }

    [Fact]
    public void ClearingRunTimeListenersLeavesTheAuthoredOnes()
    {
        CallbackList list = [];
        // The run-time listener is added first but called second: authored ones go before it
        // whatever the order of adding.
        list.Subscribe(() => _calls.Add("run-time"));
        list.Add(() => _calls.Add("authored"));
        list.Invoke();
        list.UnsubscribeAll();
        list.Invoke();

        Assert.Equal("authored run-time authored", Calls());
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, _calls));

    private string Calls()
    {
        var text = string.Join(' ', _calls);
        _calls.Clear();
        return text;
    }
}

file static class Keeping
{
    /// <summary>
    /// The extra probe writes to a list of its own, which keeps its calls out of the compared text.
    /// </summary>
    public static Node KeptWhenCreated(this Node node) => node.With(new Probe("", []) { WhenCreated = _ => node.KeepAcrossScenes() });
}
