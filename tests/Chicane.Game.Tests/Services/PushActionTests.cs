/*
 * Checks what push messages do when they are dropped as JSON files into the inbox folder of the
 * data folder. The game is booted offline, and the message is written either before the boot or in
 * the middle of a paused race.
 */
using Chicane.Engine.Audio;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Tests.Services;

public class PushActionTests
{
    private const string OpenHome = """{ "data": { "open": "home" } }""";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpeningHomeLeavesAGameThatCanBePlayedAndHeard(bool fromAPausedRace) => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.Beach);
        // In the paused case the message finds a race with its clock and sound held. Otherwise it
        // already lies in the inbox at boot and is met during the splash.
        if (fromAPausedRace)
        {
            player.Boot(Offline);
            player.UntilHome();
            player.EnterRace(TrackType.Beach);
            player.UntilGo();
            player.Click("Pause");
        }

        player.WriteFile("inbox/home.json", OpenHome);
        if (!fromAPausedRace)
        {
            player.Boot(Offline);
        }

        player.UntilInScene(SceneKeys.Home);
        player.GetToHomePanel();
        player.OpenPanel("Shop", "Shop");
        // Going home must undo the pause: the clock runs at full scale, the mixer is on and the
        // music has its stored volume again.
        Assert.Equal((1, false), (Clock.Scale, Mixer.Paused));
        Assert.Equal(SoundManager.StoredMusicVolume, SoundBoard.GlobalMusicVolume);
    });

    [Fact]
    public void ThanksThatWaitInTheInboxAreSeenAndGoAway() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.WriteFile("inbox/thanks.json", """{ "data": { "show": "thanks" } }""");
        player.Boot(Offline);
        player.UntilHome();
        player.UntilSees("Thank you!");
        player.Until("the notice goes", () => !player.Sees("Thank you!"), within: 5);
    });

    /// <summary>Offline the splash waits longest, so a message that is already in the inbox arrives during it.</summary>
    private static HostInfo Offline(HostInfo host) => host with { Offline = true };
}
