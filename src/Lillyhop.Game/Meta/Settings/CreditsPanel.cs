/*
 * Builds the credits sheet once, in the constructor, from a static table of translated headings
 * and literal names. It starts inactive, and the settings popup opens and closes it by fading its
 * alpha, so it carries its own full-screen shade instead of sharing the one the other sheets count
 * themselves on.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Names the libraries and the data that the game is made with.</summary>
public sealed class CreditsPanel : UiNode
{
    private const float LineWidth = 820;

    /// <summary>
    /// One entry per row, shown in this order. The key is translated, while the names appear the
    /// same in every language.
    /// </summary>
    private static readonly (string HeadingKey, string Names)[] Credits =
    [
        ("credits_engine", "MonoGame · SDL · OpenAL Soft · NVorbis"),
        ("credits_drawing", "SkiaSharp · Svg.Skia · HarfBuzz · RichTextKit"),
        ("credits_physics", "Aether.Physics2D"),
        ("credits_coastlines", "Natural Earth"),
        ("credits_instruments", "FluidR3 · FluidSynth"),
        ("credits_fonts", "Quicksand · Comfortaa · Noto"),
        ("credits_tools", ".NET · System.CommandLine · xUnit"),
    ];

    public CreditsPanel(Action onClose)
    {
        (Size, Active, CloseButton) = (Screen.Size, false, Button.Close(onClose));
        var lilly = new Image($"Sprites/Frog/Full/{FrogId.DefaultFrog}").Sized(220, 220);
        var greeting = Row(20, lilly, Label.Body("credits_intro", 560, 200, 42));
        var list = Kit.Well(LineWidth + 50, 950, Column(22, [.. Credits.Select(Entry)]));
        var thanks = Row(16, Kit.Item("Heart", 72), Label.Heading("credits_thanks", 640, 48), Kit.Item("Heart", 72));
        Add(Kit.Fill(Theme.Shade).Blocking());
        Add(new Panel("setting_page_credits", Column(20, greeting, list, thanks), CloseButton, 1000));
    }

    public OverrideButton CloseButton { get; }

    /// <summary>
    /// The second label has no key, since its text is set directly from the names.
    /// </summary>
    private static UiNode Entry((string HeadingKey, string Names) credit) => Column(0,
        Label.Heading(credit.HeadingKey, LineWidth, 34),
        Label.Heading(null, LineWidth, 38).Colored(Theme.Ink).Saying(credit.Names));
}
