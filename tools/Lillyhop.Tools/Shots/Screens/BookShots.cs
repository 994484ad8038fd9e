/*
 * Tours the book on a bare map and photographs its pages. EveryScreen makes the full round twice,
 * with a new save and with one filled by UnlockEverything, while the other methods stage a
 * purchase, a page turn and special offers. Controls are reached through Hud, so a game has to be
 * open before it is used. Each shot opens and disposes its own game.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The book and its collections.</summary>
internal static class BookShots
{
    public static Shot[] All =>
    [
        new("book-new", camera => EveryScreen(camera, "book-new", null)),
        new("book-full", camera => EveryScreen(camera, "book-full", UnlockEverything)),
        new("book-purchase", BuyABoat),
        new("book-turn", Turn),
        new("book-offers", Offers),
    ];

    /// <summary>
    /// Looked up on each use, so a shot gets the current instance and not one from an earlier game.
    /// </summary>
    private static MapLevelUI Hud => MapLevelUI.Instance;

    private static void UnlockEverything(PlayerPresistentData save)
    {
        // These calls must come first: the lines below pick the eleventh frog and the fifth dish
        // from the unlocked lists, which have to be long enough.
        PlayerDataManager.Instance.UnlockAllFrog();
        PlayerDataManager.Instance.UnlockAllFood();
        PlayerDataManager.Instance.UnlockAllBoat();
        // Union keeps the images already unlocked and adds none twice.
        save.UnlockedDiaryImages = [.. save.UnlockedDiaryImages.Union(GameConstants.ItemArray.AllDiaryImageIds)];
        save.FrogIdsNeedNotification = [save.UnlockedFrogIds[10]];
        save.FoodIdsNeedNotification = [save.UnlockedFoodIds[4]];
        (save.GemCount, save.TotalNodeTravelledCount, save.CurrentFrogId) = (2480, 12, save.UnlockedFrogIds[10]);
    }

    private static void EveryScreen(ShotCamera camera, string name, Action<PlayerPresistentData>? save)
    {
        using var game = Playthrough.OnBareMap(save, host: camera.NewHost());
        Visit(Hud.FoodButton, "dishes");
        // A save without any dish has no detail page to open, so that picture is skipped.
        if (game.Player.UnlockedFoodIds is [var dish, ..])
        {
            Visit(Hud.PopupCollectionFood.Buttons[dish].Button, "dish");
            game.ClickInBook(Hud.PopupFood.CloseButton!);
        }

        Visit(Hud.FrogsButton, "frogs");
        // Opens the frog in use, an id that both kinds of save provide.
        Visit(Hud.PopupCollectionFrog.Buttons[game.Player.CurrentFrogId].Button, "frog");
        game.ClickInBook(Hud.PopupFrog.CloseButton!);
        Visit(Hud.StoreButton, "store");
        // Scrolls the open store to this item, so the second picture shows a different part of the
        // same page.
        Hud.PopupStore.ScrollRect.Reveal(Hud.PopupStore.CurrentIAPItems[IAPId.lh_money_30]);
        camera.Take(game, $"{name}-store-end");
        Visit(Hud.DiaryButton, "diary");
        Visit(Hud.PopupAchievement.GalleryButton, "gallery");
        Visit(Hud.PopupGallery.DiaryButtons[0], "viewer");
        game.ClickInBook(game.Viewer.CloseButton);
        game.Press(Key.Escape);
        Visit(Hud.FrogSelectionButton, "frog-carousel");
        // No picture here: the next one shows the carousel two steps on.
        Visit(Hud.PopupSelectionFrog.NextButton, null);
        Visit(Hud.PopupSelectionFrog.NextButton, "frog-carousel-next");
        game.Press(Key.Escape);
        Visit(Hud.BoatSelectionButton, null);
        Visit(Hud.PopupSelectionBoat.NextButton, "boat-carousel");

        // Waits a second after the click, so the picture shows the page and not the way to it. A
        // null screen only clicks, for steps that merely lead on.
        void Visit(Control control, string? screen)
        {
            game.ClickInBook(control);
            game.Seconds(1);
            if (screen is not null)
            {
                camera.Take(game, $"{name}-{screen}");
            }
        }
    }

    private static void Offers(ShotCamera camera)
    {
        // The trial time is written to the save before the map opens, and the wheel is then turned
        // to that same boat.
        using var game = Playthrough.OnBareMap(save => save.TryBoatTime[BoatId.Shark] = ExtensionMethods.TimeNow(), host: camera.NewHost());
        game.ClickInBook(Hud.BoatSelectionButton);
        game.WheelTo(Hud.PopupSelectionBoat, BoatId.Shark);
        camera.Take(game, "book-offers-trial");
        game.Press(Key.Escape);

        // As where frogs cost shells.
        game.Player.UnlockedFrogIds.Add(GameConstants.ItemArray.AllFrogIds[5]);
        game.ClickInBook(Hud.FrogSelectionButton);
        // The last entry is the frog just added above.
        game.WheelTo(Hud.PopupSelectionFrog, game.Player.UnlockedFrogIds[^1]);
        camera.Take(game, "book-offers-unlock");
        game.Press(Key.Escape);

        game.ClickInBook(Hud.StoreButton);
        // Shows the message directly, so no failed purchase has to be staged; Settle then lets the
        // screen come to rest before the picture.
        game.Messages.ShowMessage(NotificationId.NotEnoughPowerup);
        game.Settle();
        camera.Take(game, "book-offers-shortage");
    }

    private static void BuyABoat(ShotCamera camera)
    {
        // Gives the purchase below gems to spend.
        using var game = Playthrough.OnBareMap(save => save.GemCount = 5000, host: camera.NewHost());
        game.ClickInBook(Hud.StoreButton);
        game.Click(Hud.PopupStore.CurrentIAPItems[IAPId.fish_11].GemPriceButton);
        // Starts right after the click to catch the purchase itself, over 35 frames.
        camera.Strip(game, frames: 6, everyNth: 7);
    }

    private static void Turn(ShotCamera camera)
    {
        using var game = Playthrough.OnBareMap(UnlockEverything, host: camera.NewHost());
        game.ClickWhenFree(Hud.FrogsButton);
        camera.Strip(game, "book-opening", frames: 6, everyNth: 9);
        // Lets the opening finish, so the next strip shows only the turn to the store.
        game.Seconds(1);
        game.Click(Hud.StoreButton);
        // Skips the first frames after the click, so the strip begins with the turn under way.
        game.Frames(6);
        camera.Strip(game, frames: 6, everyNth: 8);
    }
}
