/*
 * Lays out the level generator's panel and connects its controls to a TestDataGenerator. Build
 * creates that component together with its input fields, toggles and report, then Choices and
 * Results place those same objects on the board, so what the developer edits is what the component
 * reads. Results binds each value label to the report, which fills them all after a generation.
 * The small helpers at the end make rows of fixed-width cells, which is what keeps captions,
 * headings and values in line.
 */
using Velmora.Game.Level;

namespace Velmora.Game.TestBuild;

/// <summary>The generator panel: the choices on the left, and what came of them on the right.</summary>
public static class GeneratorLayout
{
    private const float ChoiceWidth = 290;
    private const float CellWidth = 76;
    /// <summary>
    /// With ListingLines this gives a listing room for 18 x 3 = 54 codes. The paragraph's size in
    /// Listing is set apart from these numbers, so change them together.
    /// </summary>
    private const int CodesPerLine = 18;
    private const int ListingLines = 3;

    /// <summary>The codes whose room the note on a cut listing takes.</summary>
    private const int CutMarkCodes = 4;
    private const string Blank = "-";

    /// <summary>
    /// The order of the enum is the order of the columns and of the upgrade fields.
    /// TestDataGenerator relies on it when it takes a field's index for a DishKind.
    /// </summary>
    private static readonly DishKind[] Kinds = Enum.GetValues<DishKind>();

    public static SceneObject Build()
    {
        var panel = new TestDataGenerator
        {
            levelNumberField = new("Level", 100),
            coinNeededField = new("Coins", 100),
            kitchenUpgrades = UpgradeFields("cookware"),
            productUpgrades = UpgradeFields("product"),
            UnlockToggles = [.. TestDataGenerator.Unlockables.Select(item => Tick(item.Name))],
            Report = new(),
        };
        // Connected only now, since an initializer cannot refer to the object that it is still
        // making.
        panel.levelNumberField.Changed = panel.SelectCurrentLevel;
        var contents = new SceneObject { Components = { panel }, Children = { Choices(panel), Results(panel.Report) } };
        return TestPanelLayout.Board("Level Generator", contents);
    }

    private static Column Choices(TestDataGenerator panel)
    {
        // Entry 0 of each list is a prompt, not a choice, so the handlers treat value 1 as the
        // first real one. Restaurants must keep the unlock order, modes the order of
        // TestDataGenerator's codes, and targets the numbers in its SelectMainTarget.
        string[] restaurants = ["Select restaurant", .. Restaurants.InUnlockOrder.Select(each => each.Name)];
        string[] modes = ["Select difficulty", "Easy", "Medium", "Hard"];
        string[] targets = ["Select target", "Coins only", "Dishes", "Likes"];
        return new Column(gap: 7)
        {
            Position = new(-378, 30),
            Children =
            {
                Choice("Restaurant", restaurants, panel.SelectRestaurant),
                Choice("Difficulty", modes, panel.SelectDifficultyMode),
                Choice("Main target", targets, panel.SelectMainTarget),
                new Row
                {
                    Children =
                    {
                        Caption("Level", 150),
                        panel.levelNumberField,
                        Cell(new Label("Coins", TextStyles.Sentence(22)), 90),
                        panel.coinNeededField,
                    },
                },
                new Row { Children = { panel.UnlockToggles.Select(Captioned) } },
                Line("Upgrades, 0-2", 136, KindHeadings()),
                Line("Cookware", 136, panel.kitchenUpgrades.Select(field => Cell(field, CellWidth, 50))),
                Line("Product", 136, panel.productUpgrades.Select(field => Cell(field, CellWidth, 50))),
                new PillButton("Generate", Pill.Green, new(300, 88), panel.GetMyDataBtnPressed),
            },
        };
    }

    private static SceneObject Results(GenerationReport report)
    {
        return new Column(gap: 8)
        {
            Position = new(240, 28),
            Children =
            {
                new Card(new(730, 236))
                {
                    // Two columns of 200 + 120 with a gap of 40 take up 680 of the card's 730.
                    Children =
                    {
                        new Grid(2, new(40, 0))
                        {
                            Children =
                            {
                                GenerationReport.Totals.Select(each =>
                                    Line(each.Caption, 200, [Cell(report.Bind(Value(each.Caption), each.Read), 120)])
                                ),
                            },
                        },
                    },
                },
                new Card(new(730, 144))
                {
                    Children =
                    {
                        new Column
                        {
                            // The empty caption is as wide as the captions below it, so the
                            // headings stand over their values.
                            Children =
                            {
                                Line("", 220, KindHeadings(115)),
                                GenerationReport.ByProduct.Select(each => ProductLine(each.Caption, each.Read)),
                            },
                        },
                    },
                },
                Listing("Orders", GenerationReport.Orders),
                Listing("By customer", GenerationReport.CustomersOrders),
            },
        };

        // Fixes the kind for each cell, which turns the two-argument reader into the one-argument
        // kind that Bind takes. The label's name joins caption and kind, as in "Price Appetizer".
        Row ProductLine(string caption, Func<DataAutoGeneration, DishKind, IConvertible> read) =>
            Line(
                caption,
                220,
                Kinds.Select(kind => Cell(report.Bind(Value($"{caption} {kind}"), level => read(level, kind)), 115))
            );

        Card Listing(string caption, Func<DataAutoGeneration, string> read)
        {
            // The line breaks are put in as the value is read, so the report itself keeps the
            // plain text.
            var text = report.Bind(
                new Paragraph(Blank, new(560, 76), size: 20) { Name = caption },
                level => InLines(read(level))
            );
            return new Card(new(730, 92)) { Children = { Line(caption, 130, [Cell(text, 560)]) } };
        }
    }

    /// <summary>
    /// A list of orders has no spaces at which it could wrap. A long one is cut short, since a smaller type would soon
    /// be too small to read, and says how many codes it leaves out.
    /// </summary>
    private static string InLines(string orders)
    {
        string[] codes = orders.Split(',');
        int room = CodesPerLine * ListingLines;
        // Up to 54 pieces are shown whole; beyond that only the first 50, which leaves room for
        // the note. Sixty codes from Orders split into 61 pieces, the last being the closing
        // brace, and are shown as lines of 18, 18 and 14 with "... 10 more".
        string[] shown = codes.Length <= room ? codes : codes[..(room - CutMarkCodes)];
        string lines = string.Join(",\n", shown.Chunk(CodesPerLine).Select(line => string.Join(',', line)));
        // Pieces that are empty without their braces are not codes, so the tail after a final
        // comma is not counted.
        int left = codes[shown.Length..].Count(code => code.Trim('{', '}').Length > 0);
        return left == 0 ? lines : $"{lines} ... {left} more";
    }

    /// <summary>
    /// Makes one field for each kind, in the order of Kinds, and 6 narrower than its cell so that
    /// neighbours do not touch.
    /// </summary>
    private static InputField[] UpgradeFields(string of) =>
        [.. Kinds.Select(kind => new InputField($"{kind} {of}", CellWidth - 6, "0"))];

    /// <summary>
    /// Not interactable, because the tick only reports what the chosen level has unlocked;
    /// SelectCurrentLevel sets it.
    /// </summary>
    private static Toggle Tick(string name) =>
        new(name, RoundButton.Cream, new Image("kit/badge-check") { Size = new(36) })
        {
            Size = new(36),
            Interactable = false,
        };

    private static Column Captioned(Toggle tick) =>
        new() { Children = { tick, Cell(new Label(tick.Name, TextStyles.Sentence(17)), 88, 24) } };

    private static Row Choice(string name, string[] entries, Action<Dropdown> changed) =>
        Line(name, 150, [new Dropdown(name, ChoiceWidth, entries) { Changed = changed }]);

    private static IEnumerable<SceneObject> KindHeadings(float width = CellWidth) =>
        Kinds.Select(kind => Cell(new Label($"{kind}", TextStyles.Plain(19)) { MaxWidth = width }, width));

    /// <summary>
    /// Shows a dash until the first generation fills it.
    /// </summary>
    private static Label Value(string name) => new(Blank, TextStyles.Plain(23)) { Name = name, MaxWidth = 115 };

    private static Row Line(string caption, float captionWidth, IEnumerable<SceneObject> cells) =>
        new() { Children = { Caption(caption, captionWidth), cells } };

    private static SceneObject Caption(string text, float width) =>
        Cell(
            new Label(text, TextStyles.Sentence(22))
            {
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
                MaxWidth = width - 6,
            },
            width
        );

    /// <summary>
    /// The wrapper has a size of its own, so the width of a row does not depend on the text in it.
    /// </summary>
    private static SceneObject Cell(SceneObject content, float width, float height = 30) =>
        new() { Size = new(width, height), Children = { content } };
}
