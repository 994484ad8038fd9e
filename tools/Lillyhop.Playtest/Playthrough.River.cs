/*
 * Starts river runs and plays them by pointer alone. RideUntil loops over game time: it picks a
 * target with ChooseTarget, then hands it to SteerTo, which drags the tongue, or under the second
 * scheme to ShootAt, which holds and releases. Each pass must play at least one frame, or the
 * clock that ends the loop would stand still.
 */
namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public GameplayPlayerManager Rider => GameplayPlayerManager.Instance;

    public TongueHeadRuntime Tongue => Rider.TongueHeadRuntimeInstance ?? throw new PlaytestException("This is not a river run.");

    public RiverHud RiverHud => LevelHud.River;

    /// <summary>A game on the river, before the starting treat.</summary>
    public static Playthrough OnRiver(
        string? ids = null, bool secondScheme = false, Action<PlayerPresistentData>? save = null, HeadlessHost? host = null, long seed = 1)
    {
        var flags = new Dictionary<string, bool> { [nameof(GameApplicationManager.UseGameplayV2)] = secondScheme };
        var game = Started(save, new LaunchOptions { Scene = ids is null ? "river" : "river:" + ids, Flags = flags }, host, seed);
        game.Seconds(1);
        return game;
    }

    /// <summary>Holds the button over a point of the world for a time, and lets go.</summary>
    public void HoldAndRelease(Vector2 target, float seconds)
    {
        // The target is converted before the hold, so camera movement during it is not followed.
        var point = Stage.Camera.WorldToScreen(target.WithZ()).XY();
        Send(new InputEvent(InputKind.PointerDown, Screen.Center));
        // One frame fewer, because sending the press has already played one.
        Frames((int)MathF.Round(seconds * Stage.FramesPerSecond) - 1);
        Send(new InputEvent(InputKind.PointerUp, point));
    }

    /// <summary>Plays with the pointer as a fair player would, fending off trash, chasing food and taking the seagull's help.</summary>
    public void RideUntil(Func<bool> isDone, float seconds = 300)
    {
        for (var end = Time.Now + seconds; !isDone();)
        {
            if (Time.Now > end)
            {
                throw new PlaytestException($"The run was still at {RunHost.PlayerMovedDistance} after {seconds} s.");
            }

            if (Rider.IsDeath)
            {
                // Steering may have left the button down, so it is let go before the offer is
                // clicked.
                Send(new InputEvent(InputKind.PointerUp, Stage.Input.Pointer));
                ClickWhenFree(RiverHud.SeagullOffer.AcceptButton);
                Until(() => !Rider.IsDeath);
            }
            else if (Stage.Input is { IsDown: true, IsPressOverUi: true })
            {
                // A popup that was still closing took the press.
                Send(new InputEvent(InputKind.PointerUp, Stage.Input.Pointer));
            }
            else if (App.UseGameplayV2)
            {
                ShootAt(ChooseTarget());
            }
            else
            {
                SteerTo(ChooseTarget() ?? Tongue.RestingPlace);
            }
        }

        Send(new InputEvent(InputKind.PointerUp, Stage.Input.Pointer));
    }

    private Vector2? ChooseTarget()
    {
        // Only loose trash inside this window counts, the lowest first, and it takes precedence
        // over food.
        var threat = RunHost.Trashes
            .Where(trash => trash is { IsFixed: false, IsLeaving: false, Position: { X: > -1.7f and < 1.7f, Y: > -4.5f and < 1 } })
            .MinBy(trash => trash.Position.Y);
        if (threat is not null)
        {
            // From below and from the inside, so that it goes up and out.
            var isBeneath = App.UseGameplayV2 || Tongue.Position.Y < threat.Position.Y - 0.4f;
            // For trash at (1, 0) the aim is (0.7, -0.2) from beneath, but (0.7, -1.5) while the
            // tongue must first get below it. At x = -1 the aim mirrors to -0.7.
            return threat.Position.XY() - new Vector2(MathF.CopySign(0.3f, threat.Position.X), isBeneath ? 0.2f : 1.5f);
        }

        // Null when no food qualifies: steering then returns to the resting place, and shooting
        // waits.
        return Showing<FoodRuntime>().Where(food => food is { IsLeaving: false, VisibleToPlayer: true, Position.Y: > -4 and < 4 })
            .MinBy(food => food.Position.Y)?.Position.XY();
    }

    private void SteerTo(Vector2 target)
    {
        const float StridePerFrame = 0.3f;
        // A target 2 units away yields a stride of 0.3, while one 0.1 away is covered whole.
        var stride = (target - Tongue.InvisibleTongueMoveIndicator).WithZ().ClampLength(StridePerFrame).XY();
        // The first call only presses on the tongue; later calls shift the pointer by the stride,
        // relative to where it is.
        Send(Stage.Input.IsDown
            ? new InputEvent(InputKind.PointerMove, Stage.Input.Pointer + stride * Stage.Camera.ScreenUnitsPerWorldUnit)
            : new InputEvent(InputKind.PointerDown, Tongue.ScreenPosition));
    }

    private void ShootAt(Vector2? target)
    {
        if (target is { } point && !Tongue.V2ShootingTongue)
        {
            HoldAndRelease(point - new Vector2(0, RunHost.GameLevelSections.Count > 0 ? 0.9f : 0), 0.25f);
        }

        // Without a shot, this is the only frame the pass plays.
        Frames();
    }
}
