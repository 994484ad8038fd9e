using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

/// <summary>
/// Everything that the game remembers about the player. Each property is loaded from a key of its own when the record is made and
/// saved when it is set; whoever changes a list or a nested record in place calls its Save operation.
/// </summary>
public sealed partial class PlayerPresistentData(SaveBook book)
{
    public TutorialStepId TutorialStep { get; set => book.Save(Key.TutorialStepKey, field = value); } =
        book.LoadId(Key.TutorialStepKey, TutorialStepId.None);

    public PlayerData CurrentPlayerData { get; set => book.Save(Key.CurrentPlayerDataKey, field = value); } =
        book.LoadMended(Key.CurrentPlayerDataKey, new PlayerData(), data => data.Mended());

    public ExitGameplayData LastExitGameplayData { get; set => book.Save(Key.LastExitGameplayDataKey, field = value); } =
        book.LoadMended(Key.LastExitGameplayDataKey, new ExitGameplayData(), data => data.Mended());

    public MissionManagerData MissionManagerData { get; set => book.Save(Key.MissionManagerDataKey, field = value); } =
        book.Load(Key.MissionManagerDataKey, new MissionManagerData(), data => data.IsSound());

    /// <summary>Stays empty unless the game runs without puzzle levels.</summary>
    public NoGameplayData CurrentNoGameplayData { get; set => book.Save(Key.NoGameplayDataKey, field = value); } =
        GameApplicationManager.Instance.UseGameplay
            ? new NoGameplayData()
            : book.Load(Key.NoGameplayDataKey, new NoGameplayData(), data => data.IsSound()).Mended();

    public Vector3 CurrentPlayerPosition { get; set => book.Save(Key.CurrentPlayerPositionKey, field = value); } =
        book.LoadVector(Key.CurrentPlayerPositionKey);

    /// <summary>The level that was started and has not been won yet, or 0.</summary>
    public int LastLevelId { get; set => book.Save(Key.LastLevelIdKey, field = value); } = book.LoadCount(Key.LastLevelIdKey);

    public SpeedupType CurrentSpeedupType { get; set => book.Save(Key.CurrentSpeedupTypeKey, field = value); } =
        book.LoadId(Key.CurrentSpeedupTypeKey, SpeedupType.None);

    public List<GameLevelSectionId> LastGameLevelSectionIds { get; set => book.Save(Key.LastGameLevelSectionIdsKey, field = value); } =
        book.Load<List<GameLevelSectionId>>(Key.LastGameLevelSectionIdsKey, []);

    public List<string> ActionList { get; set => book.Save(Key.ActionListKey, field = value); } =
        book.LoadMended<List<string>>(Key.ActionListKey, [], actions => [.. actions.OfType<string>()]);

    public bool AlreadyRateGame { get; set => book.Save(Key.AlreadyRateGameKey, field = value); } =
        book.Load(Key.AlreadyRateGameKey, false);

    /// <summary>Set by any purchase; it ends the interstitials.</summary>
    public bool VIPPurchased { get; set => book.Save(Key.VIPPurchasedKey, field = value); } = book.Load(Key.VIPPurchasedKey, false);

    public bool VibrationOn { get; set => book.Save(Key.VibrationOnKey, field = value); } = book.Load(Key.VibrationOnKey, true);

    public bool MusicOn
    {
        get;
        set
        {
            book.Save(Key.MusicOnKey, field = value);
            OnMusicOnChange.Raise(value);
        }
    } = book.Load(Key.MusicOnKey, true);

    public bool SoundOn
    {
        get;
        set
        {
            book.Save(Key.SoundOnKey, field = value);
            OnSoundOnChange.Raise(value);
        }
    } = book.Load(Key.SoundOnKey, true);

    public Signal<bool> OnMusicOnChange { get; } = new();

    public Signal<bool> OnSoundOnChange { get; } = new();

    /// <summary>Loads the record from the current stage's store, and writes the timers that a first run starts.</summary>
    public static PlayerPresistentData LoadPlayerData()
    {
        var book = new SaveBook(Stage.Current.Saves);
        var record = Read(book);
        book.PrepareSaving();
        Array.ForEach(TimerKeys, book.Save);
        return record;
    }

    /// <summary>The record as a start finds it in a book, which it writes only where loading puts something right.</summary>
    public static PlayerPresistentData Read(SaveBook book)
    {
        var record = new PlayerPresistentData(book);
        record.LoadItemsInUse();
        record.LoadRestaurantDatas();
        return record;
    }

    public void SaveCurrentPlayerData() => book.Save(Key.CurrentPlayerDataKey);

    public void SaveLastExitGameplayData() => book.Save(Key.LastExitGameplayDataKey);

    public void SaveMissionManagerData() => book.Save(Key.MissionManagerDataKey);

    public void SaveActionList() => book.Save(Key.ActionListKey);

    public void SaveCurrentNoGameplayData() => book.Save(Key.NoGameplayDataKey, CurrentNoGameplayData);

    public void SaveAllPlayerData() => book.SaveAll();

    /// <summary>Empties both stores. The record plays on in memory but is never written again.</summary>
    public void DeleteAllPlayerData()
    {
        Stage.Current.Settings.DeleteAll();
        book.DeleteAll();
    }

    public bool IsTimeToRateGame() =>
        !AlreadyRateGame && (CompleteGameCount == 8 || UnlockedDiaryImages is [.., DiaryImageId.main_story_photo_2]);
}
