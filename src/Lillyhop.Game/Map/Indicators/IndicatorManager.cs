using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The guidance over the globe: where the frog is, the airports from afar, the tutorial's teasers and a fork's arrows.</summary>
public sealed partial class IndicatorManager : Node
{
    /// <summary>Half the width of the band down the screen's middle in which a teaser pops up, as a share of the screen.</summary>
    private const float IndicateVieportLimited = 0.025f;
    private const float BalloonFadeSeconds = 1;

    /// <summary>A fork arrow's picture and how far it sits back from its spot towards the frog, before the zoom's scale.</summary>
    private const float ArrowSize = 350, ArrowSetBack = 80;

    /// <summary>The arrow's drawn shape, white rim included, as a share of its picture's width from the middle.</summary>
    private const float ArrowReach = 0.46f;

    /// <summary>The heights, as shares of the screen, between which the HUD leaves a pin at the border in sight.</summary>
    private const float LowestPin = 0.22f, HighestPin = 0.9f;

    private static readonly FoodId[] FoodIdNeedToIndicate =
    [
        FoodId.AfricaSau, FoodId.Sukiyaki, FoodId.Taco, FoodId.Elote, FoodId.Malasadas, FoodId.Greeksalad, FoodId.Naan, FoodId.Sandwich,
        FoodId.Empanadas, FoodId.PJBread, FoodId.Burrito, FoodId.NanaimoBars, FoodId.RiceNBeans, FoodId.Hummus,
        FoodId.FastNoodle, FoodId.Blini,
    ];

    private static readonly FrogId[] FrogIdNeedToIndicate =
    [
        FrogId.CowboyFrog, FrogId.SpacemanFrog, FrogId.InvisibleFrog, FrogId.GenieFrog, FrogId.TavrinFrog, FrogId.GangNamFrog,
        FrogId.SailorFrog, FrogId.CapaoahFrog, FrogId.RedFrog, FrogId.PinkFrog, FrogId.GreenlandFrog,
    ];

    private readonly Func<TravelNode, bool, bool> _wantsAirportButton;
    private readonly Func<TravelNode, bool, bool> _wantsTutorialMarker;

    public IndicatorManager()
    {
        Stage.Register(this);
        (_wantsAirportButton, _wantsTutorialMarker) = (WantsAirportButton, WantsTutorialMarker);
        Add(BuildLayout());
    }

    public static IndicatorManager Instance => Stage.Get<IndicatorManager>();

    public bool ShowFoodInTutorial { get; set; } = true;

    private static MapSectionRuntime Globe => MapSectionRuntime.Instance;

    public void InitIndicatorManager()
    {
        PlayerPortraitButton.Clicked.Add(OnClickPlayerPortrait);
        foreach (var airport in Globe.AirportNodes)
        {
            AirportButtons.AddPin(airport, AirportButton(() => OnClickAirport(airport)));
        }

        var teased = Globe.FoodNodes.Where(node => FoodIdNeedToIndicate.Contains(node.CurrentTravelNodeData.FoodRewardId))
            .Concat(Globe.FrogNodes.Where(node => FrogIdNeedToIndicate.Contains(node.CurrentTravelNodeData.FrogRewardId)));
        foreach (var node in teased)
        {
            TutorialMarkers.AddPin(node, TutorialMarker(node.TheItemIconSetInEditor()));
        }

        TutorialMarkers.Popped.Add(() => AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.tutorial_item_pop));
        OnChangeFrog(Saved.CurrentFrogId);
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, OnChangeFrog);
        EventManager.OnPlayerCompleteMovingEventHandler.Add(this, _ => SetTravelling(false));
        SetTravelling(false);
        IndicateThePlayer();
    }

    public void UpdateIndicatorManager()
    {
        IndicateThePlayer();
        AirportButtons.Refresh(_wantsAirportButton);
        TutorialMarkers.Refresh(_wantsTutorialMarker);
        IndicateDirectionToMove();
    }

    public void OnPlayerStartMoving()
    {
        foreach (var arrow in Arrows)
        {
            var picture = arrow.Children[0];
            picture.KillTweens();
            picture.Scale = 1;
            EquationManager.UIHelper.PunchScale(picture, 0.2f);
        }

        SetTravelling(true);
    }

    public Tween ChangePlayerToBalloon()
    {
        Balloon.Active = true;
        return Tween.Together(_playerPointer.FadeTo(0, BalloonFadeSeconds), Balloon.FadeTo(1, BalloonFadeSeconds));
    }

    public Tween ChangeBalloonToPlayer() =>
        Tween.Together(_playerPointer.FadeTo(1, BalloonFadeSeconds), Balloon.FadeTo(0, BalloonFadeSeconds))
            .OnComplete(() => Balloon.Active = false);

    /// <summary>What a fork arrow covers on the screen, rim included.</summary>
    public (Vector2 Middle, float Radius) ArrowDisc(DirectionToMove arrow) => ArrowDisc(arrow.ScreenPosition);

    /// <summary>The disc that a fork arrow standing on a point of the screen covers, pointing away from the frog.</summary>
    public (Vector2 Middle, float Radius) ArrowDisc(Vector2 spot) => ArrowDisc(spot, CameraMovement.Instance.Traveller.ScreenPosition);

    /// <summary>The disc that a fork arrow standing on a point of the screen covers, pointing away from the frog's seat there.</summary>
    public (Vector2 Middle, float Radius) ArrowDisc(Vector2 spot, Vector2 seat)
    {
        var (scale, away) = (ArrowScale, spot - seat);
        var setBack = away.LengthSquared() > 0 ? Vector2.Normalize(away) * ArrowSetBack * scale : Vector2.Zero;
        return (spot - setBack, ArrowReach * ArrowSize * scale);
    }

    /// <summary>
    /// How far a disc on the screen stays clear of a rectangle; where it overlaps it, less than none by as much as it reaches in, so
    /// that a disc further in counts as worse even once its middle is inside.
    /// </summary>
    public static float Gap((Vector2 Middle, float Radius) disc, Rect area)
    {
        var (below, above) = (area.Min - disc.Middle, disc.Middle - area.Max);
        var outside = Vector2.Max(Vector2.Max(below, above), Vector2.Zero);
        var inside = MathF.Min(MathF.Max(MathF.Max(below.X, above.X), MathF.Max(below.Y, above.Y)), 0);
        return outside.Length() + inside - disc.Radius;
    }

    public bool IsPointBehindEarth(Vector3 point) => Facing(point) < 0;

    public bool IsPointOutsideCamera(Vector3 point) => !Rect.Unit.Contains(Stage.Camera.WorldToViewport(point).XY());

    private static void OnClickPlayerPortrait()
    {
        if (CameraMovement.Instance.IsPlayerMoving())
        {
            return;
        }

        if (Saved.LastExitGameplayData.IsTimeToSpin)
        {
            MapLevelUI.Instance.OnClickSpinWheel();
        }
        else
        {
            MapLevelUI.Instance.OnClickStartGame();
        }
    }

    private static void OnClickAirport(TravelNode airport)
    {
        var camera = CameraMovement.Instance;
        if (airport == Globe.PlayerPoint.CurrentTravelNode)
        {
            return;
        }

        if (camera.IsFocusOnPoint(airport))
        {
            OpenPopup();
        }
        else
        {
            camera.FocusToAirport(airport, 0.5f).OnComplete(OpenPopup);
        }

        void OpenPopup()
        {
            MapLevelUI.Instance.PopupAirport.LoadFromDataTween(airport);
        }
    }

    // Kept to one size on the globe whatever the zoom.
    private float ArrowScale => 3 / Stage.Camera.Size;

    private float Facing(Vector3 point) => Vector3.Dot(point.Normalized(), Stage.Camera.Position.Normalized());

    private bool WantsAirportButton(TravelNode airport, bool isShown) =>
        GameConstants.ItemValue.IsTimeToShowAirport() && airport != Globe.PlayerPoint.CurrentTravelNode && Facing(airport.Position) > 0.5f;

    private bool WantsTutorialMarker(TravelNode node, bool isShown) =>
        TutorialStep == TutorialStepId.EnterMap && ShowFoodInTutorial && Facing(node.Position) > 0.5f
        && (isShown || MathF.Abs(Stage.Camera.WorldToViewport(node.Position).X - 0.5f) < IndicateVieportLimited);

    private void OnChangeFrog(FrogId frog)
    {
        _playerPortrait.Sprite = SpriteAtlasManager.Instance.FrogPortraitSprites[frog];
        _passenger.Sprite = SpriteAtlasManager.Instance.FrogSprites[frog];
    }

    private void SetTravelling(bool isTravelling)
    {
        _playerPointer.IgnoresPointer = isTravelling;
        _pin.KillTweens();
        _pin.AnchoredPosition = default;
        _pin.MoveAnchoredTo(new Vector2(0, 20), isTravelling ? 0.25f : 0.5f)
            .Forever(LoopKind.Yoyo)
            .WithId(EquationManager.UIHelper.Killable);
    }

    private void IndicateThePlayer()
    {
        var marker = Globe.PlayerPoint;
        var (place, isBehind) = (marker.Position, IsPointBehindEarth(marker.Position));
        if (CameraMovement.Instance.ThisCameraDistance == CameraDistance.Close && (isBehind || IsPointOutsideCamera(place)))
        {
            PinToBorder(Stage.Camera.WorldToViewport(place).XY() - Anchors.Center);
        }
        else
        {
            // The pin stands in for the frog wherever that is too small to see or out of sight.
            var forward = Stage.Camera.Forward;
            var onRim = (place - forward * Vector3.Dot(place, forward)).Normalized() * Globe.SphereCollider.Radius;
            PlacePointer(Stage.Camera.WorldToScreen(isBehind ? onRim : place).XY(), angle: 0, pinAlpha: isBehind ? 1 : 1 - marker.Presence);
        }

        if (Balloon.Active)
        {
            Balloon.Position = marker.Balloon.ScreenPosition.WithZ();
        }
    }

    /// <param name="offset">From the middle of the view to the frog, in shares of the screen.</param>
    private void PinToBorder(Vector2 offset)
    {
        var reach = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
        var toEdge = reach > 0 ? offset / (2 * reach) : new Vector2(0.5f, 0);
        var angle = MathF.Abs(toEdge.Y) < MathF.Abs(toEdge.X) ? MathF.CopySign(90, toEdge.X) : toEdge.Y > 0 ? 180 : 0;
        var place = new Vector2(0.5f + toEdge.X, Math.Clamp(0.5f + toEdge.Y, LowestPin, HighestPin));
        PlacePointer(place * Screen.Size, angle, pinAlpha: 1);
    }

    private void PlacePointer(Vector2 screenPoint, float angle, float pinAlpha)
    {
        (_playerIndicator.Position, _pin.Alpha) = (screenPoint.WithZ(), pinAlpha);
        (_playerPointer.Angle, _playerPortrait.Angle) = (angle, -angle);
    }

    private void IndicateDirectionToMove()
    {
        for (var index = 0; index < Arrows.Count; index++)
        {
            var (arrow, direction) = (Arrows[index], Globe.DirectionsToMove[index]);
            arrow.Active = direction.Active && !IsPointBehindEarth(direction.Position);
            if (arrow.Active)
            {
                arrow.Scale = ArrowScale;
                arrow.Position = direction.ScreenPosition.WithZ();
                arrow.Angle = Geometry.AngleOf(direction.ScreenPosition - CameraMovement.Instance.Traveller.ScreenPosition) - 90;
            }
        }
    }
}
