namespace Lillyhop.Engine.Drawing;

/// <summary>A sprite bent over a grid of points in space, such as a globe, a patch of one, or a turning page.</summary>
public class SurfaceNode : Visual
{
    private readonly int _columns;
    private readonly Vector3[] _points;
    private readonly Vector2[] _uvs;
    private readonly Vector2[] _projected;
    private readonly Beyond[] _beyond;
    private readonly int[] _listed;
    private float _height;

    /// <param name="shape">The local point for each point of the sprite, from (0, 0) at its bottom left to (1, 1).</param>
    public SurfaceNode(Sprite? sprite, int columns, int rows, Func<Vector2, Vector3> shape)
    {
        (Sprite, _columns) = (sprite, columns + 1);
        _points = new Vector3[(columns + 1) * (rows + 1)];
        _uvs = new Vector2[_points.Length];
        _projected = new Vector2[_points.Length];
        _beyond = new Beyond[_points.Length];
        _listed = new int[_points.Length];
        for (var index = 0; index < _points.Length; index++)
        {
            _uvs[index] = new(index % _columns / (_columns - 1f), index / _columns / (_points.Length / _columns - 1f));
        }

        Reshape(shape);
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Also draws the cells that show the sprite mirrored; otherwise they count as facing away.</summary>
    public bool IsTwoSided { get; set; }

    public void Reshape(Func<Vector2, Vector3> shape)
    {
        for (var index = 0; index < _points.Length; index++)
        {
            _points[index] = shape(_uvs[index]);
        }

        _height = 0;
        for (var index = _columns + _columns / 2; index < _points.Length; index += _columns)
        {
            _height += Vector3.Distance(_points[index - _columns], _points[index]);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        ref readonly var matrix = ref painter.LocalToScreen;
        painter.Begin(Sprite, new Vector3(matrix.M11, matrix.M21, matrix.M31).Length() * _height / Sprite.Size.Y);
        var screen = Screen.Bounds;
        for (var index = 0; index < _points.Length; index++)
        {
            var point = _projected[index] = Vector3.Transform(_points[index], matrix).XY();
            _beyond[index] = (point.X <= screen.Min.X ? Beyond.Left : 0) | (point.X >= screen.Max.X ? Beyond.Right : 0)
                | (point.Y <= screen.Min.Y ? Beyond.Below : 0) | (point.Y >= screen.Max.Y ? Beyond.Above : 0);
        }

        // Only the corners of cells in view go on the list: of a globe's, most face away or lie off the screen.
        Array.Fill(_listed, -1);
        for (var row = 0; row < _points.Length - _columns; row += _columns)
        {
            for (var index = row; index < row + _columns - 1; index++)
            {
                AddIfSeen(painter, index, index + 1, index + _columns + 1);
                AddIfSeen(painter, index, index + _columns + 1, index + _columns);
            }
        }

        painter.End();
    }

    private void AddIfSeen(Painter painter, int a, int b, int c)
    {
        if ((_beyond[a] & _beyond[b] & _beyond[c]) != Beyond.None)
        {
            return;
        }

        var (along, across) = (_projected[b] - _projected[a], _projected[c] - _projected[a]);
        if (IsTwoSided || along.X * across.Y > along.Y * across.X)
        {
            painter.Triangle(Listed(painter, a), Listed(painter, b), Listed(painter, c));
        }
    }

    private int Listed(Painter painter, int index) =>
        _listed[index] >= 0 ? _listed[index] : _listed[index] = painter.Add(_projected[index], _uvs[index], Color.White);

    /// <summary>The sides of the screen that a point lies on or past; a triangle whose corners all lie past one is out of view.</summary>
    [Flags]
    private enum Beyond
    {
        None = 0,
        Left = 1,
        Right = 2,
        Below = 4,
        Above = 8,
    }
}
