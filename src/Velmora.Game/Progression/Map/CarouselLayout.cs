/*
 * Builds the row of trucks with an arrow on either side, and returns the controller that scrolls
 * it. The controller is attached to the street object, so callers reach the scene object through
 * its Owner.
 */
namespace Velmora.Game.Progression;

/// <summary>The eight trucks along the street, in the order in which they open.</summary>
public static class CarouselLayout
{
    private const float Pitch = 478;
    private const float Road = 532;

    public static ScrollRectSnapController Build()
    {
        // The index in this array has to equal the restaurant's Position, since the map looks its
        // buttons up that way.
        RestaurantCard[] cards = [.. Restaurants.InUnlockOrder.Select(Card)];
        var strip = new SceneObject { Children = { cards } };
        var carousel = new ScrollRectSnapController
        {
            Content = strip,
            listOfCharacters = cards,
            Pitch = Pitch,
            BackwardButton = Arrow("Previous restaurant", "icons/previous", -1),
            ForwardButton = Arrow("Next restaurant", "icons/next", 1),
        };
        // The arrows are wired afterwards because their handlers belong to the carousel that is
        // built with them.
        carousel.BackwardButton.Clicked = carousel.BackwardButtonPressed;
        carousel.ForwardButton.Clicked = carousel.ForwardButtonPressed;

        var street = new SceneObject("Carousel")
        {
            Position = Stage.Centre,
            Size = Stage.Bleed.Size + new Vector2(0, -Stage.Bleed.Top),
            Children = { strip, carousel.BackwardButton, carousel.ForwardButton },
        };
        return street.Attach(carousel);
    }

    private static RestaurantCard Card(Restaurant restaurant)
    {
        var card = new RestaurantCard(restaurant)
        {
            Position = new(restaurant.Position * Pitch, Road - Stage.Centre.Y),
        };
        card.Attach(new SelectWorldControl(card));
        return card;
    }

    private static RoundButton Arrow(string name, Sprite icon, int side) =>
        new(name, icon, face: RoundButton.Teal, size: 84) { Position = new(side * 235, 318) };
}
