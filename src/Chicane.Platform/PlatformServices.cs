using Chicane.Platform.Ads;
using Chicane.Platform.Ads.Consent;
using Chicane.Platform.Ads.Local;
using Chicane.Platform.Device;
using Chicane.Platform.Faults;
using Chicane.Platform.Services;
using Chicane.Platform.Services.Promotion;
using Chicane.Platform.Services.Push;
using Chicane.Platform.Services.Remote;
using Chicane.Platform.Services.Reports;
using Chicane.Platform.Services.Review;
using Chicane.Platform.Settings;

namespace Chicane.Platform;

/// <summary>
/// The one place from which the game gets its outside services. They start as the local implementations; a host can
/// put in others, and a test can make the local ones misbehave through <see cref="Faults"/>.
/// </summary>
public sealed class PlatformServices
{
    private static PlatformServices? _current;

    private readonly World _world = World.Current;

    private PlatformServices()
    {
        var host = new ServiceHost();
        new Node("PlatformServices").With(host).Spawn().KeepAcrossScenes();

        var exits = new LocalExitRecords(Path.Combine(App.DataFolder, ReportFile.Folder, "last-run.json"));
        var crashes = new LocalCrashReports(new ReportFile("crashes"), exits);
        Settings = ServiceSettings.Load(App.DataFolder);
        Faults = new ServiceFaults(host);
        Device = new LocalDevice(Faults);
        ExitRecords = exits;
        CrashReports = crashes;
        AppWatchdog = new LocalWatchdog("the game", host, crashes);
        AdWatchdog = new LocalWatchdog("an ad", host, crashes);
        DependencyCheck = new LocalDependencyCheck(Faults);
        RemoteConfig = new LocalRemoteConfig(Path.Combine(App.DataFolder, "remote-config.json"), Faults, Device);
        Analytics = new LocalAnalytics(new ReportFile("analytics"));
        GameAnalytics = new LocalGameAnalytics(new ReportFile("game-analytics"), Faults);
        PrimaryAttribution = new LocalAttribution(new ReportFile("attribution-primary"));
        SecondAttribution = new LocalAttribution(new ReportFile("attribution-second"));
        PushMessages = new LocalPushMessages(Path.Combine(App.DataFolder, "inbox"), host);
        StoreReview = new LocalStoreReview(new ReportFile("reviews"), Faults);
        Promotions = new HttpPromotionServer(Settings.CrossPromotionAddress, () => HouseCreatives);
        Consent = new LocalConsent(Faults);
        BannerBackground = new LocalBannerBackground();
        PrimaryAds = new LocalAdNetwork(NetworkProfile.Primary, this);
        SecondAds = new LocalAdNetwork(NetworkProfile.Second, this);
    }

    /// <summary>The services of the current world, which begin with the first call.</summary>
    public static PlatformServices Current => _current?._world == World.Current ? _current : _current = new PlatformServices();

    public ServiceSettings Settings { get; }

    public ServiceFaults Faults { get; }

    /// <summary>What the local ad networks have to show. Without it they have no ads.</summary>
    public IAdScreens? AdScreens { get; set; }

    /// <summary>The house ads that are served when the settings name no server.</summary>
    public IReadOnlyList<HouseCreative> HouseCreatives { get; set; } = [];

    public IDevice Device { get; set; }

    public IExitRecords ExitRecords { get; set; }

    /// <summary>Watches the main thread for the whole run.</summary>
    public IWatchdog AppWatchdog { get; set; }

    /// <summary>Watches the main thread while a full-screen ad is being opened.</summary>
    public IWatchdog AdWatchdog { get; set; }

    public IDependencyCheck DependencyCheck { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IAnalytics Analytics { get; set; }

    public IGameAnalytics GameAnalytics { get; set; }

    public ICrashReports CrashReports { get; set; }

    public IAttribution PrimaryAttribution { get; set; }

    public IAttribution SecondAttribution { get; set; }

    public IPushMessages PushMessages { get; set; }

    public IStoreReview StoreReview { get; set; }

    public IPromotionServer Promotions { get; set; }

    public IConsent Consent { get; set; }

    public IBannerBackground BannerBackground { get; set; }

    public IAdNetwork PrimaryAds { get; set; }

    public IAdNetwork SecondAds { get; set; }
}
