using System.Runtime.InteropServices;

namespace Lillyhop.Desktop.Sound;

/// <summary>Keeps Linux's sound library from filling the terminal with complaints on a machine without a sound card.</summary>
internal static class Alsa
{
    private static readonly Complaint Ignore = () => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Complaint();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetHandler(Complaint handler);

    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
        {
            Marshal.GetDelegateForFunctionPointer<SetHandler>(set)(Ignore);
        }
    }
}
