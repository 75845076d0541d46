using System.Net;

namespace Velmora.Playtest;

/// <summary>Answers requests from memory. Any other address gets a 404.</summary>
public sealed class CannedWeb(IReadOnlyDictionary<string, byte[]> pages) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) =>
        Task.FromResult(
            pages.TryGetValue(request.RequestUri!.AbsoluteUri, out byte[]? page)
                ? new HttpResponseMessage { Content = new ByteArrayContent(page) }
                : new HttpResponseMessage(HttpStatusCode.NotFound)
        );
}
