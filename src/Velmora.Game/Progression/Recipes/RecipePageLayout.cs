namespace Velmora.Game.Progression;

public static class RecipePageLayout
{
    private const float PageCentre = 292;
    private const float TextWidth = 490;

    public static RecipePopupConfig Build(RecipeInfo recipe)
    {
        var page = new RecipePopupConfig();
        var left = new SceneObject
        {
            X = -PageCentre,
            Children =
            {
                new Label(recipe.name, TextStyles.Plain(42, Palette.DarkRed)) { Y = -274, MaxWidth = TextWidth },
                new RecipePicture(recipe, new(400, 236)) { Y = -126, Rotation = -2 },
                new Plaque(recipe.portions, 150, teal: true) { Position = new(176, -26), Rotation = -6 },
                Heading("Ingredients", 22),
                List(recipe.ingrediants, top: 46, height: 208, size: 23),
            },
        };
        var right = new SceneObject
        {
            X = PageCentre,
            Children = { Heading("Method", -270), List(recipe.methodSteps, top: -238, height: 480, size: 27) },
        };
        var book = new Image("recipes/book")
        {
            Y = 10,
            Children =
            {
                left,
                right,
                new Button("Close", "kit/button-close", page.Close)
                {
                    Anchor = Anchors.TopRight,
                    Position = new(-16, 40),
                },
                new PillButton("Share", Pill.Green, new(250, 86), page.ShareBtnPressed, "recipes/share")
                {
                    Position = new(PageCentre + 110, 302),
                },
            },
        };
        return new Popup("Recipe") { Body = { Children = { book } } }.Attach(page);
    }

    private static Label Heading(string text, float y) =>
        new(text, TextStyles.Plain(32, Palette.DarkTeal)) { Pivot = Anchors.Left, Position = new(-TextWidth / 2, y) };

    private static Paragraph List(IEnumerable<string> entries, float top, float height, float size) =>
        new(RecipePopupConfig.Bulleted(entries), new(TextWidth, height), size)
        {
            Pivot = Anchors.TopLeft,
            Position = new(-TextWidth / 2, top),
        };
}
