namespace Lillyhop.Game.App;

/// <summary>The first thing on screen: the studio's mark.</summary>
public sealed class StudioScreen : Canvas
{
    public StudioScreen()
        : base(Layers.Studio) => this.Blocking().With(Kit.Fill(Theme.Cream), new Image("Sprites/Title/StudioMark"));
}
