using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Race.Setup;
using Chicane.Game.UI.Effects;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Platform.Ads.Local;

namespace Chicane.Playtest.Playing;

/// <summary>Following the tutorials' prompts, well or clumsily.</summary>
public static class PlayerInTutorials
{
    /// <param name="before">Runs at each prompt, before it is answered.</param>
    public static void Follow(
        this Player player, IEnumerable<Prompt> prompts, bool byMouse = false, Action<Prompt>? before = null)
    {
        foreach (var prompt in prompts)
        {
            player.UntilPrompted(prompt);
            before?.Invoke(prompt);
            player.Answer(prompt.Control, prompt.Key, byMouse);
        }
    }

    /// <summary>Waits for the prompt's words to be typed out in full: a press while they type only finishes them.</summary>
    public static void UntilPrompted(this Player player, Prompt prompt)
    {
        player.Until(
            $"the prompt \"{prompt.Name}\" is shown",
            () => player.Sees(prompt.Words) && !IsTyping() && player.CanClick(prompt.Control) && !SceneLoader.Instance.isloading);
        var others = Ui.ReachableControls()
            .FindAll(each => !each.IsCalled(prompt.Control) && each.Control.Node.FindInParents<AdOverlay>() is null);
        player.Expect(
            !prompt.IsGuided || others.Count == 0,
            $"\"{prompt.Name}\" offers one control, but there are also {string.Join(", ", others)}");
    }

    /// <summary>Whether the guide's words are still being typed anywhere on screen.</summary>
    public static bool IsTyping() => Scene.FindAll<AnimateText>().Exists(words => words is { IsRunning: true, isTyping: true });

    /// <summary>Presses the wrong keys, clicks and swipes beside the control, and leaves the window for a moment.</summary>
    public static void Fumble(this Player player, Prompt prompt)
    {
        var control = player.Find(prompt.Control)!.Control;
        var area = control.Node.Rect.ScreenArea;
        Key[] keys = [Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Digit2, Key.Digit4];
        foreach (var key in keys.Except(control.Keys))
        {
            player.Tap(key);
        }

        Vector2[] places = [new(0.05f, 0.93f), new(0.96f, 0.93f), new(0.9f, 0.93f), new(0.1f, 0.1f), new(0.9f, 0.1f)];
        foreach (var place in places.Select(each => each * Display.Size).Where(each => !area.Contains(each)))
        {
            if (Ui.HitTest(place)?.FindInParents<AdOverlay>() is null)
            {
                player.Drag(place, Display.Size - place, seconds: 0.05f);
                player.ClickAt(place);
            }
        }

        player.Focus(false);
        player.Minimise(true);
        player.Minimise(false);
        player.Focus(true);
        player.SitThroughAnyAd();
        player.UntilPrompted(prompt);
    }

    /// <summary>From the home panel to the arcade mode's garage.</summary>
    public static void OpenArcade(this Player player, bool byMouse)
    {
        player.Answer("Race", Key.Enter, byMouse);
        player.Answer("Arcade", Key.Digit2, byMouse);
        player.Answer("Race", Key.Enter, byMouse);
    }

    /// <summary>From the home panel through the three guided races, and home again.</summary>
    public static void RaceWithTheGuide(this Player player, bool byMouse)
    {
        player.OpenArcade(byMouse);
        player.LeaveThroughGarage(SceneKeys.Race);
        player.FollowPowerRace(byMouse);
        player.FinishGuidedRace(byMouse);
        for (var race = 0; race < 2; race++)
        {
            var oldCar = PlayerCarSpawner.ThePlayer;
            player.Answer(player.CanClick("Next") ? "Next" : "Retry", Key.Enter, byMouse);
            player.UntilNextRace(oldCar);
            player.UntilGo(byMouse);
            player.FinishGuidedRace(byMouse);
        }

        player.Expect(PlayerInGuidedRaces.Flags.All(flag => Prefs.GetFlag(flag)), "three races end the guided ones");
        player.Answer("Home", Key.Escape, byMouse);
        player.SitThroughAnyAd();
        player.TakeTheRewardLesson(byMouse);
        player.GetToHomePanel();
    }

    /// <summary>Home from the first race: opens the daily reward and claims it, as the guide asks, and looks at each step.</summary>
    public static void TakeTheRewardLesson(this Player player, bool byMouse)
    {
        player.UntilHome();
        player.Dismiss("the reward's lesson begins", () => BackFromRaceTutorial.IsShowing);
        var coins = SessionManager.Progress.PlayerTotalCoins;
        player.Follow(Prompt.BackFromRace, byMouse, prompt =>
        {
            player.Wait(0.3f);
            player.Shot(prompt.Name);
        });
        player.Until("the lesson leaves the menus", () => !BackFromRaceTutorial.IsShowing, within: 1);
        player.Expect(SessionManager.Progress.PlayerTotalCoins > coins, "the claim pays");
    }

    /// <summary>In a highway run under way: drives half a kilometre, then leaves through the pause panel.</summary>
    public static void DriveAndGoHome(this Player player, bool byMouse)
    {
        new HighwayBot(player).DriveUntil("half a kilometre is driven", () => HighwayManager.instance.distanceKilometers > 0.5f);
        player.ReleaseAll();
        player.Answer("Pause", Key.Escape, byMouse);
        player.SitThroughAnyAd();
        player.Click("Home");
        player.GetToHomePanel();
    }
}
