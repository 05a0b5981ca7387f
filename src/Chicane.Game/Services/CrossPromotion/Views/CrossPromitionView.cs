using Chicane.Game.Ads;
using Chicane.Platform;

namespace Chicane.Game.Services.CrossPromotion.Views;

/// <summary>A place for house ads, on a node with a button. A click opens the ad's store page and reports it.</summary>
public abstract class CrossPromitionView : Component
{
    private const string Referrer = "&referrer=utm_source";

    public Screen_Name screenName { get; init; }

    /// <summary>Where a click leads while no ad is shown.</summary>
    public string defaultURL { get; init; } = "";

    public Variables? Shown { get; private set; }

    /// <summary>The kind's name, as it appears in referrers and events.</summary>
    protected abstract string KindName { get; }

    /// <summary>
    /// The address with this game's referrer, or null unless that is a web address: the link comes from a server.
    /// </summary>
    public static string? AddressFor(string link, string storePagePrefix, string source)
    {
        var page = link.StartsWith("com.", StringComparison.OrdinalIgnoreCase) ? storePagePrefix + link.ToLowerInvariant() : link;
        page = page.Split(Referrer)[0].Replace(" ", "");
        return Uri.TryCreate(page, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https"
            ? $"{page}{Referrer}%3D{source.Replace(" ", "")}"
            : null;
    }

    public void ButtonClickOpenURL(string link, string name)
    {
        if (UTM_Handler.Instance is not { } handler)
        {
            return;
        }

        AdsManager_AdmobMediation.Instance?.IsAppOpenCanShow = false;
        if (Shown is VideoData video)
        {
            handler.VideoClicked(video);
        }

        var source = $"{handler.GetProjectAbbreviation()}_{KindName}_{screenName}";
        if (AddressFor(link, PlatformServices.Current.Settings.StorePagePrefix, source) is { } address && App.OpenLink(address))
        {
            handler.ShowDebugLog($"Referral : {address}");
            handler.AnalyticsSent($"{name}_{screenName}_{KindName}", KeyValuePair.Create<string, object>("CTR", 1));
        }
    }

    protected override void OnEnable() => Node.Get<Button>().Clicked.Subscribe(OnClicked);

    protected override void OnDisable() => Node.Get<Button>().Clicked.Unsubscribe(OnClicked);

    /// <summary>Takes the next fitting ad from a position on, moves the position past it, and reports the impression.</summary>
    protected T? TakeNext<T>(IReadOnlyList<T>? ads, ref int position, bool mustNameScreen)
        where T : Variables
    {
        Shown = null;
        for (var tried = 0; tried < ads?.Count; tried++)
        {
            var index = (position + tried) % ads.Count;
            if (!mustNameScreen || ads[index].Names(screenName))
            {
                (Shown, position) = (ads[index], (index + 1) % ads.Count);
                UTM_Handler.Instance?.AnalyticsSent($"{Shown.title}_{screenName}_{KindName}");
                return ads[index];
            }
        }

        return null;
    }

    private void OnClicked() =>
        ButtonClickOpenURL(Shown is null ? defaultURL : Shown.link ?? "", Shown is null ? "Default" : Shown.title ?? "");
}
