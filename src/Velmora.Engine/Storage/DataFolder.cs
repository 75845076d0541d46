namespace Velmora.Engine.Storage;

/// <summary>
/// The game's other lasting files, by their path inside the data folder. None of them is vital, so a failure is an
/// answer and not an exception.
/// </summary>
public sealed class DataFolder(string root)
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name)
    {
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The size in bytes; 0 for a file that is absent.</summary>
    public long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    /// <summary>Null when the file is absent or cannot be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        return Exists(name) && Try(name, path => bytes = File.ReadAllBytes(path)) ? bytes : null;
    }

    public string? ReadText(string name) =>
        ReadBytes(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces a file atomically: whatever happens, it holds either the old bytes or the new.</summary>
    public bool TryWrite(string name, byte[] bytes) =>
        Try(
            name,
            path =>
            {
                File.WriteAllBytes(path + ".new", bytes);
                File.Move(path + ".new", path, overwrite: true);
            }
        );

    public bool TryWrite(string name, string text) => TryWrite(name, System.Text.Encoding.UTF8.GetBytes(text));

    public bool TryAppend(string name, string text) => Try(name, path => File.AppendAllText(path, text));

    public bool TryMove(string name, string newName) =>
        Try(newName, path => File.Move(PathOf(name), path, overwrite: true));

    public bool TryDelete(string name) => Try(name, File.Delete);

    private bool Try(string name, Action<string> work)
    {
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            work(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
