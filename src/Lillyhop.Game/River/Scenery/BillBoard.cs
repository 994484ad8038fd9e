namespace Lillyhop.Game.River;

/// <summary>Keeps its children turned the way that the camera is.</summary>
public sealed class BillBoard : Node, IUpdatable
{
    void IUpdatable.Update() => Rotation = Stage.Camera.Rotation;
}
