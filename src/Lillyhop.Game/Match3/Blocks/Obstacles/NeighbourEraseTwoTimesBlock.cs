/*
 * Gathers hits from blasts, power-ups and erased neighbours in Erase, which counts them by source
 * id. The first new id lights the screen, and the second hands the block to Level.EraseBlock. Hits
 * that share an id count once, so a single blow cannot do both steps.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>The monitor: the first hit of any kind switches it on, the second breaks it.</summary>
public sealed class NeighbourEraseTwoTimesBlock : NeighbourListeningBlock
{
    private readonly HashSet<int> _eraseSouceIds = [];
    private readonly SpriteNode _litScreen;
    private readonly ParticleEmitter _light;

    public NeighbourEraseTwoTimesBlock(ThreeMatchLevelRuntime level)
        : base(level, ThreeMatchBlockType.NeighbourEraseTwoTimes)
    {
        _litScreen = AddPicture(1, Sprites.GetThreeMatchBlockAttachmentSprite(ThreeMatchBlockAttachment.NeighbourEraseTwoTimes_None));
        _light = _litScreen.Add(new ParticleEmitter("Sprites/Board/Frame/Glint")
        {
            Order = 2,
            Rate = 3,
            Duration = float.PositiveInfinity,
            Lifetime = 0.9f,
            Area = new Vector2(0.7f, 0.5f),
            Size = (0.2f, 0.35f),
            SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        });
    }

    public int HitsTaken => _eraseSouceIds.Count;

    public override void OnBlockSpawned(int rowIndex, int colIndex, ThreeMatchBlockColor color, bool muteSpawnEffect)
    {
        _eraseSouceIds.Clear();
        // Reset together with the ids, or a block spawned again would look lit with no hit taken.
        _litScreen.Active = false;
        base.OnBlockSpawned(rowIndex, colIndex, color, muteSpawnEffect);
    }

    public override void OnBlockBombed(int bombSourceId) => Erase(bombSourceId);

    public override void OnBlockErasedByPowerup(int eraseSourceId) => Erase(eraseSourceId);

    protected override void OnNeighbourErased(int eraseSourceId) => Erase(eraseSourceId);

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished)
    {
        PlaySound(AudioId.threematch_monitor_explode);
        Effects.SpawnBlockNormalErase(position, NormalBlockEraseTime, null, BlockColor);
        // Reports back at once, without waiting for the burst, which gets no callback.
        onEffectFinished?.Invoke();
    }

    private void Erase(int eraseSourceId)
    {
        if (!_eraseSouceIds.Add(eraseSourceId))
        {
            return;
        }

        // The id is already in the set here, so the first hit gives 1 and the second gives 2.
        if (HitsTaken > 1)
        {
            Level.EraseBlock(this, eraseSourceId);
        }
        else
        {
            FirstTimeEraseEffect();
        }
    }

    private void FirstTimeEraseEffect()
    {
        PlaySound(AudioId.threematch_monitor_lightup);
        _litScreen.Active = true;
        // Set at this point because the constructor runs before the block is given a colour.
        _light.Color = GetColorByBlockColor(BlockColor);
        _light.Play();
    }
}
