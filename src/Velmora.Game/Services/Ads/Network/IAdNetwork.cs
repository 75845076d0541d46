namespace Velmora.Game.Services;

/// <summary>An advertising network. It answers on the game's thread, at once or later.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>The unit that the network publishes for trying a format out.</summary>
    string TestUnit(AdFormat format);

    void UseTestDevices(IReadOnlyList<string> devices);

    void Initialize(Action<IReadOnlyList<AdapterStatus>> done);

    /// <param name="done">Given the ad, or null when there is none.</param>
    void Load(AdRequest request, Action<IFullScreenAd?> done);

    IBannerView CreateView(AdRequest request, AdPosition position, Action<long, string> paid);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Rectangle,
}

public enum AdPosition
{
    Bottom,
    TopLeft,
}

public sealed record AdapterStatus(string Name, bool IsReady);

public sealed record AdRequest(AdFormat Format, string Unit)
{
    public string? Keyword => Format == AdFormat.AppOpen ? null : "cooking";
}

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <summary>Every showing ends with either <see cref="IAdListener.OnClosed"/> or <see cref="IAdListener.OnFailed"/>.</summary>
    void Show(IAdListener listener);
}

public interface IAdListener
{
    void OnOpened();

    void OnClicked();

    void OnPaid(long micros, string currency);

    /// <summary>A rewarded video was watched to its end. It comes before the closing.</summary>
    void OnRewarded();

    void OnClosed();

    void OnFailed(string error);
}

public interface IBannerView
{
    AdPosition Position { get; set; }

    /// <summary>Fetches an ad, which appears as soon as it is there unless the view has been hidden since.</summary>
    void Load();

    void Show();

    void Hide();
}
