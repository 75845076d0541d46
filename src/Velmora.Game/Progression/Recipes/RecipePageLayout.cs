/*
 * Lays out one recipe as an open book, with the dish and its ingredients on the left page and the
 * method on the right. Each page is a container set 292 to one side of the centre, so positions
 * inside it are relative to that page. The behaviour is created first because the Close and Share
 * buttons call its methods, and it is attached to the popup last.
 */
namespace Velmora.Game.Progression;

public static class RecipePageLayout
{
    private const float PageCentre = 292;
    private const float TextWidth = 490;
    private const float Indent = 18;
    private const float MethodSize = 25;
    private const string Bullet = "• ";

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
                new Plaque(recipe.portions, 150, teal: true) { Position = new(176, -26) },
                Heading("Ingredients", 22),
                Ingredients(recipe),
            },
        };
        var right = new SceneObject { X = PageCentre, Children = { Heading("Method", -270), Method(recipe) } };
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

    /// <summary>
    /// The left pivot makes the position that of the text's left edge: -490 / 2 = -245.
    /// </summary>
    private static Label Heading(string text, float y) =>
        new(text, TextStyles.Plain(32, Palette.DarkTeal)) { Pivot = Anchors.Left, Position = new(-TextWidth / 2, y) };

    /// <summary>
    /// One text with a line for each ingredient, so the bullets are part of the text; an empty list
    /// gives an empty paragraph.
    /// </summary>
    private static Paragraph Ingredients(RecipeInfo recipe) =>
        new(string.Join('\n', recipe.ingrediants.Select(each => Bullet + each)), new(TextWidth, 204), 24)
        {
            Pivot = Anchors.TopLeft,
            Position = new(-TextWidth / 2, 44),
        };

    /// <summary>Its bullet hangs in the margin.</summary>
    private static Paragraph Step(string text) =>
        new(text, new(TextWidth - Indent, 130), MethodSize)
        {
            Pivot = Anchors.Left,
            Children =
            {
                new Label(Bullet, TextStyles.Sentence(MethodSize))
                {
                    // Pinned to the text's top left corner and moved 18 further left, so the
                    // bullet stays beside the first line and takes no width from the text.
                    Anchor = Anchors.TopLeft,
                    Pivot = Anchors.TopLeft,
                    X = -Indent,
                },
            },
        };

    /// <summary>
    /// Starts at 18 - 245 = -227, so the hanging bullets begin at -245, in line with the heading.
    /// Each step is 490 - 18 = 472 wide, which ends it at 245.
    /// </summary>
    private static Column Method(RecipeInfo recipe) =>
        new(gap: 18)
        {
            Pivot = Anchors.TopLeft,
            Alignment = Anchors.Left,
            Position = new(Indent - TextWidth / 2, -236),
            Children = { recipe.methodSteps.Select(Step) },
        };
}
