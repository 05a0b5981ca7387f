/*
 * Tests two pieces that screens share: the timed notice, which stops swiping while it is up, and
 * the move of an element from one canvas to another. Shop is a minimal screen that exposes the
 * notice.
 */
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Tests.UI.Framework;

public class ScreenFrameworkTests
{
    [Fact]
    public void ANoticeOpenedTwiceStillGivesSwipesBack() => Fresh.World(player =>
    {
        var screen = new Node().Spawn().Add(new Shop { NotEnoughCoinsPanel = new Node().Inactive().Spawn() });
        ScreenDrag.isActive = true;
        screen.OpenNotEnoughCoinsPanel();
        // The second opening finds swipes already off. It must not take that for the state to
        // restore, or they would stay off once the notice closes at about 2 seconds.
        screen.OpenNotEnoughCoinsPanel();
        player.Wait(1.9f);
        Assert.Equal((true, false), (screen.NotEnoughCoinsPanel!.Active, ScreenDrag.isActive));
        player.Wait(0.2f);
        Assert.Equal((false, true), (screen.NotEnoughCoinsPanel.Active, ScreenDrag.isActive));
    });

    [Fact]
    public void AnElementLiftedOntoAnotherCanvasKeepsItsPlace() => Fresh.World(_ =>
    {
        var element = new Node().At(Anchor.TopRight, -30, -20).Sized(200, 80);
        new Node().With(new Canvas()).With(new Node().At(Anchor.Left, 100).Sized(600).With(element)).Spawn();
        var before = element.Rect.ScreenArea;

        UIExtensionMethods.SetTransformToCertainCanvas(element, new Node().With(new Canvas()).Spawn(), UIExtensionMethods.KeepAnchors);
        var after = element.Rect.ScreenArea;
        Assert.InRange(Vector2.Distance(before.Min, after.Min) + Vector2.Distance(before.Max, after.Max), 0, 0.01f);
        // The anchors now span the whole area, so the size on top of them is zero although the
        // element looks as large as before.
        Assert.Equal(Vector2.Zero, element.Rect.Size);
    });

    private sealed class Shop : UIBase
    {
        public override void OpenNotEnoughCoinsPanel() => ShowNotice(NotEnoughCoinsPanel);
    }
}
