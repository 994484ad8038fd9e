namespace Lillyhop.Game.Meta;

/// <summary>A plate of the map's HUD that shows the way to a reward, and turns into a button once the reward is ready.</summary>
public sealed class ClaimBar : OverrideButton
{
    public const float Width = 380;
    public const float Height = 150;

    /// <summary>The room for the progress, right of the emblem.</summary>
    public const float ProgressWidth = 214;

    private const float TextX = 50;

    private readonly UiNode _progress;
    private readonly Sunburst _light = new(290);

    public ClaimBar(UiNode emblem, string titleKey, UiNode progress, string claimKey)
    {
        (Size, _progress) = (new Vector2(Width, Height), progress);
        CompleteBackground = Kit.Piece("ButtonGreen").Sized(ProgressWidth, 70)
            .With(Label.Outlined(claimKey, ProgressWidth - 36, 38).At(0, 5));
        Face.With(
            Kit.Piece("Plate").Sized(Width - 60, Height).At(20, 0),
            _light.At(-122, 6),
            emblem.At(-122, 6),
            Label.Heading(titleKey, ProgressWidth, 34).At(TextX, 33),
            progress.At(TextX, -17),
            CompleteBackground.At(TextX, -24));
        ShowClaimable(false);
    }

    /// <summary>Takes the place of the progress while the reward can be claimed.</summary>
    public Image CompleteBackground { get; }

    public void ShowClaimable(bool isClaimable)
    {
        Interactable = CompleteBackground.Active = _light.Active = isClaimable;
        _progress.Active = !isClaimable;
    }
}
