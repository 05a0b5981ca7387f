namespace Chicane.Game.Foundation.Downloads;

/// <summary>Fetches the arcade races, last of the modes.</summary>
public sealed class ArcadeDownloader() : ModeDownloader("ArcadeMode", Flag, progressTerm: null)
{
    public const string Flag = "Arcadeownloaded";

    protected override void DownloadingCompleted() => MarkDownloaded();
}
