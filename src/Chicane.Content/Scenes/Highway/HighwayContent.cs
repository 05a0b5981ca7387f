/*
 * Fills the asset catalog with the highway's content: three scenes built by the same
 * `HighwayScene.Build` under different modes, their roots and screens, the pickup data, and the
 * cars and drivers. Nothing is built during registration, as each key is paired with a delegate
 * for the catalog to run.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Screens.Challenges;
using Chicane.Content.Screens.Highway;
using Chicane.Game.Foundation.Downloads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Revive;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The keys of the three highway modes.</summary>
public static class HighwayContent
{
    /// <summary>
    /// Shared by the challenge scene and its level screen; entries that serve the endless mode or
    /// several modes carry no label.
    /// </summary>
    private const string ChallengeLabel = "ChallengeMode";
    private const string CrushLabel = "CrushMode";

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneKeys.Highway, () => HighwayScene.Build(SceneKeys.Highway, HighwayMode.EndlessMode));
        catalog.AddScene(
            SceneKeys.Challenge,
            () => HighwayScene.Build(SceneKeys.Challenge, HighwayMode.ChallengeMode),
            ChallengeLabel);
        catalog.Add(ChallengeDownloader.ScreenKey, LevelScreen.Build, ChallengeLabel);
        catalog.AddScene(SceneKeys.Crush, () => HighwayScene.Build(SceneKeys.Crush, HighwayMode.CrushEndlessMode), CrushLabel);
        catalog.Add(HighwayModesManager.RootKey, HighwayRoots.Highway);
        catalog.Add(HighwayModesManager.CrushRootKey, HighwayRoots.Crush, CrushLabel);
        catalog.Add(RevivePanel.VideosKey, ReviveHints.Build);
        // The key is the type's own name, so renaming the class renames the key too.
        catalog.AddAsset(nameof(PickUpBasecOnDistance), () => ContentFiles.Json<PickUpBasecOnDistance>("data/pickups.json"));
        foreach (var tag in CarLooks.Tags)
        {
            // Each pass has its own `tag`, so every delegate keeps the one it was registered with.
            catalog.Add(SpawnCarHighWay.KeyPrefix + tag, () => HighwayCars.Car(tag));
        }

        foreach (var tag in DriverLooks.PlayerTags)
        {
            catalog.Add(SpawnPlayerCharacterHighway.KeyPrefix + tag, () => HighwayCars.Driver(tag));
        }
    }
}
