using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Lillyhop.Desktop.Rasterising;
using Lillyhop.Desktop.Text;
using Lillyhop.Desktop.Windowing;
using SkiaSharp;

namespace Lillyhop.Desktop.Startup;

/// <summary>The player's machine, as the game sees it.</summary>
internal sealed class DesktopHost(GameWindow window, SvgPainter painter, SaveFolder folder, CultureInfo culture) : IHost
{
    public DateTimeOffset Now => DateTimeOffset.Now;

    public string Locale { get; } = culture.Name is "" ? "en" : culture.Name;

    public string Region { get; } = culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public float DotsPerInch { get; } = Sdl.DotsPerInch;

    public bool IsArtReady => window.Renderer.IsArtReady;

    public void PrepareArt(IEnumerable<Sprite> sprites) => window.Renderer.PrepareArt(sprites);

    public void ReleaseMemory()
    {
        // Loading leaves much of its garbage in the old generation, where the collector would let it lie for a dozen trips, and
        // only an aggressive collection returns the emptied regions to the system at once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Task.Run(NativeHeap.Trim);
    }

    public void ReadArtAhead(IReadOnlyList<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
        {
            painter.ReadAhead(sprite.Path);
        }
    });

    public byte[] EncodePng(Sprite sprite)
    {
        using var bitmap = painter.ToBitmap(sprite.Path, (int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        bitmap.Pixels = [.. bitmap.Pixels.Select(pixel => pixel.Alpha == 0 ? SKColors.White : pixel)];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public bool CanDraw(string text) => Fonts.CanDraw(text);

    public void PrepareFonts(IReadOnlyList<(string Text, string Locale)> texts) => Task.Run(() => Fonts.Prepare(texts));

    public IFileFolder OpenFolder(string name) => folder.Open(name);

    public void OpenWebPage(Uri address)
    {
        // The shell would just as readily run a program.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"{address} is not a web page.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"{address} cannot be opened: {fault.Message}");
        }
    }

    public void KeepScreenAwake() => Sdl.SDL_DisableScreenSaver();

    public void Quit() => window.Close();
}
