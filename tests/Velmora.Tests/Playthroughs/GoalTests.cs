/*
 * Plays until daily challenges and achievements have made progress, using the Navigator to move
 * between screens and the Bot to play levels. Launch creates the game and both helpers, and has to
 * run first in every test because all other methods use those fields. WorkOn turns a challenge
 * type into one matching activity, which the challenge test repeats until the needed amount is
 * reached. Neglect and Dawdle cover what a well-played level never produces, such as burnt food
 * and lost customers.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Playthroughs;

/// <summary>Challenges and achievements, earned by taps alone.</summary>
public sealed class GoalTests : IDisposable
{
    /// <summary>
    /// Plays allowed for one challenge before the test gives up, so that a challenge that never
    /// advances fails with its progress instead of looping on.
    /// </summary>
    private const int MostPlays = 25;

    /// <summary>
    /// These stay null until Launch has run, and Dispose needs the game as well.
    /// </summary>
    private TestGame game = null!;
    private Bot bot = null!;
    private Navigator navigator = null!;

    public static TheoryData<int> EveryDay => [.. Enumerable.Range(1, ChallengeDays.Last)];

    private static IReadOnlyList<DailyChallengeSystem.Challenges> Today => DailyChallengeSystem.instance.activeChal;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryDay))]
    public void EveryChallengeOfADayCanBePlayedToItsReward(int day)
    {
        // The day that asks for two achievements needs two within reach.
        var nearlyAwarded = Saves.With(AC_ErndCoins, 999) + Saves.With(AC_ServdDrnk, 499);
        // The saved count is one short of the day under test, and the launch moves it on: 0 saved
        // gives day 1.
        Launch(Restaurants.Taco, level: 20, Saves.With(C_DayCount, day - 1) + nearlyAwarded);
        Assert.Equal(day, DailyChallengeSystem.instance.chalDay);
        game.AcceptChallenges();

        // Play for one challenge can advance the others too, so a later one may need fewer rounds
        // or none.
        foreach (var challenge in Today)
            for (int plays = 0; challenge.Progress < challenge.AmountNeeded; plays++)
            {
                Assert.True(plays < MostPlays, $"{challenge.ChalDiscp} stands at {challenge.Progress}.");
                WorkOn(challenge.Offer.Type);
            }

        navigator.ReachMap();
        game.Tap("Challenges");
        // The list is read again after each reward, and the loop ends when nothing is left to
        // collect.
        while (Today.Any(each => each.IsCollectable))
        {
            game.Tap("Collect");
            game.Tap("OK");
        }
        Assert.All(Today, each => Assert.True(each.IsCollected));
    }

    [Fact]
    public void EveryAchievementCountsSomethingThatAPlayerDoes()
    {
        Launch(Restaurants.Seafood, level: 24);
        // The game object stays the same across the relaunch, but the bot and navigator are built
        // anew on top of it.
        game.Relaunch(after: TimeSpan.FromDays(1));
        TakeControl();

        // The last level of every restaurant is played with three boosters and both treats, so
        // that many kinds of progress come from each visit.
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            navigator.Enter(new LevelId(restaurant, restaurant.LevelCount - 1));
            Pause("Booster01", "Booster02", "Booster03");
            game.Tap("Candy");
            game.Tap("Cup Cake");
            bot.PlayLevel();
        }
        Neglect();
        Dawdle();

        // Comparing titles rather than a count makes a failure name the achievements that never
        // moved.
        Assert.Empty(Achievements.All.Where(each => each.Progress == 0).Select(each => each.Title));
    }

    private void Launch(Restaurant restaurant, int level, Action<KeyValueStore>? save = null)
    {
        // Plenty of coins and 50 of every booster, so that repeated plays don't run out.
        var wealth = Booster.All.Aggregate(
            Saves.With(coinsCount, 100_000),
            (all, booster) => all + Saves.With(booster.StockKey, 50)
        );
        var atEase = Saves.KitchenTaught(restaurant.Number) + Saves.With(qq, 5);
        // The caller's save is added last and so has the final word on a shared key. Adding null
        // changes nothing.
        game = TestGame.Launch(Saves.AtLevel(restaurant.Number, level) + atEase + wealth + save).EnterMap();
        TakeControl();
    }

    private void TakeControl() => navigator = new Navigator(game, bot = new Bot(game));

    /// <summary>
    /// One call does one round of work and may not finish the challenge; the caller checks the
    /// progress and calls again.
    /// </summary>
    private void WorkOn(ChallengeType type)
    {
        if (type == ChallengeType.Videos)
            WatchVideo();
        else if (type == ChallengeType.Awards)
            CollectAward();
        else if (type == ChallengeType.Burns || type == ChallengeType.LostCustomers)
            Neglect();
        else
            Play(type);
    }

    private void Play(ChallengeType type)
    {
        // Replays go back to the same level each time, while all other types move on to the next
        // one.
        navigator.Enter(type == ChallengeType.Replays ? new LevelId(Restaurants.Taco, 20) : LevelId.Next);
        if (type == ChallengeType.Pauses)
            Pause();
        else if (type == ChallengeType.BoostersUsed)
            Pause("Booster01", "Booster02", "Booster03");
        bot.PlayLevel();
    }

    /// <summary>
    /// Boosters are tapped while the pause menu is open. Without arguments this is a plain pause
    /// and resume.
    /// </summary>
    private void Pause(params string[] boosters)
    {
        game.Tap("Pause");
        Array.ForEach(boosters, game.Tap);
        game.Tap("Resume");
    }

    /// <summary>Lets every pan burn, bins one dish, and lets every customer walk away.</summary>
    private void Neglect()
    {
        navigator.Enter(new LevelId(Restaurants.Taco, 1));
        var hands = new KitchenHands(game);
        // Fills the pans until none is empty, so that all of them are left to burn.
        while (hands.Worktop.All<CookingSlot>(CourseKind.Main).Any(pan => pan.isEmpty))
            hands.PutRaw();
        game.Until(() => hands.Pan().isDishBurned);
        hands.Tap(hands.Pan(), times: 2);
        // A separate bot that doesn't cook sees the level out, and the field keeps the one that
        // does.
        new Bot(game) { Cooks = false }.PlayLevel();
    }

    /// <summary>Serves nobody, and takes every offer to go on.</summary>
    private void Dawdle()
    {
        navigator.Enter(new LevelId(Restaurants.Taco, 5));
        // Checked again and again while time runs, because the offers appear at different moments.
        // It ends once both the time and the customer counter have moved.
        game.Until(
            () =>
            {
                foreach (string offer in (string[])["Continue free", "Use booster"])
                    if (game.CanTap(offer))
                        game.Tap(offer);
                return Saved.GetInt(AC_buyTime) > 0 && Saved.GetInt(AC_buyCustomer) > 0;
            },
            seconds: 400,
            "both offers"
        );
    }

    private void WatchVideo()
    {
        navigator.ReachMap();
        game.Tap("Free gems");
        game.Tap("Watch");
        // The video has to be over before the game moves on, and this button shows that it is.
        game.Until(() => game.CanTap("Get 2x"));
    }

    private void CollectAward()
    {
        navigator.ReachMap();
        game.OpenAchievements();
        game.Tap("Collect");
    }
}
