using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class BoosterBarLayout
{
    /// <summary>The candy and cupcake buttons, at the left edge of the stage.</summary>
    public static SceneObject Build()
    {
        var bar = new BoosterControllForGamePlay
        {
            sbooster1 = BarButton(Booster.Candy, "Booster02", y: 192),
            sbooster2 = BarButton(Booster.CupCake, "Booster03", y: 290),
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
        var stock = new Badge(size: 36) { Position = new(27, 29) };
        stock.Label.Attach(new Counter { BoosterName = counterName, issideBooster = true });
        return new RoundButton(booster.Name, booster.Icon, size: 86) { Position = new(48, y), Children = { stock } };
    }
}
