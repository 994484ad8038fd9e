namespace Lillyhop.Game.App;

/// <summary>The four tools used during a level and the three boosters chosen before it.</summary>
public enum PowerupId
{
    None = 0,
    shovel = 1,
    water = 2,
    stick = 3,
    tornado = 4,
    threeMatchRowColEraseBooster = 5,
    threeMatchSquareBombBooster = 6,
    threeMatchColorBombBooster = 7,
}
