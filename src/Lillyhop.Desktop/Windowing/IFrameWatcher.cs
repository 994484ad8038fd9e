namespace Lillyhop.Desktop.Windowing;

/// <summary>Follows the window through each frame, on its thread: the way in for bots and benchmarks.</summary>
public interface IFrameWatcher
{
    /// <summary>Called before each step that is due; false skips it.</summary>
    bool AllowStep(Stage stage);

    /// <summary>The steps are over and the stage has described its picture.</summary>
    void OnListed(DrawList list);

    /// <summary>The picture is on the screen.</summary>
    void OnShown(GameWindow window);

    /// <summary>Given the save folder before the stage is made; the game writes its saves to the folder returned.</summary>
    IFileFolder WatchSaves(IFileFolder saves) => saves;
}
