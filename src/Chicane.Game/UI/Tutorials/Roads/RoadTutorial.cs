using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.UI.Home;

namespace Chicane.Game.UI.Tutorials.Roads;

/// <summary>
/// What the tutorials of the endless and the crush mode share: a step to the left, a step to the right, and another try after a
/// collision. The run starts only when they are over.
/// </summary>
public abstract class RoadTutorial : Component
{
    protected const int LeftLane = Lanes.Middle - 1;

    private const float LeftStepDelay = 0.3f;
    private const float LeftStepTimeScale = 0.25f;
    private const float RightStepDelay = 1.5f;
    private const float RightStepTimeScale = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float RetryDistance = 40;
    private const float RetryDelay = 1.15f;

    /// <summary>The right step is under way: from the moment it is set up until the right tap.</summary>
    private bool _rightWanted;

    /// <summary>The right key went down while the step's tap area was hidden, before it or behind the fade.</summary>
    private bool _rightEarly;

    public required Button PauseButton { get; init; }

    /// <summary>Keeps clicks and keys from the HUD between the steps.</summary>
    public required Node Shield { get; init; }

    /// <summary>The left step's tap area. Its button is enabled only while the tap is wanted.</summary>
    public required Button tutorialInputButton { get; init; }
    public required Node animatedHand { get; init; }
    public required Node tutorialRightInputButton { get; init; }

    /// <summary>What floats ahead of the car during the left step.</summary>
    public required Template fuelTank { get; init; }

    /// <summary>The parent of all that the tutorial puts on the road. It goes along when the world is shifted.</summary>
    public required Node Props { get; init; }

    public required Image FadeImage { get; init; }

    public Node FadeScreenObject => FadeImage.Node;
    public Node? clone { get; private set; }
    public bool moveFuel { get; private set; }
    public Node? TrafficCar { get; protected set; }
    public Node? TutorialTruck { get; protected set; }

    protected static PlayerMovement Player => PlayerMovement.instacne;

    protected static HighwayManager highwaymanager => HighwayManager.instance;

    protected abstract string DoneKey { get; }

    /// <summary>Where <see cref="clone"/> floats: its lane, and how far ahead of the car.</summary>
    protected abstract (int Lane, float Ahead) ClonePlace { get; }

    private static PlayerNormalMovement Steering => Player.Node.Get<PlayerNormalMovement>();

    public void ManageCarSpwaned() => (tutorialInputButton.Enabled, tutorialInputButton.Node.Active) = (false, true);

    public virtual void StartTutorial()
    {
        Shield.Active = true;
        After(LeftStepDelay, BeginLeftStep);
    }

    public virtual void StartClickedLeftTurnRoutine()
    {
        tutorialInputButton.Enabled = moveFuel = animatedHand.Active = false;
        Clock.Scale = 1;
        Steering.LeftTurn();
        After(0.08f, Steering.StraightenUp);
    }

    /// <summary>The car has touched the tutorial's fuel or its end.</summary>
    public abstract void OnTutorialComplete();

    /// <summary>The car has passed the stop.</summary>
    public void RestartTutorial() => After(2, () => PlaceAhead(clone, LeftLane, ClonePlace.Ahead));

    public void CollisionOccuredWithCar()
    {
        (tutorialRightInputButton.Active, FadeScreenObject.Active) = (false, true);
        FadeImage.FadeTo(1, FadeSeconds).RealTime().OnComplete(() =>
        {
            Clock.Scale = 1;
            Player.Node.Position = Player.Node.Position.WithX(Lanes.X(LeftLane));
            PlaceAhead(TrafficCar, LeftLane, RetryDistance);
            FadeImage.FadeTo(0, FadeSeconds).RealTime().OnComplete(() => FadeScreenObject.Active = false);
            AskForRightTap(RetryDelay);
        });
    }

    public virtual void DodgeTutorialCompleted()
    {
        TutorialTruck?.SetParent(Props);
        tutorialRightInputButton.Active = false;
        Release();
        Prefs.SetFlag(CustomPlayerPrefs.Tutotial);
        Prefs.SetFlag(HomeUI.WhatsNewKey);
    }

    // The drawn position, or a thing that is held ahead of the car would shake at the step rate.
    protected static void PlaceAhead(Node? thing, int lane, float distance) =>
        thing?.Position = new Vector3(Lanes.X(lane), thing.Position.Y, Player.Node.DrawPosition.Z + distance);

    protected Node SpawnAhead(Template template, int lane, float distance)
    {
        var thing = template();
        PlaceAhead(thing, lane, distance);
        return thing.Spawn(Props);
    }

    protected virtual void BeginLeftStep()
    {
        Clock.Scale = LeftStepTimeScale;
        clone = SpawnAhead(fuelTank, ClonePlace.Lane, ClonePlace.Ahead);
        tutorialInputButton.Node.Active = tutorialInputButton.Enabled = animatedHand.Active = moveFuel = true;
    }

    /// <summary>
    /// Shows the right step's tap area after a while. A right key pressed in that while, or behind the fade after a
    /// collision, is answered as soon as the road can be seen: a press that did nothing would leave the player hitting the
    /// car again and again.
    /// </summary>
    protected void AskForRightTap(float delay = RightStepDelay)
    {
        _rightWanted = true;
        After(delay, () =>
        {
            if (_rightWanted)
            {
                (Clock.Scale, tutorialRightInputButton.Active) = (RightStepTimeScale, true);
            }
        });
    }

    protected override void OnFrame()
    {
        if (!_rightWanted || tutorialRightInputButton.Active)
        {
            return;
        }

        _rightEarly |= Keyboard.WentDown(Key.Right) || Keyboard.WentDown(Key.D);
        if (_rightEarly && !FadeScreenObject.Active)
        {
            (Clock.Scale, tutorialRightInputButton.Active) = (RightStepTimeScale, true);
            tutorialRightInputButton.Get<Button>().Pressed.Invoke();
        }
    }

    /// <summary>Holds the right button for a second, which carries the car to the edge of the road.</summary>
    protected void SweepRight()
    {
        Clock.Scale = 1;
        Steering.OnClickRightTurn();
        After(1, Steering.OnExitRightTurn, realTime: true);
    }

    /// <summary>Gives the controls back to the player.</summary>
    protected void Release()
    {
        (PauseButton.Interactable, Shield.Active) = (true, false);
        MarkActive(false);
    }

    protected abstract void MarkActive(bool active);

    protected override void OnCreate()
    {
        tutorialRightInputButton.Get<Button>().Pressed.Add(() => _rightWanted = _rightEarly = false);
        Enabled = !Prefs.GetFlag(DoneKey);
        MarkActive(Enabled);
        PauseButton.Interactable &= !Enabled;
    }

    protected override void OnEnable()
    {
        PlayerMovement._carSpwaned += ManageCarSpwaned;
        PlayerMovement.ToturialDone += OnTutorialComplete;
        PlayerMovement._restartTutorial += RestartTutorial;
        PlayerMovement.TutorialCollisionOccured += CollisionOccuredWithCar;
    }

    protected override void OnLateFrame()
    {
        if (moveFuel)
        {
            PlaceAhead(clone, ClonePlace.Lane, ClonePlace.Ahead);
        }
    }

    protected override void OnDisable()
    {
        MarkActive(false);
        PlayerMovement._carSpwaned -= ManageCarSpwaned;
        PlayerMovement.ToturialDone -= OnTutorialComplete;
        PlayerMovement._restartTutorial -= RestartTutorial;
        PlayerMovement.TutorialCollisionOccured -= CollisionOccuredWithCar;
    }
}
