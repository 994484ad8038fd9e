using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>One way on at a fork: the spot on the globe that takes the press. The indicators draw its arrow.</summary>
public sealed class DirectionToMove : Node
{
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
        var globe = MapSectionRuntime.Instance;
        var from = CameraMovement.Instance.Traveller.Position;
        Position = Vector3.Lerp(from, node.Position, Flags.UseGameplay ? 0.75f : 0.5f).Normalized() * globe.SphereCollider.Radius;
        LookAt(globe.Position, up: node.Position - from);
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
}
