namespace Chicane.Platform.Services.Reports;

/// <summary>Records what it is sent. It needs no key, and writes none down.</summary>
internal sealed class LocalAttribution(ReportFile file) : IAttribution
{
    private const int Accepted = 200;

    public event Action<int>? RequestAnswered;

    public event Action<int>? EventAnswered;

    public bool IsStarted { get; private set; }

    public bool IsDebug { get; set; }

    public void Start(string key, IConversionListener? listener)
    {
        IsStarted = true;
        file.Write("session", "start");
        App.Post(() =>
        {
            RequestAnswered?.Invoke(Accepted);
            listener?.onConversionDataSuccess("""{"status":"organic"}""");
        });
    }

    public void SendEvent(string name, params IReadOnlyList<EventParameter> attributes)
    {
        file.Write("event", name, attributes);
        App.Post(() => EventAnswered?.Invoke(Accepted));
    }

    public void SendRevenue(string name, string currency, double amount) =>
        file.Write("revenue", name, new("currency", currency), new("amount", amount));

    public void SendAdRevenue(AdRevenue revenue, params IReadOnlyList<EventParameter> extras) => file.Write(
        "adRevenue",
        revenue.MonetizationNetwork,
        [
            new("mediation", revenue.MediationNetwork),
            new("currency", revenue.Currency),
            new("amount", revenue.Revenue),
            .. extras,
        ]);

    public void Trace(string text)
    {
        if (IsDebug)
        {
            Log.Info($"Attribution: {text}");
        }
    }
}
