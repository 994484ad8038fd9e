namespace Lillyhop.Game.Map;

/// <summary>The pictures and pointer shapes of a stop in view: its pad and what stands on it.</summary>
internal sealed class TravelNodeFigure : Node, IUpdatable
{
    public const string Silhouettes = "Sprites/LandMark/Silhouette";

    private const float PadSize = 0.92f;
    private const float IconSize = 0.56f;
    private const float LandmarkSize = 2.7f;
    private const float BobHeight = 0.03f;

    /// <summary>How far below the stop an icon reaches, as a share of its height; a landmark stands on its base, lower down.</summary>
    private const float IconFoot = 0.1f, LandmarkFoot = 0.16f;

    /// <summary>The body of a landmark's building around the stop, its empty edges aside, before the icon's own scale.</summary>
    private static readonly Rect LandmarkBody = Rect.Around(new Vector2(0, 0.3f) * LandmarkSize, new Vector2(0.7f, 0.85f) * LandmarkSize);

    /// <summary>The leaf's outline, shadow aside, as shares of the pad's picture: it is wider than tall.</summary>
    private static readonly Vector2 LeafShare = new(0.9f, 0.7f);

    private readonly TravelNode _node;
    private readonly SpriteNode _pad = new() { FacesCamera = true };
    private readonly SpriteNode _icon = new() { FacesCamera = true, Order = MapOrder.Icon };
    private readonly bool _isLandmark;
    private float? _bobStart;

    public TravelNodeFigure(TravelNode node)
    {
        (_node, _isLandmark) = (node, node.Kind == TravelNodeType.LandMark);
        LocalRotation = Geometry.LookRotation(-node.LocalPosition, Vector3.UnitY);

        _pad.Size = new Vector2(PadSizeOf(node));
        _icon.Size = new Vector2(IconSizeOf(node));
        _icon.Pivot = new Vector2(0.5f, _isLandmark ? LandmarkFoot : IconFoot);
        _icon.Scale = node.IconScale;
        Collider = new PickSphere(0.55f / MathF.Sqrt(node.Scale)).At(0, 0.1f);
        this.With(_pad, _icon, Collider);
        if (_isLandmark)
        {
            _icon.Add(new PickRect(LandmarkBody.Size) { LocalPosition = LandmarkBody.Center.WithZ(-0.01f) });
        }

        Dress();
    }

    public Pickable Collider { get; }

    /// <summary>The size of the leaf of a stop's pad, before the stop's own scale.</summary>
    public static Vector2 LeafSizeOf(TravelNode node) => PadSizeOf(node) * LeafShare;

    /// <summary>What the icon covers around the stop, upright as it faces the camera, before the stop's own scale.</summary>
    public static Rect IconAreaOf(TravelNode node)
    {
        if (node.Kind == TravelNodeType.LandMark)
        {
            return new Rect(LandmarkBody.Min * node.IconScale, LandmarkBody.Max * node.IconScale);
        }

        var size = IconSizeOf(node) * node.IconScale;
        return new Rect(-size / 2, -IconFoot * size, size / 2, (1 - IconFoot) * size);
    }

    private static float IconSizeOf(TravelNode node) =>
        node.Kind == TravelNodeType.LandMark ? LandmarkSize : node.Scale > 1 ? IconSize * 0.85f : IconSize;

    // The stops that are twice the size would crowd each other with pads to match.
    private static float PadSizeOf(TravelNode node) => node.Scale > 1 ? PadSize * 0.78f : PadSize;

    public void Dress()
    {
        var isVisited = _node.LooksVisited;
        (_pad.Sprite, _pad.Order) = (TravelNode.PadFor(isVisited), isVisited ? MapOrder.Pad : MapOrder.LockedPad);
        _icon.Sprite = _isLandmark && !isVisited ? Sprite.Find($"{Silhouettes}/{_node.Icon?.Name}") : _node.Icon;

        // A reward that has just been taken stays for the rest of the visit, as a faint keepsake.
        _icon.Alpha = isVisited && !_node.IsSeenFromAfar ? 0.45f : 1;
    }

    public void SetBobbing(bool isBobbing) => (_bobStart, _icon.LocalPosition) = (isBobbing ? Time.Now : null, default);

    /// <summary>Grows against the zoom so that it can be made out from afar, and shrinks away at the globe's rim.</summary>
    public void Fit(in GlobeView view)
    {
        var growth = !_node.IsSeenFromAfar ? 0 : _isLandmark ? 0.6f : 1;
        Scale = (1 + growth * view.Farness) * Ease.OutQuad.At(Geometry.Clamp01(view.Facing(_node.LocalPosition) * 3));
    }

    void IUpdatable.Update()
    {
        if (_bobStart is { } start)
        {
            _icon.LocalPosition = Vector3.UnitY * BobHeight * (1 - float.CosPi(Time.Now - start)) / 2;
        }
    }
}
