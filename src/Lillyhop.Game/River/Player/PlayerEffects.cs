/*
 * Holds the visual effects around the frog and gives the rest of the game short calls to trigger
 * them. The constructor builds all the nodes and starts the endless loops, namely the pull ring's
 * spin, the bubble's wobble and the bow wave's blinking. Callers switch Speedup and Magnet on and
 * off through their Active flag, while the methods play single effects such as a gulp or the
 * seagull's flight. Score labels are borrowed from the object pool and handed back when their
 * animation ends.
 */
namespace Lillyhop.Game.River;

/// <summary>What shows around the frog on the river: the bubble, the rush, the tongue's pull, the seagull and the sparkles.</summary>
public sealed class PlayerEffects : Node
{
    private const float SeagullRise = 20;

    private static readonly Template<Label> Scores = new(() => Label.Outlined(width: 200, size: 56));

    private readonly SpriteNode _bubble = new("Sprites/River/Shield") { Alpha = 0 };
    private readonly SpriteNode _seagull = new("Sprites/Character/Seagull") { Order = 60 };
    private readonly SpriteNode _bowWave = new("Sprites/River/BowWave") { Layer = Layers.Backdrop, Order = 2 * RiverScenery.PropOrder };
    private readonly ParticleEmitter _splash = Emitters.Drops(22, 2.4f, 0.7f);
    private readonly ParticleEmitter _bump = Emitters.Stars(12, 2, 0.8f);
    private readonly ParticleEmitter _cheer = Emitters.Stars(60, 6, 1.6f).Aimed((40, 140)).Colored(Emitters.Rainbow);
    private readonly ParticleEmitter _crumbs = Emitters.Twinkles(5, 0.9f).Colored(Emitters.Fire);
    private readonly Canvas _scores = new(Layers.Indicators);

    public PlayerEffects()
    {
        Layer = Layers.Effects;
        // The emitter is moved for each gulp, so crumbs must live in world space to stay where
        // their food was eaten.
        _crumbs.InWorldSpace = true;
        Speedup.With(_bowWave.At(0, -0.7f), new ParticleEmitter(Emitters.Art("Streak"))
        {
            PlaysOnEnable = true,
            Duration = float.PositiveInfinity,
            Rate = 45,
            Area = new Vector2(7.5f, 12),
            Direction = 270,
            Speed = (24, 32),
            Lifetime = 0.35f,
            Size = (1.2f, 2.2f),
            PointsAlongThrow = true,
            AlphaOverLife = new Curve((0, 0), (0.4f, 0.55f), (1, 0)),
        }.At(0, 9));
        var ring = Magnet.Add(new SpriteNode("Sprites/River/Pull"));
        ring.SpinTo(360, 5, Ease.Linear).Forever().WithId(EquationManager.UIHelper.Killable);
        _bubble.ScaleTo(new Vector3(1.04f, 0.96f, 1), 0.7f, Ease.InOutSine).Forever(LoopKind.Yoyo)
            .WithId(EquationManager.UIHelper.Killable);
        this.With(_bubble, Speedup, Magnet, _seagull.Hidden(), _splash, _bump, _cheer, _crumbs, _scores);
        BlinkSpeedupEffect();
    }

    public Node Speedup { get; } = new Node().Hidden();

    public Node Magnet { get; } = new Node().Hidden();

    public void ShowBubble(bool isShown, bool pops)
    {
        // Limited to the look channel, because the bubble also carries the endless wobble from the
        // constructor, which has to keep running.
        _bubble.KillTweens(TweenChannels.Look);
        _bubble.FadeTo(isShown ? 1 : 0, 0.5f);
        if (pops)
        {
            _splash.Play();
        }
    }

    /// <summary>A second call during the flight does nothing.</summary>
    public void FlySeagullOver(Action onGone)
    {
        // The active flag doubles as the mark of a flight under way. The onGone of an ignored call
        // is dropped and does not run.
        if (!_seagull.Active)
        {
            RunAfter(0, () => AudioManager.Instance.PlayAudioId(AudioId.gameplay_doctor_fly));
            _seagull.At(0, 0).Active = true;
            _seagull.MoveLocalYTo(SeagullRise, 1, Ease.InQuint).OnComplete(() => _seagull.Active = false).OnComplete(onGone);
        }
    }

    public void Gulp(Vector3 place, int shells)
    {
        _crumbs.Position = place;
        _crumbs.Play();
        // A pooled label comes back as its last flight left it, faded out and 130 higher, so
        // position, alpha and scale are all set again. A gulp worth more than one shell is drawn
        // at 1.4, others at 0.9.
        var score = ObjectPoolManager.Instance.CreateObject(Scores, _scores).Saying($"+{shells}").Colored(Emitters.Gold);
        (score.Position, score.Alpha, score.Scale) = (Stage.Camera.WorldToScreen(place).XY().WithZ(), 1, shells > 1 ? 1.4f : 0.9f);
        // Both tweens last 0.7 s, and the label may go back to the pool just when they are done,
        // or it could be reused while still moving.
        Tween.Together(score.MoveYTo(score.Position.Y + 130, 0.7f), score.FadeTo(0, 0.7f, Ease.InCubic))
            .OnComplete(() => ObjectPoolManager.Instance.DestroyObject(score));
    }

    public void Bump() => _bump.Play();

    public void Cheer() => _cheer.Play();

    /// <summary>
    /// One round takes 0.2 s, which makes five blinks a second. It fades the bow wave and leaves
    /// the streaks alone.
    /// </summary>
    private void BlinkSpeedupEffect() =>
        Tween.Sequence(_bowWave.FadeTo(0, 0.1f), _bowWave.FadeTo(1, 0.1f)).Forever().WithId(EquationManager.UIHelper.Killable);
}
