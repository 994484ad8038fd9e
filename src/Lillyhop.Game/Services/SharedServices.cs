namespace Lillyhop.Game.Services;

/// <summary>The managers that every mode uses, wired to the desktop's outside services. Start-up calls their initialisers.</summary>
public sealed class SharedServices : Node
{
    public SharedServices()
    {
        Add(new CameraManager());
        Add(new InputManager());
        Add(new ObjectPoolManager());
        Add(new SpriteAtlasManager());
        Add(new AudioManager());
        Add(new VibrationManager(new LoggedHaptics()));
        Add(new VisualEffectManager());
    }
}
