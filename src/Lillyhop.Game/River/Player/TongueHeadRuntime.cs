/*
 * Steers the tongue's tip, which follows a heavier physics body, the weight, towards a wanted
 * point. In the drag scheme finger movement shifts that point, and in the second scheme
 * AdvanceShot moves it along a timed shot out and back. Update handles input, FixedUpdate turns
 * the distance to the wanted point into the weight's velocity and copies its position to the tip,
 * and LateUpdate draws the result. InitTongueHead has to run first, since the resting place
 * depends on the frog's mouth. The state cycle decides when food can be caught and when
 * OnTongueback is raised.
 */
namespace Lillyhop.Game.River;

/// <summary>
/// The numeric order matters: the TongueState setter finds the next state by adding one and
/// wrapping at three.
/// </summary>
public enum Tonguestate
{
    tongueready,
    tongueout,
    tongueback,
}

/// <summary>The tip of the tongue. It rides on a <see cref="TongueWeight"/>, which chases a point that the player drags.</summary>
public sealed partial class TongueHeadRuntime : RigidBody, IUpdatable, IFixedUpdatable, ILateUpdatable
{
    public const float StartingOffsetY = 2.5f;

    private const float Radius = 0.45f;
    private const float PictureScale = 1.7f;
    private const float UpgradedScale = 1.4f;

    /// <summary>At a step of 0.01 s the weight closes half its distance in each; at 0.02 s it would never settle.</summary>
    private const float Stiffness = 5000;

    private readonly FrogRuntime _frog;
    private readonly Collider _collider = Collider.Circle(Radius, isTrigger: true);
    private Tonguestate _state;
    private Vector3 _startPosition;
    /// <summary>
    /// The pointer's last place in the world during a drag, or null when no drag is under way.
    /// </summary>
    private Vector2? _lastPos;
    /// <summary>
    /// Holds back movement and drawing until the mouth's position is known.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// In the drag scheme the weight is not driven before the first press. Later releases leave
    /// this set.
    /// </summary>
    private bool _firstTimePressedTongue;

    /// <summary>How much bigger than usual the tip is drawn, as a share.</summary>
    private float _swelling;

    /// <summary>Adds itself and its weight to a parent that does not move.</summary>
    public TongueHeadRuntime(FrogRuntime frog, Node parent)
    {
        (_frog, PhysicsLayer, GravityScale) = (frog, RiverLayers.TongueHead, 0);
        parent.With(this.With(_collider), TongueMoveIndicator);
        Stage.Input.World.FingerDown.Add(this, FingerDown);
        Stage.Input.World.FingerUp.Add(this, FingerUp);
    }

    public TongueWeight TongueMoveIndicator { get; } = new();

    /// <summary>Where the tip is wanted.</summary>
    public Vector2 InvisibleTongueMoveIndicator { get; private set; }

    /// <summary>
    /// Raised once per return. AdvanceShot asks for the way back in each step home, but the setter
    /// accepts just the first request.
    /// </summary>
    public Signal OnTongueback { get; } = new();

    /// <summary>How often the tip has touched trash.</summary>
    public int HittingTrashCount { get; private set; }

    public bool HittingTrash => HittingTrashCount != 0;

    /// <summary>Goes round from ready to out to back; any other request is ignored.</summary>
    public Tonguestate TongueState
    {
        get => _state;
        set
        {
            // Ready (0) admits 1, out (1) admits 2, and back (2) admits 0, as 3 % 3 is 0. A
            // request for the current state is ignored too.
            if ((int)value == ((int)_state + 1) % 3)
            {
                _state = value;
                if (value == Tonguestate.tongueback && !Player.IsDeath)
                {
                    TakeBack();
                }
            }
        }
    }

    public Vector2 RestingPlace => _startPosition.XY() + new Vector2(0, StartingOffsetY);

    private static GameplayManager Host => GameplayManager.Instance;

    private static GameplayPlayerManager Player => GameplayPlayerManager.Instance;

    private static bool IsSecondScheme => GameApplicationManager.Instance.UseGameplayV2;

    /// <summary>
    /// Everything that freezes the tongue entirely. ObeysPlayer is stricter: a positive
    /// CanMoveTongueCount also takes control from the player while the tongue stays visible.
    /// </summary>
    private static bool IsStopped => Host.Paused || Host.PlayerReachGoal || Host.GameplayEnded || Player.IsDeath;

    private static bool ObeysPlayer => !IsStopped && Host.CanMoveTongueCount <= 0;

    public void LoadFromId()
    {
        InitTongueHead();
        // Listeners are dropped on loading, so they must be added after this call.
        OnTongueback.Clear();
    }

    public void InitTongueHead()
    {
        // Comes first because TongueReset places the tip at RestingPlace, which is measured from
        // here.
        _startPosition = _frog.MouthPosition;
        TongueReset();
        RiverLayers.SetUp(tongueMeetsFrog: IsSecondScheme);
        PutOut();
        _initialized = true;
    }

    public void TongueReset()
    {
        ReviveTongue();
        (BodyType, TongueMoveIndicator.BodyType) = (BodyType.Static, BodyType.Kinematic);
        // Accepted from the way back alone; a tongue that is out keeps its state although it has
        // been moved home.
        TongueState = Tonguestate.tongueready;
    }

    public void ReviveTongue()
    {
        // The wanted point is moved along with both bodies, or the weight would set off again
        // towards the old one.
        InvisibleTongueMoveIndicator = RestingPlace;
        Position = TongueMoveIndicator.Position = RestingPlace.WithZ();
        TongueMoveIndicator.Halt();
    }

    public void UpgradeTongue()
    {
        // The mass doubles with each call while the scale is set to a fixed value: two calls give
        // four times the mass but still a scale of 1.4.
        TongueMoveIndicator.Mass *= 2;
        Scale = TongueMoveIndicator.Scale = UpgradedScale;
    }

    /// <summary>Draws the tip part of the way towards a point.</summary>
    public void TongueRetrieve(Vector2 movePosition) =>
        Position = TongueMoveIndicator.Position =
            Vector2.Lerp(Position.XY(), GameConstants.WorldCoordinates.ClampInsideVisableBoundry(movePosition, Radius), 0.4f).WithZ();

    public void FingerDown(Gesture gesture)
    {
        if (ObeysPlayer && IsSecondScheme)
        {
            BeginPress();
        }
        else if (ObeysPlayer)
        {
            (_firstTimePressedTongue, _lastPos) = (true, InWorld(gesture.Position));
            // Starts the drag from where the weight is now, so a leftover target cannot pull it
            // away.
            InvisibleTongueMoveIndicator = TongueMoveIndicator.Position.XY();
        }
    }

    public void FingerUp(Gesture gesture)
    {
        if (_lastPos is not null)
        {
            (_lastPos, InvisibleTongueMoveIndicator) = (null, TongueMoveIndicator.Position.XY());
        }

        // Called in both schemes; without a press under way it has no effect.
        EndPress(InWorld(gesture.Position));
    }

    void IUpdatable.Update()
    {
        TongueMoveIndicator.BodyType = IsStopped ? BodyType.Kinematic : BodyType.Dynamic;
        // Losing control also cancels the drag and the press, so a finger that is still down must
        // be lifted and put down again.
        if (!ObeysPlayer)
        {
            TongueMoveIndicator.Halt();
            (_lastPos, IsPressingTongue) = (null, false);
        }
        else if (_lastPos is { } last)
        {
            // The drag is relative, so the pointer need not hide the tip.
            _lastPos = InWorld(Stage.Input.Pointer);
            // Adds the pointer's movement, not its place: a pointer going from x 3 to 5 shifts the
            // wanted point by 2.
            InvisibleTongueMoveIndicator += _lastPos.Value - last;
        }

        CountPress();
    }

    void IFixedUpdatable.FixedUpdate()
    {
        if (!_initialized || IsStopped)
        {
            return;
        }

        // Must run before the velocity is computed, because it sets the wanted point for this
        // step.
        AdvanceShot();
        var weight = TongueMoveIndicator;
        if (_firstTimePressedTongue || IsSecondScheme)
        {
            // Just the target is clamped. A drag beyond the edge still adds up in the wanted
            // point, and has to be undone before the tip leaves the edge.
            var target = GameConstants.WorldCoordinates.ClampInsideVisableBoundry(InvisibleTongueMoveIndicator, TongueWeight.Radius);
            weight.Velocity = (target - weight.Position.XY()) * Time.FixedDelta * Stiffness;
        }

        Position = weight.Position;
    }

    void ILateUpdatable.LateUpdate()
    {
        var isShown = _initialized && !IsStopped;
        if (isShown)
        {
            _frog.ShowTongue(TongueMoveIndicator.Position);
            // The swelling and the charge add up: a catch at normal scale draws 1.7 * 1.35, or
            // about 2.3, and a full charge adds 0.45 to the factor.
            _frog.TongueHead.Scale = PictureScale * Scale * (1 + _swelling + 0.45f * Charge);
        }
        else if (_frog.TongueHead.Active)
        {
            _frog.Swallow();
        }

        // Shrinks by 12 percent per frame, from 0.35 to 0.308 and so on, and a negative swelling
        // recovers the same way.
        _swelling *= 0.88f;
        Player.MagneticEffect.Active = isShown && ObeysPlayer && _state == Tonguestate.tongueout;
        Player.MagneticEffect.Position = TongueMoveIndicator.Position;
    }

    protected override void OnTriggerEnter(RigidBody other)
    {
        // Food counts on the way out and on the way back, but not at rest. Trash is counted in any
        // state.
        if (other is FoodRuntime food && _state != Tonguestate.tongueready && !IsStopped)
        {
            food.OnFoodCollideWithTongue();
            _swelling = 0.35f;
        }
        else if (other is TrashRuntime)
        {
            HittingTrashCount++;
        }
    }

    private Vector2 InWorld(Vector2 screenPoint) => Stage.Camera.ScreenToWorld(screenPoint).XY();

    // Switching the collider makes food that already lies against the tip count as newly touched.
    private void PutOut()
    {
        // Takes effect from the ready state; a tongue already out stays out, and the rest of the
        // method still applies.
        TongueState = Tonguestate.tongueout;
        _collider.Active = false;
        _collider.Active = TongueMoveIndicator.Collider.Active = true;
        (BodyType, TongueMoveIndicator.BodyType) = (BodyType.Kinematic, BodyType.Dynamic);
    }

    /// <summary>
    /// Runs through the TongueState setter, which skips it when the player is dead. The distance is
    /// compared as a share of the view's top, and beyond 0.3 the tip is drawn 30 percent smaller
    /// for a moment.
    /// </summary>
    private void TakeBack()
    {
        // A long way back gives the tip a whip.
        if (Vector2.Distance(_startPosition.XY(), Position.XY()) / RiverView.Top > 0.3f)
        {
            _swelling = -0.3f;
        }

        OnTongueback.Raise();
    }
}
