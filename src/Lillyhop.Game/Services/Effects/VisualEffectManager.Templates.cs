namespace Lillyhop.Game.Services;

public sealed partial class VisualEffectManager
{
    private static readonly (VisualEffectId Id, Func<GameVisualEffect> Build)[] Templates =
    [
        // SEAM(effects): one row for each kind, such as (VisualEffectId.IceBreak, () => new IceBreak()),
    ];
}
