/*
 * Sends a second frog, FakePlayer, along the route of an idle trip while the real frog's marker
 * stays behind. InitMoving puts it on the marker and shows it, and then each call of
 * MoveToTargetTravelNodeTween carries it and the camera one stop further. When a leg ends, the
 * stop is reported to the saved trip and the caller's action decides what follows.
 * UpdateNoGameplayManager has to run regularly beside this, to keep the frog snapped to the globe
 * and to notice the end of the trip.
 */
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The scout of an idle trip: a second frog that walks the route ahead of the real one.</summary>
public sealed class NoGameplayManager : Node
{
    private const float StepSeconds = 1.5f;
    private const int StepPoints = 10;

    private readonly SpriteNode _fakePlayerSprite = new() { FacesCamera = true, Size = new Vector2(1.3f), Pivot = new Vector2(0.5f, 0.1f) };

    public NoGameplayManager()
    {
        Stage.Register(this);
        FakePlayer = Add(new Node { Order = MapOrder.Marker, Alpha = 0.85f }.With(_fakePlayerSprite).Hidden());
    }

    public static NoGameplayManager Instance => Stage.Get<NoGameplayManager>();

    public Node FakePlayer { get; }

    /// <summary>Where the scout stands; with the real frog until it has set out.</summary>
    public TravelNode CurrentTravelNode
    {
        get => field ?? Marker.CurrentTravelNode;
        private set;
    }

    public bool IsMoving { get; private set; }

    private static PlayerPointRuntime Marker => MapSectionRuntime.Instance.PlayerPoint;

    public void UpdateNoGameplayManager()
    {
        if (Flags.UseGameplay)
        {
            return;
        }

        // A hidden scout is kept on the marker, while a shown one keeps the place its tween gave
        // it.
        FakePlayer.Position = FakePlayer.Active ? FakePlayer.Position : Marker.Position;
        MapSectionRuntime.Instance.SnapThisTransform(FakePlayer);
        // The &= can clear the flag but not set it, so once the trip reaches 1 it stays false
        // until InitMoving starts another.
        IsMoving &= Saved.CurrentNoGameplayData.PercentageOfCompleteMoving() < 1;
    }

    /// <summary>Never an airport, nor a stop of this trip; there may be no way left.</summary>
    public List<TravelNode> PossibleNodesToMove() => CurrentTravelNode.ConnectedNodes.FindAll(node =>
        node.Kind != TravelNodeType.Airport && !CameraMovement.Instance.CurrentTravelNodesPassThrough.Contains(node));

    public void InitMoving()
    {
        (IsMoving, FakePlayer.Active) = (true, true);
        ChangeAnimationSpeed(isFast: false);
        _fakePlayerSprite.Sprite = SpriteAtlasManager.Instance.FrogSprites[Saved.CurrentFrogId];
        (FakePlayer.Position, CurrentTravelNode) = (Marker.Position, Marker.CurrentTravelNode);
    }

    public void ChangeAnimationSpeed(bool isFast) => PlayerPointRuntime.StartBobbing(_fakePlayerSprite, isFast);

    public Tween MoveFakePlayerToNode(TravelNode node) => MoveToTargetTravelNodeTween(node, FakerPlayerMovingCompleteAction);

    public Tween MoveToTargetTravelNodeTween(TravelNode node, Action? completedAction)
    {
        var camera = CameraMovement.Instance;
        // Frog and camera get the same end points, StepPoints and StepSeconds, so both arrive
        // together after 1.5 seconds.
        return Tween.Together(
                FakePlayer.MoveAlong(SphericalPoints(FakePlayer.Position, node.Position, StepPoints), StepSeconds),
                camera.MoveCamera(FakePlayer.Position, node.Position, StepPoints, StepSeconds).Eased(Ease.InOutSine))
            .OwnedBy(this)
            .Holding(OverrideButton.ClickLock)
            .OnStart(() =>
            {
                AudioManager.Instance.PlayAudioId(AudioId.map_frog_move);
                ChangeAnimationSpeed(isFast: true);
                camera.AnimationIsPlaying = true;
            })
            .OnComplete(() =>
            {
                AudioManager.Instance.StopFrogMoveInMapSound();
                ChangeAnimationSpeed(isFast: false);
                (camera.AnimationIsPlaying, CurrentTravelNode) = (false, node);
                Saved.CurrentNoGameplayData.FakePlayerPassThroughANode(node.TravelNodeId);
                // Runs last, so an action that starts the next leg finds CurrentTravelNode already
                // at the new stop, and the AnimationIsPlaying that leg sets is not cleared again
                // by this one.
                completedAction?.Invoke();
            });
    }

    public void FakerPlayerMovingCompleteAction() => CameraMovement.Instance.TryMovePlayer();
}
