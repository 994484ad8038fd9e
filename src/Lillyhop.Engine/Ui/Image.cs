namespace Lillyhop.Engine.Ui;

public enum ImageFit
{
    /// <summary>As large as fits without distortion; a sprite with borders is stretched as a nine-slice instead.</summary>
    Contain,
    Stretch,
    Tile,

    /// <summary>Shows <see cref="Image.FillAmount"/> of the sprite from the left.</summary>
    FillRight,
    FillUp,
    FillClockwise,
}

/// <summary>A sprite in a rectangle of the interface; the rectangle starts at the sprite's own size.</summary>
public class Image : UiNode
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? default;
    }

    public Image(string path)
        : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Thins or thickens the borders of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var (area, amount) = (LocalRect, Geometry.Clamp01(FillAmount));
        switch (Fit)
        {
            case ImageFit.Contain when Sprite.Slice is null:
                var room = Size / Sprite.Size;
                painter.Stretch(Sprite, Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y)));
                break;
            case ImageFit.Tile:
                painter.Tile(Sprite, area, Sprite.Size);
                break;
            case ImageFit.FillRight when Sprite.Slice is not null:
                painter.Stretch(Sprite, area with { Max = area.At(new Vector2(amount, 1)) }, BorderScale);
                break;
            case ImageFit.FillRight or ImageFit.FillUp:
                painter.Crop(Sprite, area, Fit == ImageFit.FillUp ? new Rect(0, 0, 1, amount) : new Rect(0, 0, amount, 1));
                break;
            case ImageFit.FillClockwise:
                painter.Sector(Sprite, area, amount);
                break;
            default:
                painter.Stretch(Sprite, area, BorderScale);
                break;
        }
    }
}
