namespace Lillyhop.Game.Widgets;

/// <summary>The red banner that carries a title.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string? key, float width = 780)
        : base("Sprites/Ui/Ribbon")
    {
        Size = Size with { X = width };
        Title = Add(Label.Outlined(key, width - 250, 66).At(0, 16));
    }

    public Label Title { get; }
}
