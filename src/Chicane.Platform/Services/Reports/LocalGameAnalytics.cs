using Chicane.Platform.Faults;

namespace Chicane.Platform.Services.Reports;

internal sealed class LocalGameAnalytics(ReportFile file, ServiceFaults faults) : IGameAnalytics
{
    public event Action<bool>? Started;

    public void Start() => faults.Answer(ServiceCall.GameAnalyticsStart, ok => Started?.Invoke(ok));

    public void DesignEvent(string name, params IReadOnlyList<EventParameter> fields) => file.Write("design", name, fields);

    public void DesignEvent(string name, float value) => DesignEvent(name, new EventParameter("value", value));

    public void ProgressionEvent(string status, string name) =>
        file.Write("progression", name, new EventParameter("status", status));

    public void AdEvent(string action, string type, string network, string placement) =>
        file.Write("ad", action, new("type", type), new("network", network), new("placement", placement));
}
