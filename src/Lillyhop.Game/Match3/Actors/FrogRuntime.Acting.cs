/*
 * Animates the frog's face and limbs. Each update sets the time of the next blink when it is due,
 * asks ChoosePose for the pose that fits the moment and moves the body a share of the way towards
 * it, so that a change of pose looks smooth while the face switches at once. Mood, the tongue and
 * _chewsUntil steer the choice.
 */
namespace Lillyhop.Game.Match3;

public enum FrogMood
{
    Calm,
    Cheering,
    Sad,
}

public sealed partial class FrogRuntime : IUpdatable
{
    private const float BlinkSeconds = 0.14f;

    /// <summary>The share of the way to a new pose that a limb covers in one frame.</summary>
    private const float Agility = 0.22f;

    /// <summary>
    /// Indexed by the value of Face, so the order must match that enum; while it is empty, Update
    /// does nothing.
    /// </summary>
    private Sprite?[] _faces = [];
    private float _nextBlink;
    private float _chewsUntil;

    /// <summary>Named as the folders of the heads' pictures.</summary>
    private enum Face
    {
        Head,
        HeadLaugh,
        HeadMouth,
        HeadAte,
        HeadSad,
    }

    public FrogMood Mood { get; set; }

    void IUpdatable.Update()
    {
        if (_faces.Length == 0)
        {
            return;
        }

        // A blink lasts from _nextBlink until 0.14 s later, and the next one is drawn only after
        // that. Drawing it sooner would cut the current blink short.
        if (Time.Now > _nextBlink + BlinkSeconds)
        {
            _nextBlink = Time.Now + Chance.Looks.Range(1.5f, 4.5f);
        }

        var pose = ChoosePose(Time.Now);
        _head.Sprite = _faces[(int)pose.Face];
        Approach(_head, pose.Tilt);
        Approach(_leftHand, -pose.Arms);
        Approach(_rightHand, pose.Arms);
        _figure.LocalScale = Vector3.Lerp(_figure.LocalScale, new Vector3(1 - pose.Stretch, 1 + pose.Stretch, 1) * BodyScale, Agility);
        _figure.At(0, float.Lerp(_figure.LocalPosition.Y, pose.Hop, Agility));
    }

    /// <summary>
    /// Closes 22% of the gap at each call: a limb 100 degrees off is 78 off after one frame and
    /// about 61 after two.
    /// </summary>
    private static void Approach(Node limb, float angle) => limb.Angle += Geometry.DeltaAngle(limb.Angle, angle) * Agility;

    /// <summary>
    /// The first match wins: an active tongue outranks Mood, and chewing or blinking shows only
    /// when the mood is neither Sad nor Cheering.
    /// </summary>
    private Pose ChoosePose(float now)
    {
        if (TongueHead.Active)
        {
            var aim = (TongueHead.Position - MouthPosition).XY().Normalized();
            return new Pose(Face.HeadMouth, Tilt: -14 * aim.X, Arms: 35, Stretch: 0.06f);
        }

        var (breath, beat) = (MathF.Sin(now * 2.6f), MathF.Sin(now * 10));
        return Mood switch
        {
            FrogMood.Sad => new Pose(Face.HeadSad, Tilt: 4 * breath, Arms: -22, Stretch: -0.04f),
            FrogMood.Cheering =>
                new Pose(Face.HeadLaugh, Tilt: 6 * MathF.Sin(now * 5), Arms: 48 + 18 * beat, 0.05f * beat, Hop: 0.16f * MathF.Max(0, beat)),
            _ when now < _chewsUntil => new Pose(Face.HeadAte, Tilt: 0, Arms: -10, Stretch: 0.07f * MathF.Sin(now * 24)),
            _ => new Pose(now > _nextBlink ? Face.HeadLaugh : Face.Head, 3 * MathF.Sin(now * 0.9f), 5 * breath, 0.018f * breath),
        };
    }

    /// <summary>Angles in degrees (raised arms are positive), the stretch as a share of the height, the hop in world units.</summary>
    private readonly record struct Pose(Face Face, float Tilt, float Arms, float Stretch, float Hop = 0);
}
