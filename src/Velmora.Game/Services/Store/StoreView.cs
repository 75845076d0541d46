using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The parts of the store that change. Its layouts fill this in as they build them.</summary>
public sealed class StoreView
{
    public List<Page> Pages { get; } = [];
    public Dictionary<Booster, Badge> Stocks { get; } = [];
    public CounterPill Coins { get; set; } = null!;
    public Label freegemstxt { get; set; } = null!;
    public Button removeAdsBtn { get; set; } = null!;
    public SceneObject ExclusiveOffer { get; set; } = null!;

    public void Show(StoreTab tab)
    {
        foreach (var page in Pages)
            page.Highlight.Active = page.Content.Active = page.Tab == tab;
    }

    public sealed record Page(StoreTab Tab, SceneObject Highlight, SceneObject Content);
}
