using Chicane.Content.Screens.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges.Run;

namespace Chicane.Content.Screens.Challenges;

/// <summary>What the challenge mode adds to a highway scene.</summary>
public static class ChallengeContent
{
    /// <summary>Adds the goal and result panels to the screen, and gives the component that runs them.</summary>
    public static HighwayChallengeManager AddTo(HighwayScreen screen)
    {
        var hud = screen.Root.Get<HighWayUI>();
        var goal = new GoalHud(hud);
        var results = new ChallengeResults();
        screen.Root.With(results.Root);
        var manager = new HighwayChallengeManager
        {
            HighwayMode = HighwayMode.ChallengeMode,
            HighWayChallengeActiveObjectDictionary = goal.Panels,
            GoalTexts = [goal.Sentence, results.MissedGoal],
            Countdown = goal.Countdown,
            BoltIcon = goal.Bolt,
            BoltAnimator = goal.BoltFlash,
            SkipPanel = results.SkipOffer,
            ChallengeCompleted = [() => results.Complete.Active = true],
            ChallengeFailed = [() => results.Failure.Active = true],
        };
        return manager;
    }
}
