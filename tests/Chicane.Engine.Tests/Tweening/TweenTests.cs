/*
 * Runs tweens on spawned nodes through simulated seconds and checks where the nodes end and how
 * often the callbacks fire.
 */
namespace Chicane.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    [Fact]
    public void ASequenceRunsItsMembersInTurnEachFromWhereTheLastEnded()
    {
        var node = new Node().Spawn();
        var seen = new List<float>();
        Tween.Sequence(node)
            .Then(node.MoveTo(Axis.X, 10, 0.31f))
            .Then(() => seen.Add(node.Position.X))
            .Wait(0.19f)
            .Then(node.MoveTo(Axis.X, 20, 1).Linear())
            .Looped(2)
            .OnComplete(() => seen.Add(node.Position.X));
        // One round lasts 0.31 + 0.19 + 1 = 1.5 seconds. After one second the second move is half
        // done, from 10 to 20, hence 15; after four seconds both rounds are over.
        Seconds(1);
        Assert.Equal(15, node.Position.X, 0.01f);

        Seconds(3);
        Assert.Equal([10, 10, 20], seen);
    }

    [Fact]
    public void YoyosAndPunchesEndWhereTheyBeganAndPathsAtTheirLastPoint()
    {
        var (bouncing, flying) = (new Node().At(1, 2, 3).Spawn(), new Node().Spawn());
        bouncing.ScaleTo(3, 0.2f).Eased(Ease.OutElastic).Looped(2, yoyo: true);
        bouncing.PunchPosition(Vector3.Up, 0.3f);
        flying.FollowPath([new(5, 5, 0), new(9, 0, 2)], 0.4f);
        Seconds(1);

        Assert.Equal((Vector3.One, new Vector3(1, 2, 3), new Vector3(9, 0, 2)), (bouncing.LocalScale, bouncing.Position, flying.Position));
    }

    [Fact]
    public void ATweenThatCompletesItselfEndsOnce()
    {
        var (node, completions) = (new Node().Spawn(), 0);
        var tween = node.ScaleTo(2, 5).OnComplete(() => completions++);
        // Complete is called from inside the tween's own update, so it must jump to the end value
        // and still report completion a single time.
        tween.OnUpdate(tween.Complete);
        Frames(2);

        Assert.Equal((2f, 1), (node.LocalScale.X, completions));
    }

    [Fact]
    public void ATweenDiesSilentlyWithItsOwnerButNotWhenItIsOnlyInactive()
    {
        var (destroyed, inactive) = (new Node().Spawn(), new Node().Inactive().Spawn());
        var completed = new List<Node>();
        destroyed.ScaleTo(2, 0.5f).OnComplete(() => completed.Add(destroyed));
        inactive.ScaleTo(2, 0.5f).OnComplete(() => completed.Add(inactive));
        // Destruction at 0.1 seconds comes before the tween's end at 0.5, so its callback must
        // stay silent.
        destroyed.Destroy(0.1f);
        Seconds(1);

        Assert.Equal([inactive], completed);
    }
}
