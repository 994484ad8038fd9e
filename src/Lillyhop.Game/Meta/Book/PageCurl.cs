namespace Lillyhop.Game.Meta;

/// <summary>
/// The lifted part of a turning page: paper rolled over a slanting cylinder that travels from the outer edge to the spine. What
/// still lies flat is the page itself, cut off at <see cref="FlatPart"/>; the flap is always wide enough to hide that cut.
/// </summary>
public sealed class PageCurl : Visual
{
    private const int Rows = 8;
    private const int RollColumns = 12;
    private const int Columns = RollColumns + 3;
    private const float LargestRadius = 62;

    private static readonly Vector2 Half = BookPage.PaperSize / 2;
    private static readonly Color Unlit = Color.Hex(0xa8845a);

    private readonly Sprite? _paper = Sprite.Load(BookManager.ArtFolder + "Paper");
    private readonly Sprite? _pixel = Sprite.Load("Sprites/Ui/Pixel");

    /// <summary>From 0, flat on the right, to 1, flat on the left.</summary>
    public float Progress { get; set; }

    public Rect FlatPart => new(-Half, Half with { X = FoldAt(0) });

    private float Peeled => Progress * 2 * Half.X;

    /// <summary>How far the top of the fold trails its bottom.</summary>
    private float Lag => 0.24f * Peeled * (1 - Progress * Progress * Progress);

    private float Radius => MathF.Max(0.01f, MathF.Min(0.1f * Peeled, LargestRadius) * MathF.Min(1, 5 * (1 - Progress)));

    /// <summary>At right angles to the fold, towards the outer edge.</summary>
    private Vector2 Across => Vector2.Normalize(new Vector2(2 * Half.Y, -Lag));

    protected override void Draw(Painter painter)
    {
        if (_paper is null || _pixel is null)
        {
            return;
        }

        var strength = MathF.Min(1, 6 * MathF.Min(Progress, 1 - Progress));
        var (foot, head) = (new Vector2(FoldAt(0), -Half.Y), new Vector2(FoldAt(1), Half.Y));
        painter.Begin(_pixel, 1);
        Shadow(painter, foot, head, new Vector2(MathF.Min(Radius + 170, Peeled - Lag), 0), 0.6f * strength);
        Shadow(painter, Bend(0, Columns).Place, Bend(1, Columns).Place, new Vector2(-70 * strength, -12), 0.4f * strength);
        painter.End();
        DrawFlap(painter, _paper);
    }

    private static void Shadow(Painter painter, Vector2 from, Vector2 to, Vector2 reach, float alpha)
    {
        var (middle, dark, clear) = (new Vector2(0.5f), Theme.Ink.WithAlpha(alpha), Theme.Ink.WithAlpha(0));
        painter.Quad(
            painter.Add(painter.Project(from), middle, dark),
            painter.Add(painter.Project(from + reach), middle, clear),
            painter.Add(painter.Project(to + reach), middle, clear),
            painter.Add(painter.Project(to), middle, dark));
    }

    // Column by column from the fold outwards, so that the top of the roll is painted over its underside.
    private void DrawFlap(Painter painter, Sprite paper)
    {
        painter.Begin(paper, painter.Zoom);
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var (place, uv, light) = Bend(row / (float)Rows, column);
                var corner = painter.Add(painter.Project(place), uv, Color.Lerp(Unlit, Color.White, light));
                if (column > 0 && row > 0)
                {
                    painter.Quad(corner - Rows - 2, corner - 1, corner, corner - Rows - 1);
                }
            }
        }

        painter.End();
    }

    private float FoldAt(float height) => Half.X - Peeled + Lag * height;

    private (Vector2 Place, Vector2 Uv, float Light) Bend(float height, int column)
    {
        var (fold, across, roll) = (FoldAt(height), Across, MathF.PI * Radius);
        var length = (Half.X - fold) * across.X;
        var distance = MathF.Min(length, column <= RollColumns
            ? roll * column / RollColumns
            : float.Lerp(roll, length, (column - RollColumns) / (float)(Columns - RollColumns)));
        var flat = new Vector2(fold + distance / across.X, float.Lerp(-Half.Y, Half.Y, height));
        var angle = MathF.Min(distance / Radius, MathF.PI);
        var place = flat + across * (Radius * MathF.Sin(angle) - MathF.Max(0, distance - roll) - distance);

        // What rises towards the eye grows a little.
        place.Y *= 1 + Radius * (1 - MathF.Cos(angle)) * 0.00022f;
        var light = column <= RollColumns
            ? MathF.Max(0, -MathF.Cos(angle))
            : 1 - 0.22f * (Radius / LargestRadius) * (column - RollColumns) / 3;
        return (place, (flat + Half) / (2 * Half), light);
    }
}
