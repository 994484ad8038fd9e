/*
 * Draws one place on a restaurant's menu as a card that holds either a dish with its rate or a
 * plus sign, redrawn in full by each call of Show.
 */
namespace Lillyhop.Game.Meta;

/// <summary>One place on a restaurant's menu.</summary>
public sealed class RestaurantSlot : OverrideButton
{
    private readonly Image _dish = Kit.Slot(180);
    private readonly Image _plus = Kit.Icon("Plus", 110);
    private readonly Image _badge = Kit.Badge();
    private readonly Label _rate = Label.Heading(null, 240, 38);

    public RestaurantSlot()
    {
        Size = new Vector2(272, 270);
        Face.With(Kit.Piece("Card").Stretched(), _dish.At(0, 32), _plus, _rate.At(0, -86), _badge.At(Anchors.TopRight, -22, -20));
    }

    public void Show(FoodId food, string rate, bool hasSpareDish)
    {
        // An empty slot ignores the rate passed in, and its badge shows only when there is a spare
        // dish.
        var isEmpty = food == FoodId.None;
        (_dish.Sprite, _rate.Text) = isEmpty ? (null, "") : (SpriteAtlasManager.Instance.GetFoodSprite(food), rate);
        (_plus.Active, _badge.Active) = (isEmpty, isEmpty && hasSpareDish);
    }
}
