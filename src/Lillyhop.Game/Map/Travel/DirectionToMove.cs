using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>One way on at a fork: the spot on the globe that takes the press. The indicators draw its arrow.</summary>
public sealed class DirectionToMove : Node
{
    /// <summary>Where along the way, as a share of the step, the spot stands unless something is in its way.</summary>
    private const float UsualShare = 0.75f;

    /// <summary>How far along the way the spot moves at a time in looking for room.</summary>
    private const float ShareStep = 0.025f;

    /// <summary>The share of the way nearest the frog at which the spot may stand.</summary>
    private const float NearestShare = 0.25f;

    /// <summary>
    /// How far the spot moves at a time to one side of the way, and how far it may go, in units of the globe. Frog, boat and stop
    /// mostly leave an arrow no room between them, least of all to the boat's sides; the arrow then stands beside its way.
    /// </summary>
    private const float SideStep = 0.05f, FurthestSide = 2;

    /// <summary>
    /// The cosine of the largest angle, seen from the frog, between an arrow beside its way and the stop ahead: any wider, and the
    /// arrow would seem to belong to another way, or to none.
    /// </summary>
    private const float LeastBearing = 0.82f;

    /// <summary>The cosine of the largest angle by which an arrow beside its way may turn from it to point at the stop ahead.</summary>
    private const float LeastAlignment = 0.71f;

    /// <summary>
    /// How far along the way the spot may go, as a share of the step, where no place clears both the frog and the stop ahead. An arrow
    /// above the frog may then clear its head only beyond the stop ahead; it still points the right way, and the frog stays in sight.
    /// </summary>
    private const float FurthestShare = 1.5f;

    /// <summary>The room left around the arrow, in screen units, so that the camera's settling does not close it.</summary>
    private const float Clearance = 12;

    public DirectionToMove()
    {
        // Lifted off the ground, so that it wins over the stop that it points at.
        Collider = Add(new PickSphere(0.75f) { LocalPosition = new Vector3(0, -0.15f, -0.6f) });
        HidePointer();
    }

    public TravelNode? TargetTravelNode { get; private set; }

    /// <summary>The direction along the globe in which the arrow points: along its way, or at the stop ahead from beside the way.</summary>
    public Vector3 Heading { get; private set; }

    public Pickable Collider { get; }

    public Signal OnTapDirection { get; } = new();

    public void AskToMove(TravelNode node)
    {
        TargetTravelNode = node;
        ShowPointer();
        var from = CameraMovement.Instance.Traveller.Position;
        var way = node.Position - from;
        if (!Flags.UseGameplay)
        {
            StandAt(OnWay(from, node.Position, 0.5f, 0), way);
            return;
        }

        // Clear of the pads with room to spare if there is a place for it, else only just clear of them.
        if ((FindRoom(node, padClearance: Clearance) ?? FindRoom(node, padClearance: 0)) is { } room)
        {
            StandAt(room.Place, room.Heading);
            return;
        }

        // Further along while the arrow would hide the frog, as one pointing straight up would its head.
        var share = UsualShare;
        StandAt(OnWay(from, node.Position, share, 0), way);
        while (share < FurthestShare && IndicatorManager.Instance.ArrowCoversRider(this, Clearance))
        {
            StandAt(OnWay(from, node.Position, share = MathF.Min(FurthestShare, share + ShareStep), 0), way);
        }
    }

    public void ShowPointer() => (Active, Scale) = (true, 1);

    public void HidePointer() => Active = false;

    public void OnTaptapDirection()
    {
        if (OverrideButton.IsLock() && !Flags.WalkWholeMap)
        {
            return;
        }

        EventManager.OnTapDirectionToMoveEventHandler.Raise(this);
        var driver = CameraMovement.Instance;
        if (driver.AskingPlayerToMove && TargetTravelNode is { } target && driver.TravellersNode.ConnectedNodes.Contains(target))
        {
            driver.PlayerAnswerToMove(target);
        }

        OnTapDirection.Raise();
    }

    /// <summary>A point of the globe's surface at a share of the way between two points, and some distance to the way's left.</summary>
    private static Vector3 OnWay(Vector3 from, Vector3 to, float share, float side)
    {
        var left = Vector3.Normalize(Vector3.Cross(from, to - from));
        return (Vector3.Lerp(from, to, share) + left * side).Normalized() * MapSectionRuntime.Instance.SphereCollider.Radius;
    }

    /// <summary>The cosine of the angle between two directions on the screen.</summary>
    private static float Alignment(Vector2 one, Vector2 other) =>
        one.LengthSquared() > 0 && other.LengthSquared() > 0 ? Vector2.Dot(Vector2.Normalize(one), Vector2.Normalize(other)) : 1;

    /// <summary>
    /// The place nearest the usual one, on the way first and then ever further to either side of it, at which the arrow is clear of the
    /// frog and its boat, of the pads of the stops around and of the arrows set already, and lies, as seen from the frog, in the direction
    /// of its own way rather than of another. Null if there is none.
    /// </summary>
    private (Vector3 Place, Vector3 Heading)? FindRoom(TravelNode node, float padClearance)
    {
        var (indicators, globe, driver) = (IndicatorManager.Instance, MapSectionRuntime.Instance, CameraMovement.Instance);
        var projection = Stage.Camera.Projection;
        var (from, seat, ahead) = (driver.Traveller.Position, driver.Traveller.ScreenPosition, node.ScreenPosition);
        var ways = driver.TravellersNode.ConnectedNodes;
        var (rider, pads) = (globe.PlayerPoint.RiderScreenAreas, ways.Select(way => way.PadScreenArea).ToArray());
        var others = ways.Where(way => way != node).Select(way => way.ScreenPosition - seat).ToArray();
        var arrows = globe.DirectionsToMove.TakeWhile(arrow => arrow != this).Where(arrow => arrow.Active)
            .Select(arrow => indicators.ArrowDisc(arrow.Position, arrow.Heading))
            .ToArray();
        var shares = (int)((1 - NearestShare) / ShareStep) + 1;
        for (var sideStep = 0; sideStep * SideStep <= FurthestSide; sideStep++)
        {
            for (var order = 0; order < 2 * shares; order++)
            {
                // Outwards from the usual share, a step further along before a step back.
                var reach = (order + 1) / 2;
                var share = UsualShare + (order % 2 == 1 ? reach : -reach) * ShareStep;
                for (var turn = 0; turn < (sideStep == 0 ? 1 : 2) && share is >= NearestShare and <= 1; turn++)
                {
                    var place = OnWay(from, node.Position, share, (turn == 0 ? 1 : -1) * sideStep * SideStep);

                    // Beside its way, the arrow points at the stop ahead, unless that would turn it too far from the way.
                    var (along, atStop) = (node.Position - from, node.Position - place);
                    var heading = Vector3.Dot(Vector3.Normalize(atStop), Vector3.Normalize(along)) >= LeastAlignment ? atStop : along;
                    var disc = indicators.ArrowDisc(
                        Vector3.Transform(place, projection).XY(), Vector3.TransformNormal(heading, projection).XY());
                    var bearing = Alignment(disc.Middle - seat, ahead - seat);
                    if (bearing >= LeastBearing
                        && !Array.Exists(others, other => Alignment(disc.Middle - seat, other) >= bearing)
                        && !Array.Exists(rider, area => IndicatorManager.Covers(disc, area, Clearance))
                        && !Array.Exists(pads, pad => IndicatorManager.Covers(disc, pad, padClearance))
                        && !Array.Exists(arrows, other => Vector2.Distance(other.Middle, disc.Middle) < other.Radius + disc.Radius))
                    {
                        return (place, heading);
                    }
                }
            }
        }

        return null;
    }

    private void StandAt(Vector3 point, Vector3 heading)
    {
        (Position, Heading) = (point, heading);
        LookAt(MapSectionRuntime.Instance.Position, up: heading);
    }
}
