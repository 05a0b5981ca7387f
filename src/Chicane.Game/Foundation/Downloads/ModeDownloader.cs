using System.Globalization;
using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Foundation.Downloads;

/// <summary>
/// Fetches one mode's content and unlocks its buttons. Build it disabled: enabling it starts the download.
/// After a failure nothing is tried again until the next visit of the home screen.
/// </summary>
public abstract class ModeDownloader(string downloadTag, string flag, string? progressTerm) : Component
{
    private AssetOperation? _handle;
    private float _totalDownloadSize = -1;

    /// <summary>The keys or labels of the mode's content.</summary>
    public required IReadOnlyList<string> ArcadeDependenciesKeys { get; init; }
    public required IReadOnlyList<Button> Buttons { get; init; }

    /// <summary>What covers each button during the download; the same nodes as the checker's backgrounds.</summary>
    public required IReadOnlyList<Node> DownloadingBars { get; init; }
    public IReadOnlyList<Image> FillImage { get; init; } = [];
    public IReadOnlyList<Label> SizeText { get; init; } = [];
    public Label? DownloadingText { get; init; }
    public Label? DownloadingPopupText { get; init; }

    /// <summary>The percentage last shown.</summary>
    public float downloadedamount { get; private set; }

    public bool IsDownloaded => Prefs.GetFlag(flag);

    /// <summary>Starts the download, unless the content is here already.</summary>
    public void StartIfNeeded() => Enabled |= !IsDownloaded;

    public void Unlock()
    {
        foreach (var bar in DownloadingBars)
        {
            bar.Active = false;
        }

        foreach (var button in Buttons)
        {
            button.Interactable = true;
        }
    }

    protected override void OnStart() => StartDownloading();

    protected override void OnFrame()
    {
        if (_handle is { IsValid: true, IsDone: false } && _totalDownloadSize > 0)
        {
            ShowProgress(Math.Min(1, _handle.DownloadedBytes / AddressableAssetLoader.BytesPerMegabyte / _totalDownloadSize));
        }
    }

    /// <summary>The buttons are unlocked. Call <see cref="MarkDownloaded"/> when the mode is ready to play.</summary>
    protected abstract void DownloadingCompleted();

    protected void MarkDownloaded()
    {
        Prefs.SetFlag(flag);
        Enabled = false;
    }

    private void StartDownloading()
    {
        var loader = new AddressableAssetLoader();
        loader.HandlerForCurrentAssetLoading += handle => _handle = handle;
        loader.GetTheDownloadSize += size => _totalDownloadSize = size;
        loader.AssetsDownloaded += (result, _) => DownloadEnded(succeeded: result is not null);
        loader.ResouceLocationsDownloaded += locations =>
        {
            loader.GetDownloadSize(locations);
            loader.DownloadDependencies(locations, downloadTag, autoRelease: true);
        };
        loader.GetLocations(ArcadeDependenciesKeys);
    }

    private void DownloadEnded(bool succeeded)
    {
        if (!this.IsAlive)
        {
            return;
        }

        DownloadingText?.Text = succeeded ? "Downloading" : "Network Error Occurred";
        if (!succeeded)
        {
            DownloadingPopupText?.Text = "Failed to download";
            return;
        }

        if (progressTerm is not null)
        {
            DownloadingPopupText?.Text = "Download Completed";
        }

        Unlock();
        DownloadingCompleted();
    }

    private void ShowProgress(float fraction)
    {
        downloadedamount = fraction * 100;
        var percentage = downloadedamount.ToString("0", CultureInfo.InvariantCulture) + "%";
        foreach (var image in FillImage)
        {
            image.FillAmount = fraction;
        }

        foreach (var label in SizeText)
        {
            label.Text = percentage;
        }

        if (progressTerm is not null)
        {
            DownloadingPopupText?.SetFormat(progressTerm, percentage);
        }
    }
}
