/*
 * Listens on a free loopback port and answers each request with bytes that a test registered for
 * its path. The constructor starts an accept loop, which hands every connection to its own Respond
 * task. Serve, Truncate and Hang only store an entry in the shared dictionary, so they must be
 * called before the request arrives. Dispose cancels the token that all the waits observe.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

/// <summary>A real HTTP server on 127.0.0.1 whose answers, good or broken, a test chooses by path. Others get a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    /// <summary>
    /// A null value means that the path hangs, while a missing key means 404. Test code and
    /// connection tasks both use the dictionary, hence the concurrent type.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]?> answers = [];

    public LoopbackServer()
    {
        // The chosen port is known only after Start, so Address has to be built afterwards.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>The paths that were asked for, without the leading slash.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <returns>The address of the path.</returns>
    public string Serve(string path, string body, int status = 200, string? date = null) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, date);

    public string Serve(string path, byte[] body, int status = 200, string? date = null) =>
        Answer(path, [.. Head(status, body.Length, date), .. body]);

    /// <summary>Promises the whole body and hangs up half way through it.</summary>
    public string Truncate(string path, string body) =>
        Answer(path, [.. Head(200, body.Length, null), .. Encoding.UTF8.GetBytes(body[..(body.Length / 2)])]);

    /// <summary>Takes the request and never answers.</summary>
    public string Hang(string path) => Answer(path, null);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// The length is in bytes, and the empty line at the end separates the head from the body.
    /// </summary>
    private static byte[] Head(int status, int length, string? date) =>
        Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {length}\r\n{(date is null ? "" : $"Date: {date}\r\n")}\r\n"
        );

    private string Answer(string path, byte[]? bytes)
    {
        answers[path] = bytes;
        return Address + path;
    }

    private async Task Accept()
    {
        // Respond isn't awaited, so a hanging request doesn't hold up the next connection.
        while (!closing.IsCancellationRequested)
            _ = Respond(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Respond(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream());
            // From "GET /a/b HTTP/1.1" the second word is taken and its slash cut off, leaving
            // "a/b".
            string path = (await reader.ReadLineAsync(closing.Token))!.Split(' ')[1][1..];
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }
            // Recorded before the answer goes out, so a client that has its answer can rely on
            // finding the path here.
            Requests.Enqueue(path);
            // The 404 stands in only for an unknown path. A stored null comes back as null and
            // leads to the endless wait, which keeps the connection open until Dispose.
            if (answers.GetValueOrDefault(path, Head(404, 0, null)) is { } bytes)
                await client.GetStream().WriteAsync(bytes, closing.Token);
            else
                await Task.Delay(Timeout.Infinite, closing.Token);
        }
    }
}
