namespace Lillyhop.Playtest;

// The development scenes that stand on the map.
public sealed partial class Playthrough
{
    /// <summary>The one node of a kind on the stage, shown or not.</summary>
    public T The<T>() => Stage.Root.Descendants<T>().Single();

    /// <summary>Clicks the button that carries a text, and waits for what it starts.</summary>
    public void ClickCaption(string key)
    {
        Click(Showing<Button>().First(button => button.Caption.Key == key && CanReach(button)));
        Frames();
        Until(() => !OverrideButton.IsLock());
        Seconds(0.5f);
    }
}
