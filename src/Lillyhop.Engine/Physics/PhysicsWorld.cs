using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Lillyhop.Engine.Physics;

/// <summary>Moves a stage's <see cref="RigidBody"/> nodes after every fixed update. While there are none it does no work.</summary>
public sealed class PhysicsWorld
{
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Meeting> _meetings = [];
    private readonly HashSet<(int, int)> _ignoredLayers = [];
    private Solver.World? _solver;

    public PhysicsWorld() => Stage.Current.FixedStepped.Add(Step);

    public static PhysicsWorld Current => Stage.State<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public bool IsPaused { get; set; }

    /// <summary>Lets the bodies of two layers pass through each other unnoticed, or meet again.</summary>
    public void IgnoreLayerCollision(int first, int second, bool ignore = true)
    {
        if (ignore ? _ignoredLayers.Add(Pair(first, second)) : _ignoredLayers.Remove(Pair(first, second)))
        {
            _bodies.ForEach(body => body.Reshape());
        }
    }

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    private static (int, int) Pair(int first, int second) => (Math.Min(first, second), Math.Max(first, second));

    private static RigidBody BodyOf(Solver.Fixture fixture) => (RigidBody)fixture.Body.Tag;

    private void Step()
    {
        if (IsPaused || _bodies.Count == 0)
        {
            return;
        }

        _solver ??= MakeSolver();
        foreach (var body in _bodies)
        {
            body.BeforeStep(_solver, Gravity);
        }

        _solver.Step(Time.FixedDelta);
        foreach (var body in _bodies)
        {
            body.AfterStep();
        }

        foreach (var meeting in _meetings)
        {
            Log.Guard(static meeting => meeting.Report(), meeting);
        }

        _meetings.Clear();
    }

    // Gravity is applied body by body, since each has a scale of its own.
    private Solver.World MakeSolver()
    {
        var solver = new Solver.World(Vector2.Zero.ToSolver());
        solver.ContactManager.ContactFilter = (a, b) => !_ignoredLayers.Contains(Pair(BodyOf(a).PhysicsLayer, BodyOf(b).PhysicsLayer));
        solver.ContactManager.BeginContact = Note;
        return solver;
    }

    private bool Note(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        _meetings.Add(new Meeting((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].ToEngine(), normal.ToEngine()));
        return true;
    }

    /// <param name="Normal">Points from the first collider to the second.</param>
    private readonly record struct Meeting(Collider First, Collider Second, Vector2 Point, Vector2 Normal)
    {
        public void Report()
        {
            // An earlier contact of the same step may have taken one of them out of play.
            if (First is not { ActiveInTree: true, Parent: RigidBody first }
                || Second is not { ActiveInTree: true, Parent: RigidBody second })
            {
                return;
            }

            if (First.IsTrigger || Second.IsTrigger)
            {
                first.OnTriggerEnter(second);
                second.OnTriggerEnter(first);
            }
            else
            {
                first.OnCollisionEnter(new Collision(second, Point, -Normal));
                second.OnCollisionEnter(new Collision(first, Point, Normal));
            }
        }
    }
}
