using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// How the stop looks. It keeps that as plain values and has pictures only while the camera sees it.
public sealed partial class TravelNode
{
    /// <summary>How far, in world units, a stop's pictures can reach from it.</summary>
    public const float Reach = 3;
    private const float UndiscoveredLandmarkScale = 0.75f;

    private TravelNodeFigure? _figure;
    private bool _isTappable = true;

    public Sprite? Icon { get; private set; }

    public float IconScale { get; private set; } = 1;

    /// <summary>Whether the pad is in bloom and, on a landmark, the silhouette has its colours.</summary>
    public bool LooksVisited { get; private set; }

    /// <summary>False while the zoom hides this stop.</summary>
    public bool IsShown { get; set; } = true;

    public bool IsSeenFromAfar => Kind is TravelNodeType.Airport or TravelNodeType.Restaurant or TravelNodeType.LandMark;

    public bool VisibleToPlayer { get; private set; }

    /// <summary>The shape that takes a press on the pad; null until the stop has been in view.</summary>
    public Pickable? Collider => _figure?.Collider;

    /// <summary>What the stop's pad and the picture on it, if it has one, cover on the screen, or would if the stop were in view.</summary>
    public IEnumerable<Rect> PictureScreenAreas => PictureAreasSeenBy(Stage.Camera.Projection);

    /// <summary>What the stop's pad and picture would cover on the screen with another projection of the camera at its zoom.</summary>
    public IEnumerable<Rect> PictureAreasSeenBy(Matrix4x4 projection)
    {
        yield return PadAreaSeenBy(projection);
        if (Icon is not null)
        {
            var (zoom, seat) = (WorldScale.XY() * Stage.Camera.ScreenUnitsPerWorldUnit, Vector3.Transform(Position, projection).XY());
            var icon = TravelNodeFigure.IconAreaOf(this);
            yield return new Rect(seat + icon.Min * zoom, seat + icon.Max * zoom);
        }
    }

    /// <summary>Wisps around this stop, if it has any.</summary>
    public ParticleEmitter? CloudParticle { get; set; }

    private static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    public void InitTravelNode(bool isUnlocked)
    {
        if (Kind == TravelNodeType.Restaurant && !Flags.HasRestaurant)
        {
            Kind = TravelNodeType.RandomReward;
        }

        if (Kind == TravelNodeType.LandMark)
        {
            IconScale = isUnlocked ? 1 : UndiscoveredLandmarkScale;
            CloudParticle?.Active = false;
        }
        else if (Kind is TravelNodeType.Food or TravelNodeType.Frog or TravelNodeType.DiaryImage or TravelNodeType.Airport)
        {
            Scale = 2;
        }

        Dress(IconFor(isUnlocked), isUnlocked);
    }

    public Sprite? TheItemIconInGameplay() => IconFor(IsUnlocked());

    public Sprite? TheBackgroundIcon() => PadFor(IsUnlocked());

    /// <summary>The picture that gives the reward away, for looking the graph over.</summary>
    public Sprite? TheItemIconSetInEditor() => Kind switch
    {
        TravelNodeType.LandMark => Sprites.GetLandMarkSprite(CurrentTravelNodeData.LandMarkRewardId),
        TravelNodeType.Frog => Sprites.GetFrogPortraits(CurrentTravelNodeData.FrogRewardId),
        TravelNodeType.Food => Sprites.GetFoodSprite(CurrentTravelNodeData.FoodRewardId),
        TravelNodeType.Powerup => Sprites.GetThreeMatchPowerupSprite(CurrentTravelNodeData.PowerupRewardId),
        TravelNodeType.Airport or TravelNodeType.DiaryImage or TravelNodeType.RandomReward => Sprites.TravelNodeTypes[Kind],
        _ => null,
    };

    public void OnPlayerPassThrough() =>
        Dress(Kind == TravelNodeType.Restaurant ? Sprites.TravelNodeTypes[Kind] : Icon, looksVisited: true);

    public void ClearIcon() => Dress(null, LooksVisited);

    /// <summary>Starts the icon bobbing; buildings stand still.</summary>
    public void Jump() => _figure?.SetBobbing(Kind is not (TravelNodeType.LandMark or TravelNodeType.Restaurant));

    public void FadeOutCloudParticle()
    {
        if (CloudParticle is { Active: true } clouds)
        {
            clouds.Stop();
            clouds.FadeTo(0, 1, Ease.Linear);
        }
    }

    public void OnCameraDistanceChange(CameraDistance distance)
    {
        _isTappable = distance == CameraDistance.Close;
        Collider?.Active = _isTappable;
    }

    public void OnCameraDistanceChangeCompleted(CameraDistance distance)
    {
        if (distance == CameraDistance.Close && VisibleToPlayer)
        {
            Jump();
        }
    }

    private Rect PadAreaSeenBy(in Matrix4x4 projection) => Rect.Around(
        Vector3.Transform(Position, projection).XY(),
        TravelNodeFigure.LeafSizeOf(this) * WorldScale.XY() * Stage.Camera.ScreenUnitsPerWorldUnit);

    internal static Sprite? PadFor(bool isUnlocked) => Sprites.GetMainMenuSprite(isUnlocked ? "GreenPoint" : "GreyPoint");

    internal void Show(in GlobeView view)
    {
        var isVisible = IsShown && view.Sees(LocalPosition, Reach);
        if (isVisible != VisibleToPlayer)
        {
            SetVisible(isVisible);
        }

        if (isVisible)
        {
            _figure?.Fit(view);
        }
    }

    private void SetVisible(bool isVisible)
    {
        VisibleToPlayer = isVisible;
        _figure ??= Add(new TravelNodeFigure(this));
        _figure.Active = isVisible;
        _figure.Collider.Active = _isTappable;
        _figure.SetBobbing(false);
        if (isVisible && CameraMovement.Instance.ThisCameraDistance == CameraDistance.Close)
        {
            Jump();
        }
    }

    private void Dress(Sprite? icon, bool looksVisited)
    {
        (Icon, LooksVisited) = (icon, looksVisited);
        _figure?.Dress();
    }

    private Sprite? IconFor(bool isUnlocked) => Kind switch
    {
        TravelNodeType.LandMark => Sprites.GetLandMarkSprite(CurrentTravelNodeData.LandMarkRewardId),
        TravelNodeType.Airport => Sprites.TravelNodeTypes[Kind],
        TravelNodeType.Restaurant when !Flags.HasRestaurant => Sprites.TravelNodeTypes[TravelNodeType.RandomReward],
        TravelNodeType.Restaurant => isUnlocked ? Sprites.TravelNodeTypes[Kind] : Sprites.GetMainMenuSprite("LockedRestaurant"),
        TravelNodeType.None or TravelNodeType.Gem => null,
        _ when isUnlocked => null,
        TravelNodeType.Frog or TravelNodeType.Food or TravelNodeType.DiaryImage => Sprites.TravelNodeTypes[Kind],
        _ => Sprites.TravelNodeTypes[TravelNodeType.RandomReward],
    };
}
