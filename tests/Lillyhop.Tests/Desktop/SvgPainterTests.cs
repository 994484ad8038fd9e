/*
 * Checks when SvgPainter reads a drawing and when it reuses an earlier reading. Reading allocates
 * far more than painting, so most tests compare the bytes that two paintings allocate, by wide
 * factors and not exact numbers; others compare pixels. Where a DrawingCache takes part, a new
 * painter over the same folder plays the next run, so that only what is on disk carries over.
 */
using Lillyhop.Desktop.Rasterising;
using SkiaSharp;

namespace Lillyhop.Tests.Desktop;

public sealed class SvgPainterTests : IDisposable
{
    private readonly string _art = Directory.CreateTempSubdirectory("lillyhop").FullName;

    public void Dispose() => Directory.Delete(_art, recursive: true);

    [OnLinux.Fact]
    public void A_drawing_read_ahead_is_painted_without_reading_it_again()
    {
        var painter = PainterOfTwoBusyDrawings();

        // Runs outside the measurement, so the reading's own allocations do not count towards the
        // painting.
        painter.ReadAhead("Dots");
        // "Other" has the same content but was not read ahead, which makes it the price of a full
        // reading.
        var (ahead, unread) = (AllocatedByPainting(painter, "Dots"), AllocatedByPainting(painter, "Other"));

        Assert.True(ahead * 20 < unread, $"Painting what was read ahead allocated {ahead} bytes, against {unread} for a first reading.");
    }

    [OnLinux.Fact]
    public void A_drawing_wanted_by_several_painters_at_once_is_read_once()
    {
        var painter = PainterOfTwoBusyDrawings();
        // Releases the six tasks together, so that they want the drawing at the same moment.
        // LongRunning gives each a thread of its own; waiting at the barrier then cannot starve
        // the thread pool.
        var start = new Barrier(6);

        var together = Enumerable.Range(0, start.ParticipantCount).Select(_ => Task.Factory.StartNew(() =>
        {
            start.SignalAndWait();
            return AllocatedByPainting(painter, "Dots");
        }, TaskCreationOptions.LongRunning)).ToArray();
        var once = AllocatedByPainting(painter, "Other");

        Assert.True(Task.WaitAll(together, TimeSpan.FromSeconds(30)));
        // Each task counts its own thread's bytes. Six separate readings would come to about six
        // times the price of one, so a sum below twice that means the drawing was read once.
        Assert.True(together.Sum(task => task.Result) < once * 2, $"Six painters allocated {together.Sum(task => task.Result)} bytes, one reading {once}.");
    }

    [OnLinux.Fact]
    public void A_big_drawing_stays_read_after_hundreds_of_others_while_a_small_one_is_read_again()
    {
        var painter = PainterOfTwoBusyDrawings();
        // Has 12,000 circles against the 1,500 of "Dots", so it is about eight times as much to
        // read.
        Write("Big", string.Concat(Enumerable.Range(0, 12_000).Select(dot => $"<circle cx='{dot % 100}' cy='{dot / 120}' r='2' fill='#08f'/>")));
        var (big, small) = (AllocatedByPainting(painter, "Big"), AllocatedByPainting(painter, "Dots"));
        for (var other = 0; other < 200; other++)
        {
            Write($"Small{other}", $"<rect width='{other + 1}' height='9'/>");
            AllocatedByPainting(painter, $"Small{other}");
        }

        Assert.True(AllocatedByPainting(painter, "Big") * 20 < big, "The big drawing was read again.");
        // A repeat that costs more than half of the first painting shows that the drawing was read
        // again.
        Assert.True(AllocatedByPainting(painter, "Dots") * 2 > small, "The small drawing was still remembered.");
    }

    [OnLinux.Fact]
    public void A_broken_drawing_read_ahead_is_left_for_its_painting_to_report()
    {
        // The file breaks off inside its root tag, so it is not well-formed XML. Neither this nor
        // the absent "Missing" may make ReadAhead throw.
        File.WriteAllText(Path.Combine(_art, "Broken.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='8'");
        var painter = new SvgPainter(new SvgSources(new ResourceFolder(_art)));

        painter.ReadAhead("Broken");
        painter.ReadAhead("Missing");

        // Each painting reports it: a failed reading holds up nobody.
        Assert.ThrowsAny<Exception>(() => AllocatedByPainting(painter, "Broken"));
        Assert.ThrowsAny<Exception>(() => AllocatedByPainting(painter, "Broken"));
    }

    [OnLinux.Fact]
    public void A_recording_kept_on_disk_paints_the_same_in_the_next_run_without_reading_the_drawing()
    {
        var cache = new DrawingCache(Directory.CreateDirectory(Path.Combine(_art, "cache")).FullName);
        Write("Dots", string.Concat(Enumerable.Range(0, 1500).Select(dot => $"<circle cx='{dot % 100}' cy='{dot / 15}' r='3' fill='#f80'/>")));
        var (first, withoutCache) = (new SvgPainter(Sources, cache), new SvgPainter(Sources));
        // This painting also leaves the recording in the cache folder, from which the next painter
        // loads it.
        var read = AllocatedByPainting(first, "Dots");

        var next = new SvgPainter(Sources, cache);
        var loaded = AllocatedByPainting(next, "Dots");

        Assert.True(loaded * 3 < read, $"Loading the kept recording allocated {loaded} bytes, against {read} for reading the drawing.");
        Assert.Equal(Pixels(withoutCache, "Dots"), Pixels(next, "Dots"));
    }

    [OnLinux.Theory]
    [InlineData("changed")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void A_drawing_whose_kept_recording_is_stale_or_damaged_is_read_afresh(string what)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_art, "cache")).FullName;
        Write("Square", "<rect width='100' height='100' fill='#f00'/>");
        // Painted only to leave a recording behind, which the cases below then outdate or damage.
        Pixels(new SvgPainter(Sources, new DrawingCache(folder)), "Square");
        var kept = Assert.Single(Directory.GetFiles(folder));
        var bytes = File.ReadAllBytes(kept);
        switch (what)
        {
            case "changed":
                Write("Square", "<rect width='100' height='100' fill='#00f'/>");
                break;
            case "cut short":
                File.WriteAllBytes(kept, bytes[..(bytes.Length - 9)]);
                break;
            default:
                // XOR with a value other than zero is sure to change the byte, while the file
                // keeps its length.
                bytes[^5] ^= 0x5a;
                File.WriteAllBytes(kept, bytes);
                break;
        }

        var painted = Pixels(new SvgPainter(Sources, new DrawingCache(folder)), "Square");

        // The expected pixels come from a painter without a cache. The second check paints once
        // more from the folder, so whatever recording the afresh reading left there must be good
        // too.
        Assert.Equal(Pixels(new SvgPainter(Sources), "Square"), painted);
        Assert.Equal(Pixels(new SvgPainter(Sources, new DrawingCache(folder)), "Square"), painted);
    }

    /// <summary>A painter of "Dots" and "Other", two drawings alike and costly enough to read that a second reading shows.</summary>
    private SvgPainter PainterOfTwoBusyDrawings()
    {
        var dots = string.Concat(Enumerable.Range(0, 1500).Select(dot => $"<circle cx='{dot % 100}' cy='{dot / 15}' r='3' fill='#f80'/>"));
        Write("Dots", dots);
        Write("Other", dots);
        return new SvgPainter(new SvgSources(new ResourceFolder(_art)));
    }

    private SvgSources Sources => new(new ResourceFolder(_art));

    private static byte[] Pixels(SvgPainter painter, string sprite)
    {
        using var bitmap = painter.ToBitmap(sprite, 40, 40);
        return bitmap.Bytes;
    }

    private static long AllocatedByPainting(SvgPainter painter, string sprite)
    {
        // Created before counting starts, so the surface is not part of the result. Only the
        // calling thread's allocations are counted.
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(sprite, surface.Canvas, SKRect.Create(100, 100));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Write(string name, string content) => File.WriteAllText(
        Path.Combine(_art, name + ".svg"), $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>{content}</svg>");
}
