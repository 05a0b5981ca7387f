/*
 * Drives the ring of menu panels with real pointer input and checks which panel ends up open.
 * Swipe gives its positions as fractions of the display and waits for the panels to settle, after
 * which Open tells the result. The other cases reach the ring's neighbours: the leaderboards tile,
 * a car to be shown on coming home, and the minimised window.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Quality;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

public class RingTests
{
    private static string Open => MenuDragPanelSwitcher.CurrentlySelectedPanel;

    [Fact]
    public void OnlyALongSwipeOnABarePanelChangesIt() => Fresh.Game(player =>
    {
        player.BootQuietly();
        var rest = Camera.Main!.Node.Position;

        // A tenth of the width is too short to change the panel, and the camera must come back to
        // where it rested.
        Swipe(player, 0.5f, 0.4f);
        Assert.Equal("Home", Open);
        Assert.True(Vector3.Distance(rest, Camera.Main.Node.Position) < 0.001f);

        player.Click("Race");
        // This swipe is as long as the one that opens the shop below, so only the open mode
        // selection can be what stops it.
        Swipe(player, 0.3f, 0.7f, height: 0.03f);
        Assert.Equal("Home", Open);
        player.GetToHomePanel();

        Swipe(player, 0.3f, 0.7f);
        Assert.Equal("Shop", Open);
        Swipe(player, 0.7f, 0.3f, height: 0.88f);
        Assert.Equal("Home", Open);
    });

    [Fact]
    public void AReleaseWhereTheSwipeBeganLeavesTheMenuClickable() => Fresh.Game(player =>
    {
        player.BootQuietly();
        var (input, start) = (player.World.Input, Display.Size * 0.7f);
        input.MovePointer(start);
        input.PressPointer();
        player.Frames(2);
        // The drag goes well away and returns, so the distance at release is zero although the
        // swipe had begun.
        input.MovePointer(start with { X = 200 });
        player.Frames(2);
        input.MovePointer(start);
        input.ReleasePointer();
        player.Wait(1);

        Assert.Equal("Home", Open);
        Assert.True(player.CanClick("Race"));
        // A fade left partly opaque would show that the drag was never wound up.
        Assert.Equal(0, Scene.Find<ScreenDrag>()!.ImageToFade.Color.A);
    });

    [Fact]
    public void ShortOfMemoryTheLeaderboardsTileShowsANotice() => Fresh.Game(player =>
    {
        player.BootQuietly();
        GraphicManager.isLowRam = true;
        player.Click("Awards");
        player.Wait(1);
        Assert.True(player.Sees("Coming soon") && Open == "Home");
        player.Wait(1.2f);
        Assert.False(player.Sees("Coming soon"));
    });

    [Fact]
    public void ComingHomeToSeeACarOpensTheGarageOnIt() => Fresh.Game(player =>
    {
        player.BootQuietly();
        Scene.Find<SceneInvoker>()!.LoadHomeScene();
        // The car is named after the old home scene has gone, so that the new one is what acts on
        // it.
        player.Until("the old scene has gone", () => Scene.Current.Name == SceneKeys.Loading);
        CarSwitcher.specificCar = "newcar3";
        player.UntilOnPanel("Garage");
        Assert.Equal("newcar3", CarSwitcher.Instance!.DisplayingCarTag);
    });

    [Fact]
    public void MinimisingHidesTheSceneAndRestoresOnlyWhatWasOn() => Fresh.Game(player =>
    {
        player.BootQuietly();
        // Switched off beforehand, so restoring must bring back the earlier state and not simply
        // enable everything.
        HomeUI.Instance.MainCanvas.Enabled = false;
        player.Minimise(true);
        Assert.Null(Camera.Main);
        player.Minimise(false);
        player.Frames(2);
        Assert.NotNull(Camera.Main);
        Assert.False(HomeUI.Instance.MainCanvas.Enabled);
        Assert.False(Scene.Find<HotTimeController>()!.BlackCanvas!.Enabled);
    });

    private static void Swipe(Player player, float from, float to, float height = 0.7f)
    {
        player.Drag(Display.Size * new Vector2(from, height), Display.Size * new Vector2(to, height));
        player.Wait(1);
    }
}
