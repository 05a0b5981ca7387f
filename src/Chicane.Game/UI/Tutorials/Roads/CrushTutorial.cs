/*
 * Runs the crush tutorial from the level start event to the real start of the level. After the
 * base's left step, a fruit pack is held ahead of the car until the right tap, then left for the
 * car to reach. The completion event stores the flag, starts the level and returns the controls.
 */
using Chicane.Game.Highway;

namespace Chicane.Game.UI.Tutorials.Roads;

/// <summary>Opens a new player's first crush run: left round an obstacle, then right into a pack of fruit.</summary>
public sealed class CrushTutorial : RoadTutorial
{
    public const string Key = "Crushtutorial";

    private const float FruitDistance = 60;

    public static bool crushmodetutorialactive { get; private set; }

    /// <summary>Has the trigger that ends the tutorial behind its fruit.</summary>
    public required Template fruitspack { get; init; }

    public Node? fruits { get; private set; }
    public bool movefruit { get; private set; }

    protected override string DoneKey => Key;

    protected override (int Lane, float Ahead) ClonePlace => (Lanes.Middle, 10);

    public override void StartClickedLeftTurnRoutine()
    {
        base.StartClickedLeftTurnRoutine();
        (tutorialInputButton.Node.Active, movefruit) = (false, true);
        // The left turn takes the car out of the middle lane, so only the coming right turn leads
        // to the pack.
        fruits = SpawnAhead(fruitspack, Lanes.Middle, FruitDistance);
        AskForRightTap();
    }

    public void TurnRight()
    {
        // Ends the carrying in OnLateFrame, so the car can close the 60 units to the pack.
        movefruit = tutorialRightInputButton.Active = false;
        SweepRight();
    }

    public override void OnTutorialComplete()
    {
        Clock.Scale = 1;
        clone?.Active = false;
        // OnCreate reads this flag through DoneKey and then leaves the component disabled.
        Prefs.SetFlag(Key);
        highwaymanager.LevelStart();
        Release();
    }

    protected override void MarkActive(bool active) => crushmodetutorialactive = active;

    protected override void OnEnable()
    {
        base.OnEnable();
        HighwayManager._levelStartTutorialCrushMode += StartTutorial;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (movefruit)
        {
            PlaceAhead(fruits, Lanes.Middle, FruitDistance);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HighwayManager._levelStartTutorialCrushMode -= StartTutorial;
    }
}
