using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>Cuts one cell out of the shade over the board.</summary>
public sealed class BlockMask : GameVisualEffect
{
    /// <summary>The shade is drawn outside the masks of this channel.</summary>
    public const int Channel = 1;

    public BlockMask() => Add(new SpriteMask(Emitters.Art("CellMask"), Channel));

    public void OnSpawned(Vector3 position) => (Position, Scale) = (position, Surroundings.BlockScale * DefaultBlockSize);

    public void Hide() => ReturnToPool();
}
