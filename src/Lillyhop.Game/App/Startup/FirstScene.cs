namespace Lillyhop.Game.App;

/// <summary>Builds the objects that live for the whole run, which sets the game going.</summary>
public static class FirstScene
{
    public static void Build(Stage stage, LaunchOptions options)
    {
        // SEAM(app): the managers and the application root.
        stage.Root.Add(new Canvas(Layers.Studio)).With(new Image("Sprites/Title/LaunchBackground"), new Image("Sprites/Title/Logo").At(0, 500));
    }
}
