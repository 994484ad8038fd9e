namespace Lillyhop.Game.Map;

/// <summary>What watching a video does to a low roll.</summary>
public enum SpinWheelReward
{
    None = 0,
    Triple = 1,
    Double = 2,
    Add1 = 3,
    Add2 = 4,
    Add3 = 5,
    Add4 = 6,
}
