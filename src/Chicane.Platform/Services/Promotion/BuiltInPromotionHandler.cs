using System.Net;
using System.Text.Json;

namespace Chicane.Platform.Services.Promotion;

/// <summary>Answers the requests of the cross-promotion client as a server would, without leaving the process.</summary>
internal sealed class BuiltInPromotionHandler(Func<IReadOnlyList<HouseCreative>> creatives) : HttpMessageHandler
{
    public const string Address = "https://house.invalid";

    private const string Files = "/files/";
    private const int SecondsInSlot = 6;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.RequestUri!.AbsolutePath is var path && path == "/api/getAds"
            ? List()
            : creatives().Where((_, id) => path == Files + id).FirstOrDefault()?.MakeFile();
        return body is null ? new(HttpStatusCode.NotFound) : new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    private byte[] List() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        UTM_Data = creatives().Select((creative, id) => new
        {
            id,
            title = creative.Title,
            file = Address + Files + id,
            link = "",
            type = creative.Type,
            screen = creative.Screens,
            duration = SecondsInSlot,
        }),
    });
}
