namespace Chicane.Game.Foundation.Downloads;

/// <summary>
/// When the home screen opens, unlocks the modes that are here and starts the first download that is still due.
/// Give it a node of its own: it switches that off when there is nothing left to fetch.
/// </summary>
public sealed class CheckModeDownloader : Component
{
    public required ChallengeDownloader ChallengeDownloader { get; init; }

    public CrushDownloader CrushDownloader => ChallengeDownloader.CrushDownloader;

    public ArcadeDownloader ArcadeDownloader => CrushDownloader.ArcadeDownloader;

    protected override void OnStart()
    {
        ChallengeDownloader.StartIfNeeded();
        if (ChallengeDownloader.IsDownloaded)
        {
            ChallengeDownloader.Unlock();
            ChallengeDownloader.MakeChallengeScreen();
            CrushDownloader.StartIfNeeded();
        }

        if (CrushDownloader.IsDownloaded)
        {
            CrushDownloader.Unlock();
            CrushDownloader.ShowRibbon(animated: !Prefs.GetFlag("unlockcrushmode"));
            ArcadeDownloader.StartIfNeeded();
        }

        if (ArcadeDownloader.IsDownloaded)
        {
            ArcadeDownloader.Unlock();
        }

        Node.Active = !(ChallengeDownloader.IsDownloaded && CrushDownloader.IsDownloaded && ArcadeDownloader.IsDownloaded);
    }
}
