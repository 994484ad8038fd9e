namespace Lillyhop.Engine.Drawing;

/// <summary>An unseen sprite whose shape shows or hides the nodes that are masked on its channel.</summary>
public class SpriteMask : SpriteNode
{
    public SpriteMask(string path, int channel)
        : base(path) =>
        Masking = new Masking(MaskRole.Write, channel);
}
