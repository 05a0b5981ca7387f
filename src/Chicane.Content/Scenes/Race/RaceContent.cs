/*
 * Fills the asset catalogue for a race: the scene, the challenge selection, what GuidedRaces
 * registers, a track for each track type, and cars and drivers for each look tag. It hands over
 * builders and not built nodes. Car and driver keys are a prefix plus the tag, so a tag added to
 * CarLooks or DriverLooks needs no change here.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Screens.Race;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Scenes.Race;

/// <summary>The race scene and all that it loads.</summary>
public static class RaceContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneKeys.Race, RaceScene.Build);
        catalog.Add(RaceKeys.ChallengeSelection, ChallengeSelection.Build);
        GuidedRaces.RegisterLearners(catalog);
        foreach (var type in Enum.GetValues<TrackType>())
        {
            catalog.Add(new TheTrack(type, 1).Key, () => RaceTrack.Build(type));
        }

        foreach (string tag in CarLooks.Tags)
        {
            // The loop variable is new on each pass, so each builder keeps its own tag.
            catalog.Add(RaceKeys.PlayerCars + tag, () => RaceCars.Player(tag));
            catalog.Add(RaceKeys.OpponentCars + tag, () => RaceCars.Opponent(tag));
        }

        foreach (string tag in DriverLooks.PlayerTags)
        {
            catalog.Add(RaceKeys.PlayerDrivers + tag, () => RaceDrivers.Player(tag));
        }

        foreach (string tag in DriverLooks.OpponentTags)
        {
            catalog.Add(RaceKeys.OpponentDrivers + tag, () => RaceDrivers.Opponent(tag));
        }
    }
}
