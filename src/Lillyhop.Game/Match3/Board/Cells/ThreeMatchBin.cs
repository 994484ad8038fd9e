namespace Lillyhop.Game.Match3;

/// <summary>A goal's picture at the bottom right of the screen, which fills up like a glass.</summary>
public sealed class ThreeMatchBin : Node
{
    private const int MaskChannel = 6;
    private const float FillDistanceInterval = 0.14f;

    private readonly SpriteNode _fillRenderer;

    public ThreeMatchBin(int rowIndex, ThreeMatchGoal goal)
    {
        var icon = Add(new SpriteNode(SpriteAtlasManager.Instance.GetThreeMatchGoalSprite(goal)));
        Add(new SpriteNode(icon.Sprite) { Masking = new Masking(MaskRole.Write, MaskChannel) });
        _fillRenderer = Add(new SpriteNode("Sprites/Board/Frame/Full") { Size = icon.Size, Alpha = 0.5f });
        _fillRenderer.Masking = Masking.Inside(MaskChannel);
        Order = BoardOrder.Bin + rowIndex;
        var corner = GameConstants.WorldCoordinates.RightBottomVisableBoundryPosition;
        Position = (corner + icon.Size * new Vector2(-0.5f, rowIndex + 0.75f)).WithZ();
        SetFillAmount(0);
    }

    public void SetFillAmount(float amount) => _fillRenderer.At(0, Geometry.Clamp01(amount) - 1 - FillDistanceInterval);
}
