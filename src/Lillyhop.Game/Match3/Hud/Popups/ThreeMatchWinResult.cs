/*
 * Plays the celebration of a won level in a fixed order. OpenPopupRuntime hides the stars, frog
 * and button, and Celebrate starts when the opening tween completes. It counts up the score
 * without the frog's bonus, lands the earned stars, adds the bonus if there is one, and then
 * brings in the frog and last the button.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The won level: the score counts up, the stars land one by one and the frog takes a bow.</summary>
public sealed partial class ThreeMatchWinResult : DimmingPopup
{
    private const float ScoreUpdateTotalTime = 1.2f;

    private static readonly AudioId[] StarSounds =
    [
        AudioId.threematch_winning_star_land_on_panel_1,
        AudioId.threematch_winning_star_land_on_panel_2,
        AudioId.threematch_winning_star_land_on_panel_3,
    ];

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        BackToMapButton.Clicked.Add(() => GameplayManager.Instance.BackToMap());
    }

    public override Tween? OpenPopupRuntime()
    {
        if (IsFocus)
        {
            return null;
        }

        _frogPortrait.Sprite = SpriteAtlasManager.Instance.GetCurrentFrogPortraits();
        ScoreText.SetNumber(0);
        BackToMapButton.Scale = _frogPortrait.Scale = 0;
        Array.ForEach(_starFills, star => star.Active = false);
        return base.OpenPopupRuntime()?.OnComplete(() => Run(Celebrate()));
    }

    private IEnumerable<Wait> Celebrate()
    {
        var (level, player) = (GameplayManager.Instance.ThreeMatchLevel, PlayerDataManager.Saved);
        var bonus = player.CurrentAbility() == AbilityId.ExtraAddGameScore
            ? EquationManager.FrogAbilityExtraGameScoreMultiplier(player.CurrentFrogId)
            : 0;
        var (score, stars) = (level.CurrentScore, level.CurrentStar);
        // The level's score already includes the bonus, so it is divided out here. A score of 1200
        // with a bonus of 0.2 first counts to 1000, and later on to 1200 with (+20%) behind it.
        var plainScore = (int)MathF.Round(score / (1 + bonus));
        CountScore(0, plainScore, ScoreUpdateTotalTime, "");
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_victory);
        _confetti.Play();
        if (stars > 0)
        {
            yield return Wait.Seconds(0.5f);
        }

        // The star count must not exceed three, the length of both StarSounds and _starFills.
        for (var star = 0; star < stars; star++)
        {
            AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(StarSounds[star]);
            VisualEffectManager.Instance.SpawnWinStars(_starFills[star].Position, 1);
            yield return Wait.For(ThreeMatchTweening.PunchWinStar(_starFills[star]));
        }

        yield return Wait.Seconds(1);
        AudioManager.Instance.PlayAudioId(AudioId.frog_unique_id, player.CurrentFrogId);
        if (bonus > 0)
        {
            CountScore(plainScore, score, 1, $"(+{(int)MathF.Round(bonus * 100)}%)");
        }

        yield return Wait.For(ThreeMatchTweening.PunchFrogPortrait(_frogPortrait));
        BackToMapButton.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    private void CountScore(int from, int to, float seconds, string suffix)
    {
        // The label owns its counting tween, so this ends an earlier count; otherwise both could
        // write to the label at the same time.
        ScoreText.KillTweens();
        Tween.Value(from, to, seconds, value => ScoreText.Text = $"{(int)MathF.Round(value)}{suffix}").OwnedBy(ScoreText);
    }
}
