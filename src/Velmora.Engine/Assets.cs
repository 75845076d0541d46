namespace Velmora.Engine;

/// <summary>The read-only files shipped beside the program, by their path under <c>assets/</c>.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Combine(Root, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    /// <summary>The assets in a folder and below it, in a stable order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory
            .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
