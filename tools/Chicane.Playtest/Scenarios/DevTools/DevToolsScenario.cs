/*
 * Tries the developer tools one at a time, each in a sitting that boots into the list in developer
 * mode and clicks the tool's name. The sittings are independent but for the first two: Record
 * drives and saves a recording, and Replay plays it back and compares the distance with the one
 * that Record kept in a field. The others click through a tool's controls and check its effect in
 * the scene, in the text on screen or, by way of UntilReported, in the files that the services
 * write.
 */
using Chicane.Content.DevTools;
using Chicane.Game.DevTools.ReplayKelvish;
using Chicane.Game.DevTools.SceneUtilities;
using Chicane.Platform.Ads.Local;

namespace Chicane.Playtest.Scenarios.DevTools;

/// <summary>Opens each developer tool from the list, in a start of its own, and works its controls.</summary>
public sealed class DevToolsScenario : Scenario
{
    /// <summary>
    /// Set by Record and read by Replay, so it has to outlast the sitting that sets it.
    /// </summary>
    private float _recordedTravel;

    public override string Name => "dev-tools";

    public override string Summary =>
        "Every developer tool opens and works; a recording is saved, loaded and replayed both ways.";

    /// <summary>
    /// Record must come before Replay, which needs both its saved drive and its measured distance.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Sittings =>
        [Record, Replay, Particles, Utilities, Estimator, Csv, Ads, RemoteConfig, Attribution, Reports, Play];

    private static Node Car => Scene.Find<ReplayObject>()!.Node;

    protected override void Play(Player player)
    {
        Open(player, "The game");
        player.UntilHome();
    }

    private static void Open(Player player, string tool)
    {
        player.Boot(host => host with { DevMode = true }, DevContent.ListScene);
        player.UntilCanClick(tool);
        player.Shot("list");
        player.Click(tool);
        player.Wait(0.5f);
    }

    private static void Fill(Player player, params (string Box, string Text)[] boxes)
    {
        // Each box is clicked first so that the typing goes to it.
        foreach (var (box, text) in boxes)
        {
            player.Click(box);
            player.Type(text);
        }
    }

    private static void ClickEach(Player player, params string[] buttons) => Array.ForEach(buttons, name => player.Click(name));

    private static void UntilReported(Player player, params string[] texts)
    {
        var folder = Path.Combine(player.DataFolder, "services");
        foreach (var text in texts)
        {
            // Each text is waited for on its own and may be in whichever file. The folder is
            // tested first because it may not exist until something is reported.
            player.Until(
                $"\"{text}\" is reported",
                () => Directory.Exists(folder) && Directory.GetFiles(folder, "*.jsonl").Any(path => Mentions(path, text)),
                within: 5);
        }

        static bool Mentions(string path, string text)
        {
            // Sharing for writing too lets the file be opened while its writer still holds it.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
    }

    private void Record(Player player)
    {
        Open(player, "Replay");
        var start = Car.Position;
        player.Click("Record");
        player.Hold(Key.Space);
        player.Wait(1.5f);
        player.Release(Key.Space);
        player.Click("Stop");
        // This is the straight line from start to end, not the length of the road driven; Replay
        // measures in the same way.
        _recordedTravel = Vector3.Distance(start, Car.Position);
        // Without this check, a drive that went nowhere would let Replay pass at once, as its car
        // starts at distance zero.
        player.Expect(_recordedTravel > 5, "the cars were driven");
        player.Shot("replay");
    }

    private void Replay(Player player)
    {
        Open(player, "Replay");
        var start = Car.Position;
        player.Click("RePlay");
        // Only the distance from the start is compared: after a drive of 12, anything between
        // 11.99 and 12.01 counts as the end.
        player.Until(
            "the saved drive is replayed to its end",
            () => MathF.Abs(Vector3.Distance(start, Car.Position) - _recordedTravel) < 0.01f);
        // The drag goes 60 to the left between fixed points, so moving the control in the scene
        // breaks this step.
        player.Drag(new Vector2(200, Display.Size.Y - 55), new Vector2(140, Display.Size.Y - 55));
        player.Until("it is replayed backward", () => Vector3.Distance(start, Car.Position) < 0.01f);
    }

    private static void Particles(Player player)
    {
        Open(player, "Particles");
        player.Click("Smoke");
        player.Click("Explosion");
        player.Wait(0.2f);
        // Starting the second effect must remove the first. The explosion is looked up only once
        // the smoke is known to be gone.
        player.Expect(
            Scene.FindNamed("Smoke") is null && Scene.FindNamed("Explosion")!.AllInChildren<ParticleEmitter>().Any(layer => layer.IsPlaying),
            "one effect plays");
        player.Shot("particles");
    }

    private static void Utilities(Player player)
    {
        Open(player, "Utilities");
        var cloning = Scene.Find<tempScript>()!.TempScriptForCloning;
        // Compares by reference, so equal copies would fail: both dictionaries must hold the very
        // same records in the same order.
        player.Expect(
            cloning.HighwayChallengedDataBase.TheHighWayChallengeDictionary.Values.SequenceEqual(
                cloning.TheHighwayChallengeDictionaryClone.Values, ReferenceEqualityComparer.Instance),
            "the challenge database holds the clone's own records");
        player.Click("Line up");
        player.Expect(Scene.FindNamed("Cone")!.Position == Scene.FindNamed("Spot")!.Position, "the cones stand on their spots");
        player.ClickAt(Display.Size / 2);
        player.UntilSees("3D Object: Ground");
        player.Hold(Key.Space);
        // The key is held until the effect exists, not for a set time, and let go so that the
        // effect can end below.
        player.Until("the checkpoint sparkles", () => Scene.FindNamed("Glints") is not null);
        player.Release(Key.Space);
        player.Shot("utilities");
        player.Until("the sparkle ends", () => Scene.FindNamed("Glints") is null, within: 4);
    }

    private static void Estimator(Player player)
    {
        Open(player, "Estimator");
        player.Click("Calculate");
        player.UntilSees("TIME REQU");
        player.Expect(player.Sees("Time:") && !player.Sees("Time:0"), "the estimate is shown");
        player.Shot("estimator");
    }

    private static void Csv(Player player)
    {
        Open(player, "Csv");
        player.Click("Save To CSV");
        player.UntilSees("Data saved to CSV");
        player.Click("Upload");
        // Either message will do, since both mean that the upload did not go through.
        player.Until("the upload is refused", () => player.Sees("Nothing was sent") || player.Sees("CSV file not found!"));
        player.Shot("csv");
    }

    private static void Ads(Player player)
    {
        Open(player, "Ads");
        player.Wait(8);
        player.Tap(Key.Enter);
        player.Shot("ads");
        string[] fullScreen =
            ["Interstitial", "Static", "Rewarded", "Rew. interst.", "App open", "2: interst.", "2: rewarded", "2: app open"];
        foreach (var format in fullScreen)
        {
            // Derives the caption of the load button: "Static" gives "Load Static", and "2:
            // interst." gives "2: load interst.".
            player.Click(format.StartsWith("2: ", StringComparison.Ordinal) ? format.Insert(3, "load ") : $"Load {format}");
            player.Wait(2);
            player.Click(format);
            player.Until($"\"{format}\" covers the game", () => App.IsCovered, within: 5);
            player.Wait(1);
            player.Shot($"ad-{Slug(format)}");
            // Enter is pressed while waiting, because an ad may not let itself be closed at the
            // first try.
            player.Until($"\"{format}\" is closed", () => !App.IsCovered, meanwhile: () => player.Tap(Key.Enter));
            player.Wait(4);
        }

        // Counts over all eight formats, so one payment made twice would give three.
        player.Expect(player.Logged.Count(entry => entry.Message == "We Got Reward") == 2, "both rewarded formats paid once");
        (string Show, string Hide)[] banners =
        [
            ("Small banner", "Hide banners"), ("Large banner", "Hide banners"), ("Adaptive banner", "Hide banners"),
            ("Smart banner", "Hide banners"), ("Gameplay banner", "Hide banners"), ("Custom on/off", "Custom on/off"),
            ("2: banner", "2: hide banner"), ("2: rectangle", "2: hide rectangle"),
        ];
        // "Custom on/off" is a toggle and so stands on both sides of its pair.
        foreach (var (show, hide) in banners)
        {
            ShowAndHide(show, () => player.Click(hide));
        }

        ShowAndHide("Native (Backspace)", () => player.Tap(Key.Backspace));
        ShowAndHide("Full native", () => player.Click("Close"));
        foreach (var house in (string[])["House picture", "House video"])
        {
            player.Click(house);
            player.SitThroughAd();
        }

        // The backing is switched on before the banner, and the earlier banners are gone by now,
        // so the overlay found is this one.
        player.Click("Backing on/off");
        player.Click("Small banner");
        player.Until("the banner lies on its backing", () => IsShowing() && player.Sees("Advertisement"));
        player.Shot("banner-backing");

        void ShowAndHide(string show, Action hide)
        {
            player.Click(show);
            player.Until($"\"{show}\" is on screen", IsShowing, within: 5);
            player.Wait(0.5f);
            player.Shot($"ad-{Slug(show)}");
            // It must be gone before the next one is tried, because IsShowing accepts whichever
            // overlay is visible.
            player.Until($"\"{show}\" is gone", () => !IsShowing(), meanwhile: hide);
        }

        // Keeps only letters and digits for the picture's name: "2: app open" becomes "2appopen".
        // A caption with neither gives "-".
        static string Slug(string caption) =>
            new([.. caption.ToLowerInvariant().Where(char.IsLetterOrDigit).DefaultIfEmpty('-')]);

        static bool IsShowing() => Scene.FindAll<AdOverlay>().Exists(overlay => overlay.IsVisible);
    }

    private static void RemoteConfig(Player player)
    {
        Open(player, "RemoteConfig");
        player.UntilSees("Successfully Fetched.");
        Fill(player, ("Integer key", "Interstitial_Timer"), ("Key to test", "Nothing"));
        player.Click("Integer");
        player.Click("HasValue");
        // The lines appear in the order of the clicks, so this text checks the order as well as
        // the values.
        player.UntilSees("Integer :5\nHasValue :False\n");
        Fill(player, ("String key", "AppOpen"), ("Boolean key", "ModePopup"));
        Fill(player, ("Float key", "FuelDecreaseRate"), ("Any key", "DebugLog"));
        ClickEach(player, "String", "Boolean", "Float", "String All", "Read");
        // Five clicks give five lines; the last, from Read, is labelled String as well.
        player.UntilSees("String :False\nBoolean :True\nFloat :1\nString All :False\nString :False\n");
        player.Shot("remote-config");
    }

    private static void Attribution(Player player)
    {
        Open(player, "Attribution");
        player.Wait(3);
        Fill(player, ("Event", "ByHand"), ("Ad currency", "XTS"), ("Millionths", "2500000"));
        Fill(player, ("Name", "Named"), ("Key", "Colour"), ("Value", "Teal"));
        Fill(player, ("Sale", "Sold"), ("Currency", "XXX"), ("Amount", "3"));
        ClickEach(player, "Send event", "With parameter", "Revenue", "Ad revenue");
        // One typed text is looked for per button, in the same order: the event, the parameter's
        // value, the sale and the ad currency.
        UntilReported(player, "ByHand", "Teal", "Sold", "XTS");
        player.Shot("attribution");
    }

    private static void Reports(Player player)
    {
        Open(player, "Reports");
        player.UntilSees("Last Reason: REASON_");
        player.Wait(2);
        ClickEach(player, "Level", "With parameter", "With dictionary", "Design event", "Ad event", "Show or hide");
        // "Show or hide" was the last button clicked, and the line was visible before it.
        player.Expect(!player.Sees("Last Reason"), "the line is hidden");
        // The exception is announced as expected, since Sitting ends a run with ThrowOnException.
        player.ExpectException(() => player.Click("Test exception"));
        UntilReported(player, "OnlyLevel_3", "LevelWithParam", "NewMode", "TestEvent", "123456", "Test Exception please ignore");
        player.Shot("reports");
        // Quitting comes last, after the reports have been found.
        player.Click("Quit");
        player.Expect(player.World.App.QuitRequested, "the game is asked to quit");
    }
}
