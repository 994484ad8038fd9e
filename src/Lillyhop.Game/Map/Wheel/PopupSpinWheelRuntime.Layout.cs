/*
 * Builds the wheel popup's controls and plays its animations. The constructor places the nodes
 * once, and later methods switch, move and scale them, so ShowLayoutBeforeRoll must undo at each
 * opening what the last roll left behind. LoadBoat calls ShowBoat to paint a boat's numbers and
 * pictures, Roll plays SpinWheelTween, and FishJumpStartGame plays MinusHeartEffect. The segment
 * number ties the parts together as the index into both _numberImages and BoatSteps.
 */
namespace Lillyhop.Game.Map;

public sealed partial class PopupSpinWheelRuntime
{
    private const float WheelY = -10;
    private const float ButtonY = -662;
    private const float HeadHiddenY = -1000;

    /// <summary>
    /// PrizeWheel hangs these same nodes on its disc, so they turn with it and RewardStepStart can
    /// read where the rolled one came to rest.
    /// </summary>
    private readonly Image[] _numberImages = [.. Enumerable.Range(0, PrizeWheel.SegmentCount).Select(_ => Kit.Slot(190))];
    private readonly Image _fishImage = new Image().Sized(560, 320).Hidden();
    private readonly Image _fishHead = new Image { Angle = -90 }.Sized(980, 560).Hidden();
    private readonly Image _bonusLight = Kit.Piece("Glow").Sized(460, 460);
    private readonly UiNode _minusHeart = Row(0, Kit.Item("Heart", 140), Label.Outlined(null, 140, 80).Saying("-1")).Hidden();

    private readonly ParticleEmitter _waterSplash = new("Sprites/Map/Wheel/Drop")
    {
        Burst = 36,
        Lifetime = (0.5f, 0.9f),
        Direction = (30, 150),
        Speed = (500, 1400),
        Gravity = 2600,
        Area = new Vector2(260, 30),
        Size = (26, 64),
        SizeOverLife = new Curve((0, 0.5f), (0.2f, 1), (0.7f, 1), (1, 0)),
    };

    public PopupSpinWheelRuntime()
    {
        Wheel = new PrizeWheel(_numberImages);
        CloseButton = Button.Close();
        RollButton = Button.Primary("start_game", Roll, 440, 160);
        StartMoveButton = Button.Primary("start_game", OnClickStartMove, 440, 150);
        watchAdButton2 = Button.Video(null, OnClickWatchAd, 380, 150);
        WatchAdButton = OverrideButton.Of(210, 210, OnClickWatchAd,
            _bonusLight,
            new Image("Sprites/Map/Wheel/Bonus"),
            Kit.Icon("Video", 62).At(0, -52),
            WatchAdRewardText);

        // RollButton spans -220 to 220 across and shares its row with watchAdButton2 (-425 to -45)
        // and StartMoveButton (-15 to 425). It must therefore be hidden before those two appear,
        // which Roll does.
        this.With(
            Kit.Piece("Panel").Sized(1020, 1400).At(0, -110),
            new Image("Sprites/Map/Wheel/Fairground").At(0, -6),
            Wheel.At(0, WheelY),
            new Ribbon("start_game", 700).At(0, 590),
            CloseButton.At(472, 566),
            RollButton.At(0, ButtonY),
            FishButton.Calling(OnClickChangeFish).At(358, ButtonY + 16),
            watchAdButton2.At(-235, ButtonY),
            StartMoveButton.At(205, ButtonY),
            WatchAdButton.At(0, WheelY),
            Box(0, 0, _fishImage, _waterSplash).At(0, WheelY - 430),
            Box(0, 0, _fishHead).At(Anchors.Bottom, 0, 90),
            _minusHeart);
    }

    public PrizeWheel Wheel { get; }

    public Button RollButton { get; }

    public Button StartMoveButton { get; }

    /// <summary>The bonus slot. It sits on the hub, where it hides none of the numbers.</summary>
    public OverrideButton WatchAdButton { get; }

    public Label WatchAdRewardText { get; } = Label.Outlined(null, 170, 88);

    /// <summary>The same offer as a button below the wheel.</summary>
    public Button watchAdButton2 { get; }

    public PortraitButton FishButton { get; } = new(170, "button_label_change");

    /// <summary>
    /// Fades in for 0.25 s, holds for 0.5 s and fades out for 0.25 s, while the move inserted at 0
    /// shifts the heart by 50 over the same second. At(0, 100) resets the start, or the relative
    /// move would add up from one play to the next.
    /// </summary>
    public Sequence MinusHeartEffect()
    {
        (_minusHeart.Alpha, _minusHeart.Active) = (0, true);
        return Tween.Sequence(_minusHeart.At(0, 100).FadeTo(1, 0.25f), Tween.Interval(0.5f), _minusHeart.FadeTo(0, 0.25f))
            .Insert(0, _minusHeart.MoveLocalYTo(50, 1).Relative())
            .AppendCallback(() => _minusHeart.Active = false);
    }

    private void ShowLayoutBeforeRoll()
    {
        CloseButton!.Active = RollButton.Active = true;
        WatchAdButton.Active = watchAdButton2.Active = StartMoveButton.Active = _bonusLight.Active = false;
        // Tweens left from an earlier roll could otherwise go on scaling these buttons.
        WatchAdButton.KillTweens();
        watchAdButton2.KillTweens();
        // RewardStepStart leaves the text shrunk to 0 on a wheel number, and OfferBonus shrinks
        // FishButton to 0.
        WatchAdRewardText.At(0, 20).Scale = FishButton.Scale = 1;
    }

    /// <summary>
    /// BoatSteps must already hold this boat's numbers, one for each segment; LoadBoat sets it just
    /// before the call.
    /// </summary>
    private void ShowBoat(BoatId boat)
    {
        for (var segment = 0; segment < _numberImages.Length; segment++)
        {
            _numberImages[segment].Sprite = SpriteAtlasManager.Instance.GetMainMenuSprite($"RouletteNo{BoatSteps[segment]}");
        }

        _fishImage.Sprite = _fishHead.Sprite = SpriteAtlasManager.BoatSprite(boat);
        FishButton.Portrait.Sprite = SpriteAtlasManager.Instance.GetBoatPortraits(boat);
    }

    /// <summary>The boat dives past and gives the wheel a slap, then peeks up to see where it stops.</summary>
    private Tween SpinWheelTween(int segment) => FishAppear()
        .Append(Wheel.SpinTo(segment, 1.6f))
        .Join(_fishHead.At(0, HeadHiddenY).MoveAnchoredTo(new Vector2(0, -216), 1).OnStart(() => _fishHead.Active = true))
        .OnComplete(() => _fishHead.MoveAnchoredTo(new Vector2(0, HeadHiddenY), 1).OnComplete(() => _fishHead.Active = false));

    /// <summary>
    /// A dive from the right, down to the origin and up to the left, in 1.5 s. Across, the speed is
    /// even, but the fall follows a fourth power: at 0.375 s the boat has covered 500 of 1000
    /// across and only about 31 of 500 down, so it plunges at the end.
    /// </summary>
    private Sequence FishAppear()
    {
        const float half = 0.75f;
        _fishImage.At(1000, 500).Active = true;
        return Tween.Together(_fishImage.MoveLocalXTo(0, half, Ease.Linear), _fishImage.MoveLocalYTo(0, half, Ease.InQuart))
            .AppendCallback(Splash)
            .Append(_fishImage.MoveLocalXTo(-1000, half, Ease.Linear))
            .Join(_fishImage.MoveLocalYTo(500, half, Ease.OutQuart))
            .AppendCallback(() => _fishImage.Active = false);

        void Splash()
        {
            AudioManager.Instance.PlayAudioId(AudioId.roll_wheel_fish);
            VibrationManager.Instance.VibrateMedium();
            _waterSplash.Play();
        }
    }
}
