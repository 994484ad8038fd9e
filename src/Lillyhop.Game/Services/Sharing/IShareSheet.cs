namespace Lillyhop.Game.Services;

/// <summary>The system's way of passing a picture and a text on to others.</summary>
public interface IShareSheet
{
    /// <summary>The picture goes out with its fully transparent pixels turned white.</summary>
    void Share(Sprite picture, string text);
}
