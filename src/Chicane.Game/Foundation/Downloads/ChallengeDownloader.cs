namespace Chicane.Game.Foundation.Downloads;

/// <summary>Fetches the challenges, makes their screen, and then starts the crush download.</summary>
public sealed class ChallengeDownloader() : ModeDownloader("ChallengeMode", Flag, "Downloading Challenge Mode \n{0}")
{
    public const string Flag = "Challengedownloaded";
    public const string ScreenKey = "ChallengeScreen";

    public required CrushDownloader CrushDownloader { get; init; }

    /// <summary>The parent of the challenge screen.</summary>
    public required Node ModeSelectionT { get; init; }

    /// <summary>Hands the new challenge screen to the mode selection.</summary>
    public required Action<Node> ScreenMade { get; init; }

    /// <summary>Makes the challenge screen for this visit of the home scene.</summary>
    public void MakeChallengeScreen(Action? then = null) => AssetStore.Load<Template>(ScreenKey).Completed += load =>
    {
        if (load.Result is not { } screen)
        {
            Log.Warning("Failed to instantiate challenge mode panel");
        }
        else if (ModeSelectionT.IsAlive)
        {
            ScreenMade(screen().Spawn(ModeSelectionT));
            then?.Invoke();
        }
    };

    protected override void DownloadingCompleted() => MakeChallengeScreen(then: () =>
    {
        MarkDownloaded();
        CrushDownloader.StartIfNeeded();
    });
}
