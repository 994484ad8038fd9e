/*
 * Builds the power-up buttons and links them to the player's saved stock and to the level in play.
 * The constructor only creates and registers the bar; InitPowerupBar then fills in locks and
 * counts and attaches the handlers. From there a tap goes through OnTap to the level, and a stock
 * change comes back through OnPowerupCountChange.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The four power-up buttons, two on either side of the boat.</summary>
public sealed class PowerupBar : UiNode
{
    /// <summary>
    /// The position in this array is the slot number, which also indexes PowerupButtons and the
    /// unlock thresholds, so reordering it changes what unlocks when.
    /// </summary>
    private static readonly (PowerupId Id, float X)[] Slots =
        [(PowerupId.shovel, -448), (PowerupId.stick, -288), (PowerupId.water, 288), (PowerupId.tornado, 448)];

    public PowerupBar()
    {
        Stage.Register(this);
        Size = Screen.Size;
        PowerupButtons =
            [.. Slots.Select((slot, index) => Add(new PowerupButton(slot.Id, GamesToUnlock(index)).At(Anchors.Bottom, slot.X, 116)))];
    }

    public static PowerupBar Instance => Stage.Get<PowerupBar>();

    public IReadOnlyList<PowerupButton> PowerupButtons { get; }

    /// <summary>
    /// Gives -1 for an id that has no slot.
    /// </summary>
    public static int SlotOf(PowerupId id) => Array.FindIndex(Slots, slot => slot.Id == id);

    /// <summary>Whether a power-up's slot is open and not empty.</summary>
    public static bool Offers(PowerupId id) => IsUnlocked(SlotOf(id)) && Stock(id) > 0;

    /// <summary>
    /// Meant to run once per bar, as each call adds the handlers again.
    /// </summary>
    public void InitPowerupBar()
    {
        foreach (var (slot, button) in PowerupButtons.Index())
        {
            button.IsLocked = !IsUnlocked(slot);
            button.ShowCount(Stock(button.Id));
            button.Clicked.Add(() => OnTap(button.Id));
        }

        EventManager.OnPowerupChangeEventHandler.Add(this, OnPowerupCountChange);
    }

    private static bool IsUnlocked(int slot) => PlayerDataManager.Saved.CompleteGameCount >= GamesToUnlock(slot);

    private static int GamesToUnlock(int slot) => GameConstants.ThreeMatchGameplay.UnlockPowerupIdByCompleteLevelCount[slot];

    private static int Stock(PowerupId id) => PlayerDataManager.Saved.CurrentPlayerData.PowerupCount[id];

    private static void OnTap(PowerupId id)
    {
        var (level, hud) = (GameplayManager.Instance.ThreeMatchLevel, GameplayUI.Instance);
        // A tap is ignored while a round runs, a tutorial message shows or a result window has the
        // focus.
        if (level.LevelStatus is not (ThreeMatchLevelStatus.WaitingForErase or ThreeMatchLevelStatus.Interrupted)
            || level.RoundInProcess
            || TutorialMesssageManager.Instance.IsShowingMessage()
            || hud.ThreeMatchWinResult.IsFocus
            || hud.ThreeMatchLoseResult.IsFocus)
        {
            return;
        }

        // While a power-up is already being used, the tap reaches the level even with a stock of
        // 0.
        if (Stock(id) > 0 || level.TryingToUsePowerup)
        {
            level.ShowUsePowerupMask(id);
        }
        else
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughPowerup);
        }
    }

    private void OnPowerupCountChange(PowerupId id)
    {
        // Tests and names the slot in one step, so that -1 never reaches the list.
        if (SlotOf(id) is >= 0 and var slot)
        {
            PowerupButtons[slot].ShowCount(Stock(id));
        }
    }
}
