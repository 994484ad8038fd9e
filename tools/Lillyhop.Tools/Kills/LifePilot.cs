using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Kills;

/// <summary>
/// A pilot that is also told of each step that the window plays itself, as soon as its picture is listed. The script would hear of it
/// only after the window has drawn and waited for its next frame, and a kill in that while would find the saves ahead of the ledger.
/// </summary>
internal sealed class LifePilot : Pilot
{
    /// <summary>Raised on the window's thread while the script waits for its turn.</summary>
    public event Action? Listed;

    public override void OnListed(DrawList list)
    {
        base.OnListed(list);
        Listed?.Invoke();
    }
}
