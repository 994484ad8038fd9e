/*
 * Draws small scenes with the real renderer and checks pixels, draw calls and the log. Each test
 * writes its SVG art into a temporary folder of its own, builds a canvas on a new headless stage
 * and hands its body to the RenderThread, which the tests of the class share along with its
 * renderer. Run returns only when the body is done, so Dispose can then delete the art.
 */
using SkiaSharp;

namespace Lillyhop.Tests.Desktop;

public sealed class RendererTests(RenderThread thread) : IClassFixture<RenderThread>, IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly string _art = Directory.CreateTempSubdirectory("lillyhop").FullName;

    public void Dispose() => Directory.Delete(_art, recursive: true);

    [OnLinux.Fact]
    public void Masks_clips_and_blends_colour_the_right_pixels() => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        var white = Draw("White", 8, "<rect width='8' height='8' fill='#fff'/>");
        var disc = Draw("Disc", 200, "<circle cx='100' cy='100' r='100'/>");
        Image Fill(Color color, float width, float height) =>
            new(white) { Color = color, Fit = ImageFit.Stretch, Size = new(width, height) };
        var (shade, lens, light) = (Fill(Red, 1080, 400), Fill(Green, 1080, 400), Fill(Red, 200, 200));
        (shade.Masking, lens.Masking, light.Blend) = (Masking.Outside(0), Masking.Inside(5), Blend.Additive);
        // The discs that write masks 0 and 5 come after the shade and the lens that read them, so
        // the masks have to work whatever the order in the tree.
        canvas.With(
            Fill(Blue, 1080, 1920),
            shade,
            lens,
            new Image(disc) { Masking = new Masking(MaskRole.Write, 0) }.At(-300, 0),
            new Image(disc) { Masking = new Masking(MaskRole.Write, 5) }.At(300, 0),
            new UiNode { Size = new(200), ClipsChildren = true }.With(Fill(Green, 600, 600)).At(0, 600),
            light.At(-300, -600),
            Fill(Red.WithAlpha(0.5f), 200, 200).At(300, -600));

        using var picture = screen.Capture(canvas.Stage, 540);

        // Points (-390, 90) and (390, 90) lie about 127 from their disc's middle, inside its
        // square but outside its radius of 100, so the red shade shows there. The clipping node
        // covers x from -100 to 100 and y from 500 to 700, which puts (99, 699) just inside and
        // (101, 600) just outside. Red added to blue gives ff00ff; red at half alpha gives 7f0080.
        AssertColours(
            picture,
            (-539, 959, "0000ff"), (539, -959, "0000ff"),
            (-300, 0, "0000ff"), (-390, 90, "ff0000"), (300, 0, "00ff00"), (390, 90, "ff0000"),
            (99, 699, "00ff00"), (-99, 501, "00ff00"), (101, 600, "0000ff"), (0, 701, "0000ff"), (0, 499, "0000ff"),
            (-300, -600, "ff00ff"), (300, -600, "7f0080"));
    });

    [OnLinux.Theory]
    [InlineData(false, 1, "0000ff")]
    [InlineData(true, 3, "00ff00")]
    public void A_mask_that_nothing_is_drawn_inside_costs_no_draw_call(bool isRead, int drawCalls, string middle) =>
        thread.Run(screen =>
        {
            var canvas = NewCanvas();
            var white = Draw("White", 8, "<rect width='8' height='8' fill='#fff'/>");
            var lens = new Image(white) { Color = Green, Fit = ImageFit.Stretch, Size = new(400), Masking = Masking.Inside(3) };
            canvas.With(new Image(white) { Color = Blue, Fit = ImageFit.Stretch, Size = Screen.Size });
            canvas.With(new Image(white) { Size = new(200), Masking = new Masking(MaskRole.Write, 3) });
            if (isRead)
            {
                canvas.With(lens);
            }

            using var picture = screen.Capture(canvas.Stage, 540);

            // The mask reaches 100 from the middle and the lens 200, so at 150 the lens is cut
            // away and the backdrop shows in both cases.
            AssertColours(picture, (0, 0, middle), (150, 0, "0000ff"));
            Assert.Equal(drawCalls, screen.Renderer.DrawCalls);
        });

    [OnLinux.Theory]
    [InlineData(333)]
    [InlineData(1080)]
    public void A_nine_slice_keeps_its_borders_and_adjoining_pictures_show_no_seams(int width) => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        // The green area leaves red borders of 20 at the left, right and bottom and 30 at the top,
        // all within the slice of 40.
        var frame = Draw(
            "Frame", 120, "<rect width='120' height='120' fill='red'/><path d='M20 30h80v70h-80z' fill='#0f0'/>", "data-slice='40'");
        var tile = Draw("Tile", 77, "<rect width='77' height='77' fill='#00f'/>");
        canvas.With(new Image(tile) { Fit = ImageFit.Tile, Size = Screen.Size }, new Image(frame) { Size = new(800, 600) });

        using var picture = screen.Capture(canvas.Stage, width);

        // The frame's left edge is at -400, so its border of 20 ends at -380: -390 is red and -372
        // green. Plain stretching from 120 to 800 would widen that border to about 133 and turn
        // -372 red. The top border of 30 likewise ends at 270, between 278 and 262.
        AssertColours(picture, (-390, 0, "ff0000"), (-372, 0, "00ff00"), (0, 278, "ff0000"), (0, 262, "00ff00"), (0, -272, "00ff00"));
        // These are the top width / 2 rows, above the frame: at 1080 wide, 540 rows, while the
        // frame starts at row 660. A single colour there means that no gap shows between tiles,
        // even at 333 wide, where a tile measures a fraction of a pixel more than 23.
        Assert.Equal([SKColors.Blue], picture.Pixels[..(width * width / 2)].Distinct());
    });

    [OnLinux.Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void Art_neither_shimmers_when_small_nor_blurs_when_large(float scale) => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        var bars = string.Concat(Enumerable.Range(0, 50).Select(bar => $"<rect x='{bar * 4}' width='2' height='200' fill='#fff'/>"));
        canvas.With(new Image(Draw("Bars", 200, "<rect width='200' height='200'/>" + bars)) { Size = new(200 * scale) });

        using var picture = screen.Capture(canvas.Stage, 1080);

        var row = Enumerable.Range(532, 16).Select(x => picture.GetPixel(x, 960).Red).ToList();
        // At scale 0.1 a bar and its gap share 0.4 of a pixel, so all 16 pixels must be an even
        // grey. At scale 5 each bar is 10 pixels wide, so 16 pixels cross at most two edges, and
        // only those may be grey.
        Assert.InRange(row.Count(grey => grey is > 40 and < 215), scale < 1 ? 16 : 0, scale < 1 ? 16 : 2);
    });

    [OnLinux.Fact]
    public void Sprites_and_texts_share_a_draw_call_however_many_have_passed_through_the_atlas() => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        var images = Enumerable.Range(0, 12).Select(index => new Image { Size = new(400) }.At(0, index * 100 - 600)).ToArray();
        var score = new TextBox(new TextStyle(80, Color.White)) { Size = new(400, 100) };
        canvas.With(images[..6]).With(score).With(images[6..]);
        // Thirteen sets of twelve drawings make 156 different pictures; rounds 13 to 15 use the
        // sets of rounds 0 to 2 again.
        for (var round = 0; round < 16; round++)
        {
            score.Text = $"{round}";
            foreach (var (index, image) in images.Index())
            {
                // The first rounds' pictures come back after they have been evicted.
                image.Sprite = Draw(
                    $"Fill{round % 13}x{index}", 400, $"<rect width='400' height='400' fill='#{round % 13 * 16:x2}{index * 16:x2}80'/>");
            }

            using var picture = screen.Capture(canvas.Stage, 1080);

            // At -750 only the first image reaches, and at 600 the last one lies on top, with 11 *
            // 16 = b0 as its green. Round 15 uses set 2, so it expects 200080 and 20b080.
            AssertColours(picture, (0, -750, $"{round % 13 * 16:x2}0080"), (0, 600, $"{round % 13 * 16:x2}b080"));
            Assert.Equal(1, screen.Renderer.DrawCalls);
        }
    });

    [OnLinux.Theory]
    [InlineData(1, 1)] // A score that changes is never late.
    [InlineData(0.8f, 1)]
    [InlineData(0.3f, 90)] // A popup's labels are painted while it grows, and no frame waits for them.
    public void A_new_text_shows_in_the_first_frame_that_draws_it_unless_it_is_popping_in(float scale, int mostFrames) =>
        thread.Run(screen =>
        {
            var canvas = NewCanvas();
            var style = new TextStyle(150, Color.White) { Outline = 0.1f };
            canvas.With(new TextBox(style) { Text = $"Hop {scale}", Size = new(1000, 300), Scale = scale });
            var patience = scale < 0.5f ? TimeSpan.Zero : TimeSpan.FromSeconds(10);

            var frames = 1;
            // The limit of 1000 makes a text that never appears fail the assertion below instead
            // of hanging the test.
            while (!HasInk(screen.Capture(canvas.Stage, 540, patience)) && frames < 1000)
            {
                frames++;
            }

            Assert.InRange(frames, 1, mostFrames);
        });

    [OnLinux.Theory]
    [InlineData(1, 1, 1, "ff0000")]
    [InlineData(0.5f, 1, 2, "7f0080")]
    [InlineData(1, 0.5f, 2, "7f0080")]
    public void Only_a_solid_backdrop_hides_what_lies_beneath(
        float alpha, float opacity, int drawCalls, string colour) => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        var below = Draw("Below", 1920, "<rect width='1920' height='1920' fill='#00f'/>");
        // Invariant formatting keeps the decimal point in 0.5, where some cultures would write a
        // comma that SVG does not accept.
        var above = Draw("Above", 1920, FormattableString.Invariant($"<rect width='1920' height='1920' fill='red' opacity='{opacity}'/>"));
        canvas.With(new Image(below), new Image(above) { Alpha = alpha });

        using var picture = screen.Capture(canvas.Stage, 540);

        AssertColours(picture, (0, 0, colour));
        // A solid cover leaves one call, as the picture below is skipped; half transparency,
        // whether from the node or from inside the drawing, needs both.
        Assert.Equal(drawCalls, screen.Renderer.DrawCalls);
    });

    [OnLinux.Fact]
    public void A_broken_drawing_is_reported_once_and_does_not_hold_up_loading() => thread.Run(screen =>
    {
        var canvas = NewCanvas();
        var log = new List<LogEntry>();
        var broken = Draw("Broken", 100, "<use href='Nowhere.svg'/>");
        canvas.Stage.Logged.Add(log.Add);
        canvas.With(new Image(broken));
        screen.Capture(NewCanvas().Stage, 540).Dispose();

        screen.Renderer.PrepareArt([broken]);
        Assert.False(screen.Renderer.IsArtReady);
        screen.Capture(canvas.Stage, 540).Dispose();
        // Draws the broken picture a second time, which must not add a second entry to the log.
        screen.Capture(canvas.Stage, 540).Dispose();

        Assert.True(screen.Renderer.IsArtReady);
        Assert.Contains("Broken", Assert.Single(log).Message);
    });

    private static bool HasInk(SKBitmap picture)
    {
        // Disposes the picture it is given, since the loop that calls it keeps no reference.
        using (picture)
        {
            var background = picture.GetPixel(0, 0);
            return picture.Pixels.Count(pixel => pixel != background) > 100;
        }
    }

    /// <param name="expected">Points from the middle of the screen.</param>
    private static void AssertColours(SKBitmap picture, params (float X, float Y, string Colour)[] expected) =>
        Assert.All(expected, point =>
        {
            // Turns a point with y upwards into a pixel with y downwards. On a screen of 1080 by
            // 1920 captured 540 wide, (-300, 0) becomes (240, 960) and then pixel (120, 480).
            var pixel = (Screen.Center + new Vector2(point.X, -point.Y)) * picture.Width / Screen.Width;
            var (actual, wanted) = (picture.GetPixel((int)pixel.X, (int)pixel.Y), SKColor.Parse(point.Colour));
            // The difference is summed over three channels, and a total of 2 leaves room for
            // rounding, such as 127 or 128 for a half.
            var error = Math.Abs(actual.Red - wanted.Red) + Math.Abs(actual.Green - wanted.Green) + Math.Abs(actual.Blue - wanted.Blue);
            Assert.True(error <= 2, $"The pixel is {actual}.");
        });

    private static Canvas NewCanvas() => new HeadlessHost().CreateStage().Root.Add(new Canvas(0));

    // A full path names a sprite outside the shipped folder.
    private Sprite Draw(string name, int size, string content, string attributes = "")
    {
        // The folder differs for each test, so two tests can both draw a "White" without sharing a
        // path in the common renderer.
        var path = Path.Combine(_art, name);
        File.WriteAllText(
            path + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}' {attributes}>{content}</svg>");
        return Sprite.Find(path)!;
    }
}
