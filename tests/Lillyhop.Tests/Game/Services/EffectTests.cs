/*
 * Checks the timing, pooling and clean-up of the visual effects on a bare stage, where the
 * constructor sets up the managers that effects draw on. EffectSamples spawns an effect by its id,
 * VisualEffectManager takes it from the pool, and Showing lists those now on the stage. Tests step
 * the stage frame by frame and compare callbacks, visible effects and running tweens. The tween
 * count is that of the whole stage, so one left behind by any effect fails a test.
 */
using Id = Lillyhop.Game.Services.VisualEffectId;

namespace Lillyhop.Tests.Game.Services;

public sealed class EffectTests : IDisposable
{
    /// <summary>The stage's steps in a second, by which the seconds in the table below come to whole frames.</summary>
    private const int Fps = 60;

    private readonly StageDriver _game = new();
    private readonly ObjectPoolManager _pool = new();
    private readonly VisualEffectManager _effects = new();

    public EffectTests()
    {
        // The managers go on the stage first, since InitManager and the refresh of the world
        // coordinates below come after them.
        _game.Stage.Root.With(_pool, _effects, new AudioManager(), new SpriteAtlasManager(), new CameraManager());
        _game.Stage.Root.Add(new VibrationManager(new LoggedHaptics()));
        _effects.InitManager();
        GameConstants.WorldCoordinates.RefreshWorldCoordinates();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The columns give the seconds until the callback and until the effect is gone, rounded to
    /// whole frames of 1/60 second. So 0.6 and 1.3 mean frames 36 and 78, and 2.017 means frame
    /// 121, one frame after two seconds.
    /// </summary>
    [Theory]
    [InlineData(Id.BlockNormalErase, 2.017, 2.017)]
    [InlineData(Id.BlockSpecialErase, 0.517, 0.517)]
    [InlineData(Id.ColBombExplode, 0.6, 1.3)]
    [InlineData(Id.RowBombExplode, 0.6, 1.3)]
    [InlineData(Id.SquareBombExplode, 0.517, 0.517)]
    [InlineData(Id.MegaBombExplode, 0.6, 1.5)]
    [InlineData(Id.ColorBombExplode, 1.217, 1.217)]
    [InlineData(Id.ColorBombLightning, 0.917, 0.917)]
    [InlineData(Id.MegaColorBomb, 1, 2)]
    [InlineData(Id.ThreeMatchBlockImage, 1.2, 1.2)]
    [InlineData(Id.BottomBigFlyToGoal, 1.2, 1.2)]
    [InlineData(Id.BubbleSplash, 0.5, 1)]
    [InlineData(Id.SmallCombineEffect, 1.2, 1.2)]
    [InlineData(Id.CombineEffect, 2, 2.5)]
    [InlineData(Id.WinStars, 1.017, 1.017)]
    [InlineData(Id.StepConvertToBomb, 0.5, 0.95)]
    [InlineData(Id.NeighbourEraseBreak, 0.517, 0.517)]
    [InlineData(Id.IceBreak, 0.5, 1)]
    [InlineData(Id.ChainBreak, 1.017, 1.017)]
    [InlineData(Id.EraseAtBottomSmall, 1.017, 1.017)]
    [InlineData(Id.EraseAtBottomBig, 1.017, 1.017)]
    [InlineData(Id.GameStartConverBlock, 0.5, 0.6)]
    [InlineData(Id.shovel, 1.5, 3)]
    [InlineData(Id.stick, 0, 0.75)]
    [InlineData(Id.water, 0.5, 3)]
    [InlineData(Id.tornado, 1, 2.8)]
    [InlineData(Id.UIImageNumberText, 2, 2)]
    [InlineData(Id.AbilityAddGemEffect, 1.5, 1.5)]
    [InlineData(Id.CanvasImageIcon, 1, 1)]
    [InlineData(Id.SelfGrowEffect, 0.567, 0.75)]
    [InlineData(Id.BarrelBrand, 1.017, 1.017)]
    [InlineData(Id.BarrelFragment, 2.017, 2.017)]
    [InlineData(Id.GemParticle, 1, 1)]
    [InlineData(Id.ShellParticle, 1, 1)]
    [InlineData(Id.WatchAdSpinWheelRewardText, 1, 1)]
    [InlineData(Id.FlyDiaryImageToEarth, 1, 1)]
    public void An_effect_calls_back_once_on_time_and_goes_back_to_the_pool_to_do_the_same_again(Id id, double callsBackAt, double goneAt)
    {
        var calls = new List<(int Use, long Frame)>();
        var expected = new List<(int Use, long Frame)>();
        var instances = new HashSet<GameVisualEffect>();
        // The second use must match the first in timing, which shows that a returned clone keeps
        // nothing of its earlier run.
        foreach (var use in Enumerable.Range(0, 2))
        {
            var start = Time.Frame;
            // Each callback holds the number and start of its own use, so a late one from the
            // first use cannot pass for the second.
            EffectSamples.Spawn(id, () => calls.Add((use, Time.Frame - start)));
            var effect = Assert.Single(Showing());
            _game.Until(() => !effect.ActiveInTree, 5);

            Assert.Equal(Math.Round(goneAt * Fps), Time.Frame - start);
            expected.Add((use, (long)Math.Round(callsBackAt * Fps)));
            instances.Add(effect);
            _game.Until(() => Showing().Count == 0, 2);
            // The pool lends a clone again only from the frame after its return. Without this
            // frame the second use would get a new clone and the check for a single instance would
            // fail.
            _game.Frames();
            Assert.Equal(0, _game.Stage.Tweens.Count);
        }

        Assert.Equal(expected, calls);
        Assert.Single(instances);
        Assert.Empty(_game.Warnings);
    }

    [Fact]
    public void Emptying_the_pool_in_mid_effect_leaves_nothing_running_and_no_masks()
    {
        foreach (var id in EffectSamples.Ids)
        {
            EffectSamples.Spawn(id);
        }

        _effects.SpawnBlockMask(Vector3.Zero);
        // Far enough in for many effects to be between their steps, with tweens running and
        // callbacks still to come.
        _game.Seconds(0.55f);
        _pool.DestroyPoolAll();
        // Time runs on after the emptying so that a delayed step that survived would show up in
        // the counts.
        _game.Seconds(0.5f);

        Assert.Equal((0, 0, 0), (_game.Stage.Tweens.Count, _effects.BlockMasks.Count, Showing().Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void Effects_whose_time_is_shorter_than_their_fixed_steps_still_call_back_and_leave(float seconds)
    {
        var calls = 0;
        // The times of 0 and 0.15 seconds leave fixed steps no room. Each of the three must still
        // call back once, within 0.05 seconds, or three frames, of its time.
        _effects.SpawnCombineEffect(Vector3.Zero, null, null, seconds, () => calls++);
        _effects.SpawnColorBomb(Vector3.Zero, ThreeMatchBlockColor.Red, seconds, () => calls++);
        _effects.SpawnRowBombExplode(Vector3.Zero, seconds, () => calls++);

        _game.Seconds(seconds + 0.05f);
        Assert.Equal(3, calls);
        _game.Seconds(1);
        Assert.Equal((0, 0), (Showing().Count, _game.Stage.Tweens.Count));
    }

    [Fact]
    public void Outlines_and_masks_stay_until_they_are_handed_back()
    {
        var block = _game.Stage.Root.Add(new Node());
        var outline = _effects.GetOutline(block);
        _effects.SpawnBlockMask(Vector3.One);
        block.At(2, 3);
        _game.Seconds(5);
        // The two are the outline and the mask. The outline has moved along with its block, though
        // it was made before the move.
        Assert.Equal((2, block.Position), (Showing().Count, outline.Position));

        outline.DestroySelf();
        _effects.HideAllBlockMask();
        // The outline was the block's child, so a count of 0 shows that it left the block and did
        // not just hide there.
        Assert.Equal((0, 0, 0), (Showing().Count, block.Children.Count, _effects.BlockMasks.Count));
    }

    /// <summary>
    /// Each call makes a new list, so a result does not change while the stage runs on.
    /// </summary>
    private List<GameVisualEffect> Showing() => [.. _game.Showing<GameVisualEffect>()];
}
