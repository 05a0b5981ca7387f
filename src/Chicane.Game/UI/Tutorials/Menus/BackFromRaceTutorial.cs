using Chicane.Engine.Input;
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>Shows a player who is back from the first race how to open the daily reward and claim it.</summary>
public sealed class BackFromRaceTutorial : Component
{
    private const int CoinsBeforeClaim = 20;
    private const float FlightSeconds = 1.5f;
    private const float LastPartDelay = 2.1f;

    private LiftedElement? _reward;

    /// <summary>The walkthrough's canvas.</summary>
    public required Node BackFromRaceTuT { get; init; }

    public required Node Part1 { get; init; }
    public required Node Part2 { get; init; }
    public required Node Part3 { get; init; }
    public required Node PanelDailyReward { get; init; }
    public required Button ClaimButton { get; init; }
    public required Node RewardObject { get; init; }
    public required TutorialGuide TheTuT_Transform { get; init; }
    public required IReadOnlyList<Node> TowardsCalimButtonPoints { get; init; }

    public static void ResetCoinsBeforeClaimingDailyReward() => SessionManager.Progress.PlayerTotalCoins = CoinsBeforeClaim;

    public void SetupFirstPartTutorial()
    {
        Part1.Active = BackFromRaceTuT.Active = true;
        Run(OpenOnAnyPress());
    }

    private IEnumerator<Wait> OpenOnAnyPress()
    {
        yield return Wait.Until(() => Mouse.WentDown);
        UIBase.OpenThePanel(PanelDailyReward);
        (Part1.Active, Part2.Active) = (false, true);
        ClaimButton.Clicked.Subscribe(Claimed);
        _reward = LiftedElement.Lift(RewardObject, BackFromRaceTuT);
        RewardObject.SiblingIndex = 0;
        TheTuT_Transform.FlyAlong(TowardsCalimButtonPoints, FlightSeconds);
    }

    private void Claimed()
    {
        ClaimButton.Clicked.Unsubscribe(Claimed);
        _reward?.PutBack();
        Part2.Active = TheTuT_Transform.Node.Active = false;
        After(LastPartDelay, () => Part3.Active = true);
    }
}
