/*
 * Covers the popup shown before a level: its target icons, its time and medal, and its upgrade
 * button and window. Apart from the icon test, which reads GameData directly, each test enters the
 * map with some levels won and opens a level, then compares the popup with what the game goes on
 * to do.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Progression;

public sealed class SelectLevelPopupTests
{
    /// <summary>
    /// Coins give way when likes are asked for, and names without an icon, such as time, take no
    /// slot. In the last case that leaves room for trash, though it is the fifth name.
    /// </summary>
    [Theory]
    [InlineData("coins,nlc", "coin,no-lost-customer")]
    [InlineData("coins,likes,unknown", "like")]
    [InlineData("coins,nlc,burn,time,trash", "coin,no-lost-customer,no-burn,no-trash")]
    public void FourSlotsShowTheTargetsThatCount(string targets, string icons)
    {
        using var game = TestGame.Launch();
        GameData.TargetType = [.. targets.Split(',')];

        Assert.Equal(
            icons.Split(','),
            ShownTarget.OfGeneratedLevel().Select(target => Path.GetFileName(target.Icon.Name))
        );
    }

    [Fact]
    public void StartLeadsIntoTheChosenLevelWithItsTime()
    {
        using var game = TestGame.Launch(Saves.WithLevelsWon(23) + Saves.MapTaught).EnterMap();
        game.OpenLevel(Restaurants.Taco, 3);
        var popup = SelectLevelPopup.instance!;
        // With 23 levels won, 20 of them in the first restaurant, level 3 is already won and shows
        // no medal to earn. Level 4 is new and does, in the same popup instance.
        Assert.False(popup.md.medalIcon.Active);
        game.Tap("Close");
        game.Tap("Level 4");
        Assert.True(popup.md.medalIcon.Active);
        string time = popup.timeTxt.Text;

        game.Tap("Start");
        game.UntilScene(Restaurants.Taco.SceneName);

        // The running level counts from zero, so level 4 is 3 here.
        Assert.Equal(3, MainGameController.Instance.currentLevelNum);
        Assert.Equal(time, $"{MainGameController.gameTimer}");
        Assert.Equal(Restaurants.Taco.Number, ResSceneControler.LastSelectedRestaurant);
    }

    [Fact]
    public void TheUpgradeButtonIsNudgedNowAndThenAndRestsInBetween()
    {
        using var game = TestGame.Launch(Saves.WithLevelsWon(5) + Saves.MapTaught).EnterMap();
        game.OpenLevel(Restaurants.Bakery, 6);
        game.Wait(1);
        var button = SelectLevelPopup.instance!.UpgradeBtn;
        var rest = button.StageBounds;

        game.Until(() => button.StageBounds != rest, seconds: 2);
        // The nudge has just begun, so 1.2 seconds must be enough for it to end, with the button
        // exactly back in its place.
        game.Wait(1.2f);

        Assert.Equal(rest, button.StageBounds);
    }

    [Fact]
    public void TheUpgradeWindowReturnsToThePopupOnlyWhenOpenedFromIt()
    {
        using var game = TestGame.Launch(Saves.WithLevelsWon(5) + Saves.MapTaught).EnterMap();
        game.OpenLevel(Restaurants.Bakery, 6);
        game.Tap("Upgrade");
        // Opened from the popup, the window leads back to it, so Start can be tapped again. Opened
        // from the map below, it must leave no popup behind.
        game.Tap("Continue");
        game.Until(() => game.CanTap("Start"));
        game.Tap("Close");

        // Twice, since the window must be back in its place after it has slid away.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap("Kitchen");
            game.Until(() => game.CanTap("Continue"));
            game.Tap("Close");
            game.Wait(1);
            Assert.False(Popup.IsAnyShown());
        }
    }
}
