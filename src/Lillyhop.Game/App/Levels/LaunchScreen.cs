namespace Lillyhop.Game.App;

/// <summary>The title screen: the logo in the player's script, up until it is clicked.</summary>
public sealed class LaunchScreen : LevelTransitionScene
{
    public LaunchScreen() => Button.With(new Image("Sprites/Title/LaunchBackground"), new Image("Sprites/Title/Logo").At(0, 500));

    protected override void Prepare()
    {
        LaunchScreenLock = true;
        Button.Clicked.Add(() => LaunchScreenLock = false);
    }
}
