/*
 * Fills in a portrait and a number, then leaves the motion, the callback and the return to the
 * pool to Float.
 */
namespace Lillyhop.Game.Services;

/// <summary>The gems that the frog's ability has earned, beside its portrait.</summary>
public sealed class AbilityAddGemEffect : RisingLabel
{
    private readonly Image _frogPortrait = new Image().Sized(130, 130).At(-125, 60);
    private readonly Label _text = Label.Outlined(width: 240, size: 64).Aligned(TextAlign.Left).At(150, 60);

    public AbilityAddGemEffect() => this.With(_frogPortrait, new Image("Sprites/MainMenu/Gem").Sized(84, 84).At(-16, 60), _text);

    /// <summary>
    /// The portrait is fetched on each run, as a pooled label may have last shown another frog.
    /// </summary>
    public void InitEffect(Vector3 position, float actionTime, string numberText, Node parent, Action? onAction)
    {
        (_frogPortrait.Sprite, _text.Text) = (SpriteAtlasManager.Instance.GetCurrentFrogPortraits(), numberText);
        Float(position, actionTime, parent, onAction);
    }
}
