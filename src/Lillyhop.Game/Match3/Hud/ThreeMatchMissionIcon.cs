/*
 * Pictures one goal and what is left of it. The icon is inactive until InitIcon gives it a goal;
 * after that, ChangeValue reads the remaining count from the level and redraws only when it
 * differs from _shownCount, swapping the number for the tick at zero.
 */
namespace Lillyhop.Game.Match3;

/// <summary>One goal's picture, with the count still to collect or a tick.</summary>
public sealed class ThreeMatchMissionIcon : UiNode
{
    private readonly Image _picture;
    private int _shownCount;

    /// <summary>
    /// All measures follow from size: at 100 the node is 125 across and the number is 50 high, 28
    /// right of the centre and 36 below it.
    /// </summary>
    public ThreeMatchMissionIcon(float size)
    {
        (Size, Active) = (new Vector2(size * 1.25f), false);
        _picture = Kit.Slot(size).At(-0.08f * size, 0.08f * size);
        MissionTargetText = Label.Outlined(width: size, size: size * 0.5f).At(0.28f * size, -0.36f * size);
        Tick = Kit.Piece("Check").Sized(size * 0.8f, size * 0.8f).At(0.3f * size, -0.28f * size);
        this.With(_picture, MissionTargetText, Tick);
    }

    public Label MissionTargetText { get; }

    public Image Tick { get; }

    public ThreeMatchWinningGoal? CurrentGoal { get; private set; }

    public Vector3 MissionIconPosition => _picture.Position;

    public void InitIcon(ThreeMatchWinningGoal goal)
    {
        CurrentGoal = goal;
        _picture.Sprite = SpriteAtlasManager.Instance.GetThreeMatchGoalSprite(goal.Goal);
        MissionTargetText.SetNumber(goal.Amount);
        (_shownCount, Tick.Active, MissionTargetText.Active, Active) = (goal.Amount, false, true, true);
    }

    public void ChangeValue()
    {
        if (CurrentGoal is null)
        {
            return;
        }

        // Collecting more than the goal asks can take the count below zero; it is held at 0 so
        // that the tick still appears.
        var count = Math.Max(0, GameplayManager.Instance.ThreeMatchLevel.WinningGoalProgression[CurrentGoal]);
        if (count == _shownCount)
        {
            return;
        }

        MissionTargetText.SetNumber(_shownCount = count);
        (Tick.Active, MissionTargetText.Active) = (count == 0, count > 0);
        Bump(_picture, 1.22f);
        Bump(Tick, 1.8f);
    }

    private static void Bump(Node node, float scale)
    {
        // An earlier bump may still be running, and would go on changing the same scale.
        node.KillTweens();
        node.Scaled(scale).ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
