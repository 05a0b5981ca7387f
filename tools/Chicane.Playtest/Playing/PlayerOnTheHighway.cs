using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;

namespace Chicane.Playtest.Playing;

/// <summary>The way onto the highway, and off it by a crash.</summary>
public static class PlayerOnTheHighway
{
    /// <summary>Before <c>Boot</c>: a player who is past the tutorials.</summary>
    public static void PrepareHighway(this Player player, Action<SaveFileMain>? change = null)
    {
        player.PrepareSave(save =>
        {
            save.TutorialCompleted = true;
            change?.Invoke(save);
        });
        player.PreparePrefs((CustomPlayerPrefs.Tutotial, 1), ("Crushtutorial", 1), ("hometutorial", 1), ("unlockcrushmode", 1));
    }

    /// <summary>From the home screen to the start panel, past the menus.</summary>
    public static void EnterHighway(this Player player, HighwayMode mode = HighwayMode.EndlessMode)
    {
        HighwayModesManager.CurrentMode = mode;
        Scene.Find<SceneInvoker>()!.LoadGameplay();
        player.UntilCanClick("Start", within: 30);
    }

    /// <summary>Boots a player past the tutorials, with no network, and starts an endless run.</summary>
    public static void BootIntoRun(this Player player)
    {
        player.PrepareHighway();
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        player.EnterHighway();
        player.StartRun();
    }

    /// <summary>
    /// Sets how far the run goes between two shifts of the world, so that shifts come in the middle of whatever the road
    /// holds. Like the rest of the scene's tuning it is authored, so it is set here on the scene as built.
    /// </summary>
    public static void ShiftEvery(float units) =>
        typeof(FloatingOrigin).GetProperty(nameof(FloatingOrigin.Threshold))!.SetValue(Scene.Find<FloatingOrigin>(), units);

    public static void StartRun(this Player player)
    {
        player.UntilCanClick("Start");
        player.Tap(Key.Enter);
        player.Until("the run starts", () => HighwayManager.isGameStarted);
    }

    /// <summary>Runs into the traffic until the coins are gone and a revive is offered.</summary>
    public static void CrashOut(this Player player) => new HighwayBot(player) { Wants = HighwayBot.Traffic }
        .DriveUntil("a revive is offered", () => HighwayManager.revivescreenactive, within: 240);
}
