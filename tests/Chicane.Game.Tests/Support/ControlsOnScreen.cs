namespace Chicane.Game.Tests.Support;

/// <summary>Which of a screen's controls are drawn, behind a panel or not.</summary>
public static class ControlsOnScreen
{
    /// <summary>Opens and closes each panel in turn: none of the controls may be drawn while it is up, all of them after.</summary>
    public static void MakeWayForEach(this Player player, string[] controls, params (Action Open, Action Close)[] panels)
    {
        player.Frames(30);
        Assert.Equal(controls, Shown(controls));
        foreach (var (open, close) in panels)
        {
            open();
            player.Frames();
            Assert.Empty(Shown(controls));
            close();
            player.Frames();
            Assert.Equal(controls, Shown(controls));
        }
    }

    private static string[] Shown(string[] controls) =>
        [.. controls.Where(name => Ui.VisibleControls().Exists(control => control.Node.Name == name))];
}
