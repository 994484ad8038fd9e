/*
 * LoadFromId is the way in: it opens the popup, stores the dish in FoodId and fills in the
 * picture, texts, price and earnings. The click handlers, attached once in InitPopupRuntime, work
 * on that stored id, so LoadFromId must have run before they are used. After a purchase only the
 * buy button is worked out again.
 */
namespace Lillyhop.Game.Meta;

/// <summary>One dish close up, with what it is and what it earns in a restaurant.</summary>
public sealed class PopupFoodRuntime : MapPopup
{
    public PopupFoodRuntime()
    {
        ShellPerHourImage = Kit.Well(480, 120, Kit.Item("Shell", 90).At(-165, 0), ShellPerHourText.At(50, 0));
        var picture = BookManager.Art("FoodStage").With(FoodImage.At(0, 6));
        FoodName = AddPanel(null, Column(22, picture, FoodDescription, ShellPerHourImage, buyButton, shareButton)).Title;
    }

    public FoodId FoodId { get; private set; }

    public Image FoodImage { get; } = Kit.Slot(390);

    public Label FoodName { get; }

    public Label FoodDescription { get; } = Label.Body(height: 190, size: 42);

    public UnlockButton buyButton { get; } = new();

    public Button shareButton { get; } = Button.Share();

    public Image ShellPerHourImage { get; }

    public Label ShellPerHourText { get; } = Label.Heading(null, 320, 48);

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        shareButton.Clicked.Add(ShareFood);
        buyButton.Button.Clicked.Add(BuyFood);
    }

    public void LoadFromId(FoodId food)
    {
        OpenPopupRuntime();
        // Must be set before LoadButton, which reads it to find the state and the price.
        FoodId = food;
        FoodImage.Sprite = SpriteAtlasManager.Instance.GetFoodSprite(food);
        FoodName.SetKey($"food_name_{(int)food}");
        FoodDescription.SetKey($"food_desc_{(int)food}");
        LoadButton();
        // Earnings appear only if both the game and the player have a restaurant; otherwise the
        // text is emptied too, so no earlier dish's figure remains.
        ShellPerHourImage.Active = GameApplicationManager.Instance.HasRestaurant && Player.HasRestaurant;
        ShellPerHourText.Text = ShellPerHourImage.Active ? Wording.ShellsPerHour(food) : "";
    }

    private void LoadButton()
    {
        // The offer stands only between finding and buying: a dish not found yet and a dish
        // already owned both hide the button.
        buyButton.Active = Player.UnlockedFoodIds.Contains(FoodId) && !Player.BoughtFoodIds.Contains(FoodId);
        buyButton.SetPrice(Player.FoodPrice(FoodId));
    }

    private void BuyFood()
    {
        AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
        Player.BuyFood(FoodId);
        // Reads the bought list again, so the button disappears only if the dish is now in it.
        LoadButton();
    }

    private void ShareFood() => ScreenShotManager.Instance.ShareScreenShot(FoodImage.Sprite, RewardType.Food, (int)FoodId);
}
