/*
 * Builds the lose popup's panel once, in the constructor: the goals, the step offer, the two
 * revive buttons and a row with the gems and the frog's discount. The pieces kept in fields and
 * properties are filled by LoadFromData each time the popup opens.
 */
namespace Lillyhop.Game.Match3;

public sealed partial class ThreeMatchLoseResult
{
    private readonly GoalRow _goals = new(iconSize: 112, width: 630);
    private readonly CounterPill _gems = new("Gem", 260);
    private readonly Image _frogAbilityPortrait = Kit.Slot(100);
    private readonly UiNode _discount;
    private readonly OverrideButton _close = Button.Close();

    public ThreeMatchLoseResult(Counter cover)
        : base(cover)
    {
        // The caption uses the same constant that Revive passes to AddExtraStep, so the offer
        // matches the steps granted.
        var amount = Label.Outlined(width: 300, size: 130).Saying($"+{GameConstants.ItemValue.AdWatchCompleteAddStep}");
        _discount = Row(0, _frogAbilityPortrait, FrogAbilityText);
        var content = Column(26,
            Kit.Well(680, 180, _goals),
            Box(740, 290, new Sunburst(470), Kit.Item("Step", 250), amount.At(130, -70)),
            Label.Body("threeMatch_addSteps", height: 120),
            WatchAdButton,
            PayButton,
            Row(50, _gems, _discount));
        CloseButton = _close;
        Add(new Panel("threeMatch_outOfMove", content, _close));
    }

    public Button WatchAdButton { get; } = Button.Video("revive", width: 480);

    public Button PayButton { get; } = Button.Price("Gem", width: 360);

    public Label FrogAbilityText { get; } = Label.Heading(width: 170, size: 48);
}
