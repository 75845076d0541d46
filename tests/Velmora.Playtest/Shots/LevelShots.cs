/*
 * Plays several levels in one launched game and photographs the customers and the top bar at
 * chosen moments. Take starts each level over the last one in the same game, so the static state
 * that it sets (saved counts, money made) carries forward and the order of its blocks matters.
 * Where a moment depends on play it is awaited with Until, and where a fixed delay is enough it is
 * given as afterSeconds. The last two levels go to TakeWalkIn and TakeChangeover, which both first
 * wait for a full counter with one customer still on the way.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>The customers and the top bar, from the first targets to the closed board.</summary>
public sealed class LevelShots : IShotSet
{
    /// <summary>How long before an arrival a visit ends for its step down to go with the step up: the bubble closes first.</summary>
    private const float SecondsToStepDown = 1.05f;

    /// <summary>
    /// Counted from the moment both customers are walking, so the changeover picture catches them
    /// partway and not at the start of their steps.
    /// </summary>
    private const float HalfAStep = 0.17f;
    private const int WalkInFrames = 5;

    public void Take(Album album)
    {
        using var game = album.Launch(Saves.AtLevel(1, 21));
        game.StartLevel(
            1,
            21,
            "T=60+T=likes+T=nlc+T=trash+T=burn+ET=30+UC=0",
            ["MD1,D,S", "A", "M,AD1", "MD2,D,S", .. Enumerable.Repeat("D", 9)]
        );
        album.Snap(game, "level-targets", afterSeconds: 1);
        album.Snap(game, "level-arrivals", afterSeconds: 4.6f);
        album.Snap(game, "level-waiting", afterSeconds: 13);
        // Both codes occur in the orders given to StartLevel: S in the first entry, and A as the
        // whole second one.
        DeliveryHandler.DeliverOrder("S", new SceneObject { Position = new(200, 640) });
        DeliveryHandler.DeliverOrder("A", new SceneObject { Position = new(700, 480) });
        album.Snap(game, "level-serving", afterSeconds: 0.3f);
        album.Snap(game, "level-served", afterSeconds: 0.4f);
        // Nothing more is delivered from here, so play simply runs on until the message shows.
        game.Until(() => game.Shows("SaveMessage"));
        album.Snap(game, "level-lost-customer");

        game.StartLevel(6, 14, "T=90+ET=0+UC=0");
        // The condition also acts: everyone is served each time Until checks it, which keeps the
        // level moving to its end.
        game.Until(() =>
        {
            game.ServeEveryone();
            return game.Shows("Closed");
        });
        album.Snap(game, "level-closed", afterSeconds: 0.7f);

        game.StartLevel(1, 21, "T=1200+T=nlc+ET=30", ["M,D", "A", "S,D,MD1", "D", "D"]);
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count);
        Booster.Candy.Give();
        game.Tap(Booster.Candy.Name);
        Saved.SetInt(SharedPreferences.diamondsCount, GameData.NoOfGemsRequiredToStopTimer);
        game.Level.FreezeTime();
        TopBar.Instance.FreezeClock.ResetTimerValues();
        MainGameController.totalMoneyMade = 1010;
        album.Snap(game, "level-boosters", afterSeconds: 6);

        game.StartLevel(1, 21, "T=300+T=burn+ET=30");
        new KitchenHands(game).PutRaw();
        game.Until(() => game.Shows("SaveMessage"));
        album.Snap(game, "level-burnt-dish");

        // The disk must be full before the coins are added, as it is that write which has to fail
        // for the popup to show.
        game.IsDiskFull = true;
        Saved.Add(SharedPreferences.coinsCount);
        game.Until(() => game.Shows("UnsavedPopup"));
        album.Snap(game, "level-unsaved");
        game.IsDiskFull = false;
        // The next levels start only once the popup is gone, or it would cover their pictures.
        game.Until(() => !game.Shows("UnsavedPopup"));

        string[] queue = [.. Enumerable.Repeat("M", 9)];
        game.StartLevel(4, 12, "T=900+ET=30", queue);
        TakeWalkIn(album, game);
        game.StartLevel(4, 12, "T=900+ET=30", queue);
        TakeChangeover(album, game);
    }

    /// <summary>The last of four walks in behind those seated, from the street's end to the seat, in a strip of frames.</summary>
    private static void TakeWalkIn(Album album, TestGame game)
    {
        // With as many customers as seats and one fewer seated, one is still walking, which is
        // what Single below needs: it throws on none or on two.
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count - 1 && game.Level.Customers.Count == Seats.Count);
        var arriving = game.Level.Customers.Single(each => !each.isOnSeat);
        double walk = arriving.ArrivesAt - arriving.creationTime;
        for (int frame = 1; frame <= WalkInFrames; frame++)
        {
            // Equal parts of the walk, counted from creation: frame 1 falls a fifth of the way in,
            // and frame 5 at the arrival itself.
            double at = arriving.creationTime + walk * frame / WalkInFrames;
            game.Until(() => game.Runtime.Time.Now >= at);
            album.Snap(game, $"level-walk-in-{frame}", afterSeconds: 0);
        }
    }

    /// <summary>One customer steps down from the counter as the next climbs up to another seat.</summary>
    private static void TakeChangeover(Album album, TestGame game)
    {
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count - 1 && game.Level.Customers.Count == Seats.Count);
        var arriving = game.Level.Customers.Single(each => !each.isOnSeat);
        // Takes the seated customer farthest from the arrival's seat, so the two do not overlap:
        // for seat 3, a customer at seat 0 (distance 3) is chosen over one at seat 2 (distance 1).
        var leaving = game.SeatedCustomers.MaxBy(each => Math.Abs(each.mySeat - arriving.mySeat))!;
        game.Until(() => game.Runtime.Time.Now >= arriving.ArrivesAt - SecondsToStepDown);
        leaving.Leave();
        game.Until(() => arriving.IsWalking && leaving.IsWalking, description: "a step up and a step down at once");
        album.Snap(game, "level-changeover", afterSeconds: HalfAStep);
    }
}
