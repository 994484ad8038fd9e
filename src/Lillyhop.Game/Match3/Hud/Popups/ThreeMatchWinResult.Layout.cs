/*
 * Lays out the win popup in its constructor: three stars, the frog on a sunburst, the score and
 * the button back to the map, with confetti on top. Each star is an empty outline carrying a full
 * image, and the full images are kept in _starFills from left to right so that Celebrate can light
 * them in turn.
 */
namespace Lillyhop.Game.Match3;

public sealed partial class ThreeMatchWinResult
{
    /// <summary>
    /// Offsets from the middle of the star box. The middle star is larger and sits 44 higher than
    /// the outer two, which tilt by 12 in opposite directions.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Angle)[] StarPlaces =
        [(-240, -30, 220, 12), (0, 14, 270, 0), (240, -30, 220, -12)];

    private readonly Image[] _starFills = [.. StarPlaces.Select(_ => Kit.Piece("StarFull").Stretched())];
    private readonly Image _frogPortrait = Kit.Slot(340);

    private readonly ParticleEmitter _confetti = new("Sprites/Hud/Confetti", "Sprites/Hud/Streamer", "Sprites/Ui/Sparkle")
    {
        Rate = 30,
        Duration = 2,
        Area = new Vector2(Screen.Width, 0),
        Lifetime = (3.5f, 4.5f),
        Size = (30, 52),
        Speed = (220, 480),
        Direction = (250, 290),
        Gravity = 90,
        StartAngle = (0, 360),
        Spin = (-260, 260),
        StartColor = new Gradient(Theme.Red, Theme.Orange, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple),
        AlphaOverLife = new Curve((0.8f, 1), (1, 0)),
    };

    public ThreeMatchWinResult(Counter cover)
        : base(cover)
    {
        var stars = Box(740, 270);
        foreach (var (place, fill) in StarPlaces.Zip(_starFills))
        {
            fill.Order = 1; // A landing star is far larger than its place, and must pass over its neighbours.
            stars.Add(Kit.Piece("StarEmpty").Sized(place.Size, place.Size).At(place.X, place.Y).With(fill)).Angle = place.Angle;
        }

        var content = Column(20,
            stars,
            Box(740, 350, new Sunburst(520), _frogPortrait),
            Kit.Well(640, 170, Label.Heading("gameover_score", 560, 36).At(0, 48), ScoreText.At(0, -22)),
            Box(0, 0),
            BackToMapButton);
        // Half the screen height plus 40 puts the emitter just above the top edge, so pieces drift
        // into view instead of appearing in it.
        this.With(new Panel("gameover_win_title", content), _confetti.At(0, Screen.Height / 2 + 40));
    }

    public Label ScoreText { get; } = Label.Heading(width: 590, size: 84);

    public IReadOnlyList<Image> StarFills => _starFills;

    public Button BackToMapButton { get; } = Button.Primary("back_to_map", width: 580);
}
