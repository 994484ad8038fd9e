namespace Lillyhop.Engine.Drawing;

/// <summary>What a <see cref="Visual"/> draws with: it takes local coordinates and applies the visual's placement, tint, clip and mask.</summary>
public sealed class Painter
{
    private DrawList _list = new();
    private DrawState _state;
    private Matrix4x4 _localToScreen;
    private Matrix4x4 _worldToScreen;
    private Color _tint;

    /// <summary>From the visual's space to the screen, with z the depth.</summary>
    public ref readonly Matrix4x4 LocalToScreen => ref _localToScreen;

    public ref readonly Matrix4x4 WorldToScreen => ref _worldToScreen;

    /// <summary>The depth beyond which nothing should be drawn.</summary>
    public float FarPlane { get; private set; }

    /// <summary>Screen units for each local unit, along the more stretched axis.</summary>
    public float Zoom => MathF.Sqrt(MathF.Max(
        new Vector2(_localToScreen.M11, _localToScreen.M12).LengthSquared(), new Vector2(_localToScreen.M21, _localToScreen.M22).LengthSquared()));

    public Vector2 Project(Vector2 local) => Vector2.Transform(local, _localToScreen);

    /// <summary>Draws a whole sprite over a rectangle, as a nine-slice if it has borders.</summary>
    /// <param name="borderScale">Local units for each unit of the sprite's borders.</param>
    public void Stretch(Sprite sprite, Rect area, float borderScale = 1)
    {
        if (sprite.Slice is not { } slice)
        {
            Crop(sprite, area, Rect.Unit);
            return;
        }

        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var room = Vector2.Abs(area.Size) / Vector2.Max(slice.Total, new Vector2(0.001f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        var toArea = Vector2.CopySign(new Vector2(scale), area.Size);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * toArea, area.Max - high * toArea, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        Begin(sprite, Zoom * borderScale);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Quad(
                    new Rect(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y),
                    new Rect(uvs[column].X, uvs[row].Y, uvs[column + 1].X, uvs[row + 1].Y));
            }
        }

        End();
    }

    /// <summary>Draws only a share of a sprite that lies over a rectangle.</summary>
    public void Crop(Sprite sprite, Rect area, Rect share)
    {
        Begin(sprite, MagnificationOver(sprite, area));
        Quad(new Rect(area.At(share.Min), area.At(share.Max)), share);
        End();
    }

    /// <summary>Repeats a sprite over a rectangle, from its bottom left.</summary>
    public void Tile(Sprite sprite, Rect area, Vector2 tileSize)
    {
        Begin(sprite, Zoom * tileSize.X / sprite.Size.X);
        for (var y = area.Min.Y; y < area.Max.Y; y += tileSize.Y)
        {
            for (var x = area.Min.X; x < area.Max.X; x += tileSize.X)
            {
                var tile = new Rect(x, y, x + tileSize.X, y + tileSize.Y).Intersect(area);
                Quad(tile, new Rect(Vector2.Zero, tile.Size / tileSize));
            }
        }

        End();
    }

    /// <summary>Draws a sector of a sprite, clockwise from the top.</summary>
    public void Sector(Sprite sprite, Rect area, float amount)
    {
        Begin(sprite, MagnificationOver(sprite, area));
        var middle = Add(Project(area.Center), new Vector2(0.5f), Color.White);
        for (var eighth = 0; eighth < amount * 8; eighth++)
        {
            Triangle(middle, Rim(eighth), Rim(MathF.Min(eighth + 1, amount * 8)));
        }

        End();

        int Rim(float eighths)
        {
            var direction = Geometry.Direction(90 - eighths * 45);
            var uv = new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
            return Add(Project(area.At(uv)), uv, Color.White);
        }
    }

    public void Text(TextPicture text, Rect box)
    {
        _list.Begin(_state with { Text = text }, Zoom);
        Quad(box, Rect.Unit);
        End();
    }

    /// <summary>Opens a run of free triangles, to be closed with <see cref="End"/>.</summary>
    public void Begin(Sprite sprite, float magnification) => _list.Begin(_state with { Sprite = sprite }, magnification);

    /// <summary>Adds a corner, given on the screen, and returns its number.</summary>
    public int Add(Vector2 screenPosition, Vector2 uv, Color color) => _list.Add(new Vertex(screenPosition, uv, color * _tint));

    public void Triangle(int first, int second, int third) => _list.AddTriangle(first, second, third);

    /// <summary>Joins four corners, given in order around the edge.</summary>
    public void Quad(int first, int second, int third, int fourth)
    {
        Triangle(first, second, third);
        Triangle(first, third, fourth);
    }

    /// <summary>Adds four corners, given on the screen around the edge from the bottom left, over a share of the picture.</summary>
    public void Quad(Vector2 first, Vector2 second, Vector2 third, Vector2 fourth, Rect share, Color color)
    {
        color *= _tint;
        _list.AddQuad(
            new Vertex(first, share.Min, color),
            new Vertex(second, new Vector2(share.Max.X, share.Min.Y), color),
            new Vertex(third, share.Max, color),
            new Vertex(fourth, new Vector2(share.Min.X, share.Max.Y), color));
    }

    /// <summary>Adds the whole picture around a screen point; the two axes reach from there to its right and top edges.</summary>
    public void Stamp(Vector2 center, Vector2 right, Vector2 up, Color color) =>
        Quad(center - right - up, center + right - up, center + right + up, center - right + up, Rect.Unit, color);

    public void End() => _list.End();

    internal void Paint(Visual visual, DrawList list, in Matrix4x4 projection, float farPlane, in Inherited inherited)
    {
        (_list, _worldToScreen, FarPlane) = (list, projection, farPlane);
        _localToScreen = visual.WorldMatrix * projection;
        _tint = visual.Color.WithAlpha(visual.Color.A * inherited.Alpha);
        _state = new DrawState(null, null, visual.Blend, inherited.Masking, inherited.Clip);
        if (_tint.A > 0)
        {
            visual.Draw(this);
        }
    }

    private float MagnificationOver(Sprite sprite, Rect area) =>
        Zoom * MathF.Max(MathF.Abs(area.Width) / sprite.Size.X, MathF.Abs(area.Height) / sprite.Size.Y);

    private void Quad(Rect area, Rect uv) =>
        _list.AddQuad(
            new Vertex(Project(area.Min), uv.Min, _tint),
            new Vertex(Project(new Vector2(area.Max.X, area.Min.Y)), new Vector2(uv.Max.X, uv.Min.Y), _tint),
            new Vertex(Project(area.Max), uv.Max, _tint),
            new Vertex(Project(new Vector2(area.Min.X, area.Max.Y)), new Vector2(uv.Min.X, uv.Max.Y), _tint));
}
