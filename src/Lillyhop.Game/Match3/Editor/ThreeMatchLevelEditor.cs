/*
 * Turns a level record into a grid of editable cells. Loading replaces the hidden runtime, gives
 * it the record and calls RenderLevel, which has the runtime work out the block size before the
 * cells are created, placed and drawn. Edits stay in the cells and are not copied back to the
 * record. Play destroys the editor and starts the level by its number alone, so the edits do not
 * go with it.
 */
namespace Lillyhop.Game.Match3;

/// <summary>Lays a level out as cells whose contents can be tried out. It writes nothing: levels are edited in their files.</summary>
public sealed partial class ThreeMatchLevelEditor : Node
{
    private readonly Node _cells = new();

    public static DevelopmentScene Scene { get; } =
        new("editor:N", id => Open(DevelopmentScenes.Number(id) ?? 1), id => DevelopmentScenes.Number(id) is not null);

    public static ThreeMatchLevelEditor Instance => Stage.Get<ThreeMatchLevelEditor>();

    public List<EditorBlockPlacement> LevelBlockPlacements { get; } = [];

    /// <summary>Holds the record and knows where its cells lie; it is never started.</summary>
    public ThreeMatchLevelRuntime? LoadedThreeMatchLevelRuntime { get; private set; }

    public bool IsLevelLoaded => LoadedThreeMatchLevelRuntime is not null;

    /// <summary>
    /// The pattern also fails when there is no record at all, so a runtime that has just been
    /// created can be tested.
    /// </summary>
    public static bool IsLevelValid(ThreeMatchLevelRuntime level) => level.LevelData is { LevelId: > 0, RowSize: > 0, ColSize: > 0 };

    public bool IsLevelExists(ThreeMatchLevelRuntime level) => Stage.Resources.Exists(LevelLibrary.PathOf(level.LevelData.LevelId));

    public void LoadThreeMatchLevelData(ThreeMatchLevelData level)
    {
        StartRuntime().LevelData = level;
        RenderLevel(loadFromData: true);
    }

    /// <summary>
    /// Starts a runtime without drawing anything; cells appear only when RenderLevel is called and
    /// the runtime holds a valid record. A level that is already loaded is left untouched.
    /// </summary>
    public void CreateNewLevel()
    {
        if (IsLevelLoaded)
        {
            Log.Error("There is a section currently already loaded!");
            return;
        }

        StartRuntime();
    }

    public void ClearLevel()
    {
        // The selection goes first, so that Selected does not keep a destroyed cell. The loaded
        // runtime stays; StartRuntime is what replaces it.
        Select(null);
        _cells.DestroyChildren();
        LevelBlockPlacements.Clear();
    }

    /// <summary>
    /// Does nothing without a valid level. The flag matters only for cells created by this call:
    /// those already on the board keep their contents, edits included.
    /// </summary>
    public void RenderLevel(bool loadFromData)
    {
        if (LoadedThreeMatchLevelRuntime is { } level && IsLevelValid(level))
        {
            // The positions and scale read for each cell below depend on this size.
            level.CalculateBlockSize();
            RefreshBlockPlacements(level, loadFromData);
        }
    }

    public bool ArePlacementsValid()
    {
        var areValid = !LevelBlockPlacements.Exists(placement => placement.IsDestroyed);
        if (!areValid)
        {
            Log.Error("There is a null placement!");
        }

        return areValid;
    }

    private static void Open(int levelId)
    {
        CameraManager.Instance.InitInGameplay();
        var editor = Stage.Current.Root.Add(new ThreeMatchLevelEditor());
        // A level that is not in the library gets a blank record of 9 by 9, which gives 81 default
        // cells to try things out on.
        editor.LoadThreeMatchLevelData(
            LevelLibrary.Instance.Find(levelId) ?? new ThreeMatchLevelData { LevelId = levelId, RowSize = 9, ColSize = 9 });
        editor.Select(editor.LevelBlockPlacements[0]);
        // Play starts a level by its number, so the button works only if a file for that number
        // exists.
        editor.PlayButton.Interactable = editor.LoadedThreeMatchLevelRuntime is { } level && editor.IsLevelExists(level);
    }

    private ThreeMatchLevelRuntime StartRuntime()
    {
        // Cells of the previous level would otherwise survive, since RefreshBlockPlacements keeps
        // any cell whose row and column fit the new board.
        ClearLevel();
        LoadedThreeMatchLevelRuntime?.Destroy();
        return LoadedThreeMatchLevelRuntime = Add(new ThreeMatchLevelRuntime().Hidden());
    }

    private void RefreshBlockPlacements(ThreeMatchLevelRuntime level, bool loadFromData)
    {
        var data = level.LevelData;
        // Cells outside the board are destroyed first, and the next line drops them from the list
        // by that mark. It also drops cells that were destroyed elsewhere, so the loop below
        // creates them anew.
        LevelBlockPlacements.FindAll(placement => !data.Contains(placement.Y, placement.X)).ForEach(placement => placement.Destroy());
        LevelBlockPlacements.RemoveAll(placement => placement.IsDestroyed);
        for (var cell = 0; cell < data.RowSize * data.ColSize; cell++)
        {
            // Cells are numbered row by row: with 9 columns, cell 20 is row 2, column 2. X is the
            // column and Y the row, while Contains takes the row first.
            var (row, column) = Math.DivRem(cell, data.ColSize);
            if (!LevelBlockPlacements.Exists(placement => placement.X == column && placement.Y == row))
            {
                var placement = _cells.Add(new EditorBlockPlacement(column, row, Select));
                LevelBlockPlacements.Add(placement);
                if (loadFromData)
                {
                    placement.LoadFrom(data, cell);
                }
            }
        }

        // Old cells are placed again along with the new ones, because a change in the board's
        // dimensions can move and resize them all.
        foreach (var placement in LevelBlockPlacements)
        {
            (placement.LocalPosition, placement.Scale) = (level.GetBlockPositionByIndex(placement.X, placement.Y), level.BlockScale);
            placement.RefreshVisual();
        }
    }

    private void Play()
    {
        if (LoadedThreeMatchLevelRuntime is { } level)
        {
            Destroy();
            TestThreeMatchGameplay.StartAsPlayed(level.LevelData.LevelId);
        }
    }
}
