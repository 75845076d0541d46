/*
 * Checks the limits the engine sets on what lies outside it: which addresses it fetches, how large
 * an answer may be and where it may write.
 */
using Velmora.Engine.Net;

namespace Velmora.Tests.Engine;

public sealed class OutsideTests : IDisposable
{
    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A refused address has its failed answer as soon as Get returns, so no step is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("ftp://127.0.0.1/list")]
    public void OnlyWebAddressesAreFetched(string address) =>
        Assert.False(engine.Runtime.Web.Get(address, 5).Answer.Succeeded);

    /// <summary>
    /// The limit itself is still accepted; one byte more fails.
    /// </summary>
    [Theory]
    [InlineData(Web.MostBytes, true)]
    [InlineData(Web.MostBytes + 1, false)]
    public void AnAnswerIsBoundedInSize(int bytes, bool succeeds)
    {
        using var server = new LoopbackServer();
        var download = engine.Runtime.Web.Get(server.Serve("large", new byte[bytes]), 5);
        bool? succeeded = null;
        engine.AddProbe().After(download.Done, () => succeeded = download.Answer.Succeeded);

        // The probe's callback runs during steps, so the engine is stepped until it has reported.
        SpinWait.SpinUntil(
            () =>
            {
                engine.Step();
                return succeeded is not null;
            },
            TimeSpan.FromSeconds(30)
        );

        Assert.Equal(succeeds, succeeded);
    }

    [Fact]
    public void FilesStayInsideTheDataFolder() =>
        Assert.Throws<ArgumentException>(() => engine.Runtime.Files.TryWrite("../escaped", "x"));
}
