using System.Globalization;
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Services.Analytics;

/// <summary>Turns the values of analytics events into text.</summary>
internal static class EventText
{
    public static EventParameter[] AsText(this IEnumerable<KeyValuePair<string, object>> values) =>
        [.. values.Select(entry => new EventParameter(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture)))];

    public static string Describe(string eventName, params IEnumerable<EventParameter> parameters) =>
        $"EventName: {eventName}"
            + string.Concat(parameters.Select(each => $"\nParameterKey: {each.Name}, ParameterValue: {each.Value}"));

    /// <summary>Losing a report must never disturb the game that made it.</summary>
    public static void Swallow(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception)
        {
            Log.Warning($"A report was lost: {exception.Message}");
        }
    }
}
