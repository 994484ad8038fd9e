using System.Runtime.InteropServices;

namespace Lillyhop.Desktop.Startup;

/// <summary>Has the GNU C library give freed bitmaps back to the system; left alone it hoards some 50 MB of them.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LeastMappedBytes = 128 * 1024;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var set))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(set)(MapThreshold, LeastMappedBytes);
        }
    }
}
