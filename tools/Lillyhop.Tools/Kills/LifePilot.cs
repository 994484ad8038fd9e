using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Kills;

/// <summary>
/// A pilot that is also told of each step that the window plays itself, as soon as its picture is listed, and of each save file that
/// the game writes. The script would hear of a step only after the window has drawn and waited for its next frame, and a kill in that
/// while would find the saves ahead of the ledger.
/// </summary>
internal sealed class LifePilot : Pilot
{
    /// <summary>Raised on the window's thread while the script waits for its turn.</summary>
    public event Action? Listed;

    /// <summary>Raised, on the thread that wrote it, with the name of each save file as soon as it has been written.</summary>
    public event Action<string>? Written;

    public override void OnListed(DrawList list)
    {
        base.OnListed(list);
        Listed?.Invoke();
    }

    public override IFileFolder WatchSaves(IFileFolder saves) => new WatchedFolder(saves, name => Written?.Invoke(name));
}
