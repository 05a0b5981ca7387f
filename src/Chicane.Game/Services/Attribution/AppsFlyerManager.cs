/*
 * Connects the game to the primary attribution service. One second after the start, OnStart
 * subscribes to the service's answers, starts it with the key from the settings, and only then
 * marks the manager as initialized. Events and ad revenue go out through the base class's Forward,
 * which drops them until that moment and while the remote switch is off. Answers and conversion
 * callbacks come the other way and end in Trace.
 */
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Services.Attribution;

/// <summary>Starts the first attribution service and forwards ad revenue to it.</summary>
public sealed class AppsFlyerManager() : AttributionManager<AppsFlyerManager>("isAppsFlyerEnable"), IConversionListener
{
    private const float StartSeconds = 1;

    private bool _isInitialized;

    public bool getConversionData { get; init; }

    public bool isTestMode { get; init; }

    private static IAttribution Service => Outside.PrimaryAttribution;

    public override bool IsInitialized() => _isInitialized;

    /// <summary>
    /// The parameters must not be null. The log text is built on each call, before Forward decides
    /// whether to send, whereas ToParameters runs only inside the send.
    /// </summary>
    public void SendEvent_AdRevenue(AdRevenue record, IReadOnlyDictionary<string, string> parameters) => Forward(
        () => Service.SendAdRevenue(record, ToParameters(parameters)),
        $"SendEvent_AdRevenue\n\n{Lines(record)}{Lines(parameters)}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Forward(() => Service.SendEvent(name, ToParameters(parameters)), $"SendEvent\n\nEventName :{name}\n{Lines(parameters)}");

    public void AppsFlyerOnRequestResponse(int statusCode) => Trace("OnRequestResponse, Status Code : ", $"{statusCode}");

    public void AppsFlyerOnInAppResponse(int statusCode) => Trace("OnInAppResponse, Status Code : ", $"{statusCode}");

    public void onConversionDataSuccess(string data) => Trace("didReceiveConversionData : ", data);

    public void onConversionDataFail(string error) => Trace("didReceiveConversionDataWithError : ", error);

    public void onAppOpenAttribution(string data) => Trace("onAppOpenAttribution : ", data);

    public void onAppOpenAttributionFailure(string error) => Trace("onAppOpenAttributionFailure : ", error);

    protected override string LogPrefix(LogType type) =>
        type == LogType.Error ? "AppsFlyer LogError : " : "<color=pink>AppsFlyer Log :</color>";

    /// <summary>
    /// The handlers and the debug flag are set before Start, so an answer given during the start is
    /// already heard. The flag _isInitialized comes last: if Start throws, it stays false and
    /// Forward goes on dropping events.
    /// </summary>
    protected override void OnStart() => After(StartSeconds, () =>
    {
        Service.RequestAnswered += AppsFlyerOnRequestResponse;
        Service.EventAnswered += AppsFlyerOnInAppResponse;
        Service.IsDebug = isTestMode;
        Service.Start(Outside.Settings.PrimaryAttributionKey, getConversionData ? this : null);
        _isInitialized = true;
    });

    private static EventParameter[] ToParameters(IReadOnlyDictionary<string, string> map) =>
        [.. map.Select(entry => new EventParameter(entry.Key, entry.Value))];

    private static string Lines(AdRevenue record) =>
        $"MonetizationNetwork : {record.MonetizationNetwork}\nMediationNetwork : {record.MediationNetwork}\n"
        + FormattableString.Invariant($"Currency : {record.Currency}\nRevenue : {record.Revenue}\n");

    private static string Lines(IReadOnlyDictionary<string, string> map) =>
        string.Concat(map.Select(entry => $"{entry.Key} : {entry.Value}\n"));

    /// <summary>
    /// The caption goes to the debug log only. For status 200 the log reads "OnRequestResponse,
    /// Status Code : 200", while the service's trace gets just "200".
    /// </summary>
    private void Trace(string caption, string text)
    {
        ShowDebugLog(caption + text);
        Service.Trace(text);
    }
}
