using System.Runtime.InteropServices;

namespace Lillyhop.Engine.Drawing;

/// <summary>A corner on the virtual screen. <paramref name="Uv"/> runs over the whole picture from (0, 0) at its bottom left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What a run of triangles has in common.</summary>
/// <param name="Sprite">The picture, unless this is a text.</param>
/// <param name="Text">A text, always one quad over its whole box: bottom left, bottom right, top right, top left.</param>
/// <param name="Clip">On the virtual screen.</param>
public readonly record struct DrawState(Sprite? Sprite, TextPicture? Text, Blend Blend, Masking Masking, Rect Clip);

/// <summary>A run of triangles; its indices count from the start of the list's vertices.</summary>
/// <param name="Magnification">Screen units for each unit of the picture, from which the renderer chooses a resolution.</param>
public readonly record struct DrawCommand(DrawState State, float Magnification, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>One frame as triangles from back to front, the masks first. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawCommand> _commands = [];
    private DrawCommand _open;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _commands.Clear();
    }

    internal void Begin(in DrawState state, float magnification) => _open = new DrawCommand(state, magnification, _vertices.Count, 0, _indices.Count, 0);

    internal int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds four corners, given in order around the edge, as two triangles.</summary>
    internal void AddQuad(in Vertex first, in Vertex second, in Vertex third, in Vertex fourth)
    {
        var (corner, index) = (_vertices.Count, _indices.Count);
        CollectionsMarshal.SetCount(_vertices, corner + 4);
        CollectionsMarshal.SetCount(_indices, index + 6);
        var corners = CollectionsMarshal.AsSpan(_vertices).Slice(corner, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (first, second, third, fourth);
        var indices = CollectionsMarshal.AsSpan(_indices).Slice(index, 6);
        (indices[0], indices[1], indices[2]) = (corner, corner + 1, corner + 2);
        (indices[3], indices[4], indices[5]) = (corner, corner + 2, corner + 3);
    }

    internal void AddTriangle(int first, int second, int third)
    {
        _indices.Add(first);
        _indices.Add(second);
        _indices.Add(third);
    }

    /// <summary>Closes the open run, dropping it if none of it can be seen.</summary>
    internal void End()
    {
        if (_indices.Count > _open.FirstIndex && IsInView(Vertices[_open.FirstVertex..]))
        {
            _commands.Add(_open with { VertexCount = _vertices.Count - _open.FirstVertex, IndexCount = _indices.Count - _open.FirstIndex });
        }
        else
        {
            CollectionsMarshal.SetCount(_vertices, _open.FirstVertex);
            CollectionsMarshal.SetCount(_indices, _open.FirstIndex);
        }
    }

    private bool IsInView(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = new Rect(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return !bounds.IsEmpty && bounds.Overlaps(_open.State.Clip);
    }
}
