/*
 * Checks the coin count, stars and clock of the top bar by calling the level's own methods and
 * reading what is shown afterwards.
 */
using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Tests.Level;

public sealed class TopBarTests
{
    private const int Taco = 1;
    private const int LateLevel = 20;

    [Fact]
    public void TwoPaymentsInOneStepBothCountAndTheStarsLightAtTheirThresholds()
    {
        using var game = TestGame.LaunchLevel(Taco, LateLevel, target: "T=900+ET=200", orders: ["D,D,M"]);
        // The inner assignment makes 6 both the coin target and the first star's threshold. Two
        // drinks bring 12 coins, which reaches 6 and 12 but not 30, so two stars light.
        GameData.StarsScore = [TargetHandler.coins = 6, 12, 30];
        game.Until(() => game.SeatedCustomers.Any());

        // Both deliveries happen before the next step, so neither payment may replace the other.
        DeliveryHandler.DeliverOrder("D", new SceneObject());
        DeliveryHandler.DeliverOrder("D", new SceneObject());
        game.Step();

        Assert.True(game.ShowsText("12/6"));
        Assert.Equal(
            2,
            game.Runtime.Scenes.LiveObjects().OfType<Image>().Count(image => image.Sprite == (Sprite)"icons/star")
        );
    }

    [Fact]
    public void TimeBoughtForGemsGoesOnTheClockAndFillsItsDialOnce()
    {
        var threeGems = Saves.With(SharedPreferences.diamondsCount, 3);
        using var game = TestGame.LaunchLevel(Taco, LateLevel, threeGems, "T=900+ET=200");
        var dial = TopBar.Instance.TimerClock;

        // The ring is half full after 10 seconds and the dial gone after 20.1, while the level's
        // clock reads its starting time again.
        game.Level.FreezeTime();
        game.Wait(10);
        Assert.Equal(0.5f, dial.Ring.Fill, 0.01f);
        game.Wait(10.1f);
        Assert.False(dial.Owner.Active);
        Assert.Equal(TargetHandler.time, game.Level.seconds);

        // The first purchase left one gem of three. The second opens the shop pop-up and leaves
        // that gem unspent.
        game.Level.FreezeTime();
        Assert.Single(game.All<BuyCoinsPop>());
        Assert.Equal(1, Saved.GetInt(SharedPreferences.diamondsCount));
    }

    [Fact]
    public void APauseForALessonAddsItsTimeAndLetsTheClockRunOn()
    {
        using var game = TestGame.LaunchLevel(Taco, LateLevel, target: "T=900+ET=200");

        game.Level.PauseTimeDuringTutorial();
        game.Wait(5.5f);

        // The clock reads ten seconds above the level's time although 5.5 seconds have already
        // run.
        Assert.True(game.ShowsText($"{TargetHandler.time + 10}"));
    }
}
