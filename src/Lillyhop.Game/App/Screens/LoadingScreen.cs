/*
 * Shows a sailing scene with one random tip while a level transition runs. The constructor lays
 * out the whole picture once, with the tip's sprite and text and the frog's and boat's sprites
 * left empty. Prepare fills those in from a random number and the saved record. Update then moves
 * the boat, frog, wake and dots from the clock, and touches nothing that Prepare sets.
 */
namespace Lillyhop.Game.App;

/// <summary>The screen between the globe and a puzzle, where the player's frog sails by with a tip.</summary>
public sealed class LoadingScreen : LevelTransitionScene, IUpdatable
{
    private const float BoatScale = 1.35f;
    private const float Waterline = -390;

    /// <summary>What each tip is about, in the order of their texts.</summary>
    private static readonly string[] TipPictures =
    [
        "Board/Block_RowBomb_None", "Board/Block_SquareBomb_None", "Board/Block_ColorBomb_Purple", "Board/Block_ColBomb_None",
        "MainMenu/Step", "PowerupIcon/shovel", "MainMenu/Heart", "MainMenu/Star",
        "MainMenu/Frog", "MainMenu/Dice", "MainMenu/Ticket", "MainMenu/Book",
    ];

    private static readonly string[] DotColors = ["Red", "Yellow", "Green", "Blue", "Purple"];

    private readonly Image _tipPicture = Kit.Slot(170);
    private readonly Image _boat = new Image().Sized(560, 320);
    private readonly Image _frog = Kit.Slot(260);
    private readonly Image _wake = new("Sprites/Title/Wake");
    private readonly Image[] _dots = [.. DotColors.Select(color => new Image($"Sprites/Board/BlockGoal_Normal_{color}").Sized(72, 72))];

    /// <summary>
    /// The boat's pivot lies on its waterline, 320 - 250 = 70 units above the bottom edge, so it
    /// rocks about the water's surface and its position can be given as Waterline. The frog is the
    /// boat's child and so takes on its scale, bobbing and tilt.
    /// </summary>
    public LoadingScreen()
    {
        // Every boat's drawing has its waterline at y = 250 and its seat at (250, 90).
        _boat.Pivot = new Vector2(0.5f, 70f / 320);
        _frog.Pivot = new Vector2(0.5f, 0.08f);
        Button.With(
            new Image("Sprites/Title/LoadingBackground"),
            new Glints(46, Color.White, (-440, -520), (-250, -330), (400, -350), (440, -610), (-380, -720), (330, -800)),
            _boat.Scaled(BoatScale).With(_frog.At(Anchors.TopLeft, 250, -96)),
            _wake,
            Kit.Bubble(940, 400, tailX: -40, _tipPicture.At(-345, -15), LoadingTips.At(95, -15)).At(0, 370)
                .With(new Ribbon("loading_intro", 700).At(Anchors.Top, 0, 10)),
            Label.Outlined("game_loading", 700, 60).At(0, -660),
            Box(0, 0, _dots).At(0, -790));
    }

    public Label LoadingTips { get; } = Label.Body(null, 660, 260, 48).Aligned(TextAlign.Left);

    void IUpdatable.Update()
    {
        // Positions are worked out afresh from the clock and not added to the last frame's, so
        // uneven frames cause no drift. One swell lasts 2π / 2.6, about 2.4 seconds.
        var swell = Time.RealNow * 2.6f;
        _boat.AnchoredPosition = new Vector2(0, Waterline + 12 * MathF.Sin(swell));
        _boat.Angle = 2.5f * MathF.Cos(swell);
        _frog.Angle = -4 * MathF.Cos(swell - 0.7f);
        _wake.AnchoredPosition = new Vector2(18 * MathF.Sin(swell / 2), Waterline - 62 - 5 * MathF.Sin(swell));
        for (var index = 0; index < _dots.Length; index++)
        {
            // Max cuts off the lower half of the sine, so a dot rests for half of each cycle. Each
            // dot follows its left neighbour by 0.6 / 5 = 0.12 seconds.
            var bounce = MathF.Max(0, MathF.Sin(Time.RealNow * 5 - index * 0.6f));
            // The whole-number division 5 / 2 = 2 centres the row: the dots stand at -184, -92, 0,
            // 92 and 184.
            _dots[index].AnchoredPosition = new Vector2(92 * (index - _dots.Length / 2), 36 * bounce);
        }
    }

    protected override void Prepare()
    {
        // One number picks both the text and the picture, so a new tip needs its entry in
        // TipPictures at the same index as its loading_message key.
        var tip = Chance.Looks.Range(0, TipPictures.Length);
        LoadingTips.SetKey($"loading_message_{tip}");
        _tipPicture.Sprite = Sprite.Load("Sprites/" + TipPictures[tip]);
        _frog.Sprite = Sprite.Load($"Sprites/Frog/Full/{PlayerDataManager.Saved.CurrentFrogId}");
        _boat.Sprite = SpriteAtlasManager.BoatSprite(PlayerDataManager.Saved.CurrentBoatId);
    }
}
