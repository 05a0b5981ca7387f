/*
 * Builds the two node trees that a mode loads onto the road, each named by its key in
 * HighwayModesManager. Both hold pickups, obstacles and a Health node built anew for each call;
 * only the endless and challenge tree adds cards, stars and the rocket pickup, while crush passes
 * its own fruit pack to the pickups.
 */
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Content.Sounds;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;

namespace Chicane.Content.Scenes.Highway;

/// <summary>What a mode loads onto the road once its scene is open.</summary>
public static class HighwayRoots
{
    /// <summary>For the endless and the challenge mode.</summary>
    public static Node Highway() => new Node(HighwayModesManager.RootKey).With(
        HighwayPickups.Build(withCardsAndStars: true),
        HighwayObstacles.Highway(),
        HighwayRides.RocketPickup(),
        Health());

    public static Node Crush() => new Node(HighwayModesManager.CrushRootKey).With(
        HighwayPickups.Build(withCardsAndStars: false, CrushProps.PackFruit),
        HighwayObstacles.Crush(),
        Health());

    private static Node Health()
    {
        var drop = SceneSounds.HighwaySource(Sfx.CoinDrop);
        // The one source goes in twice: as a child, so that it is part of the scene, and as the
        // field through which the manager reaches it.
        return new Node("Health").With(drop, new HealthManager { CoinDropSource = drop, HitCoinsEffect = HighwayFx.LostCoins });
    }
}
