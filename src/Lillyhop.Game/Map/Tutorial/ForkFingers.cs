namespace Lillyhop.Game.Map;

/// <summary>One finger on each arrow of a fork, following it while the camera settles. It blocks nothing.</summary>
public sealed class ForkFingers : UiNode, ILateUpdatable
{
    private Node[] _arrows = [];

    public ForkFingers() => (Size, Active) = (Screen.Size, false);

    public void PointAt(IEnumerable<Node> arrows)
    {
        DestroyChildren();
        _arrows = [.. arrows];
        this.With([.. _arrows.Select(_ => new PointingFinger(seconds: 1.5f))]);
        Active = true;
    }

    void ILateUpdatable.LateUpdate()
    {
        for (var index = 0; index < _arrows.Length; index++)
        {
            Children[index].Position = Stage.Camera.WorldToScreen(_arrows[index].Position) with { Z = 0 };
        }
    }
}
