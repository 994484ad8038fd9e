/*
 * Moves a river run forward frame by frame. Begin fills the host with templates, foods and
 * difficulty, lays down the starting balloon and starts gameplay, but the sections stay still
 * until the balloon's food is eaten and StartFlowing sets IsFlowing. From then on Update moves
 * sections, foods, trash and the player in that order, while FixedUpdate steps the physics side of
 * the same host lists. The scenery scrolls in both phases, at a speed eased towards that of the
 * newest section.
 */
namespace Lillyhop.Game.River;

/// <summary>Drives a river run from the starting treat to the goal. It loads no puzzle level and books no result.</summary>
public sealed class RiverDriver(RiverScenery scenery) : Node, IUpdatable, IFixedUpdatable
{
    private const int DishesPerRun = 12;
    private const float IdleDrift = 0.7f;

    /// <summary>The frog is safe for this long after the opening rush, until what it could not have fended off has passed.</summary>
    private const float GraceAfterRush = 2.5f;

    private float _scenerySpeed = IdleDrift;

    /// <summary>The starting treat has been eaten, and the sections are coming.</summary>
    public bool IsFlowing { get; private set; }

    private static GameplayManager Host => GameplayManager.Instance;

    private static GameplayPlayerManager Player => GameplayPlayerManager.Instance;

    public void Begin(GameplayData data)
    {
        PrepareHost();
        Host.GenAvailableLevelSectionId(data);
        // Counted right after the ids are generated, so the goal is measured in sections: 12 ids
        // give a distance of 12.
        Host.PlayerGoalDistance = Host.AvailableLevelSectionId.Count;
        Host.InitRiverRun(data);
        scenery.LoadFromId(data.BackgroundId);
        new StartingBalloon(this).StartingFood.OnBeingEaten.Add(StartFlowing);
        Host.StartGameplay(data);
        AudioManager.Instance.PlayAudioId(AudioId.bgm_gameplay);
    }

    void IUpdatable.Update()
    {
        var speed = IdleDrift;
        if (IsFlowing && Host.GameplayInProgress)
        {
            // This must come before StepPlayer: it asks for the first section, and StepPlayer
            // declares the run won when the section list is empty.
            MoveSections();
            StepBackwards(Host.Foods, static food => food.UpdateFood());
            StepBackwards(Host.Trashes, static trash => trash.UpdateTrash());
            StepPlayer();
            speed = Host.GameLevelSections is [.., var newest] ? newest.ScrollSpeed * BackgroundRuntime.EndingScrollingFactor : speed;
        }

        // Closes a tenth of the gap per update: from 0.7 towards 10.7 the speed goes to 1.7, then
        // 2.6.
        _scenerySpeed = float.Lerp(_scenerySpeed, speed, 0.1f);
        scenery.Scroll(Host.Paused ? 0 : _scenerySpeed * Time.Delta);
    }

    void IFixedUpdatable.FixedUpdate()
    {
        // IsFlowing is not asked here, so paths, foods and shells step even before the starting
        // treat is eaten.
        if (Host.GameplayInProgress)
        {
            StepBackwards(Host.MovementPaths, static path => path.FixedUpdatePath());
            StepBackwards(Host.Foods, static food => food.FixedUpdateFood());
            StepBackwards(Host.Shells, static shell => shell.FixedUpdateShell());
        }
    }

    // A step may take its own object off the list.
    private static void StepBackwards<T>(List<T> objects, Action<T> step)
    {
        // Going down, a removal shifts just the objects already stepped, so none is skipped.
        for (var index = objects.Count - 1; index >= 0; index--)
        {
            step(objects[index]);
        }
    }

    private static void PrepareHost()
    {
        var database = DatabaseManager.Instance;
        database.LoadGameLevelSectionData();
        database.AllLevelSectionDatas.ForEach(data => Host.LevelSectionPrefabs[data.GameLevelSectionId] = new SectionTemplate(data));
        Host.AvailiableTrashes.AddRange(Host.TrashPrefabs.Keys);
        Host.AvailableFoods.AddRange(Host.FoodPrefabs.Keys.Where(id => FoodData.IsFoodOfCategory(id, FoodShapeCategory.Small)));
        // A small food that is drawn here as well is added a second time, since nothing filters
        // duplicates.
        Host.AvailableFoods.AddRange(Chance.Rules.Shuffled(GameConstants.ItemArray.AllFoodIds).Take(DishesPerRun));
        Host.CurrentDifficulty = PlayerDataManager.Saved.CurrentDifficulty;
    }

    private static void MoveSections()
    {
        var sections = Host.GameLevelSections;
        foreach (var section in sections)
        {
            section.UpdateLevelSection();
            StepBackwards(section.LevelSectionProps, static prop => prop.UpdateProp());
        }

        if (Host.AvailableLevelSectionId.Count > 0 && (sections.Count == 0 || sections[^1].TopEndy() <= RiverView.Top))
        {
            Host.CreateNextGameLevelSectionRuntime();
        }

        // The count test keeps the last section in the list even when it has left the view.
        if (sections.Count > 1 && sections[0].TopEndy() < RiverView.Bottom)
        {
            Host.DestroyBottomGameLevelSectionRuntime();
        }
    }

    private static void StepPlayer()
    {
        Player.UpdatePlayer();
        var isRushing = Host.CurrentMotorSpeed() > 1 && !Host.PlayerReachGoal;
        Player.SpeedupEffect.Active = isRushing;
        if (isRushing)
        {
            // Set anew in each rushing step, so the grace has its full 2.5 seconds left when the
            // rush ends.
            Player.InvincibleTimer = Player.SuperInvincibleTimer = GraceAfterRush;
        }

        if (Host.PlayerReachGoal || Host.GameLevelSections.Count == 0)
        {
            Host.playerWinTheGame();
        }
    }

    private void StartFlowing()
    {
        IsFlowing = true;
        GameplayUI.Instance.StartGame();
    }
}
