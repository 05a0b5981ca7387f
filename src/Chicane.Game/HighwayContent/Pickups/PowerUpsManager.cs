using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Runs the highway's two timed powers: the bolt boost and the magnet.</summary>
public sealed class PowerUpsManager : Component
{
    private const float BoostSeconds = 6;
    private const float ChallengeBoostSeconds = 26;
    private const byte CarsWhileBoosting = 18;
    private const int BlinksAfterBoost = 20;
    private const float MagnetReach = 30;

    /// <summary>
    /// Where a pulled pickup is drawn to, from the car's origin: low in its nose, where the body hides the hovering
    /// token until it is taken. Drawn to the origin, the token (some 1.5 m above its own origin) would cross the
    /// driver's head and shine over the helmet for a frame or two before it is counted.
    /// </summary>
    private static readonly Vector3 PullTarget = new(0, -1.2f, 1.5f);

    /// <summary>Each step within reach adds a pull, so that a pickup gathers speed until it has caught the car up.</summary>
    private readonly List<(Node Pickup, int Pulls)> _caught = [];
    private Routine? _boltRoutine;

    public static bool isMangnetPowerActive { get; private set; }

    public required Template MagneticField { get; init; }

    /// <summary>Plays over the screen during a boost.</summary>
    public ParticleEmitter? SpeedLines { get; init; }

    public float MagnetPowerDuration { get; init; } = 6;

    /// <summary>Units a second for each pull.</summary>
    public float coinsAttractSpeed { get; init; } = 50;

    public float MagnetPowerTimeElapsed { get; private set; }

    public Node? MagneticFieldRef { get; private set; }

    private static PlayerMovement Player => PlayerMovement.instacne;

    public void PowerIdentifier(PowerUpsHighway power)
    {
        if (power == PowerUpsHighway.BoltPower)
        {
            _boltRoutine?.Stop();
            _boltRoutine = Run(Boost());
        }
        else if (power == PowerUpsHighway.MagnetPower)
        {
            MagneticFieldRef?.Destroy();
            (isMangnetPowerActive, MagnetPowerTimeElapsed, MagneticFieldRef) = (true, 0, MagneticField().Spawn(Player.Node));
            HighWayPlayerCarSounds.Instance.PlayMagnetActiveClip();
        }
    }

    public void PlayerFlyingNow(bool isFlying)
    {
        if (isFlying && _boltRoutine is not null)
        {
            _boltRoutine.Stop();
            EndBoost();
            CarBlinker.Instance.StopBlinkingCar();
        }
    }

    protected override void OnCreate()
    {
        isMangnetPowerActive = false;
        PlayerMovement._PowerObtained += PowerIdentifier;
        PlayerIsFlying.PlayerStartedFlying += PlayerFlyingNow;
    }

    protected override void OnStep()
    {
        if (!isMangnetPowerActive)
        {
            return;
        }

        foreach (var pickup in
            PhysicsWorld.OverlapSphere(Player.Node.Position, MagnetReach, LayerMask.Of(Layers.PlacementBlockers), triggers: true))
        {
            if (pickup.Node.Tag != Tags.NonMagnetic)
            {
                Pull(pickup.Node);
            }
        }

        MagnetPowerTimeElapsed += Clock.Delta;
        if (MagnetPowerTimeElapsed >= MagnetPowerDuration)
        {
            HighWayPlayerCarSounds.Instance.MagnetActiveSource?.Stop();
            MagneticFieldRef?.Destroy();
            (isMangnetPowerActive, MagneticFieldRef) = (false, null);
        }
    }

    protected override void OnFrame()
    {
        _caught.RemoveAll(static each => !each.Pickup.IsActiveInScene);
        var target = _caught.Count > 0 ? Player.Node.Position + PullTarget : default;
        foreach (var (pickup, pulls) in _caught)
        {
            pickup.Position = Vector3.MoveTowards(pickup.Position, target, pulls * coinsAttractSpeed * Clock.Delta);
        }
    }

    protected override void OnDisable()
    {
        PlayerMovement._PowerObtained -= PowerIdentifier;
        PlayerIsFlying.PlayerStartedFlying -= PlayerFlyingNow;
    }

    private void Pull(Node pickup)
    {
        for (var i = 0; i < _caught.Count; i++)
        {
            if (_caught[i].Pickup == pickup)
            {
                _caught[i] = (pickup, _caught[i].Pulls + 1);
                return;
            }
        }

        _caught.Add((pickup, 1));
    }

    private IEnumerator<Wait> Boost()
    {
        CameraController.Instance.StartBoostShakeEffect();
        SpeedLines?.SetEmitting(true);
        Player.plc.boosting = true;
        HighwayManager.instance.OverrideCarWaves(CarsWhileBoosting, isPriority: false);
        yield return Wait.Seconds(HighwayModesManager.IsChallenge ? ChallengeBoostSeconds : BoostSeconds);
        if (Player.PlayerStateMachine.IsIn(PlayerStates.Normal))
        {
            CarBlinker.Instance.BlinkTheCar(BlinksAfterBoost, invulnerable: true);
        }

        EndBoost();
    }

    private void EndBoost()
    {
        Player.plc.boosting = false;
        HighwayManager.instance.RestoreNormalCarWaves(forceRestore: false);
        CameraController.Instance.StopBoostShakeEffect();
        SpeedLines?.SetEmitting(false);
    }
}
