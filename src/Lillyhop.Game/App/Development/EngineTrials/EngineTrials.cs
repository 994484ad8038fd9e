/*
 * Builds one scene out of several independent trials and steers them from a single Update. Each
 * frame moves the frog, copies the text of RecentLog to the screen and rewrites the readout on the
 * star and the frog. The other trials report through the log, so their results appear in the same
 * lines: the frog's enabling and visibility, the end of the star's punch and the caught exception.
 * The pool and the batching trial read their own keys.
 */
namespace Lillyhop.Game.App;

/// <summary>A development scene that tries small features of the engine side by side and shows the log's last lines.</summary>
public sealed class EngineTrials : Node, IUpdatable
{
    /// <summary>
    /// A is also read by TestSpriteRendererBatching, so one press both takes a gem and swaps the
    /// scattered pictures.
    /// </summary>
    private const string Keys = "A, S take from the pool · Z, X hand back · Space switches the frog";

    private readonly TestTriggerOnDisable _wanderer = new();
    private readonly Image _probe = Kit.Item("Star", 110);
    private readonly Label _readout = Label.OutlinedBody(null, 1020, 150, 28).Aligned(TextAlign.Left, VerticalAlign.Top);
    private readonly Label _logLines = Label.OutlinedBody(null, 1020, 160, 28).Aligned(TextAlign.Left, VerticalAlign.Bottom);

    public EngineTrials() => this.With(
        RecentLog,
        new Canvas(Layers.Backdrop).With(new Image("Sprites/Title/LoadingBackground"), Kit.Fill(Theme.Shade)),
        new TestSpriteRendererBatching(),
        Pool,
        _wanderer.With(new SpriteNode("Sprites/Frog/Full/DefaultFrog").Scaled(0.5f), TestOnVisibleAndInvisible()),
        new Canvas(Layers.Hud).With(
            Label.Outlined(null, 1020, 30).Saying(Keys).At(Anchors.Top, 0, -50),
            _readout.At(Anchors.Top, 0, -170),
            _probe.At(Anchors.Right, -110, 0),
            _logLines.At(Anchors.Bottom, 0, 100)));

    public MyLog RecentLog { get; } = new();

    public TestObjectPool Pool { get; } = new();

    void IUpdatable.Update()
    {
        // The exclusive or flips Active only in a frame with a press. The key is read here,
        // outside the frog's node, so that it can also bring a disabled frog back.
        _wanderer.Active ^= Stage.Input.WasKeyPressed(Key.Space);
        // Swings x between -6 and 6, a full round taking about 6.3 seconds.
        _wanderer.At(6 * MathF.Sin(Time.Now), 4.6f);
        _logLines.Text = RecentLog.Text;
        _readout.Text = $"{TestRecttransform(_probe)}\nFrog: viewport {Stage.Camera.WorldToViewport(_wanderer.Position):0.00}";
    }

    protected override void OnEnable()
    {
        // The star's rectangle is on the readout, so the effect of the punch on those numbers can
        // be watched.
        _probe.PunchScale(Vector3.One, 1, vibrato: 10, elasticity: 1).OnComplete(() => Log.Info("onComplete"));
        TestTryCatch();
    }

    private static VisibilityWatch TestOnVisibleAndInvisible()
    {
        var watch = new VisibilityWatch(radius: 0.8f);
        watch.BecameVisible.Add(() => Log.Info("OnBecameVisible OnBecameVisible"));
        watch.BecameInvisible.Add(() => Log.Info("OnBecameInvisible OnBecameInvisible"));
        return watch;
    }

    private static void TestTryCatch()
    {
        try
        {
            // Index 0 is out of range in an empty list, so this throws
            // ArgumentOutOfRangeException; the discard only makes the read a statement.
            _ = new List<int>()[0];
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Info("Caught the fault of reading an empty list.");
        }
    }

    /// <summary>
    /// Dividing by the screen size turns pixels into viewport fractions: (540, 960) on a 1080 by
    /// 1920 screen gives (0.50, 0.50).
    /// </summary>
    private string TestRecttransform(UiNode image) =>
        $"Star: anchored {image.AnchoredPosition:0}, pivot {image.Pivot}, "
        + $"corner {image.LocalRect.Min:0}, centre {image.LocalRect.Center:0}\n"
        + $"screen {image.ScreenPosition:0}, viewport {image.ScreenPosition / Screen.Size:0.00}, "
        + $"world {Stage.Camera.ScreenToWorld(image.ScreenPosition):0.0}";

    private sealed class TestTriggerOnDisable : Node
    {
        protected override void OnEnable() => Log.Info("OnEnable OnEnable OnEnable");

        protected override void OnDisable() => Log.Info("OnDisable OnDisable OnDisable");
    }
}
