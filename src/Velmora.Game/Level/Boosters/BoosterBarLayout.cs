using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class BoosterBarLayout
{
    /// <summary>
    /// As wide as the room that the first seat leaves at the edge of the safe area, so that neither the buttons nor
    /// their counts ever cover the customer there.
    /// </summary>
    private const float ButtonSize = 62;

    private const float BadgeSize = 28;
    private const float Left = 4;
    private static readonly Vector2 BadgeOffset = new(20, 22);

    /// <summary>The candy and cupcake buttons, at the left edge of the stage.</summary>
    public static SceneObject Build()
    {
        var bar = new BoosterControllForGamePlay
        {
            sbooster1 = BarButton(Booster.Candy, "Booster02", y: 200),
            sbooster2 = BarButton(Booster.CupCake, "Booster03", y: 278),
        };
        bar.sbooster1.Clicked = () => bar.SelectBooster(BoosterControllForGamePlay.CandyButton);
        bar.sbooster2.Clicked = () => bar.SelectBooster(BoosterControllForGamePlay.CupCakeButton);
        return new SceneObject("SideBoosters")
        {
            SortOrder = Layers.Hud,
            Children = { bar.sbooster1, bar.sbooster2 },
            Components = { bar },
        };
    }

    private static RoundButton BarButton(Booster booster, string counterName, float y)
    {
        var stock = new Badge(size: BadgeSize) { Position = BadgeOffset };
        stock.Label.Attach(new Counter { BoosterName = counterName, issideBooster = true });
        return new RoundButton(booster.Name, booster.Icon, size: ButtonSize)
        {
            Position = new(Left + ButtonSize / 2, y),
            Children = { stock },
        };
    }
}
