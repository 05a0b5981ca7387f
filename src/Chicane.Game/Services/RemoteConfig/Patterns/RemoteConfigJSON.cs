/*
 * Replaces the built-in ad patterns with remotely configured ones once values have been fetched.
 * Enabling the component subscribes to the manager's fetch event; each raise starts ReadAll, which
 * waits, reads a key's text and hands it to a parser that stores the result. The patterns are
 * static and hold the built-in lists until their own turn comes. A malformed text ends the pass,
 * so the order of the reads matters.
 */
using System.Text.Json;

namespace Chicane.Game.Services.RemoteConfig.Patterns;

/// <summary>Reads the four remote values that hold JSON patterns for ads, a second apart, after each fetch.</summary>
public sealed class RemoteConfigJSON : Component
{
    public static JsonData? jsonData { get; private set; } = new(new([
        new("Language_Panel", 0), new("Car_Panel", 1), new("Character_Panel", 0),
        new("Daily_Rew_Panel", 1), new("SpinWheel_Panel", 0), new("New_Mode_panel", 1)]));

    public static InterJsonData? InterjsonData { get; private set; } =
        new(new([new("Session1", [30, 30, 30]), new("Session2", [30, 30, 30]), new("Session3", [30, 30, 30])]));

    public static NativeJsonData? NativejsonData { get; private set; } =
        new(new([new("Session1", [0, 1, 0]), new("Session2", [1, 1, 0]), new("Session3", [0, 1, 1])]));

    /// <summary>
    /// By position these are ChallengeMode, ArcadeMode, ClassicMode and CrusMode; the lists need
    /// not be of equal length.
    /// </summary>
    public static ModesInterNative? ModeAdSwitcher { get; private set; } = new([0, 1], [0, 2], [2, 1], [1, 2, 2]);

    public ModesInterNative? TestingSwitcher { get; private set; }

    protected override void OnEnable() => RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent += () => Run(ReadAll());

    /// <summary>
    /// Only malformed JSON counts as a failure. A missing value or a missing manager arrives as
    /// empty text and goes to the parser like any other.
    /// </summary>
    private static bool TryRead(string key, Action<string> apply)
    {
        try
        {
            apply(RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(key) ?? "");
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value {key} is malformed: {exception.Message}");
            return false;
        }
    }

    private static void ReadHalfScreenAds(string text)
    {
        // A malformed text throws here before the assignment, so the earlier pattern stays and the
        // log line is skipped; a null from the parser is stored.
        jsonData = LenientJson.Parse<JsonData>(text);
        Log.Info($"OnBoarding Patern {text}");
    }

    private IEnumerator<Wait> ReadAll()
    {
        (float Wait, string Key, Action<string> Apply)[] reads =
        [
            (2, "HalfScreenAdsSwitcher", ReadHalfScreenAds),
            (1, "GameplayInterstitialPatternNew", text => InterjsonData = LenientJson.Parse<InterJsonData>(text)),
            (1, "NativeInterSwitcher", text => NativejsonData = LenientJson.Parse<NativeJsonData>(text)),
            (1, "SkipInterLevelEnd", text => TestingSwitcher = ModeAdSwitcher = LenientJson.Parse<ModesInterNative>(text)),
        ];

        // The waits add up: the keys are read about 2, 3, 4 and 5 seconds after the event. If the
        // second is malformed, the pass stops there and the last two patterns keep what they held.
        foreach (var (wait, key, apply) in reads)
        {
            yield return Wait.RealSeconds(wait);
            if (!TryRead(key, apply))
            {
                yield break;
            }
        }
    }

    public sealed record JsonData(ListClass? data);

    public sealed record ListClass(List<KeyValueClass>? keyValueList);

    public sealed record KeyValueClass(string? key, int value);

    public sealed record InterJsonData(InterListClass? InterData);

    public sealed record InterListClass(List<InterKeyValueClass>? InterkeyValueList);

    public sealed record InterKeyValueClass(string? key, List<int>? value);

    public sealed record NativeJsonData(NativeListClass? NativeData);

    public sealed record NativeListClass(List<NativeKeyValueClass>? NativekeyValueList);

    public sealed record NativeKeyValueClass(string? key, List<int>? value);

    public sealed record ModesInterNative(
        List<int>? ChallengeMode, List<int>? ArcadeMode, List<int>? ClassicMode, List<int>? CrusMode);
}
