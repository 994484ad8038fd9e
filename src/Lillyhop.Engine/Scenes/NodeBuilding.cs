namespace Lillyhop.Engine.Scenes;

/// <summary>Chainable setters, so that a template reads as one expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    /// <summary>Places a node: a UI node from its anchor, any other from its parent's origin.</summary>
    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        if (node is UiNode ui)
        {
            ui.AnchoredPosition = new Vector2(x, y);
        }
        else
        {
            node.LocalPosition = new Vector3(x, y, node.LocalPosition.Z);
        }

        return node;
    }

    /// <summary>Places a UI node's pivot at an offset from a point of its parent, such as <see cref="Anchors.TopLeft"/>.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : UiNode
    {
        node.Anchor = anchor;
        return node.At(x, y);
    }

    public static T Sized<T>(this T node, float width, float height)
        where T : UiNode
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Makes a UI node fill its parent, now and whenever the parent changes size.</summary>
    public static T Stretched<T>(this T node, Insets margins = default)
        where T : UiNode
    {
        node.Stretch = margins;
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : Node
    {
        node.Scale = scale;
        return node;
    }

    public static T Tinted<T>(this T node, Color color)
        where T : Visual
    {
        node.Color = color;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }
}
