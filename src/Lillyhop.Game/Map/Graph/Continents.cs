namespace Lillyhop.Game.Map;

/// <summary>The parts of the world; the numbers are saved.</summary>
public enum Continents
{
    None,
    Africa,
    Oceania,
    NorthAmerica,
    SouthAmerica,
    Asia,
    Europe,
    NorthPole,
    SouthPole,
}
