using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>Every kitchen on its first level, and fully upgraded in the middle of a rush.</summary>
public sealed class KitchenShots : IShotSet
{
    private const string Rush = "T=420+ET=20+M=h";

    public void Take(Album album)
    {
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            TakeFirst(album, restaurant.Number);
            TakeFull(album, restaurant);
        }
    }

    private static void TakeFirst(Album album, int restaurant)
    {
        using var game = album.Launch(Saves.AtLevel(restaurant, 0) + Saves.KitchenTaught(restaurant));
        game.StartLevel(restaurant, 0).Until(() => game.SeatedCustomers.Count() >= 2);
        var cook = new KitchenHands(game);
        cook.PutBase();
        cook.PutRaw();
        game.Wait(1);
        game.Until(() => IsEveryoneSettled(game));
        album.Snap(game, $"kitchen-{restaurant}-first", afterSeconds: 0);
    }

    private static void TakeFull(Album album, Restaurant restaurant)
    {
        var (number, level) = (restaurant.Number, restaurant.LevelCount - 1);
        var save =
            Saves.KitchenTaught(number)
            + Saves.AllStations(number)
            + Saves.With(Booster.Candy.StockKey, 3)
            + Saves.With(Booster.CupCake.StockKey, 2);
        using var game = TestGame.LaunchLevel(number, level, save, Rush, options: album.Options);

        // The longer it has to wait for a fine moment, the less it asks for.
        new Bot(game).PlayUntil(() =>
            MainTarget.Score > MainTarget.Amount / 4
            && IsEveryoneSettled(game)
            && Bustle(game) >= 14 - 8f * MainTarget.Score / MainTarget.Amount
        );
        album.Snap(game, $"kitchen-{number}-full", afterSeconds: 0);
    }

    /// <summary>Nobody is coming or going, and no order is still opening.</summary>
    private static bool IsEveryoneSettled(TestGame game) =>
        game.Level.Customers.All(each =>
            each.isOnSeat ? each.requestBubble.Scale == Vector2.One : each.Owner.StageBounds.Right < 0
        );

    private static int Bustle(TestGame game) =>
        game.SeatedCustomers.Count(each => each.PatienceShare > CustomerController.LikeShare) * 2
        + game.All<ServingPlate>().Count(plate => plate.readyToServe)
        + Math.Min(game.All<CookingSlot>().Count(pan => !pan.isEmpty), 3);
}
