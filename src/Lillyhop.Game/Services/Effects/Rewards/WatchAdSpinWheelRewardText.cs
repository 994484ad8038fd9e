/*
 * Shows a number that swells, flies to a target and sets off WinStars there, as one sequence that
 * InitEffect returns. Until that sequence runs, the effect stays invisible and unplaced; Appear
 * then does both. SetOff and Arrive hide and restore the step count's text around the flight.
 */
namespace Lillyhop.Game.Services;

/// <summary>The wheel's bonus number flares up, flies to the step counter and bursts into stars.</summary>
public sealed class WatchAdSpinWheelRewardText : ScreenEffect
{
    private readonly Image _glowEffect = new Image(Emitters.Art("Rays")).Sized(420, 420).Tinted(Emitters.Gold);
    private readonly Label _numberText = Label.Outlined(width: 300, size: 110).Colored(Emitters.Gold);

    public WatchAdSpinWheelRewardText()
        : base(Layers.Flights) =>
        this.With(_glowEffect, _numberText);

    public Sequence InitEffect(Vector3 from, Vector3 to, float duration, string text, Action? afterEffect)
    {
        // The caller may queue the sequence behind others.
        Alpha = 0;
        // With 2 s the number grows to double size in the first second, then shrinks back during
        // the flight.
        var half = duration / 2;
        return Tween.Sequence(Tween.Call(Appear))
            .Append(_glowEffect.FadeTo(0, half))
            .Join(this.ScaleTo(2, half))
            .AppendCallback(SetOff)
            .Append(this.MoveTo(to, half, Ease.InOutSine))
            .Join(this.ScaleTo(1, half))
            .AppendCallback(afterEffect)
            .AppendCallback(Arrive);

        void Appear()
        {
            Place(from);
            (Alpha, _glowEffect.Alpha, _numberText.Text) = (1, 1, text);
        }
    }

    private static void SetOff()
    {
        AudioManager.Instance.PlayAudioId(AudioId.roll_wheel_bonus);
        Stage.Find<MapLevelUI>()?.ShowStepCountImage(true);
        Stage.Find<MapLevelUI>()?.ShowStepCountText(false);
    }

    /// <summary>
    /// The caller's afterEffect has already run, so a count that it changes is up to date before
    /// the text shows again.
    /// </summary>
    private void Arrive()
    {
        Stage.Find<MapLevelUI>()?.ShowStepCountText(true);
        VisualEffectManager.Instance.SpawnWinStars(Position, 1);
        ReturnToPool();
    }
}
