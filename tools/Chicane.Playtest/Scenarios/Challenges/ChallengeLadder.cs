/*
 * Plays a row of consecutive challenge levels through the game's own screens. The list is opened
 * with the first level as the frontier; Win then repeats each level until it succeeds and compares
 * the save with what the win should have stored, and the Next button leads on. After the last
 * level the scenario leaves by Esc and checks the totals. Derived classes give only the range and
 * a name.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.UI.Modes;
using static Chicane.Playtest.Playing.PlayerInChallenges;

namespace Chicane.Playtest.Scenarios.Challenges;

/// <summary>Wins a row of levels in the first car, which shows that each can be won, and checks what is stored.</summary>
internal abstract class ChallengeLadder(int first, int last) : Scenario
{
    private const int Attempts = 4;

    public override string Summary => $"Wins the challenge levels {first} to {last}, trying again where it must.";

    protected override void Play(Player player)
    {
        player.OpenChallenges(frontier: first);
        player.EnterChallenge();
        for (var level = first; level <= last; level++)
        {
            Win(player, level);
            // The last results screen is left open, because the Esc check below starts from it.
            if (level < last)
            {
                player.GoOnBy("Next");
            }
        }

        // Esc leaves every results screen for home, whatever the other buttons are.
        player.UntilOffered("Next");
        player.Tap(Key.Escape);
        player.UntilHome();
        player.Wait(2);
        player.Expect(ModeSelectionUI.instance?.ChallengeSelectionPanel is not { IsActiveInScene: true }, "Esc leads home rather than to the levels");

        // Only levels won here count: 19 to 26 makes 8 wins, so 24 stars and no crush mode, while
        // 1 to 10 makes 10 wins and unlocks it.
        var won = last - first + 1;
        player.Expect(ChallengeLevels.TotalStars == won * 3, "every level has added three stars");
        player.Expect(Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey) == won >= 10, "ten challenges unlock the crush mode");
    }

    private static void Win(Player player, int level)
    {
        player.Expect(HighWayChallengeUISetter.ChallengeLevelNo == level, $"level {level} is the one being played");
        player.Expect(player.Sees(ChallengeGoal.OfLevel(level).Sentence()), $"the goal of level {level} is shown");
        var (attempt, isPictured, diamonds) = (1, false, 0);
        while (!player.TryChallenge(Watch))
        {
            // The count starts at 1 and rises after each loss, so the fourth loss makes it 5 and
            // fails the scenario.
            player.Expect(++attempt <= Attempts, $"level {level} is won; the last attempt came to {Progress()}");
            player.GoOnBy("Try again");
        }

        var spent = Challenge.Goal.IsTimed
            ? Challenge.timeTillChallengeStarted / Challenge.Goal.timeTarget
            : HighwayManager.instance.distanceKilometers / Challenge.Goal.DistanceTarget;
        player.Report($"level {level}", $"attempt {attempt}, {spent:P0} of the limit");

        // On the final level there is no next one, so the level due stays the same.
        var next = Math.Min(level + 1, ChallengeLevels.Last);
        var reward = ChallengeGoal.OfLevel(next).Record.numberOfDiamonds;
        // The save is polled until the stars arrive, and only then read again for the other
        // checks.
        player.Until($"level {level} is saved", () => player.ReadSave()!.HighWayChallengeDictionary[level].startsObtained == 3);
        var save = player.ReadSave()!;
        player.Expect(save.maxChallengeReached == next && save.currentChallenge == ChallengeLevels.IdOf(next), "the next is due");

        // The last coin of the run may have brought a diamond too.
        player.Expect(save.PlayerTotalStars - diamonds - reward is 0 or 1, "the reward is in the save");

        void Watch()
        {
            // Overwritten at each call, so it ends as the balance last seen in the run. With 40
            // seen and a reward of 5, the save may hold 45 or 46.
            diamonds = SessionManager.Progress.PlayerTotalStars;
            // The flag lives outside the retry loop, so a level is pictured once, whichever
            // attempt gets that far.
            if (!isPictured && Challenge.timeTillChallengeStarted > 14)
            {
                isPictured = true;
                player.Shot($"level-{level}");
            }
        }
    }

    private static string Progress() =>
        $"{Challenge.CurrentActiveChallengeUI.SecondaryText.Text} {Challenge.CurrentActiveChallengeUI.TextFieldMain.Text}";
}
