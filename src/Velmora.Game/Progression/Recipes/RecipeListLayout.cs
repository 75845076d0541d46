/*
 * Lays out the recipe entries in a scrolling grid of two columns, inside a titled panel. The
 * window is made first because the close button needs its Close method, and it is attached to the
 * finished popup last.
 */
namespace Velmora.Game.Progression;

public static class RecipeListLayout
{
    private static readonly Vector2 Shelf = new(1140, 544);

    public static RecipeWindow Build(IEnumerable<RecipeBarConfig> entries)
    {
        var window = new RecipeWindow();
        var list = new ScrollView(new Grid(2, new(14, 12)) { Children = { entries } })
        {
            // Comes to 1140 by 520, so the list is 24 shorter than its card.
            Size = Shelf - new Vector2(0, 24),
            X = -10,
        };
        var panel = new Panel(new(1240, 692), "Recipe Book", window.Close, awning: true)
        {
            Y = 22,
            Children =
            {
                new Card(Shelf)
                {
                    Y = 28,
                    Children =
                    {
                        list,
                        new ScrollBar(list, Shelf.Y - 50) { X = Shelf.X / 2 - 19 },
                    },
                },
            },
        };
        return new Popup("Recipe list") { Body = { Children = { panel } } }.Attach(window);
    }
}
