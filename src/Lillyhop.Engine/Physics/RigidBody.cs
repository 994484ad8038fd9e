using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Lillyhop.Engine.Physics;

/// <summary>
/// A node that the physics world moves in its x-y plane while it is active. The node's own state is the truth: move it, scale it
/// or switch its <see cref="Collider"/> children at any time, and the next step starts from there.
/// </summary>
public class RigidBody : Node
{
    private const float LeastMass = 0.0001f;

    private Solver.Body? _body;
    private Vector2 _force;
    private (Vector2 Position, Quaternion Rotation)? _lastPlace;

    /// <summary>What the solver's shapes were made for; null when they must be made anew.</summary>
    private (Vector2 Scale, float Mass, BodyType Type, int Layer)? _shapedFor;

    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Decides what it passes through: see <see cref="PhysicsWorld.IgnoreLayerCollision"/>.</summary>
    public int PhysicsLayer { get; set; }

    /// <summary>Never skips through another moving body, at some cost.</summary>
    public bool IsFast { get; init; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += BodyType == BodyType.Dynamic ? impulse / Mass : default;

    public void Halt() => (Velocity, AngularVelocity, _force) = (default, 0, default);

    internal void Reshape() => _shapedFor = null;

    internal void BeforeStep(Solver.World solver, Vector2 gravity)
    {
        if (_body is null)
        {
            _body = solver.CreateBody();
            (_body.Tag, _body.SleepingAllowed, _body.IsBullet) = (this, false, IsFast);
            (_lastPlace, _shapedFor) = (null, null);
        }

        if (_lastPlace != (Position.XY(), Rotation))
        {
            var position = Position.XY().ToSolver();
            _body.SetTransformIgnoreContacts(ref position, MathF.Atan2(Right.Y, Right.X));
        }

        if (_shapedFor != (WorldScale.XY(), Mass, BodyType, PhysicsLayer))
        {
            MakeShapes(_body);
        }

        Velocity += BodyType == BodyType.Dynamic ? (gravity * GravityScale + _force / Mass) * Time.FixedDelta : default;
        (_body.LinearVelocity, _body.AngularVelocity) = (Velocity.ToSolver(), float.DegreesToRadians(AngularVelocity));
        (_body.LinearDamping, _body.AngularDamping, _force) = (Drag, AngularDrag, default);
    }

    internal void AfterStep()
    {
        if (_body is not null && BodyType != BodyType.Static)
        {
            Position = _body.Position.ToEngine().WithZ(Position.Z);
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _body.Rotation);
            (Velocity, AngularVelocity) = (_body.LinearVelocity.ToEngine(), float.RadiansToDegrees(_body.AngularVelocity));
        }

        _lastPlace = (Position.XY(), Rotation);
    }

    /// <summary>Two solid colliders have begun to touch. Called after the step, so anything may be changed.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Two colliders have begun to overlap, of which at least one is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(RigidBody other)
    {
    }

    protected internal override void OnChildrenChanged() => Reshape();

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        _body?.World.Remove(_body);
        _body = null;
    }

    private void MakeShapes(Solver.Body body)
    {
        var keepsShapes = _shapedFor is var (scale, _, _, layer) && (scale, layer) == (WorldScale.XY(), PhysicsLayer);
        _shapedFor = (WorldScale.XY(), Mass, BodyType, PhysicsLayer);
        body.BodyType = BodyType switch
        {
            BodyType.Static => Solver.BodyType.Static,
            BodyType.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Dynamic,
        };
        if (!keepsShapes)
        {
            while (body.FixtureList.Count > 0)
            {
                body.Remove(body.FixtureList[0]);
            }

            foreach (var collider in Children.OfType<Collider>().Where(collider => collider.Active))
            {
                var fixture = body.CreateFixture(collider.MakeShape(WorldScale.XY()));
                (fixture.Tag, fixture.IsSensor) = (collider, collider.IsTrigger);
            }
        }

        // The solver takes mass and inertia from the density.
        var area = body.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in body.FixtureList)
        {
            fixture.Shape.Density = Mass / area;
        }

        body.ResetMassData();
    }
}
