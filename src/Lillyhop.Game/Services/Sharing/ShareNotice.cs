/*
 * Shows the outcome of a share on a note that slides in, waits and slides out, on a canvas that is
 * active only during a visit. Show fills in the contents and starts Visit, which ends by running
 * Leave; a click goes through Dismiss straight to Leave. Both entry points stop the running
 * routine first, so that two of them never move the note at once.
 */
namespace Lillyhop.Game.Services;

/// <summary>A note that drops from the top of the screen to say where a picture went. It leaves by itself, or on a click.</summary>
public sealed class ShareNotice : Canvas
{
    private const float StaySeconds = 7;
    /// <summary>
    /// Offsets from the top edge to the middle of the 380-high note: at -215 its upper edge is 25
    /// below the screen's top, and at 220 its lower edge is 30 above it.
    /// </summary>
    private const float ShownY = -215;
    private const float HiddenY = 220;
    private const float TextWidth = 660;

    private readonly Image _picture = Kit.Slot(200);
    private readonly Label _message = Label.Heading(null, TextWidth, 36).Aligned(TextAlign.Left);
    private readonly Label _place = Label.Body(null, TextWidth - 44, 116, 34).Aligned(TextAlign.Left);

    public ShareNotice()
        : base(Layers.Intermission)
    {
        _place.Style = _place.Style with { Color = Theme.Ink, SmallestSize = 20 };
        _picture.Add(Kit.Piece("PhotoEdge").Stretched(-8));
        var sky = Kit.Piece("RoundedFill").Sized(208, 208).Tinted(Color.Hex(0xbdeeff));
        var print = Kit.Piece("PhotoFrame").Sized(244, 244).With(sky, _picture);
        print.Angle = 5;
        Note = OverrideButton.Of(1020, 380, Dismiss,
            Kit.Piece("Plate").Stretched(),
            print.At(Anchors.Left, 166, 6),
            Column(6, Title, _message, Kit.Well(TextWidth, 132, _place)).At(Anchors.Right, -374, 8));
        (Note.IgnoresLock, Note.IsLight, Active) = (true, true, false);
        Add(Note.At(Anchors.Top, 0, HiddenY));
        Stage.Register(this);
    }

    public static ShareNotice Instance => Stage.Get<ShareNotice>();

    public OverrideButton Note { get; }

    public Label Title { get; } = Label.Heading(null, TextWidth, 54).Aligned(TextAlign.Left);

    public void Show(Sprite picture, string titleKey, string messageKey, string place)
    {
        (_picture.Sprite, _place.Text, Active) = (picture, place, true);
        Title.SetKey(titleKey);
        _message.SetKey(messageKey);
        // A note that is still on screen starts again from above, so each share gets a full visit.
        Note.At(0, HiddenY);
        StopRoutines();
        Run(Visit());
    }

    private void Dismiss()
    {
        StopRoutines();
        Run(Leave());
    }

    private IEnumerable<Wait> Visit()
    {
        yield return SlideTo(ShownY, Ease.OutBack);
        yield return Wait.RealSeconds(StaySeconds);
        // The stay is a minimum: the note does not leave while the pointer rests on it.
        yield return Wait.Until(() => !Note.IsHovered);
        yield return Wait.For(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        yield return SlideTo(HiddenY, Ease.InBack);
        Active = false;
    }

    private Wait SlideTo(float y, Ease ease)
    {
        // A slide cut short by Show or Dismiss may still have its tween running, which would pull
        // against the new one.
        Note.KillTweens();
        return Wait.For(Note.MoveAnchoredTo(new Vector2(0, y), 0.35f, ease).Unscaled());
    }
}
