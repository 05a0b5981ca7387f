/*
 * Takes pictures through one Beach race at level 1: before the go, on the road, with the focus
 * lost and after the finish. It makes no expectations of its own and reports only the session
 * time.
 */
namespace Chicane.Playtest.Scenarios.Race;

public sealed class Probe : Scenario
{
    public override string Name => "probe";
    public override string Summary => "";
    protected override void Play(Player player)
    {
        player.PrepareRace(TrackType.Beach, 1);
        player.Boot();
        player.UntilHome();
        player.EnterRace(TrackType.Beach);
        // The waits add up, so the pictures up to a4 follow about 1, 2.9, 4.8, 7.3 and 11.6
        // seconds after entering.
        for (int i = 0; i < 3; i++) { player.Wait(i == 0 ? 1 : 1.9f); player.Shot("a" + i); }
        player.Wait(2.5f); player.Shot("a3");
        player.Wait(4.3f); player.Shot("a4");
        player.UntilGo(); player.Wait(.2f); player.Shot("a5");
        var bot = new RaceBot(player);
        for (int i = 0; i < 3; i++) { player.TryUntil(() => false, 3.5f, bot.Drive); player.Shot("b" + i); }
        player.Focus(false); player.Wait(.5f); player.Shot("c0"); player.Focus(true); player.Click("Resume");
        // The finish is recognised by the clock slowing to exactly 0.7.
        player.Until("finish", () => Clock.Scale == .7f, 200, bot.Drive);
        player.ReleaseAll();
        player.Report("t", StartRace.instance.TimeSinceSessionStarted);
        player.Wait(1); player.Shot("d0"); player.Wait(2.15f); player.Shot("d1");
    }
}
