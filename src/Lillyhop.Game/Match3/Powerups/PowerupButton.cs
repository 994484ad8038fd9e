/*
 * Draws a power-up slot with two faces, one for the open state and one for the locked. The
 * constructor builds both, and setting IsLocked chooses between them, so the owner must set it
 * before the button is shown. ShowCount updates the open face and works while that face is hidden.
 */
namespace Lillyhop.Game.Match3;

/// <summary>One slot of the power-up bar: the tool and how many are left, or a padlock and the level that opens it.</summary>
public sealed class PowerupButton : OverrideButton
{
    private const float Diameter = 144;

    private readonly Image _picture = Kit.Slot(108);
    private readonly UiNode _unlocked;
    private readonly UiNode _locked;
    private readonly Image _plus = Kit.Piece("RoundGreen").Sized(64, 64).With(Kit.Icon("Plus", 36).At(0, 3));

    public PowerupButton(PowerupId id, int gamesToUnlock)
    {
        (Id, Size) = (id, new Vector2(Diameter));
        var level = Label.Outlined(width: Diameter, size: 30).At(0, -58);
        // The threshold counts completed games, so 4 of them are announced as level 5.
        level.SetKey("threeMatch_powerup_unlockLevel", $"{gamesToUnlock + 1}");
        var counter = Kit.Piece("RoundRed").Sized(64, 64).With(CountText.At(0, 3));
        _unlocked = Kit.Piece("RoundCream").Stretched().With(_picture.At(0, 6), counter.At(46, -48), _plus.At(46, -48));
        _locked = Kit.Piece("RoundGrey").Stretched().With(Kit.Piece("Lock").Sized(80, 80).At(0, 12), level);
        Face.With(_unlocked, _locked);
        _picture.Sprite = SpriteAtlasManager.Instance.GetThreeMatchPowerupSprite(id);
    }

    public PowerupId Id { get; }

    public Label CountText { get; } = Label.Outlined(width: 60, size: 36);

    public bool IsLocked
    {
        get => _locked.Active;
        // Switches both faces and the input together, so a locked button takes no clicks.
        set => (_locked.Active, _unlocked.Active, Interactable) = (value, !value, !value);
    }

    public void ShowCount(int count)
    {
        CountText.SetNumber(count);
        // The plus sits at the counter's place and appears once nothing is left.
        _plus.Active = count <= 0;
    }
}
