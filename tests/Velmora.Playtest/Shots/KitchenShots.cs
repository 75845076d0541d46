using Velmora.Game.Kitchen;

namespace Velmora.Playtest.Shots;

/// <summary>Every kitchen on its first level, and fully upgraded in the middle of a rush.</summary>
public sealed class KitchenShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var kitchen in Kitchens.All)
        {
            TakeFirst(album, kitchen.Restaurant.Number);
            TakeFull(album, kitchen);
        }
    }

    private static void TakeFirst(Album album, int restaurant)
    {
        using var game = album.Launch(Saves.AtLevel(restaurant, 0) + Saves.KitchenTaught(restaurant));
        game.StartLevel(restaurant, 0).Until(() => game.SeatedCustomers.Any());
        var cook = new KitchenHands(game);
        cook.PutBase();
        cook.PutRaw();
        album.Snap(game, $"kitchen-{restaurant}-first", afterSeconds: 1.5f);
    }

    private static void TakeFull(Album album, KitchenDefinition kitchen)
    {
        int restaurant = kitchen.Restaurant.Number;
        string[] dishes = kitchen.Courses.Count == 1 ? ["CD1D2", "CD3D4", "CD1"] : ["MD1D2", "AD1", "MD1", "A"];
        string[] orders = [.. Enumerable.Range(0, 12).Select(i => $"{dishes[i % dishes.Length]},{"DS"[i % 2]}")];
        using var game = KitchenHands.LaunchFullKitchen(restaurant, orders, options: album.Options);
        var cook = new KitchenHands(game);

        foreach (string code in dishes)
            cook.Make(code);
        cook.MakeSide();
        game.ServeEveryone();
        foreach (var course in kitchen.Courses)
        {
            cook.PutBase(course.Kind);
            cook.PutRaw(course.Kind);
        }
        game.Wait(kitchen.Pans.BurnSeconds);
        foreach (var course in kitchen.Courses)
            cook.PutRaw(course.Kind);
        game.Wait(4.5f);
        cook.PutRaw();
        cook.Tap(cook.Cooker.sideOrderPlacements[0]);
        cook.Tap(cook.Cooker);
        cook.Tap(game.All<DrinkDispenser>().Last());
        album.Snap(game, $"kitchen-{restaurant}-full", afterSeconds: 2.6f);
    }
}
