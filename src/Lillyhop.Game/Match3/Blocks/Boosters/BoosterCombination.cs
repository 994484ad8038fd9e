/*
 * Chooses a joint blast from the kinds of booster in the group and carries it out around the
 * tapped cell. Plan only decides, and returns the action to run once the merge is over. Direct
 * hits go through _blast.Bomb and so share a source id, except where BombsAndRockets renews it;
 * ConvertColor instead queues new boosters for erasing. The board is kept waiting through
 * level.Erasing, held either by AfterEffect until a visual effect reports back or by a sequence of
 * timed hits.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;
using static Lillyhop.Game.Match3.ThreeMatchBlockType;
using static Lillyhop.Game.Match3.ThreeMatchLevelRuntime;

namespace Lillyhop.Game.Match3;

/// <summary>The one big blast that touching boosters make in place of their own; the two strongest of the group decide which.</summary>
public sealed class BoosterCombination(ThreeMatchLevelRuntime level, ThreeMatchBlock tapped, IReadOnlyList<ThreeMatchBlock> group)
{
    private const int MegaBombReach = 3;

    /// <summary>
    /// Copies the tapped block's cell and draws a source id right here, so the delayed steps do not
    /// depend on what becomes of that block.
    /// </summary>
    private readonly Blast _blast = new(level, tapped);
    /// <summary>
    /// Falls back to ColBomb when the group has no row rocket, even if it has no rocket at all; the
    /// cases that use it are those where a rocket takes part.
    /// </summary>
    private readonly ThreeMatchBlockType _rocket = group.Any(block => block.BlockType == RowBomb) ? RowBomb : ColBomb;
    /// <summary>
    /// The first colour bomb's colour. Without one it is the default, which goes unused because
    /// ConvertColor runs only when there is exactly one.
    /// </summary>
    private readonly ThreeMatchBlockColor _color = group.FirstOrDefault(block => block.BlockType == ColorBomb)?.BlockColor ?? default;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    /// <summary>Decides as the merge begins, and gives the blast to set off when it ends.</summary>
    public Action Plan()
    {
        // The first matching case wins, from the strongest down, and weaker boosters add nothing:
        // a colour bomb, a square bomb and two rockets count as (1, 1), so the colour turns into
        // square bombs.
        switch (Colors: Count(ColorBomb), Squares: Count(SquareBomb))
        {
            case ( >= 2, _):
                return FullScreenExplode;
            case (1, var squares):
                return () => ConvertColor(squares > 0 ? SquareBomb : _rocket);
            case (_, >= 2):
                return MegaBomb;
            case (_, 1):
                return SwirlBombAndRocket;
            default:
                // Sounds while the merge is still running; the explosion has its own sound in
                // CrossRocketShoot.
                PlaySound(AudioId.threematch_rocket_rocket_combine);
                return CrossRocketShoot;
        }

        int Count(ThreeMatchBlockType type) => group.Count(block => block.BlockType == type);
    }

    private static Sprite? SpriteOf(ThreeMatchBlockType type, ThreeMatchBlockColor color = default) =>
        SpriteAtlasManager.Instance.GetThreeMatchBlockSprite(type, color);

    /// <summary>
    /// Both ends are included: a reach of 1 gives -1, 0, 1.
    /// </summary>
    private static IEnumerable<int> Span(int reach) => Enumerable.Range(-reach, 2 * reach + 1);

    /// <summary>
    /// Marks blocks ahead of their delayed hits, so that a colour bomb going off in the meantime
    /// leaves them out of its targets.
    /// </summary>
    private static List<ThreeMatchBlock> Marked(List<ThreeMatchBlock> blocks)
    {
        blocks.ForEach(block => block.MarkErase());
        return blocks;
    }

    /// <summary>Keeps the board from falling until an effect calls back, and then goes on.</summary>
    private Action AfterEffect(Action? then = null)
    {
        // Taken at once, before the effect is even spawned. The release runs after the follow-up,
        // so a sequence started there has its own hold before this one ends; without a follow-up
        // only the release is left.
        var erasing = level.Erasing.Hold();
        return level.WhileLoaded(then + erasing.Release);
    }

    private void FullScreenExplode()
    {
        Effects.SpawnMegaColorBomb(_blast.Origin, AfterEffect(SpreadRings));
        PlaySound(AudioId.threematch_color_color_combine);
    }

    // Plain loops: the first blast of a run would otherwise compile the queries' code over tuples, a millisecond in its frame.
    private void SpreadRings()
    {
        var rings = level.NewSequence();
        for (var d = 1; d <= Math.Max(level.LevelData.RowSize, level.LevelData.ColSize); d++)
        {
            // The rings are gathered and marked in this loop, before a callback runs, so the hits
            // go to the blocks that stood there at the start. A 2 × 2 block may lie in two rings
            // and be hit twice, but under one source id.
            var ring = Marked(RingAt(d));
            rings.InsertCallback(d / BoosterFullScreenClearRingPerSecond, () => ring.ForEach(_blast.Bomb));
        }

        rings.Unscaled().Holding(level.Erasing);
    }

    /// <summary>The blocks on the square ring at a distance, each once, going round it as the cells are met.</summary>
    private List<ThreeMatchBlock> RingAt(int d)
    {
        // A ring at distance d has 8 × d cells. The loop makes four more calls than that, 12 for d
        // = 1, because the corners are met twice; Meet drops the repeats.
        var ring = new List<ThreeMatchBlock>(8 * d);
        for (var a = -d; a <= d; a++)
        {
            Meet(ring, a, -d);
            Meet(ring, a, d);
            Meet(ring, d, a);
            Meet(ring, -d, a);
        }

        return ring;
    }

    /// <summary>Adds the block at an offset from the booster's cell, unless it is there already, as a 2 × 2 block meets four.</summary>
    private void Meet(List<ThreeMatchBlock> blocks, int row, int col)
    {
        // A null, where there is no block to be had, is passed over.
        if (level.GetBlockAtIndex(_blast.Row + row, _blast.Col + col) is { } block && !blocks.Contains(block))
        {
            blocks.Add(block);
        }
    }

    /// <summary>Turns every block of the colour into a booster; the round then sets them off one by one.</summary>
    private void ConvertColor(ThreeMatchBlockType partner)
    {
        // Holds normal blocks only, so boosters already on the board are not converted.
        var targets = _blast.BlocksOf(_color);
        var duration = targets.Count * ColorBoosterConvertTimePerBlock;
        Effects.SpawnCombineEffect(_blast.Origin, SpriteOf(ColorBomb, _color), SpriteOf(partner), duration, null);
        PlaySound(AudioId.threematch_rocketOrBomb_color_combine);
        var shots = level.NewSequence().AppendCallback(() => PlaySound(AudioId.threematch_rocketOrBomb_color_field));
        // The blocks turn one beat apart: four of them at beats 0, 1, 2 and 3, and the sequence
        // ends at beat 4, which is the duration given to the effect.
        targets.ForEach(target => shots.AppendCallback(() => Convert(target)).AppendInterval(ColorBoosterConvertTimePerBlock));
        shots.Holding(level.Erasing);

        void Convert(ThreeMatchBlock target)
        {
            PlaySound(AudioId.threematch_rocketOrBomb_color_shoot);
            Effects.SpawnColorBombConvertLightning(_blast.Origin, target.CellPosition, _color, ColorBombConvertLightningTime, null);
            // A rocket partner fixes only the picture in the effect; the direction is drawn anew
            // for each block.
            var type = partner == SquareBomb ? SquareBomb : BlockKinds.RandomRocket();
            level.AddEraseQueue([level.ConvertBlock(target, type, ThreeMatchBlockColor.None)]);
        }
    }

    private void MegaBomb()
    {
        // Offsets -3 to 3 both ways make 7 × 7 cells, the same 7 that the effect gets as its size.
        // One list serves the whole area, so a 2 × 2 block is hit once.
        var area = new List<ThreeMatchBlock>();
        for (var row = -MegaBombReach; row <= MegaBombReach; row++)
        {
            for (var col = -MegaBombReach; col <= MegaBombReach; col++)
            {
                Meet(area, row, col);
            }
        }

        Marked(area);
        var explode = AfterEffect(() => area.ForEach(_blast.Bomb));
        Effects.SpawnMegaBombExplode(_blast.Origin, MegaBombScaleUpTime, explode, 2 * MegaBombReach + 1);
    }

    private void SwirlBombAndRocket()
    {
        PlaySound(AudioId.threematch_rocket_bomb_combine_merging);
        Effects.SpawnSmallCombineEffect(_blast.Origin, SpriteOf(_rocket), SpriteOf(SquareBomb), AfterEffect(BombsAndRockets));
    }

    private void BombsAndRockets()
    {
        PlaySound(AudioId.threematch_rocket_bomb_explode);
        _blast.BlocksAt([(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, -1), (1, -1), (-1, 1)]).ForEach(_blast.Bomb);
        // The bomb has struck under the old id, and the sweeps read the new one. A 2 × 2 barrel in
        // reach of both therefore loses two of its three hits, and a monitor can light up and
        // break; the six sweeps together count as one blow.
        _blast.RenewSource();
        VibrationManager.Instance.VibrateMedium();
        _blast.ShowSquareExplosion();
        foreach (var offset in Span(1))
        {
            _blast.SweepRow(_blast.Row + offset);
            _blast.ShowRowRocket(level.GetBlockPositionByIndex(_blast.Col, _blast.Row + offset));
        }

        foreach (var offset in Span(1))
        {
            _blast.SweepCol(_blast.Col + offset);
            _blast.ShowColRocket(level.GetBlockPositionByIndex(_blast.Col + offset, _blast.Row), AfterEffect());
        }
    }

    private void CrossRocketShoot()
    {
        BombOutwards(level.GetAttachedBlocksOfCol(_blast.Col), _blast.RowsAway);
        BombOutwards(level.GetAttachedBlocksOfRow(_blast.Row), _blast.ColsAway);
        PlaySound(AudioId.threematch_rocket_rocket_explode);
        _blast.ShowColRocket(_blast.Origin, AfterEffect());
        _blast.ShowRowRocket(_blast.Origin);
    }

    private void BombOutwards(List<ThreeMatchBlock> line, Func<ThreeMatchBlock, int> cellsAway)
    {
        var hits = level.NewSequence();
        // A block is hit as the rocket passes it: three cells away means three beats, on both
        // sides at the same moment.
        Marked(line).ForEach(block => hits.InsertCallback(cellsAway(block) * Blast.RocketBeat, () => _blast.Bomb(block)));
        hits.Unscaled().Holding(level.Erasing);
    }
}
