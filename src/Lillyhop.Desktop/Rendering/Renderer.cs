/*
 * Turns a draw list into indexed draws within the letterboxed part of the current target. Each
 * frame requests one raster per command, gives the cache the stated patience to collect them,
 * batches the pictures that have a texture slot, then uploads the geometry and submits the batches
 * in order. Letterbox has to be set before drawing, since it supplies both the cache's density and
 * the viewport. Masks are stencil bits that one batch writes and later ones test.
 */
using Lillyhop.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Lillyhop.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> on the device's present target.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Xna.Color Surround = new(0x17, 0x3f, 0x4f);

    private readonly GraphicsDevice _device;
    private readonly TextureStore _textures;
    private readonly PictureCache _pictures;
    private readonly Batcher _batcher = new();
    /// <summary>
    /// Holds the raster for each command at the command's own index, which lets Draw pair the two
    /// again after collecting.
    /// </summary>
    private readonly List<Raster> _wanted = [];
    private readonly SpriteEffect _paint;
    private readonly AlphaTestEffect _cut;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly BlendState _unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    /// <summary>
    /// Submit adds a state the first time a masking turns up; the default masking needs no stencil
    /// test.
    /// </summary>
    private readonly Dictionary<Masking, DepthStencilState> _stencils = new() { [default] = DepthStencilState.None };
    private DynamicVertexBuffer? _vertices;
    private DynamicIndexBuffer? _indices;

    /// <param name="displayHeight">The most pixels that the picture is likely to be tall; a small display needs less memory.</param>
    public Renderer(GraphicsDevice device, SvgPainter painter, int displayHeight)
    {
        // This takes screen units, with y upwards, straight to clip space for the mask effect.
        // SpriteEffect instead derives its projection from the viewport in pixels, which is why
        // Submit also gives it a transform.
        var projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        _device = device;
        // The whole atlas is held from the start. Up to 1200 pixels tall, 3584 holds some twenty screens; 4096 cost 21 MB more.
        _textures = new TextureStore(device, atlasSide: displayHeight <= 1200 ? 3584 : 5120);
        _pictures = new PictureCache(_textures, painter);
        _paint = new SpriteEffect(device);
        // Pixels with alpha below 128 are discarded and leave the stencil untouched, so a mask
        // covers only what its picture paints at least about half opaque.
        _cut = new AlphaTestEffect(device) { Projection = projection, AlphaFunction = CompareFunction.GreaterEqual, ReferenceAlpha = 128 };
    }

    public Letterbox Letterbox
    {
        get;
        // The cache has to learn of a new density together with the letterbox, or pictures would
        // be requested for the old size.
        set => (field, _pictures.Density) = (value, value.Density);
    }

    public bool IsArtReady => _pictures.IsPrepared;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => _batcher.Batches.Length;

    public void PrepareArt(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            _pictures.Prepare(sprite);
        }
    }

    /// <summary>Draws a frame of play: a picture that is not painted within the patience is left out of it.</summary>
    public void Draw(DrawList list, TimeSpan patience) => Draw(list, patience, exactly: false);

    /// <summary>Draws a frame as it looks once every picture has its proper resolution, however long that takes.</summary>
    public void DrawSettled(DrawList list) => Draw(list, TimeSpan.FromMinutes(5), exactly: true);

    public void Dispose()
    {
        IDisposable?[] parts = [_pictures, _textures, _paint, _cut, _vertices, _indices];
        Array.ForEach(parts, part => part?.Dispose());
    }

    /// <summary>
    /// Each channel owns one stencil bit: channel 3 uses 8 as reference and as both masks, so
    /// writing or testing it leaves the other channels alone. Write sets the bit, Inside needs it
    /// set, and Outside needs it clear.
    /// </summary>
    private static DepthStencilState CreateStencil(Masking masking) => new()
    {
        DepthBufferEnable = false,
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1 << masking.Channel,
        StencilMask = 1 << masking.Channel,
        StencilWriteMask = 1 << masking.Channel,
        StencilPass = masking.Role == MaskRole.Write ? StencilOperation.Replace : StencilOperation.Keep,
        StencilFunction = masking.Role switch
        {
            MaskRole.Inside => CompareFunction.Equal,
            MaskRole.Outside => CompareFunction.NotEqual,
            _ => CompareFunction.Always,
        },
    };

    private void Draw(DrawList list, TimeSpan patience, bool exactly)
    {
        _pictures.BeginFrame();
        _wanted.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            _wanted.Add(_pictures.Request(command, exactly));
        }

        // Slots are read only after this, so pictures that become ready during the wait still make
        // it into the frame.
        _pictures.Collect(patience);
        _batcher.Begin(list);
        for (var index = 0; index < _wanted.Count; index++)
        {
            var picture = _wanted[index].Picture;
            // Without a slot the command is skipped and the rest of the frame goes ahead.
            if (picture.NearestReady(_wanted[index].Level)?.Slot is { } slot)
            {
                _batcher.Add(list, list.Commands[index], slot, picture.Extent);
            }
        }

        _batcher.End();

        // The colour fills the bars around the letterbox as well. The stencil goes back to 0 when
        // masks are used, as bits left from an earlier frame would count as masked.
        _device.Clear(ClearOptions.Target | (_batcher.UsesMasks ? ClearOptions.DepthBuffer | ClearOptions.Stencil : 0), Surround, 1, 0);
        // An empty frame ends with the clear, with no buffers made or drawn.
        if (_batcher.IndexCount > 0)
        {
            Upload();
            Submit();
        }
    }

    private void Upload()
    {
        // The lengths compared are those of the batcher's arrays, not the counts in use, so a
        // frame with less to draw keeps the buffers. On the first frame the null buffers compare
        // as different and are created here.
        if (_vertices?.VertexCount != _batcher.Vertices.Length || _indices?.IndexCount != _batcher.Indices.Length)
        {
            _vertices?.Dispose();
            _indices?.Dispose();
            _vertices = new DynamicVertexBuffer(
                _device, VertexPositionColorTexture.VertexDeclaration, _batcher.Vertices.Length, BufferUsage.WriteOnly);
            _indices = new DynamicIndexBuffer(_device, IndexElementSize.ThirtyTwoBits, _batcher.Indices.Length, BufferUsage.WriteOnly);
        }

        // Discard gives up the old contents, so the card need not finish drawing from them before
        // the new ones are written.
        _vertices.SetData(_batcher.Vertices, 0, _batcher.VertexCount, SetDataOptions.Discard);
        _indices.SetData(_batcher.Indices, 0, _batcher.IndexCount, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
    }

    private void Submit()
    {
        _device.Viewport = new Viewport(Letterbox.Area);
        _paint.TransformMatrix = Letterbox.ToViewport;
        _device.RasterizerState = _scissored;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // The order matters: blending builds on what lies beneath, and a mask must be written
        // before the batches that test it.
        foreach (ref readonly var batch in _batcher.Batches)
        {
            var writesMask = batch.Masking.Role == MaskRole.Write;
            _cut.Texture = batch.Texture;
            // The scissor counts pixels from the target's top left, so it includes the letterbox's
            // offset, whereas the vertex transform counts from the viewport's corner.
            _device.ScissorRectangle = Letterbox.ToPixels(batch.Clip);
            // A mask changes the stencil only, so its colours are switched off.
            _device.BlendState = writesMask ? _unseen : batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            _device.DepthStencilState =
                _stencils.TryGetValue(batch.Masking, out var stencil) ? stencil : _stencils[batch.Masking] = CreateStencil(batch.Masking);
            (writesMask ? _cut : (Effect)_paint).CurrentTechnique.Passes[0].Apply();
            // The sprite effect is given no texture of its own, so the batch's is bound on the
            // device directly.
            _device.Textures[0] = batch.Texture;
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }
    }
}
