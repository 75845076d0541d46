/*
 * Test doubles for the ad network, the consent service, the store and the logger, which tests pass
 * to a game through its options. The three services answer their callbacks inside the call itself,
 * so no waiting is needed for them. FakeAds hands out an ad or null at each load, and an ad that
 * is shown records its request and then plays the outcome the test has set.
 */
using Microsoft.Extensions.Logging;
using Velmora.Game.Services;

namespace Velmora.Tests.Services;

/// <summary>An ad network whose loads and showings a test makes succeed or fail.</summary>
public sealed class FakeAds : IAdNetwork
{
    public string Name => "Fake";
    /// <summary>
    /// Asked at each load, so a change affects later loads only; an ad already handed out stays
    /// showable.
    /// </summary>
    public Func<AdRequest, bool> Fills { get; set; } = _ => true;
    public IReadOnlyList<AdapterStatus> Adapters { get; init; } = [new("Main", IsReady: true)];
    /// <summary>
    /// Requests stand in the order of showing, and only for full-screen ads: banners made by
    /// CreateView are not added.
    /// </summary>
    public List<AdRequest> Shown { get; } = [];

    /// <summary>What becomes of the next ads that are shown.</summary>
    public Action<IAdListener> Outcome { get; set; } = listener => listener.OnClosed();

    public int Count(AdFormat format) => Shown.Count(request => request.Format == format);

    public string TestUnit(AdFormat format) => "test";

    public void UseTestDevices(IReadOnlyList<string> devices) { }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> done) => done(Adapters);

    public void Load(AdRequest request, Action<IFullScreenAd?> done) =>
        done(Fills(request) ? new Ad(this, request) : null);

    public IBannerView CreateView(AdRequest request, AdPosition position, Action<long, string> paid) =>
        new HouseBanner(request.Format);

    private sealed class Ad(FakeAds network, AdRequest request) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// The ad is spent and recorded before the outcome runs, so a listener that looks at either
        /// from its callback sees the finished state. Outcome is read here and not at the load, so
        /// a test may still change it for a loaded ad.
        /// </summary>
        public void Show(IAdListener listener)
        {
            CanShow = false;
            network.Shown.Add(request);
            network.Outcome(listener);
        }
    }
}

/// <summary>Requires consent, and fails its first updates.</summary>
public sealed class FlakyConsent(int failures) : IConsentService
{
    public int Updates { get; private set; }
    public bool IsFormAvailable => true;
    public bool IsConsentRequired => true;
    /// <summary>
    /// Becomes true only through ShowForm; a successful update alone does not allow ads.
    /// </summary>
    public bool CanRequestAds { get; private set; }

    /// <summary>
    /// The count rises before it is compared: with failures at 1, the first call gives 1 &lt;= 1
    /// and reports "unreachable", the second gives 2 and reports success.
    /// </summary>
    public void Update(bool isUnderAge, Action<string?> done) => done(++Updates <= failures ? "unreachable" : null);

    public void LoadForm(Action<string?> done) => done(null);

    public void ShowForm(Action<string?> done)
    {
        CanRequestAds = true;
        done(null);
    }
}

/// <summary>A store that fails to start, or that starts with one price for everything and declines every purchase.</summary>
public sealed class FaultyStore(string? price) : IPurchaseService
{
    private IPurchaseListener? listener;

    public void Initialize(IReadOnlyList<Product> products, IPurchaseListener listener)
    {
        // Kept before the outcome is decided, so Purchase can report a decline even after a failed
        // start. Calling Purchase before Initialize would fail on the null listener.
        this.listener = listener;
        if (price is null)
            listener.OnInitializeFailed("PurchasingUnavailable");
        else
            listener.OnInitialized(products.ToDictionary(product => product.Id, _ => price));
    }

    public void Purchase(Product product) => listener!.OnPurchaseFailed(product.Id, "PaymentDeclined");

    public void Restore(Action<bool> done) => done(false);
}

/// <summary>Keeps every line of the log, with the failure that came with it.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception's full text follows the message, so a search of Lines also covers inner
    /// failures and stack traces. No level is filtered out.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Lines.Add($"{formatter(state, exception)} {exception}");
}
