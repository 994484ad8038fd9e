using System.Runtime.InteropServices;

namespace Lillyhop.Engine.Particles;

/// <summary>
/// Throws out sprites that face the screen, on game time. Lengths are in the emitter's local units
/// (so screen units on a canvas), and every setting may be changed between plays.
/// </summary>
public class ParticleEmitter(params string[] sprites) : Visual, IUpdatable
{
    /// <summary>Particles that stay where they are are passed over a group at a time when their group is out of view.</summary>
    private const int GroupSize = 8;

    private readonly List<Particle> _particles = [];
    private Sprite?[] _sprites = [.. sprites.Select(Sprite.Load)];

    /// <summary>The particles' places in the list, sprite by sprite in the order thrown, so that a sprite's run visits its own.</summary>
    private int[] _bySprite = [];

    /// <summary>Where each sprite's particles begin in <see cref="_bySprite"/>, and where the last ones end.</summary>
    private int[] _spriteStarts = new int[sprites.Length + 1];

    /// <summary>Each sprite's run in <see cref="_bySprite"/>, cut into groups of <see cref="GroupSize"/>.</summary>
    private Group[] _groups = [];

    /// <summary>Where each sprite's groups begin in <see cref="_groups"/>, and where the last ones end.</summary>
    private int[] _groupStarts = new int[sprites.Length + 1];
    private bool _isSorted;
    private double _startTime;
    private double _allDeadAt;
    private double _owed;
    private bool _hasBurst;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Sprite?> Sprites
    {
        get => _sprites;
        set => (_sprites, _spriteStarts, _groupStarts, _isSorted) = ([.. value], new int[value.Count + 1], new int[value.Count + 1], false);
    }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public float Delay { get; set; }

    public bool PlaysOnEnable { get; set; }

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the emitter's right.</summary>
    public FloatRange Direction { get; set; } = (0, 360);

    /// <summary>How far from the emitter a particle starts, along its direction.</summary>
    public FloatRange Radius { get; set; }

    /// <summary>A box around the emitter over which the starting points are scattered.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The width of a particle.</summary>
    public FloatRange Size { get; set; } = 1;

    public FloatRange StartAngle { get; set; }

    /// <summary>Adds the direction of the throw to the start angle, for streaks and sparks.</summary>
    public bool PointsAlongThrow { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which the throw dies away; a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes a random colour from this.</summary>
    public Gradient StartColor { get; set; } = Gradient.White;

    public Curve SizeOverLife { get; set; } = Curve.One;

    public Curve AlphaOverLife { get; set; } = Curve.One;

    /// <summary>Leaves thrown particles where they are when the emitter moves on, as a trail.</summary>
    public bool InWorldSpace { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>The particles, to be changed in place; valid until the next emission or frame.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private double Now => Stage.Clock.Now;

    private float LengthScale => InWorldSpace ? MathF.Abs(WorldScale.X) : 1;

    public void Play()
    {
        (IsEmitting, _hasBurst, _owed) = (true, false, 0);
        _startTime = Now + Math.Max(0, Delay);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        (_allDeadAt, _isSorted) = (0, false);
    }

    /// <summary>Throws one particle from a point of the particles' own space.</summary>
    public void Emit(Vector3 from, Vector3 velocity = default)
    {
        var chance = Stage.LooksChance;
        var lifetime = chance.Within(Lifetime);
        _allDeadAt = Math.Max(_allDeadAt, Now + lifetime);
        _particles.Add(new Particle
        {
            Origin = from,
            Velocity = velocity,
            BornAt = Now,
            LaunchedAt = Now,
            Lifetime = lifetime,
            Size = chance.Within(Size) * LengthScale,
            Angle = chance.Within(StartAngle) + (PointsAlongThrow ? Geometry.AngleOf(velocity.XY()) : 0),
            Spin = chance.Within(Spin),
            Color = StartColor.At(chance.Value()),
            SpriteIndex = chance.Range(0, _sprites.Length),
        });
        _isSorted = false;
        if (_bySprite.Length < _particles.Capacity)
        {
            _bySprite = new int[_particles.Capacity];
        }
    }

    public Vector3 PositionOf(in Particle particle) => PositionOf(particle, Gravity * LengthScale, Now);

    /// <summary>Sends a particle on from where it is now.</summary>
    public void Launch(ref Particle particle, Vector3 velocity) =>
        (particle.Origin, particle.Velocity, particle.LaunchedAt, _isSorted) = (PositionOf(particle), velocity, Now, false);

    void IUpdatable.Update()
    {
        if (IsEmitting && Now >= _startTime)
        {
            _owed += (_hasBurst ? 0 : Burst) + Rate * Stage.Clock.Delta;
            _hasBurst = true;
            IsEmitting = Now < _startTime + Duration;
            RemoveDead();
            for (; _owed >= 1; _owed--)
            {
                Throw();
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override bool DrawsNothing => Now >= _allDeadAt;

    protected internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        SortBySprite();
        for (var index = 0; index < _sprites.Length; index++)
        {
            if (_sprites[index] is { } sprite)
            {
                DrawThoseOf(painter, sprite, _groups.AsSpan(_groupStarts[index].._groupStarts[index + 1]));
            }
        }
    }

    private void DrawThoseOf(Painter painter, Sprite sprite, ReadOnlySpan<Group> groups)
    {
        var matrix = InWorldSpace ? painter.WorldToScreen : painter.LocalToScreen;
        var zoom = new Vector3(matrix.M11, matrix.M21, matrix.M31).Length();
        var turn = InWorldSpace ? 0 : Geometry.AngleOf(new Vector2(matrix.M11, matrix.M12));
        var (now, gravity, aspect) = (Now, Gravity * LengthScale, sprite.Size.Y / sprite.Size.X);
        var (farPlane, screen) = (painter.FarPlane, Screen.Bounds);
        var particles = Particles;

        // How far from its middle a group's particles may show on the screen and in depth, for each unit of its reach and size.
        var spread = MathF.Max(zoom, new Vector3(matrix.M12, matrix.M22, matrix.M32).Length());
        var depth = new Vector3(matrix.M13, matrix.M23, matrix.M33).Length();
        var widest = SizeOverLife.Peak * zoom * (1 + aspect) / 2;

        // Most emitters' particles do not spin, and then many share an angle: the last direction found serves the next.
        var (lastAngle, lastDirection) = (float.NaN, Vector2.Zero);
        painter.Begin(sprite, zoom * LengthScale * Size.Max / sprite.Size.X);
        foreach (var group in groups)
        {
            if (group.IsStill && gravity == 0)
            {
                var middle = Vector3.Transform(group.Middle, matrix);
                if (middle.Z - group.Reach * depth > farPlane
                    || !screen.Grown(group.Reach * spread + group.Largest * widest).Contains(middle.XY()))
                {
                    continue;
                }
            }

            foreach (var index in _bySprite.AsSpan(group.First, group.Count))
            {
                ref readonly var particle = ref particles[index];
                var age = (float)(now - particle.BornAt);
                if (age >= particle.Lifetime || particle.Color.A <= 0)
                {
                    continue;
                }

                var center = Vector3.Transform(PositionOf(particle, gravity, now), matrix);
                if (center.Z > farPlane)
                {
                    continue;
                }

                var life = age / particle.Lifetime;
                var half = particle.Size * SizeOverLife.At(life) * zoom / 2;
                if (screen.Grown(half * (1 + aspect)).Contains(center.XY()))
                {
                    var angle = turn + particle.Angle + particle.Spin * age;
                    if (angle != lastAngle)
                    {
                        (lastAngle, lastDirection) = (angle, Geometry.Direction(angle));
                    }

                    var right = lastDirection * half;
                    var color = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.At(life));
                    painter.Stamp(center.XY(), right, new Vector2(-right.Y, right.X) * aspect, color);
                }
            }
        }

        painter.End();
    }

    /// <summary>Lists the particles sprite by sprite, once after each change to the list.</summary>
    private void SortBySprite()
    {
        if (_isSorted)
        {
            return;
        }

        var particles = Particles;
        var listed = 0;
        for (var sprite = 0; sprite < _sprites.Length; sprite++)
        {
            _spriteStarts[sprite] = listed;
            for (var index = 0; index < particles.Length; index++)
            {
                if (particles[index].SpriteIndex == sprite)
                {
                    _bySprite[listed++] = index;
                }
            }
        }

        (_spriteStarts[^1], _isSorted) = (listed, true);
        FormGroups();
    }

    /// <summary>Cuts each sprite's run into groups, and finds a ball around each that holds particles that stay where they are.</summary>
    private void FormGroups()
    {
        var particles = Particles;
        var most = particles.Length / GroupSize + _sprites.Length;
        _groups = _groups.Length >= most ? _groups : new Group[Math.Max(most, 2 * _groups.Length)];
        var made = 0;
        for (var sprite = 0; sprite < _sprites.Length; sprite++)
        {
            _groupStarts[sprite] = made;
            for (var first = _spriteStarts[sprite]; first < _spriteStarts[sprite + 1]; first += GroupSize)
            {
                var members = _bySprite.AsSpan(first, Math.Min(GroupSize, _spriteStarts[sprite + 1] - first));
                var (low, high, largest, isStill) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), 0f, true);
                foreach (var index in members)
                {
                    ref readonly var particle = ref particles[index];
                    (low, high) = (Vector3.Min(low, particle.Origin), Vector3.Max(high, particle.Origin));
                    (largest, isStill) = (MathF.Max(largest, particle.Size), isStill && particle.Velocity == default);
                }

                _groups[made++] = new Group(first, members.Length, (low + high) / 2, Vector3.Distance(low, high) / 2, largest, isStill);
            }
        }

        _groupStarts[^1] = made;
    }

    private Vector3 PositionOf(in Particle particle, float gravity, double now)
    {
        if (particle.Velocity == default && gravity == 0)
        {
            // One that was never thrown and does not fall stays where it began.
            return particle.Origin;
        }

        var time = (float)(now - particle.LaunchedAt);
        var carried = particle.Velocity == default ? 0 : Drag > 0 ? (1 - MathF.Exp(-Drag * time)) / Drag : time;
        return particle.Origin + particle.Velocity * carried - Vector3.UnitY * (gravity * time * time / 2);
    }

    private void Throw()
    {
        var chance = Stage.LooksChance;
        var direction = Geometry.Direction(chance.Within(Direction)).WithZ();
        var from = direction * chance.Within(Radius) + (Area * new Vector2(chance.Value() - 0.5f, chance.Value() - 0.5f)).WithZ();
        var velocity = direction * chance.Within(Speed);
        Emit(InWorldSpace ? ToWorld(from) : from, InWorldSpace ? Vector3.TransformNormal(velocity, WorldMatrix) : velocity);
    }

    private void RemoveDead()
    {
        var kept = 0;
        foreach (var particle in Particles)
        {
            if (Now - particle.BornAt < particle.Lifetime)
            {
                _particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
        _isSorted = false;
    }

    /// <summary>Particles that follow one another in a sprite's run, and, if none of them moves, a ball that holds them.</summary>
    private readonly record struct Group(int First, int Count, Vector3 Middle, float Reach, float Largest, bool IsStill);
}
