using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.UI.Audio;
using Chicane.Platform;

namespace Chicane.Game.HighwayContent.Obstacles.Tanks;

public sealed partial class EnemyTankBehaviour
{
    private const float PulseGrowth = 0.6f;
    private const float MissAside = 5;
    private const float MissAhead = 40;
    private const float MissScale = 6;

    public required UiRect CrosshairCanvasRect { get; init; }

    /// <summary>Anchored at the middle of its area, and with an image.</summary>
    public required UiRect CrosshairRect { get; init; }
    public required Template MissShotParticle { get; init; }
    public AudioSource? AimAudioSource { get; init; }
    public AudioSource? FireMissedAudioSource { get; init; }

    /// <summary>Pixels above the car's origin.</summary>
    public float crosshairOffset { get; init; }

    /// <summary>Canvas units a second. Slow, so that a late lane change leaves it behind.</summary>
    public required float crosshairSpeed { get; init; }

    /// <summary>How near to the car the crosshair has to be for a hit, in canvas units.</summary>
    public required float distanceThresholdForShooting { get; init; }
    public required float rotorSpeedForPlayer { get; init; }
    public required float minWaitBeforeShootPlayer { get; init; }
    public required float maxWaitBeforeShootPlayer { get; init; }

    /// <summary>Where the crosshair is heading.</summary>
    public Vector2 PreviousPlayerPosition { get; private set; }
    public float timeToWaitBeforeShootPlayer { get; private set; }
    public bool wasPlayerHit { get; private set; }

    private float playerSpeedBeforeHit { get; set; }
    private float rotorSpeedPlayer { get; set; }

    public void TurnOffCrossair(float Distance, int Coins, int Diamonds, int bonudcoins, int bonusdiamonds) =>
        CrosshairCanvasRect.Node.Active = false;

    protected override void OnLateFrame()
    {
        if (TankState != EnemyTankState.TargetingPlayer)
        {
            return;
        }

        var car = RoadAhead.Player.Node.DrawPosition;
        Aim(car, rotorSpeedPlayer);
        var pixel = CameraController.Instance.cam.WorldToScreen(car).XY + new Vector2(0, crosshairOffset);
        PreviousPlayerPosition = CrosshairCanvasRect.ToLocal(pixel);
        CrosshairRect.Position = Vector3.MoveTowards(
            new Vector3(CrosshairRect.Position, 0), new Vector3(PreviousPlayerPosition, 0), CrosshairSpeedOnScreen * Clock.Delta).XY;
    }

    /// <summary>
    /// The canvas is 1080 units high only down to 16:9; a 4:3 window makes it 1440, and at its authored speed the
    /// crosshair would still be on its way to the car when the shot comes, so it could never hit. Faster by as much,
    /// it takes the same time to cross the same share of the screen.
    /// </summary>
    private float CrosshairSpeedOnScreen => crosshairSpeed * Math.Max(1, Display.Size.Y / Canvas.Scale / Canvas.ReferenceSize.Y);

    private IEnumerator<Wait> ShootAtPlayer()
    {
        RotorAudioSource?.PlayAtEffectsVolume();
        AimAudioSource?.PlayAtEffectsVolume();
        (TankState, CrosshairRect.Node.Active) = (EnemyTankState.TargetingPlayer, true);
        timeToWaitBeforeShootPlayer = Rng.Range(minWaitBeforeShootPlayer, maxWaitBeforeShootPlayer);
        Tween.Over(Node, 3, t => rotorSpeedPlayer = rotorSpeedForPlayer * t);
        Run(Pulse());
        yield return Wait.Seconds(timeToWaitBeforeShootPlayer);

        Fire();
        wasPlayerHit = Vector2.Distance(PreviousPlayerPosition, CrosshairRect.Position) <= distanceThresholdForShooting;
        if (wasPlayerHit)
        {
            Recoil();
            playerSpeedBeforeHit = RoadAhead.PlayerSpeed;
            RoadAhead.Player.CrashTheCar(RoadAhead.Player.coinCounter <= 0, HighwayCollision.ConstructionSiteHit);
        }
        else
        {
            Miss();
        }

        (TankState, CrosshairRect.Node.Active) = (EnemyTankState.Exiting, false);
        RotorAudioSource?.Stop();
        AimAudioSource?.Stop();
    }

    private void Miss()
    {
        var offset = new Vector3(RoadAhead.Player.activeLane == 0 ? MissAside : -MissAside, 0, MissAhead);
        RoadEffects.Show(() => MissShotParticle().Scaled(MissScale), RoadAhead.PlayerPosition + offset);
        CameraController.Instance.ShakeOnceGroundSmash();
        PlatformServices.Current.Device.Vibrate();
        FireMissedAudioSource?.PlayAtEffectsVolume();
    }

    /// <summary>Beats ever faster and turns red: the player's only clue to when the shot comes.</summary>
    private IEnumerator<Wait> Pulse()
    {
        var crosshair = CrosshairRect.Node;
        crosshair.Get<Image>().ColorTo(new Color(1, 0, 0), timeToWaitBeforeShootPlayer * 1.9f);
        var (rest, elapsed, beats) = (crosshair.LocalScale, 0f, 0f);
        while (TankState == EnemyTankState.TargetingPlayer)
        {
            elapsed += Clock.Delta;
            beats += Clock.Delta / Num.Lerp(1, 0.1f, elapsed / timeToWaitBeforeShootPlayer);
            crosshair.LocalScale = rest + new Vector3(PulseGrowth * Num.PingPong(beats, 1));
            yield return Wait.Frame;
        }
    }
}
