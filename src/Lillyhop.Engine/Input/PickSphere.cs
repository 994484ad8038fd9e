/*
 * Finds by Pythagoras where a ray of unit direction enters the ball: with the centre 5 straight
 * ahead and a reach of 1, the answer is 4.
 */
namespace Lillyhop.Engine.Input;

/// <summary>A ball around the node's origin, scaled with it.</summary>
public sealed class PickSphere(float radius) : Pickable
{
    public float Radius { get; set; } = radius;

    public override float? Hit(Ray ray)
    {
        var (toCenter, reach) = (Position - ray.Origin, Radius * MathF.Abs(WorldScale.X));
        var along = Vector3.Dot(toCenter, ray.Direction);
        var depthSquared = reach * reach - (toCenter.LengthSquared() - along * along);
        return depthSquared > 0 && along > 0 ? along - MathF.Sqrt(depthSquared) : null;
    }
}
