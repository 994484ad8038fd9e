using Lillyhop.Desktop.Rendering;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>How soon a raster is needed, the soonest first.</summary>
internal enum Urgency
{
    /// <summary>The frame has nothing fit to show in its place.</summary>
    Missing,
    Sharper,
    Prepared,
}

/// <summary>One picture at one resolution: not painted, on order, or ready in a texture.</summary>
internal sealed class Raster(Picture picture, int level)
{
    private long _lastWanted = -2;

    public Picture Picture { get; } = picture;

    public int Level { get; } = level;

    public TextureSlot? Slot { get; set; }

    public Urgency? Order { get; set; }

    public long LastDrawn { get; set; }

    /// <summary>For how many frames on end this has been the right resolution.</summary>
    public int FramesWanted { get; private set; }

    public void Want(long frame)
    {
        FramesWanted = frame == _lastWanted ? FramesWanted : frame == _lastWanted + 1 ? FramesWanted + 1 : 1;
        _lastWanted = frame;
    }
}
