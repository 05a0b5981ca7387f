namespace Chicane.Playtest.Playing;

// Reading the screen and clicking on it. Texts are matched in English, whatever language is shown.
public sealed partial class Player
{
    /// <summary>The front-most control with that label or node name that a click would reach now.</summary>
    public ReachableControl? Find(string control) => Ui.ReachableControls().Find(each => each.IsCalled(control));

    public bool CanClick(string control) => Find(control) is not null;

    /// <summary>Whether a label that contains the text is drawn, even behind a panel.</summary>
    public bool Sees(string text) => Ui.VisibleLabels().Exists(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void UntilSees(string text, float within = 20) => Until($"\"{text}\" is shown", () => Sees(text), within);

    /// <summary>
    /// Canvas units that a control may still move in a frame and count as settled: 1.5 pixels at 720 high. In units, not
    /// pixels, because the UI is scaled with the window, so that a threshold in pixels ends the same tween a frame
    /// sooner in a narrower window, and everything after the click, a race included, happens a frame earlier.
    /// </summary>
    private const float SettledUnits = 2.25f;

    /// <summary>Waits until a control can be reached and is not flying across the screen, and returns where it is.</summary>
    public Vector2 UntilCanClick(string control, float within = 20)
    {
        Vector2? now = null;
        Until($"\"{control}\" can be clicked", HasSettled, within);
        return now!.Value;

        bool HasSettled()
        {
            (var before, now) = (now, Find(control)?.Position);
            return (now - before)?.Length() / Canvas.Scale < SettledUnits;
        }
    }

    public void Click(string control, float within = 20) => ClickAt(UntilCanClick(control, within));

    private string DescribeScreen() => _world is null ? "" : $"""

          Scene: {Scene.Current.Name}, at {Clock.RealTime:F1} s, time scale {Clock.Scale}
          Controls: {string.Join("; ", Ui.ReachableControls())}
          Texts: {string.Join(" | ", Ui.VisibleLabels().Select(label => label.Text).Distinct())}
          Complaints: {string.Join(" | ", Logged.Where(entry => entry.Level is LogLevel.Warning or LogLevel.Error).TakeLast(4).Select(entry => entry.Message))}
        """;
}
