namespace Lillyhop.Engine.Scenes;

/// <summary>Tells when a circle around this node comes into the camera's view and when it leaves.</summary>
public sealed class VisibilityWatch(float radius) : Node, ILateUpdatable
{
    public float Radius { get; set; } = radius;

    public bool IsVisible { get; private set; }

    public Signal BecameVisible { get; } = new();

    public Signal BecameInvisible { get; } = new();

    void ILateUpdatable.LateUpdate()
    {
        var visible = Stage.Camera.Sees(Position, Radius * MathF.Abs(WorldScale.X));
        if (visible != IsVisible)
        {
            IsVisible = visible;
            (visible ? BecameVisible : BecameInvisible).Raise();
        }
    }

    protected override void OnDisable() => IsVisible = false;
}
