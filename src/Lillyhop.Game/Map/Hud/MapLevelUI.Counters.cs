namespace Lillyhop.Game.Map;

// A counter given 0 shows the saved amount; any other number is added to what it shows, so that rewards can count up piece by piece.
public sealed partial class MapLevelUI
{
    private const int HeartSeconds = GameConstants.EnergyRecoverTimeSeconds;
    private const int HeartsAreFull = -1;

    private int _heartsShown;
    private int? _secondsShown;

    public Vector3 GemCountImagePosition => GemCountImage.Position;

    public Vector3 stepCountImagePosition() => stepCountText.Position;

    public void SetHeartText(int amount) => HeartText.SetNumber(_heartsShown = amount == 0 ? Player.HeartCount : _heartsShown + amount);

    public void SetTicketText(int amount) => Count(_tickets, amount, Player.AirTicketCount);

    public void SetGemText(int amount) => Count(_gems, amount, Player.GemCount);

    public void SetFakeGemText(int amount) => Count(_floatingGems, amount, Player.GemCount);

    public void ShowSavedCounts()
    {
        SetHeartText(0);
        SetTicketText(0);
        SetGemText(0);
        SetFakeGemText(0);
    }

    public void SetStepCountDown(int steps)
    {
        if (steps > 0)
        {
            stepCountText.SetNumber(steps);
            stepCountImage.KillTweens();
            stepCountImage.Scaled(stepCountImage.Active ? 1.25f : 0).ScaleTo(1, 0.4f, Ease.OutBack);
        }

        stepCountImage.Active = steps > 0;
    }

    public void ShowStepCountText(bool show) => stepCountText.Active = show;

    public void ShowStepCountImage(bool show) => stepCountImage.Active = show;

    /// <summary>Lets "+amount" and a picture rise from a point of the screen.</summary>
    public Sequence NodeRewardParticle(Sprite? sprite, int amount, Vector3 position) => RewardParticle.Rise(sprite, amount, position, 1.5f);

    /// <summary>A quicker <see cref="NodeRewardParticle"/>, with the shells that the frog's ability adds.</summary>
    public Sequence NodeRewardShellParticleParticle(Sprite? sprite, int amount, Vector3 position)
    {
        var rise = RewardParticle.Rise(sprite, amount, position, 0.75f);
        if (Player.CurrentAbility() == AbilityId.ExtraGemWhenVisitedPoint)
        {
            var frog = Player.CurrentFrogId;
            RewardParticle.ShowBonus(frog, EquationManager.FrogAbilityMoreShellWhenVisitedPointAmount(frog));
        }

        return rise;
    }

    /// <summary>Sends gems one by one from a node to the floating counter. Call it before they are added to the saved count.</summary>
    public Tween GemRewardTween(Node from, int amount)
    {
        var (flight, gem) = (Tween.Sequence(), SpriteAtlasManager.Instance.GetMainMenuSprite("Gem"));
        for (var index = 0; index < amount; index++)
        {
            flight.AppendCallback(Launch).AppendInterval(0.1f);
        }

        return flight.AppendInterval(amount * 0.1f + 1).OwnedBy(this).Holding(FloatingGems).OnComplete(() => SetGemText(0));

        void Launch() =>
            VisualEffectManager.Instance.SpawnCanvasImageIcon(gem, new Vector2(200), from.Position, FakeGemImage.Position, 1, Land);

        void Land()
        {
            AudioManager.Instance.PlayAudioId(AudioId.main_menu_add_money);

            // A purchase in the meantime has shown the saved count, which includes the gems in the air.
            SetFakeGemText(_floatingGems.Value < Player.GemCount ? 1 : 0);
        }
    }

    private static void Count(CounterPill counter, int amount, int saved) => counter.Value = amount == 0 ? saved : counter.Value + amount;

    /// <summary>Credits the hearts that have come back, also those of the time in which the game was closed.</summary>
    private void RegainHearts()
    {
        var waited = Player.TimeBetweenLastTimeGainHeart;
        if (waited < 0)
        {
            // The clock has been set back; the next heart must not wait for it to catch up.
            Player.ResetTimeGainedHeart();
        }
        else if (waited >= HeartSeconds && Player.HeartCount < GameConstants.MaxEnergyCount)
        {
            AudioManager.Instance.PlayAudioId(AudioId.main_menu_new_life);
            Player.HeartCount = Math.Min(Player.HeartCount + waited / HeartSeconds, GameConstants.MaxEnergyCount);
            Player.LastTimeGainHeart = ExtensionMethods.TimeNow() - waited % HeartSeconds;
            SetHeartText(0);
        }
    }

    private void ShowHeartCountDown()
    {
        var isFull = Player.HeartCount >= GameConstants.MaxEnergyCount;
        var seconds = isFull ? HeartsAreFull : Math.Max(0, HeartSeconds - Player.TimeBetweenLastTimeGainHeart);
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        if (isFull)
        {
            HeartCountDownText.SetKey("energy_full");
        }
        else
        {
            HeartCountDownText.Text = $"{seconds % 3600 / 60:00}:{seconds % 60:00}";
        }
    }

    private void FadeFloatingGems(bool shown)
    {
        if (shown && _floatingGems.Alpha == 0)
        {
            SetFakeGemText(0);
        }

        _floatingGems.KillTweens();
        _floatingGems.Active = true;

        // The floating counter lies exactly over the HUD's own, whose number would show through it.
        _floatingGems.FadeTo(shown ? 1 : 0, 1)
            .OnUpdate(() => GemText.Alpha = 1 - _floatingGems.Alpha)
            .OnComplete(() => _floatingGems.Active = shown);
    }
}
