namespace Lillyhop.Playtest;

/// <summary>Runs a stage somewhere other than headless, such as in the real window, at a driver's bidding.</summary>
public interface IStageRunner
{
    Stage Stage { get; }

    /// <summary>Hands over events for the next step to take.</summary>
    void Deliver(ReadOnlySpan<InputEvent> events);

    void Step();
}
