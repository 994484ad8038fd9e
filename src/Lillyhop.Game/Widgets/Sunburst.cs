/*
 * Lays a still glow, tinted half-way to white, over rays that Update keeps turning.
 */
namespace Lillyhop.Game.Widgets;

/// <summary>Slowly turning rays and a glow, to put behind something precious.</summary>
public sealed class Sunburst : UiNode, IUpdatable
{
    private const float DegreesPerSecond = 18;

    private readonly Image _rays = Kit.Piece("Rays");

    public Sunburst(float size, Color? color = null)
    {
        var tint = color ?? Color.Hex(0xffd95a);
        Size = new Vector2(size);
        this.With(_rays.Stretched().Tinted(tint), Kit.Piece("Glow").Stretched(size * 0.1f).Tinted(Color.Lerp(tint, Color.White, 0.5f)));
    }

    /// <summary>
    /// Scaled by the frame's time, so a full turn takes 360 / 18 = 20 seconds at any frame rate.
    /// </summary>
    void IUpdatable.Update() => _rays.Angle -= DegreesPerSecond * Time.RealDelta;
}
