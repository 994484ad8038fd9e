/*
 * Draws the same scattered quads each frame and sends the mean frame time, so that the game's
 * frames can be set against a window with an equal load. Show builds the window, runs it until
 * EndDraw calls Exit, and then reads the totals that EndDraw gathered. Draw starts the clock and
 * EndDraw reads it after presenting, so the time covers both.
 */
using System.Diagnostics;
using Lillyhop.Tools.Windowed;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Lillyhop.Tools.Bench;

/// <summary>The yardstick: a window with no game in it, which blends a number of quads of one texture over a number of pixels.</summary>
internal sealed class BareWindow : Xna.Game
{
    public const int Width = 540;
    public const int Height = 960;

    private const int TextureSide = 256;
    private const int WarmUpFrames = 20;

    private readonly Xna.Rectangle[] _quads;
    private readonly int _frames;
    private readonly Stopwatch _clock = new();
    private SpriteBatch _batch = null!;
    private Texture2D _texture = null!;
    private TimeSpan _spent;
    private int _shown;

    private BareWindow(int quads, int pixels, int frames)
    {
        // The side makes the quads' areas add up to about the pixels asked for: 100 quads over
        // 1,000,000 pixels get a side of 100. It is capped at the width so that Next is not given
        // a negative bound. The fixed seed scatters them alike in each run.
        var (random, side) = (new Random(1), Math.Min(Width, (int)Math.Round(Math.Sqrt(pixels / (double)quads))));
        _quads = [.. Enumerable.Range(0, quads).Select(_ => Scatter())];
        (_frames, IsFixedTimeStep, InactiveSleepTime) = (frames, true, TimeSpan.Zero);
        _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height };

        Xna.Rectangle Scatter() => new(random.Next(Width - side), random.Next(Height - side), side, side);
    }

    /// <summary>Shows the frames at the game's pace and reports their mean time in milliseconds.</summary>
    public static void Show(int quads, int pixels, int frames)
    {
        using var window = new BareWindow(quads, pixels, frames);
        window.Run();
        // Divides by the frames that were added to the total, since the first 20 are shown but not
        // timed.
        Report.Send(window._spent.TotalMilliseconds / (window._shown - WarmUpFrames));
    }

    protected override void LoadContent()
    {
        (_batch, _texture) = (new SpriteBatch(GraphicsDevice), new Texture2D(GraphicsDevice, TextureSide, TextureSide));
        _texture.SetData([.. Enumerable.Range(0, TextureSide * TextureSide).Select(index => new Xna.Color(index % 200, 160, 60, 200))]);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _clock.Restart();
        GraphicsDevice.Clear(Xna.Color.Black);
        _batch.Begin();
        foreach (var quad in _quads)
        {
            _batch.Draw(_texture, quad, Xna.Color.White);
        }

        _batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The count goes up before the test, so frame 21 is the first to be timed.
        _spent += ++_shown > WarmUpFrames ? _clock.Elapsed : TimeSpan.Zero;
        if (_shown == 1)
        {
            Console.WriteLine(FrameMeter.FirstPicture);
        }
        else if (_shown >= WarmUpFrames + _frames)
        {
            Exit();
        }
    }
}
