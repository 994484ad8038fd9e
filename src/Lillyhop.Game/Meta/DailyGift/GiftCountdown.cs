namespace Lillyhop.Game.Meta;

/// <summary>Keeps the time until the next free spin on a label, as in "1:23:45".</summary>
internal sealed class GiftCountdown(Label label)
{
    private int? _secondsShown;

    public void Show()
    {
        var seconds = Math.Max(0, DailyRewardButton.TimeDifference());
        if (seconds != _secondsShown || label.Key is not null)
        {
            _secondsShown = seconds;
            label.Text = Wording.Countdown(seconds);
        }
    }
}
