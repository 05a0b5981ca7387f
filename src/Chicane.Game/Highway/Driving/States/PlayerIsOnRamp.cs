/*
 * Flies the player's car off a ramp on a timed arc, then waits for the ground to end the jump.
 * OnEnter first asks for a special vehicle, whose answer arrives through ChangeToSpecialCar during
 * that call, and then takes off. OnFixedLogic follows the arc while goInAir is set, until
 * WaitAndSmashCarDown turns that off and LandingAllowed on. From then a touch of the ground clears
 * the traffic and requests the next state, the special vehicle's if one was fitted. OnExit resets
 * these fields, since the same object serves the next jump.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Audio.SoundManagement;
using Chicane.Platform;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>A spinning jump, whose landing clears the road. From a special ramp the car comes down as another vehicle.</summary>
public sealed class PlayerIsOnRamp : StateBase
{
    private const int Coins = 5;
    private const float JumpLength = 500;
    private const float JumpHeight = 5.8f;
    /// <summary>
    /// JumpF times this is the share of the arc flown: after the 1.5 s of AirSeconds it is 0.6, so
    /// the car leaves the arc past its top and well short of JumpFinishPoint.
    /// </summary>
    private const float ShareOfJumpPerSecond = 0.4f;
    private const float AirSeconds = 1.5f;
    private const float DustSeconds = 2;

    /// <summary>
    /// Whole turns, in degrees, so that the car ends a spin in the attitude it began with.
    /// </summary>
    private static readonly Vector3[] Spins = [new(0, 0, 360), new(0, 0, -360), new(0, 720, 0)];

    private Tween? _spin;

    /// <summary>A special ramp on the road answers through <see cref="RampSpecialVehicle.GetTheSpecialRampVehicle"/>.</summary>
    public static event Action? RequestSpecialVehicleForRamp;

    /// <summary>Keeps the top of the jump in the picture.</summary>
    public CameraFraming? Framing { get; init; }

    public Node? Dust_Effect { get; init; }
    public AudioSource? ElectroPickUpAudioSource { get; init; }

    public bool LandingAllowed { get; private set; }
    public bool goInAir { get; private set; }

    /// <summary>Seconds since take-off.</summary>
    public float JumpF { get; private set; }

    public Vector3 JumpStartPoint { get; private set; }
    public Vector3 JumpFinishPoint => JumpStartPoint + (Vector3.Forward * JumpLength);
    public float SpeedBeforeJump { get; private set; }

    /// <summary>Null in a plain jump.</summary>
    public string? SpecialStateToChangeTo { get; private set; }

    public bool hasSpecialVehicle => SpecialStateToChangeTo is not null;

    private static PlayerMovement Player => PlayerMovement.instacne;

    public override void OnEnter()
    {
        // Subscribed just for the length of the request, so a ramp must answer inside Invoke; with
        // no answer SpecialStateToChangeTo stays null and the jump is a plain one. The choice of
        // kind below needs that answer, hence the order.
        RampSpecialVehicle.GetTheSpecialRampVehicle += ChangeToSpecialCar;
        RequestSpecialVehicleForRamp?.Invoke();
        RampSpecialVehicle.GetTheSpecialRampVehicle -= ChangeToSpecialCar;
        var kind = hasSpecialVehicle ? HighwaySpecialObstacles.SpecialRamp : HighwaySpecialObstacles.Ramp;
        NonTrafficBehaviourSpawner.HasObstacleSpawnedYet[kind] = true;
        CameraController.Instance.Framing = Framing;
        MakeCarJump();
    }

    public override void OnFixedLogic()
    {
        if (goInAir)
        {
            JumpF += Clock.Delta;
            Player.playerRigid.MovePosition(
                Num.Parabola(JumpStartPoint, JumpFinishPoint, JumpHeight, JumpF * ShareOfJumpPerSecond));
        }
        else
        {
            Player.MoveAlongLane(Player.CarStartPosition.Y);
        }
    }

    public override void OnExit()
    {
        (SpecialStateToChangeTo, LandingAllowed, goInAir, JumpF) = (null, false, false, 0);
        StopRoutines();
        _spin?.Stop();
        CameraController.Instance.Framing = null;
        HighWayUI.Instance.LeftBtnUp();
        HighWayUI.Instance.RightBtnUp();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // LandingAllowed is false for the first 1.5 s, so ground touched at take-off does not
        // count, and false again after OnExit, so touches during other states are ignored.
        if (LandingAllowed && other.Node.Tag == Tags.Ground)
        {
            Player.plc.speed = SpeedBeforeJump;
            StopBoost();
        }
    }

    private void MakeCarJump()
    {
        HighWayPlayerCarSounds.Instance.PlayRampJumpSound();
        HighWayPlayerCarSounds.Instance.PlayCarAstheticSound();
        HighWayUI.Instance.TruckJumpRewardText.Flash($"{Coins}x");
        Player.EarnCoins(Coins);

        Player.playerRigid.Frozen = Freeze.None;
        (JumpStartPoint, SpeedBeforeJump, goInAir) = (Node.Position, Player.plc.speed, true);
        // The lane is taken from where the car really is, as it may take off between two lanes.
        Player.activeLane = Lanes.Nearest(Node.Position.X);
        Node.Rotation = Quaternion.Identity;
        _spin = Node.SpinBy(Rng.Game.Pick(Spins), 1).Delayed(0.1f);
        Run(WaitAndSmashCarDown());
        HighwayModesManager.Mode.CheckLoadingRamp();
    }

    private IEnumerator<Wait> WaitAndSmashCarDown()
    {
        yield return Wait.Seconds(AirSeconds);
        (LandingAllowed, goInAir, Player.playerRigid.Frozen) = (true, false, Freeze.Rotation);
    }

    private void StopBoost()
    {
        HighwayManager.instance.SmashTraffic(TrafficDestroyWay.FromRamp);
        CameraController.Instance.ShakeOnceGroundSmash();
        PlatformServices.Current.Device.Vibrate();
        Dust_Effect?.Active = true;
        After(DustSeconds, () => Dust_Effect?.Active = false);
        Player.TouchDown();
        // The name is read before the request is made, so OnExit clearing SpecialStateToChangeTo
        // cannot lose it.
        fsm.RequestStateChange(SpecialStateToChangeTo ?? PlayerStates.Normal);
    }

    /// <summary>
    /// Fits the vehicle to the car and notes the state to enter on landing. Tanks are lowered by
    /// the road height divided by the car's scale, because the seat is in the car's local units: at
    /// height 0.9 and scale 1.5 that is 0.6 locally, or 0.9 in the world.
    /// </summary>
    private void ChangeToSpecialCar(Node TheSpecialCar, SpecialRampVehicles specialRampVehicle)
    {
        (SpecialStateToChangeTo, var seat) = specialRampVehicle switch
        {
            SpecialRampVehicles.Tank => (PlayerStates.Tank, OnTheGround(Player.CarStartPosition.Y, Player.player.LocalScale)),
            SpecialRampVehicles.BarrageTank =>
                (PlayerStates.Barrage, OnTheGround(Player.CarStartPosition.Y, Player.player.LocalScale)),
            SpecialRampVehicles.SpaceShip => (PlayerStates.SpaceShip, Vector3.Zero),
            _ => (PlayerStates.ElectroCar, Player.ElectricRodsPosition.LocalPosition),
        };
        // Parented before it is placed, since the seat is measured from the car.
        TheSpecialCar.SetParent(Node, keepWorldPose: false);
        TheSpecialCar.At(seat).Turned(Quaternion.Identity);
        if (specialRampVehicle == SpecialRampVehicles.ElectroCar)
        {
            MountRods(TheSpecialCar);
        }
        else
        {
            // The vehicle takes the place of the car's body, whereas rods are worn on it.
            // SpecialVehicleState shows the body again when its ride ends.
            Player.ChangeBodyMeshesActiveState(false);
        }

        Player.ShowGroundSmash();
    }

    /// <summary>
    /// Where a tracked vehicle sits under a car that drives at <paramref name="roadHeight"/> with that scale: on the
    /// ground, its tracks on the world's floor rather than at the height of the car's wheels.
    /// </summary>
    public static Vector3 OnTheGround(float roadHeight, Vector3 carScale) => Vector3.Down * (roadHeight / carScale.Y);

    /// <summary>The token's first child is the rods, whose first two children are their tips.</summary>
    private void MountRods(Node token)
    {
        // The token's own model is hidden in favour of its rods. Their tips go into static fields
        // of PlayerIsAElectroCar now, before the landing requests that state.
        var rods = token.Children[0];
        (token.Get<Model>().Enabled, rods.Active) = (false, true);
        PlayerIsAElectroCar.leftLightningBoltOrigin = rods.Children[0];
        PlayerIsAElectroCar.rightLightningBoltOrigin = rods.Children[1];
        ElectroPickUpAudioSource?.PlayAtEffectsVolume();
    }
}
