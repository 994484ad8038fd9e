/*
 * Sends two rocket halves in opposite directions along one line, with a scorched streak stretched
 * between them. The subclass gives the angle and calls Fly with the screen's edge; Fly works out
 * both targets, starts the halves and fades the streak as they part. The effect stays past its
 * live time so that the smoke can clear.
 */
namespace Lillyhop.Game.Services;

/// <summary>A rocket splits, and its halves race off both ends of their line on trails of fire and smoke.</summary>
public abstract class RocketFlight : BoardEffect
{
    private const float TrailLinger = 0.7f;

    private readonly Vector3 _axis;
    private readonly Half[] _halves;
    private readonly SpriteNode _scorch = new SpriteNode(Emitters.Art("Beam")).Glowing().Tinted(Emitters.Gold);
    private readonly EmitterSet _launch = new(
        Emitters.Flash(3.6f), Emitters.Ring(2.8f, 0.3f), Emitters.Fireball(2.6f, 0.22f), Emitters.Sparks(10, 1.8f));

    protected RocketFlight(float degrees)
    {
        _axis = Geometry.Direction(degrees).WithZ();
        // Half a turn apart, so that each rocket points the way it flies.
        _halves = [new Half { Angle = degrees }, new Half { Angle = degrees + 180 }];
        _scorch.Angle = degrees;
        this.With(_scorch).With(_halves).With(_launch);
    }

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        PlaceAndCallBack(spawnWorldPosition, liveTime, onEffectDestroy);
        ReturnAfter(liveTime + TrailLinger);
    }

    /// <summary>Sends each half to twice the distance of the screen's edge from its middle.</summary>
    protected void Fly(float edge, float seconds, float smokeSeconds)
    {
        // Takes out the part of the position that lies along the line, leaving the point level
        // with the screen's middle. For a row rocket at (2, 3) that is (0, 3), and an edge of 5
        // gives targets at x = 10 and x = -10, wherever in the row it began.
        var middle = Position - _axis * Vector3.Dot(Position, _axis);
        // Smoke may not outlast the effect's linger, and a short row flight can pass a negative
        // time, which becomes 0.
        var smoke = Math.Clamp(smokeSeconds, 0, TrailLinger);
        _halves[0].Fly(middle + _axis * 2 * edge, seconds, smoke);
        _halves[1].Fly(middle - _axis * 2 * edge, seconds, smoke);
        _launch.Play();
        Tween.Value(0, 1, seconds, ShowScorch, Ease.Linear).OwnedBy(this);
        // Draws the streak at once, after the halves have gone back to the centre, so that a
        // reused effect does not show its last one.
        ShowScorch(0);
    }

    private void ShowScorch(float progress)
    {
        var (head, tail) = (_halves[0].LocalPosition, _halves[1].LocalPosition);
        _scorch.LocalPosition = (head + tail) / 2;
        // Spans the gap between the halves while it thins: halfway through, its width is 0.85 and
        // its alpha 0.75.
        _scorch.Size = new Vector2(Vector3.Distance(head, tail), 1.7f * (1 - progress));
        _scorch.Alpha = 1 - progress * progress;
    }

    private sealed class Half : Node
    {
        private readonly SpriteNode _rocket = new(Emitters.Art("Rocket")) { Pivot = new Vector2(0.62f, 0.5f) };
        private readonly ParticleEmitter _smoke = Emitters.Smoke(0, 0.35f, 0.95f).Trailing(70, scatter: 0.45f).At(-1.2f, 0);
        private readonly EmitterSet _trail;

        public Half() => this.With(_trail = new EmitterSet(_smoke, Emitters.Stars(0, 0.9f, 0.5f).Trailing(40)), _rocket);

        public void Fly(Vector3 target, float seconds, float smokeSeconds)
        {
            (LocalPosition, _rocket.IsShown, _rocket.LocalScale) = (Vector3.Zero, true, new Vector3(0.8f, 1.8f, 1));
            _smoke.Lifetime = (smokeSeconds * 0.7f, smokeSeconds);
            _trail.Play(seconds);
            // Hides only the rocket picture on arrival, since hiding the whole half would take its
            // smoke along.
            Tween.Together(this.MoveTo(target, seconds, Ease.Linear), _rocket.ScaleTo(new Vector3(1.7f, 1.4f, 1), seconds / 4))
                .OnComplete(() => _rocket.IsShown = false);
        }
    }
}
