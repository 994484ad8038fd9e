namespace Lillyhop.Game.App;

/// <summary>The screen between the globe and a puzzle, where the frog gives a tip.</summary>
public sealed class LoadingScreen : LevelTransitionScene
{
    public LoadingScreen() => Button.With(new Image("Sprites/Title/LoadingBackground"));

    protected override void Prepare()
    {
    }
}
