/*
 * Gives the game one call for each effect on a block or cell. Timed effects go through Spawn,
 * which takes the place, live time and callback, and their InitEffect then adds what only they
 * need. Outlines and masks get no live time: the caller keeps an outline and takes it off itself,
 * while masks are gathered in a list and hidden together.
 */
namespace Lillyhop.Game.Services;

// Effects of single blocks and cells.
public sealed partial class VisualEffectManager
{
    public List<BlockMask> BlockMasks { get; } = [];

    public void SpawnBlockNormalErase(Vector3 position, float liveTime, Action? callback, ThreeMatchBlockColor color) =>
        Spawn<ThreeMatchBlockNormalErase>(VisualEffectId.BlockNormalErase, position, liveTime, callback).InitEffect(color);

    /// <summary>
    /// Uses the same pooled effect as the block colours do, but this overload shows no block
    /// picture, only the burst.
    /// </summary>
    public void SpawnBlockNormalEraseWithColor(Vector3 position, float liveTime, Action? callback, Color color) =>
        Spawn<ThreeMatchBlockNormalErase>(VisualEffectId.BlockNormalErase, position, liveTime, callback).InitEffect(color);

    public void SpawnBlockSpecialErase(Vector3 position, float liveTime, Action? callback = null) =>
        Spawn<ThreeMatchBlockSpecialErase>(VisualEffectId.BlockSpecialErase, position, liveTime, callback).InitEffect();

    public void SpawnGameStartConvertBlock(
        Vector3 position, float liveTime, Action? callback, ThreeMatchBlockType type, ThreeMatchBlockColor color) =>
        Spawn<GameStartConverBlock>(VisualEffectId.GameStartConverBlock, position, liveTime, callback).InitEffect(type, color);

    public BombOutline GetOutline(Node block) => Outline<BombOutline>(VisualEffectId.BombOutline, block);

    public BlockOutline GetBlockOutline(Node block) => Outline<BlockOutline>(VisualEffectId.BlockOutline, block);

    public void SpawnBlockMask(Vector3 position)
    {
        var mask = CreateVisualEffect<BlockMask>(VisualEffectId.BlockMask);
        BlockMasks.Add(mask);
        mask.OnSpawned(position);
    }

    public void HideAllBlockMask()
    {
        BlockMasks.ForEach(static mask => mask.Hide());
        // Forgets the masks once they are handed back, so that the next call does not return them
        // a second time.
        BlockMasks.Clear();
    }

    private T Outline<T>(VisualEffectId id, Node block)
        where T : BlockOutline
    {
        var outline = CreateVisualEffect<T>(id);
        outline.InitEffect(block);
        return outline;
    }
}
