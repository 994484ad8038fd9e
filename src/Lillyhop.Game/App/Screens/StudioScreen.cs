namespace Lillyhop.Game.App;

/// <summary>The first thing on screen: the studio's mark, opening like a flower.</summary>
public sealed class StudioScreen : Node
{
    private static readonly Color Night = Color.Hex(0x123a63);

    public StudioScreen()
    {
        var mark = new Image("Sprites/Title/StudioMark").Sized(520, 520).Scaled(0.7f);
        Picture = new Canvas(Layers.Studio).Blocking().With(
            Kit.Fill(Night),
            new Sunburst(1300, Color.Hex(0x2f86c4, 0.55f)),
            mark,
            new Glints(70, Theme.Cream, (-330, 250), (320, 300), (360, -190), (-300, -290), (40, 390)));

        // The next screen fades in as this one fades out; without the backdrop the two would dip through black.
        this.With(new Canvas(Layers.Backdrop - 1).With(Kit.Fill(Night)), Picture);
        mark.ScaleTo(1, 0.6f, Ease.OutBack).Unscaled();
    }

    /// <summary>What fades.</summary>
    public Canvas Picture { get; }
}
