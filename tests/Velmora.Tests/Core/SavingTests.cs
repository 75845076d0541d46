/*
 * Follows the save through a full disk and through damage to its file. Saved gives the values the
 * running game sees, while Committed reads the database file itself, so a test can tell a pending
 * change from a stored one. Setting IsDiskFull makes commits fail until it is cleared, and
 * disposing the runtime followed by Relaunch shows what survives a restart.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Velmora.Engine.Storage;
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

/// <summary>A save file that refuses the game's changes, and one that is damaged after two levels are won.</summary>
public sealed class SavingTests
{
    private const int Taco = 1;
    private const string Target = "T=200+ET=60+M=e+K=2";
    private const string Coins = SharedPreferences.coinsCount;

    [Fact]
    public void AFullDiskIsToldOverTheLevelWhichWaitsAndTheChangesAreCommittedOnceThereIsRoom()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: Target);
        game.Until(() => game.SeatedCustomers.Any());
        int coins = Saved.GetInt(Coins);

        game.IsDiskFull = true;
        Saved.Add(Coins, 50);
        game.Until(() => game.CanTap("Play On"), seconds: 1.5f);
        Assert.True(game.ShowsText("disk is full"));
        Assert.True(PauseManager.Instance!.isPaused);
        // The 50 coins exist only in memory so far; the file still has the old count.
        Assert.Equal(coins, Committed(game, Coins));

        // Closed by the player, it stays away while the disk stays full; the commit is retried all the while.
        game.Tap("Play On");
        game.Wait(3);
        Assert.False(game.Shows("UnsavedPopup"));
        game.IsDiskFull = false;
        // Just over a second is enough for the next retry to commit, with no further change to the
        // save.
        game.Wait(1.1f);
        Assert.Equal(coins + 50, Committed(game, Coins));

        // The next refusal tells again, and room takes the popup away by itself.
        game.IsDiskFull = true;
        Saved.Add(Coins);
        game.Until(() => game.CanTap("Play On"), seconds: 1.5f);
        game.IsDiskFull = false;
        game.Until(() => !game.Shows("UnsavedPopup"), seconds: 2);
        // The 50 from before and the single coin that Add gives without an amount.
        Assert.Equal(coins + 51, Committed(game, Coins));
        Assert.Empty(game.Platform.Messages);
    }

    [Fact]
    public void AQuitOnAFullDiskIsPromptAndLeavesTheOldSaveWhole()
    {
        using var game = TestGame.Launch(Saves.PrivacyAccepted + Saves.With(Coins, 10));
        game.UntilScene(SceneNames.MainMenu);
        game.IsDiskFull = true;
        Saved.SetInt(Coins, 99);
        game.Until(() => game.Shows("UnsavedPopup"), seconds: 1.5f);

        var quitting = Stopwatch.StartNew();
        // Quitting must not wait for room on the disk, even with a change still uncommitted.
        game.Runtime.Dispose();
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        game.IsDiskFull = false;
        game.Relaunch();
        // The 99 never reached the file, so the launch finds the 10 of the original save.
        Assert.Equal(10, Saved.GetInt(Coins));
        Assert.Empty(game.Platform.Messages);
    }

    [Fact]
    public void ASaveDamagedAfterTwoWonLevelsComesBackWithBoth()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: Target);
        game.WinLevel(stars: 3);
        game.StartLevel(Taco, 4, Target);
        game.WinLevel(stars: 2);
        game.Runtime.Dispose();

        // Done after the runtime is disposed, so the game cannot write over the damage before it
        // is launched again.
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.FileName), "scribbled over");
        game.Relaunch();

        // The state of a won level equals its stars, so both wins came back, the latest included.
        Assert.Equal((3, 2), (LevelState.Of(Taco, 3), LevelState.Of(Taco, 4)));
        Assert.Contains("damaged", Assert.Single(game.Platform.Messages));
    }

    /// <summary>What the file holds, read beside the game as another program would.</summary>
    private static long Committed(TestGame game, string key)
    {
        string path = Path.Combine(game.DataFolder, SaveFile.FileName);
        // A connection of its own sees only committed rows. Without pooling, disposing it closes
        // the file instead of keeping a handle open.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // SQLite returns integers as long; a missing row or a value of another type counts as 0.
        return command.ExecuteScalar() as long? ?? 0;
    }
}
