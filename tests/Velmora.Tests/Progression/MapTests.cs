/*
 * Plays through the map as a player meets it: what opens on arrival, how the truck carousel moves
 * and which restaurant it chooses, how damaged progress is read, and how keys, the ending and the
 * timed offers appear. Most tests go through Enter, which launches a save with a number of levels
 * won and the map lessons already taught. They then change saved values or static state and often
 * call ReturnToMap, because much of what is checked is decided on arrival. The results are read
 * from the live scene, the saved values or the carousel.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Progression;

public sealed class MapTests
{
    private static ScrollRectSnapController Carousel => ResSceneControler.Instance!.Carousel;

    /// <summary>
    /// The order of precedence shows in the cases. The ending comes before the level ring until it
    /// is marked as displayed, and a newly unlocked restaurant brings the keys popup instead of the
    /// ending. A last won level of 1, or a life lesson still to come, opens nothing.
    /// </summary>
    [Theory]
    [InlineData(7, "", "Level ring")]
    [InlineData(1, "", "")]
    [InlineData(7, canShowLifeTutorial, "")]
    [InlineData(7, HasGameEnded, "GameEndPopup")]
    [InlineData(7, HasGameEnded + "," + EndGamePopupDisplayed, "Level ring")]
    [InlineData(7, HasGameEnded + "," + NewResUnlocked, "KeysPopup")]
    public void AtMostOneThingOpensOnArrival(int lastWon, string flags, string opened)
    {
        using var game = Enter(8, Saves.With(LastWonLevel, lastWon));
        Assert.Empty(game.Objects<Popup>());

        // The flags are set only after the first arrival, so that the second one alone has to
        // react to them.
        Array.ForEach(flags.Split(',', StringSplitOptions.RemoveEmptyEntries), flag => Saved.SetFlag(flag, true));

        game.ReturnToMap();

        // The names are joined, so a second popup opened beside the expected one fails the
        // comparison too.
        Assert.Equal(opened, string.Join(",", game.Objects<Popup>().Select(popup => popup.Name)));
    }

    [Fact]
    public void EveryEntryRaisesTheOfferThresholdAndEndsChosenBoostersWithoutRefund()
    {
        using var game = Enter(28);
        int threshold = Saved.GetInt(SOcounter);
        Booster.BurnProof.SetSelected(true);
        Booster.AutoServe.SetSelected(true);

        game.ReturnToMap();

        Assert.Equal(threshold + 1, Saved.GetInt(SOcounter));
        Assert.Equal((false, false), (Booster.BurnProof.IsSelected, Booster.AutoServe.IsSelected));
        // Both stocks are still zero, which shows that the cleared choices were not paid back as
        // boosters.
        Assert.Equal((0, 0), (Booster.BurnProof.Stock, Booster.AutoServe.Stock));
    }

    [Fact]
    public void TheGameOverPopupCanAskForTheUpgradesOfTheLastRestaurant()
    {
        // Both values are static and outlive the scene, which is how the request reaches the map.
        // The map has to clear the flag, or the upgrades would open again on later arrivals.
        using var game = Enter(28);
        (GameOverPopup.OpenKitchenUpgrade, ResSceneControler.LastSelectedRestaurant) = (
            true,
            Restaurants.Bakery.Number
        );

        game.ReturnToMap();
        game.Until(() => game.Shows("KitchenUpgrades"));

        Assert.Equal(Restaurants.Bakery, KitchenUpgradeItems.instance!.Restaurant);
        Assert.False(GameOverPopup.OpenKitchenUpgrade);
    }

    /// <summary>
    /// Speed is varied along with distance: a pull of 170 in 0.12 seconds ends on the same truck as
    /// one of 420 in a full second. The long pull to the right ends on the first truck.
    /// </summary>
    [Theory]
    [InlineData(-60, 0.5f, 1)]
    [InlineData(-170, 0.12f, 2)]
    [InlineData(-420, 1, 2)]
    [InlineData(660, 0.2f, 0)]
    public void ADragOverATruckOpensNothingAndEndsOnATruck(float distance, float seconds, int centred)
    {
        using var game = Enter(28);
        game.Wait(1);

        game.Drag(Stage.Centre, Stage.Centre + new Vector2(distance, 0), seconds);
        game.Wait(2);

        Assert.Equal(Stage.Centre.X, Carousel.listOfCharacters[centred].Truck.StageCentre.X, 0.01f);
        Assert.Empty(game.Objects<Popup>());
    }

    [Fact]
    public void AnUprightCarouselFollowsUprightDragsAndShadesTheCardsAside()
    {
        // The carousel is built by hand with two cards, because the map's own runs sideways.
        using var game = TestGame.Launch();
        RestaurantCard[] cards = [new(Restaurants.Bakery), new(Restaurants.Taco)];
        var carousel = new ScrollRectSnapController
        {
            Content = new SceneObject(),
            listOfCharacters = cards,
            Pitch = 300,
            BackwardButton = new Button("Up"),
            ForwardButton = new Button("Down"),
            horizontalList = false,
            shadePercentage = 0.5f,
        };
        game.Runtime.Scenes.Keep(new SceneObject { Components = { carousel } });

        // With horizontalList off, the 400 sideways is ignored. The 200 upwards is more than half
        // the pitch of 300, so the content settles a whole pitch away, at -300, with the second
        // card in the middle and the first shaded to half grey.
        carousel.OnDrag(Stage.Centre, new Vector2(400, -200));
        game.Wait(2);

        Assert.Equal(new Vector2(0, -300), carousel.Content.Position);
        Assert.Equal([Color.Grey(0.5f), Color.White], cards.Select(card => card.Truck.Tint));
    }

    [Fact]
    public void ArrowsAndTheWheelMoveOneTruckAtATime()
    {
        using var game = Enter(4);

        game.Tap("Next restaurant");
        // This tap comes while the first move is still under way and adds nothing, so the carousel
        // ends on truck 1 and not 2.
        game.Tap("Next restaurant");
        Assert.Equal(1, Carousel.currentCharacter);

        // Twelve notches are twice the six moves needed from truck 1 to the last, at index 7. The
        // surplus must stop there and not run past the end.
        for (int notch = 0; notch < 12; notch++)
        {
            game.Wait(0.25f);
            game.Runtime.Input.QueueWheel(Stage.Centre, -1);
        }
        game.Wait(1);
        Assert.Equal(7, Carousel.currentCharacter);
        Assert.False(game.CanTap("Next restaurant"));
    }

    [Fact]
    public void ALockedTruckIsNeverChosenNorItsKitchenSold()
    {
        using var game = Enter(4);
        game.Tap("Next restaurant");
        game.Wait(1);

        game.Tap(Restaurants.Taco.Name);
        game.Until(() => game.ShowsText("Play previous levels"));
        // The tap on the locked truck only brings a message. The choice stays on the bakery, and
        // the kitchen button below follows the choice, not the truck in the middle.
        Assert.Equal(Restaurants.Bakery, ResSceneControler.Chosen);
        game.Tap("Ok");
        game.Tap("Kitchen");

        Assert.Equal(Restaurants.Bakery, KitchenUpgradeItems.instance!.Restaurant);
    }

    /// <summary>A far save whose latest restaurant or level is damaged goes on at the furthest open one, not at a bound.</summary>
    [Theory]
    [InlineData(latestUnlockedRestaurant, -1)]
    [InlineData(latestUnlockedRestaurant, 3)]
    [InlineData(latestUnlockedRestaurant, 77)]
    [InlineData(HighestLevelUnlocked, -5)]
    [InlineData(HighestLevelUnlocked, int.MaxValue)]
    public void ADamagedLatestRestaurantOrLevelReadsAsTheFurthestOpenOne(string key, int damaged)
    {
        using var game = Enter(60, Saves.With(key, damaged));
        var furthest = Restaurants.Holding(60);

        Assert.Equal((furthest, 60), (ResSceneControler.LatestUnlocked, Saved.GetInt(HighestLevelUnlocked)));
        // Sixty levels are won, so the next is the 61st of the game. Taking off the levels of the
        // earlier restaurants gives its number within this one.
        game.OpenLevel(furthest, 60 - furthest.LevelsBefore + 1);
        game.Tap("Start");
        game.UntilScene(furthest.SceneName);
    }

    [Fact]
    public void KeysAreCountedForTheGameAndForTheLatestRestaurant()
    {
        using var game = Enter(27);
        // Of the 27 keys, 20 belong to the first restaurant, which leaves 7 of the 25 in the
        // latest. The game's total of 45 covers both.
        Assert.True(game.ShowsText("27/45") && game.ShowsText("7/25"));

        // The key is added with the map already open, so the counter has to follow the saved value
        // without a new arrival.
        Saved.Add(Keys);
        game.Step();

        Assert.True(game.ShowsText("28/45"));
    }

    [Fact]
    public void TheEndingOpensItsFeedbackFormAndThenOnlyComesWhenAskedFor()
    {
        using var game = Enter(GameData.TotalLevels, Saves.With(HasGameEnded, true));
        game.Tap("Hooray!");
        Saved.SetText(EmailPageLink, "https://example.com/feedback");
        game.ReturnToMap();
        Assert.False(game.Shows("GameEndPopup"));

        // The ending no longer comes by itself once dismissed, but with the game ended the keys
        // button opens it again.
        game.Tap("Keys");
        game.Tap("Email us");

        Assert.Single(game.Platform.OpenedLinks);
    }

    /// <summary>
    /// Time away is taken off what was left, so 100 less 40 resumes at 60, while 100 less 4000 has
    /// run out and starts nothing. A countdown still at 3600 resumes whole even after 9000 seconds.
    /// </summary>
    [Theory]
    [InlineData("YES", 3600, 9000, 3600)]
    [InlineData("YES", 100, 40, 60)]
    [InlineData("YES", 100, 4000, null)]
    [InlineData("NO", 3600, 0, null)]
    public void TheExclusiveOfferGoesOnWhereItWasLeft(string enabled, float left, int secondsAway, int? resumed)
    {
        using var game = Enter(4);
        var countdown = ResSceneControler.Instance!.ExclusiveOffer;
        Saved.SetText(EoEnabled, enabled);
        Saved.SetFloat(SOcountdown, left);
        Saved.SetDate(ExitTimeCountDown, App.Now.AddSeconds(-secondsAway));

        ExclusiveOfferResume.Resume(countdown);

        Assert.Equal(resumed is not null, countdown.Owner.Active);
        // When nothing resumes, the saved countdown must keep the value it had. The tolerance of 2
        // seconds allows for time that passes during the test.
        Assert.Equal(resumed ?? left, Saved.GetFloat(SOcountdown), tolerance: 2);
    }

    /// <summary>
    /// 7509 seconds are 2 hours, 5 minutes and 9 seconds. Hours and minutes vanish when they are
    /// zero, but the seconds stay, so 0 reads as 00.
    /// </summary>
    [Theory]
    [InlineData(7509, "02:05:09")]
    [InlineData(309, "05:09")]
    [InlineData(0, "00")]
    public void TheChallengeCountdownDropsItsLeadingZeroes(int seconds, string text) =>
        Assert.Equal(text, ChallengeCountdown.Format(seconds));

    /// <summary>
    /// The steps of the save run in order with the extra one last, so it can overwrite what the
    /// first two wrote. A null adds nothing.
    /// </summary>
    private static TestGame Enter(int levelsWon, Action<KeyValueStore>? save = null) =>
        TestGame.Launch(Saves.WithLevelsWon(levelsWon) + Saves.MapTaught + save).EnterMap();
}
