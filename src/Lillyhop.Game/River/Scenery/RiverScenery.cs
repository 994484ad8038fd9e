namespace Lillyhop.Game.River;

/// <summary>The river from above: water, light and leafy banks that slide by, each at its own pace.</summary>
public sealed class RiverScenery : Node
{
    /// <summary>Props lie on the water and under the boat.</summary>
    public const int PropOrder = 100;

    /// <summary>The bushes overhang the water, so that what drifts in from the side comes out from under them.</summary>
    private const int BankOrder = 40;

    private readonly ScrollData[] _layers;

    public RiverScenery()
    {
        var edge = Screen.Width / 2 / Sprite.UnitsPerWorldUnit;
        Add(new SpriteNode("Sprites/River/Water") { Layer = Layers.Backdrop, Size = Screen.Size / Sprite.UnitsPerWorldUnit });
        _layers =
        [
            new(Strip("Bed", Layers.Backdrop, 1, Anchors.Bottom, 0), 0.6f),
            new(Strip("Glints", Layers.Backdrop, 2, Anchors.Bottom, 0), 1),
            new(Strip("BankLeft", Layers.World, BankOrder, Anchors.BottomLeft, -edge), 0.8f),
            new(Strip("BankRight", Layers.World, BankOrder, Anchors.BottomRight, edge), 0.8f),
        ];
        Scroll(0);
    }

    /// <summary>Lights the river for the time of day that a level's background shows.</summary>
    public void LoadFromId(BackgroundId id)
    {
        var light = id switch
        {
            BackgroundId.NewGameBg3 or BackgroundId.NewGameBg9 => Color.Hex(0x8f96d8),
            BackgroundId.NewGameBg4 or BackgroundId.NewGameBg8 => Color.Hex(0xffd9c4),
            _ => Color.White,
        };
        foreach (var picture in Descendants<SpriteNode>())
        {
            picture.Color = light;
        }
    }

    /// <param name="distance">In world units downstream.</param>
    public void Scroll(float distance)
    {
        var bottom = -Screen.Height / 2 / Sprite.UnitsPerWorldUnit;
        foreach (var (strip, speed) in _layers)
        {
            var period = strip.Sprite?.Size.Y / Sprite.UnitsPerWorldUnit ?? 1;
            var slid = (bottom - strip.LocalPosition.Y + distance * speed + 2 * period) % period;
            strip.At(strip.LocalPosition.X, bottom - slid);
        }
    }

    private SpriteNode Strip(string name, int layer, int order, Vector2 pivot, float x)
    {
        var strip = Add(new SpriteNode("Sprites/River/" + name) { Layer = layer, Order = order, Pivot = pivot, IsTiled = true }.At(x, 0));
        strip.Size += new Vector2(0, Screen.Height / Sprite.UnitsPerWorldUnit);
        return strip;
    }
}
