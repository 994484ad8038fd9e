using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The frog's marker on the globe: where it stands, and how it steps and flies.</summary>
public sealed partial class PlayerPointRuntime : MapPointRuntime
{
    public const float StepSeconds = 0.75f;

    private const int StepPoints = 10;

    private static readonly Vector3 Bob = new(0, 0.1f, 0);

    private readonly Rider _rider = new();

    public PlayerPointRuntime()
    {
        BackgroundTransform = Add(new Node().With(_rider));
        Balloon = Add(new Node().Hidden());
    }

    /// <summary>The stop that the frog stands on, or has last left.</summary>
    public TravelNode CurrentTravelNode
    {
        get => field ?? throw new InvalidOperationException("The marker has not been placed yet.");
        set;
    }

    /// <summary>The part that bobs.</summary>
    public Node BackgroundTransform { get; }

    /// <summary>Where the balloon hangs during a flight; the indicators draw it.</summary>
    public Node Balloon { get; }

    /// <summary>What the boat and the frog each cover on the screen, wherever they bob to.</summary>
    public Rect[] RiderScreenAreas => RiderAreasSeenBy(Stage.Camera.Projection);

    /// <summary>What the boat and the frog would each cover on the screen with another projection of the camera at its zoom.</summary>
    public Rect[] RiderAreasSeenBy(in Matrix4x4 projection)
    {
        var zoom = _rider.WorldScale.XY() * Stage.Camera.ScreenUnitsPerWorldUnit;
        var seat = Vector3.Transform(Position, projection).XY();
        return [.. _rider.Outlines.Select(outline => new Rect(seat + outline.Min * zoom, seat + outline.Max * zoom).Grown(Bob.Y * zoom.Y))];
    }

    /// <summary>How well the frog itself can be made out at the present zoom, from 0 to 1.</summary>
    public float Presence => _rider.Alpha;

    /// <summary>Half a second for a hop, up to two and a half for an eighth of the way round or more.</summary>
    public static float AutoZoomTime(float radian) => 2 * Ease.InOutQuart.At(Geometry.Clamp01(radian / (MathF.PI / 4))) + 0.5f;

    public override void InitMapPoint() => ChangeAnimationSpeed(isFast: false);

    public void UpdatePlayerPointRuntime() => Globe.SnapThisTransform(this);

    public void ChangeAnimationSpeed(bool isFast) => StartBobbing(BackgroundTransform, isFast);

    /// <summary>The ways on: never into an airport, and within a trip never straight back unless there is no other way.</summary>
    public List<TravelNode> PossibleNodesToMove()
    {
        var ways = CurrentTravelNode.ConnectedNodes.FindAll(node => node.Kind != TravelNodeType.Airport);
        if (ways.Count > 1 && CameraMovement.Instance.CurrentTravelNodesPassThrough is [.., var cameFrom, _])
        {
            ways.Remove(cameFrom);
        }

        return ways;
    }

    public void MovePlayerToNode(TravelNode node)
    {
        if (Flags.UseGameplay)
        {
            MoveToTargetTravelNodeTween(node, MovingCompleteAction);
        }

        EarthParticleManager.Instance.GetOutOfNode(node.Position);
    }

    public Tween MoveToTargetTravelNodeTween(TravelNode node, Action? completedAction)
    {
        var camera = CameraMovement.Instance;
        _rider.HeadFor(node.Position);
        return Tween.Together(
                this.MoveAlong(SphericalPoints(Position, node.Position, StepPoints), StepSeconds),
                camera.MoveCamera(Stage.Camera.Position, node.Position, StepPoints, StepSeconds).Eased(Ease.InOutSine))
            .OwnedBy(this)
            .Holding(OverrideButton.ClickLock)
            .OnStart(() => SetUnderWay(true))
            .OnComplete(() =>
            {
                VibrationManager.Instance.VibrateMedium();
                SetUnderWay(false);
                Globe.GetRoute(CurrentTravelNode, node)?.ChangeColor(isUnlock: true);
                CurrentTravelNode = node;
                completedAction?.Invoke();
                node.OnPlayerPassThrough();
            });
    }

    /// <summary>The balloon flight. The caller has paid for it, and holds the click lock while it lasts.</summary>
    public Tween MoveToAirport(TravelNode node)
    {
        var (camera, indicators) = (CameraMovement.Instance, IndicatorManager.Instance);
        var angle = SphericalDistance(Position, node.Position);
        var (degrees, seconds) = (Math.Max(1, (int)MathF.Round(float.RadiansToDegrees(angle))), AutoZoomTime(angle));
        var path = SphericalPoints(Position, node.Position, degrees);
        Globe.PrepareCloseView(node.Position);

        Balloon.KillTweens();
        (Balloon.Active, Balloon.LocalPosition) = (true, default);
        Balloon.PunchPosition(Bob, 1, vibrato: 1, elasticity: 0)
            .Looped((int)MathF.Round((degrees + 20) / 10f))
            .WithId(EquationManager.UIHelper.Killable);
        return Tween.Sequence(indicators.ChangePlayerToBalloon())
            .Join(BackgroundTransform.FadeTo(0, 1))
            .Append(this.MoveAlong(path, seconds, Ease.InOutSine))
            .Join(camera.MoveCamera(Position, node.Position, degrees, seconds).Eased(Ease.InOutSine))
            .Append(indicators.ChangeBalloonToPlayer())
            .Join(BackgroundTransform.FadeTo(1, 1))
            .OwnedBy(this)
            .OnStart(() => camera.AnimationIsPlaying = true)
            .OnComplete(() => camera.AnimationIsPlaying = Balloon.Active = false);
    }

    internal static void StartBobbing(Node picture, bool isFast)
    {
        picture.KillTweens(TweenChannels.Transform);
        picture.LocalPosition = default;
        picture.PunchPosition(Bob, isFast ? 0.5f : 1, vibrato: 1, elasticity: 0).Forever().WithId(EquationManager.UIHelper.Killable);
    }

    internal void Show(in GlobeView view) => _rider.Alpha = Geometry.Clamp01(1 - 4 * view.Farness);

    internal void SetUnderWay(bool isUnderWay)
    {
        if (isUnderWay)
        {
            AudioManager.Instance.PlayAudioId(AudioId.map_frog_move);
        }
        else
        {
            AudioManager.Instance.StopFrogMoveInMapSound();
        }

        ChangeAnimationSpeed(isFast: isUnderWay);
        CameraMovement.Instance.AnimationIsPlaying = isUnderWay;
    }
}
