using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// The lasting form of a <see cref="KeyValueStore"/>. It holds the data folder for one game at a time, keeps a sound
/// copy that is renewed at each launch and whenever the game asks, and falls back on that copy when the file is
/// damaged, emptied or gone.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";

    private const string BackupName = "save.backup.db";
    private const string LockName = "save.lock";
    private const string Fresh = ".new";
    private const string NoticeDate = "d MMMM yyyy 'at' HH:mm";

    /// <summary>A disk with less room than this counts as full: the file's companions alone take 32 kB.</summary>
    private const long LeastRoom = 64 * 1024;

    private static readonly string[] FileAndCompanions = ["-wal", "-shm", "-journal", ""];

    private readonly string folder;
    private readonly FileStream folderLock;
    private SaveDatabase? database;

    /// <summary>Whether this launch began a new game beside a sound copy, which the new game must never replace.</summary>
    private bool isMadeNewBesideCopy;

    private readonly Func<bool> isDiskFull;

    private SaveFile(string folder, Func<bool> isDiskFull)
    {
        this.folder = folder;
        this.isDiskFull = isDiskFull;
        folderLock = TakeLock();
    }

    public KeyValueStore Store { get; private set; } = new();

    /// <summary>What to tell the player when this launch found the file damaged.</summary>
    public string? RecoveryNotice { get; private set; }

    private string SavePath => Path.Combine(folder, FileName);
    private string BackupPath => Path.Combine(folder, BackupName);

    /// <param name="isDiskFull">Stands in for a full disk: while it holds, commits fail as they would on one.</param>
    /// <exception cref="SaveException">The folder is in use or cannot be written.</exception>
    public static SaveFile Open(string folder, TimeProvider clock, Func<bool>? isDiskFull = null)
    {
        folder = Path.GetFullPath(folder);
        SaveFile? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (FindObstacle(folder) is { } obstacle)
                throw new SaveException(
                    $"The game cannot save: {obstacle} is a folder, where it keeps a file. Move that folder away.",
                    new IOException(obstacle)
                );
            file = new SaveFile(folder, isDiskFull ?? (() => false));
            file.Load(clock);

            // Without room for the copy the game still runs, and tells of the full disk when a commit fails.
            file.TryRenewBackup();
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            file?.Dispose();
            throw File.Exists(folder)
                ? new SaveException($"The game cannot save in {folder}: that is a file, not a folder.", failure)
                : CannotWrite(folder, failure);
        }
    }

    /// <summary>Writes all changes, or none. After a failure they stay pending.</summary>
    /// <exception cref="SaveException">The disk is full or the folder cannot be written.</exception>
    public void Commit()
    {
        Store.BeginCommit();
        if (Store.ChangedKeys.Count == 0)
            return;
        try
        {
            if (isDiskFull())
                throw new SqliteException("database or disk is full", SaveDatabase.Full);
            database!.Write(Store);
            Store.EndCommit();
        }
        catch (SqliteException failure)
        {
            throw CannotWrite(folder, failure);
        }
    }

    /// <summary>
    /// Replaces the copy with the committed state, if that passes the integrity check. A cut at any moment leaves the
    /// old copy or the new one, never half of one. Says whether the copy is new.
    /// </summary>
    public bool TryRenewBackup()
    {
        string fresh = BackupPath + Fresh;
        try
        {
            File.Delete(fresh);
            if (isDiskFull() || !database!.IsSound() || isMadeNewBesideCopy)
                return false;
            database!.CopyTo(fresh);
            using (var written = new FileStream(fresh, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);
            File.Move(fresh, BackupPath, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            try
            {
                File.Delete(fresh);
            }
            catch (IOException) { }
            return false;
        }
    }

    /// <summary>Lets go of the file. Changes that were not committed are dropped, as a crash would drop them.</summary>
    public void Dispose()
    {
        database?.Dispose();
        folderLock.Dispose();
    }

    private static SaveException CannotWrite(string folder, Exception cause) =>
        new(
            cause switch
            {
                SqliteException { SqliteErrorCode: SaveDatabase.Full } => DiskIsFull(folder),
                _ when HasNoRoom(folder) => DiskIsFull(folder),
                SqliteException refusal when !SaveDatabase.IsOfTheFolder(refusal) =>
                    $"The game cannot save in {folder}: the save file refused the change ({refusal.Message.TrimEnd('.')}). "
                        + "Your last save is unharmed.",
                _ => $"The game cannot write in {folder}. Your last save is unharmed.",
            },
            cause
        );

    private static string DiskIsFull(string folder) =>
        $"The disk is full: the game cannot save in {folder}. Your last save is unharmed.";

    /// <summary>SQLite says "disk I/O error" when it finds no room for a companion file.</summary>
    private static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A folder where the save, its companions, its copy or its lock belong, which no write can get past.</summary>
    private static string? FindObstacle(string folder) =>
        FileAndCompanions
            .Select(suffix => FileName + suffix)
            .Concat([BackupName, BackupName + Fresh, LockName])
            .Select(name => Path.Combine(folder, name))
            .FirstOrDefault(Directory.Exists);

    private FileStream TakeLock()
    {
        string path = Path.Combine(folder, LockName);
        bool existed = File.Exists(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (existed)
        {
            throw new SaveException($"The game is already running with the saves in {folder}.", failure);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new SaveException($"The game may not open {path}.", failure);
        }
    }

    /// <summary>
    /// Reads the file, or the copy where the file is damaged, missing or empty. Only a folder without either starts a
    /// new game: a missing file beside a copy is a game lost to a deletion or a cut, not a first launch.
    /// </summary>
    private void Load(TimeProvider clock)
    {
        bool hasSave = File.Exists(SavePath);
        bool hasBackup = File.Exists(BackupPath);
        bool isEmpty = hasSave && new FileInfo(SavePath).Length == 0;

        // An empty file with no copy beside it is a first launch that was cut short.
        if (!hasBackup && (!hasSave || isEmpty))
            StartAfresh();
        else if (!hasSave || !TryLoad())
            Recover(clock, isMissing: !hasSave);
    }

    private bool TryLoad()
    {
        database = new SaveDatabase(SavePath);
        var loaded = database.Load(isNew: false);
        if (loaded is null)
            database.Dispose();
        else
            Store = loaded;
        return loaded is not null;
    }

    private void StartAfresh()
    {
        database = new SaveDatabase(SavePath);
        Store = database.Load(isNew: true) ?? throw new IOException($"No new save can be made in {SavePath}.");
        isMadeNewBesideCopy = SaveDatabase.IsSoundFile(BackupPath);
    }

    /// <param name="isMissing">There is no file to set aside, though its companions may be left.</param>
    private void Recover(TimeProvider clock, bool isMissing)
    {
        // Companions left by a file that is gone would be read as part of the copy.
        string keptAs = SetAside(clock);
        bool isRestored = File.Exists(BackupPath);
        var copiedAt = isRestored ? File.GetLastWriteTimeUtc(BackupPath) : default;
        if (isRestored)
        {
            File.Copy(BackupPath, SavePath);
            isRestored = TryLoad();
        }
        if (!isRestored)
        {
            string copyKeptAs = SetAside(clock);
            keptAs = isMissing ? copyKeptAs : keptAs;
            StartAfresh();
        }
        string loss = isMissing ? "missing" : "damaged";
        string outcome = isRestored
            ? $"The game goes on as it was saved on {LocalText(copiedAt, clock)}."
            : "The game starts afresh.";
        string kept = isMissing && isRestored ? "" : $" The damaged file is kept as {keptAs}.";
        RecoveryNotice = $"Your saved game was {loss}. {outcome}{kept}";
    }

    private static string LocalText(DateTime utc, TimeProvider clock) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, clock.LocalTimeZone).ToString(NoticeDate, CultureInfo.InvariantCulture);

    private string SetAside(TimeProvider clock)
    {
        string stem = Path.Combine(
            folder,
            "save.damaged-" + clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)
        );
        string target = stem + ".db";
        for (int copy = 2; File.Exists(target); copy++)
            target = $"{stem}-{copy}.db";
        foreach (string suffix in FileAndCompanions.Where(suffix => File.Exists(SavePath + suffix)))
            File.Move(SavePath + suffix, target + suffix, overwrite: true);
        return target;
    }
}
