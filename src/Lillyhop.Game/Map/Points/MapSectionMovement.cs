using static Lillyhop.Game.App.GameConstants.WorldCoordinates;

namespace Lillyhop.Game.Map;

/// <summary>A flat map, larger than the screen, that can be dragged about without uncovering its edges.</summary>
public sealed class MapSectionMovement(Sprite? sprite) : SpriteNode(sprite)
{
    /// <summary>How much further it may go up and down, for the bars that cover the screen there.</summary>
    private const float BarHeight = 1.3f;

    private Vector2 _dragStartPositionOffset;

    protected override void OnEnable()
    {
        Stage.Input.World.DragStarted.Add(OnDragStart);
        Stage.Input.World.Dragging.Add(OnDrag);
    }

    protected override void OnDisable()
    {
        Stage.Input.World.DragStarted.Remove(OnDragStart);
        Stage.Input.World.Dragging.Remove(OnDrag);
    }

    private void OnDragStart(Gesture drag)
    {
        Log.Info("OnDragStart mapsectionruntime");
        _dragStartPositionOffset = (Stage.Camera.ScreenToWorld(drag.Position) - Position).XY();
    }

    private void OnDrag(Gesture drag)
    {
        var slack = Size * WorldScale.XY() / 2 + new Vector2(0, BarHeight);
        var place = Stage.Camera.ScreenToWorld(drag.Position).XY() - _dragStartPositionOffset;
        place = Vector2.Min(place, LeftBottomVisableBoundryPosition + slack);
        Position = Vector2.Max(place, RightTopVisableBoundryPosition - slack).WithZ();
    }
}
