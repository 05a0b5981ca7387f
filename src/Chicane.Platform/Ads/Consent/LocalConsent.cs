/*
 * Decides whether the consent form is due. Update sets IsFormAvailable from the request, and only
 * then can IsRequired be true. Closing the form stores a flag that turns IsRequired off, whatever
 * later updates find.
 */
using Chicane.Platform.Faults;

namespace Chicane.Platform.Ads.Consent;

/// <summary>The local networks collect nothing, so only a listed test device is asked, to try the form out.</summary>
internal sealed class LocalConsent(ServiceFaults faults) : IConsent
{
    private const string AnsweredPref = "AdConsentAnswered";
    private const string ThisDevice = "local";

    public bool IsFormAvailable { get; private set; }

    public bool IsRequired => IsFormAvailable && !Prefs.GetFlag(AnsweredPref);

    public void Update(ConsentRequest request, Action<string?> done) => faults.Answer(ServiceCall.Consent, ok =>
    {
        // Assigned on failure too, so a failed update takes back a form that an earlier one made
        // available. The form needs all three conditions: adult, European test devices, and
        // "local" among them.
        IsFormAvailable = ok
            && request is { IsUnderAge: false, TestDevicesAreInEurope: true }
            && request.TestDevices.Contains(ThisDevice);
        done(ok ? null : "The consent information could not be updated.");
    });

    public void LoadForm(Action<string?> done) =>
        App.Post(() => done(PlatformServices.Current.AdScreens is null ? "There is no form." : null));

    public void ShowForm(Action<string?> dismissed) => App.Cover(PlatformServices.Current.AdScreens!.ConsentForm, () =>
    {
        Prefs.SetFlag(AnsweredPref);
        dismissed(null);
    });
}
