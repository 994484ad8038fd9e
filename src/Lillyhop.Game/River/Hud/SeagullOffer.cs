/*
 * Puts the seagull's offer to the player as two buttons that share one path: Answer closes the
 * popup and then passes the choice to the gameplay UI, which acts on it. The popup itself changes
 * nothing in the run.
 */
namespace Lillyhop.Game.River;

/// <summary>The doctor's offer to put a frog that was hit back on its feet.</summary>
public sealed class SeagullOffer : DimmingPopup
{
    public SeagullOffer(Counter cover)
        : base(cover)
    {
        AcceptButton = Button.Primary("river_seagull_accept", () => Answer(true), 600);
        RefuseButton = new Button(ButtonColor.Red, "pause_quit", () => Answer(false), 600);
        Add(new Panel("river_seagull_title",
            Column(24, new Image("Sprites/Character/Seagull"), Label.Body("river_seagull_offer"), AcceptButton, RefuseButton)));
    }

    public Button AcceptButton { get; }

    public Button RefuseButton { get; }

    private void Answer(bool accept)
    {
        ClosePopupRuntime();
        GameplayUI.Instance.RespondToDoctorSeagull(accept);
    }
}
