/*
 * Builds a one-line summary from the live stage and the save: where the game stands, progress, the
 * click lock, open screens and the controls a click would reach. It only reads state and plays no
 * frame.
 */
namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    /// <summary>What is on screen, in one line, for the report of a failure.</summary>
    public string DescribeScreen()
    {
        // Leaves before the lines below touch the save, the tutorial and the rewards.
        if (App.IsLoading)
        {
            return "the studio screen";
        }

        var open = Showing<Node>().Where(node =>
            node is PopupRuntime { IsFocus: true } or TutorialHint or Spotlight or TutorialMesssageManager or LevelTransitionScene or IntermissionCard);
        // A board wins over the map camera, and with neither the place reads "no level".
        var place = Stage.Find<ThreeMatchLevelRuntime>() is { } board
            ? $"level {board.LevelData.LevelId} ({board.LevelStatus}, {board.StepsLeft} steps, {board.Interrupting.Count} interrupting)"
            : Stage.Find<CameraMovement>() is { } camera
                ? $"the map ({camera.ThisCameraDistance}, {Player.LastExitGameplayData.MoveStep} steps to walk, fork {camera.AskingPlayerToMove})"
                : "no level";
        // Buttons go by caption key, other controls by type name; covered ones drop out.
        var reachable = Showing<Control>().Where(CanReach).Select(control => (control as Button)?.Caption.Key ?? control.GetType().Name);
        return $"{place}; {Player.CompleteGameCount} wins; lesson {Tutorial.TutorialStepId}; lock {OverrideButton.ButtonLockCount}; "
            + $"open [{string.Join(", ", open.Select(node => node.GetType().Name))}]{(Rewards.IsFocus() ? " and a reward" : "")}; "
            + $"within reach [{string.Join(", ", reachable.Distinct())}]";
    }
}
