namespace Chicane.Platform.Services.Reports;

/// <summary>The second analytics service, whose events are shaped for games.</summary>
public interface IGameAnalytics
{
    /// <summary>Raised with the outcome of each <see cref="Start"/>.</summary>
    event Action<bool>? Started;

    void Start();

    void DesignEvent(string name, params IReadOnlyList<EventParameter> fields);

    void DesignEvent(string name, float value);

    void ProgressionEvent(string status, string name);

    void AdEvent(string action, string type, string network, string placement);
}
