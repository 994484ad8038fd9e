/*
 * Draws an arc over the globe and puts a flag at its end. ShowPath draws one between two given
 * places at once, while SetPosition starts from the frog's present place and either draws the arc
 * whole or lets a coroutine grow it before the target pops up. Both finish in ShowEnd, which needs
 * the line's points to be set already.
 */
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>A line that grows from the frog to a travel point and ends in a flag.</summary>
public sealed class PathRuntime : Node
{
    private const float Width = 0.2f;
    private const int GrowthFrames = 50;

    public PathRuntime() => this.With(LineRenderer, SpriteRenderer);

    public LineNode LineRenderer { get; } = NewLine();

    public SpriteNode SpriteRenderer { get; } =
        new("Sprites/MainMenu/SpawnPoint") { Order = MapOrder.Icon, FacesCamera = true, Active = false };

    public IReadOnlyList<Vector3> LinePoints { get; private set; } = [];

    public TravelPointRuntime? TargetTravelPoint { get; private set; }

    private static float PointSize => CameraMovement.Instance.TravelPointSize;

    public void ShowPath(Vector3 from, Vector3 to)
    {
        Position = to;
        // The angle is cut to whole degrees, so 12.7 gives 12. Below one degree nothing is drawn
        // and the flag is left as it was.
        if (WholeDegreesBetween(to, from) is > 0 and var count)
        {
            LineRenderer.SetPoints(SphericalPoints(to, from, count));
            ShowEnd();
        }
    }

    public void SetPosition(TravelPointRuntime travelPoint, float waitTime, bool isRealAnimation)
    {
        (TargetTravelPoint, Position) = (travelPoint, travelPoint.Position);
        var frog = MapSectionRuntime.Instance.PlayerPoint.Position;
        // Asks for two points per degree, so 12 degrees ask for 24, then reverses them so that the
        // line starts at the frog. Under one degree asks for none, and the method returns early.
        LinePoints = [.. Enumerable.Reverse(SphericalPoints(Position, frog, 2 * WholeDegreesBetween(Position, frog)))];
        if (LinePoints.Count == 0)
        {
            Log.Info("LinePoints.Length == 0");
            return;
        }

        (LineRenderer.Width, Scale) = (Width * PointSize, 1);
        if (isRealAnimation)
        {
            Run(GenPathAnimation(travelPoint, waitTime));
        }
        else
        {
            ShowWholeLine();
        }
    }

    internal static LineNode NewLine() =>
        new(Sprite.Load("Sprites/Map/PathLine"), Width) { InWorldSpace = true, Order = MapOrder.PathLine };

    internal static int WholeDegreesBetween(Vector3 from, Vector3 to) => (int)Geometry.AngleBetween(from, to);

    private IEnumerable<Wait> GenPathAnimation(TravelPointRuntime target, float waitTime)
    {
        SpriteRenderer.Active = false;
        LineRenderer.Points.Clear();
        // A scaling still running would fight with the zero set next, which hides the target until
        // its line arrives.
        target.KillTweens();
        target.Scale = 0;
        yield return Wait.Seconds(waitTime);

        // Whole-number division: 24 points get 2 frames each, about 46 frames in all. Beyond 50
        // points it gives 0, the inner loop is skipped and the line appears at once.
        var framesPerPoint = GrowthFrames / LinePoints.Count;
        for (var index = 0; index < LinePoints.Count - 1; index++)
        {
            LineRenderer.Points.Add(LinePoints[index]);
            for (var frame = 0; frame < framesPerPoint; frame++)
            {
                // The newest point slides towards the next one but stops a step short: with 2
                // frames it stands at 0, then at 0.5.
                LineRenderer.Points[index] = Vector3.Lerp(LinePoints[index], LinePoints[index + 1], frame / (float)framesPerPoint);
                yield return Wait.NextFrame;
            }
        }

        // Replaces the points that stopped short with the exact ones.
        ShowWholeLine();
        var isOrdinary = target.TravelPointType == TravelPointType.RandomPoint
            || Saved.UnlockedTravelPoints.Contains((int)target.TravelPointId);
        AudioManager.Instance.PlayAudioId(isOrdinary ? AudioId.map_show_random_point : AudioId.map_special);
        target.ScaleTo(PointSize, 0.5f).Eased(Ease.OutBack, overshoot: 5);
    }

    private void ShowWholeLine()
    {
        // The last computed point gives way to Position, so the line ends exactly at the target.
        LineRenderer.SetPoints([.. LinePoints.SkipLast(1), Position]);
        ShowEnd();
    }

    private void ShowEnd()
    {
        // Turns the flag along the line by its first point, so the line must hold at least one.
        LookAt(MapSectionRuntime.Instance.Position, up: LineRenderer.Points[0] - Position);
        SpriteRenderer.Active = true;
    }
}
