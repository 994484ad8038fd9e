/*
 * Gives developers shortcuts that change the running game and the player's saved data. The Cheats
 * table pairs each caption with its action, and BuildLayout turns the pairs into buttons. Most
 * actions write to the same saved data that normal play uses, so their effects stay with the
 * player.
 */
namespace Lillyhop.Game.Services;

public sealed partial class DebugManager
{
    private static PlayerPresistentData Saved => PlayerDataManager.Saved;

    /// <summary>
    /// Adding a pair here is enough to get a button; the order of the table is the order in the
    /// grid.
    /// </summary>
    private (string Caption, Action Act)[] Cheats =>
    [
        ("Difficulty", OpenDifficultyMenu),
        ("Win level", WinLevelNow),
        ("More money", MoreMoney),
        ("One heart", MoreHeart),
        ("More items", MoreItem),
        ("All frogs", UnlockAllFrog),
        ("All foods", UnlockAllFood),
        ("All boats", UnlockAllBoat),
        ("All photos", UnlockAllDiaryImage),
        ("All restaurants", UnlockAllRestaurant),
        ("All landmarks", UnlockAllLandMarks),
        ("Delete saves", DeleteAllData),
    ];

    public void ChangeDifficulty(int difficulty)
    {
        Saved.CurrentDifficulty = difficulty;
        (HiddenMenu.Active, DifficultyMenu.Active) = (false, false);
    }

    public void MoreMoney()
    {
        Saved.ShellCount += 10000;
        Saved.GemCount += 10000;
    }

    public void MoreHeart() => Saved.HeartCount++;

    public void MoreItem()
    {
        foreach (var powerup in GameConstants.ItemArray.AllPowerIds)
        {
            Saved.CurrentPlayerData.AddPowerup(powerup, 1);
        }

        Saved.AirTicketCount += 10;
    }

    public void WinLevelNow()
    {
        // The pattern also fails when there is no GameplayManager on the stage, so the button does
        // nothing outside a level in progress.
        if (Stage.Find<GameplayManager>() is { GameplayInProgress: true } host)
        {
            // The remaining distance is cleared before the win is declared, so code that runs on
            // winning sees the goal as reached.
            host.PlayerGoalDistance = 0;
            host.playerWinTheGame();
        }
    }

    public void UnlockAllFrog() => PlayerDataManager.Instance.UnlockAllFrog();

    public void UnlockAllFood() => PlayerDataManager.Instance.UnlockAllFood();

    public void UnlockAllBoat() => PlayerDataManager.Instance.UnlockAllBoat();

    public void UnlockAllDiaryImage() => Saved.UnlockedDiaryImages = [.. GameConstants.ItemArray.AllDiaryImageIds];

    public void UnlockAllRestaurant() => UnlockNodes(TravelNodeType.Restaurant);

    public void UnlockAllLandMarks() => UnlockNodes(TravelNodeType.LandMark);

    public void DeleteAllData() => Saved.DeleteAllPlayerData();

    public void OnV2ToggleChange()
    {
        // The flag is set before the level data is loaded, so that the load runs under the new
        // choice.
        GameApplicationManager.Instance.UseGameplayV2 = V2Toggle.IsOn;
        DatabaseManager.Instance.LoadGameLevelSectionData();
    }

    private static void UnlockNodes(TravelNodeType type)
    {
        // Only nodes of the map section now on the stage can be unlocked. Without one the list is
        // empty, and just the save below takes place.
        foreach (var node in Stage.Find<MapSectionRuntime>()?.TravelNodes.Where(node => node.Kind == type) ?? [])
        {
            PlayerDataManager.Instance.SaveNode(node);
        }

        Saved.SaveCurrentPlayerData();
    }
}
