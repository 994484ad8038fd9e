namespace Lillyhop.Game.Map;

/// <summary>A frog or boat in a wooden ring, with the two arrows that say that it can be changed.</summary>
public sealed class PortraitButton : OverrideButton
{
    public PortraitButton(float size, string? captionKey = null)
    {
        Size = new Vector2(size);
        Portrait = Kit.Slot(size * 0.76f).At(0, size * 0.03f);
        Face.With(new Image("Sprites/Map/Hud/PortraitRing").Stretched(), Portrait);
        if (captionKey is null)
        {
            Face.Add(new Image("Sprites/Map/Hud/Swap").Sized(size * 0.4f, size * 0.4f).At(size * 0.34f, -size * 0.32f));
        }
        else
        {
            var caption = Label.Outlined(captionKey, size - 20, 36).At(0, 4);
            Face.Add(Kit.Piece("ButtonOrange").Sized(size + 16, 72).With(caption).At(0, -size * 0.46f));
        }
    }

    public Image Portrait { get; }
}
