namespace Lillyhop.Game.Map;

/// <summary>Reports the held pointer's screen position frame by frame, wherever it was pressed.</summary>
public sealed class InputManager : Node, IUpdatable
{
    public InputManager() => Stage.Register(this);

    public static InputManager Instance => Stage.Get<InputManager>();

    public Signal<Vector2> OnInputRegistered { get; } = new();

    public Signal<Vector2> OnInputUpdate { get; } = new();

    /// <summary>Not raised for a press that was cut off by the loss of focus.</summary>
    public Signal<Vector2> OnInputEnded { get; } = new();

    void IUpdatable.Update()
    {
        var input = Stage.Input;
        if (input.WasPressed || input.IsDown)
        {
            (input.WasPressed ? OnInputRegistered : OnInputUpdate).Raise(input.Pointer);
        }

        if (input.WasReleased && input.HasFocus)
        {
            OnInputEnded.Raise(input.Pointer);
        }
    }
}
