/*
 * Shows one dish with its shells per hour, a mark while a restaurant serves it, and a tint for
 * whether it is bought. The look is only as fresh as the last Refresh, which the list popup calls
 * on opening and after a purchase.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A dish in the restaurant's list.</summary>
public sealed class PopupFoodPerHourButton : OverrideButton
{
    public static readonly Vector2 CellSize = new(264, 290);

    private readonly Image _dish;
    private readonly Label _rate = Label.Heading(null, 170, 38);
    private readonly Image _inUse = Kit.Piece("Pill").Sized(230, 60).With(Label.Outlined("restaurant_food_inuse", 200, 36));

    public PopupFoodPerHourButton(FoodId food)
    {
        (FoodId, Size) = (food, CellSize);
        _dish = new Image(SpriteAtlasManager.Instance.GetFoodSprite(food)).Sized(190, 190);
        Face.With(Kit.Piece("Card").Stretched(), _dish.At(0, 36), Row(4, Kit.Item("Shell", 54), _rate).At(0, -92), _inUse.At(0, -26));
        Clicked.Add(Choose);
        // Needs FoodId and the dish image, so it comes last.
        Refresh();
    }

    public FoodId FoodId { get; }

    private bool IsBought => PlayerDataManager.Saved.BoughtFoodIds.Contains(FoodId);

    public void Refresh()
    {
        // Set on every opening, so that it follows a change of language.
        _rate.Text = Wording.ShellsPerHour(FoodId);
        _inUse.Active = PlayerDataManager.Instance.IsFoodInAnyRestaurant(FoodId);
        _dish.Color = IsBought ? GameConstants.ItemColor.BoughtColor : GameConstants.ItemColor.UnlockedColor;
    }

    private void Choose()
    {
        Log.Info("OnClick");
        // A click on a bought dish is only logged; one not yet bought opens the food popup, loaded
        // with its id.
        if (IsBought)
        {
            Log.Info($"OnClickChooseFoodButton {FoodId}");
        }
        else
        {
            MapLevelUI.Instance.PopupFood.LoadFromId(FoodId);
        }
    }
}
