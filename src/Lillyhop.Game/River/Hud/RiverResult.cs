/*
 * Shows the outcome of a run in a popup that is built once and filled on demand. Show sets the
 * title, assembles the frog from its body and three pieces with a face that fits the outcome,
 * reads the player's counts and then opens the popup. The button restarts the run with the same
 * gameplay data.
 */
namespace Lillyhop.Game.River;

/// <summary>How a river run ended, and what was caught on the way.</summary>
public sealed class RiverResult : DimmingPopup
{
    private readonly Image _frog = Kit.Slot(380);
    private readonly Label _foods = Label.Heading(width: 170, size: 72);
    private readonly Label _shells = Label.Heading(width: 170, size: 72);
    private readonly Panel _panel;

    public RiverResult(Counter cover)
        : base(cover)
    {
        var apple = new Image(GameConstants.ResourcePath.FruitSpritePath + FoodId.Apple).Sized(120, 120);
        var caught = Kit.Well(720, 170, Row(10, apple, _foods, Box(30, 0), Kit.Item("Shell", 120), _shells));
        // The title key is null here because the outcome is not known until Show.
        _panel = Add(new Panel(null, Column(24, _frog, caught, Box(0, 0), AgainButton)));
    }

    public Button AgainButton { get; } = Button.Primary("river_again", TestGameplay.StartAgain);

    public void Show(bool isWon)
    {
        var player = GameplayPlayerManager.Instance;
        _panel.Title.SetKey(isWon ? "river_won" : "river_lost");
        _frog.Sprite = FrogRuntime.PieceOf(player.FrogRuntimeInstance.FrogId, "Body");
        // Clears the head and hands of an earlier call, which would otherwise pile up under the
        // new ones.
        _frog.DestroyChildren();
        foreach (var piece in (ReadOnlySpan<string>)[isWon ? "HeadLaugh" : "HeadSad", "LeftHand", "RightHand"])
        {
            _frog.Add(Kit.Slot(_frog.Size.X)).Sprite = FrogRuntime.PieceOf(player.FrogRuntimeInstance.FrogId, piece);
        }

        _foods.SetNumber(player.FoodEatenCount);
        _shells.SetNumber(player.ShellGainedThisTurn);
        OpenPopupRuntime();
    }
}
