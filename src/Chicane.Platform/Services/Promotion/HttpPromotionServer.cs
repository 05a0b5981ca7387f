namespace Chicane.Platform.Services.Promotion;

/// <summary>Speaks HTTP to the address in the settings or, when there is none, to the built-in handler.</summary>
internal sealed class HttpPromotionServer : IPromotionServer
{
    private const int MostBytes = 64 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource _quitting = new();
    private readonly Lazy<HttpClient> _client;
    private readonly string _address;

    public HttpPromotionServer(string address, Func<IReadOnlyList<HouseCreative>> builtIn)
    {
        _address = address is "" ? BuiltInPromotionHandler.Address : address.TrimEnd('/');
        _client = new(() => new HttpClient(address is "" ? new BuiltInPromotionHandler(builtIn) : new SocketsHttpHandler())
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = MostBytes,
        });

        // Quitting waits for workers, and must not wait for a slow server.
        App.Quitting += _quitting.Cancel;
    }

    public Task<WebResult> PostForm(string path, IReadOnlyDictionary<string, string> fields, string authorization)
    {
        if (WebAddress(_address + path) is not { } address || (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback))
        {
            return Refuse("The server's address must be https, or on this computer.");
        }

        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };
        request.Headers.TryAddWithoutValidation("Authorization", authorization.ReplaceLineEndings(""));
        return Workers.Run(() => Send(request));
    }

    public Task<WebResult> Download(string? address) => WebAddress(address) is { } file
        ? Workers.Run(() => Send(new HttpRequestMessage(HttpMethod.Get, file)))
        : Refuse("The address is not http or https.");

    private static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static Task<WebResult> Refuse(string reason) => Workers.Run(() => new WebResult([], reason));

    private WebResult Send(HttpRequestMessage request)
    {
        try
        {
            using var response = _client.Value.Send(request, _quitting.Token);
            using var body = new MemoryStream();
            response.Content.CopyTo(body, null, _quitting.Token);
            return new WebResult(body.ToArray(), response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return new WebResult([], exception.Message, IsConnectionError: true);
        }
        finally
        {
            request.Dispose();
        }
    }
}
