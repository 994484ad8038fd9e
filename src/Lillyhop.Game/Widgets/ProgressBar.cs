namespace Lillyhop.Game.Widgets;

/// <summary>A bar that only shows a value, with room for a caption such as "3/10".</summary>
public sealed class ProgressBar : Slider
{
    /// <param name="fill">"BarGreen", "BarYellow" or "BarBlue".</param>
    public ProgressBar(float width, float height = 56, string fill = "BarGreen")
        : base(Kit.Piece("BarTrack"), Kit.Piece(fill), fillMargins: 6)
    {
        (Size, Interactable, IgnoresPointer) = (new Vector2(width, height), false, true);
        Caption = Add(Label.Outlined(null, width - height, height * 0.64f));
    }

    public Label Caption { get; }
}
