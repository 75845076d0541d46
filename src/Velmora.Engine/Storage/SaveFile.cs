using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// The lasting form of a <see cref="KeyValueStore"/>. It holds the data folder for one game at a time, keeps a copy
/// from the last good launch, and falls back on that copy when the file is damaged.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";

    private const string BackupName = "save.backup.db";
    private const string LockName = "save.lock";

    private static readonly string[] FileAndCompanions = ["-wal", "-shm", "-journal", ""];

    private readonly string folder;
    private readonly FileStream folderLock;
    private SaveDatabase? database;

    private SaveFile(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        folderLock = TakeLock();
    }

    public KeyValueStore Store { get; private set; } = new();

    /// <summary>What to tell the player when this launch found the file damaged.</summary>
    public string? RecoveryNotice { get; private set; }

    private string SavePath => Path.Combine(folder, FileName);
    private string BackupPath => Path.Combine(folder, BackupName);

    /// <exception cref="SaveException">The folder is in use or cannot be written.</exception>
    public static SaveFile Open(string folder, TimeProvider clock)
    {
        SaveFile? file = null;
        try
        {
            file = new SaveFile(folder);
            if (!file.TryLoad())
                file.Recover(clock);
            file.RenewBackup();
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            file?.Dispose();
            throw CannotWrite(folder, failure);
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
            database!.Write(Store);
            Store.EndCommit();
        }
        catch (SqliteException failure)
        {
            throw CannotWrite(folder, failure);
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
            $"The game cannot save in {folder}: the disk is full or the folder cannot be written. Your last save is unharmed.",
            cause
        );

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
    }

    private bool TryLoad()
    {
        // An empty file with no copy beside it is a first launch that was cut short, not a lost game.
        bool isNew = !File.Exists(SavePath) || (new FileInfo(SavePath).Length == 0 && !File.Exists(BackupPath));
        database = new SaveDatabase(SavePath);
        var loaded = database.Load(isNew);
        if (loaded is null)
            database.Dispose();
        else
            Store = loaded;
        return loaded is not null;
    }

    private void Recover(TimeProvider clock)
    {
        string keptAs = SetAside(clock);
        bool isRestored = File.Exists(BackupPath);
        if (isRestored)
        {
            File.Copy(BackupPath, SavePath);
            isRestored = TryLoad();
        }
        if (!isRestored)
        {
            SetAside(clock);
            TryLoad();
        }
        string outcome = isRestored ? "The game goes on from its last good launch." : "The game starts afresh.";
        RecoveryNotice = $"Your saved game was damaged. {outcome} The damaged file is kept as {keptAs}.";
    }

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

    private void RenewBackup()
    {
        string fresh = BackupPath + ".new";
        File.Delete(fresh);
        database!.CopyTo(fresh);
        File.Move(fresh, BackupPath, overwrite: true);
    }
}
