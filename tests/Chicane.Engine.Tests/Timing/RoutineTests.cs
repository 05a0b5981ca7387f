/*
 * Checks when routines, delayed calls, tweens and awaited work go on or stop. Most tests start
 * routines on one spawned Owner and let them add names to _done, so the order of that list is the
 * order in which the waits ended.
 */
namespace Chicane.Engine.Tests.Timing;

public class RoutineTests : EngineTest
{
    private readonly List<string> _done = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = new Node().Spawn().Add(new Owner());

    [Fact]
    public void AtTimeScaleZeroOnlyFramesAndRealTimeGoOn()
    {
        Clock.Scale = 0;
        Note("frame", Wait.Frame);
        Note("real", Wait.RealSeconds(0.5f));
        Note("game", Wait.Seconds(0.5f));
        Note("step", Wait.Step);
        // Real time passes at scale zero, so the 0.5 second wait ends before the 0.6 second tween.
        // The game-time entries hold still until the scale is 1 again.
        Tween.After(null, 0.6f, () => _done.Add("real tween")).RealTime();
        Tween.After(null, 0.6f, () => _done.Add("game tween"));
        Seconds(1);
        Assert.Equal(["frame", "real", "real tween"], _done);

        Clock.Scale = 1;
        Seconds(1);
        Assert.Equal(["step", "game", "game tween"], _done[3..]);
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivation()
    {
        Note("disabled", Wait.Frame);
        _owner.Enabled = false;
        Frames();

        Note("deactivated", Wait.Frame);
        _owner.After(0.01f, () => _done.Add("delayed call"));
        // Deactivation ends the waiting routine for good, and one started while inactive does not
        // run later either. The delayed call survives.
        _owner.Node.Active = false;
        Note("inactive", Wait.Frame);
        _owner.Node.Active = true;
        Frames(2);

        Assert.Equal(["disabled", "delayed call"], _done);
    }

    [Fact]
    public void NestedStepsRunInLineAndStopWithTheirCaller()
    {
        // Run goes up to the first yield at once, so "inner" is there before a frame passes. One
        // frame later the first Inner ends and the second starts; Stop then ends both levels, so
        // no second "inner done" comes.
        var routine = _owner.Run(Outer());
        Assert.Equal(["inner"], _done);

        Frames();
        routine.Stop();
        Frames(2);
        Assert.Equal(["inner", "inner done", "inner"], _done);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.For(Inner());
        }

        IEnumerator<Wait> Inner()
        {
            _done.Add("inner");
            yield return Wait.Frame;
            _done.Add("inner done");
        }
    }

    [Fact]
    public void AwaitsResumeOnTheMainThreadAndTheirFaultsAreLogged()
    {
        var threads = new List<int>();
        // The worker's thread differs from the main one, and the code after the delay is back on
        // it. The exception must reach the log once instead of being lost.
        App.Post(async () =>
        {
            threads.Add(await Workers.Run(() => Environment.CurrentManagedThreadId));
            await Clock.Delay(0.1f);
            threads.Add(Environment.CurrentManagedThreadId);
            throw new InvalidOperationException();
        });
        Seconds(0.3f);

        Assert.Equal([false, true], threads.Select(thread => thread == Environment.CurrentManagedThreadId));
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void QuittingWaitsForWorkThatIsStillRunning()
    {
        var finished = false;
        _ = Workers.Run(() =>
        {
            // Long enough that a quit which did not wait would be over first; a save is written this way.
            Thread.Sleep(300);
            Volatile.Write(ref finished, true);
        });
        // Dispose has to block until the worker ends; the flag is volatile because another thread
        // writes it.
        World.Dispose();

        Assert.True(Volatile.Read(ref finished));
    }

    private void Note(string name, Wait wait)
    {
        _owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            _done.Add(name);
        }
    }

    private sealed class Owner : Component;
}
