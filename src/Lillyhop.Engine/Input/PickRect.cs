/*
 * Meets the ray with the node's world plane, then tests that point in local units, so the node's
 * turn and scale carry over. A plane behind the ray misses.
 */
namespace Lillyhop.Engine.Input;

/// <summary>A rectangle around the node's origin in its x-y plane.</summary>
public sealed class PickRect(Vector2 size) : Pickable
{
    public Vector2 Size { get; set; } = size;

    public override float? Hit(Ray ray)
    {
        var normal = Vector3.TransformNormal(Vector3.UnitZ, WorldMatrix);
        var distance = Vector3.Dot(Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return distance >= 0 && ToLocal(ray.At(distance)) is { } local && Rect.Around(default, Size).Contains(local.XY()) ? distance : null;
    }
}
