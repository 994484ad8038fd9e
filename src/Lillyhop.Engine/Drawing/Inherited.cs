/*
 * Folds alpha, layer, order, clip and mask down the tree: SceneDrawer starts from AtRoot, and each
 * node's Through result is passed on to its children.
 */
namespace Lillyhop.Engine.Drawing;

/// <summary>What a node's drawing takes over from the nodes above it.</summary>
internal readonly record struct Inherited(float Alpha, int Layer, int Order, Rect Clip, Masking Masking, bool IsOnCanvas)
{
    public static Inherited AtRoot => new(1, 0, 0, Screen.Bounds, default, false);

    public Inherited Through(Node node, in Matrix4x4 cameraProjection)
    {
        var isCanvas = (node.Kinds & NodeKinds.Canvas) != 0;
        var onCanvas = IsOnCanvas || isCanvas;
        // A node inside a canvas leaves the order alone, so order 2 under 5 gives 7 in the world
        // but stays 5 there.
        return new Inherited(
            Alpha * Geometry.Clamp01(node.Alpha),
            node.Layer ?? Layer,
            isCanvas || !onCanvas ? Order + node.Order : Order,
            node.Clip is { } clip ? Clip.Intersect(clip.Transformed(onCanvas ? node.WorldMatrix : node.WorldMatrix * cameraProjection)) : Clip,
            node.Masking.Role == MaskRole.None ? Masking : node.Masking,
            onCanvas);
    }
}
