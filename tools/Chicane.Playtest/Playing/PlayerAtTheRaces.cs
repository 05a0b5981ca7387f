using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;
using Chicane.Game.UI.Results;
using Chicane.Game.UI.Tutorials.Races;

namespace Chicane.Playtest.Playing;

/// <summary>The way onto the grid, and from there to the results.</summary>
public static class PlayerAtTheRaces
{
    /// <summary>Before <c>Boot</c>: a player who is past the guided races, and for whom this level is the newest.</summary>
    public static void PrepareRace(this Player player, TrackType track, int level = 1, Action<SaveFileMain>? change = null)
    {
        player.PrepareVeteran(save =>
        {
            save.UnlockTheTrack(track.ToString());
            change?.Invoke(save);
        });
        player.PreparePrefs(("arcadecurrentlevel" + track, level), ("arcademaxlevel" + track, level));
    }

    /// <summary>From the home screen to the cut-scene of the level that <see cref="PrepareRace"/> prepared.</summary>
    /// <returns>The wall clock's reading when the garage was left.</returns>
    public static long EnterRace(this Player player, TrackType track) => player.PlayArcade(track);

    /// <summary>Skips the cut-scene and any explanation, and waits until the player's car is let go.</summary>
    public static void UntilGo(this Player player, bool byMouse = false)
    {
        player.Answer("Skip", Key.Enter, byMouse);
        if (FifthRaceTutorial.instance.Tutorial_Canvas.Active)
        {
            player.Answer("Continue", Key.Enter, byMouse);
        }

        player.UntilLetGo();
    }

    public static void UntilLetGo(this Player player) =>
        player.Until("the race starts", () => !InGameUI.Instance.pausingdisabled && !RaceBot.Car.rigid.IsKinematic);

    /// <summary>Lets a bot drive until the results are up.</summary>
    public static void RaceToResults(this Player player, Action? watch = null, bool byMouse = false)
    {
        var bot = new RaceBot(player) { ByMouse = byMouse };
        player.Until("the results are shown", () => Level_Complete.instance is { IsRunning: true }, within: 300, () =>
        {
            bot.Drive();
            watch?.Invoke();
        });
        player.ReleaseAll();
    }

    /// <summary>Waits out the finish and the ad that may follow it.</summary>
    public static void UntilResultButtons(this Player player)
    {
        player.Until("the results have buttons", () => Level_Complete.instance is { buttons.Active: true });
        player.PassAnyAd();
        player.UntilCanClick("Levels");
    }

    /// <summary>Goes through whatever stands between the results and the next grid.</summary>
    public static void UntilNextRace(this Player player, Node? oldCar)
    {
        player.Until("the next race is loading", () => !oldCar.IsAlive, meanwhile: () =>
        {
            if (player.CanClick("Continue"))
            {
                player.Click("Continue");
            }
            else if (player.CanClick("Later"))
            {
                player.Click("Later");
            }
        });
        player.UntilInScene(SceneKeys.Race);
    }

    /// <summary>Sits through a full-screen ad if one comes up.</summary>
    public static void PassAnyAd(this Player player)
    {
        if (player.TryUntil(() => player.IsAdUp(), within: 1))
        {
            player.SitThroughAd();
        }
    }
}
