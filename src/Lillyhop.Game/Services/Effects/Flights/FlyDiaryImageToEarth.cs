/*
 * Parks a pooled photo and its paper off screen, then returns a sequence that flies them in,
 * shrinks and blackens them over one second and hands the effect back to the pool. TakeOff runs as
 * the first step of that sequence rather than while it is built, so a queued photo keeps out of
 * sight until its turn. The base class's live-time routine is not started here, so the last
 * callback is what returns the effect.
 */
namespace Lillyhop.Game.Services;

/// <summary>A photo sails in from beyond the screen and dwindles onto the globe.</summary>
public sealed class FlyDiaryImageToEarth : ScreenEffect
{
    private const float FlightTime = 1;
    private const float LandingRadius = 20;
    private static readonly Vector3 OutOfSight = new(9999);

    private readonly Image _photo = new Image().Sized(Screen.Width, Screen.Width / 2);
    private readonly Image _paper = new(Emitters.Art("PhotoPaper"));

    public FlyDiaryImageToEarth()
        : base(Layers.Hud + 1) =>
        Add(_paper).Add(_photo);

    /// <summary>The photo stays out of sight until the sequence starts, so that many can be queued.</summary>
    public Sequence FlyTween(DiaryImageId id)
    {
        // Place also sets the scale back to 1, which the last flight left at 0.
        Place(OutOfSight);
        // The landing point is picked and converted to screen units now, while the sequence is
        // built; only TakeOff waits.
        return Tween.Sequence(Tween.Call(TakeOff))
            .Append(this.MoveTo(ScreenPointOf(Chance.Looks.InsideSphere() * LandingRadius), FlightTime, Ease.InSine))
            .Join(_photo.TintTo(Color.Black, FlightTime, Ease.InQuint))
            .Join(this.ScaleTo(0, FlightTime, Ease.InQuint))
            .Join(_paper.TintTo(Color.Black, FlightTime, Ease.InQuint))
            .Join(_paper.TurnTo(Chance.Looks.Range(-20f, 20f), FlightTime))
            .AppendCallback(ReturnToPool);

        void TakeOff()
        {
            // The photo clears the screen once its centre is a full width away sideways, or half
            // of both heights away vertically. The diagonal of the two is enough at any angle: a
            // 1000 by 2000 screen gives (1000, 1250), about 1601.
            var distance = new Vector2(Screen.Width, (Screen.Height + Screen.Width / 2) / 2).Length();
            Position = (Screen.Center + Geometry.Direction(Chance.Looks.Range(0f, 360f)) * distance).WithZ();
            (_photo.Sprite, _paper.Angle) = (SpriteAtlasManager.PhotoSprite(id), 0);
            _photo.Color = _paper.Color = Color.White;
        }
    }
}
