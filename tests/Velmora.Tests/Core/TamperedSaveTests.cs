/*
 * Starts a level from saves that hold impossible values, to show that the map and the level still
 * work. Each case is a line of entries that Tampered writes into the store over a sound save with
 * five levels won. The test then goes the player's way from the map to the first seated customer.
 */
using System.Globalization;
using Velmora.Engine.Storage;
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

/// <summary>Saves that a damaged disk or a curious player has changed: each number is read within its domain.</summary>
public sealed class TamperedSaveTests
{
    [Theory]
    [InlineData("latestUnlockedRestaurant=77")]
    [InlineData("latestUnlockedRestaurant=-1")]
    [InlineData("latestUnlockedRestaurant=3")]
    [InlineData("HighestUnlockedLevel=9999;Keys=-3;UnlockResCount=50;LastWonLevel=999")]
    [InlineData("HighestUnlockedLevel=-5;Keys=1000000;UnlockResCount=-2")]
    [InlineData("r6l0=-7;r6l1=9;r6la2=-4;r6l9=40")]
    [InlineData("diamondsCount=-50;coinsCount=-2147483648;BurnProofCount=-4;Lifes=99")]
    [InlineData("r6mainIng1=9;r6mainIng2=-1;r6MainPUL=77;r6MainP=2147483647;r6dish1=1e30f;r6dish3=-5f")]
    [InlineData("DailyRewardCounter=99;SoundLevel=1000;C_DayCount=999;CAN_Levels=-77;SOcountdown=1e30f")]
    [InlineData("TimeTillLifeActive=9999-12-31 23:59:59;C_CurrrentEndDate=9999-12-31 23:59:59;DateForNextReward=soon")]
    public void TheMapOpensAndALevelStarts(string tampered)
    {
        // The tampered entries come last, so they replace what the sound save wrote under the same
        // keys.
        using var game = TestGame.Launch(Saves.WithLevelsWon(5) + Saves.MapTaught + Tampered(tampered)).EnterMap();

        game.OpenLevel(Restaurants.Bakery, 3);
        game.Tap("Start");
        game.UntilScene(Restaurants.Bakery.SceneName);
        game.Until(() => game.SeatedCustomers.Any());

        // Level numbers count from 0 here, so the level opened as 3 is number 2.
        Assert.Equal(2, MainGameController.Instance.currentLevelNum);
        Assert.True(GameData.MainProductPrice > 0 && GameData.MainPreprTime > 0);
    }

    /// <summary>Entries such as <c>Keys=-3;r6dish1=1e30f;DateForNextReward=soon</c>: an integer, a real or a text.</summary>
    private static Action<KeyValueStore> Tampered(string entries) =>
        store =>
        {
            // Each entry needs an equals sign, or p[1] fails; dates are fine, as they contain
            // neither separator.
            foreach (var (key, value) in entries.Split(';').Select(entry => entry.Split('=')).Select(p => (p[0], p[1])))
            {
                // The order decides the stored type: "-3" is an integer, "1e30f" fails that test
                // and becomes a real without its f, and "soon" stays a text. The invariant culture
                // keeps this the same on each machine.
                if (int.TryParse(value, CultureInfo.InvariantCulture, out int number))
                    store.SetInt(key, number);
                else if (
                    value.EndsWith('f') && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out float real)
                )
                    store.SetFloat(key, real);
                else
                    store.SetString(key, value);
            }
        };
}
