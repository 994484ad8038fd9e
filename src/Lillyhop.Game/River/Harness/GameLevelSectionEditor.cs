/*
 * Keeps at most one section loaded and carries its layout between the asset list, the scene and a
 * file. Creating or loading sets LoadedGameLevelSectionRuntime, and the commands that need a
 * section go through WithSection, which refuses when there is none. Saving and trying both call
 * UpdateAsset to write the scene back into the linked record; saving then writes the file as well.
 * Results and refusals are shown on the status line.
 */
namespace Lillyhop.Game.River;

/// <summary>The development scene in which a section is laid out by hand, saved to its file and tried.</summary>
public sealed partial class GameLevelSectionEditor : GameLevel
{
    public GameLevelSectionEditor()
        : base(GameConstants.GameLevelId.CoreGameplay)
    {
        Stage.Register(this);
        Folder = new DiskFolder(Stage.Resources.FullPath(GameConstants.ResourcePath.LevelSectionDataPath));
        this.With(new RiverScenery(), _topEnd, _bottomEnd, _marker, BuildLayout());
        Stage.Input.World.FingerDown.Add(this, Grab);
        // Ends the drag but leaves the piece selected, so that Kind, Turn and Delete can still act
        // on it.
        Stage.Input.World.FingerUp.Add(this, _ => _lastPointer = null);
        Stage.Input.World.Pinching.Add(this, wheel => Pan(-wheel.PinchDelta));
    }

    public static DevelopmentScene Scene { get; } = new("river-editor", _ => GameLevelManager.Instance.TransitToLevel(
        () => new GameLevelSectionEditor(), LevelTransitionType.None, ObjectPoolManager.Instance.DestroyPoolAll));

    public static GameLevelSectionEditor Instance => Stage.Get<GameLevelSectionEditor>();

    /// <summary>Where sections are saved.</summary>
    public IFileFolder Folder { get; set; }

    public GameLevelSectionRuntime? LoadedGameLevelSectionRuntime { get; private set; }

    public bool IsLevelLoaded => LoadedGameLevelSectionRuntime is not null;

    private static List<GameLevelSectionData> Assets => DatabaseManager.Instance.AllLevelSectionDatas;

    public override void LoadLevel()
    {
        CameraManager.Instance.InitInGameplay();
        GameConstants.WorldCoordinates.RefreshWorldCoordinates();
        // The pieces are physics bodies, and would not stay where they are put if the simulation
        // ran.
        PhysicsWorld.Current.IsPaused = true;
    }

    /// <summary>
    /// Refuses while a section is loaded, so that a layout in progress is not replaced. The new
    /// record joins the asset list at its first save or try, not here.
    /// </summary>
    public void CreateNewGameLevelSection()
    {
        if (IsLevelLoaded)
        {
            Refuse("There is a section currently already loaded!");
            return;
        }

        var data = NewAsset();
        LoadedGameLevelSectionRuntime = Add(new GameLevelSectionRuntime().At(0, LowestView));
        LoadedGameLevelSectionRuntime.OnPrefabCached(data);
        Say($"A new section: {data.Name} ({(int)data.GameLevelSectionId})");
    }

    /// <summary>Shows an asset in place of whatever was loaded.</summary>
    public void LoadGameLevelSection(GameLevelSectionData data)
    {
        // The old section leaves the scene before the new one enters, and its layout is not
        // written back to its record.
        LoadedGameLevelSectionRuntime?.Destroy();
        LoadedGameLevelSectionRuntime = Add(new GameLevelSectionRuntime().At(0, LowestView));
        LoadedGameLevelSectionRuntime.LoadFromDataEditor(data);
        Say($"{data.Name} ({(int)data.GameLevelSectionId})");
    }

    public void SaveGameLevelSection() => WithSection(section =>
    {
        // The record is updated before the file is written, so if the write fails the changes are
        // still held in memory and saving can be tried again.
        var data = UpdateAsset(section);
        try
        {
            Folder.Write(data.Name + SectionFile.Extension, System.Text.Encoding.UTF8.GetBytes(SectionFile.Write(data)));
            Say($"Saved {data.Name}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Refuse($"{data.Name} could not be saved: {fault.Message}");
        }
    });

    /// <summary>
    /// With no record and no id the section makes a blank sample, which Offer selects; the Kind
    /// button then gives it a category.
    /// </summary>
    public void CreateNewFood() => WithSection(section => Offer(section.CreateNewFood(null, FoodId.None)));

    public void CreateNewTrash() => WithSection(section => Offer(section.CreateNewTrash(null, TrashId.None)));

    public void CreateNewShell() => WithSection(section => Offer(section.CreateNewShell(null)));

    public void CreateNewProp() => WithSection(section => Offer(section.CreateNewLevelSectionProp(null, LevelSectionPropId.None)));

    public void UnLoadGameLevelSection() => WithSection(section =>
    {
        section.Destroy();
        // IsLevelLoaded goes by this reference, so it has to be cleared for New and Close to work
        // again.
        LoadedGameLevelSectionRuntime = null;
        Say(Welcome);
    });

    /// <summary>Leaves the editor for an ordinary run.</summary>
    public void CloseEditor()
    {
        // Goes by whether a section is loaded, not by whether it has been saved, so the section
        // must be unloaded before the editor closes.
        if (IsLevelLoaded)
        {
            Refuse("There is a section currently loaded. Please save before closing editor!");
        }
        else
        {
            new TestGameplay().StartTestGameplay();
        }
    }

    /// <summary>Plays the section as it stands, saved or not.</summary>
    public void TrySection() => WithSection(section =>
    {
        // Brings the record up to date with the scene before the run starts; no file is written.
        UpdateAsset(section);
        new TestGameplay { GameLevelSectionEditor = this }.StartTestGameplay();
    });

    /// <summary>
    /// Writes the scene into the section's linked record and returns that record. The section must
    /// have one, or the call to SaveData fails on null.
    /// </summary>
    private static GameLevelSectionData UpdateAsset(GameLevelSectionRuntime section)
    {
        var data = section.LinkedData!;
        data.SaveData(section);
        // A section that was loaded from the list is already there, and a new one is added the
        // first time, so repeated saves do not list it twice.
        if (!Assets.Contains(data))
        {
            Assets.Add(data);
        }

        return data;
    }

    /// <summary>
    /// A section with an id and a file of its own, so that it replaces nothing. The id is one from 900 up, where sections
    /// may join runs, that names none of the game's sections and that no section here or file in the folder has taken.
    /// </summary>
    private GameLevelSectionData NewAsset()
    {
        // The folder is read once here, so the search below does not go back to it for each number
        // it tries.
        var files = Folder.Names().ToHashSet();
        var first = (int)DatabaseManager.FirstSectionInRuns;
        // The search stops at the first free number. If the game defines 900 and the folder holds
        // the file for NewSection901, the result is 902. Names are checked as well as ids, because
        // the file is named after the section and a clash would overwrite it.
        var id = Enumerable.Range(first, int.MaxValue - first).Select(number => (GameLevelSectionId)number).First(id =>
            !Enum.IsDefined(id) && !Assets.Exists(asset => asset.GameLevelSectionId == id || asset.Name == NameOf(id))
            && !files.Contains(NameOf(id) + SectionFile.Extension));
        return new GameLevelSectionData { Name = NameOf(id), GameLevelSectionId = id, ExtraMovementSpeedMin = 2, ExtraMovementSpeedMax = 3 };

        // Deriving the name from the id gives different ids different file names.
        static string NameOf(GameLevelSectionId id) => $"NewSection{(int)id}";
    }

    /// <summary>
    /// Runs a command on the loaded section, or refuses if there is none, so the commands need no
    /// null check of their own.
    /// </summary>
    private void WithSection(Action<GameLevelSectionRuntime> act)
    {
        if (LoadedGameLevelSectionRuntime is { } section)
        {
            act(section);
        }
        else
        {
            Refuse("There is no currently section loaded!");
        }
    }

    /// <summary>
    /// Puts the reason in the log as an error and also on the status line, where the next message
    /// replaces it.
    /// </summary>
    private void Refuse(string reason)
    {
        Log.Error(reason);
        Say(reason);
    }
}
