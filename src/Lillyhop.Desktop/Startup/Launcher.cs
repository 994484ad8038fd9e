using System.Globalization;
using System.Runtime.InteropServices;
using Lillyhop.Desktop.Rasterising;
using Lillyhop.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Lillyhop.Desktop.Startup;

/// <summary>Puts a stage, its files and a window together and runs them until the window closes.</summary>
public static class Launcher
{
    /// <param name="savePath">Null plays on saves that are forgotten afterwards.</param>
    /// <param name="build">Fills the empty stage.</param>
    /// <exception cref="LaunchException">The machine lacks something that the game needs.</exception>
    public static void Run(string? savePath, long seed, Action<Stage> build, IFrameWatcher? watcher = null)
    {
        NativeHeap.KeepSmall();
        var culture = CultureInfo.CurrentUICulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var folder = savePath is null ? SaveFolder.Scratch() : SaveFolder.Claim(savePath);
        Sdl.StartVideo();
        var painter = new SvgPainter(FindArt(), DrawingCache.ForThisUser());
        WarmUp(painter);
        CodeWarmUp.Start();
        using var log = new LogWriter(folder.Open("logs"));
        try
        {
            using var window = new GameWindow(painter, window =>
            {
                var saves = watcher?.WatchSaves(folder.Saves) ?? folder.Saves;
                var stage = new Stage(
                    new StageSetup(new DesktopHost(window, painter, folder, culture), saves, folder.Open("settings"), seed));
                stage.Logged.Add(log.Write);
                Log.Info($"Started with seed {seed}.");
                build(stage);
                return stage;
            })
            {
                Watcher = watcher,
            };
            using var interrupted = CloseOn(PosixSignal.SIGINT, window);
            using var terminated = CloseOn(PosixSignal.SIGTERM, window);
            window.Run();
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException("The display offers no OpenGL that the game can draw with.");
        }
    }

    private static SvgSources FindArt()
    {
        try
        {
            return SpriteLibrary.Shipped.Sources;
        }
        catch (DirectoryNotFoundException fault)
        {
            throw new LaunchException(fault.Message);
        }
    }

    // The first picture and the first text each take some tenths of a second, which can pass while the window opens.
    private static void WarmUp(SvgPainter painter)
    {
        Task.Run(() => painter.ToBitmap(GameWindow.Icon, 1, 1).Dispose());
        Task.Run(() =>
        {
            var style = new TextStyle(40, Color.White) { Outline = 0.1f, Wraps = true };
            new Picture(new TextPicture("Hop 1", style, new Vector2(200), "en")).Paint(0).Dispose();
        });
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to end a game that hangs.
            context.Cancel = !window.IsClosing;
            window.Close();
        });
}
