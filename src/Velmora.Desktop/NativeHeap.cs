using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// The GNU C library's allocator, which holds all pixels. Left alone, it keeps what each loading thread has freed,
/// and a long game ends up twice its size. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>A block this large gets pages of its own, which go back to the system when it is freed.</summary>
    private const int OwnPagesFromBytes = 128 * 1024;

    public static void MakeThrifty()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(MapThresholdOption, OwnPagesFromBytes);
        setOption(MostArenasOption, 1);
    }

    /// <summary>Hands the pages between the small blocks back as well.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : 0;
}
