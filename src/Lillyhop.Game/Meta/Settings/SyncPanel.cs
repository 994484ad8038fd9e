/*
 * Lays out the sheet about saved progress: a speech bubble, the Penguin, a note and an okay
 * button. Showing, hiding and shading come from the base class, and both the okay and the close
 * button run the same callback. The opener calls Speak after it starts scaling the sheet up.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The Penguin explains where the player's progress is kept.</summary>
public sealed class SyncPanel : SettingsSheet
{
    private readonly Image _penguinDialogue = Kit.Bubble(720, 220, tailX: 0, Label.Body("google_gameCenter_message", 640, 170));

    public SyncPanel(Counter shade, Action onClose)
        : base(shade, onClose)
    {
        OkayButton = Button.Primary("sync_okay", onClose);
        var penguin = Box(740, 400, new Sunburst(460, Theme.Blue), new Image("Sprites/Character/Penguin"));
        var note = Kit.Well(760, 220, Label.Body("connect_gamecenter_google", 700, 190, 40));
        Add(new Panel("setting_page_sync_android", Column(30, _penguinDialogue, penguin, note, OkayButton), CloseButton));
    }

    public Button OkayButton { get; }

    /// <summary>Lets the speech bubble wobble into view.</summary>
    public void Speak()
    {
        // A replay may cut an earlier one short, so its tweens are stopped and the bubble is reset
        // before the new ones start.
        _penguinDialogue.KillTweens();
        (_penguinDialogue.Alpha, _penguinDialogue.Scale) = (0, 1);
        _penguinDialogue.FadeTo(1, 1);
        _penguinDialogue.PunchScale(new Vector3(0.9f), 1);
    }
}
