using Chicane.Game.Services.Analytics;
using Chicane.Platform;
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Services.Feedback;

/// <summary>The feedback panel: up to three tags are ticked and sent. What the player types is not sent.</summary>
public sealed class FeedbackManager : Component
{
    private readonly List<Button> _ticked = [];
    private List<Button> _feedbackButtons = [];

    public required Node buttonParent { get; init; }

    public required Color selectedColor { get; init; }

    public required Color deselectedColor { get; init; }

    public required InputBox detailInputField { get; init; }

    public int maxSelections { get; init; } = 3;

    /// <summary>The ticked tags' labels in the order of ticking, cut down to letters and digits.</summary>
    public IEnumerable<string> selectedButtonTexts =>
        _ticked.Select(button => string.Concat(button.Node.GetInChildren<Label>().Text.Where(char.IsAsciiLetterOrDigit)));

    public void ToggleButton(Button button)
    {
        if (!_ticked.Remove(button) && _ticked.Count < maxSelections)
        {
            _ticked.Add(button);
        }

        TintButtons();
    }

    public void Submit()
    {
        SendFireBaseEvents();
        DefaultFeedbackSettings();
    }

    public void DefaultFeedbackSettings()
    {
        detailInputField.Text = "";
        _ticked.Clear();
        TintButtons();
    }

    /// <summary>Goes past the analytics queue: before the service is ready, nothing is sent and nothing is kept.</summary>
    public void SendFireBaseEvents()
    {
        if (FirebaseAnalyticsManager.Instance is { IsFirebaseInitialized: true })
        {
            EventParameter[] tags = [.. selectedButtonTexts.Select(tag => new EventParameter("myParameter", tag))];
            EventText.Swallow(() => PlatformServices.Current.Analytics.LogEvent("Feedback", tags));
        }
    }

    protected override void OnStart()
    {
        _feedbackButtons = buttonParent.AllInChildren<Button>();
        foreach (var button in _feedbackButtons)
        {
            button.Clicked.Subscribe(() => ToggleButton(button));
        }

        TintButtons();
    }

    private void TintButtons()
    {
        foreach (var button in _feedbackButtons)
        {
            button.Node.GetInChildren<Image>().Color = _ticked.Contains(button) ? selectedColor : deselectedColor;
        }
    }
}
