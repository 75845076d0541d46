/*
 * Checks from which level each booster is on the bar, and that a candy still at work cannot be
 * spent again.
 */
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

public sealed class BoosterBarTests
{
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, true, false)]
    [InlineData(19, true, true)]
    public void EachBoosterAppearsAtItsLevel(int level, bool candy, bool cupcake)
    {
        using var game = TestGame.LaunchLevel(6, level);

        Assert.Equal((candy, cupcake), (game.Shows("Candy"), game.Shows("Cup Cake")));
    }

    [Fact]
    public void ACandyCannotBeUsedAgainUntilItHasWornOff()
    {
        using var game = TestGame.LaunchLevel(6, 12, Saves.With(Booster.Candy.StockKey, 3));
        game.Wait(5);

        game.Tap("Candy");
        game.Tap(game.Runtime.Scenes.Find("Candy")!);
        // The second tap follows at once and must cost nothing: the stock goes from 3 to 2, and
        // one use is counted.
        Assert.Equal((2, 1), (Booster.Candy.Stock, Saved.GetInt(SharedPreferences.C_UseBooster)));

        game.Tap("Candy");
        Assert.Equal(1, Booster.Candy.Stock);
    }
}
