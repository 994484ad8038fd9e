/*
 * Tests how single pieces move, collide, spawn and get recycled, with exact numbers. CalmRiver
 * first brings a run to a steady speed on an empty stretch, then Spawn puts a hand-written section
 * into play at once, so that nothing else on the river disturbs the result. Tests then advance the
 * game by frames, seconds or a condition and read the pieces, the rider and the run host.
 */
using static Lillyhop.Game.River.MovementPathId;

namespace Lillyhop.Tests.Game.River;

/// <summary>Single pieces on a river that is past its opening rush.</summary>
public sealed class RiverRuleTests
{
    /// <summary>
    /// CalmRiver waits for exactly this motor speed, so a piece that drifts with the river falls
    /// one unit a second.
    /// </summary>
    private const float RiverSpeed = 1;

    private static readonly TrashData Cap = new() { TrashShapeCategory = TrashShapeCategory.CircleSmallLight };
    private static readonly FoodData Fruit = new() { FoodShapeCategory = FoodShapeCategory.Small };

    [Theory]
    [InlineData(FoodShapeCategory.Big, 5, 5, 0.1f)]
    [InlineData(FoodShapeCategory.Small, 1, 0.8f, 0.01f)]
    public void Food_that_meets_the_tongue_is_eaten_once(FoodShapeCategory size, int shells, float scale, float mass)
    {
        using var game = CalmRiver();
        // The ride that calms the river may already have earned shells, so the gain is measured
        // from here.
        var before = game.Rider.ShellGainedThisTurn;
        var food = Spawn(new() { FoodDatas = [new() { FoodShapeCategory = size, SpawnPosition = new(0, 2, 0) }] }).Foods[0];
        Assert.Equal((scale, mass), (food.Scale, food.Mass));

        game.Until(() => !food.Active);

        Assert.Equal(before + shells, game.Rider.ShellGainedThisTurn);
    }

    [Fact]
    public void A_video_for_double_shells_adds_the_run_s_shells_once_more_to_those_held()
    {
        using var game = CalmRiver();
        game.Player.ShellCount = 500;
        var before = game.Rider.ShellGainedThisTurn;
        var food = Spawn(new() { FoodDatas = [new() { FoodShapeCategory = FoodShapeCategory.Big, SpawnPosition = new(0, 2, 0) }] }).Foods[0];
        game.Until(() => !food.Active);
        var gained = game.Rider.ShellGainedThisTurn;

        // The shells of the run are added to the 500 held: a run that gained 5 in all would leave
        // 505. The stored value must match too, and the fallback of -1 makes a missing key fail.
        AdManager.EarnDoubleGoldAfterWatchAd();

        Assert.Equal((before + 5, 500 + gained), (gained, game.Player.ShellCount));
        Assert.Equal(500 + gained, game.Stage.Saves.Load("ShellCountKey", -1));
    }

    [Fact]
    public void Trash_kills_and_the_seagull_revives_with_a_shield_that_takes_one_hit()
    {
        using var game = CalmRiver();
        // The piece starts almost on top of the frog, and the same data is spawned three times to
        // hit it in three different states.
        var onFrog = new GameLevelSectionData { TrashDatas = [Cap with { SpawnPosition = new(0.1f, -4, 0) }] };
        Spawn(onFrog);
        game.Until(() => game.Rider.IsDeath, seconds: 2);
        Assert.True(game.RunHost.Paused);

        game.ClickWhenFree(game.RiverHud.SeagullOffer.AcceptButton);
        game.Seconds(6);
        Assert.Equal((true, true, 1), (game.RunHost.GameplayInProgress, game.Rider.HasBubbleShield, game.Rider.ReviveCount));
        Assert.Empty(game.RunHost.Trashes);

        // The shield takes this hit: the frog lives on but has lost its bubble.
        Spawn(onFrog);
        game.Seconds(2);
        Assert.Equal((false, false), (game.Rider.IsDeath, game.Rider.HasBubbleShield));

        // This piece arrives shortly after the shield broke. It must neither kill nor stay, so it
        // is pushed from 0.1 to beyond 1 sideways.
        var whileHurting = Spawn(onFrog).Trashes[0];
        game.Seconds(1);
        Assert.Equal((false, true), (game.Rider.IsDeath, whileHurting.Position.X > 1));
    }

    /// <summary>
    /// The numbers are the shift after one second at speed 1. The directional path follows the
    /// piece's rotation, and 90 degrees turn up into left. The aimed path runs 3 left for every 8
    /// down, a length of 8.544, which gives -0.351 and -0.936.
    /// </summary>
    [Theory]
    [InlineData(Static, 0, -1)]
    [InlineData(Nonstoppable, 0, -1)]
    [InlineData(DirectionalConstant, -1, 0)]
    [InlineData(MoveHorizontalNonstoppable, 0.5f, -1)]
    [InlineData(TowardsPlayerStatic, -0.351f, -0.936f)]
    [InlineData(LoopCircleStatic, 0, 0)]
    public void Each_path_carries_its_own_way(MovementPathId path, float x, float y)
    {
        using var game = CalmRiver();
        var start = new Vector3(3, 2.95f, 0);
        var record = Cap with
        {
            MovementPathId = path,
            SpawnPosition = start,
            SpawnRotation = Geometry.Euler(new(0, 0, 90)),
            PathGenericParameter1 = 0.5f,
        };
        var trash = Spawn(new() { TrashDatas = [record] }).Trashes[0];

        game.Seconds(1);

        Assert.InRange(Vector3.Distance(start + new Vector3(x, y, 0) * RiverSpeed, trash.Position), 0, 0.02f);
    }

    [Theory]
    [InlineData(Static, true, true)]
    [InlineData(Constant, false, true)]
    [InlineData(Kinematic, false, false)]
    public void A_path_lets_go_at_any_contact_at_the_tongue_s_or_never(MovementPathId path, bool byAny, bool byTongue)
    {
        using var game = CalmRiver();
        var piece = Cap with { MovementPathId = path };
        // The first two pieces lie 0.2 apart and touch each other without the tongue. The third
        // lies alone above the tongue, where the drag will hit it.
        var pieces = Spawn(new()
        {
            TrashDatas =
            [
                piece with { SpawnPosition = new(3, 3, 0) },
                Cap with { SpawnPosition = new(3.2f, 3, 0) },
                piece with { SpawnPosition = new(0, -1, 0) },
            ],
        }).Trashes;
        // A few frames let the overlapping pair register its contact before the tongue moves.
        game.Frames(3);

        var tip = game.Tongue.ScreenPosition;
        game.Drag(tip, tip + new Vector2(0, 250));

        Assert.Equal((byAny, byTongue), (pieces[0].DetachedFromPath, pieces[2].DetachedFromPath));
        Assert.True(game.Tongue.HittingTrash);
    }

    [Fact]
    public void Waves_repeat_on_time_dependents_share_a_kind_and_faulty_records_are_dropped()
    {
        using var game = CalmRiver();
        // Three repeats spread over 1.5 seconds come every 0.5 seconds after the delay of 1.
        // Pieces therefore appear at 1, 1.5, 2 and 2.5 seconds, which makes four with the first
        // one.
        var wave = Fruit with
        {
            SpawnPosition = new(3, 15, 0),
            PathMoveSpeed = 3,
            SpawnDelay = 1,
            RepeatSpawnCount = 3,
            RepeatSpawnDuration = 1.5f,
        };
        // The first record takes its kind from the second, which waits 99 seconds and so never
        // enters the count. The last three each cost a warning: one depends on a record that is
        // itself a dependent, one on an index out of range, and one is blank.
        var section = Spawn(new()
        {
            FoodDatas =
            [
                wave with { DependingFoodIndex = 1 }, Fruit with { SpawnDelay = 99 },
                Fruit with { DependingFoodIndex = 0 }, Fruit with { DependingFoodIndex = 9 }, new(),
            ],
            LevelSectionPropDatas =
                [new() { levelSectionPropId = LevelSectionPropId.SpriteProp, SpawnPosition = new(-0.8f, 19, 0), FitWithWidth = true }],
        });
        var counts = new List<int>();
        for (var half = 0; half < 6; half++)
        {
            game.Seconds(0.5f);
            counts.Add(game.RunHost.Foods.Count);
        }

        Assert.Equal([0, 1, 2, 3, 4, 4], counts);
        Assert.Single(section.Foods.DistinctBy(food => food.Id));
        Assert.Equal(3, game.Warnings.Count);

        var (parked, prop) = (section.Foods[1], section.LevelSectionProps[0]);
        // With FitWithWidth a stored X of -0.8 is measured from the right edge of the view. Saving
        // has to turn the position back into that offset, or the prop would move with the screen's
        // width.
        Assert.Equal(RiverView.Right - 0.8f, prop.Position.X, 0.001f);
        Assert.Equal(-0.8f, prop.SaveData().SpawnPosition.X, 0.001f);
        // Returning the section must also retire the food still waiting for its delay.
        section.ReturnToPool();
        Assert.Equal((false, false), (parked.Active, prop.Active));
    }

    [Fact]
    public void A_recycled_piece_keeps_no_tween_of_its_last_life()
    {
        using var game = CalmRiver();
        var ramped = Fruit with { SpawnPosition = new(3, 9, 0), PathMoveSpeed = 9, ReachPathMoveSpeedDuration = 5 };
        var section = Spawn(new() { FoodDatas = [ramped], TrashDatas = [Cap with { SpawnPosition = new(2, 5, 0) }] });
        var (food, trash) = (section.Foods[0], section.Trashes[0]);
        game.Seconds(1);
        // The speed climbs evenly to 9 over 5 seconds, so after one second it is 9 / 5 = 1.8. The
        // ramp is still running when the food is destroyed below, as is the sweep of the trash.
        Assert.Equal(1.8f, food.CurrentMovementPath.CurrentExtraMovementSpeed, 0.05f);
        trash.SweepAway(Vector2.UnitX);

        food.SelfDestroy();
        trash.SelfDestroy();

        Assert.False(food.IsTweening() || trash.IsTweening());
        Assert.Empty(game.RunHost.MovementPaths);
    }

    /// <summary>
    /// A press of 0.2 seconds is too short to shoot and leaves the mass at 1. From there the mass
    /// grows with the press until it is capped at 10, which 0.5 seconds already reaches.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 1)]
    [InlineData(0.3f, true, 4.710f)]
    [InlineData(0.5f, true, 10)]
    [InlineData(1.5f, true, 10)]
    public void In_the_second_scheme_the_press_sets_the_weight_of_the_shot(float seconds, bool shoots, float mass)
    {
        using var game = Playthrough.OnRiver(secondScheme: true);
        var (target, nearest) = (new Vector2(3, 4), float.MaxValue);

        game.HoldAndRelease(target, seconds);
        Assert.Equal(shoots, game.Tongue.V2ShootingTongue);
        Assert.Equal(mass, game.Tongue.TongueMoveIndicator.Mass, 0.001f);
        // Forty frames cover the way out and back, so the closest approach has to be recorded on
        // the way.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames();
            nearest = MathF.Min(nearest, Vector2.Distance(target, game.Tongue.Position.XY()));
        }

        // Without a shot both values are false: the tongue never nears the target, and its state
        // is not tongueready either. In both cases it ends at its resting place.
        Assert.Equal((shoots, shoots), (nearest < 0.8f, game.Tongue.TongueState == Tonguestate.tongueready));
        Assert.InRange(Vector2.Distance(game.Tongue.RestingPlace, game.Tongue.Position.XY()), 0, 0.01f);
    }

    [Fact]
    public void The_balloon_flies_off_after_the_treat_shells_drift_and_a_gravity_area_drops_them()
    {
        using var game = CalmRiver();
        Assert.Null(Stage.Find<StartingBalloon>());

        // The shell falls 2 units a second, from 5 to 3 and then to 1, the height of the gravity
        // area, where its gravity is switched on.
        var shell = game.Levels.CurrentLevel!.With(new GravityClearArea(Vector2.One).At(3, 1)).Add(new ShellRuntime());
        shell.OnShellSpawned(new ShellData { ShellType = ShellType.SineWaveCircle, SpawnPosition = new(3, 5, 0) }, default);
        game.Seconds(1);
        Assert.Equal(3, shell.Position.Y, 0.02f);
        game.Seconds(1);
        Assert.Equal(1, shell.GravityScale);
    }

    /// <summary>
    /// Returns a game whose river is empty and steady. The template of the end gap is swapped for
    /// an empty one of length 500 before the queue reaches it, so the run does not end under the
    /// test.
    /// </summary>
    private static Playthrough CalmRiver()
    {
        var game = Playthrough.OnRiver("904");
        var empty = new GameLevelSectionData { GameLevelSectionId = GameLevelSectionId.Gap_EndGame, Length = 500 };
        game.RunHost.LevelSectionPrefabs[empty.GameLevelSectionId] = new SectionTemplate(empty);
        game.RideUntil(() => game.RunHost.CurrentMotorSpeed() == RiverSpeed);
        // Keeps just the last queued id. At least one must be left at this point, since a negative
        // count makes RemoveRange throw.
        game.RunHost.AvailableLevelSectionId.RemoveRange(0, game.RunHost.AvailableLevelSectionId.Count - 1);
        game.Until(() => game.RunHost.AvailableLevelSectionId.Count == 0);
        // Gives what is still on the river time to drift away, after which the tongue is reset for
        // the test.
        game.Seconds(5);
        game.Tongue.ReviveTongue();
        return game;
    }

    // Its origin is the middle of the screen, and it does not scroll.
    private static GameLevelSectionRuntime Spawn(GameLevelSectionData data)
    {
        // The section bypasses the run's queue, so its spawn step is called here by hand.
        var section = ObjectPoolManager.Instance.CreateObject(new SectionTemplate(data));
        section.OnLevelSectionSpawned();
        return section;
    }
}
