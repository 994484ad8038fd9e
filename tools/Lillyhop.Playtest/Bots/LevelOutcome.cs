namespace Lillyhop.Playtest.Bots;

/// <summary>How one play of a level went.</summary>
/// <param name="StepsLeft">After the last move, before the bonus spends them.</param>
/// <param name="IsStuck">Lost because no shuffle could give a move.</param>
public sealed record LevelOutcome(bool IsWon, int Moves, int StepsLeft, int Score, int Stars, bool IsStuck);
