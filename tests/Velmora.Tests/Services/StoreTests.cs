/*
 * Checks what the store charges and gives, and how it is reached and left. Tests tap through the
 * tabs from the map, or show the prompt that leads to the store directly, then compare gems, coins
 * and booster stock. Others follow the game clock, which is held while the prompt or store is
 * open, and the teaser and button that advertise offers outside it.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class StoreTests
{
    [Fact]
    public void BoostersCostGemsAndAShortageLeadsToTheGemsTab()
    {
        // The gems cover exactly one purchase. The first takes them to 0 and the stock to 3; the
        // second finds too few, so it changes neither and logs no second event.
        using var game = AtMenu(Saves.With(SharedPreferences.diamondsCount, StoreManager.PriceOf(Booster.MoreTime)))
            .EnterMap();
        game.Tap("Store");
        game.Tap("Boosters tab");
        game.Tap("Buy More Time");
        game.Tap("Buy More Time");
        Assert.Equal((0, 3), (Gems, Booster.MoreTime.Stock));
        Assert.Single(Events, """booster_use {"action":"Bought_Booster","b_type":"Burn_Proof_Pan"}""");

        // Accepting the shortage message must land on the gems tab of the store already open,
        // which is why a single StoreManager is expected at the end.
        game.Tap("OK");
        game.Tap("Buy 350 Gems");
        game.Tap("Buy");
        game.Tap("Coins tab");
        game.Tap("Free coins");
        game.WatchVideo();
        Assert.Equal((350, 50), (Gems, Coins));
        Assert.Single(game.All<StoreManager>());
    }

    [Fact]
    public void AStockFullToTheBrimIsNotChargedForMore()
    {
        int price = StoreManager.PriceOf(Booster.MoreTime);
        using var game = AtMenu(
                Saves.With(SharedPreferences.diamondsCount, price)
                    + Saves.With(Booster.MoreTime.StockKey, int.MaxValue - 1)
            )
            .EnterMap();
        game.Tap("Store");
        game.Tap("Boosters tab");
        game.Tap("Buy More Time");

        Assert.Equal((price, int.MaxValue - 1), (Gems, Booster.MoreTime.Stock));
    }

    [Fact]
    public void TheMapsFreeGemsPromptPaysForAVideoAndLeadsToTheStore()
    {
        using var game = AtMenu().EnterMap();
        game.Tap("Free gems");
        game.Tap("Watch");
        game.WatchVideo();
        game.Tap("Close");
        game.Tap("Buy Gems");
        game.Tap("Free gems video");
        game.WatchVideo();

        // Two videos at 5 gems each, one from the prompt and one from within the store.
        Assert.Equal(10, Gems);
    }

    [Fact]
    public void ALevelStandsStillFromThePromptForBoostersUntilTheStoreHasClosed()
    {
        using var game = TestGame.LaunchLevel(6, 3);
        game.Wait(3);
        BuyCoinsPop.Show(StoreTab.Boosters);
        // Taken after the prompt is up and compared only when the store has closed, so any gap in
        // the hold while prompt, store and booster info change places would show as a later time.
        double stoppedAt = game.Runtime.Time.Now;
        game.Tap("OK");
        game.Tap("About Candy");
        game.Wait(2);
        game.Tap("OK");
        game.Tap("Close");
        Assert.Equal(stoppedAt, game.Runtime.Time.Now);

        game.Wait(1);
        Assert.True(game.Runtime.Time.Now > stoppedAt);
    }

    [Fact]
    public void APlacedPromptAndStoreAreOnlyHiddenAndTheStoreIsFollowedByItsPopup()
    {
        using var game = AtMenu();
        var (prompt, freeGems) = (BuyCoinsPopLayout.Build(), BuyGemsLayout.Build().Popup);
        // Placed popups belong to the scene, so closing must hide them and keep them alive. The
        // store is also handed the popup that it opens on closing.
        var store = StoreLayout.BuildPlaced(afterClosing: freeGems).Popup;
        App.Scenes.Root.Add(new SceneObject { Children = { prompt.Popup, store, freeGems } });
        prompt.isLS = true;
        prompt.SetThisPopup(StoreTab.Boosters);

        game.Tap("OK");
        game.Tap("Close");
        game.Until(() => freeGems.IsOpen);

        Assert.True(prompt.Exists() && store.Exists());
        // Each popup that held the clock must have let go, or the game would stay frozen.
        Assert.Equal(0, game.Runtime.Time.Holds);
    }

    [Fact]
    public void TheRemoveAdsButtonWobblesWithoutGrowingAndGoesWithTheAds()
    {
        using var game = AtMenu();
        // With a size of one, the width on stage is the scale itself.
        var button = App.Scenes.Root.Add(
            new SceneObject { Size = Vector2.One, Components = { new removeAdsHideShowScript() } }
        );
        HashSet<float> scales = [];
        game.Stepped += () => scales.Add(button.StageBounds.Width);
        game.Wait(5);
        // The upper bound catches a wobble that builds on its previous scale and so grows over the
        // five seconds; the lower one proves that it moves at all.
        Assert.InRange(scales.Max(), 1.1f, 1.3f);

        Saved.SetFlag(SharedPreferences.RemoveAds, true);
        game.Step();
        Assert.False(button.Active);
    }

    [Fact]
    public void TheTeaserDependsOnTheLevel()
    {
        using var game = AtMenu();
        foreach (
            var (level, offer) in new[] { (0, ""), (2, "Remove Ads"), (3, ""), (5, "Daily Pack"), (10, "Daily Pack") }
        )
        {
            // The level is static and must be set before the teaser is built and shown.
            NewLevelPopup.levelNum = level;
            var teaser = App.Scenes.Root.Add(InAppsAdvertiseLayout.Build());
            game.Wait(1.3f);
            // Joining the names of the active children checks the number too: none gives an empty
            // string, and two offers at once would match no row.
            Assert.Equal(
                offer,
                string.Concat(teaser.Children.Where(child => child.Active).Select(child => child.Name))
            );
        }
    }
}
