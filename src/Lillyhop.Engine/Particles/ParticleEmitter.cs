using System.Runtime.InteropServices;

namespace Lillyhop.Engine.Particles;

/// <summary>
/// Throws out sprites that face the screen, on game time. Lengths are in the emitter's local units
/// (so screen units on a canvas), and every setting may be changed between plays.
/// </summary>
public class ParticleEmitter(params string[] sprites) : Visual, IUpdatable
{
    private readonly List<Particle> _particles = [];
    private Sprite?[] _sprites = [.. sprites.Select(Sprite.Load)];

    /// <summary>The particles' places in the list, sprite by sprite in the order thrown, so that a sprite's run visits its own.</summary>
    private int[] _bySprite = [];

    /// <summary>Where each sprite's particles begin in <see cref="_bySprite"/>, and where the last ones end.</summary>
    private int[] _spriteStarts = new int[sprites.Length + 1];
    private bool _isSorted;
    private double _startTime;
    private double _allDeadAt;
    private double _owed;
    private bool _hasBurst;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Sprite?> Sprites
    {
        get => _sprites;
        set => (_sprites, _spriteStarts, _isSorted) = ([.. value], new int[value.Count + 1], false);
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
        (particle.Origin, particle.Velocity, particle.LaunchedAt) = (PositionOf(particle), velocity, Now);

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
                DrawThoseOf(painter, sprite, _bySprite.AsSpan(_spriteStarts[index].._spriteStarts[index + 1]));
            }
        }
    }

    private void DrawThoseOf(Painter painter, Sprite sprite, ReadOnlySpan<int> those)
    {
        var matrix = InWorldSpace ? painter.WorldToScreen : painter.LocalToScreen;
        var zoom = new Vector3(matrix.M11, matrix.M21, matrix.M31).Length();
        var turn = InWorldSpace ? 0 : Geometry.AngleOf(new Vector2(matrix.M11, matrix.M12));
        var (now, gravity, aspect) = (Now, Gravity * LengthScale, sprite.Size.Y / sprite.Size.X);
        var (farPlane, screen) = (painter.FarPlane, Screen.Bounds);
        var particles = Particles;

        // Most emitters' particles do not spin, and then many share an angle: the last direction found serves the next.
        var (lastAngle, lastDirection) = (float.NaN, Vector2.Zero);
        painter.Begin(sprite, zoom * LengthScale * Size.Max / sprite.Size.X);
        foreach (var index in those)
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
}
