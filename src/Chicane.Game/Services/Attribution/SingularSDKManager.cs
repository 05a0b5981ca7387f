/*
 * Turns named events, attribute lists and revenue into calls on the second attribution service,
 * through the base class's Forward. It does not start that service, but watches for it to have
 * started. Both revenue methods share one log format, and ad revenue is brought to whole currency
 * units first.
 */
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Services.Attribution;

/// <summary>Forwards events and revenue to the second attribution service.</summary>
public sealed class SingularSDKManager() : AttributionManager<SingularSDKManager>("isSingularEnable")
{
    private bool _isInitialized;

    public enum NetworkType { Admob, Applovin, IronSource, Liftoff, Roadside, Others }

    private static IAttribution Service => Outside.SecondAttribution;

    /// <summary>
    /// Once IsStarted has been seen as true, the result stays true, whatever the service reports
    /// later.
    /// </summary>
    public override bool IsInitialized() => _isInitialized |= Service.IsStarted;

    public void SendEvent(string name) => Forward(() => Service.SendEvent(name), $"Event Send, Name : {name}");

    /// <param name="attributes">Names and values by turns. A last name without a value is sent, but not logged.</param>
    public void SendEvent(string name, object[] attributes) => Forward(
        () => Service.SendEvent(
            name, [.. attributes.Chunk(2).Select(pair => new EventParameter($"{pair[0]}", pair.ElementAtOrDefault(1)))]),
        attributes.Chunk(2).Where(pair => pair.Length == 2).Select(pair => AttributeLine(name, pair[0], pair[1])));

    /// <summary>
    /// Flattens the entries into the alternating form of the array overload: a = 1 and b = 2 become
    /// [a, 1, b, 2]. The length is thus even, and no name is left without a value.
    /// </summary>
    public void SendEvent(string name, IEnumerable<KeyValuePair<string, object>> attributes) =>
        SendEvent(name, attributes.SelectMany(entry => new[] { entry.Key, entry.Value }).ToArray());

    public void SendEvent_CustomRevenue(string name, string currency, double amount) =>
        Forward(() => Service.SendRevenue(name, currency, amount), RevenueLine(name, currency, amount));

    /// <param name="amount">Millionths of the currency for <see cref="NetworkType.Admob"/>, whole units for the others.</param>
    public void SendEvent_AdRevenue(NetworkType network, string currency, double amount)
    {
        // An Admob amount of 2500000 becomes 2.5, while 2.5 from another network is passed on
        // unchanged. The log line takes the converted figure, so it agrees with what is sent.
        var revenue =
            new AdRevenue($"{network}", $"{network}", currency, network == NetworkType.Admob ? amount / 1_000_000 : amount);
        Forward(() => Service.SendAdRevenue(revenue), RevenueLine($"{network}", currency, revenue.Revenue));
    }

    protected override string LogPrefix(LogType type) => type == LogType.Error ? "Singular LogError : " : "Singular Log : ";

    private static string AttributeLine(string name, object key, object value) =>
        $"Event Send, Name :{name}, Key: {{{key}}}, Value: {{{value}}}";

    private static string RevenueLine(string name, string currency, double amount) =>
        FormattableString.Invariant($"Event Send, Name :{name}, Currency :{{{currency}}}, Amount :{{{amount}}}");
}
