/*
 * Plays the book, its pages and the popups over it as a user would, on a bare map whose save each
 * test prepares first. A test builds a Playthrough, sends it clicks, key presses and passing time,
 * then compares the saved player data with what the Hud shows. The Hud is looked up again at each
 * use, so it belongs to a running playthrough and has to be read after one is created. The helpers
 * at the end reduce the node tree to what can be seen, for the test that counts titles and close
 * buttons.
 */
namespace Lillyhop.Tests.Game.Meta;

public sealed class BookTests
{
    private static MapLevelUI Hud => MapLevelUI.Instance;

    [Fact]
    public void A_new_frog_is_badged_pays_once_and_can_be_used()
    {
        var frog = GameConstants.ItemArray.AllFrogIds[20];
        using var game = Playthrough.OnBareMap(save => save.UnlockFrog(frog));
        var entry = Hud.PopupCollectionFrog.Buttons[frog];
        Assert.True(Hud.PopupCollectionFrog.noticificationImage.ActiveInTree);

        game.ClickInBook(Hud.FrogsButton);
        // The frog is taken from index 20 of the id array, yet its button must stand at sibling
        // index 2.
        Assert.Equal((2, true), (entry.SiblingIndex, entry.NotificationImage.Active));
        game.ClickInBook(entry.Button);
        game.Press(Key.Escape);
        // The second look must pay nothing: the total expected below is 5, the pay of a single
        // look.
        game.ClickInBook(entry.Button);
        game.ClickInBook(Hud.PopupFrog.ChooseThis);
        game.Seconds(2);

        Assert.Equal((5, "5", false), (game.Player.GemCount, Hud.GemText.Text, Hud.PopupCollectionFrog.noticificationImage.Active));
        // The chosen frog must also stand on the globe, which is checked by finding its button's
        // sprite under the player point.
        Assert.Contains(game.Globe.PlayerPoint.Descendants<SpriteNode>(), node => node.Sprite == entry.ButtonImage.Sprite);
        game.ClickInBook(Hud.StartGameButton);
        game.ClickWhenFree(Hud.PopupStartGame.StartGameButton);
        game.AwaitLevel();
        Assert.Equal(frog, FrogRuntime.Instance.FrogId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_look_at_a_new_frog_or_dish_pays_once_and_stays_seen_after_a_relaunch(bool isDish)
    {
        // Both ids are looked up in each case, but only the one under test is unlocked, so the
        // other collection gains nothing new.
        var (frog, dish) = (GameConstants.ItemArray.AllFrogIds[20], GameConstants.ItemArray.AllFoodIds[20]);
        using var game = Playthrough.OnBareMap(save =>
        {
            save.GemCount = 20;
            if (isDish)
            {
                save.UnlockFood(dish);
            }
            else
            {
                save.UnlockFrog(frog);
            }
        });
        game.ClickInBook(isDish ? Hud.FoodButton : Hud.FrogsButton);
        var entry = isDish ? Hud.PopupCollectionFood.Buttons[dish] : Hud.PopupCollectionFrog.Buttons[frog];
        Assert.True(entry.NotificationImage.Active);

        game.ClickInBook(entry.Button);
        game.Seconds(2);
        // What follows reads the player afresh after the relaunch, so it sees only what reached
        // the save. The entry found above belongs to the earlier run and is not used again.
        game.Relaunch();

        var isUnseen = isDish ? game.Player.FoodIdsNeedNotification.Contains(dish) : game.Player.FrogIdsNeedNotification.Contains(frog);
        // One look adds 5 to the 20 gems of the prepared save, giving 25.
        Assert.Equal((25, false), (game.Player.GemCount, isUnseen));
    }

    [Fact]
    public void One_click_buys_once_however_often_the_store_was_opened_and_a_bought_boat_moves_to_the_carousel()
    {
        using var game = Playthrough.OnBareMap(save => save.GemCount = 1000);
        // The store is opened repeatedly before buying, because a click handler added at each
        // opening would make one click buy several times. A single purchase takes the gems from
        // 1000 to 880 and gives 5 tickets; a second would take another 120.
        for (var click = 0; click < 5; click++)
        {
            game.ClickInBook(Hud.StoreButton);
        }

        Buy(IAPId.ticket_5);
        Assert.Equal((5, 880), (game.Player.AirTicketCount, game.Player.GemCount));
        // Tickets can be bought again, so their row stays, whereas the row of a bought boat has to
        // go, as checked for the next product.
        Assert.True(Hud.PopupStore.CurrentIAPItems[IAPId.ticket_5].Active);

        Buy(IAPId.fish_3);
        Assert.False(Hud.PopupStore.CurrentIAPItems[IAPId.fish_3].Active);
        game.Press(Key.Escape);
        game.ClickInBook(Hud.BoatSelectionButton);
        game.WheelTo(Hud.PopupSelectionBoat, BoatId.Shark);
        game.ClickInBook(Hud.PopupSelectionBoat.UseButton);
        Assert.Equal(BoatId.Shark, game.Player.CurrentBoatId);

        void Buy(IAPId product)
        {
            // The row is scrolled into view first, since a click needs its button on screen.
            Hud.PopupStore.ScrollRect.Reveal(Hud.PopupStore.CurrentIAPItems[product]);
            game.ClickInBook(Hud.PopupStore.CurrentIAPItems[product].GemPriceButton);
        }
    }

    [Fact]
    public void A_double_click_on_a_boat_does_not_buy_the_next_one_too()
    {
        // With this many gems, a lack of them is unlikely to be what stops a second purchase.
        using var game = Playthrough.OnBareMap(save => save.GemCount = 100_000);
        var row = Hud.PopupStore.CurrentIAPItems[IAPId.fish_10];
        game.ClickInBook(Hud.StoreButton);
        // The point is fixed before the first click. Once the bought row disappears another may
        // move under the same spot, and the second click must land there rather than follow the
        // old button.
        var point = row.GemPriceButton.ScreenRect.Center;

        game.Click(point);
        game.Seconds(0.4f);
        game.Click(point);
        game.Settle();

        // The whole list is compared, so an extra boat bought by the second click would fail the
        // test.
        Assert.Equal([BoatId.DefaultBoat, BoatId.SunglassessFish], game.Player.UnlockedBoatIds);
        Assert.False(row.Active);
    }

    [Fact]
    public void Achievement_tiers_are_claimed_one_by_one()
    {
        using var game = Playthrough.OnBareMap(save => save.TotalNodeTravelledCount = 12);
        var line = Hud.PopupAchievement.AchievementItems[AchievementType.NodeTravelledCount];
        game.ClickInBook(Hud.DiaryButton);
        Assert.Equal("12/5", line.DescriptionText.Text);

        for (var click = 0; click < 3; click++)
        {
            game.ClickInBook(line.RewardButton);
        }

        game.Seconds(2.1f);
        // The line has moved from the tier of 5 to that of 25. A count of 12 falls short of it, so
        // the button must be dead and the badge off.
        Assert.Equal((10, "10", "12/25"), (game.Player.GemCount, Hud.FakeGemText.Text, line.DescriptionText.Text));
        Assert.False(line.RewardButton.Interactable || Hud.PopupAchievement.noticificationImage.Active);

        // Unlocking a boat completes something new to claim, and the badge must return at once,
        // without the page being reopened.
        game.Player.UnlockBoat(BoatId.Shark);
        Assert.True(Hud.PopupAchievement.noticificationImage.Active);
    }

    [Fact]
    public void The_gallery_leafs_through_the_photos_and_closes_with_the_book()
    {
        var photos = GameConstants.ItemArray.AllDiaryImageIds.Take(12);
        using var game = Playthrough.OnBareMap(save => save.UnlockedDiaryImages.AddRange(photos));
        var gallery = Hud.PopupGallery;
        game.ClickInBook(Hud.DiaryButton);
        game.ClickInBook(Hud.PopupAchievement.GalleryButton);
        game.ClickInBook(gallery.NextPageButton);
        game.ClickInBook(gallery.NextPageButton);
        // Only active buttons are counted, because a page with fewer photos leaves its spare
        // buttons inactive.
        Assert.Equal(("3/3", 1), (gallery.PageIndexText.Text, gallery.DiaryButtons.Count(photo => photo.Active)));
        Assert.False(gallery.NextPageButton.Interactable);

        game.ClickInBook(gallery.DiaryButtons[0]);
        Assert.Equal(nameof(DiaryImageId.Korea), game.Viewer.DiaryImage.Sprite?.Name);
        // The back key may close only the photo on top; the book beneath has to stay open.
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((false, true), (game.Viewer.IsShowing, game.Book.IsOpen));

        game.ClickInBook(Hud.StartGameButton);
        Assert.Equal((false, true), (gallery.IsFocus, game.Book.IsClose));
    }

    [Theory]
    [InlineData("dish")]
    [InlineData("frog")]
    [InlineData("photo")]
    [InlineData("shortage")]
    [InlineData("gem counter")]
    public void What_opens_over_the_book_shows_the_only_title_and_close_button_and_its_closing_gives_the_book_back_its_own(string over)
    {
        // The one save serves all five cases: a new frog and dish to look at, and no gems, so that
        // pressing a price leads to the shortage popup.
        var (frog, dish) = (GameConstants.ItemArray.AllFrogIds[20], GameConstants.ItemArray.AllFoodIds[20]);
        using var game = Playthrough.OnBareMap(save =>
        {
            save.UnlockFrog(frog);
            save.UnlockFood(dish);
            save.GemCount = 0;
        });
        // Each case below gives the page that lies beneath, the clicks that lead there, the node
        // on top, a test of whether it is open, and its close button. The test is a delegate
        // because it is asked again after closing. Two cases share the sales popup, reached by a
        // price or by the gem counter.
        var sales = game.Messages.TemporarySalesPopup;
        (BookPage Page, Control[] Path, Node Top, Func<bool> IsOpen, Control Close) popup = over switch
        {
            "dish" => (Hud.PopupCollectionFood, [Hud.FoodButton, Hud.PopupCollectionFood.Buttons[dish].Button], Hud.PopupFood,
                () => Hud.PopupFood.IsFocus, Hud.PopupFood.CloseButton!),
            "frog" => (Hud.PopupCollectionFrog, [Hud.FrogsButton, Hud.PopupCollectionFrog.Buttons[frog].Button], Hud.PopupFrog,
                () => Hud.PopupFrog.IsFocus, Hud.PopupFrog.CloseButton!),
            "photo" => (Hud.PopupGallery, [Hud.DiaryButton, Hud.PopupAchievement.GalleryButton, Hud.PopupGallery.DiaryButtons[0]],
                game.Viewer, () => game.Viewer.IsShowing, game.Viewer.CloseButton),
            "shortage" => (Hud.PopupStore, [Hud.StoreButton, Hud.PopupStore.CurrentIAPItems.Values.First(row => row.Active).GemPriceButton],
                sales, () => sales.IsFocus, sales.CloseButton!),
            _ => (Hud.PopupCollectionFrog, [Hud.FrogsButton, Hud.GemCountButton], sales, () => sales.IsFocus, sales.CloseButton!),
        };
        var (page, path, top, isOpen, close) = popup;

        // The last step opens what lies over the page, once to be closed by the back key and once by its button.
        foreach (var step in path[..^1])
        {
            game.ClickInBook(step);
        }

        // The second round repeats only the last click, so it relies on the first having left the
        // book open at the same page.
        foreach (var byKey in new[] { true, false })
        {
            game.ClickInBook(path[^1]);
            game.Settle();
            Assert.Equal([close], SeenCloseButtons(game));
            // This also passes when no ribbon is seen at all; it only demands that a visible one
            // lies under the top node.
            Assert.All(Seen<Ribbon>(game), ribbon => Assert.Contains(top, Lineage(ribbon)));

            if (byKey)
            {
                game.Press(Key.Escape);
            }
            else
            {
                game.Click(close);
            }

            game.Settle();
            Assert.Equal((false, true, page), (isOpen(), game.Book.IsOpen, game.Book.CurrentPage));
            // After closing, the page's own close button must be the single visible one again, and
            // below, its title must be back.
            Assert.Equal([page.CloseButton!], SeenCloseButtons(game));
            Assert.Contains(Seen<Ribbon>(game), ribbon => ribbon.Title == page.TitleText);
        }

        game.ClickInBook(page.CloseButton!);
        Assert.False(page.IsFocus);
    }

    [Fact]
    public void Hasty_leafing_leaves_nothing_held()
    {
        using var game = Playthrough.OnBareMap(save => save.UnlockFood(GameConstants.ItemArray.AllFoodIds[0]));
        Control[] controls =
        [
            Hud.FoodButton, Hud.StoreButton, Hud.DiaryButton, Hud.PopupAchievement.GalleryButton, Hud.PopupGallery.CloseButton!,
            Hud.PopupCollectionFood.Buttons[game.Player.UnlockedFoodIds[0]].Button, .. game.Book.Tabs,
        ];
        // The fixed seed gives the same run of moves each time, so a failure can be repeated.
        var chance = new Chance(7);
        for (var move = 0; move < 400; move++)
        {
            // The back key is tried in about 15 of 100 moves and pressed only if a popup has
            // focus. Otherwise a control is picked, and one that cannot be reached is skipped.
            if (chance.Value() < 0.15f && Hud.IsAnyPopupFocus())
            {
                game.Press(Key.Escape);
            }
            else if (chance.Pick(controls) is var control && game.CanReach(control))
            {
                game.Click(control);
            }

            // The short, uneven waits let the next move fall in the middle of an animation, which
            // is where locks and dimming could be left unbalanced.
            game.Frames(chance.Range(1, 20));
        }

        game.Settle();
        Hud.CloseAllPopupAndBook();
        game.Seconds(3);
        // Flying gems, dimming and button locks must all be back at zero; a leftover lock would
        // keep buttons blocked.
        Assert.Equal((0, 0, 0), (Hud.FloatingGems.Count, Hud.Dimming.Count, OverrideButton.ButtonLockCount));
        Assert.Empty(game.Showing<BookPage>());
        Assert.True(game.Globe.AllTravelNodes.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_carousel_neither_gives_nor_forfeits_a_roll(bool isRollOwed)
    {
        // The saved victory stands for an owed roll. If it is set, closing the boat carousel
        // brings up the wheel; if not, the wheel stays shut.
        using var game = Playthrough.OnBareMap(save => save.LastExitGameplayData.Victory = isRollOwed);
        game.ClickInBook(Hud.BoatSelectionButton);
        game.ClickInBook(Hud.PopupSelectionBoat.CloseButton!);
        Assert.Equal(isRollOwed, Hud.PopupSpinWheel.IsFocus);

        Hud.PopupSelectionFrog.OpenPopupRuntimeWithThirdUnlockFrog();
        Assert.Equal(FrogId.DefaultFrog, Hud.PopupSelectionFrog.Focus);
        game.ClickInBook(Hud.PopupSelectionFrog.CloseButton!);
        // Closing the frog carousel leads to the start popup only when no roll is owed, so the
        // owed roll is not passed over.
        Assert.Equal(!isRollOwed, Hud.PopupStartGame.IsFocus);
    }

    [Fact]
    public void A_boat_trial_lasts_one_roll_and_is_offered_again_after_twelve_hours()
    {
        using var game = Playthrough.OnBareMap(Playthrough.OwedARoll);
        var carousel = Hud.PopupSelectionBoat;
        game.ClickInBook(Hud.BoatSelectionButton);
        game.WheelTo(carousel, BoatId.Shark);
        game.ClickWhenFree(carousel.tryBoatButton);
        game.WatchIntermission();
        Assert.Equal((BoatId.Shark, true), (game.Player.CurrentBoatId, Hud.PopupSpinWheel.IsFocus));

        // Waits until the route covers more than two nodes, so that the boat is checked while the
        // trip is under way.
        game.PlayUntil(() => game.MapCamera.CurrentTravelNodesPassThrough.Count > 2);
        Assert.True(Rides(BoatId.Shark));
        game.FinishTrip();
        game.Settle();
        // The trial ends with the trip: the globe shows the default boat again, and the reopened
        // carousel must agree.
        Assert.True(Rides(BoatId.DefaultBoat));
        carousel.OpenPopupRuntime();
        Assert.Equal((BoatId.DefaultBoat, "fish_name_0"), (game.Player.CurrentBoatId, carousel.ItemName.Key));

        game.Settle();
        game.WheelTo(carousel, BoatId.Shark);
        // Twelve hours are 43,200 seconds. If 100 have passed since the trial, the clock jumps by
        // 43,097, which makes the trial 43,197 seconds old and leaves 3. The pattern below also
        // accepts 2, as a second may tick over meanwhile.
        game.Host.Now += TimeSpan.FromSeconds(43_197 - (ExtensionMethods.TimeNow() - game.Player.TryBoatTime[BoatId.Shark]));
        game.Frames();
        Assert.Matches("^0:0:[23]$", carousel.tryBoatTimerText.Text);
        Assert.False(carousel.tryBoatButton.Interactable);
        game.Seconds(3);
        Assert.True(carousel.tryBoatButton is { ActiveInTree: true, Interactable: true });

        // Looks at the sprite drawn on the globe instead of the saved boat id, as the two could
        // differ.
        bool Rides(BoatId boat) =>
            game.Globe.PlayerPoint.Descendants<SpriteNode>().Any(node => node.Sprite == SpriteAtlasManager.BoatSprite(boat));
    }

    /// <summary>What is drawn: active all the way up and nowhere faded out.</summary>
    private static List<T> Seen<T>(Playthrough game)
        where T : Node =>
        [.. game.Showing<T>().Where(node => Lineage(node).All(link => link.Alpha > 0))];

    /// <summary>Red round buttons close or go back.</summary>
    private static List<Control> SeenCloseButtons(Playthrough game) =>
        [.. Seen<Image>(game).Where(image => image.Sprite?.Path == "Sprites/Ui/RoundRed").Select(image => image.Ancestor<Control>()!)];

    /// <summary>
    /// Yields the node itself first and then each parent up to the root, whose parent is null.
    /// </summary>
    private static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? link = node; link is not null; link = link.Parent)
        {
            yield return link;
        }
    }
}
