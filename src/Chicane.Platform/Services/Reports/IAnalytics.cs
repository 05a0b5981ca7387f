namespace Chicane.Platform.Services.Reports;

/// <summary>Receives the events that tell how the game is played.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    TimeSpan SessionTimeout { get; set; }

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
