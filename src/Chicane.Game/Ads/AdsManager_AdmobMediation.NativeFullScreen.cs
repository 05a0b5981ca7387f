/*
 * Opens and closes the game's own full-screen ad panel. ShowNativeFullScreen runs a chain of
 * checks, stores the caller's action and opens the panel after the loading delay;
 * HideNativeFullScreen closes it, runs the stored actions with true and puts the audio back as it
 * was. FindBackFill walks the panel's priority list and gives null when no entry can fill it. A
 * show and its hide share the stored actions and the remembered audio state.
 */
using Chicane.Engine.Audio;
using Chicane.Game.Ads.Natives;

namespace Chicane.Game.Ads;

// The full-screen native ad is a panel of our own, so the game is not paused behind it: the panel stops time itself.
public sealed partial class AdsManager_AdmobMediation
{
    private Action<bool>? _nativeFullScreenActionAfterAd;
    private bool _wasAudioPausedBeforeNative;

    /// <summary>
    /// A miss leaves the stored value null, so the children are searched again at the next read;
    /// only a found node is kept.
    /// </summary>
    public Node? NativeFullScreen =>
        field ??= Node.Children.FirstOrDefault(
            child => child.Name.Equals("NativeFullScreen", StringComparison.OrdinalIgnoreCase));

    public CustomNativeOverlay? NativeFullScreenAdContentScript => NativeFullScreen?.FindInChildren<CustomNativeOverlay>(true);

    private NativeFullScreenAdCustom? FullScreenPanel => NativeFullScreen?.Find<NativeFullScreenAdCustom>();

    /// <param name="afterAdTimeScale">Applied on a refusal. After a show, the scale from before it comes back.</param>
    public void ShowNativeFullScreen(float afterAdTimeScale = 1, Action<bool>? action = null, string specificID = "")
    {
        // The chain stops at the first reason, so the last check, which may start a load, runs
        // only when the three before it pass.
        var refusal = Offline()
            ?? ShortOfMemory(NoNativeBelow)
            ?? SwitchedOff(nativeFullScreenID)
            ?? Unless(
                FindBackFill(specificID, loadIfNotLoaded: true) is not null
                    || IsNativeLoaded(specificID: specificID, isFullScreenNative: true),
                "Not Available.");
        if (RefusesShow(_fullScreenNatives.LogName, refusal))
        {
            Clock.Scale = afterAdTimeScale;
            action?.Invoke(false);
            return;
        }

        if (specificID is not "")
        {
            NativeFullScreenAdContentScript?.specificID = specificID;
        }

        BeginFullScreenFlow();
        // Actions are added, not replaced: two shows accepted before a hide both have theirs
        // called by that hide.
        _nativeFullScreenActionAfterAd += action;
        ActionsPerformWithDelay(OpenNativePanel, loadingAdTimeDelay);
    }

    public void ShowFullNative() => ShowNativeFullScreen();

    public void HideNativeFullScreen()
    {
        NativeFullScreen?.Active = false;
        IsAdmobShowingFullScreenAd = false;
        HideLoadingAdBG();
        AfterLoadingBGBannerToShow();
        (var action, _nativeFullScreenActionAfterAd) = (_nativeFullScreenActionAfterAd, null);
        // The field is already empty here, so an action that starts another show registers in a
        // fresh list.
        Log.GuardEach(action, true);
        Mixer.Paused = _wasAudioPausedBeforeNative;
    }

    /// <summary>The first entry of the panel's back-fill list that has something to show.</summary>
    internal NativeFullScreenBackFillEnum? FindBackFill(string specificID, bool loadIfNotLoaded) =>
        FullScreenPanel?.BackFillPriority.Cast<NativeFullScreenBackFillEnum?>().FirstOrDefault(entry => entry switch
        {
            NativeFullScreenBackFillEnum.NativeFullScreen =>
                IsNativeLoaded(
                    loadIfNotLoaded, specificID: specificID, isFullScreenNative: true, isFullScreenPriorityCheck: false),
            NativeFullScreenBackFillEnum.LargeBanner => IsBannerLoaded(BannerType.LargeBannerType),
            NativeFullScreenBackFillEnum.CustomBanner => IsBannerLoaded(BannerType.CustomBannerType),
            _ => false,
        });

    private void OpenNativePanel()
    {
        // A second delayed open finds the panel active and does nothing. Otherwise it would record
        // the pause made by the first as the earlier state, and the hide would leave the audio
        // paused.
        if (NativeFullScreen is { Active: false } panel)
        {
            panel.Active = true;
            (_wasAudioPausedBeforeNative, Mixer.Paused) = (Mixer.Paused, true);
        }
    }
}
