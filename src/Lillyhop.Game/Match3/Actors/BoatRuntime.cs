/*
 * Draws the boat from two copies of one picture, so that the part under water looks faint, and
 * keeps it swaying. The constructor stacks the layers, LoadFromId picks the picture and places the
 * boat near the bottom of the view, and each update calls Bob. Bob moves both copies and Seat
 * alike, so that the halves match and the seat stays on the boat's back.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The sea creature that carries the frog, bobbing half under water. Its origin is where the frog sits.</summary>
public sealed partial class BoatRuntime : Node, IUpdatable
{
    private const float BodyScale = 0.76f;
    private const float HeightAboveScreenEdge = 1.75f;

    /// <summary>In a boat's picture the waterline lies 160 units below the seat.</summary>
    private const float Waterline = -160 * BodyScale / Sprite.UnitsPerWorldUnit;

    private readonly SpriteNode _aboveWater = Body();
    private readonly SpriteNode _belowWater = Body();
    private readonly SpriteNode _foam = new("Sprites/Hud/Foam") { Order = 3 };
    private readonly SpriteNode _backFoam = new("Sprites/Hud/Foam") { FlipX = true, Alpha = 0.45f };

    public BoatRuntime()
    {
        Stage.Register(this);
        Layer = Layers.Backdrop + 1;
        (_belowWater.Alpha, _belowWater.Order) = (0.3f, 1);
        var ripples = new ParticleEmitter("Sprites/Hud/Ripple")
        {
            PlaysOnEnable = true,
            Rate = 0.7f,
            Duration = float.PositiveInfinity,
            Lifetime = 3.2f,
            Size = 5.4f,
            SizeOverLife = new Curve((0, 0.5f), (1, 1)) { Ease = Ease.OutSine },
            AlphaOverLife = new Curve((0, 0), (0.2f, 0.55f), (1, 0)),
        };
        // The clip sits on this parent, which does not bob, so the opaque copy is cut off at a
        // steady waterline while it moves; below that the faint copy shows.
        var surface = new Node { Clip = new Rect(-3, Waterline, 3, 3), Order = 2 };
        this.With(ripples.At(0, Waterline), _backFoam, _belowWater, surface.With(_aboveWater), Seat, _foam);
    }

    public static BoatRuntime Instance => Stage.Get<BoatRuntime>();

    /// <summary>Rides the waves with the boat's back.</summary>
    public Node Seat { get; } = new() { Order = 4 };

    public BoatId BoatId { get; private set; }

    public void LoadFromId(BoatId id)
    {
        BoatId = id;
        Position = GameConstants.WorldCoordinates.BottomVisableBoundryPosition.WithZ() + Vector3.UnitY * HeightAboveScreenEdge;
        _aboveWater.Sprite = _belowWater.Sprite = SpriteAtlasManager.BoatSprite(id);
        Bob();
    }

    void IUpdatable.Update() => Bob();

    /// <summary>
    /// The pivot is the seat, 250 from the left and 90 from the top of a 560 by 320 picture, which
    /// makes it the node's origin and the centre of the roll.
    /// </summary>
    private static SpriteNode Body() => new SpriteNode { Pivot = new Vector2(250 / 560f, 1 - 90 / 320f) }.Scaled(BodyScale);

    private void Bob()
    {
        // The lift repeats after about 3.3 s and the roll after about 4.1 s, so the motion does
        // not look like a short loop.
        var phase = Time.Now * 1.9f;
        var (lift, roll) = (0.05f * MathF.Sin(phase), 2 * MathF.Sin(phase * 0.8f + 1));
        foreach (var part in (ReadOnlySpan<Node>)[_aboveWater, _belowWater, Seat])
        {
            part.At(0, lift).Angle = roll;
        }

        _foam.At(0.05f + 0.09f * MathF.Sin(phase * 0.6f), Waterline);
        _backFoam.At(0.05f - 0.16f * MathF.Sin(phase * 0.6f), Waterline + 0.09f);
    }
}
