using Chicane.Game.Ads.SessionStart;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Home;

// A new player's steps after the language: the free car, the free driver, and at most one full-screen ad.
public sealed partial class HomeUI
{
    private const float NativeDelay = 0.4f;

    private int _claimsShown;

    /// <summary>
    /// Its parent holds all the onboarding panels. That is never switched off again, so it draws nothing itself.
    /// </summary>
    public required Node LanguageSelectionPanel { get; init; }

    public required Node LanguageSelectionPanel_NativeAds { get; init; }

    public required Node CarClaimPanel { get; init; }

    public required Node PlayerClaimPanel { get; init; }

    public required Node FullScreen_NativeAd_Loading { get; init; }

    public required Node FullScreen_NativeAd { get; init; }

    public Node? HomeTutorialCanvass { get; set; }

    /// <summary>The tutorial was hidden for an onboarding step and must come back.</summary>
    public bool TutorialEnable { get; private set; }

    /// <summary>Goes on to the next step, whatever the name.</summary>
    public void PanelToOpen(string PanelName)
    {
        BeginOnboardingStep();
        HideBanner();
        Node[] steps =
            [LanguageSelectionPanel, LanguageSelectionPanel_NativeAds, CarClaimPanel, PlayerClaimPanel, FullScreen_NativeAd];
        steps.ActivateOnly(-1);
        if (IsOn("Free_VehiclesPanels_NewUser") && _claimsShown < 2)
        {
            ShowClaim(_claimsShown++ == 0 ? CarClaimPanel : PlayerClaimPanel);
        }
        else if (Ressessionad.FirstSessionClickCounterBetweenTwoInterstialAd >= 2 && ShowOnboardingAd())
        {
            Ressessionad.FirstSessionClickCounterBetweenTwoInterstialAd = 0;
        }
        else
        {
            ResetCameraSettinsBeforeMainMenu();
        }
    }

    public void PlayerCarAndCharacter()
    {
        // A quick player may be past both claims by now, and nothing would bring the menu back.
        if (CarClaimPanel.Active || PlayerClaimPanel.Active)
        {
            ShowNativeBeside(CarClaimPanel, PlayerClaimPanel);
        }
    }

    public void FullScreen()
    {
        MainCanvas.Enabled = false;
        HideBanner();
        FullScreen_NativeAd_Loading.Active = false;
        FullScreen_NativeAd.Active = true;
    }

    public void ResetCameraSettinsBeforeMainMenu()
    {
        MainCanvas.Enabled = true;
        ShowBanner();
        if (TutorialEnable)
        {
            TutorialEnable = false;
            HomeTutorialCanvass?.Active = true;
        }
    }

    /// <summary>A panel's first image is its ground, which must not take the clicks meant for an ad.</summary>
    internal static void LetClicksThrough(Node panel) => panel.GetInChildren<Image>().BlocksClicks = false;

    internal void BeginOnboardingStep()
    {
        LanguageSelectionPanel.Parent?.Active = true;
        if (HomeTutorialCanvass is { Active: true })
        {
            TutorialEnable = true;
            HomeTutorialCanvass.Active = false;
        }
    }

    internal void ShowNativeBeside(params Node[] panels)
    {
        Array.ForEach(panels, LetClicksThrough);
        MainCanvas.Enabled = false;
        LanguageSelectionPanel_NativeAds.Active = true;
    }

    private void ShowClaim(Node panel)
    {
        MenuAds.ReportFirstSession("Free_VehiclesPanels_NewUser");
        panel.Active = true;
        Ressessionad.FirstSessionClickCounterBetweenTwoInterstialAd++;
        MenuAds.ShowBesidePanel(IsOn("Free_VehiclesPanels_NewUser_NativeAd"), () => After(NativeDelay, PlayerCarAndCharacter));
    }

    private bool ShowOnboardingAd() =>
        (IsOn("AppOpenOnboarding_NewUser") && (ShowAppOpen() || ShowInterstitial()))
        || (IsOn("FullScreenNative_NewUser") && (ShowFullScreenNative() || ShowAppOpen()))
        || (IsOn("InterstitialOnboarding_NewUser") && (ShowInterstitial() || ShowFullScreenNative()));

    private bool ShowAppOpen() => ShowIf(MenuAds.HasAppOpen, "AppOpen_NewUser", () =>
    {
        ShowBanner();
        MenuAds.Manager?.ShowAppOpenAd(_ => ResetCameraSettinsBeforeMainMenu());
    });

    private bool ShowInterstitial() => ShowIf(MenuAds.HasInterstitial, "IntertitialAd_NewUser", () =>
    {
        ShowBanner();
        MenuAds.Manager?.ShowInterstitial(actionAfterAd: _ => ResetCameraSettinsBeforeMainMenu());
        MainCanvas.Enabled = true;
    });

    private bool ShowFullScreenNative() => ShowIf(MenuAds.HasNative, "FullScreenNative_NewUser", () =>
    {
        FullScreen_NativeAd_Loading.Active = true;
        After(NativeDelay, FullScreen);
    });

    private static bool ShowIf(bool isLoaded, string step, Action show)
    {
        if (isLoaded)
        {
            MenuAds.ReportFirstSession(step);
            show();
        }

        return isLoaded;
    }
}
