/*
 * Builds small scenes on a headless stage, draws them into a DrawList and checks the commands,
 * vertices and indices that come out. The tests cover paint order, leaving out what is out of
 * view, allocation and the order and motion of particles. A scene changes only when the driver
 * steps time or a test alters a node, and Stage.Draw then records how it stands at that moment.
 * CountedEmitter and CountedRow at the end count calls to Draw, which shows whether a node was
 * passed over before painting.
 */
namespace Lillyhop.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private readonly StageDriver _driver = new();
    private readonly DrawList _list = new();

    private Node Root => _driver.Stage.Root;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Masks_come_first_then_layers_and_orders_and_what_cannot_be_seen_is_left_out()
    {
        // The far plane is what removes the sprite at z = 11 below.
        _driver.Stage.Camera.FarPlane = 20;
        Root.With(
            new Canvas(5).With(Kit.Piece("Check"), Kit.Piece("Lock").Hidden()),
            new SpriteNode("Sprites/Ui/Glow") { Order = 2 },
            new SpriteNode("Sprites/Ui/Rays") { Order = 1 },
            new SpriteNode("Sprites/Ui/Badge") { Layer = 6 },
            new SpriteNode("Sprites/Ui/Lock").At(50, 0),
            new SpriteNode("Sprites/Ui/Lock") { LocalPosition = new Vector3(0, 0, 11) },
            new SpriteMask("Sprites/Ui/Arrow", 0) { Layer = 9 });

        _driver.Stage.Draw(_list);

        // The mask leads despite its layer 9. Rays and Glow follow on the default layer by Order,
        // then the canvas on 5 and Badge on 6. The three locks are missing for three reasons: one
        // is hidden, one is off to the side and one is too deep.
        Assert.Equal(["Arrow", "Rays", "Glow", "Check", "Badge"], _list.Commands.ToArray().Select(command => command.State.Sprite?.Name));
    }

    [Fact]
    public void A_resting_frame_allocates_nothing()
    {
        // The long lifetime keeps the 3000 particles alive for the whole measurement.
        var fog = new ParticleEmitter("Sprites/Ui/Glow") { Burst = 3000, Lifetime = 1000, Speed = (0, 0.1f), PlaysOnEnable = true };
        var line = new LineNode(Sprite.Load("Sprites/Ui/Glow"), 1);
        line.SetPoints(Vector3.Zero, Vector3.One);
        var gallery = new WidgetGallery();
        Root.With(gallery, fog, line, new SurfaceNode(Sprite.Load("Sprites/Ui/Glow"), 4, 4, uv => uv.WithZ()));
        gallery.Popup.OpenPopupRuntime();
        // Endless tweens and a timer that is far from due keep those systems busy in the measured
        // frames.
        line.PunchScale(Vector3.One, 0.3f).Forever();
        Tween.Sequence(fog.MoveXTo(1, 0.1f), Tween.Interval(0.1f)).Forever();
        Root.RunAfter(1000, null);
        _driver.Send(new InputEvent(InputKind.PointerMove, Screen.Center));

        Assert.Equal(0, Allocations.WhenWarm(_driver.Stage, _list, frames: 60));
        // 3000 particles at 4 vertices make 12,000, so the lower bound proves that the scene was
        // really drawn and the zero above was not won by an empty frame.
        Assert.InRange(_list.Vertices.Length, 12_000, 15_000);
    }

    [Fact]
    public void A_surface_lists_only_the_corners_of_its_cells_in_view()
    {
        // Ten by ten cells, of which a good part lies off the screen.
        Root.With(new Canvas(5).With(new SurfaceNode(
            Sprite.Load("Sprites/Ui/Glow"), 10, 10, uv => new Vector3((uv.X * 2 - 1) * Screen.Width, uv.Y * Screen.Height, 0))));

        _driver.Stage.Draw(_list);

        var command = Assert.Single(_list.Commands.ToArray());
        var used = _list.Indices.ToArray().Distinct().Order().ToArray();
        // The indices must use the command's vertices without gaps: a corner written but not used
        // would be missing here, and an index outside the command would be one too many.
        Assert.Equal(Enumerable.Range(command.FirstVertex, command.VertexCount), used);
        // The whole grid has 11 * 11 = 121 corners, so at least one must have been left out.
        Assert.InRange(command.VertexCount, 4, 11 * 11 - 1);
    }

    [Fact]
    public void A_scroll_view_paints_only_the_rows_near_its_window_and_what_pokes_into_it()
    {
        // Rows of 100 in a window of 500, each with a badge poking 40 out of its top. The window ends 20 above a row, whose badge
        // reaches into it.
        var rows = Enumerable.Range(0, 40).Select(_ => new CountedRow { Size = new(200, 100) }).ToArray();
        var badges = rows.Select(row => row.Add(new Image(Sprite.Load("Sprites/Ui/Badge")) { Size = new(40) }.At(0, 70))).ToArray();
        var list = Root.Add(new Canvas(5)).Add(new ScrollView(Axis.Vertical, Layouts.Column(0, rows)).Sized(200, 500));
        // The content is 4000 tall and the window 500, which leaves 3500 to scroll. At 1680 the
        // window shows 1680 to 2180 from the top.
        list.NormalizedPosition = 1680f / 3500;

        _driver.Stage.Draw(_list);

        var painted = rows.Index().Where(row => row.Item.Paints > 0).Select(row => row.Index).ToArray();
        // Rows 16 to 21 cross the window. Row 22 starts at 2200, but its badge covers 2160 to 2200
        // and so reaches 20 into it, which makes 7 rows.
        Assert.Equal(Enumerable.Range(16, 7), painted);
        Assert.Equal(
            badges.Count(badge => badge.ScreenRect.Overlaps(list.ScreenRect)),
            _list.Commands.ToArray().Count(command => command.State.Sprite?.Name == "Badge"));
        // The badge of row 16 ends at 1600, above the window, so only those of rows 17 to 22
        // count. The fixed number keeps the comparison above from passing with none on both sides.
        Assert.Equal(6, badges.Count(badge => badge.ScreenRect.Overlaps(list.ScreenRect)));
    }

    [Fact]
    public void An_emitter_is_painted_only_while_a_particle_of_it_lives()
    {
        var emitter = Root.Add(new CountedEmitter { Burst = 1, Lifetime = 1, PlaysOnEnable = true }).At(0, 0);
        _driver.Seconds(0.5f);

        _driver.Stage.Draw(_list);
        var command = Assert.Single(_list.Commands.ToArray());
        var first = command.FirstVertex;
        // A quad is two triangles that share the diagonal from its first to its third corner.
        Assert.Equal([first, first + 1, first + 2, first, first + 2, first + 3], _list.Indices.ToArray());
        _driver.Seconds(1);
        _driver.Stage.Draw(_list);
        emitter.Play();
        _driver.Seconds(0.1f);
        _driver.Stage.Draw(_list);

        // Of the three draws, the middle one falls at 1.5 s, after the only particle died at 1 s,
        // and must not paint.
        Assert.Equal(2, emitter.Paints);
        Assert.Single(_list.Commands.ToArray());
    }

    [Fact]
    public void An_emitter_paints_a_sprite_at_a_time_in_the_order_thrown_as_more_are_thrown()
    {
        var emitter = Root.Add(new ParticleEmitter("Sprites/Ui/Glow", "Sprites/Ui/Rays") { Lifetime = 10, Size = 0.1f });
        var runs = new List<(string? Sprite, float[] Places)[]>();
        for (var batch = 0; batch < 3; batch++)
        {
            // Each is thrown a little further right than the one before, so that where its quad lies tells when it was thrown.
            for (var particle = 0; particle < 15; particle++)
            {
                emitter.Emit(new Vector3((batch * 15 + particle) * 0.1f - 2, 0, 0));
            }

            _driver.Stage.Draw(_list);
            runs.Add([.. _list.Commands.ToArray().Select(command => (command.State.Sprite?.Name, QuadPlaces(command)))]);
        }

        Assert.All(runs, run => Assert.Equal(["Glow", "Rays"], run.Select(command => command.Sprite)));
        // Within a sprite the places must rise from left to right, which is the order of throwing.
        // This would break if a new particle were put among the older ones.
        Assert.All(runs.SelectMany(run => run), command => Assert.Equal(command.Places.Order(), command.Places));
        Assert.Equal([15, 30, 45], runs.Select(run => run.Sum(command => command.Places.Length)));

        // Each quad has 4 vertices, and the X of its first corner stands for its place.
        float[] QuadPlaces(DrawCommand command) =>
            [.. Enumerable.Range(0, command.VertexCount / 4).Select(quad => _list.Vertices[command.FirstVertex + 4 * quad].Position.X)];
    }

    [Fact]
    public void Particles_that_stay_put_are_passed_over_out_of_view_without_losing_any_in_view()
    {
        // Twice the same particles, over three screens by two, at their largest. Those that fall are never passed over.
        var (still, falling) = (Field(gravity: 0), Field(gravity: 1e-6f));
        Root.Add(new Canvas(0)).With(still, falling);
        _driver.Seconds(1);
        foreach (var shift in new[] { 0f, 700, -1500 })
        {
            (still.LocalPosition, falling.LocalPosition) = (new Vector3(shift, 0, 0), new Vector3(shift, 0, 0));
            _driver.Stage.Draw(_list);

            var (passedOver, everyOne) = (Corners(0), Corners(1));
            Assert.Equal(everyOne, passedOver);
            // The range rules out an empty picture, where both would agree trivially, and one with
            // all 300 particles.
            Assert.InRange(passedOver.Length / 4, 20, 150);
        }

        // One sent off from far out comes into view.
        foreach (var field in new[] { still, falling })
        {
            field.LocalPosition = Vector3.Zero;
            // The particle starts at (-1650, -900). Half a second at this speed adds (1650, 1800)
            // and brings it to (0, 900), just inside the upper edge at 960. Bounds remembered from
            // before the launch would miss it.
            field.Launch(ref field.Particles[0], new Vector3(3300, 3600, 0));
        }

        _driver.Seconds(0.5f);
        _driver.Stage.Draw(_list);
        Assert.Equal(Corners(1), Corners(0));

        static ParticleEmitter Field(float gravity)
        {
            var field = new ParticleEmitter("Sprites/Ui/Glow") { Lifetime = 2, Size = 40, Gravity = gravity };
            field.SizeOverLife = new Curve((0, 1), (0.5f, 3), (1, 1));
            for (var index = 0; index < 300; index++)
            {
                // Integer division gives 6 rows of 50, with x from -1650 to 1584 and y from -900
                // to 2100.
                field.Emit(new Vector3(index % 50 * 66 - 1650, index / 50 * 600 - 900, 0));
            }

            return field;
        }

        Vector2[] Corners(int command)
        {
            var drawn = _list.Commands[command];
            var corners = _list.Vertices.Slice(drawn.FirstVertex, drawn.VertexCount).ToArray();
            // Rounding to whole units hides the minute fall of the reference field.
            return [.. corners.Select(corner => Vector2.Round(corner.Position))];
        }
    }

    [Fact]
    public void A_particle_sent_off_goes_on_from_where_it_is()
    {
        var emitter = Root.Add(new ParticleEmitter("Sprites/Ui/Glow") { Lifetime = 10 });
        emitter.Emit(Vector3.Zero, Vector3.UnitX);
        _driver.Seconds(1);

        emitter.Launch(ref emitter.Particles[0], Vector3.UnitY);
        _driver.Seconds(2);

        // One second at (1, 0) and two at (0, 1) give (1, 2). The launch replaces the velocity and
        // keeps the place reached so far.
        Assert.Equal(new Vector3(1, 2, 0), emitter.PositionOf(emitter.Particles[0]));
    }
}

/// <summary>An emitter that counts how often it is painted.</summary>
internal sealed class CountedEmitter() : ParticleEmitter("Sprites/Ui/Glow")
{
    public int Paints { get; private set; }

    protected override void Draw(Painter painter)
    {
        Paints++;
        base.Draw(painter);
    }
}

/// <summary>A row that counts how often it is painted.</summary>
internal sealed class CountedRow : UiNode
{
    public int Paints { get; private set; }

    /// <summary>
    /// The base is not called, so the row itself adds no command and only its badge shows up in the
    /// list.
    /// </summary>
    protected override void Draw(Painter painter) => Paints++;
}
