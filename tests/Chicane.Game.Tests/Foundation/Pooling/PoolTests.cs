/*
 * Checks two pools of CustomTags nodes: one used within a single scene, and one that stays in use
 * after another scene opens. Both build their members through Member, so a node's Active state
 * tells whether it is handed out or parked.
 */
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Foundation.Pooling;

public class PoolTests
{
    [Fact]
    public void MembersAreParkedAndTheLastReturnedComesBackFirst() => Fresh.World(_ =>
    {
        var pool = new ComponentPool<CustomTags>(Member);
        pool.Prewarm(2);
        // A second Prewarm adds nothing: two members exist, Request(3) makes the third, and the
        // root ends with three children, not five or more.
        pool.Prewarm(5);
        var members = pool.Request(3).ToList();
        Assert.Equal(3, pool.PoolRoot.Children.Count(member => member.Active));

        pool.Return(members);
        Assert.Same(members[2], pool.Request());
        Assert.Equal([false, false, true], members.Select(member => member.Node.Active));
        Assert.Equal(3, pool.PoolRoot.Children.Count);
    });

    [Fact]
    public void APoolThatOutlivesScenesNeverHandsOutAMemberOfAnOldOne() => Fresh.World(_ =>
    {
        var pool = new LastingPool();
        pool.OnEnable();
        pool.Prewarm(2);
        // The two prewarmed members belong to the scene that is now replaced, so the request must
        // yield one that is active in Next.
        Scene.Open(new Scene("Next"));
        Assert.True(pool.Request().Node.IsActiveInScene);
    });

    private static Node Member() => new Node().With(new CustomTags("Member"));

    private sealed class LastingPool() : ComponentPoolSO<CustomTags>("Lasting")
    {
        public override IFactory<CustomTags> Factory { get; set; } = new ComponentFactory<CustomTags>(Member);
    }
}
