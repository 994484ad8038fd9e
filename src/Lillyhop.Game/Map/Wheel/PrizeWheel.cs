namespace Lillyhop.Game.Map;

/// <summary>A wooden wheel of six segments under a pointer that clacks over its pegs. Segments count counter-clockwise.</summary>
public sealed class PrizeWheel : UiNode, ILateUpdatable
{
    public const int SegmentCount = 6;

    private const float SegmentDegrees = 360f / SegmentCount;
    private const float PrizeRadius = 238;

    /// <param name="prizes">What each of the six segments shows; about 190 across fits.</param>
    public PrizeWheel(IReadOnlyList<UiNode> prizes)
    {
        Size = Disc.Size;
        for (var segment = 0; segment < SegmentCount; segment++)
        {
            var turn = (segment + 0.5f) * SegmentDegrees;
            var place = Geometry.Direction(90 + turn) * PrizeRadius;
            Disc.Add(prizes[segment].At(place.X, place.Y)).Angle = turn;
        }

        Disc.Angle = -SegmentDegrees / 2;
        this.With(
            new Image("Sprites/Map/Wheel/Stand").At(0, -370),
            Disc,
            new Image("Sprites/Map/Wheel/Gloss"),
            new Image("Sprites/Map/Wheel/Hub"),
            Pointer.At(0, 440));
    }

    public Image Disc { get; } = new("Sprites/Map/Wheel/Disc");

    public Image Pointer { get; } = new("Sprites/Map/Wheel/Pointer") { Pivot = new Vector2(0.5f, 0.7f) };

    public int SegmentAtPointer => (int)(Geometry.NormalizeAngle(-Disc.Angle) / SegmentDegrees);

    /// <summary>A small, slowly turning wheel for a button.</summary>
    public static UiNode Miniature(float size)
    {
        var disc = new Image("Sprites/Map/Wheel/Disc").Stretched();
        return Box(size, size,
            disc,
            new ClipPlayer(new Clip(9, loops: true).Track(angle => disc.Angle = angle, new Curve((0, 0), (1, -360)))),
            new Image("Sprites/Map/Wheel/Hub").Sized(size * 0.34f, size * 0.34f),
            new Image("Sprites/Map/Wheel/Pointer").Sized(size * 0.3f, size * 0.38f).At(0, size * 0.48f));
    }

    /// <summary>Turns at least five times and comes to rest inside a segment, clear of its borders.</summary>
    public Tween SpinTo(int segment, float seconds) =>
        Disc.SpinTo(-(5 * 360 + segment * SegmentDegrees + Chance.Looks.Range(5f, 55f)), seconds, Ease.OutCirc)
            .OnStart(() => Tween.After(0, () => AudioManager.Instance.PlayAudioId(AudioId.roll_wheel)));

    /// <summary>Pushes the pointer aside while a peg is within 5 degrees of it.</summary>
    public void CheckPointer()
    {
        var fromPeg = SegmentDegrees / 2 - MathF.Abs(Disc.Angle % SegmentDegrees - SegmentDegrees / 2);
        Pointer.Angle = 20 * (1 - Math.Clamp(fromPeg, 0, 5) / 5);
    }

    void ILateUpdatable.LateUpdate() => CheckPointer();
}
