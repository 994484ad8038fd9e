namespace Lillyhop.Game.Match3;

/// <summary>
/// One played puzzle level. It keeps no state machine: every animated step holds one of six counters while it runs, the status is
/// derived from them, and the routines of rounds and endings wait for them.
/// </summary>
public sealed partial class ThreeMatchLevelRuntime : Node
{
    private readonly TapGroupSizes _tapGroups;
    private bool _init;
    private bool _levelStarted;

    public ThreeMatchLevelRuntime()
    {
        Stage.Register(this);
        Layer = Layers.World;
        EventManager.OnExitGameEventHandler.Add(this, Unload);
        Signal[] boardChanges =
        [
            OnTheeMatchLevelLoaded, OnTheeMatchLevelStarted, OnTheeMatchStarterBoosterSpawned,
            OnTheeMatchFinishedErase, OnTheeMatchBlockFallingFinished, OnTheeMatchBlockFinishedShuffling,
        ];
        foreach (var change in boardChanges)
        {
            change.Add(OnBoardChanged);
        }

        _tapGroups = new TapGroupSizes(this);
    }

    public static ThreeMatchLevelRuntime Instance => Stage.Get<ThreeMatchLevelRuntime>();

    /// <summary>Held by whatever makes the player wait: the frog's tongue, a shake, a power-up, a lesson.</summary>
    public Counter Interrupting { get; } = new();

    public Counter Shuffling { get; } = new();

    public Counter Converting { get; } = new();

    public Counter Falling { get; } = new();

    /// <summary>Held by everything that has counted for a goal but has yet to reach its icon.</summary>
    public Counter GoalChanging { get; } = new();

    /// <summary>Held by merges and blasts; nothing falls meanwhile.</summary>
    public Counter Erasing { get; } = new();

    public Signal OnTheeMatchLevelLoaded { get; } = new();

    public Signal OnTheeMatchLevelStarted { get; } = new();

    public Signal OnTheeMatchStarterBoosterSpawned { get; } = new();

    /// <summary>Raised just before a block is erased or merged, with an id of its own for each block.</summary>
    public Signal<BlockHit> OnBlockErasedInPuzzle { get; } = new();

    public Signal<BlockHit> OnBlockBombedInPuzzle { get; } = new();

    public Signal<BlockHit> OnBlockBombedByPowerupInPuzzle { get; } = new();

    public Signal<ThreeMatchBlock> OnBlockDestroyedInPuzzle { get; } = new();

    public Signal OnTheeMatchFinishedErase { get; } = new();

    /// <summary>Raised when a pass has started all its falls, not when they land.</summary>
    public Signal OnTheeMatchBlockFallingFinished { get; } = new();

    public Signal OnTheeMatchBlockFinishedShuffling { get; } = new();

    public bool RoundInProcess { get; private set; }

    /// <summary>The player is leaving; from now on nothing on the board reacts.</summary>
    public bool IsUnloading { get; private set; }

    public ThreeMatchLevelStatus LevelStatus =>
        Interrupting.IsHeld || Shuffling.IsHeld || Converting.IsHeld || ShowingSelectPowerupMask || RoundInProcess
            ? ThreeMatchLevelStatus.Interrupted
        : !_init || !_levelStarted ? ThreeMatchLevelStatus.Initializing
        : Erasing.IsHeld ? ThreeMatchLevelStatus.ErasingBlock
        : AreAllGoalsReached() ? ThreeMatchLevelStatus.WinLevel
        : HasFailedLevel() ? ThreeMatchLevelStatus.FailLevel
        : ThreeMatchLevelStatus.WaitingForErase;

    /// <summary>Whether nothing on the board moves.</summary>
    public bool IsBoardQuiet => !IsBusyErasing && !Falling.IsHeld;

    private bool IsBusyErasing => Erasing.IsHeld || Interrupting.IsHeld || Converting.IsHeld;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    public static void PlaySound(AudioId sound) => AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(sound);

    /// <summary>Keeps the board from taking taps until the hold is released.</summary>
    public Hold InterruptLevel() => Interrupting.Hold();

    /// <summary>Wraps a callback for an effect or a popup, which may call back while the level is being taken down.</summary>
    public Action WhileLoaded(Action callback) => () =>
    {
        if (!IsUnloading && ActiveInTree)
        {
            callback();
        }
    };

    /// <summary>An empty time line for a blast or a sweep, which ends with the level.</summary>
    public Sequence NewSequence()
    {
        var sequence = Tween.Sequence();
        sequence.OwnedBy(this);
        return sequence;
    }

    private void OnBoardChanged()
    {
        _tapGroups.Measure();
        Blocks.ForEach(block => block.OnBoardChanged(_tapGroups));
    }

    /// <summary>Called by the run host once a frame.</summary>
    public void UpdateLevel()
    {
        if (_winningErasing && Stage.Input.WasPressed && CanSkipBonus)
        {
            SkipWinningErasing();
        }

        AudioManager.Instance.PlayThreeMatchEndFrameSound();
        _inputCooldownTimer += Time.Delta;
    }

    // A level switch completes every tween that is left, so ours must be gone by then.
    private void Unload()
    {
        IsUnloading = true;
        StopRoutines();
        this.KillTweens();
        Blocks.ForEach(static block => block.KillTweens());
    }

    /// <summary>Unlike <see cref="Wait.Until"/>, costs no frame when there is nothing to wait for.</summary>
    private static Wait While(Func<bool> condition)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            while (condition())
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
