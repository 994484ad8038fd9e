/*
 * Plays a shell's fall, its catch by a crab and the toss back up. The constructor measures the
 * shell from its block type and builds one reusable clip that moves both pictures; each spawn
 * replays that clip along with the sound, splash and cheer. The base's live time returns the
 * effect and doesn't stretch the clip, whose length is fixed.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A shell drops out of the board; the crab catches it and tosses it back up, ready for its flight to the goal.</summary>
public abstract class ShellCatch : BoardEffect
{
    private const float CatchTime = 0.34f;

    private readonly ClipPlayer _animator = new();
    private readonly Clip _catch;
    private readonly EmitterSet _splash = new(Emitters.Ring(2.6f).Tinted(Emitters.Frost), Emitters.Drops(12, 1.7f).Aimed((10, 170)));
    /// <summary>
    /// Started together with the splash but delayed, so the stars appear as the crab makes its
    /// catch.
    /// </summary>
    private readonly EmitterSet _cheer = new(Emitters.Stars(7, 1.6f).After(CatchTime), Emitters.Ring(2.6f).After(CatchTime));

    protected ShellCatch(ThreeMatchBlockType type)
    {
        var cells = BlockRowSize(type);
        // From the centre of the bottom-left cell to the centre of the shell: 0 for one cell, half
        // a block for two.
        var middle = (cells - 1) * DefaultBlockSize / 2;
        var shell = CellPicture(BlockSprite(type), cells);
        var crab = new SpriteNode("Sprites/Character/Crab") { Size = new Vector2(2.1f), Pivot = Anchors.Bottom }.At(0, -3.1f);
        // Keys pair a time with a value. The shell ends at height 0, upright after a full turn, so
        // the goal flight can take over from there. Squash widens by as much as it flattens (1.2
        // wide, 0.83 high), and the crab's scale is 0 at both ends, which hides it.
        _catch = new Clip(1)
            .Track(y => shell.At(0, middle + y), (0, 0), (0.1f, 0.15f), (CatchTime, -0.9f), (0.55f, -1.15f), (0.84f, 0.45f), (1, 0))
            .Track(angle => shell.Angle = angle, (0, 0), (0.2f, 14), (0.45f, -10), (0.55f, 0), (0.95f, 360))
            .Track(
                squash => shell.LocalScale = new Vector3(squash, 1 / squash, 1),
                (0, 1), (0.25f, 0.88f), (0.42f, 1.2f), (0.66f, 0.9f), (0.9f, 1))
            .Track(scale => crab.Scale = scale, (0, 0), (0.2f, 1.1f), (CatchTime, 1), (0.55f, 0.85f), (0.68f, 1.12f), (0.84f, 1), (1, 0));
        this.With(new Node().At(middle, 0).With(_splash.At(0, -2.7f), crab, shell, _cheer.At(0, -1.3f)), _animator);
    }

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        _animator.Play(_catch);
        Sound(AudioId.threematch_shell_fall_to_crab);
        base.OnEffectSpawned(spawnWorldPosition, liveTime, onEffectDestroy);
        _splash.Play();
        _cheer.Play();
    }
}
