using System.Net;
using Velmora.Engine.Net;

namespace Velmora.Playtest;

/// <summary>
/// Answers requests from memory, and follows redirects as a client's own handler would: to http and https addresses
/// only, and not for ever. Any other address gets a 404.
/// </summary>
public sealed class CannedWeb(IReadOnlyDictionary<string, CannedPage> pages) : HttpMessageHandler
{
    private const int MostRedirects = 10;

    private int hanging;

    /// <summary>How many requests wait on a server that never answers, which only their time-out ends.</summary>
    public int Hanging => Volatile.Read(ref hanging);

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var address = request.RequestUri!;
        for (int redirects = 0; ; redirects++)
        {
            if (!pages.TryGetValue(address.AbsoluteUri, out var page))
                return new HttpResponseMessage(HttpStatusCode.NotFound);
            if (page.Hangs)
                await Hang(cancellationToken);
            if (
                page.Location is null
                || redirects == MostRedirects
                || !Web.TryParseAddress(new Uri(address, page.Location).AbsoluteUri, out var next)
            )
                return new HttpResponseMessage(page.Status) { Content = new ByteArrayContent(page.Body) };
            address = next;
        }
    }

    /// <summary>The count falls within the cancellation, so that a driver that waits for it never misses a step.</summary>
    private async Task Hang(CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref hanging);
        using (cancellationToken.Register(() => Interlocked.Decrement(ref hanging)))
            await Task.Delay(Timeout.Infinite, cancellationToken);
    }
}

/// <summary>What a canned server answers at one address: a page, an error, a redirect, or nothing at all.</summary>
public sealed record CannedPage(byte[] Body)
{
    public HttpStatusCode Status { get; init; } = HttpStatusCode.OK;

    /// <summary>Where a redirect sends the client, absolute or relative to the page.</summary>
    public string? Location { get; init; }

    /// <summary>Whether the server keeps the client waiting until it gives up.</summary>
    public bool Hangs { get; init; }
}
