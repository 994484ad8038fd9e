namespace Lillyhop.Game.Widgets;

/// <summary>The pictures that screens are put together from.</summary>
public static class Kit
{
    /// <summary>A piece of Sprites/Ui at its own size.</summary>
    public static Image Piece(string name) => new("Sprites/Ui/" + name);

    /// <summary>A white glyph of Sprites/Ui/Icon.</summary>
    public static Image Icon(string name, float size = 76) => new Image("Sprites/Ui/Icon/" + name).Sized(size, size);

    /// <summary>A coloured item of Sprites/MainMenu, such as "Gem".</summary>
    public static Image Item(string name, float size) => new Image("Sprites/MainMenu/" + name).Sized(size, size);

    /// <summary>A square for a picture that is set later.</summary>
    public static Image Slot(float size) => new Image().Sized(size, size);

    /// <summary>A sunken well, for a picture or a list on a panel.</summary>
    public static Image Well(float width, float height, params ReadOnlySpan<Node> children) => Piece("Inset").Sized(width, height).With(children);

    /// <summary>A raised tile, for a row or an item of a list.</summary>
    public static Image Card(float width, float height, params ReadOnlySpan<Node> children) => Piece("Card").Sized(width, height).With(children);

    /// <summary>A small framed box of a HUD; it swallows clicks.</summary>
    public static Image Plate(float width, float height, params ReadOnlySpan<Node> children) =>
        Piece("Plate").Sized(width, height).With(children).Blocking();

    /// <summary>A speech bubble whose tail points down, this far right of its middle.</summary>
    public static Image Bubble(float width, float height, float tailX, params ReadOnlySpan<Node> children) =>
        Piece("Bubble").Sized(width, height).With(Piece("BubbleTail").At(Anchors.Bottom, tailX, -16)).With(children);

    /// <summary>A speech bubble whose tail points left.</summary>
    public static Image SideBubble(float width, float height, Node words)
    {
        var tail = Piece("BubbleTail").At(Anchors.Left, -16, 0);
        tail.Angle = -90;
        return Piece("Bubble").Sized(width, height).With(tail, words);
    }

    /// <summary>A white border around a 16:9 picture.</summary>
    public static Image Photo(Image picture, float width) =>
        Piece("PhotoFrame").Sized(width + 44, width * 9 / 16 + 44).With(picture.Sized(width, width * 9 / 16));

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Fill(Color color) => Piece("Pixel").Tinted(color).Stretched();

    /// <summary>The red dot that says that something is waiting.</summary>
    public static Image Badge() => Piece("Badge").With(Icon("Exclamation", 40));

    /// <summary>Makes a rectangle swallow the presses on it.</summary>
    public static T Blocking<T>(this T node)
        where T : UiNode
    {
        node.BlocksPointer = true;
        return node;
    }
}
