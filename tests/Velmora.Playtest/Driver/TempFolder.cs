/*
 * Creates a uniquely named directory when constructed and deletes it, contents included, when
 * disposed.
 */
namespace Velmora.Playtest;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
