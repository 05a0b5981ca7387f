namespace Chicane.Platform.Services.Reports;

internal sealed class LocalAnalytics(ReportFile file) : IAnalytics
{
    private DateTimeOffset _lastEvent = DateTimeOffset.MinValue;

    public bool IsCollecting { get; set; }

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.FromMinutes(30);

    public void SetUserProperty(string name, string value) =>
        file.Write("userProperty", name, new EventParameter("value", value));

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (!IsCollecting)
        {
            return;
        }

        if (Clock.Now - _lastEvent > SessionTimeout)
        {
            file.Write("session", "start");
        }

        _lastEvent = Clock.Now;
        file.Write("event", name, parameters);
    }
}
