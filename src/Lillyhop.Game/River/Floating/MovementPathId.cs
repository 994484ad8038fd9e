namespace Lillyhop.Game.River;

/// <summary>
/// How a piece is carried. Any contact knocks it off a static path, only the tongue off a constant one, and nothing off the rest.
/// The gravity, loop, follow and wave paths have no movement.
/// </summary>
public enum MovementPathId
{
    Static = 0,
    GravityStatic,
    LoopCircleStatic,
    TowardsPlayerStatic,
    DirectionalStatic,
    LoopingHorizontalLineShortStatic,
    FollowOtherDeltaPosStatic,
    MoveHorizontalStatic,
    LoopingHorizontalLineLongStatic,
    HorizontalWaveStatic,

    Constant = 1000,
    GravityConstant,
    LoopCircleConstant,
    TowardsPlayerConstant,
    DirectionalConstant,
    LoopingHorizontalLineShortConstant,
    FollowOtherDeltaPosConstant,
    MoveHorizontalConstant,
    LoopingHorizontalLineLongConstant,
    HorizontalWaveConstant,

    Kinematic = 2000,
    Nonstoppable = 3000,
    MoveHorizontalNonstoppable = 3007,
}
