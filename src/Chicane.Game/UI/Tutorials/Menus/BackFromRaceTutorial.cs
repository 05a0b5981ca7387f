using Chicane.Engine.Input;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.RewardMangement;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>
/// Shows a player who is back from the first race how to open the daily reward and claim it. It runs once, on the first
/// home visit after that race, before any other home lesson.
/// </summary>
/// <remarks>
/// The first race stores <see cref="CustomPlayerPrefs.TutorialCompletedDailyReward"/> itself, and the later guided races
/// read it, so this lesson keeps a flag of its own.
/// </remarks>
public sealed class BackFromRaceTutorial : Component
{
    public const string ShownKey = "BackFromRaceTutorialShown";

    private const int CoinsBeforeClaim = 20;
    private const float FlightSeconds = 1.5f;
    private const float LastPartDelay = 2.1f;

    private LiftedElement? _reward;
    private bool _tapped;

    /// <summary>True from the lesson's start until its last part is closed.</summary>
    public static bool IsShowing { get; private set; }

    /// <summary>The first race is behind the player, the lesson has not been shown, and a reward is waiting.</summary>
    public static bool IsDue =>
        Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedDailyReward) && !Prefs.GetFlag(ShownKey) && DailyGoalManager.IsRewardDue;

    /// <summary>The walkthrough's canvas.</summary>
    public required Node BackFromRaceTuT { get; init; }

    /// <summary>Asks for a tap anywhere, which opens the reward.</summary>
    public required Node Part1 { get; init; }

    /// <summary>Points at the claim button.</summary>
    public required Node Part2 { get; init; }

    /// <summary>The last words; <see cref="Close"/> ends the lesson.</summary>
    public required Node Part3 { get; init; }

    public required Node PanelDailyReward { get; init; }
    public required Button ClaimButton { get; init; }
    public required Node RewardObject { get; init; }
    public required TutorialGuide TheTuT_Transform { get; init; }
    public required IReadOnlyList<Node> TowardsCalimButtonPoints { get; init; }

    /// <summary>Lifts the box, and then the claim button, above the lesson's shade and points at it.</summary>
    public required Spotlight Spotlight { get; init; }

    /// <summary>
    /// The home screen's box, lifted and pointed at in part 1. Its own press and its keys open the reward as well as a
    /// press of the mouse anywhere.
    /// </summary>
    public Button? Box { get; init; }

    /// <summary>
    /// Opens the reward as the home screen's box does, so that the calendar shows today's row. Without it the panel is
    /// opened as it stands.
    /// </summary>
    public Action? OpenReward { get; init; }

    /// <summary>Brings the home panel, where the box is, into sight: a race leads home to the choice of mode.</summary>
    public Action? LeadHome { get; init; }

    /// <summary>The home screen is settled: the greeting, the level-up and any dialog are out of the way.</summary>
    public Func<bool> MenusAreFree { get; init; } = () => true;

    /// <remarks>
    /// Not called: it would take away the coins that the guided races have just paid, which the results showed the player.
    /// </remarks>
    public static void ResetCoinsBeforeClaimingDailyReward() => SessionManager.Progress.PlayerTotalCoins = CoinsBeforeClaim;

    public void SetupFirstPartTutorial()
    {
        Prefs.SetFlag(ShownKey);
        IsShowing = true;
        ScreenDrag.isActive = false;
        Part1.Active = BackFromRaceTuT.Active = true;
        Run(OpenOnAnyPress());
    }

    /// <summary>Ends the lesson, leaving nothing over the menus.</summary>
    public void Close()
    {
        if (!IsShowing)
        {
            return;
        }

        IsShowing = false;
        Part3.Active = BackFromRaceTuT.Active = false;
        ScreenDrag.isActive = true;
    }

    protected override void OnCreate() => Box?.Clicked.Subscribe(() => _tapped = true);

    protected override void OnStart()
    {
        if (IsDue)
        {
            Run(StartWhenFree());
        }
    }

    protected override void OnDisable() => IsShowing = false;

    private IEnumerator<Wait> StartWhenFree()
    {
        yield return Wait.Until(MenusAreFree);
        if (IsDue)
        {
            LeadHome?.Invoke();
            SetupFirstPartTutorial();
        }
    }

    private IEnumerator<Wait> OpenOnAnyPress()
    {
        _tapped = false;
        if (Box is not null)
        {
            Spotlight.Lift(Box);
        }

        var shield = BackFromRaceTuT.Find<TypingShield>();
        yield return Wait.Until(() => _tapped || (Mouse.WentDown && shield?.Covers != true));

        // The box's own press has opened it already.
        if (!PanelDailyReward.Active)
        {
            Open();
        }

        (Part1.Active, Part2.Active) = (false, true);
        ClaimButton.Clicked.Subscribe(Claimed);
        _reward = LiftedElement.Lift(RewardObject, BackFromRaceTuT);
        RewardObject.SiblingIndex = 0;
        Spotlight.Lift(ClaimButton);
        TheTuT_Transform.FlyAlong(TowardsCalimButtonPoints, FlightSeconds);
    }

    private void Open()
    {
        if (OpenReward is { } open)
        {
            open();
        }
        else
        {
            UIBase.OpenThePanel(PanelDailyReward);
        }
    }

    private void Claimed()
    {
        ClaimButton.Clicked.Unsubscribe(Claimed);
        Spotlight.PutBack();
        _reward?.PutBack();
        Part2.Active = TheTuT_Transform.Node.Active = false;
        After(LastPartDelay, () => Part3.Active = true);
    }
}
