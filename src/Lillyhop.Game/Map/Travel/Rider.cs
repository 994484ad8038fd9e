using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The player's frog on its boat, as it shows on the globe.</summary>
public sealed class Rider : Node
{
    private const float BoatWidth = 1.9f;
    private const float FrogSize = 1.28f;

    private readonly SpriteNode _boat = new() { FacesCamera = true, Size = new Vector2(1, 320f / 560) * BoatWidth };
    private readonly SpriteNode _frog = new() { FacesCamera = true, Size = new Vector2(FrogSize), Order = 1 };

    public Rider()
    {
        Order = MapOrder.Marker;

        // The seat is above the stop, so that the frog stays put when the boat turns round.
        _boat.Pivot = new Vector2(250f / 560, 0.24f);
        _frog.Pivot = new Vector2(0.5f, -0.3f);
        this.With(Puddle(), _boat, _frog);
        ShowFrog(Saved.CurrentFrogId);
        ShowBoat(Saved.CurrentBoatId);
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, ShowFrog);
        EventManager.OnCurrentBoatChangeEventHandler.Add(this, ShowBoat);

        // A boat on trial comes and goes without an event of its own: it is boarded at the wheel and left at the trip's end.
        EventManager.OnCloseSpinWhellPopupEventHandler.Add(this, () => ShowBoat(Saved.CurrentBoatId));
        EventManager.OnPlayerCompleteMovingEventHandler.Add(this, _ => ShowBoat(Saved.CurrentBoatId));
    }

    /// <summary>What the boat and the frog each cover around the seat, in world units, whichever way the boat faces.</summary>
    public Rect[] Outlines => [Outline(_boat), Outline(_frog)];

    /// <summary>Turns the boat towards a point of the globe.</summary>
    public void HeadFor(Vector3 point) => _boat.FlipX = Vector3.Dot(point - Position, Right) > 0;

    // The boats are fish, and bring their own water wherever the way leads over land.
    private static SpriteNode Puddle() => new("Sprites/Map/Puddle") { FacesCamera = true, Size = new Vector2(2.3f, 0.92f), Order = -1 };

    // Mirrored across the seat too, since the boat flips to face the way ahead.
    private static Rect Outline(SpriteNode part)
    {
        var (low, high) = (-part.Pivot * part.Size, (Vector2.One - part.Pivot) * part.Size);
        var across = MathF.Max(MathF.Abs(low.X), MathF.Abs(high.X));
        return new Rect(-across, low.Y, across, high.Y);
    }

    private void ShowFrog(FrogId frog) => _frog.Sprite = SpriteAtlasManager.Instance.FrogSprites[frog];

    private void ShowBoat(BoatId boat) => _boat.Sprite = SpriteAtlasManager.BoatSprite(boat);
}
