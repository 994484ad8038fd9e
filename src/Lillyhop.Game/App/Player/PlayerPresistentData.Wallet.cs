/*
 * Keeps the player's balances, difficulty and like level. Initializers read each value from the
 * book without passing through its setter, so loading raises no event and restarts no clock.
 * Setting a value saves it first and then, for shells, gems, likes and hearts, raises the new
 * amount to listeners.
 */
using Key = Lillyhop.Game.App.GameConstants.SaveGameKey;

namespace Lillyhop.Game.App;

public sealed partial class PlayerPresistentData
{
    private const int EasiestDifficulty = 1;
    private const int HardestDifficulty = 10;

    public int ShellCount
    {
        get;
        set
        {
            book.Save(Key.ShellCountKey, field = value);
            EventManager.OnShellChangeEventHandler.Raise(value);
        }
    } = book.LoadCount(Key.ShellCountKey);

    public int GemCount
    {
        get;
        set
        {
            book.Save(Key.GemCountKey, field = value);
            EventManager.OnGemChangeEventHandler.Raise(value);
        }
    } = book.LoadCount(Key.GemCountKey);

    public int LikeCount
    {
        get;
        set
        {
            book.Save(Key.LikeCountKey, field = value);
            EventManager.OnLikeChangeEventHandler.Raise(value);
        }
    } = book.LoadCount(Key.LikeCountKey);

    /// <summary>Grants may take it above the cap; the regain clock starts when it drops below.</summary>
    public int HeartCount
    {
        get;
        set
        {
            // Compares with the old amount, so it must run before the save below overwrites the
            // field. Were the cap 5, going from 5 to 4 would restart the clock, while 4 to 3 would
            // leave it running.
            if (value < GameConstants.MaxEnergyCount && field >= GameConstants.MaxEnergyCount)
            {
                ResetTimeGainedHeart();
            }

            book.Save(Key.HeartCountKey, field = value);
            EventManager.OnHeartChangeEventHandler.Raise(value);
        }
    } = book.LoadCount(Key.HeartCountKey, GameConstants.MaxEnergyCount);

    /// <summary>
    /// Spending more than is held stores zero: 2 tickets less 5 gives 0.
    /// </summary>
    public int AirTicketCount { get; set => book.Save(Key.AirTicketCountKey, field = Math.Max(0, value)); } =
        book.LoadCount(Key.AirTicketCountKey);

    public int CurrentDifficulty
    {
        get;
        set => book.Save(Key.CurrentDifficultyKey, field = Math.Clamp(value, EasiestDifficulty, HardestDifficulty));
    } = book.LoadCount(Key.CurrentDifficultyKey, 3, EasiestDifficulty, HardestDifficulty);

    public int LikeLevel { get; set => book.Save(Key.LikeLevelKey, field = value); } = book.LoadCount(Key.LikeLevelKey, max: 1000);

    /// <summary>
    /// A fraction from 0 to 1: 30 likes where 40 are required give 0.75, and a surplus stays at 1.
    /// </summary>
    public float LikeLevelPercentage() => Geometry.Clamp01(LikeCount / (float)EquationManager.LikeRequiredToNextLevel(LikeLevel));

    public bool IsTimeToUpgradeLikeLevel() => LikeCount >= EquationManager.LikeRequiredToNextLevel(LikeLevel);

    /// <summary>Spends all likes on one like level, if they are enough.</summary>
    public void UpgradeLevel()
    {
        if (IsTimeToUpgradeLikeLevel())
        {
            // The level is saved before the likes are spent, so that a crash in between never takes them for nothing.
            LikeLevel++;
            // Likes beyond the requirement are dropped, and listeners hear of the zero with the
            // new level already in place.
            LikeCount = 0;
        }
    }
}
