namespace Lillyhop.Playtest.Bots;

/// <summary>Clicks any legal group. It rolls dice of its own, so that it takes nothing from the game's.</summary>
public sealed class RandomBot(int seed) : LevelBot
{
    private readonly Random _dice = new(seed);

    protected override ThreeMatchBlock Choose(ThreeMatchLevelRuntime board, IReadOnlyList<ThreeMatchBlock> moves) =>
        moves[_dice.Next(moves.Count)];
}
