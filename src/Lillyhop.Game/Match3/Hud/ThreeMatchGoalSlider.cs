/*
 * Shows the score as a filling bar with three stars to reach. InitSlider has to run for each level
 * first, since it reads the star scores, places the marks and clears the old state. UpdateScore
 * then tweens towards the new score, and each value passes through Show, which fills the bar and
 * lights a star the first time its score is reached.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The score bar, with a star at each of the level's three marks.</summary>
public sealed class ThreeMatchGoalSlider : UiNode
{
    private const float Width = 600;
    private const float StarSize = 92;

    private readonly ProgressBar _bar = new(Width, 50);
    private readonly Image[] _marks = new Image[3];
    private readonly Image[] _stars = new Image[3];
    private readonly bool[] _reached = new bool[3];
    private int[] _starScores = [0, 0, 0];
    private float _shownScore;

    public ThreeMatchGoalSlider()
    {
        // The pale rim keeps the dark track apart from the night skies.
        Add(Kit.Piece("RoundedFill").Tinted(Theme.Cream).Stretched(-5));
        Size = Add(_bar).Size;
        for (var star = 0; star < _stars.Length; star++)
        {
            _stars[star] = Kit.Piece("StarFull").Stretched().Hidden();
            _marks[star] = Add(Kit.Piece("StarEmpty").Sized(StarSize, StarSize).With(_stars[star]));
        }
    }

    public IReadOnlyList<Image> StarFillImages => _stars;

    public void InitSlider()
    {
        var level = GameplayManager.Instance.ThreeMatchLevel;
        _starScores = [level.OneStarRequireScore, level.TwoStarRequireScore, level.ThreeStarRequireScore];
        // The last mark is at 1 because the bar is full at the three star score. A percentage of
        // 0.5 puts a mark at 300 of the 600 width.
        float[] places = [level.LevelData.OneStarPercentage, level.LevelData.TwoStarPercentage, 1];
        for (var star = 0; star < _stars.Length; star++)
        {
            _marks[star].At(Anchors.Left, places[star] * Width, 4);
            _stars[star].Active = _reached[star] = false;
        }

        _bar.Value = _shownScore = 0;
    }

    public void UpdateScore(int score)
    {
        // A new score may arrive while the bar is still moving. The new tween starts from the
        // value last shown, so the bar does not jump.
        this.KillTweens();
        Tween.Value(_shownScore, score, GameConstants.ThreeMatchGameplay.SliderSlideTime, Show)
            .OwnedBy(this)
            .WithId(EquationManager.UIHelper.Killable);
        Show(_shownScore);
    }

    private void Show(float score)
    {
        _shownScore = score;
        // The star scores are 0 until InitSlider runs, and the lower limit of 1 avoids dividing by
        // that. With a three star score of 2000, a score of 500 fills a quarter.
        _bar.Value = score / Math.Max(1, _starScores[^1]);
        for (var star = _stars.Length - 1; star >= 0; star--)
        {
            if (score >= _starScores[star] && !_reached[star])
            {
                _reached[star] = true;
                ThreeMatchTweening.PunchStar(_stars[star]);
                AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.threematch_score_bar_reach_star);
                VisualEffectManager.Instance.SpawnWinStars(_stars[star].Position, 1);
            }
        }
    }
}
