namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public PopupMissionRuntime MissionBar => MapHud.PopupMission;

    public PopupDailyRewardRuntime DailyWheel => MapHud.popupDailyRewardRuntime;

    public PopupSettingRuntime Settings => MapHud.PopupSetting;

    /// <summary>A change to a save after which this many levels have been won.</summary>
    public static Action<PlayerPresistentData> WithWins(int wins) => save =>
    {
        save.TotalGameCount = save.CompleteGameCount = wins;
        save.CurrentPlayerData.CurrentLevelId = wins + 1;
    };

    /// <summary>A change to a save after which the mission holds <paramref name="total"/> stars and a level has just ended.</summary>
    public static Action<PlayerPresistentData> WithStars(int total, int lastLevel = 0, bool won = false) => save =>
    {
        save.MissionManagerData.CurrentAmount = total;
        save.LastExitGameplayData.LoadFromGameplay(won, lastLevel);
    };

    /// <summary>Clicks a control once it can be clicked, and plays until what that starts has ended.</summary>
    public void ClickAndSettle(Control control)
    {
        ClickWhenFree(control);
        Settle();
    }
}
