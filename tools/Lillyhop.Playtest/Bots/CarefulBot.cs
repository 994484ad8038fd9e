using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Playtest.Bots;

/// <summary>Weighs each click by what it does for the goals and by the boosters and big groups that it leaves.</summary>
public sealed class CarefulBot : LevelBot
{
    /// <summary>In rockets. Without a limit the bot would hoard boosters instead of firing them.</summary>
    private const float MostPromise = 4;

    protected override ThreeMatchBlock Choose(ThreeMatchLevelRuntime board, IReadOnlyList<ThreeMatchBlock> moves)
    {
        var worth = new HitWorth(board);
        var (best, bestValue) = (moves[0], float.NegativeInfinity);
        foreach (var group in moves.Select(board.GetTapGroup))
        {
            // Where a group is clicked matters only if it merges there.
            var merges = group[0].IsBoosterBomb || board.BoosterFor(group.Count) is not null;
            foreach (var block in group.Where(board.IsClickable).Take(merges ? group.Count : 1))
            {
                var forecast = new MoveForecast(board, worth, block, group);
                var value = forecast.Gain + (forecast.MayWin ? HitWorth.Whole : 0) + Prospects(board, worth, forecast.Settle());
                (best, bestValue) = value > bestValue ? (block, value) : (best, bestValue);
            }
        }

        return best;
    }

    /// <summary>The boosters on a board and those that its groups would make. Each counts for less than the last.</summary>
    private static float Prospects(ThreeMatchLevelRuntime board, HitWorth worth, BoardPicture picture)
    {
        var total = 0f;
        foreach (var (type, size) in picture.Groups())
        {
            total += type == Normal ? 0.5f * Promise(board.BoosterFor(size)) : size > 1 ? 1.6f * size * Promise(SquareBomb) : Promise(type);
        }

        return MostPromise * (1 - MathF.Exp(-total / MostPromise)) * worth.OfBooster;
    }

    private static float Promise(ThreeMatchBlockType? booster) => booster switch
    {
        RowBomb or ColBomb => 1,
        SquareBomb => 1.2f,
        ColorBomb => 1.8f,
        _ => 0,
    };
}
