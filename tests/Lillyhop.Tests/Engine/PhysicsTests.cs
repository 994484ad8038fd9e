/*
 * Checks how bodies fall, collide, sense each other and cope with being switched off. Each test
 * places Probe bodies through Put, changes them, runs the driver's clock, then compares speeds,
 * positions and the contacts that the probes recorded. Put turns gravity off, so a body moves only
 * by what its test gives it.
 */
namespace Lillyhop.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly StageDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(BodyType.Dynamic, 1, -9.81f)]
    [InlineData(BodyType.Dynamic, -0.5f, 4.905f)]
    [InlineData(BodyType.Kinematic, 1, 0)]
    [InlineData(BodyType.Static, 1, 0)]
    public void Gravity_pulls_dynamic_bodies_by_their_scale(BodyType type, float scale, float speed)
    {
        var ball = Put(Collider.Circle(0.5f), 0, 0);
        _game.Frames(3);

        (ball.BodyType, ball.GravityScale) = (type, scale);
        _game.Seconds(1);

        // After one second the speed is 9.81 times the scale and the way is half of that. The
        // wider 0.06 leaves room for stepping: a hundred steps that each add speed before moving
        // give -4.954, not -4.905.
        Assert.Equal(speed, ball.Velocity.Y, 0.01f);
        Assert.Equal(speed / 2, ball.Position.Y, 0.06f);
    }

    [Fact]
    public void Pushes_and_collisions_obey_the_mass_and_a_pause_holds_everything()
    {
        var (heavy, light) = (Put(Collider.Circle(0.5f), 0, 0), Put(Collider.Box(Vector2.One), 2, 0));
        heavy.Mass = 3;
        heavy.AddImpulse(new Vector2(9, 0));
        heavy.AddForce(new Vector2(300, 0));

        PhysicsWorld.Current.IsPaused = true;
        _game.Seconds(1);
        Assert.Equal(Vector3.Zero, heavy.Position);

        PhysicsWorld.Current.IsPaused = false;
        _game.Frames(3);
        // The impulse gives 9 / 3 = 3, and the force, acting for one step of 0.01 seconds, 300 / 3
        // * 0.01 = 1. Both were given before the pause and outlast it.
        Assert.Equal(4, heavy.Velocity.X, 0.001f);

        _game.Seconds(1);
        // The bodies go on together without a bounce: 3 * 4 / (3 + 1) = 3. Each one's normal
        // points from the other body towards itself.
        Assert.Equal(3, light.Velocity.X, 0.01f);
        Assert.Equal(-1, heavy.Hits[0].Normal.X, 0.01f);
        Assert.Equal(1, light.Hits[0].Normal.X, 0.01f);
    }

    [Theory]
    [InlineData("solid", 1, 0, true)]
    [InlineData("trigger", 0, 1, false)]
    [InlineData("ignored", 0, 0, false)]
    [InlineData("switched off", 0, 0, false)]
    [InlineData("shrunk", 0, 0, false)]
    public void A_wall_stops_senses_or_lets_through(string kind, int hits, int overlaps, bool stops)
    {
        var outline = Collider.Polygon([new(0, -2), new(1, 0), new(0, 2)], isTrigger: kind == "trigger");
        var (ball, wall) = (Put(Collider.Circle(0.2f), -2, 1), Put(outline, 0, 0));
        (wall.BodyType, wall.PhysicsLayer) = (BodyType.Static, 4);
        _game.Frames(2);

        PhysicsWorld.Current.IgnoreLayerCollision(4, 0, kind == "ignored");
        (outline.Active, wall.Scale, ball.Velocity) = (kind != "switched off", kind == "shrunk" ? 0 : 1, new Vector2(5, 0));
        // At 5 units a second from x = -2 the ball would reach 3, so ending below 0 means that the
        // wall's flat left side stopped it.
        _game.Seconds(1);

        Assert.Equal((hits, overlaps, stops), (ball.Hits.Count, wall.Overlaps, ball.Position.X < 0));
    }

    [Fact]
    public void A_body_may_be_moved_by_hand_removed_in_a_contact_and_used_again()
    {
        var (ball, other) = (Put(Collider.Circle(0.5f), 0, 0), Put(Collider.Circle(0.5f), 5, 5));
        ball.OnHit = () => ball.Active = false;
        _game.Frames(2);

        // The centres are now 0.8 apart with radii adding up to 1, so the bodies overlap. The ball
        // switches itself off inside its own callback, yet the other body must still be told of
        // the hit.
        ball.At(5, 4.2f);
        _game.Frames(3);
        Assert.Equal((false, 1), (ball.Active, other.Hits.Count));

        (ball.At(-5, 0).Active, ball.Velocity) = (true, Vector2.UnitX);
        _game.Seconds(1);
        Assert.Equal(-4, ball.Position.X, 0.02f);
    }

    private Probe Put(Collider collider, float x, float y) => _game.Stage.Root.Add(new Probe { GravityScale = 0 }.With(collider).At(x, y));

    private sealed class Probe : RigidBody
    {
        public List<Collision> Hits { get; } = [];

        public int Overlaps { get; private set; }

        public Action? OnHit { get; set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            // Recorded before the callback runs, so a hit that switches the body off is still
            // counted.
            Hits.Add(collision);
            OnHit?.Invoke();
        }

        protected override void OnTriggerEnter(RigidBody other) => Overlaps++;
    }
}
