/*
 * Builds one popup by hand that holds samples of the interface controls, lays it over a street
 * backdrop and takes a single picture. No save is passed and no level is started, since the sheet
 * is handed straight to the running game's scenes. Nothing is tapped, so the empty callbacks only
 * fill the controls' parameters.
 */
namespace Velmora.Playtest.Shots;

/// <summary>The interface kit on one sheet, for whoever changes it.</summary>
public sealed class KitShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = album.Launch();
        // Made ahead of the panel because two places need this same instance: the panel holds it
        // as a child, and the pointing hand takes it as its target.
        var start = new PillButton("Start", Pill.Green, new(300, 108))
        {
            Anchor = Anchors.Bottom,
            Position = new(150, -30),
        };
        var panel = new Panel(new(850, 620), "Interface kit", close: () => { }, awning: true)
        {
            // Texts and values are set separately and must agree by hand: the bar's fill of 0.6
            // goes with its label, 12/20.
            Children =
            {
                new CounterPill("Coins", "icons/coin", buyMore: () => { })
                {
                    Position = new(-240, -170),
                    Label = { Text = "1250" },
                },
                new Plaque("Normal", 190, 48, teal: true) { Y = -170 },
                new ProgressBar(220, gold: true)
                {
                    Position = new(250, -170),
                    Bar = { Fill = 0.6f },
                    Label = { Text = "12/20" },
                },
                new Card(new(360, 170), "Rewards")
                {
                    Position = new(-190, -20),
                    Children = { new Amount("icons/gem", "36", TextStyles.Plain(38)) },
                },
                new Chalkboard(new(370, 200), () => { })
                {
                    Position = new(190, -20),
                    Text = { Text = "Tap the dough to put it in the oven." },
                },
                new RoundButton("Store", "icons/store", caption: "Store")
                {
                    Position = new(-300, 150),
                    Children = { new Badge("3") { Position = new(36, -36) } },
                },
                new Paragraph("Sentences wrap, and shrink when they must, so they never clip.", new(480, 70))
                {
                    Position = new(80, 165),
                },
                new PillButton("Upgrade", Pill.Orange, new(280, 92), icon: "icons/upgrade")
                {
                    Anchor = Anchors.Bottom,
                    Position = new(-170, -30),
                },
                start,
            },
        };
        var chef = new Portrait(Portrait.Lomira) { Position = new(-530, 190), Mood = Mood.Happy };
        var sheet = new Popup("Kit", Layers.System)
        {
            Body =
            {
                Children =
                {
                    panel,
                    chef,
                    new PointingHand { Target = start },
                },
            },
        };
        // One below the popup's layer, so the street lies behind the sheet and not over it.
        game.Runtime.Scenes.Keep(new Backdrop("map/street") { SortOrder = Layers.System - 1 });
        game.Runtime.Scenes.Keep(sheet);
        album.Snap(game, "kit");
    }
}
