namespace Lillyhop.Engine.Drawing;

public enum MaskRole
{
    None,

    /// <summary>Not shown; marks the channel wherever the picture is at least half opaque.</summary>
    Write,
    Inside,
    Outside,
}

/// <summary>How a drawing relates to the masks of one channel, 0 to 7.</summary>
public readonly record struct Masking(MaskRole Role, int Channel)
{
    public static Masking Inside(int channel) => new(MaskRole.Inside, channel);

    public static Masking Outside(int channel) => new(MaskRole.Outside, channel);
}
