namespace Velmora.Engine.Storage;

/// <summary>
/// Integers, reals and texts by key, held in memory. A key that is absent, or holds another kind of value, reads as
/// the default. A <see cref="SaveFile"/> makes one last; a store without one is a scratch store.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> entries = [];
    private readonly HashSet<string> changed = [];

    /// <summary>Every value is an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    /// <summary>Whether the file holds every change.</summary>
    public bool IsCommitted => changed.Count == 0;

    /// <summary>How many times a key has been given a new value.</summary>
    public long Writes { get; private set; }

    internal bool IsSaveRequested { get; private set; }
    internal bool IsBackupRequested { get; set; }
    internal IReadOnlyCollection<string> ChangedKeys => changed;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        changed.UnionWith(entries.Keys);
        entries.Clear();
    }

    /// <summary>Asks for a commit at the end of this step, so that the file never holds half of one.</summary>
    public void Save() => IsSaveRequested = true;

    /// <summary>Asks for a commit and then for a new copy of the file, the one that takes over if it is damaged.</summary>
    public void SaveAndBackUp() => IsSaveRequested = IsBackupRequested = true;

    /// <summary>A scratch store that starts with the same values.</summary>
    public KeyValueStore Copy()
    {
        var copy = new KeyValueStore();
        foreach (var (key, value) in entries)
            copy.Load(key, value);
        return copy;
    }

    internal void Load(string key, object value) => entries[key] = value;

    internal void BeginCommit() => IsSaveRequested = false;

    internal void EndCommit() => changed.Clear();

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (entries.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        entries[key] = value;
        changed.Add(key);
        Writes++;
    }
}
