/*
 * Takes two pictures of each restaurant, each in its own game. The first shows the opening level
 * with a base and a raw item put down by hand; the second has a bot play the last level with all
 * stations until the kitchen looks busy. IsEveryoneSettled guards both, so that no picture catches
 * customers or dishes halfway.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>Every kitchen on its first level, and fully upgraded in the middle of a rush.</summary>
public sealed class KitchenShots : IShotSet
{
    private const string Rush = "T=520+ET=10+M=h";
    /// <summary>
    /// With this many seconds or fewer left, the full picture no longer waits for a bustling
    /// kitchen, only for the score.
    /// </summary>
    private const int LastChanceSeconds = 15;
    private const int LateSeconds = 50;
    private const float HappyShare = 0.56f;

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
        // The waiting is already done, and more of it could unsettle the scene again.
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
        // This launch does not go through the album, so the album's options are passed to keep the
        // picture at its window size.
        using var game = TestGame.LaunchLevel(number, level, save, Rush, options: album.Options);

        // The score must pass an eighth of the target in either case; for a target of 800 that
        // means more than 100.
        new Bot(game).PlayUntil(() =>
            MainTarget.GetCalculatedScore() > MainTarget.Amount / 8
            && (IsBustling(game) || game.Level.seconds <= LastChanceSeconds)
        );
        // The list is copied first, so the taps cannot disturb the enumeration.
        foreach (var topping in game.All<ToppingDispenser>().ToList())
            game.Tap(topping.View);
        album.Snap(game, $"kitchen-{number}-full", afterSeconds: 0.8f);
    }

    /// <summary>Nobody is coming or going, no order is still opening and no dish is in the air.</summary>
    private static bool IsEveryoneSettled(TestGame game) =>
        !game.Shows("Delivery")
        && game.Level.Customers.All(each => each.isOnSeat && each.requestBubble.Scale == Vector2.One);

    /// <summary>
    /// Every seat is taken, two plates are ready and a pan is in use. While more than 50 seconds
    /// are left, no customer's patience may be under 0.56; from 50 down, one may be, as a full
    /// happy house gets harder to catch.
    /// </summary>
    private static bool IsBustling(TestGame game) =>
        game.SeatedCustomers.Count() == Seats.Count
        && game.SeatedCustomers.Count(each => each.PatienceShare < HappyShare)
            <= (game.Level.seconds > LateSeconds ? 0 : 1)
        && game.All<ServingPlate>().Count(plate => plate.readyToServe) >= 2
        && game.All<CookingSlot>().Any(pan => !pan.isEmpty)
        && IsEveryoneSettled(game)
        && !game.ShowsText("Achievement reached");
}
