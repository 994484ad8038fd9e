namespace Lillyhop.Game.Match3;

/// <summary>The frog on the boat, put together from its pieces; its tongue fetches the big groups. Its origin is at its feet.</summary>
public sealed partial class FrogRuntime : Node
{
    private const float BodyScale = 0.62f;
    private const float TongueSeconds = 0.3f;

    // Points of the 400 × 400 frame that all pieces share.
    private static readonly Vector2 Feet = new(200, 356), Neck = new(200, 256), Mouth = new(200, 226);

    private readonly Node _figure = new();
    private readonly SpriteNode _body = Piece(Feet, order: 0);
    private readonly SpriteNode _head = Piece(Neck, order: 1);
    private readonly SpriteNode _leftHand = Piece(new Vector2(152, 286), order: 2);
    private readonly SpriteNode _rightHand = Piece(new Vector2(248, 286), order: 2);
    private readonly Node _mouth = new();
    private readonly SpriteNode _tongueRoot = new("Sprites/Hud/TongueRoot") { Layer = Layers.Effects, Order = 51 };
    private Tween? _shot;

    public FrogRuntime()
    {
        Stage.Register(this);
        _head.Add(_mouth.With(_tongueRoot.Hidden())).LocalPosition = Offset(Neck, Mouth);
        this.With(_figure.Scaled(BodyScale).With(_body, _head, _leftHand, _rightHand), TongueBody.Hidden(), TongueHead.Hidden());
    }

    public static FrogRuntime Instance => Stage.Get<FrogRuntime>();

    public FrogId FrogId { get; private set; }

    public SpriteNode TongueHead { get; } = new("Sprites/Hud/TongueTip") { Layer = Layers.Effects, Order = 52 };

    public LineNode TongueBody { get; } = new(Sprite.Load("Sprites/Hud/Tongue"), 0.26f)
    {
        InWorldSpace = true,
        WidthAlong = new Curve((0, 0.8f), (1, 1)),
        Layer = Layers.Effects,
        Order = 50,
    };

    public Vector3 MouthPosition => _mouth.Position;

    /// <summary>One piece of a frog, such as "Body" or "HeadSad"; a frog without pictures borrows the first frog's.</summary>
    public static Sprite? PieceOf(FrogId id, string piece)
    {
        var folder = GameConstants.ResourcePath.FrogSpriteSheetPath + piece;
        return Sprite.Find($"{folder}/{id}") ?? Sprite.Load($"{folder}/{FrogId.DefaultFrog}");
    }

    /// <param name="id">None shows the player's current frog.</param>
    public void LoadFromId(FrogId id)
    {
        FrogId = id == FrogId.None ? PlayerDataManager.Saved.CurrentFrogId : id;
        _body.Sprite = PieceOf(FrogId, "Body");
        (_leftHand.Sprite, _rightHand.Sprite) = (PieceOf(FrogId, "LeftHand"), PieceOf(FrogId, "RightHand"));
        _faces = [.. Enum.GetValues<Face>().Select(face => PieceOf(FrogId, face.ToString()))];
        _head.Sprite = _faces[(int)Face.Head];
        Stage.Host.PrepareArt(_faces.OfType<Sprite>());
    }

    /// <summary>Shoots the tongue to a point and back. With an action, the board waits until the tongue arrives and runs it.</summary>
    public Sequence MoveTongue(Vector3 target, Action? action)
    {
        _shot?.Complete();
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_tongue_return);
        var reach = Tween.Value(0, 1, TongueSeconds, Stretch);
        if (action is not null)
        {
            reach.Holding(GameplayManager.Instance.ThreeMatchLevel.Interrupting).OnComplete(action);
        }

        var shot = Tween.Sequence(reach, Tween.Value(1, 0, TongueSeconds, Stretch));
        _shot = shot.OwnedBy(this).WithId(EquationManager.UIHelper.Killable).OnComplete(Swallow);
        Stretch(0);
        return shot;

        void Stretch(float share) => ShowTongue(Vector3.Lerp(MouthPosition, target, share));
    }

    /// <summary>Draws the tongue from the open mouth to a point of the world.</summary>
    public void ShowTongue(Vector3 tip)
    {
        TongueHead.Active = TongueBody.Active = _tongueRoot.Active = true;
        (TongueHead.Position, TongueHead.Scale) = (tip, Math.Clamp(Vector3.Distance(tip, MouthPosition), 0.55f, 1));
        TongueBody.Points.Clear();
        TongueBody.Points.Add(MouthPosition);
        TongueBody.Points.Add(tip);
    }

    /// <summary>Takes the tongue in, and chews for a moment.</summary>
    public void Swallow()
    {
        TongueHead.Active = TongueBody.Active = _tongueRoot.Active = false;
        _chewsUntil = Time.Now + 0.5f;
    }

    private static SpriteNode Piece(Vector2 pivot, int order) =>
        new() { Pivot = new Vector2(pivot.X / 400, 1 - pivot.Y / 400), LocalPosition = Offset(Feet, pivot), Order = order };

    private static Vector3 Offset(Vector2 from, Vector2 to) => new Vector3(to.X - from.X, from.Y - to.Y, 0) / Sprite.UnitsPerWorldUnit;
}
