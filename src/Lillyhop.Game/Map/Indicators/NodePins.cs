namespace Lillyhop.Game.Map;

/// <summary>A set of pins on the screen, each of which pops up over its stop, follows it and shrinks away again.</summary>
public sealed class NodePins : UiNode
{
    private readonly List<(TravelNode Node, UiNode Pin)> _pins = [];
    private readonly HashSet<TravelNode> _shown = [];

    /// <summary>The stops whose pins are up.</summary>
    public IReadOnlySet<TravelNode> Shown => _shown;

    public Signal Popped { get; } = new();

    public UiNode PinOf(TravelNode node) => _pins.Find(entry => entry.Node == node).Pin;

    public void AddPin(TravelNode node, UiNode pin) => _pins.Add((node, Add(pin.Hidden())));

    /// <param name="isWanted">Is given a stop and whether its pin is up now.</param>
    public void Refresh(Func<TravelNode, bool, bool> isWanted)
    {
        foreach (var (node, pin) in _pins)
        {
            var wanted = isWanted(node, _shown.Contains(node));
            if (wanted && _shown.Add(node))
            {
                EquationManager.UIHelper.ScaleToOneWithoutLock(pin);
                Popped.Raise();
            }
            else if (!wanted && _shown.Remove(node))
            {
                EquationManager.UIHelper.ScaleToZeroWithOutLock(pin);
            }

            if (pin.Active)
            {
                pin.Position = node.ScreenPosition.WithZ();
            }
        }
    }
}
