using System.Runtime.InteropServices;

namespace Mosswyn.Desktop;

/// <summary>
/// Left to itself, Linux's allocator keeps the room of every picture that was ever open. Other systems lack these calls, and
/// do not need them.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaLimit = -8;
    const int LargeBytes = 1 << 20;

    // Software OpenGL takes and frees a few megabytes in every frame, which must not go back to the system each time.
    const int SpareBytes = 16 << 20;

    public static void ReturnLargeBlocks()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MmapThreshold, LargeBytes);
        set(TrimThreshold, SpareBytes);
        // Otherwise every thread that ever decoded a picture keeps a heap of its own.
        set(ArenaLimit, 2);
    }

    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
