using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Game.UI.Home;

namespace Chicane.Game.Ads.SessionStart;

/// <summary>
/// Greets the player on the first home visit of a run. Give it a node of its own, which it switches off when done; that
/// node's children cover the menu while an opening ad is awaited.
/// </summary>
public sealed partial class Ressessionad : Component
{
    /// <summary>Set once a first session has begun; every later run is a returning player's.</summary>
    public const string ReturningKey = "Ressessionad";

    private const int AdAttempts = 4;

    private bool _isAdClosed;

    public static Ressessionad? instance { get; private set; }

    /// <summary>The greeting has begun in this run of the game.</summary>
    public static bool showad { get; private set; }

    /// <summary>Paces a returning player's ads: one may be shown from 2 on.</summary>
    public static int ClickCounterBetweenTwoInterstialAd { get; set; }

    /// <summary>Paces the ads of the first session in the same way.</summary>
    public static int FirstSessionClickCounterBetweenTwoInterstialAd { get; set; }

    public required IReadOnlyList<Node> ModePopUps { get; init; }

    public required Node ModePopUps_NativeAd { get; init; }

    private static bool IsReturning => Prefs.GetFlag(ReturningKey);

    private static HomeUI Home => HomeUI.Instance;

    protected override void OnCreate()
    {
        instance = this;

        // The daily rewards set it again as they start, so it must be cleared before anything starts.
        if (IsReturning && !showad)
        {
            Prefs.SetFlag(RewardDueKey, false);
        }
    }

    protected override void OnStart()
    {
        if (showad)
        {
            MenuAds.ShowTopBanner();
            Node.Active = false;
        }
        else
        {
            Run(IsReturning ? GreetReturningPlayer() : GreetNewPlayer());
        }
    }

    private static bool IsOn(string remoteKey) => RemoteConfigManager_Firebase.ReadBool(remoteKey);

    private IEnumerator<Wait> GreetNewPlayer()
    {
        yield return Wait.RealSeconds(0.3f);
        showad = true;
        if (IsOn("AppOpen"))
        {
            yield return Wait.For(AwaitOpeningAd(ShowNewPlayerAd, realTime: true));
        }

        Prefs.SetFlag(ReturningKey);
        if (Prefs.Has(CustomPlayerPrefs.CurrentLanguage))
        {
            Home.PanelToOpen("");
        }
        else if (IsOn("SelectLanguage_NewUser"))
        {
            AskForLanguage();
        }
        else
        {
            Terms.Language = Language.English;
            Home.PanelToOpen("");
        }

        Node.Active = false;
    }

    /// <summary>Tries once a second to show an ad, and waits for it to close.</summary>
    private IEnumerator<Wait> AwaitOpeningAd(Func<Action<bool>, bool> tryShow, bool realTime)
    {
        if (!MenuAds.IsOnline)
        {
            yield break;
        }

        for (var attempt = 0; attempt < AdAttempts; attempt++)
        {
            if (tryShow(_ => _isAdClosed = true))
            {
                yield return Wait.Until(() => _isAdClosed);
                yield break;
            }

            yield return realTime ? Wait.RealSeconds(1) : Wait.Seconds(1);
        }
    }

    private static bool ShowNewPlayerAd(Action<bool> closed)
    {
        if (!MenuAds.HasAppOpen)
        {
            return false;
        }

        MenuAds.ReportFirstSession("AppOpen_NewUser");
        MenuAds.Manager?.ShowAppOpenAd(closed);
        FirstSessionClickCounterBetweenTwoInterstialAd = 0;
        return true;
    }

    private static void AskForLanguage()
    {
        MenuAds.ReportFirstSession("SelectLanguage_NewUser");
        MenuAds.Manager?.IsAppOpenCanShow = false;
        Home.BeginOnboardingStep();
        Home.LanguageSelectionPanel.Active = true;
        MenuAds.ShowBesidePanel(
            IsOn("SelectLanguage_NewUser_NativeAd"), () => Home.ShowNativeBeside(Home.LanguageSelectionPanel));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
