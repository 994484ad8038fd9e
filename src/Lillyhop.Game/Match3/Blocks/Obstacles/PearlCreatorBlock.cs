/*
 * Turns hits into pearls: bombs, powerups and erases beside the clam all end in TryCreatePearl.
 * None of these overrides calls its base, which would detach the block, so the clam keeps its cell
 * and can be hit again.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>The clam: nothing moves or removes it, and every hit makes it give up a pearl while pearls are wanted.</summary>
public sealed class PearlCreatorBlock : NeighbourListeningBlock
{
    private const float PearlFlightSeconds = 1.2f;
    private const float OpenSeconds = 0.3f;

    private readonly SpriteNode _open;

    public PearlCreatorBlock(ThreeMatchLevelRuntime level)
        : base(level, ThreeMatchBlockType.PearlCreator) =>
        _open = AddPicture(BoardOrder.Merging, Sprites.GetThreeMatchBlockAttachmentSprite(ThreeMatchBlockAttachment.PearlOpen)).Hidden();

    public override bool CanFallAtIndex(int colIndex, int rowIndex) => false;

    public override void OnBlockBombed(int bombSourceId) => TryCreatePearl();

    public override void OnBlockErasedByPowerup(int eraseSourceId) => TryCreatePearl();

    protected override void OnNeighbourErased(int eraseSourceId) => TryCreatePearl();

    private void TryCreatePearl()
    {
        // CollectGoal decides whether this hit yields anything: on null the clam stays shut and
        // silent, otherwise the callback it returns is handed to the flying pearl to run on
        // arrival.
        if (Level.CollectGoal(ThreeMatchGoal.Pearl) is { } onArrived)
        {
            PlaySound(AudioId.threematch_pearl_create);
            Effects.SpawnWinningGoalImage(ThreeMatchGoal.Pearl, Position.XY(), PearlFlightSeconds, onArrived, true);
            Effects.SpawnBlockSpecialErase(Position, BoosterBombSpawnEffectTime, null);
            OpenPearlTween();
        }
    }

    private void OpenPearlTween()
    {
        // A second hit within the 0.3 seconds cuts the first punch short and may catch the picture
        // off its place, so it is zeroed before the new punch starts.
        _open.KillTweens();
        _open.LocalPosition = Vector3.Zero;
        ShowOpen(true);
        _open.PunchPosition(Vector3.UnitY * Level.BlockScale / DefaultBlockSize, OpenSeconds, vibrato: 1, elasticity: 0)
            .OnComplete(() => ShowOpen(false));
    }

    private void ShowOpen(bool isOpen) => (_open.Active, BlockSpriteRenderer.IsShown) = (isOpen, !isOpen);
}
