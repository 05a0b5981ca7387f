/*
 * Works through the ad offers of the challenges in one continuous sitting, where each step starts
 * on the screen and with the save that the last one left. With level 8 as the frontier, level 9 is
 * unlocked by an ad and won, and its reward is raised three times. Level 6 is then failed until a
 * skip is offered, which leads to level 7; winning that leads to level 8, which is skipped from
 * the pause and moves the frontier to 9.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Screens;

namespace Chicane.Playtest.Scenarios.Challenges;

/// <summary>Every screen of the challenges, and every ad that they offer.</summary>
internal sealed class ChallengeOffers : Scenario
{
    public override string Name => "challenges-ads";

    public override string Summary =>
        "Unlocks a level by ad and wins it, doubles its reward, and skips levels after three failures and from the pause.";

    private static int Level => HighWayChallengeUISetter.ChallengeLevelNo;

    protected override void Play(Player player)
    {
        player.OpenChallenges(frontier: 8, online: true);
        UnlockAndWin(player);
        DoubleTheReward(player);

        player.Click("Levels");
        player.UntilHome();
        player.UntilOffered("Play");
        player.Wait(0.6f);
        // Level 9 was won out of turn, so level 10 opens while the frontier stays at 8, still
        // unwon.
        player.Expect(player.CanClick("10") && ChallengeLevels.Frontier == 8, "a win ahead unlocks only the level after it");
        player.Shot("levels-again");
        FailAndSkip(player);
        SkipFromThePause(player);
    }

    private static void UnlockAndWin(Player player)
    {
        player.Wait(0.6f);
        player.Proofread("levels");
        player.Expect(!player.CanClick("9") && !player.CanClick("Previous page"), "the first page is shown, with level 9 locked");
        // The buttons count from zero, so index 8 is level 9. The click goes to the place of its
        // ad button, as the level's own button cannot be clicked yet.
        player.ClickAt(HighWayChallengeUISetter.instance!.Buttons[8].LevelRewardedBtn!.Node.Rect.ScreenArea.Center);
        player.SitThroughAd();
        player.EnterChallenge("9");
        player.Proofread("start");
        player.Expect(player.TryChallenge(), "the unlocked level is won");
        player.Wait(2);
        // Looks for a source that belongs to no mixer group, plays the counting clip and has some
        // volume.
        player.Expect(Scene.FindAll<AudioSource>().Exists(IsCountingAloud), "the counting is heard though the run is muted");
        player.Shot("counting");
        player.UntilOffered("Next");
        player.Wait(0.4f);
        player.Proofread("complete");

        static bool IsCountingAloud(AudioSource source) =>
            source is { IsPlaying: true, Volume: > 0, Group: null } && source.Clip == Content.Sounds.Sfx.CountCoins;
    }

    private static void DoubleTheReward(Player player)
    {
        // The amount comes from the record of level 10, the one after the level just won.
        var reward = ChallengeGoal.OfLevel(10).Record.numberOfCoins;
        foreach (var times in (int[])[2, 4, 8])
        {
            // The balance is read afresh before each ad, and the whole multiple is added to it:
            // with a reward of 100, the three ads add 200, 400 and 800.
            var due = SessionManager.Progress.PlayerTotalCoins + (reward * times);
            player.Wait(2);
            player.Click("Double");
            player.SitThroughAd();
            player.Until($"{times} times the reward is saved", () => player.ReadSave()!.PlayerTotalCoins == due);
            player.UntilSees($"{reward * times} x");
        }

        player.Expect(!player.CanClick("Double"), "there is no fourth doubling");
    }

    private static void FailAndSkip(Player player)
    {
        player.EnterChallenge("6");
        // Runs for the first and second failure, which must not offer a skip; the third failure
        // follows the loop.
        for (var failures = 1; failures < 3; failures++)
        {
            player.IdleThroughChallenge();
            player.UntilOffered("Try again");
            player.Wait(1);
            player.Expect(!player.CanClick("Skip"), "no skip is offered yet");
            player.Proofread("failed");
            player.GoOnBy("Try again");
        }

        player.IdleThroughChallenge();
        player.UntilOffered("Skip");
        player.Wait(1.2f);
        player.Proofread("skip");
        player.Click("Skip");
        player.SitThroughAd();
        player.UntilCanClick("Start");
        // Level 6 must not have been won earlier in this sitting, or it would have stars already.
        player.Expect(Level == 7 && !ChallengeLevels.HasStars(6), "the skip leads on, and gives no stars");
    }

    private static void SkipFromThePause(Player player)
    {
        // Starts on level 7, where the skip has led. A loss is tolerated while the attempt is
        // below 3, so the third loss fails the scenario.
        for (var attempt = 1; !player.TryChallenge(); attempt++)
        {
            player.Expect(attempt < 3, "the level after the skipped one is won");
            player.GoOnBy("Try again");
        }

        player.GoOnBy("Next");
        player.StartRun();
        player.Wait(2);
        player.Tap(Key.Escape);
        // An ad may or may not come with the pause, and it has to be gone before Skip can be
        // clicked.
        player.SitThroughAnyAd();
        player.UntilCanClick("Skip");
        player.Proofread("pause");
        player.Click("Skip");
        player.SitThroughAd();
        player.StartRun();
        // Next led to level 8, the frontier, so skipping it must raise the stored frontier to 9.
        player.Expect(Level == 9 && player.ReadSave()!.maxChallengeReached == 9, "the newest level is skipped");
        player.Expect(Clock.Scale == 1 && !Mixer.Paused, "the pause has ended with its scene");
    }
}
