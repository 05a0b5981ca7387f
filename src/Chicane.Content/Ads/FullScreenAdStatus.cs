/*
 * Reads the showing after each frame's updates and passes its state to the ad's nodes. The bar
 * moves every frame; the caption and exits change only with the whole-second count.
 */
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

/// <summary>Shows how long a full-screen ad still runs, and opens the ways out when they are allowed.</summary>
internal sealed class FullScreenAdStatus : Component
{
    /// <summary>
    /// No real count is -1, so the first frame always sets everything.
    /// </summary>
    private int _shownSeconds = -1;

    public required FullScreenShowing Showing { get; init; }

    public required Node Notice { get; init; }

    public required Label Caption { get; init; }

    public required Button Close { get; init; }

    public required Node Continue { get; init; }

    public required Image Progress { get; init; }

    protected override void OnLateFrame()
    {
        Progress.FillAmount = Showing.IsComplete ? 1 : Showing.Watched / Showing.Duration;
        // Rounded up, so 4.2 s left reads 5.
        var seconds = Showing.IsComplete ? 0 : Num.CeilToInt(Showing.Duration - Showing.Watched);
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        // A change of CanClose reaches the button with the next change of the count.
        Close.Interactable = Showing.CanClose;
        Continue.Active = Showing.IsComplete;
        Notice.Active = Showing.IsRewarded || !Showing.IsComplete;
        Caption.SetFormat(
            Showing.IsComplete ? "Reward earned!" : Showing.IsRewarded ? "Reward in {0} s" : "Close in {0} s", seconds);
    }
}
