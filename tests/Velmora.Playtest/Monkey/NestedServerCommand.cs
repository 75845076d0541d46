using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Playtest;

/// <summary>
/// A server on 127.0.0.1 for the real window, whose lists nest 200,000 deep: at the index and the promotion address
/// themselves, or, with <c>--behind</c>, at the level-data and promotion lists that sound ones name, beside settings
/// that ask for new level data. It prints its address and answers for a bounded time.
/// </summary>
public static class NestedServerCommand
{
    public const string Usage = "nested-server [--behind] [--seconds N]";

    private const string Nested = "nested";

    public static int Run(Arguments arguments)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string address = $"http://{listener.LocalEndpoint}/";
        var pages = new Dictionary<string, byte[]> { [Nested] = OnlineWorld.NestedList.Value };
        if (arguments.Has("behind"))
        {
            var levels = Enumerable.Range(
                PlistQZRControler.FirstLevelDataEntry,
                PlistQZRControler.VersionEntries.Count
            );
            pages["index"] = Plist([
                .. levels.Select(entry => (entry.ToString(), address + Nested)),
                ("174", address + "settings"),
            ]);
            pages["settings"] = Plist([.. PlistQZRControler.VersionEntries.Select(entry => (entry, "v9.0"))]);
            pages["promotion"] = Plist([("0", address + Nested)]);
        }
        Console.WriteLine(address);
        using var closing = new CancellationTokenSource(TimeSpan.FromSeconds(arguments.Number("seconds", 120)));
        try
        {
            while (true)
                Answer(listener.AcceptTcpClientAsync(closing.Token).AsTask().Result, pages);
        }
        catch (AggregateException failure) when (failure.InnerException is OperationCanceledException)
        {
            return 0;
        }
    }

    /// <summary>Any page that is not a sound list is the nested one.</summary>
    private static void Answer(TcpClient client, Dictionary<string, byte[]> pages)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            string path = reader.ReadLine()?.Split(' ').ElementAtOrDefault(1)?.TrimStart('/') ?? "";
            while (reader.ReadLine() is { Length: > 0 }) { }
            byte[] body = pages.GetValueOrDefault(path, pages[Nested]);
            Console.Error.WriteLine($"{path}: {body.Length} bytes");
            var head = Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"
            );
            client.GetStream().Write([.. head, .. body]);
        }
    }

    private static byte[] Plist((string Key, string Text)[] entries) =>
        Encoding.UTF8.GetBytes(
            $"<plist><dict>{string.Concat(entries.Select(e => $"<key>{e.Key}</key><string>{e.Text}</string>"))}</dict></plist>"
        );
}
