using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;

namespace Lillyhop.Game.Map;

/// <summary>Carries the camera around the globe, or holds it before the board. A shake moves the camera, not this holder.</summary>
public sealed class CameraManager : Node
{
    private const float OrbitRadius = 25;
    private const float LevelViewSize = 7.5f;
    private const float ShakeSeconds = 0.5f;

    private static readonly Vector3 LevelPosition = new(0, 0, -10);

    private (Pickable? Picked, long Frame) _lastPress;

    public CameraManager()
    {
        Stage.Register(this);
        Add(MainCamera);
        InitInGameplay();
        Stage.Input.World.FingerDown.Add(this, press => _lastPress = (press.Picked, Time.Frame));
    }

    public static CameraManager Instance => Stage.Get<CameraManager>();

    public Camera MainCamera => Stage.Camera;

    /// <summary>Hovers above the frog, looking at the globe.</summary>
    public void InitInMap()
    {
        var frog = MapSectionRuntime.Instance.PlayerPoint.Position;
        StopMoving();
        Position = SphericalToCartesian(CartesianToSpherical(frog) with { X = OrbitRadius });
        LookAt(Vector3.Zero);

        // A hair beyond the centre: it hides the far side, but not the air and shading that are drawn from there.
        MainCamera.FarPlane = OrbitRadius + 0.01f;
    }

    public void InitInGameplay()
    {
        StopMoving();
        (Position, Rotation) = (LevelPosition, Quaternion.Identity);
        (MainCamera.Size, MainCamera.FarPlane) = (LevelViewSize, float.PositiveInfinity);
    }

    /// <summary>Hands a press of this frame to the travel node or fork arrow under it.</summary>
    public void UpdateCameraManager()
    {
        if (OverrideButton.IsLock() || _lastPress.Frame != Time.Frame || _lastPress.Picked is not { } picked)
        {
            return;
        }

        if (picked.Ancestor<TravelNode>() is { } node && picked == node.Collider)
        {
            node.OnTapTapTravelNode();
        }
        else if (CameraMovement.Instance.AskingPlayerToMove)
        {
            picked.Ancestor<DirectionToMove>()?.OnTaptapDirection();
        }
    }

    public bool IsClickDownOverUI() => Stage.Input is { IsDown: true } input && input.UiAt(input.Pointer) is not null;

    /// <summary>Shakes the view, unless it is shaking already.</summary>
    public void ShakeCamera(float strength)
    {
        if (!MainCamera.IsTweening(TweenChannels.Transform))
        {
            Shake(strength, vibrato: 10);
        }
    }

    public Tween ZoomInCameraWhenFrogDie() => Glide(height: 4, size: 4).Join(Shake(1, vibrato: 50));

    public Tween ZoomOutCameraWhenFrogRevive() => Glide(height: 6, size: LevelViewSize);

    private Sequence Glide(float height, float size)
    {
        var glide = Tween.Together(
            this.MoveTo(LevelPosition with { Y = height }, 1, Ease.OutQuart),
            MainCamera.ZoomTo(size, 1, Ease.OutQuart));
        glide.OwnedBy(this);
        return glide;
    }

    private Tween Shake(float strength, int vibrato) =>
        MainCamera.Shake(new Vector2(strength), ShakeSeconds, vibrato).OnKill(() => MainCamera.LocalPosition = Vector3.Zero);

    private void StopMoving()
    {
        this.KillTweens();
        MainCamera.KillTweens();
        MainCamera.LocalPosition = Vector3.Zero;
    }
}
