namespace Lillyhop.Desktop.Rendering;

/// <summary>Where the virtual screen lies in a window, in whole pixels from the window's top left.</summary>
public readonly record struct Letterbox(Xna.Rectangle Area)
{
    /// <summary>Pixels for each unit of the screen.</summary>
    public float Density => Area.Height / Screen.Height;

    /// <summary>From the screen to pixels counted from the area's top left.</summary>
    public Xna.Matrix ToViewport => Xna.Matrix.CreateScale(Scale.X, Scale.Y, 1) * Xna.Matrix.CreateTranslation(0, Area.Height, 0);

    private Vector2 Scale => new(Area.Width / Screen.Width, -Area.Height / Screen.Height);

    private Vector2 Origin => new(Area.Left, Area.Bottom);

    public static Letterbox In(int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height)));
        return new Letterbox(new Xna.Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y));
    }

    /// <summary>The screen point in the middle of a pixel.</summary>
    public Vector2 ToScreen(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) - Origin) / Scale;

    public Xna.Rectangle ToPixels(Rect rect)
    {
        var (low, high) = (Vector2.Round(Origin + rect.Min * Scale), Vector2.Round(Origin + rect.Max * Scale));
        return new Xna.Rectangle((int)low.X, (int)high.Y, (int)(high.X - low.X), (int)(low.Y - high.Y));
    }
}
