using System.Diagnostics;
using Lillyhop.Desktop.Rendering;
using Lillyhop.Desktop.Startup;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Decides which pictures are painted when, and at what resolution.</summary>
internal sealed class PictureCache(TextureStore textures, SvgPainter painter) : IDisposable
{
    /// <summary>A size must last this many frames to earn a raster; pops and punches pass through theirs sooner.</summary>
    private const int FramesToSettle = 5;
    private const int FramesToKeepText = 180;

    /// <summary>A new text shown at less than this share of its size is growing into view, and no frame waits for it.</summary>
    private const float PoppingIn = 0.5f;

    /// <summary>How long a frame may spend painting new texts itself.</summary>
    private const double TextMilliseconds = 2;

    private const int UploadMilliseconds = 3;

    /// <summary>With this many on order a level is loading, and painted pictures would pile up in memory at the usual pace.</summary>
    private const int LongOrder = 20;
    private const int HurriedUploadMilliseconds = 10;

    // Hundreds of frogs, dishes and landmarks at full size would push each other out of the atlas. They are prepared at about
    // the size at which lists show them, and sharpened without a wait when they are shown larger.
    private const float LargestItem = 560;
    private const float ItemStandIn = 190;

    private readonly Dictionary<Sprite, Picture> _sprites = [];
    private readonly Dictionary<TextPicture, Picture> _texts = [];
    private readonly HashSet<Raster> _awaited = [];
    private readonly HashSet<Raster> _preparing = [];
    private readonly RasterWorkers _workers = new();
    private long _frame;
    private TimeSpan _textPainting;

    /// <summary>Pixels of the window for each unit of the screen.</summary>
    public float Density { get; set; } = 1;

    public bool IsPrepared => _preparing.Count == 0;

    public void Prepare(Sprite sprite)
    {
        var picture = PictureOf(sprite);
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var raster = picture.RasterFor(side <= LargestItem && sprite.Slice is null ? MathF.Min(1, ItemStandIn / side) : 1, Density);
        raster.LastDrawn = _frame;
        if (raster.Slot is null && !picture.IsBroken)
        {
            _preparing.Add(raster);
            Order(raster, Urgency.Prepared);
        }
    }

    public void BeginFrame()
    {
        textures.Frame = ++_frame;
        _awaited.Clear();
        _textPainting = TimeSpan.Zero;
        if (_frame % Stage.FramesPerSecond == 0)
        {
            ForgetOldTexts();
        }
    }

    /// <summary>Returns the raster that a command should have, and sees to it that this or a stand-in gets painted.</summary>
    /// <param name="exactly">Accepts no stand-in.</param>
    public Raster Request(in DrawCommand command, bool exactly)
    {
        var picture = command.State.Text is { } text ? PictureOf(text) : PictureOf(command.State.Sprite!);
        var wanted = picture.RasterFor(command.Magnification, Density);
        var ready = picture.NearestReady(wanted.Level);
        picture.LastSeen = _frame;
        ready?.LastDrawn = _frame;
        wanted.Want(_frame);
        if (ready == wanted || picture.IsBroken)
        {
            return wanted;
        }

        if (exactly)
        {
            Order(wanted, Urgency.Missing);
        }
        else if (ready is null && !picture.IsStreamed)
        {
            // What first shows small is usually popping in, on its way to its declared size. The labels of a popup that pops in are
            // painted side by side while it grows, and each shows once it is ready.
            var raster = picture.RasterFor(MathF.Max(1, command.Magnification), Density);
            Order(raster, Urgency.Missing, awaited: !picture.IsText || command.Magnification >= PoppingIn);
        }
        else if (ready is null || wanted.FramesWanted >= FramesToSettle || ready.Level < wanted.Level - 1)
        {
            Order(wanted, Urgency.Sharper);
        }

        return wanted;
    }

    /// <summary>Takes in what has been painted, waiting a while for whatever this frame lacks.</summary>
    public void Collect(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        var allowance = _preparing.Count >= LongOrder ? HurriedUploadMilliseconds : UploadMilliseconds;
        while (true)
        {
            var spent = Stopwatch.GetElapsedTime(start);
            var wait = _awaited.Count > 0 ? (int)(patience - spent).TotalMilliseconds : 0;
            if (wait <= 0 && spent.TotalMilliseconds > allowance || !_workers.TryTake(out var result, Math.Max(wait, 0)))
            {
                return;
            }

            Accept(result);
        }
    }

    public void Dispose() => _workers.Dispose();

    /// <remarks>A new text shown near its size keeps its frame waiting, so that a score that changes every frame is never late. The first
    /// few are painted here, which is quicker than handing them over; the many labels of a page that opens are painted side by side on
    /// the workers.</remarks>
    private void Order(Raster raster, Urgency urgency, bool awaited = true)
    {
        var isAwaited = urgency == Urgency.Missing && awaited;
        if (isAwaited && raster.Picture.IsText && raster.Order is null && _textPainting.TotalMilliseconds < TextMilliseconds)
        {
            var start = Stopwatch.GetTimestamp();
            using var pixels = raster.Picture.Paint(raster.Level);
            textures.Store(raster, pixels);
            _textPainting += Stopwatch.GetElapsedTime(start);
            return;
        }

        if (isAwaited)
        {
            _awaited.Add(raster);
        }

        if (raster.Order is null || urgency < raster.Order)
        {
            _workers.Order(raster, urgency);
        }
    }

    private void Accept(RasterWorkers.Result result)
    {
        var raster = result.Raster;
        raster.Order = null;
        _awaited.Remove(raster);
        if (_preparing.Remove(raster) && IsPrepared)
        {
            Task.Run(NativeHeap.Trim);
        }

        using var pixels = result.Pixels;
        if (pixels is null)
        {
            raster.Picture.IsBroken = true;
            Log.Error($"{raster.Picture.Name} cannot be drawn: {result.Fault?.Message}");
        }
        else
        {
            textures.Store(raster, pixels);
        }
    }

    private Picture PictureOf(Sprite sprite) =>
        _sprites.TryGetValue(sprite, out var picture) ? picture : _sprites[sprite] = new Picture(sprite, painter);

    private Picture PictureOf(TextPicture text) => _texts.TryGetValue(text, out var picture) ? picture : _texts[text] = new Picture(text);

    private void ForgetOldTexts()
    {
        foreach (var (text, picture) in _texts)
        {
            // One on order is let go once it has been taken in.
            if (_frame - picture.LastSeen > FramesToKeepText && picture.Rasters.TrueForAll(raster => raster.Order is null))
            {
                picture.Rasters.ForEach(textures.Release);
                _texts.Remove(text);
            }
        }
    }
}
