/*
 * Launches a separate game for each occasion, from a save that stands at a level and leaves one
 * hint unseen, then starts that level and snaps what comes up. Upgrade and Burnt need some play
 * before they show, so they are staged by hand; the other games come from the Occasions table.
 * Pictures are named by the hint's number, so renumbering Hint renames them.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>The bakery's hints, each on its own level.</summary>
public sealed class HintShots : IShotSet
{
    /// <summary>
    /// Levels taken from GameData follow its unlock levels when those change; the plain 3 and 4
    /// must be kept right by hand.
    /// </summary>
    private static readonly (Hint Hint, int Level, string Target)[] Occasions =
    [
        (Hint.Strawberry, GameData.hamAptzrUnlkLvl, "T=60"),
        (Hint.DishTarget, 3, "T=60+T=dishes"),
        (Hint.Likes, 4, "T=60+T=likes"),
        (Hint.ChocoChunks, GameData.hamMainTpngUnlkLvl, "T=60"),
        (Hint.Fruits, GameData.hamAptzrTpngUnlkLvl, "T=60"),
        (Hint.Candy, GameData.CandyBoosterUnlockLevel, "T=60"),
        (Hint.SideOrder, GameData.hamSideOdrUnlkLvl, "T=60"),
        (Hint.CupCake, GameData.CCBoosterUnlockLevel, "T=60"),
        (Hint.PressPause, GameData.BPBoosterUnlockLevel, "T=60"),
    ];

    public void Take(Album album)
    {
        using (
            var lost = album.Launch(Saves.AtLevel(GameData.FirstRestaurantIndex, 4) + Saves.HintNotSeen(Hint.Upgrade))
        )
        {
            lost.StartLevel(GameData.FirstRestaurantIndex, 4, orders: ["CD1"]);
            // With Cooks off, the bot goes on without cooking until the hint is on screen.
            new Bot(lost) { Cooks = false }.PlayUntil(() => lost.Shows("Hint"));
            album.Snap(lost, $"hint-{(int)Hint.Upgrade}");
        }
        using (
            var burnt = album.Launch(
                Saves.AtLevel(GameData.FirstRestaurantIndex, 4)
                    + Saves.HintNotSeen(Hint.Burnt)
                    + Saves.With(Booster.SecondChance.StockKey, 1)
            )
        )
        {
            burnt.StartLevel(GameData.FirstRestaurantIndex, 4, "T=90+T=burn+ET=60");
            burnt.Tap("Main raw bin");
            // The one SecondChance in the save is the stock for this button, and the hint is
            // awaited only after the booster is used.
            burnt.Until(() => burnt.CanTap("Use booster"));
            burnt.Tap("Use booster");
            burnt.Until(() => burnt.Shows("Hint"));
            album.Snap(burnt, $"hint-{(int)Hint.Burnt}", afterSeconds: 2);
        }
        foreach (var (hint, level, target) in Occasions)
        {
            using var game = album.Launch(
                Saves.AtLevel(GameData.FirstRestaurantIndex, level) + Saves.HintNotSeen(hint)
            );
            game.StartLevel(GameData.FirstRestaurantIndex, level, target);
            album.Snap(game, $"hint-{(int)hint}", afterSeconds: 5);
            // PressPause alone leads on to a second hint in the same game: OK closes the first,
            // and PauseBoosters is snapped next, which is why it has no row in the table.
            if (hint != Hint.PressPause)
                continue;
            game.Tap("OK");
            album.Snap(game, $"hint-{(int)Hint.PauseBoosters}", afterSeconds: 2);
        }
    }
}
