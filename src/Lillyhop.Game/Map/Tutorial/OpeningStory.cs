/*
 * Plays the opening as a chain of timed panels, each with a caption of its own. Begin fills in the
 * texts and starts page 0; from then on PlayStory is called again either by the end of the running
 * timeline or by the skip button, with the next page number. The page after the last one calls the
 * onEnd callback instead of showing anything. One timeline runs at a time, and switching the node
 * off kills it.
 */
namespace Lillyhop.Game.Map;

/// <summary>The four pictures and captions that tell why Lilly sets out.</summary>
public sealed class OpeningStory : UiNode
{
    private const float FadeSeconds = 0.5f;
    private const float CaptionAt = 1.5f;
    private const float SkippableAt = 3;
    /// <summary>
    /// The slow zoom lasts this long and so sets the length of a panel: four untouched panels take
    /// about 36 seconds.
    /// </summary>
    private const float PanelSeconds = 9;

    /// <summary>Each panel's lines among the "opening_story_" texts, and the event that says that it has been read.</summary>
    private static readonly (int FirstLine, int LineCount, EventId Read)[] Pages =
    [
        (0, 3, EventId.read_opening_1), (3, 7, EventId.read_opening_2), (10, 5, EventId.read_opening_3), (15, 6, EventId.read_opening_4),
    ];

    private static readonly AudioId[] Tunes = [AudioId.bgm_gameplay_0, AudioId.bgm_gameplay_1, AudioId.bgm_gameplay_2];

    private readonly Image[] _panels = [.. Pages.Select((_, page) => new Image($"Sprites/Story/Panel{page + 1}").Hidden())];
    /// <summary>
    /// Made without text, which Begin fills in, so that the captions follow the language in use
    /// when the story starts.
    /// </summary>
    private readonly Label[] _captions =
        [.. Pages.Select(_ => Label.OutlinedBody(null, 1020, 430, 44).At(Anchors.Bottom, 0, 385).Hidden())];
    private readonly Image[] _dots = [.. Pages.Select(_ => Kit.Item("None", 56))];
    private readonly Action _onEnd;
    private Tween? _timeline;

    public OpeningStory(Action onEnd)
    {
        (_onEnd, Size, Active, BlocksPointer) = (onEnd, Screen.Size, false, true);
        // Page is read when the button is pressed, so one handler serves all panels.
        SkipStoryButton = Button.Round(ButtonColor.Green, "Next", () => PlayStory(Page + 1));
        this.With(Kit.Fill(Theme.Ink)).With(_panels).With(_captions);
        this.With(Row(18, _dots).At(Anchors.Bottom, 0, 90), SkipStoryButton.At(Anchors.BottomRight, -110, 100));
    }

    public OverrideButton SkipStoryButton { get; }

    /// <summary>
    /// Equals the number of pages, 4, once the story has ended.
    /// </summary>
    public int Page { get; private set; }

    public void Begin()
    {
        Active = true;
        Stage.Host.PrepareArt(_panels.Select(panel => panel.Sprite).OfType<Sprite>());
        AudioManager.Instance.PlayAudioId(Chance.Looks.Pick(Tunes));
        SetStoryText();
        PlayStory(0);
    }

    /// <summary>Shows a panel, or ends the story when there are no more.</summary>
    public void PlayStory(int page)
    {
        // Otherwise the old panel's timeline would still run out after a skip and turn a page on
        // its own.
        _timeline?.Kill();
        (Page, SkipStoryButton.Active) = (page, false);
        if (page > 0)
        {
            // Reports the page just left, whether it was skipped or ran out: PlayStory(1) sends
            // read_opening_1.
            AnalyticsManager.Instance.TrackEvent(Pages[page - 1].Read);
        }

        if (page >= Pages.Length)
        {
            // The last panel is left standing, so that whoever takes over can cover it without a
            // gap.
            _onEnd();
            return;
        }

        for (var dot = 0; dot < _dots.Length; dot++)
        {
            (_dots[dot].Alpha, _dots[dot].Scale) = dot == page ? (1, 1.2f) : (0.4f, 0.8f);
        }

        if (page > 0)
        {
            _panels[page - 1].FadeOut(FadeSeconds);
            _captions[page - 1].FadeOut(FadeSeconds);
        }

        // Seconds from the panel's start: clicks are locked until 3, the caption fades in at 1.5,
        // the button pops up at 3 and the next page follows at 9.
        _timeline = Tween.Together(_panels[page].FadeIn(FadeSeconds), _panels[page].ScaleTo(1.05f, PanelSeconds, Ease.InOutSine))
            .Insert(0, Tween.Interval(SkippableAt).Holding(OverrideButton.ClickLock))
            .Insert(CaptionAt, _captions[page].FadeIn(FadeSeconds))
            .InsertCallback(SkippableAt, () => EquationManager.UIHelper.ScaleToOneWithoutLock(SkipStoryButton))
            .OnComplete(() => PlayStory(page + 1));
    }

    protected override void OnDisable() => _timeline?.Kill();

    private void SetStoryText()
    {
        foreach (var (caption, (first, count, _)) in _captions.Zip(Pages))
        {
            var lines = Enumerable.Range(first, count).Select(line => LocalizationManager.GetStringByKey($"opening_story_{line}"));
            caption.Text = string.Join('\n', lines);
        }
    }
}
