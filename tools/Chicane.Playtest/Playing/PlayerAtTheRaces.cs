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

    /// <summary>
    /// Opens the pause menu by its key, sits through any ad that it brings, and after a while goes on by the key again.
    /// Game time stands still behind the panel, so the race after it runs as if it had not been opened.
    /// </summary>
    /// <param name="drive">The bot, and whatever watches the race with it.</param>
    /// <param name="behind">Runs behind the panel at the end of the pause.</param>
    /// <param name="byLosingFocus">Opens it as switching to another window does, and comes back before going on.</param>
    public static void PauseRace(this Player player, Action drive, float seconds, Action? behind = null, bool byLosingFocus = false)
    {
        // Focus is lost between frames, and the race stops in the very frame that follows.
        if (byLosingFocus)
        {
            player.Focus(false);
            player.Focus(true);
        }
        else
        {
            Press(Key.Escape);
            player.SitThroughAnyAd();
        }

        // An ad takes the focus, and the game lets go of every key with it: the bot has to put them down again.
        player.ForgetDroppedKeys();
        player.UntilCanClick("Resume");
        var (time, position) = (Clock.Time, RaceBot.Car.Node.Position);
        player.Wait(seconds);
        player.Expect(Clock.Time == time && RaceBot.Car.Node.Position == position, "nothing moves behind the pause panel");
        behind?.Invoke();
        Press(Key.Escape);
        player.Expect(Clock.Scale == 1, "the race goes on after the pause");

        // A control is clicked as its key comes up, so the panel opens and closes in the frame after the key went
        // down. The opening frame still moves the cars, so the bot drives it as it drives any other.
        void Press(Key key)
        {
            drive();
            player.Hold(key);
            player.Frames();
            drive();
            player.Release(key);
            player.Frames();
        }
    }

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
        var inFront = ResultsFraming.CarsInFrontOfThePlayer();
        player.Expect(inFront.Count == 0, $"no other car stands in front of the player's car on results ({string.Join(", ", inFront)})");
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
