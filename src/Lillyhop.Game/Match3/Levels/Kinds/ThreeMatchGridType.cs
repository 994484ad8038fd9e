namespace Lillyhop.Game.Match3;

/// <summary>Whether a board position is a playable cell or a hole.</summary>
public enum ThreeMatchGridType
{
    Empty = 0,
    Normal = 1,
}
