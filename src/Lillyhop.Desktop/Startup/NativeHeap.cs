using System.Runtime.InteropServices;

namespace Lillyhop.Desktop.Startup;

/// <summary>
/// Has the GNU C library give freed bitmaps back to the system; left alone it hoards some 50 MB of them.
/// A few megabytes stay free at the heap's top, though: the software renderer allocates and frees its buffers for each frame,
/// and a heap cut back after each would fault in some hundred fresh pages a frame.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MostSpareBytes = 4 << 20;
    private const int MapThreshold = -3;
    private const int LeastMappedBytes = 128 * 1024;
    private const int ArenaLimit = -8;
    private const int MostArenas = 4;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimHeap(nuint spareBytes);

    public static void KeepSmall()
    {
        var set = Find<SetOption>("mallopt");
        set?.Invoke(MapThreshold, LeastMappedBytes);
        set?.Invoke(TrimThreshold, MostSpareBytes);
        set?.Invoke(ArenaLimit, MostArenas);
    }

    /// <summary>Gives back the small blocks too, which takes some milliseconds.</summary>
    public static void Trim() => Find<TrimHeap>("malloc_trim")?.Invoke(0);

    private static T? Find<T>(string name)
        where T : Delegate =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
