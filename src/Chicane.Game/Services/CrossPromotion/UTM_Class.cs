/*
 * Fetches the list of house ads and passes it to the UTM_Handler on the same node, which downloads
 * them. One routine drives the work: it waits a second, checks connection and memory, and lets the
 * handler's RequestWithRetries call Post until there is an answer for Read. The handler also
 * supplies the log and the analytics, so this component cannot work without it.
 */
using System.Text;
using System.Text.Json;
using Chicane.Platform;
using Chicane.Platform.Services.Promotion;

namespace Chicane.Game.Services.CrossPromotion;

/// <summary>
/// Asks the publisher's server once in a run which house ads there are, and hands the list to the handler on its node.
/// </summary>
public sealed class UTM_Class : Component
{
    private const string ErrorEvent = "UTM_ServerRequest_Error";

    public User_Account userAccount { get; init; }

    public bool debugAnalytics { get; init; }

    public bool sendAnalytics { get; init; } = true;

    /// <summary>Switches the whole of the cross-promotion log.</summary>
    public bool debugLog
    {
        get => Handler.isDebugLog;
        set => Handler.isDebugLog = value;
    }

    private UTM_Handler Handler => Node.Get<UTM_Handler>();

    /// <summary>
    /// The account's number is its index in the token list. An index outside the list gives null,
    /// and Post then passes an empty string instead of a bearer token.
    /// </summary>
    private string? Token => PlatformServices.Current.Settings.CrossPromotionTokens.ElementAtOrDefault((int)userAccount);

    protected override void OnStart() => Run(FetchingUTMDataFromServer());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> FetchingUTMDataFromServer()
    {
        yield return Wait.Seconds(1);
        // A failure here ends the routine without a retry, as the retries cover only the request
        // itself.
        if (Handler.IsNoInternet() || Handler.IsLowMemory())
        {
            Handler.ShowDebugLog(
                Handler.IsNoInternet() ? "Internet Not Available." : "Not Enough Memory Available.", LogType.Error);
            yield break;
        }

        yield return Wait.For(Handler.RequestWithRetries(Post, ErrorEvent, Read));
    }

    /// <summary>
    /// Runs once for each attempt, so a request that succeeds at the third try is counted as sent
    /// three times.
    /// </summary>
    private Task<WebResult> Post()
    {
        Handler.AnalyticsSent("UTM_ServerRequest_Send");
        var form = new Dictionary<string, string>
        {
            ["package"] = PlatformServices.Current.Device.PackageId,
            ["header"] = "0",
            ["utm_format"] = "1",
            ["is_video"] = "1",
        };
        return PlatformServices.Current.Promotions.PostForm("/api/getAds", form, Token is null ? "" : $"Bearer {Token}");
    }

    private void Read(WebResult answer)
    {
        // An error page may well echo the request's headers.
        var body = Encoding.UTF8.GetString(answer.Body);
        // This must come before the body is logged. The length test also spares Replace an empty
        // search string, for which it throws.
        body = Token is { Length: > 0 } token ? body.Replace(token, "(token)") : body;
        Handler.ShowDebugLog($"API Response : \n{body}");
        Handler.ShowDebugLog(Handler.Placements.Describe());

        // Tested before parsing, because this answer is an HTML page and would otherwise be
        // reported as invalid data.
        if (body.Contains("<title>Too Many Requests</title>"))
        {
            const string advice = "Too Many Requests to Server. Wait for 10 mints, then Re-Launch the Application";
            Handler.ReportFailure(advice, ErrorEvent, "Too Many Requests to Server");
        }
        else if (Parse(body) is { UTM_Data: not null } list)
        {
            // This only starts the walk, so the success event that follows marks an accepted list,
            // not finished downloads.
            Handler.LoadAndAssignDataByRecursive(list, 0);
            Handler.AnalyticsSent("UTM_ServerRequest_Successful");
        }
        else
        {
            Handler.ReportFailure("Issue in Data From Server Side.", ErrorEvent, "Invalid Data Type");
        }
    }

    /// <summary>
    /// Malformed JSON gives null. The caller treats that like a list without UTM_Data, and reports
    /// both as an invalid data type.
    /// </summary>
    private static UTM_Obj_Class? Parse(string body)
    {
        try
        {
            return LenientJson.Parse<UTM_Obj_Class>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
