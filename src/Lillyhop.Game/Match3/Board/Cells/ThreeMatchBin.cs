namespace Lillyhop.Game.Match3;

/// <summary>A goal's picture at the bottom right of the screen, which fills up like a glass.</summary>
public sealed class ThreeMatchBin : Node
{
    private const float FillDistanceInterval = 0.14f;

    private static readonly int[] MaskChannels = [4, 6, 7];

    private readonly SpriteNode _fillRenderer;

    public ThreeMatchBin(int rowIndex, ThreeMatchGoal goal)
    {
        // A low fill hangs over the two bins below, so these mask on other channels.
        var channel = MaskChannels[rowIndex % MaskChannels.Length];
        var icon = Add(new SpriteNode(SpriteAtlasManager.Instance.GetThreeMatchGoalSprite(goal)));
        Add(new SpriteNode(icon.Sprite) { Masking = new Masking(MaskRole.Write, channel) });
        _fillRenderer = Add(new SpriteNode("Sprites/Ui/Pixel") { Size = icon.Size, Color = Theme.Yellow.WithAlpha(0.6f) });
        _fillRenderer.Masking = Masking.Inside(channel);
        Order = BoardOrder.Bin + rowIndex;
        var corner = GameConstants.WorldCoordinates.RightBottomVisableBoundryPosition;
        Position = (corner + icon.Size * new Vector2(-0.5f, rowIndex + 0.75f)).WithZ();
        SetFillAmount(0);
    }

    public void SetFillAmount(float amount) => _fillRenderer.At(0, Geometry.Clamp01(amount) - 1 - FillDistanceInterval);
}
