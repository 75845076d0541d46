/*
 * Checks what buying, cancelling, failing and restoring do to gems, boosters, unlimited lives, ads
 * and saved prices. A purchase starts with BuyItems or a button of the store, which opens a sheet,
 * and is settled by the sheet's Buy or Cancel. Results are read from the save through the static
 * helpers. FaultyStore takes the place of the working store where it has to fail.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Tests.Services.ServicePlay;

namespace Velmora.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// Each row gives the product's index, gems, minutes of unlimited lives, whether ads go, and
    /// the stock of each booster in the order of Booster.All. Index 14, for example, pays 100 gems,
    /// 15 minutes and two each of the last four boosters.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, "0 0 0 0 0 0 0 0 0")]
    [InlineData(6, 100, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(7, 350, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(8, 950, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(9, 2100, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(10, 4200, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(11, 9500, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(12, 21000, 0, false, "0 0 0 0 0 0 0 0 0")]
    [InlineData(13, 1500, 60, false, "1 1 1 0 1 1 1 1 1")]
    [InlineData(14, 100, 15, false, "0 0 0 0 0 2 2 2 2")]
    [InlineData(15, 500, 30, false, "1 1 1 0 1 1 1 1 1")]
    [InlineData(16, 2500, 90, true, "3 3 3 3 3 3 3 3 3")]
    [InlineData(17, 3000, 300, true, "8 8 8 8 8 8 8 8 8")]
    [InlineData(18, 5000, 120, false, "5 5 5 5 5 5 5 5 5")]
    [InlineData(19, 15000, 300, false, "10 10 10 10 10 10 10 10 10")]
    public void AProductPaysItsRowOnceInTheStepThatBuysIt(
        int index,
        int gems,
        int minutes,
        bool removesAds,
        string boosters
    )
    {
        using var game = AtMenu();
        IapHandler.insatnce.BuyItems(index);
        game.Until(() => game.CanTap("Buy"));
        // The button is kept so that it can be tapped again after the sheet has done its work;
        // gems and boosters are read after that second tap and must show one payment.
        var buy = game.Runtime.Scenes.Find("Buy")!;
        game.Tap(buy);
        // Checked directly after the tap, so the payment has to be committed to the save without
        // further waiting.
        Assert.True(game.Store.IsCommitted);
        // Without unlimited lives the end lies in the past and the difference is negative, which
        // is raised to 0 below. Rounding takes up the seconds that pass during the test.
        double unlimited = (Saved.GetDate(SharedPreferences.TimeTillLifeActive) - App.Now).TotalMinutes;
        game.Tap(buy);

        Assert.Equal(
            (gems, minutes, removesAds),
            (Gems, (int)Math.Max(0, Math.Round(unlimited)), AdsHandler.AreAdsRemoved)
        );
        Assert.Equal(boosters, string.Join(' ', Booster.All.Select(booster => booster.Stock)));
    }

    [Fact]
    public void ACancelledPurchaseAndAnIndexWithoutAProductPayNothing()
    {
        using var game = AtMenu();
        // These are an index below the table, one inside it without a product, and one just past
        // the last row, 19.
        Array.ForEach([-1, 3, 20], IapHandler.insatnce.BuyItems);
        Assert.False(game.Shows("PurchaseSheet"));

        IapHandler.insatnce.BuyItems(Product.GEMS_100);
        game.Tap("Cancel");
        game.Wait(1);
        // No hold on the game's time may remain once the sheet has been cancelled.
        Assert.Equal((0, 0), (Gems, game.Runtime.Time.Holds));
    }

    [Fact]
    public void AStoreThatFailsPaysNothingAndKeepsTheLastPricesKnown()
    {
        using var game = AtMenu(services: new() { Purchases = new FaultyStore(price: null) });
        // No store has named a price yet, so these are the defaults.
        Assert.Equal(("1.99$", "74.99$"), (Saved.GetText("iapPrice1"), Saved.GetText("iapPrice20")));

        // The first store names "2 €", which is saved; the second fails to start, and the saved
        // price has to survive. New options take effect at the relaunch.
        foreach (string? price in new[] { "2 €", null })
        {
            game.Options = new() { Services = new() { Purchases = new FaultyStore(price) } };
            game.Relaunch();
            IapHandler.insatnce.BuyItems(Product.GEMS_100);
            Assert.Equal((0, "2 €"), (Gems, Saved.GetText("iapPrice7")));
        }
    }

    [Fact]
    public void TheSheetAsksThePriceThatTheStoresButtonNames()
    {
        using var game = AtMenu().EnterMap();
        // Written before the store opens, so the button and the sheet both have to take this price
        // from the save.
        Saved.SetText(Product.GEMS_350.PriceKey, "3,49 €");
        game.Tap("Store");
        game.Tap("Buy 350 Gems");

        var sheet = game.Runtime.Scenes.Find("PurchaseSheet")!;
        Assert.Contains("3,49 €", sheet.SelfAndDescendants().OfType<Label>().Select(label => label.Text));
        Assert.Equal("3,49 €", ((PillButton)game.Runtime.Scenes.Find("Buy 350 Gems")!).Label.Text);
    }

    [Fact]
    public void RestoreBringsBackNoAdsAfterAResetButNoBundle()
    {
        using var game = AtMenu();
        foreach (var product in new[] { Product.RubyPack, Product.NO_ADDS })
        {
            IapHandler.insatnce.BuyItems(product);
            game.Tap("Buy");
        }
        // Wipes the save, so the policy must be accepted again; what was bought has to come from
        // the purchase service.
        game.Store.DeleteAll();
        game.Relaunch();
        game.Tap("Accept");
        game.Tap("Settings");
        game.Tap("Restore Purchases");

        // Zero gems show that the bundle bought above was not paid out a second time.
        Assert.Equal((true, 0), (AdsHandler.AreAdsRemoved, Gems));
        Assert.True(game.ShowsText("restored"));
    }

    [Fact]
    public void TheRemoveAdsPopupStaysAfterACancelAndClosesAfterAPurchase()
    {
        using var game = AtMenu();
        var popup = PopupReferences.instance.RemoveAdsPopup.Open();
        // Cancel comes first, so the popup that survives it can serve the second round. In each
        // round the first tap is on the popup's Buy and the second answers the sheet, whose button
        // is also called Buy.
        foreach (string answer in new[] { "Cancel", "Buy" })
        {
            game.Tap("Buy");
            game.Tap(answer);
            game.Wait(1);
            Assert.Equal(answer == "Buy", popup.IsDestroyed);
        }
    }
}
