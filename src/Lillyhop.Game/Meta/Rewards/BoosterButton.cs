/*
 * Lets the player mark one owned booster for the coming level and shows the stock that would be
 * left. Reset starts a visit with nothing selected and shows either the lock or the picture with
 * its count. A tap runs Toggle, which flips IsSelected, and Refresh redraws from that flag and the
 * saved count, which is only read here.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A starter booster that can be switched on for the next level. Nothing is spent until the level starts.</summary>
public sealed class BoosterButton : OverrideButton
{
    private readonly PowerupId _booster;
    private readonly Image _picture;
    private readonly Image _glow = Kit.Piece("Glow").Sized(330, 330).Tinted(Theme.Yellow);
    private readonly Image _tick = Kit.Piece("Check").Sized(84, 84).At(-70, -68);
    private readonly Image _circle = Kit.Well(60, 60).At(-72, -72);
    private readonly Image _lock = Kit.Piece("Lock");
    private readonly Image _count;

    public BoosterButton(PowerupId booster)
    {
        (_booster, Size) = (booster, new Vector2(220));
        _picture = new Image(GameConstants.ResourcePath.PowerupIconPath + booster).Sized(164, 164).At(0, 10);
        _count = Kit.Piece("RoundBlue").Sized(88, 88).With(CountText.At(0, 4)).At(80, -76);
        Face.With(_glow, Kit.Card(220, 220), _picture, _lock.At(0, 6), _circle, _tick, _count);
        Clicked.Add(Toggle);
    }

    public bool IsSelected { get; private set; }

    public Label CountText { get; } = Label.Outlined(null, 72, 42);

    /// <summary>
    /// Read from the save at each use, so a changed stock shows at the next Refresh. A booster
    /// without an entry counts as zero.
    /// </summary>
    private int Owned => PlayerDataManager.Saved.CurrentPlayerData.PowerupCount.GetValueOrDefault(_booster);

    public void Reset(bool isUnlocked)
    {
        (IsSelected, Interactable, _lock.Active) = (false, isUnlocked, !isUnlocked);
        _picture.Active = _count.Active = isUnlocked;
        Refresh();
    }

    public void Refresh()
    {
        _tick.Active = _glow.Active = IsSelected;
        _circle.Active = Interactable && !IsSelected;
        // Previews the stock after use: with 3 owned, selecting shows 2 and deselecting shows 3
        // again.
        CountText.SetNumber(IsSelected ? Owned - 1 : Owned);
    }

    private void Toggle()
    {
        if (Owned <= 0)
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughBooster);
            return;
        }

        IsSelected = !IsSelected;
        Refresh();
    }
}
