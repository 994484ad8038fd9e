namespace Lillyhop.Game.Widgets;

/// <summary>A currency's icon and amount on a dark capsule.</summary>
public sealed class CounterPill : UiNode
{
    private const float Height = 76;

    /// <param name="item">A picture of Sprites/MainMenu.</param>
    /// <param name="onPlus">When given, a plus button sits at the right end.</param>
    public CounterPill(string item, float width = 250, Action? onPlus = null)
    {
        Size = new Vector2(width, Height);
        Icon = Kit.Item(item, 100).At(Anchors.Left, 22, 2);
        PlusButton = Button.Round(ButtonColor.Green, "Plus", onPlus, 76).At(Anchors.Right, -26, -2);
        PlusButton.Active = onPlus is not null;
        var rightRoom = onPlus is null ? 20 : 64;
        Amount = Label.Outlined(null, width - 72 - rightRoom, 44).At((72 - rightRoom) / 2f, 0);
        this.With(Kit.Piece("Pill").Stretched(), Amount, Icon, PlusButton);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public OverrideButton PlusButton { get; }

    public long Value
    {
        get;
        set
        {
            field = value;
            Amount.SetNumber(value);
        }
    }
}
