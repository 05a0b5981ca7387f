/*
 * Checks that an active menu sequencer runs its task once and an inactive one runs none, and that
 * each later report of a performed task raises the finished event.
 */
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Tests.UI.Home;

public class MenuSequencerTests
{
    [Fact]
    public void TheTasksRunOnceAndEveryLaterReportEndsTheSequence() => Fresh.Game(player =>
    {
        player.BootQuietly();
        // The scene's own sequencer is switched off so that it cannot answer the reports below.
        Scene.Find<MenuSequencer>()!.Enabled = false;
        var (runs, ends) = (0, 0);
        MenuSequencer.MenuSequencerFinished += () => ends++;
        new Node().With(new MenuSequencer { CheckForLevelUP = [() => runs++] }).Spawn();
        new Node().With(new MenuSequencer { CheckForLevelUP = [() => runs++], isActive = false }).Spawn();
        player.Frames(3);
        Assert.Equal((1, 0), (runs, ends));

        SendGeneralUIEvents.MenuTaskHasBeenPerformed();
        SendGeneralUIEvents.MenuTaskHasBeenPerformed();
        Assert.Equal((1, 2), (runs, ends));
    });
}
