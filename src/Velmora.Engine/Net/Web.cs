using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Net;

/// <summary>Fetches http and https addresses in the background, within a time and a size.</summary>
public sealed class Web(Func<HttpMessageHandler> network, TimeProvider clock) : IDisposable
{
    public const int MostBytes = 4 * 1024 * 1024;

    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(network()) { MaxResponseContentBufferSize = MostBytes }
    );
    private readonly List<Task> requests = [];

    public bool IsBusy => Underway > 0;

    /// <summary>How many requests have not been answered yet.</summary>
    public int Underway => requests.Count(static request => !request.IsCompleted);

    /// <summary>Accepts http and https only: an address from outside must not reach files or programs.</summary>
    public static bool TryParseAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Starts a request. One for an empty or refused address has failed already when it is returned.</summary>
    public Download Get(string? address, float timeoutSeconds)
    {
        if (!TryParseAddress(address, out var uri))
            return new Download(Task.FromResult(new WebAnswer { Error = "not an http or https address" }));
        var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), clock);
        var work = Task.Run(() => Fetch(uri, timeout));
        requests.RemoveAll(static request => request.IsCompleted);
        requests.Add(work);
        return new Download(work);
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<WebAnswer> Fetch(Uri address, CancellationTokenSource timeout)
    {
        try
        {
            using var response = await client.Value.GetAsync(address, timeout.Token);
            return new WebAnswer
            {
                Error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}",
                Body = await response.Content.ReadAsByteArrayAsync(timeout.Token),
                Headers = response.Headers.NonValidated.ToDictionary(
                    header => header.Key,
                    header => header.Value.ToString(),
                    StringComparer.OrdinalIgnoreCase
                ),
            };
        }
        catch (Exception failure)
        {
            // Whatever a server or a connection does wrong, to the game it is one failed request.
            return new WebAnswer { Error = timeout.IsCancellationRequested ? "timed out" : failure.Message };
        }
        finally
        {
            timeout.Dispose();
        }
    }
}
