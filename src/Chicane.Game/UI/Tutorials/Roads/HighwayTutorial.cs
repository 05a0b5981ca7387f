using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.UI.Tutorials.Roads;

/// <summary>Opens a new player's first endless run: left for a can of fuel, then right to dodge a car.</summary>
public sealed class HighwayTutorial : RoadTutorial
{
    private const float FirstFuel = 6.1f;
    private const float HeldFuel = 5.1f;
    private const float TrafficDistance = 45;
    private const float TruckLead = 15;

    /// <summary>While it is true a frontal hit is the tutorial's to deal with, and costs nothing.</summary>
    public static bool highwaytutorialactive { get; private set; }

    public Node? LeftBtn { get; init; }
    public Node? RightBtn { get; init; }
    public required Node leftbtnglow { get; init; }

    /// <summary>Enabled when the tank has been filled.</summary>
    public required Animator fuellabel { get; init; }

    public required Template TheTrafficCarToDodge { get; init; }

    /// <summary>A traffic vehicle that is carried along in the next lane until the dodge.</summary>
    public required Template TruckTutorial { get; init; }

    protected override string DoneKey => CustomPlayerPrefs.Tutotial;

    protected override (int Lane, float Ahead) ClonePlace => (LeftLane, 20);

    public override void StartTutorial()
    {
        ShowLaneButtons(false);
        base.StartTutorial();
    }

    public override void OnTutorialComplete()
    {
        Clock.Scale = 1;
        clone?.Active = false;
        (tutorialInputButton.Node.Active, fuellabel.Enabled) = (false, true);
        Scene.Find<AlertTextManager>()?.FuelAlertText.Active = false;

        TrafficCar = SpawnAhead(TheTrafficCarToDodge, LeftLane, TrafficDistance);
        TrafficCar.Get<TrafficCarControllor>().activeRoadLane = LeftLane;
        highwaymanager.carActive++;
        TutorialTruck = TruckTutorial();
        LetDrive(TutorialTruck, false);
        TutorialTruck.At(TutorialTruck.LocalPosition + new Vector3(Lanes.Width, 0, TruckLead)).Spawn(TrafficCar);
        AskForRightTap();
    }

    public override void DodgeTutorialCompleted()
    {
        base.DodgeTutorialCompleted();
        if (TutorialTruck is not null)
        {
            // It counts itself off like any other traffic once it has been passed.
            LetDrive(TutorialTruck, true);
            highwaymanager.carActive++;
        }

        highwaymanager.LevelStart();
        ShowLaneButtons(true);
        SweepRight();
    }

    protected override void BeginLeftStep()
    {
        (Player.plc.fuelTank, leftbtnglow.Active) = (FirstFuel, true);
        base.BeginLeftStep();
    }

    protected override void MarkActive(bool active) => highwaytutorialactive = active;

    protected override void OnEnable()
    {
        base.OnEnable();
        HighwayManager._levelStartTutorial += StartTutorial;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (moveFuel)
        {
            Player.plc.fuelTank = HeldFuel;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HighwayManager._levelStartTutorial -= StartTutorial;
    }

    private static void LetDrive(Node vehicle, bool drives)
    {
        var driver = vehicle.Get<TrafficCarControllor>();
        (driver.activeRoadLane, driver.Enabled, driver.rigid.Smoothed) = (Lanes.Middle, drives, drives);
    }

    private void ShowLaneButtons(bool shown)
    {
        LeftBtn?.Active = shown;
        RightBtn?.Active = shown;
    }
}
