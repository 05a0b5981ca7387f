/*
 * Answers collisions by taking coins from the player or by crashing the car. Handleplayercollided,
 * called through a static event, does nothing once the fuel is gone, and crashes the car only for
 * a traffic hit at zero coins. Other hits take up to what CostOf says from both the run's counter
 * and the saved total, then show the loss.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway;

/// <summary>Coins are the car's health: every collision costs some, and a traffic hit with none left is a crash.</summary>
public sealed class HealthManager : Component
{
    private const int CylinderLoss = 15;
    private const int SiteLoss = 10;
    private const int CoinsHeardDropping = 6;

    private static readonly Vector3 EffectOffset = new(0, 3, 25);

    public required AudioSource CoinDropSource { get; init; }

    public required Template HitCoinsEffect { get; init; }

    public void Handleplayercollided(HighwayCollision kind)
    {
        var player = PlayerMovement.instacne;
        if (player.plc.fuelTank <= 0)
        {
            return;
        }

        if (kind == HighwayCollision.TrafficHit && player.coinCounter == 0)
        {
            player.CrashTheCar(GameOver: true, kind);
            return;
        }

        // The loss stops at the coins held: a cylinder hit with 8 left takes 8, not 15. With 0
        // left, hits other than traffic cost nothing but still show the effect.
        var loss = Math.Min(CostOf(kind), player.coinCounter);
        var save = SessionManager.Progress;
        // Both counts fall together or not at all, so neither goes below zero here.
        if (save.PlayerTotalCoins >= loss)
        {
            save.PlayerTotalCoins -= loss;
            player.coinCounter -= loss;
        }

        RoadEffects.Show(HitCoinsEffect, player.Node.Position.WithY(0) + EffectOffset);
        for (var i = 0; i < CoinsHeardDropping && !HighwayModesManager.IsCrush; i++)
        {
            CoinDropSource.PlayOneShotAtEffectsVolume(CoinDropSource.Clip);
        }
    }

    protected override void OnStart() => PlayerMovement._CollisionHasOccured += Handleplayercollided;

    protected override void OnDisable() => PlayerMovement._CollisionHasOccured -= Handleplayercollided;

    private static int CostOf(HighwayCollision kind) => kind switch
    {
        HighwayCollision.DumperCylinderHit => CylinderLoss,
        HighwayCollision.ConstructionSiteHit => SiteLoss,
        _ => CoinPooler.Instance.coinlossthissegment,
    };
}
