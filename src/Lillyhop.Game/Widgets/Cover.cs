/*
 * Counts its holders in Users and fades in when the first arrives and out when the last leaves.
 */
namespace Lillyhop.Game.Widgets;

/// <summary>Dims the screen and swallows presses for as long as anyone holds it.</summary>
public sealed class Cover : Image
{
    public Cover()
        : base("Sprites/Ui/Pixel")
    {
        (Stretch, Color, Alpha) = (default(Insets), Theme.Shade, 0);
        Users.Changed.Add(this, count => Show(count > 0));
    }

    public Counter Users { get; } = new();

    public float FadeInSeconds { get; init; } = 0.2f;

    public float FadeOutSeconds { get; init; } = 0.2f;

    private void Show(bool shown)
    {
        // BlocksPointer doubles as the current state, so a count going from 1 to 2 does not
        // restart the fade.
        if (shown != BlocksPointer && !IsDestroyed)
        {
            BlocksPointer = shown;
            this.KillTweens();
            this.FadeTo(shown ? 1 : 0, shown ? FadeInSeconds : FadeOutSeconds).Unscaled();
        }
    }
}
