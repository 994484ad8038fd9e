using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lillyhop.Engine.Drawing;

/// <summary>Walks the tree and paints its visuals: masks first, then by layer, order, depth and place in the tree.</summary>
internal sealed class SceneDrawer
{
    private readonly List<(Visual Visual, Inherited Inherited)> _visuals = [];
    private readonly List<SortKey> _keys = [];
    private readonly Painter _painter = new();
    private Matrix4x4 _projection;

    public void Draw(Stage stage, DrawList list)
    {
        _projection = stage.Camera.Projection;
        Collect(stage.Root, Inherited.AtRoot);
        CollectionsMarshal.AsSpan(_keys).Sort();
        list.Clear();
        foreach (var key in _keys)
        {
            var (visual, inherited) = _visuals[key.Index];
            var farPlane = inherited.IsOnCanvas ? float.PositiveInfinity : stage.Camera.FarPlane;
            _painter.Paint(visual, list, inherited.IsOnCanvas ? Matrix4x4.Identity : _projection, farPlane, inherited);
        }

        _visuals.Clear();
        _keys.Clear();
    }

    private void Collect(Node node, in Inherited above)
    {
        var inherited = above.Through(node, _projection);
        if (inherited.Alpha <= 0 || inherited.Clip.IsEmpty)
        {
            return;
        }

        if ((node.Kinds & NodeKinds.Visual) != 0 && Unsafe.As<Visual>(node) is { IsShown: true, DrawsNothing: false } visual)
        {
            var depth = inherited.IsOnCanvas ? float.NegativeInfinity : Vector3.Transform(visual.Position, _projection).Z;
            var layer = inherited.Masking.Role == MaskRole.Write ? int.MinValue : inherited.Layer;
            _keys.Add(new SortKey(layer, inherited.Order, depth, _visuals.Count));
            _visuals.Add((visual, inherited));
        }

        var children = node.ChildList;
        var skipsHidden = (node.Kinds & NodeKinds.Ui) != 0 && Unsafe.As<UiNode>(node).DrawsOnlyChildrenInClip;
        for (var index = 0; index < children.Count; index++)
        {
            // A node that draws nothing and has no children adds nothing: most of the globe's stops, until they first come into view,
            // and the spent parts of a blast's bursts.
            var child = children[index];
            if (child.Active && (child.ChildList.Count > 0 || IsShownVisual(child))
                && !(skipsHidden && child is UiNode item && IsWellOutside(item, inherited)))
            {
                Collect(child, inherited);
            }
        }
    }

    private static bool IsShownVisual(Node node) =>
        (node.Kinds & NodeKinds.Visual) != 0 && Unsafe.As<Visual>(node) is { IsShown: true, DrawsNothing: false };

    /// <summary>Whether a rectangle lies so far outside the clip that nothing poking out of it could show.</summary>
    private bool IsWellOutside(UiNode item, in Inherited around)
    {
        var onScreen = item.LocalRect.Transformed(around.IsOnCanvas ? item.WorldMatrix : item.WorldMatrix * _projection);
        return !Rect.Around(onScreen.Center, 2 * onScreen.Size).Overlaps(around.Clip);
    }

    /// <summary>Layer and order are packed into one number, which a single comparison sorts by.</summary>
    private readonly struct SortKey(int layer, int order, float depth, int index) : IComparable<SortKey>
    {
        private readonly long _rank = ((long)layer << 32) | (uint)(order ^ int.MinValue);
        private readonly float _depth = depth;

        public int Index { get; } = index;

        public int CompareTo(SortKey other) =>
            _rank != other._rank ? _rank.CompareTo(other._rank)
            : _depth != other._depth ? other._depth.CompareTo(_depth)
            : Index - other.Index;
    }
}
