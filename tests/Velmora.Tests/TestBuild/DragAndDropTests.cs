/*
 * Plays the drag-and-drop test scene by dragging cups, portions, ingredients and pans onto
 * customers, plate and bin. Each test waits for the state it needs, drops something, then checks
 * both the receiver and the source, since a refused drop must leave the source as it was.
 */
using Velmora.Game.Level;
using Velmora.Game.TestBuild;

namespace Velmora.Tests.TestBuild;

public sealed class DragAndDropTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test has its own launch, which Dispose
    /// ends.
    /// </summary>
    private readonly TestGame game = TestBuildPlay.LaunchToTestPanel().Enter("Drag and drop", TestScenes.DragAndDrop);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAFullCupIsServedAndOnlyToTheCustomerUnderThePointerWhoWantsIt()
    {
        var cup = game.All<DrinksPrepHandler>().First();
        var home = cup.Owner.Position;
        var thirsty = Waiting("D");
        // The cup is still filling here, so the right customer must be left unserved.
        game.DragOnto("Cup 1", thirsty.Owner);
        Assert.True(thirsty.Wants("D"));

        game.Until(() => cup.isDrinkReady);
        game.DragOnto("Cup 1", Waiting("S").Owner);
        // Dropped on someone who ordered something else, the full cup keeps its drink and returns
        // to its place.
        Assert.Equal((true, home), (cup.isDrinkReady, cup.Owner.Position));

        game.DragOnto("Cup 1", thirsty.Owner);
        Assert.Equal((true, false), (thirsty.isLeaving, cup.isDrinkReady));

        game.Enter("Back", SceneNames.MainMenu);
        // Serving in this scene must not reach the saved count of served drinks.
        Assert.Equal(0, Saved.GetInt(SharedPreferences.AC_ServdDrnk));
    }

    [Fact]
    public void ATapWithNoFreeSpotCostsNoneOnceAPortionIsServed()
    {
        // Four taps exceed the two spots. After one portion is served, one cooked and one new raw
        // portion remain, so the surplus taps used up nothing.
        for (int tap = 0; tap < 4; tap++)
            game.Tap("Side cooker");
        game.Wait(SideOrderHandler.cookingTime + 0.1f);
        var hungry = Waiting("S");

        game.DragOnto("Portion", hungry.Owner);
        Assert.True(hungry.isLeaving);

        game.Tap("Side cooker");
        Assert.Equal([false, true], game.All<SideOrderCookHandler>().Select(portion => portion.isSideOrderCooked));
    }

    [Fact]
    public void IngredientsPileUpOnThePlateAndAreLostBesideIt()
    {
        var plate = game.All<DeliveryQueue>().Single();
        game.DragOnto("Source of bun", plate.Owner);
        // The cheese is dropped away from the plate, so only the other two may be counted and
        // remain as objects.
        game.DragOnto("Source of cheese", game.Named("Cup 1"));
        game.DragOnto("Source of patty", plate.Owner);

        Assert.Equal([1, 2], plate.deliveryQueueItemsContent);
        Assert.Equal(2, game.All<ProductMover>().Count());

        game.DragOnto("Plate", game.Named("Trash bin"));
        Assert.Empty(plate.deliveryQueueItemsContent);
    }

    [Fact]
    public void WhatIsDraggedToTheBinFreesItsDispenser()
    {
        var bin = game.Named("Trash bin");
        game.Tap("Patty pan");
        var patty = game.All<IngredientsCookHandler>().Single();
        // Left past the burning time, the patty must still be removable, and the next one starts
        // uncooked.
        game.Wait(15.1f);
        Assert.True(patty.isDishBurned);

        game.DragOnto("Patty pan", bin);
        game.Tap("Patty pan");
        Assert.False(game.All<IngredientsCookHandler>().Single().isDishCooked);

        var bunPlate = (Image)game.Named("Bun plate");
        game.Tap("Bun plate");
        var bun = bunPlate.Children.Single();
        Assert.Null(bunPlate.Sprite);

        game.DragOnto("Bun plate", bin);
        // One step lets the removal take effect before the bun and the plate's picture are
        // checked.
        game.Step();
        Assert.Equal((true, true), (bun.IsDestroyed, bunPlate.Sprite is not null));
        game.Tap("Bun plate");
        Assert.NotSame(bun, bunPlate.Children.Single());
    }

    /// <summary>
    /// Waits for a seated customer whose whole order is this one code; someone who wants more than
    /// that is passed over.
    /// </summary>
    private CustomerController Waiting(string code)
    {
        game.Until(() => Find() is not null);
        return Find()!;

        CustomerController? Find() =>
            game.SeatedCustomers.FirstOrDefault(each => each.customerOrder.SequenceEqual([code]));
    }
}
