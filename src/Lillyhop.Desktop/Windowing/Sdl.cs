/*
 * Binds the SDL2 functions that the window code calls itself, and wraps those that need care. The
 * static constructor runs before the first of these calls and leads the library name to the right
 * file for each system. StartVideo has to run before a window is made, since it sets hints that
 * SDL reads while starting. The display queries fall back on fixed values when SDL reports an
 * error.
 */
using System.Runtime.InteropServices;
using Lillyhop.Desktop.Startup;
using SkiaSharp;

namespace Lillyhop.Desktop.Windowing;

/// <summary>The few calls into the window library that MonoGame ships but does not pass on.</summary>
internal static class Sdl
{
    /// <summary>
    /// Not a file name but the key by which the resolver knows these imports.
    /// </summary>
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// Returning 0 leaves other libraries to the normal search. An assembly can have only one
    /// resolver; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name != Library ? 0 : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly,
            paths));

    /// <summary>
    /// SDL calls back by the C convention and passes a pointer to the event, which "in" matches. It
    /// keeps only a function pointer, so whoever adds a watch must hold on to the delegate until it
    /// is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in SdlEvent raised);

    /// <summary>The part of the main display that windows may use, in pixels.</summary>
    public static Xna.Rectangle UsableArea => SDL_GetDisplayUsableBounds(0, out var area) == 0 ? area : new Xna.Rectangle(0, 0, 1280, 720);

    /// <summary>
    /// A failed query or an implausible value gives 96: a reported 0 does, while 144 is kept.
    /// </summary>
    public static float DotsPerInch =>
        SDL_GetDisplayDPI(0, out _, out _, out var vertical) == 0 && vertical is > 40 and < 1000 ? vertical : 96;

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void StartVideo(string? display = null)
    {
        if (display is not null)
        {
            // Set through SDL because on Unix .NET's own setter does not change the environment
            // that native code reads.
            SDL_setenv("DISPLAY", display, 1);
        }

        // With WAYLAND_DISPLAY set, X11 is tried first and Wayland second. If no listed driver
        // starts, SDL_Init fails and the exception below is thrown.
        if (OperatingSystem.IsLinux())
        {
            // Left to itself the library falls back on a screen that nobody sees.
            SDL_SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        // With this hint, the click that brings the window to the front also reaches the game.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        if (SDL_Init(Video) != 0)
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    /// <param name="icon">Red, green, blue and straight alpha.</param>
    public static void SetIcon(nint window, SKBitmap icon)
    {
        // The masks read each pixel as a little-endian number: the bytes ff 00 00 80 make
        // 0x800000ff, which is full red at alpha 0x80. The surface borrows the bitmap's pixels, so
        // the bitmap must outlive it.
        var surface = SDL_CreateRGBSurfaceFrom(
            icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        // SDL has made its own copy for the window by now, and freeing the surface leaves the
        // borrowed pixels alone.
        SDL_FreeSurface(surface);
    }

    [DllImport(Library)]
    public static extern void SDL_AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// Removes a watch only if both the function and the context match those it was added with.
    /// </summary>
    [DllImport(Library)]
    public static extern void SDL_DelEventWatch(EventWatch watch, nint context);

    [DllImport(Library)]
    public static extern void SDL_GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library)]
    public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library)]
    public static extern void SDL_DisableScreenSaver();

    [DllImport(Library)]
    private static extern int SDL_Init(uint parts);

    [DllImport(Library)]
    private static extern int SDL_SetHint(string name, string value);

    [DllImport(Library)]
    private static extern int SDL_setenv(string name, string value, int overwrite);

    /// <summary>
    /// Returns 0 on success. The rectangle's four integers lie in the same order as in SDL's own,
    /// so it is filled directly.
    /// </summary>
    [DllImport(Library)]
    private static extern int SDL_GetDisplayUsableBounds(int display, out Xna.Rectangle area);

    [DllImport(Library)]
    private static extern int SDL_GetDisplayDPI(int display, out float diagonal, out float horizontal, out float vertical);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport(Library)]
    private static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    private static extern void SDL_FreeSurface(nint surface);
}
