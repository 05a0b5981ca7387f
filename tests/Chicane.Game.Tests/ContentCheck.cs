/*
 * Builds every asset in the catalog and cross-checks the authored data in one started game, so
 * that a single failure lists all faults together. The test boots to the home screen and then
 * joins the results of the fault methods, each of which returns readable messages and nothing when
 * its part is sound. Assets are followed through one shared ContentReferences, while the journey,
 * levels, powers and models are compared by their keys. The progression loop is the exception: its
 * faults are read from the log.
 */
using System.Text.RegularExpressions;
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests;

/// <summary>Reads all that is authored and names what is broken. A new kind of reference goes into <see cref="Faults"/>.</summary>
public class ContentCheck
{
    /// <summary>
    /// An opponent tier has to list at least this many cars to pass.
    /// </summary>
    private const int MostOpponents = 4;

    private static ScriptableObjectReferences Data => ScriptableObjectReferences.Instance;

    [Fact]
    public void EverythingBuildsAndEveryReferenceLeadsSomewhere() => Fresh.Game(player =>
    {
        player.Boot();
        player.UntilHome();
        var faults = Faults(player, new ContentReferences()).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Prepend("The content has faults:")));
    });

    /// <summary>
    /// The spreads run in order, so each key has gone through the shared references before these
    /// are asked for uncarried tags.
    /// </summary>
    private static IEnumerable<string> Faults(Player player, ContentReferences references) =>
    [
        .. AssetStore.Catalog.Keys.SelectMany(key => KeyFaults(key, references)),
        .. references.UncarriedTags(),
        .. Terms.Untranslated().Select(gap => $"The term \"{gap.Term}\" lacks {gap.Language}."),
        .. ModelFaults(),
        .. PowerFaults(),
        .. LevelFaults(),
        .. JourneyFaults(),
        .. LoopFaults(player),
    ];

    // Trees are built but never enter a scene: most components can only run among those of their own scene.
    private static IEnumerable<string> KeyFaults(string key, ContentReferences references)
    {
        try
        {
            var asset = AssetStore.Catalog.Make<object>(key);
            // A template is called to build its tree, and a scene must carry the name of its key;
            // the exception for a wrong name is caught below and becomes a fault. Other assets
            // have no roots and are checked as they are.
            IEnumerable<Node> roots = asset switch
            {
                Template template => [template()],
                Scene scene when scene.Name != key => throw new InvalidDataException($"the scene is named \"{scene.Name}\""),
                Scene scene => scene.Nodes,
                _ => [],
            };
            // The collection is filled inside the try, so an exception from these lazy queries is
            // reported for this key as well. Returned as a bare query, it would escape and end the
            // whole check.
            return
            [
                .. references.Faults(roots.Any() ? roots : asset).Select(fault => $"{key}: {fault}"),
                .. roots.SelectMany(root => root.AllInChildren<Label>(includeInactive: true))
                    .Where(label => label.Translates && !IsTranslatable(label.Text))
                    .Select(label => $"{key}: \"{label.Text}\" is no term. Add it under lang/, or turn the label's Translates off."),
            ];
        }
        catch (Exception exception)
        {
            return [$"{key} does not build: {exception}"];
        }
    }

    /// <summary>
    /// Text passes without a term if it has no three Latin letters in a row, such as "x2", or if it
    /// is the name of a character or car. A term with placeholders is turned into a pattern: "Level
    /// {0}" becomes "Level .*" and accepts "Level 12".
    /// </summary>
    private static bool IsTranslatable(string text) =>
        !Regex.IsMatch(text, "[A-Za-z]{3}")
        || Terms.Has(text)
        || Data.CharactersDatabase._CharacterDictionary.ContainsKey(text)
        || Data.CarsDatabaseScriptable._CarsDictionary.Values.Any(car => car.DisplayName == text)
        || Terms.All.Any(term => term.Contains('{') && Regex.IsMatch(text, $"^{Regex.Replace(Regex.Escape(term), @"\\\{.*?}", ".*")}$"));

    private static IEnumerable<string> ModelFaults() =>
    [
        .. Differences("cars.json", Data.CarsDatabaseScriptable._CarsDictionary.Keys, CarLooks.Tags),
        .. Differences("characters.json", Data.CharactersDatabase._CharacterDictionary.Keys, DriverLooks.PlayerTags),
        .. Differences("tracks.json", Data.TracksDataBase._TrackDictionary.Keys, Enum.GetNames<TrackType>()),
    ];

    /// <summary>
    /// Compares both ways, since an entry without a model and a model without an entry are both
    /// faults.
    /// </summary>
    private static IEnumerable<string> Differences(string file, IEnumerable<string> listed, IEnumerable<string> existing) =>
    [
        .. listed.Except(existing).Select(tag => $"{file}: there is no \"{tag}\"."),
        .. existing.Except(listed).Select(tag => $"{file} lacks \"{tag}\"."),
    ];

    /// <summary>
    /// Empty fields are allowed, but unlike labels these texts get no exception for names or
    /// placeholders.
    /// </summary>
    private static IEnumerable<string> PowerFaults() =>
        from power in Data.PowerUpsDatabase.GetPowerUpDictionary().Values
        let info = power.GetPowerNameStuff(-1)
        from text in new[] { info.Name, info.Bio, info.FirstField.FieldInfo, info.SecondField.FieldInfo, info.ThirdField.FieldInfo }
        where text != "" && !Terms.Has(text)
        select $"powers.json: \"{text}\" is no term.";

    /// <summary>
    /// The same field holds a key for a power-up and a whole number for any other item, so the kind
    /// of item decides how it is checked.
    /// </summary>
    private static IEnumerable<string> LevelFaults() =>
        from set in Data.LevelUpDataBase._PlayerLevelDetails.Values.SelectMany(level => level._XPUnlockItem)
            .Append(Data.LevelUpDataBase.LevelUpRewardSet)
        from item in set.TheItem
        where item.TheItem == Item.PowerUP
            ? !Data.PowerUpsDatabase.GetPowerUpDictionary().ContainsKey(item.Amount_or_Name)
            : !int.TryParse(item.Amount_or_Name, out _)
        select $"levels.json: the reward {item} cannot be granted.";

    private static IEnumerable<string> JourneyFaults()
    {
        var (journey, cars) = (Data.PlayerJourney, Data.CarsDatabaseScriptable._CarsDictionary);
        foreach (var node in journey.playerJourneyNodes)
        {
            // An unknown tier gives null here, which fails the pattern below just as a list of
            // fewer than four cars does.
            var opponents = journey.opponentCarTiers.FirstOrDefault(tier => tier.tierName == node.opponentCarTier)?.carsToSpawnTags;
            (string Field, bool IsSound)[] checks =
            [
                (nameof(node.nextPointer), journey.playerJourneyNodes.Count(next => next.nodeIndex == node.nextPointer) == 1),
                (nameof(node.rewardTier), journey.rewardTiers.Any(tier => tier.tierName == node.rewardTier)),
                (nameof(node.opponentCarTier), opponents is { Length: >= MostOpponents } && opponents.All(cars.ContainsKey)),
                (nameof(node.bestIntendedCarName),
                    journey.playerCarTags.Any(car => car.carName == node.bestIntendedCarName && cars.ContainsKey(car.carTag))),
            ];
            foreach (var check in checks.Where(check => !check.IsSound))
            {
                yield return $"journey.json: {check.Field} of \"{node.nodeName}\" leads to nothing usable.";
            }
        }
    }

    private static IEnumerable<string> LoopFaults(Player player)
    {
        // The loop reports its problems through the log, so the number of entries is noted first
        // and whatever these calls add counts as a fault. The nodes they return are not needed.
        var (loop, before) = (Data.ProgressionLoop, player.Logged.Count);
        loop.ValidateProgressionNodes();
        loop.GetProgressionNodeAtIndex(loop.mainLoopFirstNodePointer);
        loop.GetProgressionNodeAtIndex(loop.playerIsOPLoopFirstNodePointer);
        return player.Logged.Skip(before).Select(entry => $"progression.json: {entry.Message}");
    }
}
