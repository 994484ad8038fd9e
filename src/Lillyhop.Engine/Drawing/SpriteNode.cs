namespace Lillyhop.Engine.Drawing;

/// <summary>A sprite in the world, lying in its own x-y plane.</summary>
public class SpriteNode(Sprite? sprite = null) : Visual
{
    private Vector2? _size;

    public SpriteNode(string path)
        : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? default) / Sprite.UnitsPerWorldUnit;
        set => _size = value;
    }

    /// <summary>The point of the picture that sits on the node's origin, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    public bool IsTiled { get; set; }

    /// <summary>Keeps the picture upright and flat to the screen however the node or the camera is turned.</summary>
    public bool FacesCamera { get; set; }

    protected internal override bool DrawsNothing => Sprite is null;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || painter.LocalToScreen.M43 > painter.FarPlane)
        {
            return;
        }

        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var area = new Rect(-Pivot * Size * flip, (Vector2.One - Pivot) * Size * flip);
        if (FacesCamera)
        {
            var zoom = WorldScale.XY() * Stage.Camera.ScreenUnitsPerWorldUnit;
            var half = area.Size / 2 * zoom;
            painter.Begin(Sprite, 2 * MathF.Abs(half.X) / Sprite.Size.X);
            painter.Stamp(painter.Project(default) + area.Center * zoom, half with { Y = 0 }, half with { X = 0 }, Color.White);
            painter.End();
        }
        else if (IsTiled)
        {
            painter.Tile(Sprite, area, Sprite.Size / Sprite.UnitsPerWorldUnit);
        }
        else
        {
            painter.Stretch(Sprite, area, 1 / Sprite.UnitsPerWorldUnit);
        }
    }
}
