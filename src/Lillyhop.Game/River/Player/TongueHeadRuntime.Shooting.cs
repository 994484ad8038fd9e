namespace Lillyhop.Game.River;

// The second control scheme: hold to load the tongue, let go to shoot it at the pointer.
public sealed partial class TongueHeadRuntime
{
    public const float MinTongueMass = 1;
    public const float MaxTongueMass = 10;
    public const float MinPressTime = 0.2f;
    public const float MaxPressTime = 0.5f;

    private const float LongestShot = 15;

    /// <summary>The tip trails the point that it chases, so that point is sent a little past the pointer.</summary>
    private const float FollowThrough = 0.9f;

    private double _heldSeconds;
    private Vector2 _shotTarget;

    /// <summary>The seconds of the way out, and again of the way back.</summary>
    private float _legSeconds;

    private float _shotSeconds;

    public bool IsPressingTongue { get; private set; }

    public bool V2ShootingTongue { get; private set; }

    /// <summary>Asks for the shot under way to end at its far point.</summary>
    public bool PullTongue { get; set; }

    // Rounded, so that twelve frames are exactly 0.2 s.
    private float PressingTime => (float)Math.Round(_heldSeconds, 4);

    /// <summary>From 0, too short to shoot, to 1, the heaviest shot.</summary>
    private float Charge => IsPressingTongue && PressingTime > MinPressTime ? MathF.Min(1, PressingTime / MaxPressTime) : 0;

    private void BeginPress()
    {
        if (!V2ShootingTongue && !IsPressingTongue)
        {
            (PullTongue, IsPressingTongue, _heldSeconds) = (false, true, 0);
        }
    }

    private void CountPress() => _heldSeconds += IsPressingTongue ? Time.Delta : 0;

    private void EndPress(Vector2 pointer)
    {
        if (IsPressingTongue && PressingTime > MinPressTime && ObeysPlayer)
        {
            Shoot(pointer, MathF.Min(PressingTime, MaxPressTime) / MaxPressTime);
        }

        IsPressingTongue = false;
    }

    private void Shoot(Vector2 pointer, float strength)
    {
        PutOut();
        var aim = (pointer - _startPosition.XY()).WithZ();
        _shotTarget = (_startPosition + (aim + aim.Normalized() * FollowThrough).ClampLength(LongestShot)).XY();
        TongueMoveIndicator.Mass = Ease.InSine.Between(MinTongueMass, MaxTongueMass, strength);
        (_legSeconds, _shotSeconds, V2ShootingTongue) = (Ease.InCubic.Between(0.1f, 0.2f, strength), 0, true);
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_tongue_out);
    }

    private void AdvanceShot()
    {
        if (!V2ShootingTongue)
        {
            return;
        }

        _shotSeconds += Time.FixedDelta;
        var legs = _shotSeconds / _legSeconds;
        InvisibleTongueMoveIndicator = Vector2.Lerp(RestingPlace, _shotTarget, Ease.OutQuad.At(Geometry.Clamp01(1 - MathF.Abs(legs - 1))));
        if (legs < 1)
        {
            return;
        }

        // On the way home the tip must not knock trash towards the frog.
        TongueState = Tonguestate.tongueback;
        TongueMoveIndicator.Collider.Active = false;
        if (PullTongue || legs >= 2)
        {
            TongueReset();
            (PullTongue, V2ShootingTongue, TongueMoveIndicator.Collider.Active) = (false, false, true);
        }
    }
}
