/*
 * Assembles a restaurant scene from its art, its kitchen and its overlays. The first Build picks
 * these for a given restaurant and passes them to the second, which accepts any kitchen. That one
 * makes the popups and coin piles, collects them in a RestaurantView for MainGameController, and
 * places the same objects in the tree, so the controller works on what is on screen.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.TestBuild;

namespace Velmora.Game.Level;

/// <summary>What all restaurant scenes have in common, from the street behind the customers to the popups.</summary>
public static class RestaurantLayout
{
    private const float CounterTop = 380;

    public static SceneObject Build(Restaurant restaurant)
    {
        // Passed on twice below, once as the kitchen the controller uses and once as the object to
        // place in the scene.
        var worktop = WorktopLayout.Build(restaurant.Number);
        SceneObject[] overlays = [BoosterBarLayout.Build(), MainGameTargetLayout.Build(), DebugWinLayout.Build()];
        return Build(new KitchenArt(restaurant.Theme), worktop, worktop, overlays);
    }

    /// <summary>The scene around any kitchen.</summary>
    public static SceneObject Build(KitchenArt art, IKitchen kitchen, SceneObject worktop, SceneObject[] overlays)
    {
        // One instance serves the view, the canvas and the highlight, which turns off its dimmer
        // and moves its body aside.
        var saveMe = SaveMeMessagePopupLayout.Build();
        var coins = new SceneObject("Coins");
        // Added in seat order, so the index of a pile is its seat.
        for (int seat = 0; seat < Seats.Count; seat++)
            coins.Add(CollectCoinsLayout.Build(seat));

        var view = new RestaurantView
        {
            Kitchen = kitchen,
            CollectableCoins = coins.Children,
            addTimePopup = MoreTimePopupLayout.Build(),
            MoreCustomers = OutOfCustomersLayout.Build(),
            saveMessage = saveMe,
            Highlight = new FailureHighlight(saveMe),
            Canvas = { Children = { PauseLayout.Build(), saveMe } },
        };
        // These two are read back from the view, so they can join the canvas only once it exists.
        view.Canvas.Add(view.addTimePopup);
        view.Canvas.Add(view.MoreCustomers);

        return new SceneObject("Restaurant")
        {
            Children =
            {
                // First, so that the level is set up before anything else in the scene asks about it.
                new SceneObject("GameController")
                {
                    Components =
                    {
                        new MainGameController { View = view, OrderData = new(art) },
                    },
                    Children = { view.Ticker },
                },
                new SceneObject("Targets") { Components = { new ShowBurnMsg(), view.Highlight } },
                new Backdrop(art["background"]),
                new Backdrop(art["awning"]),
                view.Floor,
                new Backdrop(art["counter"], CounterTop),
                view.Bubbles,
                worktop,
                coins,
                overlays,
                TopBarLayout.Build(),
                view.Flights,
                view.Canvas,
            },
        };
    }
}
