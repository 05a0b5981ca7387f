/*
 * Checks that an animator fires clip events, rewinds when its node is switched off and on, and
 * changes clips by name, trigger or flag. The tests spawn a node with the animator, step the world
 * with Seconds, and read Current or the node's scale. Current is also read straight after a
 * switch, with no frame between.
 */
namespace Chicane.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    [Fact]
    public void EventsFireOnceEachInOrderAndAgainWhenTheNodeComesBack()
    {
        var fired = new List<string>();
        var node = new Node();
        // The events are added late one first, and "end" lies exactly on the clip's length, so
        // both ordering and the last instant are covered.
        var clip = new Clip("Open", 0.5f)
            .Scale(node, (0, 0), (0.5f, 2))
            .Event(0.5f, () => fired.Add("end"))
            .Event(0.499f, () => fired.Add("almost"));
        node.With(new Animator(clip)).Spawn();
        Seconds(1);
        Assert.Equal(["almost", "end"], fired);
        Assert.Equal(2, node.LocalScale.X);

        node.Active = false;
        node.Active = true;
        Assert.Equal(0, node.LocalScale.X);
        Seconds(1);
        Assert.Equal(4, fired.Count);
    }

    [Fact]
    public void DeactivatingRewindsADisabledAnimatorButKeepsAClipChosenMeanwhile()
    {
        var animator = new Animator(new Clip("Idle", 1).Looping(), new Clip("Fall", 1));
        var node = new Node().With(animator).Spawn();

        animator.Play("Fall");
        animator.Enabled = false;
        node.Active = false;
        node.Active = true;
        animator.Enabled = true;
        Assert.Equal("Idle", animator.Current?.Name);

        node.Active = false;
        // Chosen while the node is inactive, so the rewind to the first clip must not replace it.
        animator.Play("Fall");
        node.Active = true;
        Assert.Equal("Fall", animator.Current?.Name);
    }

    [Fact]
    public void TriggersAndFlagsSwitchClipsAndDisablingHoldsThem()
    {
        var animator = new Animator(new Clip("Idle", 1).Looping(), new Clip("Wave", 0.5f).Then("Idle"), new Clip("LookBack", 1).Looping());
        new Node().With(animator.Bind("Reversing", "LookBack")).Spawn();

        animator.SetTrigger("Wave");
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        Assert.Equal("Wave", animator.Current?.Name);
        // 36 frames outlast Wave's half second, and Then leads on to Idle.
        Seconds(0.6f);
        Assert.Equal("Idle", animator.Current?.Name);

        animator.SetBool("Reversing", true);
        Seconds(2);
        Assert.Equal("LookBack", animator.Current?.Name);
        animator.SetBool("Reversing", false);
        Assert.Equal("Idle", animator.Current?.Name);
    }
}
