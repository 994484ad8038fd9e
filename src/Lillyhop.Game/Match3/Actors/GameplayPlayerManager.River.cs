/*
 * Applies what the river does to the frog and keeps the run's tallies. InitRiverPlayer comes
 * first, since the effects are placed at the FrogCollision that it adds, and UpdatePlayer then
 * counts both invincibility timers down. OnEatFood books food and shells at once, while the food
 * itself shrinks away over time. OnHitByTrash drops the hit if a guard holds, and otherwise counts
 * a test death, spends the bubble or calls Die. Die pauses the run and offers the rescue;
 * DoctorSeagullHelp resumes it. A spent bubble and a death both set _lastHurtTime, which opens the
 * same spell of immunity.
 */
namespace Lillyhop.Game.Match3;

// Eating, getting hurt and being rescued on the river. A puzzle level has no tongue body, shield or seagull.
public sealed partial class GameplayPlayerManager
{
    private const float PlayerBaseMovementSpeed = 2;
    private const float HurtSeconds = 5;

    /// <summary>
    /// Starts a full window in the past, so that IsHurting is false even at time 0: 0 - (-5) is 5,
    /// which is not below 5.
    /// </summary>
    private float _lastHurtTime = -HurtSeconds;
    private float _invincibleTimer;
    private PlayerEffects? _effects;

    public static float CurrentPlayerSpeed => PlayerBaseMovementSpeed * RuntimeMotorSpeedMultiplier(99);

    public TongueHeadRuntime? TongueHeadRuntimeInstance { get; private set; }

    public int FoodEatenCount { get; private set; }

    /// <summary>Each food eaten, with the sections travelled by then.</summary>
    public List<(FoodId Id, float Distance)> FoodEatenIdDistance { get; } = [];

    public int ShellGainedThisTurn { get; private set; }

    public GameLevelSectionId KillingLevelSectionId { get; private set; }

    public bool SavedBySeagull { get; private set; }

    public Node SpeedupEffect => Effects.Speedup;

    public Node MagneticEffect => Effects.Magnet;

    /// <summary>The bubble takes one hit in the frog's place.</summary>
    public bool HasBubbleShield
    {
        get;
        set
        {
            // Must come before the field is written, because the pop depends on the old value:
            // only a change from true to false pops, not setting false twice.
            Effects.ShowBubble(value, pops: field && !value);
            field = value;
        }
    }

    /// <summary>In seconds; setting it never shortens it.</summary>
    public float InvincibleTimer { get => _invincibleTimer; set => _invincibleTimer = MathF.Max(_invincibleTimer, value); }

    /// <summary>In seconds; while it runs, the boat also ploughs trash aside.</summary>
    public float SuperInvincibleTimer { get; set; }

    public bool IsPlayerInvincible => InvincibleTimer > 0;

    public bool IsSuperInvincible => SuperInvincibleTimer > 0;

    public bool IsHurting => Time.Now - _lastHurtTime < HurtSeconds;

    /// <summary>What the frog's ability makes of the run's shells.</summary>
    public int ShellGainedWithBuff => PlayerDataManager.Saved.FrogAbilitys.GetValueOrDefault(FrogRuntimeInstance.FrogId) switch
    {
        AbilityId.TenPercentShell =>
            (int)MathF.Round(EquationManager.FrogAbilityPercentShellInGameplayMultiplier(FrogRuntimeInstance.FrogId) * ShellGainedThisTurn),
        AbilityId.TwentyMoreShell => EquationManager.FrogAbilityGameplayMoreShellAmount(FrogRuntimeInstance.FrogId),
        _ => 0,
    };

    private static GameplayManager Host => GameplayManager.Instance;

    /// <summary>
    /// Made on first use and then kept. The first use has to follow the adding of FrogCollision,
    /// whose position it takes.
    /// </summary>
    private PlayerEffects Effects => _effects ??= Add(new PlayerEffects { LocalPosition = FrogCollision.Instance.Position });

    /// <summary>A run opens with a rush through its first sections.</summary>
    public static float RuntimeMotorSpeedMultiplier(int section) =>
        section > GameConstants.ItemValue.GameLevelSectionSkippedBySpeedup ? 1 : GameConstants.ItemValue.MotorExtraSpeed;

    /// <summary>
    /// Heavier loads slow the tongue: weight 0 gives 1, weight 100 gives 1 / 2, weight 300 gives 1
    /// / 4.
    /// </summary>
    public static float GetTongueSpeedMultiplier(float weight) => 1 / (weight / 100 + 1);

    public void InitRiverPlayer(GameplayData data)
    {
        InitPlayer(data);
        BoatRuntimeInstance.LoadCollider();
        Add(new FrogCollision(BoatRuntimeInstance.Position + new Vector3(0, 0.7f, 0)));
        TongueHeadRuntimeInstance = new TongueHeadRuntime(FrogRuntimeInstance, this);
        TongueHeadRuntimeInstance.LoadFromId();
        // Stays after the FrogCollision line, as the setter reaches for Effects.
        HasBubbleShield = data.HasShield;
    }

    public void UpdatePlayer()
    {
        // Writes the field, not the property: the property's setter keeps the larger value, so the
        // timer would not run down through it.
        _invincibleTimer = MathF.Max(0, _invincibleTimer - Time.Delta);
        SuperInvincibleTimer = MathF.Max(0, SuperInvincibleTimer - Time.Delta);
    }

    /// <param name="distance">From the frog, in world units.</param>
    public void OnEatFood(FoodRuntime food, float distance)
    {
        // The distance is clamped, so food met before the start counts at 0 and food beyond the
        // goal counts at the goal.
        FoodEatenIdDistance.Add((food.Id, Math.Clamp(Host.PlayerMovedDistance, 0, Host.PlayerGoalDistance)));
        FoodEatenCount++;
        ShellGainedThisTurn += food.ShellCount;
        food.BeginLeaving();
        // Farther food takes longer to shrink: at distance 10 it is 0.5 + 0.2 = 0.7 seconds.
        food.ScaleTo(0, 0.5f + 0.02f * distance, Ease.Linear).OnComplete(food.BeingEaten);
        Effects.Gulp(food.Position, food.ShellCount);
        EventManager.OnEatFoodEventHandler.Raise();
    }

    public void OnHitByTrash(TrashRuntime trash)
    {
        if (!Host.GameplayInProgress || IsPlayerInvincible || IsSuperInvincible || IsHurting
            || Stage.Find<DebugManager>() is { InvincibleToggle.IsOn: true })
        {
            return;
        }

        if (Host.TestplayInvincible)
        {
            // Opens no hurt window and leaves the bubble alone, so the next contact counts as
            // another death.
            Host.TestplayDiedTime++;
        }
        else if (HasBubbleShield)
        {
            AudioManager.Instance.PlayAudioId(AudioId.gameplay_bubble_pop);
            ShieldProtectPlayer();
        }
        else
        {
            Die(trash);
        }
    }

    public void ShieldProtectPlayer()
    {
        (HasBubbleShield, IsDeath) = (false, false);
        ActivateShield();
    }

    /// <summary>
    /// Gives no bubble. It clears the screen and starts the five seconds in which OnHitByTrash
    /// returns early.
    /// </summary>
    public void ActivateShield()
    {
        ClearVisibleTrashes();
        _lastHurtTime = Time.Now;
    }

    /// <summary>Blows the loose trash off the screen, the nearest first.</summary>
    public void ClearVisibleTrashes()
    {
        foreach (var trash in Host.Trashes.Where(trash => trash is { VisibleToPlayer: true, IsFixed: false, IsLeaving: false }))
        {
            // Trash flies off to its own side: X = -2 goes to -7.5, X = 2 to 7.5. The delay grows
            // with height, so Y = 5 waits 0.15 seconds.
            trash.SweepAway(new Vector2(MathF.CopySign(7.5f, trash.Position.X), 7.5f), delay: 0.03f * trash.Position.Y);
        }
    }

    /// <summary>
    /// Play resumes before the seagull flies, but IsDeath stays true until its callback, which also
    /// clears the trash and hands out a new bubble.
    /// </summary>
    public void DoctorSeagullHelp()
    {
        Host.ResumeGamePlay();
        Effects.FlySeagullOver(() =>
        {
            (SavedBySeagull, IsDeath, FrogRuntimeInstance.Mood) = (true, false, FrogMood.Calm);
            ReviveCount++;
            TongueHeadRuntimeInstance?.ReviveTongue();
            ClearVisibleTrashes();
            HasBubbleShield = true;
        });
    }

    /// <summary>The goal has been reached.</summary>
    public void Celebrate()
    {
        (FrogRuntimeInstance.Mood, SpeedupEffect.Active) = (FrogMood.Cheering, false);
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_victory);
        ClearVisibleTrashes();
        Effects.Cheer();
    }

    /// <summary>
    /// Not yet the end of the run: it is paused with IsDeath set, and DoctorSeagullHelp can undo
    /// both.
    /// </summary>
    private void Die(TrashRuntime trash)
    {
        AudioManager.Instance.PlayAudioId(AudioId.frog_hit);
        (IsDeath, _lastHurtTime, FrogRuntimeInstance.Mood) = (true, Time.Now, FrogMood.Sad);
        // Trash that belongs to no section is recorded as None.
        KillingLevelSectionId = trash.ParentGameLevelSectionRuntime?.GameLevelSectionId ?? GameLevelSectionId.None;
        Effects.Bump();
        Host.PauseGamePlay();
        VibrationManager.Instance.VibrateStrong();
        AnalyticsManager.Instance.TrackAction(ActionId.die_in_game);
        GameplayUI.Instance.OfferDoctorSeagull();
    }
}
