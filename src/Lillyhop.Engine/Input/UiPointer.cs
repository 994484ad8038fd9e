/*
 * Finds the topmost interface node under a point by walking the stage's tree, and turns the
 * pointer's course into calls on controls and draggables. Press remembers what lies beneath; Move
 * turns that press into a drag once it has gone far enough; Update hands on the drag's steps and
 * refreshes the hover; Release ends with a click, the end of a drag, or neither. A press that
 * becomes a drag can no longer click.
 */
using System.Runtime.CompilerServices;

namespace Lillyhop.Engine.Input;

/// <summary>Turns the pointer into the hovers, presses, clicks and drags of the interface.</summary>
internal sealed class UiPointer
{
    /// <summary>A resting pointer looks this often for what has moved beneath it.</summary>
    private const int FramesBetweenHoverChecks = 12;

    /// <summary>The nodes above some canvas, found again for each search: of the world's nodes, only these lead to the interface.</summary>
    private readonly HashSet<Node> _aboveCanvases = new(ReferenceEqualityComparer.Instance);
    private Control? _pressed;
    private IDraggable? _draggable;
    private bool _isDragging;
    private bool _hasMoved;
    /// <summary>
    /// The press point until a drag begins, then the point last handed to Drag. The first step thus
    /// covers the whole way since the press.
    /// </summary>
    private Vector2 _dragPoint;

    public Control? Hovered { get; private set; }

    public UiNode? Find(Vector2 point)
    {
        var best = (Node: default(UiNode), Layer: int.MinValue, Order: 0);
        if (Screen.Bounds.Contains(point))
        {
            // Must come before the search, which uses the set to skip branches of the world that
            // hold no canvas.
            FindAboveCanvases(Stage.Current);
            Search(Stage.Current.Root, Inherited.AtRoot, point, ref best);
        }

        return best.Node;
    }

    /// <summary>Returns whether the interface took the press.</summary>
    public bool Press(Vector2 point)
    {
        var under = Find(point);
        (_pressed, _draggable, _dragPoint) = (under?.Ancestor<Control>(), under?.Ancestor<IDraggable>(), point);
        Hover(_pressed);
        _pressed?.SetPressed(true);
        // A node that blocks the pointer takes the press even with no control to react to it.
        return under is not null;
    }

    public void Move(Vector2 point)
    {
        _hasMoved = true;
        if (_draggable is not null && !_isDragging && Vector2.Distance(point, _dragPoint) > InputRouter.DragThreshold)
        {
            _isDragging = true;
            // This clears the pressed control, so Release finds nothing to click after a drag.
            EndPress();
            _draggable.BeginDrag();
        }
    }

    public void Release(Vector2 point, bool cancelled)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _draggable : null);
        (_draggable, _isDragging) = (null, false);
        // Movement since the last Update would otherwise be lost, so it is delivered before the
        // drag ends.
        if (point != _dragPoint)
        {
            dragged?.Drag(point, point - _dragPoint);
        }

        dragged?.EndDrag();
        // A click needs the release to land on the control that was pressed; moving off and back
        // still counts.
        var clicks = !cancelled && pressed is not null && Find(point)?.Ancestor<Control>() == pressed;
        EndPress();
        if (clicks)
        {
            pressed?.OnClick();
        }
    }

    public void Update(Vector2 point)
    {
        if (_isDragging)
        {
            _draggable?.Drag(point, point - _dragPoint);
            _dragPoint = point;
        }

        if (_hasMoved || Time.Frame % FramesBetweenHoverChecks == 0)
        {
            _hasMoved = false;
            Hover(_isDragging ? null : Find(point)?.Ancestor<Control>());
        }
    }

    // The same order as drawing: of two hits, the one on the higher layer or later in the tree wins.
    private void Search(Node node, in Inherited above, Vector2 point, ref (UiNode? Node, int Layer, int Order) best)
    {
        // The cast is unchecked, so the Ui flag may be set only on real UiNodes.
        var ui = (node.Kinds & NodeKinds.Ui) != 0 ? Unsafe.As<UiNode>(node) : null;
        // Ignoring the pointer drops the whole subtree, not just this node.
        if (ui is { IgnoresPointer: true } || !above.IsOnCanvas && (node.Kinds & NodeKinds.Canvas) == 0 && !_aboveCanvases.Contains(node))
        {
            return;
        }

        var inherited = above.Through(node, Matrix4x4.Identity);
        if (!inherited.Clip.Contains(point))
        {
            return;
        }

        // Layers are compared first, so layer 2, order 5 beats layer 1, order 9. On a tie the
        // later visit wins, and the costlier-looking hit test is asked only of a node that would
        // win.
        if (ui is { BlocksPointer: true } && inherited.IsOnCanvas
            && (inherited.Layer, inherited.Order).CompareTo((best.Layer, best.Order)) >= 0 && ui.IsHit(point))
        {
            best = (ui, inherited.Layer, inherited.Order);
        }

        var children = node.ChildList;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            if (child.Active && (inherited.IsOnCanvas || child.ChildList.Count > 0 || (child.Kinds & NodeKinds.Canvas) != 0))
            {
                Search(child, inherited, point, ref best);
            }
        }
    }

    private void FindAboveCanvases(Stage stage)
    {
        _aboveCanvases.Clear();
        foreach (var canvas in stage.Canvases.Members)
        {
            // Once one is known, so are all above it.
            var above = canvas?.Parent;
            while (above is not null && _aboveCanvases.Add(above))
            {
                above = above.Parent;
            }
        }
    }

    private void Hover(Control? control)
    {
        if (control != Hovered)
        {
            // Hovered changes before either control is told, so a handler that reads it sees the
            // new one.
            var left = Hovered;
            Hovered = control;
            left?.SetHovered(false);
            control?.SetHovered(true);
        }
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.SetPressed(false);
    }
}
