namespace Chicane.Platform.Services.Reports;

/// <summary>A service that relates events and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <summary>Raised with a status code when the service has answered the start.</summary>
    event Action<int>? RequestAnswered;

    /// <summary>Raised with a status code when the service has answered an event.</summary>
    event Action<int>? EventAnswered;

    bool IsStarted { get; }

    bool IsDebug { get; set; }

    void Start(string key, IConversionListener? listener);

    void SendEvent(string name, params IReadOnlyList<EventParameter> attributes);

    void SendRevenue(string name, string currency, double amount);

    void SendAdRevenue(AdRevenue revenue, params IReadOnlyList<EventParameter> extras);

    /// <summary>Writes to the service's own log, which is silent unless <see cref="IsDebug"/> is set.</summary>
    void Trace(string text);
}
