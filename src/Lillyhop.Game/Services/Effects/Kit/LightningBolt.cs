/*
 * Draws a jagged line from this node's origin to an end node, with a dark shadow, a coloured halo,
 * a thin core and three forks. Strike sets the colours and width and makes the first shape; after
 * that Update makes a new random shape every third running frame, which gives the crackle. The
 * end's local position is read as an offset from this node, so the end should be a direct child of
 * it; the constructor doesn't add it.
 */
namespace Lillyhop.Game.Services;

/// <summary>A crackling, forked bolt from this node to an end point.</summary>
public sealed class LightningBolt : Node, IUpdatable
{
    private const int Joints = 12;
    private const int ForkJoints = 4;
    private const int FramesPerShape = 3;
    private static readonly Curve Taper = new((0, 1), (1, 0.2f));

    private readonly Node _end;
    private readonly LineNode _shadow = Line().Tinted(Theme.Ink.WithAlpha(0.35f));
    private readonly LineNode _halo = Line();
    private readonly LineNode _core = Line();
    private readonly LineNode[] _forks = [Line(), Line(), Line()];
    private int _frame;

    public LightningBolt(Node end)
    {
        (_end, _core.Order) = (end, 1);
        this.With(_shadow, _halo).With(_forks).With(_core);
        Array.ForEach(_forks, static fork => fork.WidthAlong = Taper);
    }

    public void Strike(Color color, float width)
    {
        (_halo.Color, _frame) = (Color.Lerp(color, Color.White, 0.2f), 0);
        Array.ForEach(_forks, fork => fork.Color = Color.Lerp(color, Color.White, 0.7f));
        SetWidth(width);
        Reshape();
    }

    /// <summary>
    /// Changes only the thickness and keeps the shape, so a bolt can be thinned out between
    /// reshapes.
    /// </summary>
    public void SetWidth(float width)
    {
        (_shadow.Width, _halo.Width, _core.Width) = (width * 1.3f, width, width * 0.5f);
        foreach (var fork in _forks)
        {
            fork.Width = width * 0.4f;
        }
    }

    void IUpdatable.Update()
    {
        // Frames count only while time runs, so the bolt holds still during a pause.
        if (Time.Delta > 0 && ++_frame % FramesPerShape == 0)
        {
            Reshape();
        }
    }

    private static LineNode Line() => new(Sprite.Load(Emitters.Art("Beam")), 0);

    private void Reshape()
    {
        var span = _end.LocalPosition;
        // A quarter turn from the span, and 9% of its length up to 0.3: a bolt 2 long swings by up
        // to 0.18. The cap takes over at about 3.3.
        var across = new Vector3(-span.Y, span.X, 0).Normalized() * MathF.Min(0.3f, span.Length() * 0.09f);
        _core.Points.Clear();
        for (var joint = 0; joint <= Joints; joint++)
        {
            // The ends don't swing, so the bolt meets both points. Between them odd joints go to
            // one side and even ones to the other, and the slightly negative minimum lets some
            // cross over, which breaks the regular zigzag.
            var swing = joint is 0 or Joints ? 0 : Chance.Looks.Range(-0.3f, 1) * (joint % 2 * 2 - 1);
            _core.Points.Add(span * joint / Joints + across * swing);
        }

        _shadow.SetPoints(_core.Points);
        _halo.SetPoints(_core.Points);
        foreach (var fork in _forks)
        {
            // Only inner joints are used, so no fork grows from either end.
            var point = _core.Points[Chance.Looks.Range(2, Joints - 1)];
            var heading = Geometry.AngleOf(span.XY()) + (Chance.Looks.Value() < 0.5f ? -45 : 45);
            fork.Points.Clear();
            for (var joint = 0; joint <= ForkJoints; joint++)
            {
                fork.Points.Add(point);
                // Each step strays up to 45 degrees from the same heading, not from the last step,
                // so a fork can't curl back. Four steps of at most 0.3 keep it within 1.2.
                point += Geometry.Direction(heading + Chance.Looks.Range(-45f, 45f)).WithZ() * across.Length();
            }
        }
    }
}
