namespace Lillyhop.Game.Meta;

/// <summary>The bar on the map that hands out the main story's photos, one after the other, as levels are won.</summary>
public sealed class UnlockDiaryImageBar : UiNode
{
    private static readonly Color Undeveloped = Color.Hex(0x4a4070);

    private readonly Image _preview = new();
    private readonly Image _lock = Kit.Piece("Lock").Sized(56, 56);

    public UnlockDiaryImageBar()
    {
        // The frame's border is as thick at any size, so it is built large and shrunk.
        var photo = Box(140, 140, Kit.Photo(_preview, 230).Scaled(0.47f).At(-8, 0), _lock.At(-8, 0));
        photo.Angle = 12;
        _preview.Add(Kit.Piece("PhotoEdge").Stretched(-8));
        claimButton = Add(new ClaimBar(photo, "photo_reward_label", targetText, "unlock_item"));
        Size = claimButton.Size;
    }

    public ClaimBar claimButton { get; }

    public Label targetText { get; } = Label.OutlinedBody(null, ClaimBar.ProgressWidth, 66, 34);

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    private static IReadOnlyList<DiaryImageId> Photos => GameConstants.ItemArray.AllMainStoryImageIds;

    public static int UnlockLevelId(int index) => index == 0 ? 5 : 10 * index;

    /// <summary>The place in the story of the first photo that the player lacks; the number of photos when none is missing.</summary>
    public static int TargetUnlockIndex() => Photos.TakeWhile(Player.UnlockedDiaryImages.Contains).Count();

    public static DiaryImageId NextUnlockDiaryImageId() => AnyLockedMainStoryImage() ? Photos[TargetUnlockIndex()] : DiaryImageId.None;

    public static bool AnyLockedMainStoryImage() => TargetUnlockIndex() < Photos.Count;

    public static int CurrentLevelId() => Player.CompleteGameCount + 1;

    public static bool AbleToClaimDiaryImage() => AnyLockedMainStoryImage() && CurrentLevelId() > UnlockLevelId(TargetUnlockIndex());

    public static bool IsTimeToTeachClaimDiaryImage() => AbleToClaimDiaryImage() && TargetUnlockIndex() == 0;

    public void InitUnlockDiaryImageBar()
    {
        claimButton.Clicked.Add(OnClickClaim);

        // Stops on the globe give story photos too, and the bar must not go on offering one of those.
        EventManager.OnDiaryImageUnlockEventHandler.Add(this, _ => LoadFromData());
        LoadFromData();
    }

    public void LoadFromData()
    {
        Active = AnyLockedMainStoryImage();
        if (Active)
        {
            SwitchClaimable();
        }
    }

    public Tween SwitchLayout(bool isShow) => this.MoveAnchoredTo(AnchoredPosition with { X = isShow ? 0 : Size.X }, 1);

    private static void OnClickClaim()
    {
        var photo = NextUnlockDiaryImageId();
        RewardManager.Instance.ShowReward(photo, null);
        Player.UnlockDiaryImage(photo);
        AnalyticsManager.Instance.TrackEvent(EventId.unlock_main_story);
    }

    private void SwitchClaimable()
    {
        var isClaimable = AbleToClaimDiaryImage();
        _preview.Sprite = SpriteAtlasManager.PhotoSprite(NextUnlockDiaryImageId());
        (_preview.Color, _lock.Active) = (isClaimable ? Color.White : Undeveloped, !isClaimable);
        targetText.SetKey("unlock_at_level", $"{UnlockLevelId(TargetUnlockIndex())}");
        claimButton.ShowClaimable(isClaimable);
        claimButton.CompleteBackground.KillTweens();
        claimButton.CompleteBackground.Scale = 1;
        if (isClaimable)
        {
            EquationManager.UIHelper.PunchScale(claimButton.CompleteBackground, 0.2f);
        }
    }
}
