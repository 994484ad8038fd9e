namespace Lillyhop.Engine.Scenes;

/// <summary>At most one hold on behalf of a node, such as a popup's share of the dimming cover.</summary>
public sealed class Latch(Node owner)
{
    private Hold? _hold;

    public bool IsHeld => _hold is { IsHeld: true };

    public void Take(Counter counter)
    {
        if (!IsHeld)
        {
            _hold = counter.Hold(owner);
        }
    }

    public void Release() => _hold?.Release();
}
