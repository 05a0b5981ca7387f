using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Platform;
using Chicane.Platform.Faults;

namespace Chicane.Playtest.Scenarios.WholeGame;

/// <summary>Half an hour of random clicks, keys, window trouble and failing ads, after which the game must still be playable.</summary>
public sealed class Monkey : Scenario
{
    private const float Minutes = 30;

    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.E, Key.Enter, Key.Enter, Key.Escape, Key.B, Key.T,
            Key.H, Key.R, Key.Y, Key.Digit1, Key.Digit2, Key.Digit3];

    private static readonly Vector2[] Sizes = [new(1280, 720), new(960, 720), new(1680, 720), new(1920, 1080), new(640, 360)];

    private static readonly ServiceCall[] AdCalls =
        [ServiceCall.PrimaryAdLoad, ServiceCall.PrimaryAdShow, ServiceCall.SecondAdLoad, ServiceCall.SecondAdShow];

    public override string Name => "monkey";

    public override string Summary => "Thirty game minutes of random input; odd seeds begin as a new player, even seeds as a rich one.";

    public override IReadOnlyList<int> Seeds => [1, 2];

    private static bool IsHome => Scene.Current.Name == SceneKeys.Home && !SceneLoader.Instance.isloading;

    protected override void Play(Player player)
    {
        if (player.Seed % 2 == 0)
        {
            player.PrepareVeteran();
            player.PreparePrefs(("unlockcrushmode", 1));
        }

        player.Boot();
        var random = new Random(player.Seed);
        var visits = new SortedDictionary<string, int>();
        var upsets = new SortedDictionary<string, int>();
        Scene.Loaded += scene => visits[scene.Name] = visits.GetValueOrDefault(scene.Name) + 1;
        // Game time stands still in pauses, ads and loading, so the watch bounds a run that keeps itself paused.
        while (Clock.Time < Minutes * 60 && Clock.RealTime < 3 * Minutes * 60)
        {
            // Without quiet stretches it would never stay in a run long enough for anything to happen.
            var drives = !IsHome && random.Chance(0.02f) ? random.Next(20, 150) : 0;
            for (var i = 0; i < drives; i++)
            {
                Steer(player, random);
            }

            Fidget(player, random);
            Upset(player, random, upsets);
            ExpectSoundProgress(player);
        }

        player.Report("visits", visits);
        player.Report("upsets", upsets);
        Recover(player, random);
    }

    private static void Steer(Player player, Random random)
    {
        player.Hold(random.Pick(Keys[..8]), random.Chance(0.4f));
        player.Frames(random.Next(2, 20));
    }

    private static void Fidget(Player player, Random random)
    {
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

        switch (random.Next(10))
        {
            case < 4 when Ui.ReachableControls() is { Count: > 0 } controls:
                var place = random.Pick(controls).Position;
                for (var clicks = random.Chance(0.15f) ? 2 : 1; clicks > 0; clicks--)
                {
                    player.ClickAt(place);
                }

                break;
            case < 5:
                player.Drag(Anywhere(), Anywhere(), random.Between(0, 0.3f));
                break;
            case < 9:
                var key = random.Pick(Keys);
                player.Release(key);
                player.Tap(key);
                break;
            default:
                Steer(player, random);
                break;
        }

        player.Frames(random.Next(40));
    }

    // Counted in the closing line: a run that never lost focus or never failed an ad would otherwise pass unnoticed.
    private static void Upset(Player player, Random random, SortedDictionary<string, int> upsets)
    {
        void Count(string what) => upsets[what] = upsets.GetValueOrDefault(what) + 1;

        var faults = PlatformServices.Current.Faults;
        switch (random.Next(160))
        {
            case 0:
                player.Focus(false);
                player.Frames(random.Next(90));
                player.Focus(true);
                Count(ExpectReadableSave(player) ? "focus losses, save read back" : "focus losses, no save yet");
                break;
            case 1:
                player.Minimise(true);
                player.Frames(random.Next(90));
                player.Minimise(false);
                Count(ExpectReadableSave(player) ? "minimisings, save read back" : "minimisings, no save yet");
                break;
            case 2:
                Display.Size = random.Pick(Sizes);
                Count("resizes");
                break;
            case 3 or 4:
                var call = random.Pick(AdCalls);
                var fails = random.Chance(0.4f);
                faults[call] = fails ? Fault.Fail : Fault.None;
                Count(fails ? "ad calls failed" : "ad calls mended");
                break;
            case 5:
                faults.Offline = random.Chance(0.25f);
                Count(faults.Offline ? "went offline" : "went online");
                break;
        }
    }

    private static void ExpectSoundProgress(Player player)
    {
        if (SessionManager.IsLoaded && SessionManager.Progress is var save)
        {
            ExpectNoDebt(player, save);
        }
    }

    private static void ExpectNoDebt(Player player, SaveFileMain save) =>
        player.Expect(save is { PlayerTotalCoins: >= 0, PlayerTotalStars: >= 0, PlayerTotalCards: >= 0 }, "no currency is below zero");

    // Losing focus is when a player's progress is most likely written, so the file is read back there and at the end, not only in memory.
    private static bool ExpectReadableSave(Player player)
    {
        if (player.ReadSave() is { } save)
        {
            ExpectNoDebt(player, save);
            return true;
        }

        return false;
    }

    // In the middle of a tutorial the only way home is through it, so this goes on fidgeting between its tries.
    private static void Recover(Player player, Random random)
    {
        player.ReleaseAll();
        // A race button proves that the home screen still answers: a panel can be drawn and yet no click reach it.
        player.Until(
            "home is reached, a race button can be clicked, time runs and sound plays",
            () => IsHome && Clock.Scale == 1 && !Mixer.Paused && !App.IsCovered && !BackFromRaceTutorial.IsShowing && player.CanClick("Race"),
            within: 900,
            () =>
        {
            if ((player.Find("Home") ?? player.Find("Yes")) is { } way && !IsHome)
            {
                player.ClickAt(way.Position);
            }
            else if (IsHome && BackFromRaceTutorial.IsShowing && Ui.ReachableControls() is [var lesson])
            {
                // The reward's lesson lets go of the menus only through its own steps.
                player.ClickAt(lesson.Position);
            }
            else if (IsHome || random.Chance(0.2f))
            {
                player.Tap(Key.Escape);
            }
            else
            {
                Fidget(player, random);
            }

            player.Wait(0.5f);
        });
        var saved = player.ReadSave();
        player.Expect(saved is not null, "the save can be read");
        ExpectNoDebt(player, saved);
    }
}
