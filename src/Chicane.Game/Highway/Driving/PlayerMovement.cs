using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway.Driving;

/// <summary>The player's highway car: its lane, what it touches, and the run's counters. Its states do the moving.</summary>
public sealed partial class PlayerMovement : Component
{
    private const int StartCoins = 40;

    /// <summary>The share of the tank below which the fuel alarm sounds.</summary>
    public const float LowFuelShare = 0.25f;

    public static event Action<PowerUpsHighway>? _PowerObtained;

    /// <summary>The bolts held: 1, 2 and 3, then at once 0.</summary>
    public static event Action<float>? _FillImage;

    /// <summary>Carries the name of a clip.</summary>
    public static event Action<string>? PlayAudioNow;

    /// <summary>Raised only while the tutorial is still due.</summary>
    public static event Action? _carSpwaned;

    public static event Action? _PlayerHasDied;

    public static event Action? ToturialDone;

    public static event Action? _restartTutorial;

    public static event Action<HighwayCollision>? _CollisionHasOccured;

    public static event Action? TutorialCollisionOccured;

    public static event Action? SpecialRampVehicleEnded;

    /// <summary>Not alive until the car has been loaded, a few frames into the scene.</summary>
    public static PlayerMovement instacne { get; private set; } = null!;

    /// <summary>Hidden while the car is a special vehicle.</summary>
    public IReadOnlyList<Node> MainBodies { get; init; } = [];

    /// <summary>The child that is shaken by a hit.</summary>
    public required Node PlayerBody { get; init; }

    /// <summary>The driver's seat.</summary>
    public required Node CharacterParentT { get; init; }
    public required Node ElectricRodsPosition { get; init; }
    public required Template groundSmash { get; init; }
    public Node? CarBlade { get; init; }

    public Node player => Node;
    public PlayerVehicle plc => field ??= Node.Get<PlayerVehicle>();
    public Body playerRigid => field ??= Node.Get<Body>();
    public Collider BodyCollider => field ??= Node.GetInChildren<Collider>();
    public PlayerStateMachine PlayerStateMachine => field ??= Node.Get<PlayerStateMachine>();
    public HighwayEnvirornment PlayerEnvironement { get; set; }

    /// <summary>A marker for each lane; only their x means anything.</summary>
    public List<Node> roadLane { get; } = [];
    public int numberofLane => Lanes.Count;
    public int activeLane { get; set; } = Lanes.Middle;
    public int oldLane { get; set; } = Lanes.Middle;

    /// <summary>The sideways speed, in the units of the forward one.</summary>
    public float moveSpeed { get; set; } = 0.2f;

    /// <summary>Its y is the car's height on the road.</summary>
    public Vector3 CarStartPosition { get; private set; }

    /// <summary>The run's coins, which are also the car's health.</summary>
    public int coinCounter { get; set; }
    public int diamondCounter { get; set; }
    public int CardsCounter { get; set; }
    public int StarsCounter { get; set; }
    public int hitcounter { get; set; }
    public int DodgeCylindersCounter { get; set; }
    public int HitCylindersCounter { get; set; }
    public int CarsDestroyedFromPush { get; set; }
    public int CarsDestroyedFromBarrageRocket { get; set; }
    public int CarsDestroyedFromTank { get; set; }
    public int CarsDestroyedFromElectricCar { get; set; }
    public int CarsDestroyedFromTruckStand { get; set; }
    public int CarsDestroyedFromSpaceShip { get; set; }
    public int CarsDestroyedFromRamp { get; set; }
    public int CarsDestroyedFromBoosting { get; set; }

    private static HighWayUI Hud => HighWayUI.Instance;

    private static SaveFileMain Save => SessionManager.Progress;

    public void OnLeftButtonDown() => PlayerStateMachine.Fsm.activeState?.OnLeftInputDown();

    public void OnRightButtonDown() => PlayerStateMachine.Fsm.activeState?.OnRightInputDown();

    public void OnLeftButtonUp() => PlayerStateMachine.Fsm.activeState?.OnLeftInputUp();

    public void OnRightButtonUp() => PlayerStateMachine.Fsm.activeState?.OnRightInputUp();

    public int GetLaneBasedOnCurrentXPosition(int currentXPos) => Lanes.Nearest(currentXPos);

    /// <summary>Adds to the run and to the save, which is written when the run ends.</summary>
    public void EarnCoins(int coins)
    {
        coinCounter += coins;
        Save.PlayerTotalCoins += coins;
        Save.LifeTimeCoinsCollected += coins;
    }

    /// <summary>One physics step forward, and towards the active lane at the given height.</summary>
    /// <param name="lateral">Units a second for a <see cref="moveSpeed"/> of 1.</param>
    /// <param name="forward">Units a second for a speed of 1.</param>
    public void MoveAlongLane(
        float height,
        float lateral = PlayerVehicle.UnitsPerSecond,
        float forward = PlayerVehicle.UnitsPerSecond)
    {
        if (Lanes.Exists(activeLane))
        {
            var from = playerRigid.Position;
            var aside =
                Vector3.MoveTowards(from, new Vector3(Lanes.X(activeLane), height, from.Z), moveSpeed * lateral * Clock.Delta);
            playerRigid.MovePosition(aside + (Vector3.Forward * (plc.speed * forward * Clock.Delta)));
        }
    }

    public void ChangePlayerCollisionStatus(bool Ignore)
    {
        PhysicsWorld.IgnoreLayers(Layers.HighwayPlayer, Layers.HighwayObstacles, Ignore);
        PhysicsWorld.IgnoreLayers(Layers.HighwayPlayer, Layers.Traffic, Ignore);
        PhysicsWorld.IgnoreLayers(Layers.HighwayPlayer, Layers.TrafficLike, Ignore);
        PhysicsWorld.IgnoreLayers(Layers.ZoneDetector, Layers.ZoneObstacles, Ignore);
    }

    public void ChangeBodyMeshesActiveState(bool status)
    {
        foreach (var body in MainBodies)
        {
            body.Active = status;
        }
    }

    /// <summary>The cloud that hides a change of vehicle, far enough ahead for the car to drive through it.</summary>
    /// <param name="height">World height; by default a little over the road, where every vehicle but the ship is left.</param>
    public void ShowGroundSmash(float? height = null) =>
        RoadEffects.Show(groundSmash, Node.Position.WithY(height ?? (CarStartPosition.Y + 4)) + (Vector3.Forward * 20))?.Scaled(5);

    /// <summary>Ends a jump or a flight: upright, at the road's height and held there.</summary>
    public void TouchDown()
    {
        Node.SetPose(Node.Position.WithY(CarStartPosition.Y), Quaternion.Identity);
        playerRigid.Frozen = Freeze.Y | Freeze.Rotation;
    }

    public void SendSpecialVehicleRampSEndedEvent() => SpecialRampVehicleEnded?.Invoke();

    protected override void OnCreate() => instacne = this;

    protected override void OnEnable() => ComboTextScript.De_ActivateCombo += DeactivateComboText;

    protected override void OnStart()
    {
        ChangePlayerCollisionStatus(false);
        if (!HighwayModesManager.IsChallenge)
        {
            EarnCoins(StartCoins);
        }

        CarStartPosition = Node.Position;
        for (var lane = 0; lane < numberofLane; lane++)
        {
            roadLane.Add(new Node($"lane{lane}").At(CarStartPosition.WithX(Lanes.X(lane))).Spawn());
        }

        CarBlade?.Active = HighwayModesManager.IsCrush;
        if (!Prefs.GetFlag(CustomPlayerPrefs.Tutotial))
        {
            Log.GuardEach(_carSpwaned);
        }
    }

    protected override void OnFrame()
    {
        LetStreakLapse();
        if (plc.fuelTank != 0)
        {
            EnergyConsunption();
            Hud.CoinCounterText.SetNumber(coinCounter);
        }
    }

    protected override void OnDisable() => ComboTextScript.De_ActivateCombo -= DeactivateComboText;

    private void EnergyConsunption()
    {
        var share = plc.fuelTank / plc.fuelTankCapacity;
        Hud.FuelImage.FillAmount = share;
        HighwayManager.instance.fueLpercentageLabel.SetNumber((int)(share * 100), "0'%'");

        var alarm = HighwayManager.instance.fuelAlert;
        if (share > LowFuelShare || HighwayManager.revivescreenactive || !PlayerStateMachine.IsIn(PlayerStates.Normal))
        {
            alarm.Stop();
        }
        else if (share < LowFuelShare && alarm is { Enabled: true, IsPlaying: false })
        {
            alarm.PlayAtEffectsVolume();
            AlertTextManager.Instance?.HandleAlertWarning(AlertTextManager.Fuel);
        }
    }

    protected override void OnDestroy()
    {
        if (instacne == this)
        {
            instacne = null!;
        }
    }
}
