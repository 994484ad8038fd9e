using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>One way on at a fork: the spot on the globe that takes the press. The indicators draw its arrow.</summary>
public sealed class DirectionToMove : Node
{
    /// <summary>Where along its way, as a share of the step, an arrow stands unless something would hide it.</summary>
    private const float UsualShare = 0.75f;

    /// <summary>How far along the way the arrow moves at a time in looking for room.</summary>
    private const float ShareStep = 0.025f;

    /// <summary>
    /// The shares of the step between which the arrow may stand: it keeps off the frog's seat, and stops short of the stop ahead, so
    /// that it reads as the way there rather than as the stop itself.
    /// </summary>
    private const float NearestShare = 0.25f, FurthestShare = 0.9f;

    /// <summary>
    /// The room left around the arrow, in units of the globe, so that the camera's settling does not close it. It is a few pixels from
    /// close by; in pixels it would count for more when the question is asked from afar, where all else is drawn smaller.
    /// </summary>
    private const float Clearance = 0.075f;

    public DirectionToMove()
    {
        // Lifted off the ground, so that it wins over the stop that it points at.
        Collider = Add(new PickSphere(0.75f) { LocalPosition = new Vector3(0, -0.15f, -0.6f) });
        HidePointer();
    }

    public TravelNode? TargetTravelNode { get; private set; }

    /// <summary>The direction along the globe in which the arrow points: from the frog towards the stop ahead.</summary>
    public Vector3 Heading { get; private set; }

    public Pickable Collider { get; }

    public Signal OnTapDirection { get; } = new();

    public void AskToMove(TravelNode node)
    {
        TargetTravelNode = node;
        ShowPointer();
        var from = CameraMovement.Instance.Traveller.Position;
        var share = Flags.UseGameplay ? RoomiestShare(from, node) : 0.5f;
        (Position, Heading) = (OnWay(from, node.Position, share), node.Position - from);
        LookAt(MapSectionRuntime.Instance.Position, up: Heading);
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

    /// <summary>The point of the globe's surface above the point at a share of the straight way between two others.</summary>
    private static Vector3 OnWay(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share).Normalized() * MapSectionRuntime.Instance.SphereCollider.Radius;

    /// <summary>
    /// The camera's view once it has come to rest above the frog, as it does at a fork. Asked from afar or from aside, as at the start
    /// of a trip, the view of the moment would show the way and what stands by it foreshortened.
    /// </summary>
    private Matrix4x4 ViewAbove(Vector3 point)
    {
        var (camera, centre) = (Stage.Camera, MapSectionRuntime.Instance.Position);
        var place = centre + Vector3.Normalize(point - centre) * Vector3.Distance(camera.Position, centre);
        return camera.ProjectionFrom(place, Geometry.LookRotation(centre - place, Vector3.UnitY));
    }

    /// <summary>
    /// The share of the way, nearest the usual one, at which the arrow is clear of the frog and its boat, of the pictures of the stops
    /// around and of the arrows set already. Where there is none, the share that leaves it the most room, overlaps counting as less
    /// than none, among those that keep it off the other arrows if any do. It only ever moves along its own way, so that it cannot be
    /// read as pointing anywhere else.
    /// </summary>
    private float RoomiestShare(Vector3 from, TravelNode node)
    {
        var (indicators, globe, view) = (IndicatorManager.Instance, MapSectionRuntime.Instance, ViewAbove(from));
        var seat = Vector3.Transform(from, view).XY();
        var near = Vector3.Distance(from, node.Position) + TravelNode.Reach;
        var stopsAround = globe.TravelNodes.Where(stop => Vector3.Distance(stop.Position, from) < near);
        var hiders = globe.PlayerPoint.RiderAreasSeenBy(view)
            .Concat(stopsAround.SelectMany(stop => stop.PictureAreasSeenBy(view)))
            .ToArray();
        var arrows = globe.DirectionsToMove.TakeWhile(arrow => arrow != this).Where(arrow => arrow.Active)
            .Select(arrow => indicators.ArrowDisc(Vector3.Transform(arrow.Position, view).XY(), seat))
            .ToArray();
        var (roomiest, most) = (UsualShare, (OffArrows: false, Room: float.NegativeInfinity));
        var reach = (int)MathF.Ceiling(MathF.Max(FurthestShare - UsualShare, UsualShare - NearestShare) / ShareStep);
        for (var order = 0; order <= 2 * reach; order++)
        {
            // Outwards from the usual share, a step further along before a step back.
            var share = UsualShare + (order % 2 == 1 ? 1 : -1) * ((order + 1) / 2) * ShareStep;

            // Half a step's leeway, as the shares are sums of fractions.
            if (share < NearestShare - ShareStep / 2 || share > FurthestShare + ShareStep / 2)
            {
                continue;
            }

            var disc = indicators.ArrowDisc(Vector3.Transform(OnWay(from, node.Position, share), view).XY(), seat);
            var offArrows = arrows.Select(other => Vector2.Distance(other.Middle, disc.Middle) - other.Radius - disc.Radius)
                .DefaultIfEmpty(float.PositiveInfinity)
                .Min();
            var room = MathF.Min(offArrows, hiders.Min(area => IndicatorManager.Gap(disc, area)));
            if (room >= Clearance * Stage.Camera.ScreenUnitsPerWorldUnit)
            {
                return share;
            }

            if ((offArrows >= 0, room).CompareTo(most) > 0)
            {
                (roomiest, most) = (share, (offArrows >= 0, room));
            }
        }

        return roomiest;
    }
}
