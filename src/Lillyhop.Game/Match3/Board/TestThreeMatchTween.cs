namespace Lillyhop.Game.Match3;

/// <summary>The development scene that sends the chopsticks across the screen whenever A is pressed.</summary>
public sealed class TestThreeMatchTween : Node, IUpdatable
{
    public void Update()
    {
        if (Stage.Input.WasKeyPressed(Key.A))
        {
            VisualEffectManager.Instance.SpawnChopStick(Position, 1, null);
        }
    }
}
