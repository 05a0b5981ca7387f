/*
 * Sends ad events, impression revenue and caught exceptions to the reporting services. The
 * SendAnalytics overloads end in Report, which queues the analytics event and, for some, a second
 * one for attribution. ReportPaid spreads one paid impression over several services, and
 * AdImpressionCustomEvent saves small amounts until they reach a threshold. Attempt and Post wrap
 * calls into the ad network and pass exceptions to SendExceptionToCrashlytics.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Services;
using Chicane.Game.Services.Attribution;
using Chicane.Game.Services.Crash;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Platform.Ads;
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Ads;

// The ad funnel, the revenue of each impression, and exceptions from the network.
public sealed partial class AdsManager_AdmobMediation
{
    /// <summary>
    /// Names the stored sum that outlives a session; renaming it would drop revenue not yet
    /// reported.
    /// </summary>
    private const string UnreportedRevenuePref = "AdRevenueKey";
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>
    /// While this is null, events for it are dropped without a trace, not kept for later.
    /// </summary>
    private static FirebaseAnalyticsDirectSendWithQueue? _analyticsQueue;
    /// <summary>
    /// Static twin of isSendAnalyticsToCrashlytics. RemoteConfigSuccessTrigger sets both; setting
    /// the property alone does not change this one.
    /// </summary>
    private static bool _sendsToCrashReports;

    public bool isAdsAnalytics { get; set; } = true;

    public bool isSendAnalyticsToCrashlytics { get; set; }

    /// <summary>Dollars that must gather before they are reported as one event.</summary>
    public double RevenueThreshold { get; private set; } = 0.001;

    public static void SendExceptionToCrashlytics_Static(Exception exception, Type? script, string caller)
    {
        if (_sendsToCrashReports)
        {
            AddToCrashReports(Describe(exception, script?.Name ?? "NotDefine", " " + caller));
        }
    }

    public void SendExceptionToCrashlytics(Exception exception, Type? script, string caller)
    {
        // Without a script the report names this class, which is the case for everything that
        // comes through Attempt.
        var report = Describe(exception, (script ?? GetType()).Name, caller);
        ShowDebugLog(report);
        if (isSendAnalyticsToCrashlytics)
        {
            AddToCrashReports(report);
        }
    }

    public void SendAnalytics(EventName eventName, ParameterKey key, ParameterValue value) =>
        SendAnalytics($"{eventName}", key, value);

    public void SendAnalytics(string eventName, ParameterKey key, ParameterValue value) =>
        SendAnalytics(eventName, $"{key}", $"{value}");

    /// <summary>
    /// Goes through the array overload, so unlike the text overloads it reaches analytics only and
    /// sends nothing to Singular.
    /// </summary>
    public void SendAnalytics(EventName eventName, ParameterKey key, double value) =>
        SendAnalytics($"{eventName}", [new($"{key}", value)]);

    /// <summary>
    /// The enum overloads that carry a ParameterValue end here, so they reach both analytics and
    /// Singular.
    /// </summary>
    public void SendAnalytics(string eventName, string key, string value) =>
        Report(
            eventName, [new(key, value)], () => SingularSDKManager.Instance?.SendEvent(eventName, new object[] { key, value }));

    public void SendAnalytics(string eventName) =>
        Report(eventName, null, () => SingularSDKManager.Instance?.SendEvent(eventName));

    public void SendAnalytics(string eventName, EventParameter[] parameters) => Report(eventName, parameters, attribute: null);

    public void AdImpressionCustomEvent(double micros)
    {
        RevenueThreshold = RemoteConfigManager_Firebase.ReadDouble(RevenueThresholdKey);
        // A stored text that cannot be parsed counts as 0, and the sum starts again from this
        // impression.
        _ = double.TryParse(Prefs.GetString(UnreportedRevenuePref, "0"), CultureInfo.InvariantCulture, out var unreported);
        var total = (micros / MicrosPerUnit) + unreported;
        // With a threshold of 0.001, 600 micros give 0.0006, which is only saved. A following 700
        // micros make 0.0013, which is sent whole, and the saved sum returns to 0.
        if (total < RevenueThreshold)
        {
            // Written in the invariant culture because it is read back that way; a decimal comma
            // would change or spoil the number.
            Prefs.SetString(UnreportedRevenuePref, total.ToString(CultureInfo.InvariantCulture));
            return;
        }

        SendAnalytics("ad_impression_custom", [new("value", total), new("currency", "USD")]);
        Prefs.SetString(UnreportedRevenuePref, "0");
    }

    private static string Describe(Exception exception, string script, string caller) =>
        $"__Exception Occurs__\n\nScript Name : {script}\nFunctiona Name :{caller}\nExeption Msg : {exception.Message}"
        + "\n Exception Data : "
        + string.Join(", ", exception.Data.Keys.Cast<object>().Select(key => $"{key}={exception.Data[key]}"))
        + $"\nException Source : {exception.Source}\nException StackTrace : {exception.StackTrace}"
        + $"\nException All Details : {exception.StackTrace}";

    private static void AddToCrashReports(string report) => MainThreadQueue.Enqueue(() =>
    {
        // Checked when the queued step runs, not when the exception happened, so a report made
        // shortly before initialization ends can still get through.
        if (CrashlyticsManager_Firebase.initilizeStatus == InitilizeStatus.Initilized)
        {
            Outside.CrashReports.AddLine(report);
        }
    });

    private void Funnel(EventName eventName, ParameterValue step) => SendAnalytics(eventName, ParameterKey.myParameter, step);

    private void Report(string eventName, EventParameter[]? parameters, Action? attribute)
    {
        // Turning isAdsAnalytics off silences the attribution event as well as the analytics one.
        if (isAdsAnalytics)
        {
            MainThreadQueue.Enqueue(() => _analyticsQueue?.Push(eventName, parameters));
            MainThreadQueue.Enqueue(attribute);
        }
    }

    private void ReportPaid(EventName eventName, string unitId, string typeName, AdValue value)
    {
        // Units differ by receiver: this event and Singular get raw micros, while AdRevenue below
        // gets whole currency units, so 2500 micros become 0.0025.
        SendAnalytics(eventName, ParameterKey.ECPM, value.Micros);
        MainThreadQueue.Enqueue(() =>
            SingularSDKManager.Instance?.SendEvent_AdRevenue(
                SingularSDKManager.NetworkType.Admob, value.CurrencyCode, value.Micros));

        // Only the AdRevenue record gets this fallback; Singular receives the currency code as it
        // came.
        var currency = value.CurrencyCode is "" ? "USD" : value.CurrencyCode;
        var revenue = new AdRevenue(Network.Name, Network.Name, currency, value.Micros / MicrosPerUnit);
        var extras = new Dictionary<string, string>
        {
            ["ad_unit"] = OrUnknown(unitId),
            ["ad_type"] = OrUnknown(typeName.ToLowerInvariant()),
            ["placement"] = "place",
        };
        MainThreadQueue.Enqueue(() => AppsFlyerManager.Instance?.SendEvent_AdRevenue(revenue, extras));
        AdImpressionCustomEvent(value.Micros);

        static string OrUnknown(string text) => text is "" ? "unknown" : text;
    }

    /// <summary>Makes a call into the network, whose exceptions are reported and must not reach the game.</summary>
    private bool Attempt(Action call, [CallerMemberName] string caller = "")
    {
        try
        {
            // Catches only what is thrown during the call itself. A failure the network reports
            // later arrives through its callback, as in LoadNativeGeneral.
            call();
            return true;
        }
        catch (Exception exception)
        {
            // The caller's name is filled in by the compiler, so the report names the method that
            // used Attempt. Post passes its own caller on, since otherwise Post itself would be
            // named.
            SendExceptionToCrashlytics(exception, null, caller);
            return false;
        }
    }

    /// <summary>
    /// As <see cref="Attempt"/>, at the start of the next frame; changes to views all go this way, to keep their order.
    /// </summary>
    private void Post(Action call, [CallerMemberName] string caller = "") => App.Post(() => Attempt(call, caller));
}
