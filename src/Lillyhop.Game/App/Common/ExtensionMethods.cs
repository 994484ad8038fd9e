namespace Lillyhop.Game.App;

/// <summary>The clock of saved time stamps, the parts of a countdown, and the fades that many screens share.</summary>
public static class ExtensionMethods
{
    public const int TotalSecondsInADay = 86400;

    /// <summary>Whole UTC seconds since the year 1.</summary>
    public static long UtcSeconds => Time.Wall.UtcTicks / TimeSpan.TicksPerSecond;

    /// <summary>The low 32 bits of <see cref="UtcSeconds"/>. It is negative today: only differences mean anything.</summary>
    public static int TimeNow() => unchecked((int)UtcSeconds);

    public static float TimeNowf() => TimeNow();

    /// <summary>The earlier of two stamps, compared by their difference as every stamp is.</summary>
    public static int NoLaterThan(int stamp, int limit) => stamp - limit > 0 ? limit : stamp;

    /// <summary>Whole hours, which may be more than 24.</summary>
    public static int RoundUtcSecondToHoursWithinDay(int seconds) => (int)MathF.Floor(seconds / 3600f);

    public static int RoundUtcSecondToMinutesWithinHour(int seconds) => TotalMinutes(seconds % 3600);

    public static int RoundUtcSecondToSecondsWithinMinute(int seconds) => seconds % 60;

    public static int TotalMinutes(int seconds) => (int)MathF.Floor(seconds / 60f);

    /// <summary>Shows a picture or a text and fades it in from nothing. A picture loses its tint; a text keeps its colour.</summary>
    public static Sequence FadeIn(this Visual visual, float seconds) => Fade(visual, from: 0, to: 1, seconds);

    /// <summary>Shows a picture or a text in full, fades it away and switches it off.</summary>
    public static Sequence FadeOut(this Visual visual, float seconds) =>
        Fade(visual, from: 1, to: 0, seconds).AppendCallback(() => visual.Active = false);

    /// <summary>A routine that hands a pooled object back after some game time.</summary>
    public static IEnumerable<Wait> DelayDestroy(Node pooled, float seconds)
    {
        yield return Wait.Seconds(seconds);
        ObjectPoolManager.Instance.DestroyObject(pooled);
    }

    private static Sequence Fade(Visual visual, float from, float to, float seconds)
    {
        visual.KillTweens(TweenChannels.Look);
        var color = visual is TextBox ? visual.Color : Color.White;
        var fade = Tween.Sequence(Tween.Call(Show), visual.TintTo(color.WithAlpha(to), seconds));
        fade.OwnedBy(visual, TweenChannels.Look);
        return fade;

        void Show() => (visual.Color, visual.Active) = (color.WithAlpha(from), true);
    }
}
