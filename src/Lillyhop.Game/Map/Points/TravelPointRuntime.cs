/*
 * Gives a marked place its touch area, its frog portrait and its answer to taps. InitMapPoint
 * creates the first two and subscribes to the world's taps; zoom changes then switch the touch
 * area on only up close. A tap either moves the camera or raises OnTapTravelPointEventHandler,
 * depending on the camera's distance, the point's type and the tutorial step.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>A marked place that is not a stop of the graph, such as where a country lies. It shows nothing until it is set up.</summary>
public sealed class TravelPointRuntime : MapPointRuntime
{
    private const float FocusSeconds = 0.5f;

    public TravelPointId TravelPointId { get; set; }

    public TravelPointType TravelPointType { get; set; }

    public CountryCode CountryCode { get; set; }

    public LandMarkId LandMarkId { get; set; }

    public IReadOnlyList<FrogId> FrogsUnlock { get; set; } = [];

    public IReadOnlyList<FoodId> FoodsUnlock { get; set; } = [];

    /// <summary>
    /// Null until InitMapPoint has run, which also uses it to tell whether the point is already set
    /// up.
    /// </summary>
    public Pickable? Collider { get; private set; }

    public SpriteNode? Picture { get; private set; }

    /// <summary>Shows a glow around the point.</summary>
    public bool IsReachable
    {
        get;
        // The first assignment, even of false, creates the glow; a point that is never assigned
        // has none.
        set => CircleParticle.Active = field = value;
    }

    public Signal OnTapTravelPointEventHandler => field ??= new Signal();

    private SpriteNode CircleParticle => field ??= Add(new SpriteNode("Sprites/Ui/Glow") { FacesCamera = true, Size = new Vector2(2) });

    /// <summary>
    /// Both ends count: 1 and 99 are travel points, 0 and 100 are not.
    /// </summary>
    public static bool IsTravelPoint(TravelPointId id) => (int)id is >= 1 and <= 99;

    public override void InitMapPoint()
    {
        // Guards against a second subscription, which would answer each tap twice. The part below
        // runs on every call, so calling again after a frog is unlocked refreshes its colour.
        if (Collider is null)
        {
            Collider = Add(new PickSphere(0.5f));
            Stage.Input.World.Tapped.Add(this, OnTapTravelPoint);
        }

        if (TravelPointType == TravelPointType.TravelPoint && FrogsUnlock is [var frog, ..])
        {
            var portraits = SpriteAtlasManager.Instance.FrogPortraitSprites;
            Picture ??= Add(new SpriteNode { FacesCamera = true, Size = Vector2.One, Order = MapOrder.Icon });
            // A frog without a portrait borrows the default frog's.
            Picture.Sprite = portraits[frog] ?? portraits[FrogId.DefaultFrog];
            Picture.Color = Saved.UnlockedFrogIds.Contains(frog) ? Color.White : GameConstants.ItemColor.LockedColor;
        }
    }

    /// <summary>
    /// Zoom changes can arrive before the set-up, when there is no touch area to switch.
    /// </summary>
    protected override void OnZoomed(CameraDistance distance) => Collider?.Active = distance == CameraDistance.Close;

    private void OnTapTravelPoint(Gesture tap)
    {
        // Every point that is set up hears every tap in the world, so each must check that its own
        // touch area was hit.
        if (tap.Picked != Collider || OverrideButton.IsLock())
        {
            return;
        }

        var camera = CameraMovement.Instance;
        // From afar a tap only brings the camera closer; it takes another tap to reach the point
        // itself.
        if (camera.ThisCameraDistance == CameraDistance.Far)
        {
            camera.ChangeThisCameraDistance(CameraDistance.Close, FocusSeconds, playAudio: true);
            return;
        }

        // During these two lessons landmarks and airports leave the camera alone, while the types
        // in the last case still answer.
        var isTeaching = TutorialStep is TutorialStepId.EnterMap or TutorialStepId.PressSpin;
        switch (TravelPointType)
        {
            case TravelPointType.LandMarkPoint when !isTeaching:
                camera.FocusToPoint(Position + Up, FocusSeconds);
                break;
            case TravelPointType.AirportPoint when !isTeaching:
                Log.Info("MapLevelUI.Instance.OpenPopupAirport(this);");
                camera.FocusToPoint(Position, FocusSeconds);
                break;
            case TravelPointType.TravelPoint or TravelPointType.TreasurePoint or TravelPointType.RandomPoint:
                OnTapTravelPointEventHandler.Raise();
                break;
        }
    }
}
