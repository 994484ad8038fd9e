/*
 * Draws a backdrop of night, stars and moon, in that order, so that each covers the one before.
 * The stars are scattered once for the whole class, and every draw shifts them by the longitude
 * and latitude beneath the camera and makes them pulse with time. Nothing is stored between draws.
 */
namespace Lillyhop.Game.Map;

/// <summary>The night behind the globe, whose stars twinkle and slide by as it turns.</summary>
public sealed class StarrySky : Visual
{
    /// <summary>Below this camera size the globe covers the whole screen.</summary>
    public const float HiddenBelowSize = 17;

    private const float ScreenUnitsPerTurn = 1200;

    private static readonly Star[] Stars = Scatter();

    private readonly Sprite? _night = Sprite.Load("Sprites/Map/Sky");
    private readonly Sprite? _star = Sprite.Load("Sprites/Map/Star");
    private readonly Sprite? _moon = Sprite.Load("Sprites/Map/Moon");

    public StarrySky() => Layer = Layers.Backdrop;

    protected override void Draw(Painter painter)
    {
        if (Stage.Camera.Size < HiddenBelowSize || _night is null || _star is null || _moon is null)
        {
            return;
        }

        Place(painter, _night, Screen.Center);
        var under = GeoPoint.Under(Stage.Camera.Position);
        var slide = new Vector2(under.Longitude, under.Latitude) / 360 * ScreenUnitsPerTurn;
        painter.Begin(_star, 1);
        foreach (var star in Stars)
        {
            // Ranges from 0.5 to 1 and drives both size and opacity. Adding the star's own X to
            // the phase keeps stars of equal pace from pulsing together.
            var twinkle = 0.75f + 0.25f * MathF.Sin(Time.Now * star.Pace + star.Place.X);
            var place = star.Place + slide;
            // Wraps the star into one turn, then centres that strip on the screen. The remainder
            // keeps the sign of its left side, so a turn is added first: a star at 100 with a
            // slide of -300 goes from -200 to 1000.
            place.X = (place.X + ScreenUnitsPerTurn) % ScreenUnitsPerTurn - (ScreenUnitsPerTurn - Screen.Width) / 2;
            var half = star.Size * twinkle / 2;
            painter.Stamp(place, new Vector2(half, 0), new Vector2(0, half), star.Color.WithAlpha(twinkle));
        }

        painter.End();
        Place(painter, _moon, new Vector2(250, 1530 + 8 * MathF.Sin(Time.Now * 0.7f)));
    }

    private static void Place(Painter painter, Sprite sprite, Vector2 center)
    {
        painter.Begin(sprite, 1);
        painter.Stamp(center, sprite.Size with { Y = 0 } / 2, sprite.Size with { X = 0 } / 2, Color.White);
        painter.End();
    }

    private static Star[] Scatter()
    {
        var chance = new Chance(7);
        Color[] tints = [Color.White, Color.Hex(0xffee9a), Color.Hex(0xbfeaff), Color.Hex(0xf3cfff)];
        // The 300 units beyond the top and bottom match the largest vertical slide, 90 / 360 *
        // 1200 at a pole. The fourth power keeps most stars small: a draw of 0.5 gives a size of
        // about 17, a draw of 1 gives 64.
        return
        [
            .. Enumerable.Range(0, 190).Select(_ => new Star(
                new Vector2(chance.Range(0, ScreenUnitsPerTurn), chance.Range(-300, Screen.Height + 300)),
                Size: 14 + 50 * MathF.Pow(chance.Value(), 4),
                Pace: chance.Range(1f, 3f),
                chance.Pick(tints))),
        ];
    }

    private readonly record struct Star(Vector2 Place, float Size, float Pace, Color Color);
}
