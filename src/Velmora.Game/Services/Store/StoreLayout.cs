/*
 * Assembles the store around a StoreManager and fills its StoreView on the way. Each tab gets a
 * button, a highlight and a page, recorded together so that StoreView.Show can switch them as one.
 * Both public builders share the private Build and differ in what closing does and whether the
 * store starts hidden. StoreManager reads the view when enabled and on each update, so the view
 * must be complete by then.
 */
namespace Velmora.Game.Services;

/// <summary>The store's frame and tabs. What the tabs hold is in <see cref="StorePagesLayout"/>.</summary>
public static class StoreLayout
{
    private const float TabsY = -206;

    private static readonly Vector2 TabSize = new(216, 64);
    private static readonly Vector2 PageSize = new(1168, 448);

    /// <summary>A store that is shown when added and destroyed when closed. A level waits behind it.</summary>
    public static StoreManager Build()
    {
        var store = Build(new StoreManager());
        // Done after the inner Build, which puts the store into its popup and so gives it an
        // owner.
        store.Owner.Attach(new HoldsGameTime());
        return store;
    }

    /// <summary>The map's store: hidden until it is opened, and only hidden again when closed.</summary>
    public static StoreManager BuildPlaced(SceneObject? afterClosing = null) =>
        Build(new StoreManager { Angry = true, WWTGG = afterClosing }).Hidden();

    private static StoreManager Build(StoreManager store)
    {
        // Comes to -206 + 32 + 224 - 2 = 48. The card's top edge is then at -176 and the tabs end
        // at -174, so they overlap by 2 and leave no gap.
        var pages = new Card(PageSize) { Y = TabsY + TabSize.Y / 2 + PageSize.Y / 2 - 2 };
        var tabs = new Row(gap: 8) { Y = TabsY };
        AddPage(StoreTab.Coins, "icons/coin", StorePagesLayout.Coins(store));
        AddPage(StoreTab.Gems, "icons/gem", StorePagesLayout.Gems(store));
        AddPage(StoreTab.Boosters, "icons/booster-fast-cook", StorePagesLayout.Boosters(store));
        AddPage(StoreTab.Packs, "icons/gift", StorePagesLayout.Packs(store));
        AddPage(StoreTab.Offers, "icons/star", StorePagesLayout.Offers(store));
        // Must follow the AddPage calls, because Show only touches pages already in the list. It
        // leaves one page and one highlight active.
        store.View.Show(StoreTab.Gems);

        var gems = Balances.Gems();
        // The coin counter is kept in the view because RewardCoins sends its flying coins to that
        // counter's icon.
        store.View.Coins = Balances.Coins();
        (store.View.Coins.Position, gems.Position) = (new(-450, -276), new(450, -276));
        return new Panel(new(1250, 680), "Store", store.onCloseBtn)
        {
            Y = 28,
            Children = { tabs, pages, store.View.Coins, gems },
        }.InPopup("StorePopup", store);

        void AddPage(StoreTab tab, Sprite icon, SceneObject content)
        {
            // The highlight carries its own title in another style, so switching it on changes the
            // look of the whole tab.
            var highlight = new Image("kit/tab-active") { Size = TabSize, Children = { Title(TextStyles.Plain(32)) } };
            tabs.Add(
                new Button($"{tab} tab", "kit/tab-inactive", () => store.OpenSelectedStore(tab))
                {
                    Size = TabSize,
                    Dip = 0.03f,
                    Children = { Title(TextStyles.Outlined(30)), highlight },
                }
            );
            store.View.Pages.Add(new(tab, highlight, pages.Add(content)));

            // Makes a new title at each call, since the tab and its highlight each hold one.
            Amount Title(TextStyle style) => new(icon, tab.ToString(), style) { Y = 5 };
        }
    }
}
