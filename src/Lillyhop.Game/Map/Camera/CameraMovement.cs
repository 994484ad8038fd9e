using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>Flies the camera around the globe and zooms it; it also drives the frog's trips.</summary>
public sealed partial class CameraMovement : Node
{
    public const float CloseSize = 6;
    public const float FarSize = 40;

    private const float ZoomSeconds = 0.5f;
    private const float FollowDelay = 2;
    private const int PathPoints = 10;

    private readonly Node _clouds;
    private readonly UiNode _blockInput = new UiNode().Stretched().Blocking().Hidden();
    private Tween? _zoom;

    /// <summary>The distance that the camera is at or on its way to.</summary>
    private CameraDistance _heading = CameraDistance.Far;

    public CameraMovement(Node cloudParticle)
    {
        Stage.Register(this);
        _clouds = cloudParticle;
        Add(new Canvas(Layers.Indicators + 1).With(_blockInput));
        ListenToGestures();
        EventManager.OnCurrentBoatChangeEventHandler.Add(this, _ => FocusToPlayerPoint(ZoomSeconds));
    }

    public static CameraMovement Instance => Stage.Get<CameraMovement>();

    /// <summary>The distance that the view has settled on; it changes when a zoom ends.</summary>
    public CameraDistance ThisCameraDistance { get; private set; } = CameraDistance.Far;

    /// <summary>How many degrees north and south the player can turn the view.</summary>
    public float LimitAngle { get; set; } = 80;

    public float RotateSpeed { get; set; } = 0.01f;

    public float TravelPointSize { get; set; } = 1;

    /// <summary>True while the frog steps or flies; the globe then takes no presses and does not zoom.</summary>
    public bool AnimationIsPlaying
    {
        get => _blockInput.Active;
        set => _blockInput.Active = value;
    }

    public Camera MainCamera => Stage.Camera;

    private static CameraManager Holder => CameraManager.Instance;

    private static MapSectionRuntime Globe => MapSectionRuntime.Instance;

    public void InitCameraMovement()
    {
        Holder.InitInMap();
        ThisCameraDistance = Saved.TutorialStep > TutorialStepId.PressSpin ? CameraDistance.Close : CameraDistance.Far;
        ChangeThisCameraDistance(ThisCameraDistance, 0, playAudio: false);
    }

    public void CameraMovementUpdate()
    {
        if (!IsBlocked)
        {
            Steer();
        }

        Holder.LookAt(Globe.Position);
    }

    /// <summary>Zooms, unless a pinch has just done so or the frog is under way.</summary>
    public void ChangeThisCameraDistance(CameraDistance distance, float howlong, bool playAudio)
    {
        if (IsPinching || AnimationIsPlaying || !Enum.IsDefined(distance) || distance == _heading && _zoom is { IsRunning: true })
        {
            return;
        }

        var isClose = distance == CameraDistance.Close;
        if (isClose)
        {
            Log.Info($"ChangeThisCameraDistance {distance}");
            Globe.ShowMapDetails();
        }
        else
        {
            Globe.HideMapDetails();
        }

        if (playAudio && (!isClose || ThisCameraDistance == CameraDistance.Far))
        {
            AudioManager.Instance.PlayAudioId(isClose ? AudioId.map_zoom_in : AudioId.map_zoom_out);
        }

        _zoom?.Kill();
        (_heading, IsPinching) = (distance, true);
        _zoom = Tween.Together(MainCamera.ZoomTo(isClose ? CloseSize : FarSize, howlong), _clouds.ScaleTo(isClose ? 3 : 1, howlong))
            .OwnedBy(this)
            .OnComplete(() =>
            {
                (ThisCameraDistance, PinchValue, IsPinching) = (distance, 0, false);
                EventManager.OnCameraDistanceChangeCompleted.Raise(distance);
            });
        EventManager.OnCameraDistanceChangeEventHandler.Raise(distance);
        if (howlong <= 0)
        {
            _zoom.Complete();
        }
    }

    public void EnterGameTutorialMap() => ChangeThisCameraDistance(CameraDistance.Far, 0, playAudio: false);

    public void EnterGameStartMap() => ChangeThisCameraDistance(CameraDistance.Close, 0, playAudio: false);

    public void ExitGameStartMap() => EnterGameStartMap();

    /// <summary>Moves the view over a point, holding the click lock for as long as the move lasts.</summary>
    public Tween FocusToPoint(Vector3 point, float duration)
    {
        StopDrifting();
        return GlideTo(point, PathPoints, duration).Holding(OverrideButton.ClickLock);
    }

    public Tween FocusToPlayerPoint(float duration) => ZoomInOn(Globe.PlayerPoint.Position, duration);

    public Tween FocusToAirport(TravelNode node, float duration) => ZoomInOn(node.Position, duration);

    public bool IsFocusOnPlayer() => IsCloseAbove(Globe.PlayerPoint.Position);

    public bool IsFocusOnPoint(TravelNode node) => IsCloseAbove(node.Position);

    /// <summary>The camera's share of a marker's move: it jumps above the start and returns the glide, for the caller to join.</summary>
    public Tween MoveCamera(Vector3 from, Vector3 to, int points, float duration)
    {
        Holder.KillTweens();
        TargetRotation = default;
        Holder.Position = from.Normalized() * Holder.Position.Length();
        return GlideTo(to, points, duration);
    }

    /// <summary>Sails the marker to its saved position.</summary>
    public Tween MovePlayerToAirport()
    {
        var marker = Globe.PlayerPoint;
        AnimationIsPlaying = true;
        return marker.MoveAlong(SphericalPoints(marker.Position, Saved.CurrentPlayerPosition, PathPoints), 3)
            .OnStart(() => marker.SetUnderWay(true))
            .OnComplete(() => marker.SetUnderWay(false));
    }

    private static Tween GlideTo(Vector3 point, int points, float duration) =>
        Holder.MoveAlong(SphericalPoints(Holder.Position, point, points), duration);

    private Tween ZoomInOn(Vector3 point, float duration)
    {
        // The game's own wish to be close outranks a turn of the wheel that is still settling.
        EndPinchingEarth();
        IsPinching = false;
        Globe.PrepareCloseView(point);
        ChangeThisCameraDistance(CameraDistance.Close, duration, playAudio: true);
        return FocusToPoint(point, duration);
    }

    private bool IsCloseAbove(Vector3 point) =>
        ThisCameraDistance == CameraDistance.Close && _heading == CameraDistance.Close
        && Geometry.AngleBetween(point, MainCamera.Position) < 1;

    private void AutoZoomToPlayer()
    {
        var angle = SphericalDistance(Holder.Position, Traveller.Position);
        if (float.RadiansToDegrees(angle) is > 1 and var degrees)
        {
            _drift = GlideTo(SphericalClamp(Traveller.Position, LimitAngle), (int)degrees, PlayerPointRuntime.AutoZoomTime(angle))
                .Eased(Ease.InOutSine)
                .Delayed(FollowDelay);
        }
    }
}
