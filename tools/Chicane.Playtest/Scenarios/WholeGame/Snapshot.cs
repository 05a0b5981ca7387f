using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Race.Tracks;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.WholeGame;

/// <summary>The progress and the preferences, flattened to a value for each path, to be compared across a restart.</summary>
internal sealed record Snapshot(Dictionary<string, string> Save, Dictionary<string, string> Prefs)
{
    /// <summary>
    /// What a start of the game changes by itself, and so is no loss: it offers the newest level of each track, and works out
    /// again whether a daily reward is due (the mark stays set on disk after the day's claim).
    /// </summary>
    private static readonly HashSet<string> Churn =
        [.. Enum.GetNames<TrackType>().Select(track => ".arcadecurrentlevel" + track), ".isRewardsAvailable"];

    public static string Json(SaveFileMain save) => JsonSerializer.Serialize(save);

    public static Dictionary<string, string> Parse(string json) => Flatten(JsonNode.Parse(json));

    public static Snapshot OfDisk(Player player)
    {
        var path = Path.Combine(player.DataFolder, "prefs.json");
        return new(Parse(Json(player.ReadSave()!)), Flatten(JsonNode.Parse(File.ReadAllText(path))));
    }

    /// <param name="prefs">The preferences to read, since the game cannot list them.</param>
    public static Snapshot OfGame(Dictionary<string, string>? prefs = null) => new(
        Parse(Json(SessionManager.Progress)),
        (prefs ?? []).ToDictionary(
            pair => pair.Key,
            pair => double.TryParse(pair.Value, CultureInfo.InvariantCulture, out _)
                ? Number(Engine.Storage.Prefs.GetFloat(pair.Key[1..]))
                : JsonValue.Create(Engine.Storage.Prefs.GetString(pair.Key[1..])).ToJsonString()));

    public static void ExpectSame(
        Player player, Dictionary<string, string> expected, Dictionary<string, string> actual, string what, string than)
    {
        var differences = expected.Keys.Union(actual.Keys)
            .Where(path => !Churn.Contains(path) && !IsSame(expected.GetValueOrDefault(path), actual.GetValueOrDefault(path)))
            .Select(path => $"{path}: {expected.GetValueOrDefault(path) ?? "none"} -> {actual.GetValueOrDefault(path) ?? "none"}")
            .ToList();
        player.Expect(differences.Count == 0, $"{what} is as {than}; but {string.Join("; ", differences.Take(12))}");
    }

    private static bool IsSame(string? one, string? other) => one == other
        || (double.TryParse(one, CultureInfo.InvariantCulture, out var a) && double.TryParse(other, CultureInfo.InvariantCulture, out var b)
            && Math.Abs(a - b) <= 1e-6 * Math.Max(1, Math.Abs(a)));

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static Dictionary<string, string> Flatten(JsonNode? root)
    {
        var values = new Dictionary<string, string>();
        Walk(root, "");
        return values;

        void Walk(JsonNode? node, string path)
        {
            switch (node)
            {
                case JsonObject map:
                    foreach (var (key, value) in map)
                    {
                        Walk(value, $"{path}.{key}");
                    }

                    break;
                case JsonArray list:
                    for (var i = 0; i < list.Count; i++)
                    {
                        Walk(list[i], $"{path}[{i}]");
                    }

                    break;
                case JsonValue value when value.TryGetValue<double>(out var number):
                    values[path] = Number(number);
                    break;
                default:
                    values[path] = node?.ToJsonString() ?? "null";
                    break;
            }
        }
    }
}
