using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Blend = Lillyhop.Engine.Drawing.Blend;

namespace Lillyhop.Desktop.Rendering;

/// <summary>The triangles of one draw call.</summary>
internal record struct Batch(Texture2D Texture, Masking Masking, bool IsOpaque, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>Turns commands into the card's vertices, joining neighbours that can share a draw call.</summary>
internal sealed class Batcher
{
    private readonly List<Batch> _batches = [];

    /// <summary>One bit for each mask channel that something in the frame is drawn inside or outside of.</summary>
    private int _readChannels;

    public VertexPositionColorTexture[] Vertices { get; private set; } = new VertexPositionColorTexture[4096];

    public int[] Indices { get; private set; } = new int[8192];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public bool UsesMasks => _readChannels != 0;

    public void Begin(DrawList list)
    {
        _batches.Clear();
        _readChannels = 0;
        (VertexCount, IndexCount) = (list.Vertices.Length, 0);
        Vertices = Vertices.Length < VertexCount ? new VertexPositionColorTexture[2 * VertexCount] : Vertices;
        Indices = Indices.Length < list.Indices.Length ? new int[2 * list.Indices.Length] : Indices;
    }

    /// <param name="extent">For a text, the share of its box that the slot holds.</param>
    public void Add(DrawList list, in DrawCommand command, TextureSlot slot, Rect extent)
    {
        var state = command.State;
        var corners = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var isOpaque = slot.IsOpaque && state.Blend == Blend.Normal;
        var isText = state.Text is not null;
        var vertices = Vertices.AsSpan(command.FirstVertex, corners.Length);

        // Neighbouring corners mostly share a colour, a quad's four and a surface's all: each change is worked out once.
        var (lastColor, premultiplied) = (default(Color), default(Xna.Color));
        for (var index = 0; index < corners.Length; index++)
        {
            var (position, uv, color) = corners[index];
            if (isText)
            {
                var (origin, at) = (corners[0].Position, extent.At(uv));
                position = origin + (corners[1].Position - origin) * at.X + (corners[3].Position - origin) * at.Y;
            }

            if (index == 0 || color != lastColor)
            {
                (lastColor, premultiplied) = (color, Premultiply(color, state));
            }

            isOpaque &= color.A >= 1;
            (low, high) = (Vector2.MinNative(low, position), Vector2.MaxNative(high, position));
            vertices[index] = new(new Xna.Vector3(position.X, position.Y, 0), premultiplied, slot.Locate(uv));
        }

        if (isOpaque && FillsScreen(command, corners))
        {
            // The map goes on beneath a loading screen or the book, and a software renderer would pay for every pixel of it.
            _batches.RemoveAll(static batch => batch.Masking.Role != MaskRole.Write);
        }

        if (state.Masking.Role is MaskRole.Inside or MaskRole.Outside)
        {
            _readChannels |= 1 << state.Masking.Channel;
        }

        var batch = new Batch(slot.Texture, state.Masking, isOpaque, state.Clip, IndexCount, 0);
        if (_batches.Count == 0 || !CanJoin(_batches[^1], batch, new Rect(low, high)))
        {
            _batches.Add(batch);
        }

        list.Indices.Slice(command.FirstIndex, command.IndexCount).CopyTo(Indices.AsSpan(IndexCount));
        IndexCount += command.IndexCount;
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += command.IndexCount;
    }

    /// <summary>Drops the masks that nothing reads: a board's cells write one every frame, but only blocks that fall in use it.</summary>
    public void End()
    {
        for (var index = _batches.Count - 1; index >= 0; index--)
        {
            if (_batches[index].Masking is { Role: MaskRole.Write, Channel: var channel } && (_readChannels & (1 << channel)) == 0)
            {
                _batches.RemoveAt(index);
            }
        }
    }

    private static bool CanJoin(in Batch last, in Batch next, Rect bounds) =>
        last.Texture == next.Texture && last.Masking == next.Masking && last.IsOpaque == next.IsOpaque
        && last.FirstIndex + last.IndexCount == next.FirstIndex && bounds.Intersect(last.Clip) == bounds.Intersect(next.Clip);

    private static bool FillsScreen(in DrawCommand command, ReadOnlySpan<Vertex> corners) =>
        command is { IndexCount: 6, State.Masking.Role: MaskRole.None } && corners is [var first, var second, var third, var fourth]
        && second.Position == new Vector2(third.Position.X, first.Position.Y)
        && fourth.Position == new Vector2(first.Position.X, third.Position.Y)
        && new Rect(first.Position, third.Position).Intersect(command.State.Clip) == Screen.Bounds;

    // With premultiplied colours, light that covers nothing is added: both blends share one state.
    private static Xna.Color Premultiply(Color color, in DrawState state) =>
        state.Masking.Role == MaskRole.Write
            ? Xna.Color.White
            : new Xna.Color(color.R * color.A, color.G * color.A, color.B * color.A, state.Blend == Blend.Additive ? 0 : color.A);
}
