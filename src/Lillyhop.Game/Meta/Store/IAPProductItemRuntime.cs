/*
 * Shows one product as a row with its picture, name, description or boat speed, price and sticker.
 * LoadFromData fills the row from the product id and hides it when the player owns the product,
 * and it can be called again at any time to refresh. Both the picture and the price button lead to
 * the same purchase handler. After a purchase the owner calls OnIAPPurchased, which either
 * refreshes the row or folds it away.
 */
namespace Lillyhop.Game.Meta;

/// <summary>A product as a row of the store or of the shortage popup.</summary>
public sealed class IAPProductItemRuntime : UiNode
{
    private const float Width = 800;
    private const float Height = 236;
    /// <summary>
    /// The left edge shared by the texts and the dice. Each is placed by its middle, so half its
    /// width is added: the 330 wide name goes to 214 + 165 = 379.
    /// </summary>
    private const float TextLeft = 214;
    private const float ShrinkSeconds = 0.5f;

    private readonly Image _card = Kit.Card(Width, Height);
    private readonly Label _unavailable = Label.Body("shop_unavailable", 200, 80, 32);

    public IAPProductItemRuntime()
    {
        Size = new Vector2(Width, Height);
        IAPProductButton = OverrideButton.Of(190, 190, OnClickBuyWithGem, IAPProduceImage);
        GemPriceButton = Button.Price("Gem", OnClickBuyWithGem, 232, 96);
        LabelImage = BookManager.Art("Sticker").With(LabelText.At(0, 2));
        LabelImage.Angle = 8;
        Add(_card).With(
            IAPProductButton.At(Anchors.Left, 110, 4),
            ProductNameText.At(Anchors.TopLeft, TextLeft + ProductNameText.Size.X / 2, -58),
            DescriptionText.At(Anchors.BottomLeft, TextLeft + DescriptionText.Size.X / 2, 76),
            BoatSpeedDices.At(Anchors.BottomLeft, TextLeft + BoatSpeedDices.Size.X / 2, 74),
            GemPriceButton.At(Anchors.TopRight, -132, -62),
            _unavailable.At(Anchors.TopRight, -126, -58),
            LabelImage.At(Anchors.TopLeft, 98, -26));
    }

    public IAPId CurrentIAPId { get; private set; }

    public Image IAPProduceImage { get; } = Kit.Slot(190);

    public OverrideButton IAPProductButton { get; }

    public Label ProductNameText { get; } = Label.Body(null, 330, 92, 42).Aligned(TextAlign.Left).Colored(Theme.Ink);

    public Label DescriptionText { get; } = Label.Body(null, 564, 104, 34).Aligned(TextAlign.Left);

    public BoatDice BoatSpeedDices { get; } = new(80);

    public Button GemPriceButton { get; }

    public Image LabelImage { get; }

    public Label LabelText { get; } = Label.Outlined(null, 150, 30);

    /// <summary>Shows a product, or the present one afresh. The row hides itself if the player owns it.</summary>
    public void LoadFromData(IAPId product = IAPId.none)
    {
        // The none id keeps the current product, which is how a plain refresh works. A new row
        // must therefore be given a real product first.
        CurrentIAPId = product == IAPId.none ? CurrentIAPId : product;
        Active = !PlayerDataManager.Instance.DoPlayerHaveItem(CurrentIAPId);
        if (!Active)
        {
            // An owned product leaves the old texts and picture in place, as the row is hidden.
            return;
        }

        ProductNameText.SetKey($"production_name_{CurrentIAPId}");
        IAPProduceImage.Sprite = SpriteAtlasManager.Instance.IAPProductSprites[CurrentIAPId];
        Describe();
        ShowPrice(DatabaseManager.Instance.IAPDataCache[CurrentIAPId]);

        var label = IAPManager.GetLabelText(CurrentIAPId);
        LabelImage.Active = label is not "";
        if (LabelImage.Active)
        {
            LabelText.SetKey(label);
        }
    }

    /// <summary>Folds the row away if the player has just come to own its product.</summary>
    public void OnIAPPurchased()
    {
        // Only a visible row whose product is now owned gets the animation. The others reload at
        // once, which also hides an owned row that isn't on display.
        if (!ActiveInTree || !PlayerDataManager.Instance.DoPlayerHaveItem(CurrentIAPId))
        {
            LoadFromData();
            return;
        }

        // Under the lock, or the second half of a double click would buy the row that moves up into this place.
        Tween.Together(_card.ScaleTo(Vector3.One with { Y = 0 }, ShrinkSeconds), this.ResizeTo(Size with { Y = 0 }, ShrinkSeconds))
            .OwnedBy(this)
            .Holding(OverrideButton.ClickLock)
            .OnComplete(() => (Active, _card.Scale, Size) = (false, 1, _card.Size));
    }

    /// <summary>
    /// Boats show their speed as dice and everything else shows a text. The cast gives null for a
    /// frog, a powerup, a reward type or no main item: fish_3 gives the Shark and its dice,
    /// ticket_1 its description.
    /// </summary>
    private void Describe()
    {
        var boat = IAPManager.MainItemOfProduct(CurrentIAPId) as BoatId?;
        (BoatSpeedDices.Active, DescriptionText.Active) = (boat is not null, boat is null);
        if (boat is null)
        {
            DescriptionText.SetKey($"production_desc_{CurrentIAPId}");
        }
        else
        {
            BoatSpeedDices.Show(boat.Value);
        }
    }

    private void ShowPrice(IAPData prices)
    {
        // A gem price of zero or less means not for sale: the price button gives way to the
        // unavailable note and the row fades to 0.6.
        var isForSale = prices.GemPrice > 0;
        (GemPriceButton.Active, _unavailable.Active, Alpha) = (isForSale, !isForSale, isForSale ? 1 : 0.6f);
        GemPriceButton.Caption.Text = $"x{prices.GemPrice}";
        // The picture can be pressed only if the product has a gem price and no real-money price.
        IAPProductButton.Interactable = isForSale && prices.RealMoneyPrize <= 0;
    }

    private void OnClickBuyWithGem()
    {
        var (product, shop) = (CurrentIAPId, PlayerDataManager.Instance);
        Stage.Find<MapLevelUI>()?.SetFakeGemText(0);
        // This check decides only whether the picture bounces. The purchase below is requested
        // either way, with the product read before anything else runs.
        if (shop.DoPlayerHaveEnoughGemToBuy(product))
        {
            // Quick presses would otherwise start a bounce from a half-scaled picture.
            IAPProduceImage.KillTweens();
            IAPProduceImage.Scaled(1).PunchScale(new Vector3(0.3f), 0.5f, vibrato: 8).Unscaled();
        }

        shop.PurchaseProductWithGem(product);
    }
}
