/*
 * Shows which power-up is armed by a spinning ring at its button and a card with its picture, name
 * and description. The node starts inactive and Mark only fills it in, so showing it is up to the
 * caller. The ring's tween is shared state: Mark restarts it and OnDisable ends it.
 */
namespace Lillyhop.Game.Match3;

/// <summary>A ring around the armed power-up's button, and a card that says what a click on the board will do.</summary>
public sealed class ArmedPowerupHint : UiNode
{
    private readonly Image _ring = new("Sprites/Hud/SelectionRing") { Layer = Layers.Hud - 1 };
    private readonly Image _icon = Kit.Slot(140);
    private readonly Label _name = Label.Heading(width: 720, size: 48).Aligned(TextAlign.Left);
    private readonly Label _description = Label.Body(width: 720, height: 92, size: 38).Aligned(TextAlign.Left);

    public ArmedPowerupHint()
    {
        (Size, IgnoresPointer, Active) = (Screen.Size, true, false);
        var card = Kit.Plate(980, 220, _icon.At(-380, 6), _name.At(80, 48), _description.At(80, -28));
        this.With(_ring, card.At(Anchors.Bottom, 0, 336));
    }

    public void Mark(PowerupButton button)
    {
        // Copies the position once, so the ring does not follow a button that moves afterwards.
        _ring.Position = button.Position + new Vector3(0, 3, 0);
        // The old spin has to end before the angle is reset and a new one starts, or two tweens
        // would turn the same ring.
        _ring.KillTweens();
        _ring.Angle = 0;
        EquationManager.UIHelper.NewLightEffectRotate(_ring);
        _icon.Sprite = SpriteAtlasManager.Instance.GetThreeMatchPowerupSprite(button.Id);
        _name.SetKey($"threeMatch_powerup_{button.Id}");
        _description.SetKey($"threeMatch_powerup_{button.Id}_description");
    }

    protected override void OnDisable() => _ring.KillTweens();
}
