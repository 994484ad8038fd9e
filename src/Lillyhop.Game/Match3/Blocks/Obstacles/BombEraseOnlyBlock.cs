namespace Lillyhop.Game.Match3;

/// <summary>The barrel: only a blast or a power-up breaks it.</summary>
public sealed class BombEraseOnlyBlock(ThreeMatchLevelRuntime level) : ThreeMatchBlock(level, ThreeMatchBlockType.BombEraseOnlySmall)
{
    private const float FragmentSeconds = 2;

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished)
    {
        Effects.SpawnBarrelFragment(position, FragmentSeconds, onEffectFinished);
        PlaySound(AudioId.threematch_wood_barrel_erase);
    }
}
