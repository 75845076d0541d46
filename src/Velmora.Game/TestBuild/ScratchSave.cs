using Velmora.Engine.Storage;

namespace Velmora.Game.TestBuild;

/// <summary>Until it is disposed of, the game reads and writes a copy of the save that is then thrown away.</summary>
public sealed class ScratchSave : IDisposable
{
    private readonly KeyValueStore real = App.Store;

    public ScratchSave() => App.Store = real.Copy();

    public void Dispose() => App.Store = real;
}
