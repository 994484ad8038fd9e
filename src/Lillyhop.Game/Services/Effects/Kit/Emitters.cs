/*
 * Builds the particle emitters and glow sprites that effects are assembled from. Recipes such as
 * Bloom, Debris and Spray make a new emitter with a full set of values, and the more specific ones
 * adjust the result. The chained methods (Trailing, Aimed, Falling and the like) change the
 * emitter they are given and return that same object, so a later call overwrites what an earlier
 * one set. Use them on a fresh emitter, since a shared one would change for all its users.
 */
namespace Lillyhop.Game.Services;

/// <summary>The recipes that every effect is mixed from. Lengths are world units at block scale 1, where a cell is 1.28 wide.</summary>
public static class Emitters
{
    public static readonly Color Gold = Color.Hex(0xffd94a);
    public static readonly Color Ember = Color.Hex(0xff9a30);
    public static readonly Color Frost = Color.Hex(0xa9e6fb);
    /// <summary>
    /// Gradients are shared by the emitters that use them, as are the curves below, so changing one
    /// changes several recipes.
    /// </summary>
    public static readonly Gradient Fire = new(Ember, Gold, Color.Hex(0xfffbd0));
    public static readonly Gradient Water = new(Theme.Blue, Frost, Color.White);
    public static readonly Gradient Rainbow = new(Theme.Red, Theme.Orange, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple);

    /// <summary>
    /// Grows from 0.35 to full size and never shrinks, so Bloom pairs it with Fade to make the
    /// picture vanish.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.35f), (1, 1)) { Ease = Ease.OutCubic };
    /// <summary>
    /// Full size at a fifth of the life, then down to nothing, so pieces that use it need no fade.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.4f), (0.2f, 1), (1, 0)) { Ease = Ease.OutSine };
    /// <summary>
    /// Swells fast, sags a little to 0.85, then thins away to nothing, which also ends the smoke
    /// without a fade.
    /// </summary>
    private static readonly Curve Billow = new((0, 0.45f), (0.2f, 1), (0.45f, 0.85f), (1, 0));
    /// <summary>
    /// Keeps nine tenths of the size until 0.65 of the life, so debris stays readable while it
    /// tumbles and shrinks only near the end.
    /// </summary>
    private static readonly Curve ShrinkLate = new((0, 1), (0.65f, 0.9f), (1, 0));
    private static readonly Curve Shrink = new((0, 1), (1, 0.1f));
    /// <summary>
    /// The drop to zero starts at a quarter of the life; FadeLate waits until 0.55.
    /// </summary>
    private static readonly Curve Fade = new((0.25f, 1), (1, 0));
    private static readonly Curve FadeLate = new((0.55f, 1), (1, 0));
    private static readonly Curve Appear = new((0, 0), (0.4f, 1));

    public static string Art(string name) => "Sprites/Effect/" + name;

    /// <summary>One picture that swells and fades.</summary>
    public static ParticleEmitter Bloom(string art, float size, float seconds) =>
        new(Art(art)) { Burst = 1, Size = size, Lifetime = seconds, StartAngle = (0, 360), SizeOverLife = Swell, AlphaOverLife = Fade };

    /// <summary>A pool of shadow, against which light shows even over the brightest blocks.</summary>
    public static SpriteNode Gloom(float size) => new SpriteNode(Art("Glow")).Tinted(Theme.Ink).Scaled(size);

    /// <summary>
    /// Additive light brightens what lies behind it and so shows little on pale blocks; Gloom gives
    /// it something dark to stand out against.
    /// </summary>
    public static ParticleEmitter Flash(float size, float seconds = 0.22f) => Bloom("Glow", size, seconds).Glowing();

    public static ParticleEmitter Ring(float size, float seconds = 0.35f) => Bloom("Ring", size, seconds);

    public static ParticleEmitter Rays(float size, float seconds = 0.45f) => Bloom("Rays", size, seconds).Glowing().Spinning(70);

    /// <summary>The jagged heart of an explosion.</summary>
    public static ParticleEmitter Fireball(float size, float seconds)
    {
        // Bloom's swell and early fade are replaced, so the fireball jumps to full size, stays
        // opaque past half its life and then collapses.
        var fireball = Bloom("Boom", size, seconds);
        (fireball.SizeOverLife, fireball.AlphaOverLife) = (Pop, FadeLate);
        return fireball;
    }

    /// <summary>Solid pieces that are tossed up, tumble and fall.</summary>
    public static ParticleEmitter Debris(int count, FloatRange size, float seconds, params string[] sprites) => new(sprites)
    {
        Burst = count,
        Size = size,
        Lifetime = (seconds * 0.7f, seconds),
        Direction = (10, 170),
        Speed = (3.5f, 9.5f),
        Area = new Vector2(0.8f),
        Gravity = 26,
        Drag = 0.9f,
        StartAngle = (0, 360),
        Spin = (-520, 520),
        SizeOverLife = ShrinkLate,
    };

    public static ParticleEmitter Shards(int count, float seconds = 0.8f) =>
        Debris(count, (0.42f, 0.78f), seconds, Art("Shard1"), Art("Shard2"), Art("Shard3"));

    /// <summary>Streaks that shoot out as far as a reach.</summary>
    public static ParticleEmitter Sparks(int count, float reach, float seconds = 0.4f)
    {
        // Streaks grow with the reach so that long throws don't look thin: a reach of 1.4 gives
        // sizes from 0.39 to about 0.71.
        var sparks = Spray(count, reach, (0.25f + reach * 0.1f, 0.4f + reach * 0.22f), seconds, Art("Streak"));
        (sparks.PointsAlongThrow, sparks.StartColor, sparks.SizeOverLife) = (true, Fire, Shrink);
        return sparks;
    }

    /// <summary>
    /// The count is the size of a single burst. Pass 0 when Trailing follows, as it clears the
    /// burst and emits by rate instead.
    /// </summary>
    public static ParticleEmitter Twinkles(int count, float reach, float seconds = 0.5f) =>
        Spray(count, reach, (0.4f, 0.9f), seconds, Art("Sparkle")).Spinning((-120, 120));

    /// <summary>
    /// A gravity of 3 only bends the paths of the stars, against 26 for Debris, which drops like
    /// solid matter.
    /// </summary>
    public static ParticleEmitter Stars(int count, float reach, float seconds = 0.6f) =>
        Spray(count, reach, (0.4f, 0.8f), seconds, Art("Star")).Spinning((-320, 320)).Colored(Fire).Falling(3);

    /// <summary>
    /// The size is the upper limit, with the smallest puffs at 0.6 of it. Negative gravity makes
    /// the smoke rise, and the narrow start angle keeps the puffs nearly upright.
    /// </summary>
    public static ParticleEmitter Smoke(int count, float reach, float size, float seconds = 0.45f)
    {
        var smoke = Spray(count, reach, (size * 0.6f, size), seconds, Art("Puff1"), Art("Puff2")).Spinning((-70, 70)).Falling(-2);
        (smoke.SizeOverLife, smoke.StartAngle) = (Billow, (-40, 40));
        return smoke;
    }

    /// <summary>
    /// Spray derives speed from reach and time: a reach of 1.5 over 0.5 seconds throws drops at 4.2
    /// to 9 units a second, and they live 0.325 to 0.5 seconds. Each drop points along its throw.
    /// </summary>
    public static ParticleEmitter Drops(int count, float reach, float seconds = 0.5f)
    {
        var drops = Spray(count, reach, (0.35f, 0.65f), seconds, Art("Drop")).Colored(Water).Falling(6);
        (drops.PointsAlongThrow, drops.SizeOverLife) = (true, ShrinkLate);
        return drops;
    }

    /// <summary>Streaks that are sucked into the middle while something charges.</summary>
    public static ParticleEmitter Inrush(float perSecond, float radius) => new(Art("Streak"))
    {
        Rate = perSecond,
        Radius = radius,
        Speed = -radius / 0.3f,
        Lifetime = 0.26f,
        Size = (radius * 0.2f, radius * 0.4f),
        PointsAlongThrow = true,
        AlphaOverLife = Appear,
        StartColor = Fire,
    };

    /// <summary>Turns a burst into a steady flow that is left behind as the emitter moves.</summary>
    public static ParticleEmitter Trailing(this ParticleEmitter emitter, float perSecond, float scatter = 0.3f)
    {
        (emitter.Burst, emitter.Rate, emitter.InWorldSpace, emitter.Area) = (0, perSecond, true, new Vector2(scatter));
        // With the burst at 0 nothing goes off at once. World space is what leaves the pieces
        // behind; otherwise they would travel along with the emitter.
        return emitter;
    }

    /// <summary>
    /// Replaces the recipe's own gradient, such as the Fire that Sparks sets.
    /// </summary>
    public static ParticleEmitter Colored(this ParticleEmitter emitter, Gradient colors)
    {
        emitter.StartColor = colors;
        return emitter;
    }

    /// <summary>
    /// Degrees run from 0 at the right to 90 straight up. Without a speed the recipe's own is kept:
    /// Debris aimed at (60, 120) still flies at 3.5 to 9.5.
    /// </summary>
    public static ParticleEmitter Aimed(this ParticleEmitter emitter, FloatRange degrees, FloatRange? speed = null)
    {
        (emitter.Direction, emitter.Speed) = (degrees, speed ?? emitter.Speed);
        return emitter;
    }

    /// <summary>
    /// Replaces the gravity rather than adding to it, so Falling(-3) turns heavy debris into
    /// floating bubbles.
    /// </summary>
    public static ParticleEmitter Falling(this ParticleEmitter emitter, float gravity)
    {
        emitter.Gravity = gravity;
        return emitter;
    }

    /// <summary>
    /// A range gives the pieces differing spins, while a single number gives them one spin; 0 stops
    /// the tumbling that Debris sets.
    /// </summary>
    public static ParticleEmitter Spinning(this ParticleEmitter emitter, FloatRange degreesPerSecond)
    {
        emitter.Spin = degreesPerSecond;
        return emitter;
    }

    /// <summary>
    /// Holds the emitter back after Play, so one EmitterSet can be started in a single call and
    /// still go off in stages.
    /// </summary>
    public static ParticleEmitter After(this ParticleEmitter emitter, float seconds)
    {
        emitter.Delay = seconds;
        return emitter;
    }

    /// <summary>
    /// Generic so that an emitter or a sprite keeps its own type, and more calls can be chained
    /// after it.
    /// </summary>
    public static T Glowing<T>(this T visual)
        where T : Visual
    {
        visual.Blend = Blend.Additive;
        return visual;
    }

    // Thrown hard and braked hard: the pieces have all but stopped when they vanish.
    private static ParticleEmitter Spray(int count, float reach, FloatRange size, float seconds, params string[] sprites) => new(sprites)
    {
        Burst = count,
        Size = size,
        Lifetime = (seconds * 0.65f, seconds),
        Radius = reach * 0.15f,
        Drag = 3.2f / seconds,
        Speed = (reach * 1.4f / seconds, reach * 3 / seconds),
        SizeOverLife = Pop,
    };
}
