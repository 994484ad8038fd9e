using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// The player's own steering: a drag turns the globe, and the wheel, a click and a double click zoom.
public sealed partial class CameraMovement
{
    private const float LongestDrag = 300;
    private const float LeastTargetRotation = 50;

    /// <summary>A move that the camera makes by itself and that anything else may cut short.</summary>
    private Tween? _drift;

    public CameraMode ThisCameraMode { get; private set; }

    /// <summary>How far the pointer is from where the drag began, which sets the speed of the turn; it dies away afterwards.</summary>
    public Vector2 TargetRotation { get; private set; }

    /// <summary>Positive to zoom in.</summary>
    public float PinchValue { get; private set; }

    /// <summary>Keeps one pinch from zooming twice.</summary>
    public bool IsPinching { get; private set; }

    public bool UnableToMoveCameraWhenTutorial =>
        TutorialStep is TutorialStepId.EnterMap or TutorialStepId.PressSpin or TutorialStepId.ChoosePath;

    private bool IsBlocked => UnableToMoveCameraWhenTutorial || OverrideButton.IsLock();

    private void ListenToGestures()
    {
        var world = Stage.Input.World;
        world.DragStarted.Add(this, _ => StartDragEarth());
        world.Dragging.Add(this, DraggingEarth);
        world.DragEnded.Add(this, _ => EndDragEarth());
        world.Pinching.Add(this, PinchingEarth);
        world.PinchEnded.Add(this, _ => EndPinchingEarth());
        world.Tapped.Add(this, TapOnTheEarth);
        world.DoubleTapped.Add(this, DoubleTapOnTheEarth);
    }

    private void Steer()
    {
        switch (ThisCameraMode)
        {
            case CameraMode.None:
                Coast();
                (IsPinching, PinchValue) = (false, 0);
                break;
            case CameraMode.FreelySwipe:
                RotateTheEarth();
                break;
            case CameraMode.FreelyZoom when PinchValue > 0 && ThisCameraDistance == CameraDistance.Far && !IsPinching:
                Globe.PrepareCloseView(Holder.Position);
                ZoomBy(-1);
                break;
            case CameraMode.FreelyZoom when PinchValue < 0 && !IsPlayerMoving():
                ZoomBy(1);
                break;
        }
    }

    private void Coast()
    {
        if (TargetRotation.Length() > LeastTargetRotation)
        {
            Holder.KillTweens();
            TargetRotation *= ThisCameraDistance == CameraDistance.Far ? 0.9f : 0.5f;
            RotateTheEarth();
        }
        else if (IsPlayerMoving() && !Holder.IsTweening())
        {
            AutoZoomToPlayer();
        }
    }

    private void RotateTheEarth()
    {
        var turn = -TargetRotation * RotateSpeed * Time.Delta * MainCamera.Size / FarSize;
        Holder.Position = SphericalClamp(MovingSpherical(Holder.Position, turn), LimitAngle);
    }

    private void StopDrifting()
    {
        _drift?.Kill();
        TargetRotation = default;
    }

    private void ZoomBy(int steps) => ChangeThisCameraDistance(ThisCameraDistance + steps, ZoomSeconds, playAudio: true);

    private void StartDragEarth()
    {
        if (!IsBlocked)
        {
            StopDrifting();
            ThisCameraMode = CameraMode.FreelySwipe;
        }
    }

    private void DraggingEarth(Gesture drag)
    {
        if (!IsBlocked && ThisCameraMode == CameraMode.FreelySwipe)
        {
            TargetRotation = (drag.Position - drag.Start).WithZ().ClampLength(LongestDrag).XY();
        }
    }

    private void EndDragEarth()
    {
        if (ThisCameraMode == CameraMode.FreelySwipe)
        {
            ThisCameraMode = CameraMode.None;
        }
    }

    // A wheel is not aimed, so it zooms wherever the pointer happens to rest.
    private void PinchingEarth(Gesture pinch)
    {
        if (!IsBlocked)
        {
            (ThisCameraMode, PinchValue) = (CameraMode.FreelyZoom, pinch.PinchDelta);
        }
    }

    private void EndPinchingEarth()
    {
        if (ThisCameraMode == CameraMode.FreelyZoom)
        {
            (ThisCameraMode, PinchValue, IsPinching) = (CameraMode.None, 0, false);
        }
    }

    private void TapOnTheEarth(Gesture tap)
    {
        if (IsBlocked)
        {
            return;
        }

        var wasFar = ThisCameraDistance == CameraDistance.Far;
        ZoomBy(-1);
        if (wasFar && Stage.Input.PickAt(tap.Position) is var (_, point))
        {
            StopDrifting();
            Globe.PrepareCloseView(point);
            _drift = GlideTo(SphericalClamp(point, LimitAngle), PathPoints, ZoomSeconds);
        }

        // A pad has answered the press already; a landmark's picture waits for the click, so that a drag can begin on it.
        if (tap.Picked?.Ancestor<TravelNode>() is { } node && tap.Picked != node.Collider)
        {
            node.OnTapTapTravelNode();
        }
    }

    private void DoubleTapOnTheEarth(Gesture tap)
    {
        if (!IsBlocked && tap.Picked is not null && !IsPlayerMoving())
        {
            ZoomBy(1);
        }
    }
}
