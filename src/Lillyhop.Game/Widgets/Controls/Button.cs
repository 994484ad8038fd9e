namespace Lillyhop.Game.Widgets;

public enum ButtonColor
{
    /// <summary>Go on.</summary>
    Green,

    /// <summary>The second choice.</summary>
    Orange,
    Blue,

    /// <summary>Close or give up.</summary>
    Red,
    Grey,
}

/// <summary>The glossy capsule with a caption and perhaps an icon; it turns grey while it cannot be used.</summary>
public sealed class Button : OverrideButton
{
    /// <summary>The lip takes the bottom of the picture, so the middle of the face is this share of the height above the middle.</summary>
    private const float FaceLift = 0.06f;

    private readonly Image _body = new();

    public Button(ButtonColor color, string? key, Action? onClick = null, float width = 520, float height = 140)
    {
        Face.With(_body.Stretched(), Caption, Icon);
        Caption.Style = Theme.Outlined(height * 0.4f) with { Wraps = true };
        if (key is not null)
        {
            Caption.SetKey(key);
        }

        (Paint, Size) = (color, new Vector2(width, height));
        this.Calling(onClick);
    }

    public Label Caption { get; } = Label.Outlined();

    public Image Icon { get; } = new();

    public ButtonColor Paint
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public static Button Primary(string? key, Action? onClick = null, float width = 520, float height = 140) =>
        new(ButtonColor.Green, key, onClick, width, height);

    public static Button Secondary(string? key, Action? onClick = null, float width = 520, float height = 140) =>
        new(ButtonColor.Orange, key, onClick, width, height);

    /// <summary>Blue with a film camera: it shows an intermission first.</summary>
    public static Button Video(string? key, Action? onClick = null, float width = 520, float height = 140) =>
        new Button(ButtonColor.Blue, key, onClick, width, height).WithIcon("Sprites/Ui/Icon/Video");

    /// <summary>Green with a currency, such as "Gem", before a price that is set on <see cref="Caption"/>.</summary>
    public static Button Price(string currency, Action? onClick = null, float width = 340, float height = 140) =>
        Primary(null, onClick, width, height).WithIcon("Sprites/MainMenu/" + currency);

    /// <summary>A round button with a glyph of Sprites/Ui/Icon.</summary>
    public static OverrideButton Round(ButtonColor color, string icon, Action? onClick = null, float size = 128) =>
        Of(size, size, onClick, Kit.Piece("Round" + color).Stretched(), Kit.Icon(icon, size * 0.56f).At(0, size * 0.045f));

    public static OverrideButton Close(Action? onClick = null) => Round(ButtonColor.Red, "Close", onClick, 112);

    public static Button Share() => new Button(ButtonColor.Blue, "share_label", width: 420, height: 110).WithIcon("Sprites/Ui/Icon/Share");

    public Button WithIcon(string spritePath)
    {
        Icon.Sprite = Sprite.Load(spritePath);
        OnResized();
        return this;
    }

    protected override void OnResized()
    {
        var (margin, iconSize, lift) = (Size.Y * 0.24f, Icon.Sprite is null ? 0 : Size.Y * 0.6f, Size.Y * FaceLift);
        Icon.Sized(iconSize, iconSize).At(Anchors.Left, margin + iconSize / 2, lift);
        Caption.Sized(Size.X - 2 * margin - iconSize, Size.Y * 0.72f).At(iconSize / 2, lift);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        _body.Sprite = Sprite.Load("Sprites/Ui/Button" + (Interactable ? Paint : ButtonColor.Grey));
    }
}
