namespace Lillyhop.Engine.Ui;

/// <summary>A text that shrinks to fit its rectangle. No layout depends on its measure, so the game needs no fonts to run.</summary>
public class TextBox(TextStyle style) : UiNode
{
    private TextPicture? _picture;

    public virtual string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || LocalRect.IsEmpty || painter.LocalToScreen.M43 > painter.FarPlane)
        {
            return;
        }

        var locale = Style.Locale ?? Stage.TextLocale;
        if (_picture is null || _picture.Text != Text || _picture.Style != Style || _picture.Box != Size || _picture.Locale != locale)
        {
            _picture = new TextPicture(Text, Style, Size, locale);
        }

        painter.Text(_picture, LocalRect);
    }
}
