namespace Chicane.Platform.Ads.Local;

/// <summary>Counts the time for which a full-screen ad is watched, and closes it when that is allowed.</summary>
public sealed class FullScreenAdClock(FullScreenShowing showing) : Component
{
    public FullScreenShowing Showing => showing;

    public void Close()
    {
        if (showing.CanClose)
        {
            Node.Root.Destroy();
        }
    }

    protected override void OnFrame() => showing.Watched += Clock.RealDelta;
}
