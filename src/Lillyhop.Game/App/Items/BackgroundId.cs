/*
 * Numbers the sceneries 1 to 10 without gaps and keeps 0 for none.
 */
namespace Lillyhop.Game.App;

/// <summary>The sceneries behind a level.</summary>
public enum BackgroundId
{
    None = 0,
    NewGameBg1 = 1,
    NewGameBg2 = 2,
    NewGameBg3 = 3,
    NewGameBg4 = 4,
    NewGameBg5 = 5,
    NewGameBg6 = 6,
    NewGameBg7 = 7,
    NewGameBg8 = 8,
    NewGameBg9 = 9,
    NewGameBg10 = 10,
}
