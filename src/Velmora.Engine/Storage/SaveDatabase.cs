using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>The SQL behind a <see cref="SaveFile"/>: one table of keys and values in their own SQLite types.</summary>
/// <param name="isReadOnly">Reads another file and leaves it as it is.</param>
internal sealed class SaveDatabase(string path, bool isReadOnly = false) : IDisposable
{
    public const int Full = 13;

    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int CannotOpen = 14;

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int NoSuchTable = 1;

    /// <summary>
    /// Names its columns and changes only the value, so that a table with more columns, as a later version may make,
    /// keeps saving and keeps what those columns hold.
    /// </summary>
    private const string Upsert =
        "INSERT INTO entries(key, value) VALUES ($0, $1) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    private readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = isReadOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString()
    );

    /// <summary>Fills a store from the file, or returns null when the file is damaged.</summary>
    public KeyValueStore? Load(bool isNew)
    {
        try
        {
            connection.Open();
            if (isNew)
                Execute("CREATE TABLE entries(key TEXT PRIMARY KEY, value)");
            if (!IsSound())
                return null;
            var store = ReadEntries();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return store;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase or NoSuchTable)
        {
            return null;
        }
    }

    /// <summary>Writes the store's changed keys in one transaction.</summary>
    public void Write(KeyValueStore store)
    {
        using var transaction = connection.BeginTransaction();
        foreach (string key in store.ChangedKeys)
        {
            if (store.Entries.TryGetValue(key, out object? value))
                Execute(Upsert, key, value);
            else
                Execute("DELETE FROM entries WHERE key = $0", key);
        }
        transaction.Commit();
    }

    /// <summary>Whether SQLite failed to reach the file or its folder, rather than refused what was written.</summary>
    public static bool IsOfTheFolder(SqliteException failure) =>
        failure.SqliteErrorCode is NoPermission or ReadOnly or InputOutput or Full or CannotOpen;

    public bool IsSound() => Execute("PRAGMA integrity_check") is "ok";

    /// <summary>Whether another file, read and left as it is, would load: it passes the check and has its table.</summary>
    public static bool IsSoundFile(string path)
    {
        if (!File.Exists(path))
            return false;
        using var other = new SaveDatabase(path, isReadOnly: true);
        try
        {
            other.connection.Open();
            return other.IsSound() && other.Execute("SELECT count(*) FROM entries") is long;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    public void CopyTo(string newFile) => Execute("VACUUM INTO $0", newFile);

    public void Dispose() => connection.Dispose();

    private KeyValueStore ReadEntries()
    {
        var store = new KeyValueStore();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            object? value = rows.GetValue(1) switch
            {
                long integer => int.CreateSaturating(integer),
                double real => (float)real,
                string text => text,
                _ => null,
            };
            if (value is not null)
                store.Load(rows.GetString(0), value);
        }
        return store;
    }

    private object? Execute(string sql, params object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;

        // SQLite has no NaN, and refusing one would block every later commit.
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i] is float.NaN ? DBNull.Value : values[i]);
        return command.ExecuteScalar();
    }
}
