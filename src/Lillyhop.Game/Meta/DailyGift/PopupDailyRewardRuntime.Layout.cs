/*
 * Builds the tree of the daily wheel popup, whose behaviour is in the other half of the class. The
 * two roll buttons and the countdown column are put at nearly the same place under the wheel, so
 * they would overlap if Offer did not leave just one of them active.
 */
namespace Lillyhop.Game.Meta;

public sealed partial class PopupDailyRewardRuntime
{
    private const float ButtonY = -602;

    private readonly UiNode _nextReward;
    private readonly GiftCountdown _countdown;

    public PopupDailyRewardRuntime()
    {
        CloseButton = Button.Close();
        _countdown = new GiftCountdown(nextRewardInTimeText);
        _nextReward = Column(0,
            Label.Heading("daily_award_nextgiftin", 700, 40),
            Kit.Piece("Pill").Sized(380, 88).With(Kit.Icon("Clock", 56).At(-138, 0), nextRewardInTimeText.At(28, 0)));
        this.With(
            Kit.Piece("Panel").Sized(1020, 1400).At(0, -50).Blocking(),
            new Image("Sprites/Meta/DailyGift/Lanterns").At(0, 54),
            Wheel.At(0, 50),
            new Image("Sprites/Meta/DailyGift/Parcels").At(0, -402),
            new Ribbon("daily_award_title").At(0, 650),
            CloseButton.At(472, 626),
            rollButton.At(0, ButtonY),
            rollAgainButton.At(0, ButtonY),
            _nextReward.At(0, ButtonY + 4));
    }

    /// <summary>
    /// Segments follow the order of Prizes, so the index that Spin draws names both the place to
    /// stop and the prize to save.
    /// </summary>
    public PrizeWheel Wheel { get; } = new([.. Prizes.Select(PictureOf)]);

    public Button rollButton { get; } = Button.Primary("daily_award_get", height: 160);

    public Button rollAgainButton { get; } = Button.Video("daily_award_onemore", width: 600, height: 160);

    public Label nextRewardInTimeText { get; } = Label.Outlined(null, 270, 56);

    /// <summary>
    /// A power-up has zero gems, so the maximum gives "x1", matching the single one SaveReward
    /// adds; 20 gems give "x20".
    /// </summary>
    private static UiNode PictureOf(Prize prize) => Box(190, 190,
        Kit.Piece("Glow").Sized(230, 230).At(0, 24),
        new Image(prize.Gems > 0 ? "Sprites/MainMenu/Gem" : $"Sprites/PowerupIcon/{prize.Powerup}").Sized(150, 150).At(0, 24),
        Label.Outlined(null, 150, 60).Saying($"x{Math.Max(1, prize.Gems)}").At(0, -68));
}
