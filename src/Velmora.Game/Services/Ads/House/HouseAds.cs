namespace Velmora.Game.Services;

/// <summary>
/// The built-in ad network: cards that advertise the game's own restaurants and earn nothing. It always has a
/// rewarded video, and the other formats only in a run that has received remote settings.
/// </summary>
public sealed class HouseAds : IAdNetwork
{
    private Loader loader = null!;

    public string Name => "House cards";

    public string TestUnit(AdFormat format) => $"test-{format}";

    public void UseTestDevices(IReadOnlyList<string> devices) { }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> done)
    {
        loader = App.Scenes.Keep(new SceneObject(nameof(HouseAds))).Attach(new Loader());
        done([new AdapterStatus(Name, IsReady: true)]);
    }

    public void Load(AdRequest request, Action<IFullScreenAd?> done)
    {
        if (request.Format == AdFormat.Rewarded)
            done(new Ad(isRewarded: true));
        else
            loader.After(
                Wait.Until(() => RemoteSettings.WereReceived.HasValue),
                () => done(IsFilled ? new Ad(isRewarded: false) : null)
            );
    }

    public IBannerView CreateView(AdRequest request, AdPosition position, Action<long, string> paid) =>
        loader.Owner.Add(new SceneObject()).Attach(new HouseBanner(request.Format) { Position = position });

    /// <summary>Whether there are ads other than rewarded videos.</summary>
    internal static bool IsFilled => RemoteSettings.WereReceived == true;

    private sealed class Loader : Component;

    private sealed class Ad(bool isRewarded) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(IAdListener listener)
        {
            CanShow = false;
            App.Scenes.Keep(HouseCardLayout.Build(HouseFeature.Any(), isRewarded, listener).Popup);
        }
    }
}
