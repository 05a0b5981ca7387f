/*
 * Sends the CSV file at localCsvPath as the body of one HTTP POST and logs the outcome.
 * UploadToGoogleSheet starts a coroutine that checks the file and the address, starts Post, and
 * then waits across frames until the task is done.
 */
using System.Net.Http.Headers;
using System.Text;
using Chicane.Platform;

namespace Chicane.Game.DevTools.Csv;

/// <summary>Posts a table of texts to the web app behind the translators' spreadsheet.</summary>
public sealed class GoogleSheetUploader : Component
{
    /// <summary>Holds a deployment key, so it is never logged. When null, the address in the settings is used.</summary>
    public string? scriptUrl { get; set; }

    public required string localCsvPath { get; set; }

    public void UploadToGoogleSheet() => Run(UploadCsvCoroutine());

    private static async Task<string> Post(Uri address, byte[] body)
    {
        using var client = new HttpClient();
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("text/csv") } };
        using var response = await client.PostAsync(address, content).ConfigureAwait(false);
        // A status of 400 or above becomes an exception, so the caller sees it as a failed task.
        return (int)response.StatusCode < 400
            ? await response.Content.ReadAsStringAsync().ConfigureAwait(false)
            : throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
    }

    private IEnumerator<Wait> UploadCsvCoroutine()
    {
        if (!File.Exists(localCsvPath))
        {
            Log.Error("CSV file not found!");
            yield break;
        }

        if (!Uri.TryCreate(scriptUrl ?? PlatformServices.Current.Settings.SheetUploadAddress, UriKind.Absolute, out var address))
        {
            Log.Error("Nothing was sent: set \"sheetUploadAddress\" in settings.json.");
            yield break;
        }

        // The file is read here, before Post starts, so a read error is thrown from the coroutine
        // and does not end up in the task.
        var request = Post(address, Encoding.UTF8.GetBytes(File.ReadAllText(localCsvPath)));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
        {
            Log.Info($"Upload succeeded: {request.Result}");
        }
        else
        {
            // A timeout in HttpClient cancels the task, and a cancelled task has no Exception,
            // which is when the fallback text appears.
            Log.Error($"Upload failed: {request.Exception?.InnerException?.Message ?? "the server did not answer in time"}");
        }
    }
}
