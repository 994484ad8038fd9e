using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>One way on at a fork: the spot on the globe that takes the press. The indicators draw its arrow.</summary>
public sealed class DirectionToMove : Node
{
    /// <summary>How far along the way the spot moves at a time when its arrow would lie over the frog.</summary>
    private const float ShareStep = 0.025f;

    /// <summary>
    /// How far along the way the spot may go, as a share of the step. Where stops lie close, an arrow above the frog clears its head
    /// only beyond the stop ahead; it still points the right way, and the frog stays in sight.
    /// </summary>
    private const float FurthestShare = 1.5f;

    /// <summary>The room left between arrow and frog, in screen units, so that the camera's settling does not close it.</summary>
    private const float Clearance = 12;

    public DirectionToMove()
    {
        // Lifted off the ground, so that it wins over the stop that it points at.
        Collider = Add(new PickSphere(0.75f) { LocalPosition = new Vector3(0, -0.15f, -0.6f) });
        HidePointer();
    }

    public TravelNode? TargetTravelNode { get; private set; }

    public Pickable Collider { get; }

    public Signal OnTapDirection { get; } = new();

    public void AskToMove(TravelNode node)
    {
        TargetTravelNode = node;
        ShowPointer();
        var share = Flags.UseGameplay ? 0.75f : 0.5f;
        PlaceOnWay(node, share);

        // Further along while the arrow would hide the frog, as one pointing straight up would its head.
        while (Flags.UseGameplay && share < FurthestShare && IndicatorManager.Instance.ArrowCoversRider(Position, Clearance))
        {
            PlaceOnWay(node, share = MathF.Min(FurthestShare, share + ShareStep));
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

    private void PlaceOnWay(TravelNode node, float share)
    {
        var globe = MapSectionRuntime.Instance;
        var from = CameraMovement.Instance.Traveller.Position;
        Position = Vector3.Lerp(from, node.Position, share).Normalized() * globe.SphereCollider.Radius;
        LookAt(globe.Position, up: node.Position - from);
    }
}
