/*
 * Asks for the user's consent and runs two watchdogs, with all failures going to the debug log.
 * ShowUserConsent is a chain of callbacks: update the consent information, load the form, show it,
 * each step begun by the success of the one before. Both watchdogs obey isANRSupervisor and are
 * driven through MainThreadQueue, so their calls run later, on a frame, in the order they were
 * queued.
 */
using Chicane.Platform.Ads.Consent;

namespace Chicane.Game.Ads;

// Consent, the watchdogs and the inspector. None of them holds an ad back.
public sealed partial class AdsManager_AdmobMediation
{
    private bool _isAnrHandlerStarted;
    private bool _isAnrSupervisorCreated;

    private enum ANRSupervisorObservingANRState
    {
        Start,
        Stop,
    }

    public List<string> GDPR_Testing_Device_Hash_ID { get; init; } = [];

    public bool isANRSupervisor { get; set; } = true;

    public void ShowAdInspector() => Network.OpenInspector(error => ShowDebugLog($"Failed to Show Ad Inspector. error :{error}"));

    private void ShowUserConsent()
    {
        ShowDebugLog("User Consent : Request Send");
        var consent = Outside.Consent;
        var request = new ConsentRequest(IsUnderAge: false, TestDevicesAreInEurope: true, GDPR_Testing_Device_Hash_ID);
        Attempt(() => consent.Update(request, OnUpdated));

        void OnUpdated(string? error)
        {
            if (Succeeded("OnConsentInfoUpdate", error) && consent.IsFormAvailable)
            {
                consent.LoadForm(OnFormLoaded);
            }
        }

        void OnFormLoaded(string? error)
        {
            // The form is shown just when consent is required. One that loads without being
            // required is left unshown.
            if (Succeeded("OnLoadConsentForm", error) && consent.IsRequired)
            {
                consent.ShowForm(dismissal => Succeeded("OnShowForm", dismissal));
            }
        }

        // A null error means success. For the last step the result goes unused, and the call
        // serves to log a failed dismissal.
        bool Succeeded(string step, string? error)
        {
            if (error is not null)
            {
                ShowDebugLog($"User Consent : {step} Error :{error}");
            }

            return error is null;
        }
    }

    private void ANRHandlerThreadStart()
    {
        if (isANRSupervisor && !_isAnrHandlerStarted)
        {
            MainThreadQueue.Enqueue(() =>
            {
                Outside.AppWatchdog.Create();
                Outside.AppWatchdog.Start();
                ShowDebugLog("ANR Handler Thread Started");
                // Set last, inside the queued action: if Create or Start throws, the flag stays
                // false and a later call can try again.
                _isAnrHandlerStarted = true;
            });
        }
    }

    private void ANRSupervisorObservation(ANRSupervisorObservingANRState state)
    {
        if (!isANRSupervisor)
        {
            return;
        }

        if (!_isAnrSupervisorCreated)
        {
            Tell("create", Outside.AdWatchdog.Create);
            // Set as soon as the creation is queued, so it is queued once and ahead of the first
            // start or stop.
            _isAnrSupervisorCreated = true;
        }

        var starts = state == ANRSupervisorObservingANRState.Start;
        Tell(starts ? "start" : "stop", starts ? Outside.AdWatchdog.Start : Outside.AdWatchdog.Stop);

        // The two delegates are joined and run in order, so the log line appears after the call
        // has returned, and not at all if it throws.
        void Tell(string name, Action call) => MainThreadQueue.Enqueue(call + (() => ShowDebugLog($"ANRSupervisor {name}")));
    }
}
