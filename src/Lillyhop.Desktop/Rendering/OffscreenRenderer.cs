using System.Runtime.InteropServices;
using Lillyhop.Desktop.Rasterising;
using Lillyhop.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lillyhop.Desktop.Rendering;

/// <summary>The real renderer behind a window that is never shown. A process may use it from one thread only.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly Xna.Game _window;
    private readonly DrawList _list = new();

    /// <param name="display">An X display such as ":7" in place of the process's own.</param>
    public OffscreenRenderer(string? display = null)
    {
        Sdl.StartVideo(display);
        _window = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(_window) { GraphicsProfile = GraphicsProfile.HiDef };
        _window.RunOneFrame();
        Renderer = new Renderer(_window.GraphicsDevice, new SvgPainter(SpriteLibrary.Shipped.Sources), (int)Screen.Height);
    }

    public Renderer Renderer { get; }

    /// <summary>The stage as it is now, with all its art in place.</summary>
    /// <param name="patience">Draws a frame of play instead, which leaves out what is not painted within this time.</param>
    public SKBitmap Capture(Stage stage, int width, TimeSpan? patience = null)
    {
        var (device, height) = (_window.GraphicsDevice, (int)MathF.Round(width * Screen.Height / Screen.Width));
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        stage.Draw(_list);
        device.SetRenderTarget(target);
        Renderer.Letterbox = Letterbox.In(width, height);
        if (patience is { } wait)
        {
            Renderer.Draw(_list, wait);
        }
        else
        {
            Renderer.DrawSettled(_list);
        }

        device.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
