namespace Lillyhop.Game.Match3;

// The river's stream of sections. A puzzle level uses none of it.
public sealed partial class GameplayManager
{
    /// <summary>At the last section, whatever waits further than this above the screen would come too late.</summary>
    private const float LateMargin = 1.5f;

    private bool _isRiverRun;
    private bool _hasWonRiverRun;

    /// <summary>The sections still to come, the next one first.</summary>
    public List<GameLevelSectionId> AvailableLevelSectionId { get; private set; } = [];

    /// <summary>The sections in play, the bottom one first.</summary>
    public List<GameLevelSectionRuntime> GameLevelSections { get; } = [];

    public int GameLevelSectionsPassedCount { get; private set; } = -1;

    public Dictionary<GameLevelSectionId, SectionTemplate> LevelSectionPrefabs { get; } = [];

    public IReadOnlyDictionary<TrashId, Template<TrashRuntime>> TrashPrefabs => RiverTemplates.Trashes;

    public IReadOnlyDictionary<FoodId, Template<FoodRuntime>> FoodPrefabs => RiverTemplates.Foods;

    public IReadOnlyDictionary<LevelSectionPropId, Template<LevelSectionPropRuntime>> LevelSectionPropPrefabs => RiverTemplates.Props;

    public List<TrashId> AvailiableTrashes { get; } = [];

    public List<FoodId> AvailableFoods { get; } = [];

    public List<FoodRuntime> Foods { get; } = [];

    public List<TrashRuntime> Trashes { get; } = [];

    public List<ShellRuntime> Shells { get; } = [];

    public List<MovementPathRuntime> MovementPaths { get; } = [];

    /// <summary>In sections.</summary>
    public int PlayerGoalDistance { get; set; }

    public int TestplayDiedTime { get; set; }

    /// <summary>While above 0 the tongue shows but does not obey.</summary>
    public int CanMoveTongueCount { get; set; }

    /// <summary>In sections, counting the share of the newest that has come into view.</summary>
    public float PlayerMovedDistance => SectionsBehind
        + (GameLevelSections is [.., var newest] ? Geometry.Clamp01((RiverView.Top - newest.Position.Y) / newest.Length) : 0);

    public bool PlayerReachGoal => GameplayStarted && _initialized && PlayerMovedDistance >= PlayerGoalDistance;

    private int SectionsBehind => PlayerGoalDistance - AvailableLevelSectionId.Count - 1;

    public static List<GameLevelSectionId> genGapBetweenSection(IEnumerable<GameLevelSectionId> ids) =>
    [
        GameLevelSectionId.Gap_StartGame,
        .. ids.SelectMany(id => new[] { GameLevelSectionId.Gap_SlowToSlow, id }).Skip(1),
        GameLevelSectionId.Gap_EndGame,
    ];

    public static List<GameLevelSectionId> GetRandomLevelSectionId() => RunComposition.Draw();

    public static GameLevelSectionId GetNextGapId() => GameLevelSectionId.Gap_SlowToSlow;

    /// <summary>Prepares a run on the river, in place of <see cref="InitManager"/>.</summary>
    public void InitRiverRun(GameplayData data, bool isTutorial = false)
    {
        (CurrentGameplayData, _isRiverRun) = (data, true);
        CanMoveTongueCount += isTutorial ? 1 : 0;
        CameraManager.Instance.InitInGameplay();
        GameConstants.WorldCoordinates.RefreshWorldCoordinates();
        GameplayPlayerManager.Instance.InitRiverPlayer(data);
        GameplayUI.Instance.InitRiverUI();
        _initialized = true;
    }

    /// <summary>The river's base speed at a section of the run, or now.</summary>
    public float CurrentMotorSpeed(int? section = null) =>
        GameplayPlayerManager.RuntimeMotorSpeedMultiplier(section ?? GameLevelSectionsPassedCount);

    public float GapLength(float extraSpeed, int levelOrder) => (CurrentMotorSpeed(levelOrder) + extraSpeed) * 4;

    /// <summary>Fixes the run's sections: those asked for, else those of the last lost run, else new ones.</summary>
    public void GenAvailableLevelSectionId(GameplayData data)
    {
        if (data.LevelSectionIds.Count == 0 && Player.LastGameLevelSectionIds.Count == 0)
        {
            Player.LastGameLevelSectionIds = GetRandomLevelSectionId();
        }

        var ids = data.LevelSectionIds.Count > 0 ? data.LevelSectionIds : Player.LastGameLevelSectionIds;
        AvailableLevelSectionId = genGapBetweenSection(ids.Where(HasTemplate));
    }

    /// <summary>Drops ids without a template from the front of the list on the way.</summary>
    public SectionTemplate? GetNextGameLevelSectionRuntime()
    {
        while (AvailableLevelSectionId is [var next, ..] && !HasTemplate(next))
        {
            AvailableLevelSectionId.RemoveAt(0);
        }

        return AvailableLevelSectionId is [var id, ..] ? LevelSectionPrefabs[id] : null;
    }

    public void CreateNextGameLevelSectionRuntime()
    {
        if (GetNextGameLevelSectionRuntime() is not { } template)
        {
            Log.Info("Cannot GetNextGameLevelSectionRuntime");
            return;
        }

        var section = ObjectPoolManager.Instance.CreateObject(template, GameConstants.WorldCoordinates.TopVisableBoundryPosition.WithZ());
        section.OnLevelSectionSpawned();
        GameLevelSections.Add(section);
        AvailableLevelSectionId.RemoveAt(0);
        if (GetNextGameLevelSectionRuntime() is not { } next)
        {
            RemoveFloaters(piece => !piece.VisibleToPlayer && piece.Position.Y > RiverView.Top + LateMargin);
        }
        else if (section.IsGap)
        {
            section.UpdateLengthOfGap(next.ExtraMovementSpeed);
        }

        GameLevelSectionsPassedCount++;
    }

    public void DestroyBottomGameLevelSectionRuntime()
    {
        var section = GameLevelSections[0];
        if (section.GameLevelSectionId is < GameLevelSectionId.Gap_SlowToSlow or > GameLevelSectionId.Gap_EndGame
            && Player.CompleteGameCount == 0)
        {
            AnalyticsManager.Instance.TrackEvent(EventId.tutorial_finish_game_1_section_1 + Math.Clamp(SectionsBehind / 2, 0, 5));
        }

        GameLevelSections.RemoveAt(0);
        section.ReturnToPool();
    }

    /// <summary>A random kind that suits a record, or none.</summary>
    public TrashId GetMatchingTrashId(TrashData record) =>
        PickOrNone(AvailiableTrashes.FindAll(id => TrashData.IsTrashOfCategory(id, record.TrashShapeCategory)));

    public FoodId GetMatchingFoodId(FoodData record) =>
        PickOrNone(AvailableFoods.FindAll(id => FoodData.IsFoodOfCategory(id, record.FoodShapeCategory)));

    public void DoubleShellAfterWatchAd() => Player.ShellCount += GameplayPlayerManager.Instance.ShellGainedThisTurn;

    private static T PickOrNone<T>(List<T> ids)
        where T : struct =>
        ids.Count > 0 ? Chance.Rules.Pick(ids) : default;

    private bool HasTemplate(GameLevelSectionId id)
    {
        if (!LevelSectionPrefabs.ContainsKey(id))
        {
            Log.Warning($"The section {id} has no template and is dropped.");
        }

        return LevelSectionPrefabs.ContainsKey(id);
    }

    private void RemoveFloaters(Func<Floater, bool> goes) =>
        Trashes.Concat<Floater>(Foods).Where(goes).ToList().ForEach(piece => piece.SelfDestroy());

    // Nothing is booked, except that only a lost run is offered again.
    private void EndRiverRun()
    {
        if (_hasWonRiverRun)
        {
            Player.LastGameLevelSectionIds = [];
            GameplayUI.Instance.River.ShowDistance(float.MaxValue);
            GameplayPlayerManager.Instance.Celebrate();
        }

        GameLevelSections.ForEach(section => section.ReturnParked());
        RemoveFloaters(piece => !piece.VisibleToPlayer);
        GameplayUI.Instance.ShowRiverResult(_hasWonRiverRun);
    }
}
