/*
 * Checks that a save survives what can happen to it: damage, loss, refused writes, a full disk and
 * a killed process. Most tests play one or more short launches through Play, which opens, changes,
 * commits and closes the save, then harm the files in the test's own folder and open it again to
 * see what is left. Some go through a whole Runtime or a separate process instead, to cover saving
 * during play. A save can be held by one opener at a time, so each must be closed before the next
 * opens.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Velmora.Engine.Storage;

namespace Velmora.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, SaveFile.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Under a decimal comma 1.5 could be written as 1,5 and read back wrongly. The whole real and
    /// the text of digits are there because both could be mistaken for an int once stored.
    /// </summary>
    [Fact]
    public void ValuesKeepTheirKindUnderADecimalComma()
    {
        var before = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        // Only the writing runs under the comma; the reading below uses the former culture, so the
        // stored form must not depend on either.
        CultureInfo.CurrentCulture = comma;
        try
        {
            Play(
                Saves.With("int", -7)
                    + Saves.With("real", 1.5f)
                    + Saves.With("whole real", 2f)
                    + Saves.With("text", "12")
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        using var file = Open();
        var store = file.Store;
        Assert.Equal(
            (-7, 1.5f, 2f, "12"),
            (store.GetInt("int"), store.GetFloat("real"), store.GetFloat("whole real"), store.GetString("text"))
        );
        // Asking for a value as another kind gives the fallback, not a conversion: the real 2 read
        // as an int is 9 here, and so is the text 12.
        Assert.Equal(
            (9, 9, 9f, "?"),
            (
                store.GetInt("text", 9),
                store.GetInt("whole real", 9),
                store.GetFloat("int", 9),
                store.GetString("int", "?")
            )
        );
    }

    [Fact]
    public void DeletingEverythingLasts()
    {
        Play(Saves.With("old", 1));
        // The combined delegate runs in order within one commit, so the new entry must outlive the
        // deletion before it.
        Play((store => store.DeleteAll()) + Saves.With("new", 2));

        using var file = Open();
        Assert.Equal(["new"], file.Store.Entries.Keys);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("page overwritten")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodLaunchTakesOverWithOneNotice(string damage)
    {
        // Two launches are needed: the copy holds what the second one found on opening, which is
        // 10, and not the 20 it then saved.
        Play(Saves.With("coins", 10));
        Play(Saves.With("coins", 20));
        byte[] good = File.ReadAllBytes(SavePath);
        // The last case leaves the first 4096 bytes intact, so the file still begins like a
        // database and the damage shows only further in.
        byte[] damaged = damage switch
        {
            "garbage" => "this is not a database, whatever it was"u8.ToArray(),
            "emptied" => [],
            "truncated" => good[..(good.Length / 2)],
            _ => [.. good[..4096], .. Enumerable.Repeat((byte)0xAB, good.Length - 4096)],
        };
        File.WriteAllBytes(SavePath, damaged);

        using (var recovered = Open())
        {
            Assert.Equal(10, recovered.Store.GetInt("coins"));
            Assert.Contains("damaged", recovered.RecoveryNotice);
        }

        // There must be exactly one file set aside, and it must hold the damaged bytes unchanged.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "save.damaged-*.db"))));
        using var next = Open();
        Assert.Null(next.RecoveryNotice);
    }

    /// <summary>A player, a sync tool or a cut between setting a damaged save aside and copying the backup in.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("deleted, its log left")]
    public void AMissingSaveComesBackFromItsCopyWhichKeepsIt(string loss)
    {
        Play(Saves.With("coins", 10));
        Play(Saves.With("coins", 20));
        if (loss == "emptied")
            File.WriteAllBytes(SavePath, []);
        else
            File.Delete(SavePath);
        // A log without its save must not stop the copy from being restored or be applied to it.
        if (loss.EndsWith("left", StringComparison.Ordinal))
            File.WriteAllText(SavePath + "-wal", "a log of a save that is gone");

        using (var recovered = Open())
        {
            Assert.Equal(10, recovered.Store.GetInt("coins"));
            // An empty file is still there and counts as damaged; only a file that is gone counts
            // as missing.
            Assert.Contains(loss == "emptied" ? "damaged" : "missing", recovered.RecoveryNotice);
            Assert.Contains("goes on as it was saved", recovered.RecoveryNotice);
        }
        // The save is lost a second time with no commit in between, so 10 can come back only if
        // the first recovery left the copy in place.
        File.Delete(SavePath);

        using var again = Open();
        Assert.Equal(10, again.Store.GetInt("coins"));
    }

    /// <summary>A later version may add a column; the game keeps saving in its own two.</summary>
    [Fact]
    public void ASaveWithAnotherColumnIsWrittenAgainWithinHalfASecondOfAChange()
    {
        Play(Saves.With("coins", 10));
        Sql("ALTER TABLE entries ADD COLUMN note TEXT DEFAULT 'kept'");
        var runtime = Launch();
        // Nothing asks for a save here: the runtime has to commit the change by itself within the
        // steps that follow.
        runtime.Store.SetInt("coins", 20);
        for (int step = 0; step < GameTime.StepsPerSecond / 2; step++)
            runtime.Step();

        Assert.Null(runtime.SaveRefusal);
        // The file is read while the game still runs, so the commit made on quitting cannot hide a
        // missing one. The second word shows that the row kept its other column.
        Assert.Equal("20 kept", Sql("SELECT value || ' ' || note FROM entries WHERE key = 'coins'"));
        runtime.Dispose();
    }

    [Fact]
    public void ARefusedCommitIsToldWithItsOwnReason()
    {
        Play(Saves.With("coins", 10));
        // Both triggers are needed because the test does not rely on which statement a commit uses
        // to write an existing key.
        foreach (string change in new[] { "INSERT", "UPDATE" })
            Sql(
                $"CREATE TRIGGER frozen_{change} BEFORE {change} ON entries BEGIN SELECT RAISE(ABORT, 'kept by another version'); END"
            );
        using var file = Open();
        file.Store.SetInt("coins", 20);

        string message = Assert.Throws<SaveException>(file.Commit).Message;
        Assert.Contains("kept by another version", message);
        Assert.DoesNotContain("cannot write", message);
    }

    /// <summary>
    /// On a first launch there is no earlier copy, so the first renewal creates it; otherwise it
    /// replaces one. The copy ends at 20 either way, since 30 is committed after the last renewal.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyRenewedDuringPlayTakesOverAndTheNoticeSaysFromWhen(bool isFirstLaunch)
    {
        if (!isFirstLaunch)
            Play(Saves.With("coins", 10));
        using (var file = Open())
        {
            file.Store.SetInt("coins", 10);
            file.Commit();
            Assert.True(file.TryRenewBackup());
            file.Store.SetInt("coins", 20);
            file.Commit();
            Assert.True(file.TryRenewBackup());
            file.Store.SetInt("coins", 30);
            file.Commit();
        }
        // The time is taken before recovery, which could touch the copy.
        var copiedAt = File.GetLastWriteTime(Path.Combine(folder.Path, "save.backup.db"));

        // A renewal cut short leaves its half-written file beside the copy, which must not take its place.
        File.WriteAllText(Path.Combine(folder.Path, "save.backup.db.new"), "half a copy");
        File.WriteAllText(SavePath, "scribbled over");

        using var recovered = Open();
        Assert.Equal(20, recovered.Store.GetInt("coins"));
        Assert.Contains(
            copiedAt.ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture),
            recovered.RecoveryNotice
        );
    }

    /// <summary>
    /// Each file the save needs is replaced by a folder in turn. The message must name that path
    /// rather than blame a full disk.
    /// </summary>
    [Theory]
    [InlineData("save.db")]
    [InlineData("save.db-wal")]
    [InlineData("save.backup.db")]
    [InlineData("save.lock")]
    public void AFolderInThePlaceOfAFileOfTheSaveIsNamed(string name)
    {
        Play(Saves.With("coins", 10));
        string obstacle = Path.Combine(folder.Path, name);
        // Deleting a file that does not exist does nothing, so this also serves names that a
        // closed save leaves no file under.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);

        string message = Assert.Throws<SaveException>(Open).Message;
        Assert.Contains(obstacle + " is a folder", message);
        Assert.DoesNotContain("full", message);
    }

    [Fact]
    public void ASecondCopyAndAnUnusableFolderAreRefusedInPlainWords()
    {
        // The first opener stays open to the end of the test, which is what makes the second one
        // fail.
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<SaveException>(Open).Message);
        Assert.Contains(
            $"cannot save in {SavePath}: that is a file",
            Assert.Throws<SaveException>(() => SaveFile.Open(SavePath, TimeProvider.System)).Message
        );
    }

    /// <summary>A small file system of its own stands in for a full disk, where the machine lets the tests mount one.</summary>
    [Fact]
    public void AFullDiskRefusesTheCommitInPlainWordsAndKeepsTheOldSave()
    {
        // The mount comes before the first launch, so that the save is written to the small disk.
        // Being declared first, it is also disposed last, after the reopened save has let go of
        // its files.
        using var disk = SmallDisk.TryMount(folder.Path, kilobytes: 512);
        if (disk is null)
            Assert.Skip("Mounting a small file system needs Linux and root.");
        Play(Saves.With("coins", 10));

        using (var file = Open())
        {
            FillUp(Path.Combine(folder.Path, "filler"));
            // With the filler in place there is no room for 256 KB more, so the commit has to
            // fail.
            file.Store.SetString("coins", new string('9', 256 * 1024));
            Assert.Contains("disk is full", Assert.Throws<SaveException>(file.Commit).Message);
        }
        File.Delete(Path.Combine(folder.Path, "filler"));

        using var reopened = Open();
        Assert.Null(reopened.RecoveryNotice);
        Assert.Equal(10, reopened.Store.GetInt("coins"));
    }

    /// <summary>A quit keeps every change; an abandoned game, like a killed one, only what was committed.</summary>
    [Theory]
    [InlineData(false, "quit", 2)]
    [InlineData(true, "", 0)]
    public void AnAbandonedGameLosesWhatWasNotCommittedAndRunsNoQuitCallback(bool abandons, string calls, int kept)
    {
        var runtime = Launch();
        var probe = runtime.Scenes.Root.Add(new SceneObject()).Attach(new Probe());
        runtime.Store.SetInt("committed", 1);
        runtime.Store.Save();
        runtime.Step();
        // Clears the calls from attaching and stepping, so that only those made by the end of the
        // game are compared.
        probe.TakeCalls();
        runtime.Store.SetInt("pending", 2);

        if (abandons)
            runtime.Abandon();
        else
            runtime.Dispose();

        Assert.Equal(calls, probe.TakeCalls());
        using var file = Open();
        Assert.Null(file.RecoveryNotice);
        Assert.Equal((1, kept), (file.Store.GetInt("committed"), file.Store.GetInt("pending")));
    }

    [Fact]
    public void AProcessKilledWhileItWritesReopensWholeAndAtMostASecondBehind()
    {
        // The fixed seed gives the same kill points on every run. The rounds share one folder, so
        // each ledger goes on from a save that an earlier kill left behind.
        var random = new Random(5);
        for (int round = 0; round < 6; round++)
        {
            int reached = RunLedgerAndKillIt(afterSteps: random.Next(100, 3000));

            using var file = Open();
            int received = file.Store.GetInt(LedgerCommand.Received);
            Assert.Null(file.RecoveryNotice);
            // Both values must belong to the same commit; a difference would mean that half a
            // change was kept.
            Assert.Equal(received, file.Store.GetInt(LedgerCommand.Paid));
            // The save may lag by up to a second of steps. It may also be one ahead, when a step
            // was saved but its line was not received before the kill.
            Assert.InRange(received, reached - GameTime.StepsPerSecond, reached + 1);
        }
    }

    private int RunLedgerAndKillIt(int afterSteps)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LedgerCommand).Assembly.Location, "ledger", folder.Path])
        {
            RedirectStandardOutput = true,
        };
        using var ledger = Process.Start(start)!;
        int reached = 0;
        // Reading goes on after the kill until the output ends, so lines still in the pipe count
        // towards the highest step reached.
        for (int step = 0; ledger.StandardOutput.ReadLine() is { } line; step++)
        {
            reached = Math.Max(reached, int.Parse(line, CultureInfo.InvariantCulture));
            if (step == afterSteps)
                ledger.Kill();
        }
        ledger.WaitForExit();
        Assert.True(reached >= afterSteps, "The ledger did not run.");
        return reached;
    }

    private SaveFile Open() => SaveFile.Open(folder.Path, TimeProvider.System);

    private Runtime Launch() =>
        new(
            new RuntimeOptions
            {
                DataFolder = folder.Path,
                Platform = new RecordingPlatform(),
                Clock = TimeProvider.System,
                Seed = 1,
                Logger = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance,
            }
        );

    /// <summary>Reads or changes the file as another program would.</summary>
    private string? Sql(string sql)
    {
        // A pooled connection would keep the file open after disposal and get in the way of
        // whoever opens or replaces it next.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    /// <summary>
    /// One whole launch. The file is closed on return, so callers may harm it or open it again at
    /// once.
    /// </summary>
    private void Play(Action<KeyValueStore> changes)
    {
        using var file = Open();
        changes(file.Store);
        file.Commit();
    }

    /// <summary>
    /// The array is larger than the small disk, so the write is expected to fail after using up the
    /// space that was left.
    /// </summary>
    private static void FillUp(string path)
    {
        try
        {
            File.WriteAllBytes(path, new byte[1024 * 1024]);
        }
        catch (IOException) { }
    }

    /// <summary>A tmpfs over a folder, taken away again when disposed.</summary>
    private sealed class SmallDisk(string path) : IDisposable
    {
        /// <summary>
        /// The conditions are checked in order, so mount is tried only on Linux as root. Null also
        /// covers a machine that refuses the mount.
        /// </summary>
        public static SmallDisk? TryMount(string path, int kilobytes) =>
            OperatingSystem.IsLinux()
            && Environment.UserName == "root"
            && Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path)
                ? new SmallDisk(path)
                : null;

        public void Dispose() => Run("umount", path);

        /// <summary>
        /// False means that the command failed or, through the exception, that it could not be
        /// started at all.
        /// </summary>
        private static bool Run(string command, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(
                    new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
                )!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
