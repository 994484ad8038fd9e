/*
 * LoadFromId opens the popup, stores the frog in CurrentFrogId and fills in its picture and texts.
 * UpdateLayout then chooses between the use and buy buttons from what the player owns, and runs
 * again after a purchase. The handlers attached in InitPopupRuntime act on the stored frog, so one
 * set of them serves whichever frog is shown.
 */
namespace Lillyhop.Game.Meta;

/// <summary>One frog close up, with what it is like and what it is good at.</summary>
public sealed class PopupFrogRuntime : MapPopup
{
    private readonly Image _ability;

    public PopupFrogRuntime()
    {
        _ability = Kit.Well(760, 150, Kit.Item("Powerup", 100).At(-305, 0), FrogAbilityText.At(55, 0));
        // With the pivot at the bottom, the squash and stretch in LoadFromId leaves the frog's
        // feet in place.
        FrogImage.Pivot = Anchors.Bottom;
        var picture = BookManager.Art("FrogStage").With(FrogImage.At(0, -196));
        FrogName = AddPanel(null, Column(22, picture, FrogDescription, _ability, ChooseThis, BuyButton, shareButton)).Title;
    }

    public FrogId CurrentFrogId { get; private set; }

    public Image FrogImage { get; } = Kit.Slot(420);

    public Label FrogName { get; }

    public Label FrogDescription { get; } = Label.Body(height: 160, size: 42);

    public Label FrogAbilityText { get; } = Label.Body(null, 600, 130, 38);

    public Button ChooseThis { get; } = Button.Primary("use", width: 560);

    public UnlockButton BuyButton { get; } = new();

    public Button shareButton { get; } = Button.Share();

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        shareButton.Clicked.Add(ShareFrog);
        BuyButton.Button.Clicked.Add(BuyFrog);
        ChooseThis.Clicked.Add(ChooseThisFrog);
        // The argument is ignored: whatever was bought, the shown frog's ownership is looked up
        // again.
        EventManager.OnPurchaseCompletedEventHandler.Add(this, _ => UpdateLayout());
    }

    public void LoadFromId(FrogId frog)
    {
        OpenPopupRuntime();
        CurrentFrogId = frog;
        AudioManager.Instance.PlayAudioId(AudioId.frog_unique_id, frog);
        // Needs CurrentFrogId to be set already, or the buttons would describe the frog shown
        // before.
        UpdateLayout();
        FrogImage.Sprite = SpriteAtlasManager.Instance.FrogSprites[frog];
        FrogName.SetKey($"frog_name_{(int)frog}");
        FrogDescription.SetKey($"frog_desc_{(int)frog}");
        FrogAbilityText.Text = GameConstants.ItemValue.FrogAbilityDescription(frog);
        // An empty description hides the whole well, icon included, instead of leaving the icon
        // beside a blank.
        _ability.Active = FrogAbilityText.Text is not "";

        // Reopening may interrupt the previous animation midway. Its tweens are stopped and the
        // scale is put back to 1, so that the new punch does not start from a distorted size.
        FrogImage.KillTweens();
        FrogImage.Scaled(1).PunchScale(new Vector3(-0.1f, 0.14f, 0), 0.7f, vibrato: 7).Delayed(0.3f);
    }

    private void UpdateLayout()
    {
        ChooseThis.Active = Player.BoughtFrogIds.Contains(CurrentFrogId);
        // Exactly one of the two buttons shows, and a frog that is not bought gets the buy button
        // even if it has not been found.
        BuyButton.Active = !ChooseThis.Active;
        BuyButton.SetPrice(Player.FrogPrice(CurrentFrogId), "x");

        // Travel is tested first, so while the player is moving even the current frog shows the
        // travel message. Null means that nothing stands in the way, and the same value decides
        // both the caption and whether the button works.
        var refusal = CameraMovement.Instance.IsPlayerMoving() ? "travel_cannot_change_frog"
            : CurrentFrogId == Player.CurrentFrogId ? "character_inuse"
            : null;
        ChooseThis.Caption.SetKey(refusal ?? "use");
        ChooseThis.Interactable = refusal is null;
    }

    private void ChooseThisFrog()
    {
        Player.ChangeFrog(CurrentFrogId);
        ClosePopupRuntime();
    }

    private void BuyFrog()
    {
        AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
        Player.BuyFrog(CurrentFrogId);
        // Ownership is read again after the purchase, so the use button replaces the buy button
        // only if the frog is now in the bought list.
        UpdateLayout();
    }

    private void ShareFrog() => ScreenShotManager.Instance.ShareScreenShot(FrogImage.Sprite, RewardType.Frog, (int)CurrentFrogId);
}
