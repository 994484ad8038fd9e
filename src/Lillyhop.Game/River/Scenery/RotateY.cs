namespace Lillyhop.Game.River;

/// <summary>Turns its children about the vertical by one degree a second.</summary>
public sealed class RotateY : Node, IUpdatable
{
    void IUpdatable.Update() => LocalEulerAngles += Vector3.UnitY * Time.Delta;
}
