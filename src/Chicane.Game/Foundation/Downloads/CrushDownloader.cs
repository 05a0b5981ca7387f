namespace Chicane.Game.Foundation.Downloads;

/// <summary>Fetches the crush mode, shows its ribbon, and then starts the arcade download.</summary>
public sealed class CrushDownloader() : ModeDownloader("CrushMode", Flag, "Downloading Crush Mode \n{0}")
{
    public const string Flag = "Crushownloaded";

    public required ArcadeDownloader ArcadeDownloader { get; init; }

    /// <summary>It has an <see cref="Animator"/>, which is built disabled.</summary>
    public required Node RibbonCrushMode { get; init; }

    public void ShowRibbon(bool animated)
    {
        RibbonCrushMode.Active = true;
        RibbonCrushMode.Get<Animator>().Enabled |= animated;
    }

    protected override void DownloadingCompleted()
    {
        MarkDownloaded();
        ArcadeDownloader.StartIfNeeded();
        ShowRibbon(animated: true);
    }
}
