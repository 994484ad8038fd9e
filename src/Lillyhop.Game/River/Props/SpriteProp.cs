/*
 * Adds a picture, a bob and edge pinning to the pooled prop; SaveData turns a pinned position back
 * into an edge offset.
 */
namespace Lillyhop.Game.River;

/// <summary>A prop with a picture of its own, which may bob and may be pinned to an edge of the screen.</summary>
public sealed class SpriteProp() : LevelSectionPropRuntime(DefaultSprite)
{
    private const string DefaultSprite = "Sprites/River/LilyPad";

    public bool FitWithWidth { get; set; }

    public bool HaveAnimation { get; set; }

    public override void OnPropSpawned(LevelSectionPropData data, GameLevelSectionRuntime levelSection)
    {
        base.OnPropSpawned(data, levelSection);
        // Read after the base call, which sets the flag by running the LoadFromDataEditor below.
        if (HaveAnimation)
        {
            EquationManager.UIHelper.SetLoopJumping(Renderer, 0.1f, 0.05f);
        }
    }

    public override void LoadFromDataEditor(LevelSectionPropData data, Node parent)
    {
        // Comes before the base call, which takes the watch's radius from Renderer.Size.
        Renderer.Sprite = Sprite.Load(data.SpriteOfProp ?? DefaultSprite);
        base.LoadFromDataEditor(data, parent);
        (Renderer.Order, HaveAnimation, FitWithWidth) = (data.OrderInLayer, data.HaveAnimation, data.FitWithWidth);
        // With edges at -5 and 5, an offset of 1.5 gives -3.5 and -1.5 gives 3.5; 0 keeps the
        // placed position.
        if (FitWithWidth && data.SpawnPosition.X is var offset and not 0)
        {
            Position = Position with { X = (offset > 0 ? RiverView.Left : RiverView.Right) + offset };
        }
    }

    public override LevelSectionPropData SaveData()
    {
        // Undoes the pinning by screen half: 3.5 with a right edge of 5 saves -1.5.
        var fromEdge = Position.X switch { > 0 => Position.X - RiverView.Right, < 0 => Position.X - RiverView.Left, _ => 0 };
        return base.SaveData() with
        {
            SpawnPosition = FitWithWidth ? LocalPosition with { X = fromEdge } : LocalPosition,
            SpriteOfProp = Renderer.Sprite?.Path,
            OrderInLayer = Renderer.Order,
            HaveAnimation = HaveAnimation,
            FitWithWidth = FitWithWidth,
        };
    }
}
