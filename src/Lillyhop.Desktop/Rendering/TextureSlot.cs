using Lillyhop.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Lillyhop.Desktop.Rendering;

/// <summary>Where a raster lies in a texture; the area includes its gutter.</summary>
internal sealed class TextureSlot(Texture2D texture, Xna.Rectangle area)
{
    private const int Gutter = GutteredBitmap.Gutter;

    private readonly Vector2 _bottomLeft =
        new Vector2(area.Left + Gutter, area.Bottom - Gutter) / new Vector2(texture.Width, texture.Height);
    private readonly Vector2 _span =
        new Vector2(area.Width - 2 * Gutter, 2 * Gutter - area.Height) / new Vector2(texture.Width, texture.Height);

    public Texture2D Texture { get; } = texture;

    public Xna.Rectangle Area { get; } = area;

    /// <summary>Known only of pictures with a texture of their own.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>From a point of the picture to a point of the texture.</summary>
    public Vector2 Locate(Vector2 uv) => _bottomLeft + uv * _span;
}
