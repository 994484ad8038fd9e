namespace Lillyhop.Game.App;

public sealed partial class PlayerDataManager
{
    /// <summary>Whether the product is a boat or a frog that the player has already.</summary>
    public bool DoPlayerHaveItem(IAPId product) => IAPManager.MainItemOfProduct(product) switch
    {
        BoatId boat => Saved.UnlockedBoatIds.Contains(boat),
        FrogId frog => Saved.BoughtFrogIds.Contains(frog),
        _ => false,
    };

    public bool DoPlayerHaveEnoughGemToBuy(IAPId product) => Saved.GemCount >= GemPriceOf(product);

    public void ReduceGemOfProduct(IAPId product)
    {
        if (GemPriceOf(product) > 0 && DoPlayerHaveEnoughGemToBuy(product))
        {
            Saved.GemCount -= GemPriceOf(product);
        }
    }

    public void PurchaseProductWithGem(IAPId product)
    {
        if (DoPlayerHaveItem(product))
        {
            Log.Info($"PlayerHaveItem {product}");
        }
        else if (DoPlayerHaveEnoughGemToBuy(product))
        {
            // Saved before its price is taken, so that a crash in between leaves the player the gems and the product, never neither.
            HandOver(product, () => ReduceGemOfProduct(product));
            NotificationManager.Instance.ShowMessage(NotificationId.PurchaseSuccess);
        }
        else
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughGem);
        }
    }

    /// <summary>Hands a product over, whatever paid for it.</summary>
    public void PurchaseCompleted(IAPId product) => HandOver(product, pay: null);

    /// <summary>No product of the store is sold for shells.</summary>
    public bool DoPlayerHaveEnoughMoneyToBuy(IAPId product) => false;

    public void PurchaseProductWithShell(IAPId product) => Log.Info($"{product} is not sold for shells");

    public void OnAdWatched()
    {
        Saved.TimeLastAdWatched = PlayerPresistentData.PlayClock;
        CurrentSessionData.GameplayCountSinceLastAdWatched = 0;
    }

    private static int GemPriceOf(IAPId product) => DatabaseManager.Instance.IAPDataCache[product].GemPrice;

    /// <summary>Grants a product and then takes its price, if it has one here, before the counters and the store are told.</summary>
    private void HandOver(IAPId product, Action? pay)
    {
        AnalyticsManager.Instance.SetUserToPaidUser();
        if (DoPlayerHaveItem(product))
        {
            return;
        }

        var eventId = Saved.TotalPurchaseCount == 0 ? EventId.first_time_purchase : EventId.purchase_iap;
        AnalyticsManager.Instance.TrackEvent(eventId, ("product_id", product.ToString()));
        Saved.TotalPurchaseCount++;
        if (Saved.CompleteGameCount >= 2)
        {
            AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
        }

        Grant(ProductContents.Of(product));
        pay?.Invoke();
        Stage.Find<MapLevelUI>()?.ShowSavedCounts();
        EventManager.OnPurchaseCompletedEventHandler.Raise(product);
    }

    private static void Grant(ProductContents contents)
    {
        foreach (var powerup in contents.Powerups)
        {
            Saved.CurrentPlayerData.AddPowerup(powerup, contents.OfEachPowerup);
        }

        if (contents.Gems > 0)
        {
            Saved.GemCount += contents.Gems;
        }

        if (contents.MainItem is BoatId boat)
        {
            Saved.UnlockBoat(boat);
        }
        else if (contents.MainItem is FrogId frog)
        {
            Saved.BuyFrog(frog);
        }

        if (contents.Hearts > 0)
        {
            Saved.HeartCount += contents.Hearts;
        }

        if (contents.Tickets > 0)
        {
            Saved.AirTicketCount += contents.Tickets;
        }
    }
}
