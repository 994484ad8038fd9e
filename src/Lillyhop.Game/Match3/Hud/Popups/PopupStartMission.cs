namespace Lillyhop.Game.Match3;

/// <summary>The goal intro: it slides across the screen with the level's goals before play begins.</summary>
public sealed class PopupStartMission : DimmingPopup
{
    private const float OffScreen = 1000;

    private readonly GoalRow _goals = new(iconSize: 160, width: 720);
    private readonly Panel _panel;

    public PopupStartMission(Counter cover)
        : base(cover)
    {
        var content = Column(16, Label.Body("threeMatch_goal_hint", height: 80), Kit.Well(760, 250, _goals));
        _panel = Add(new Panel("threeMatch_goal", content));
    }

    public void LoadFromData() => _goals.ShowGoals();

    /// <summary>Plays the two seconds of the intro, then calls back.</summary>
    public Tween OpenPopupRuntime(Action? onFinished)
    {
        Active = true;
        LoadFromData();
        Dim();
        _panel.At(-OffScreen, 0);
        return Tween.Sequence(_panel.MoveAnchoredTo(Vector2.Zero, 0.5f))
            .AppendInterval(1)
            .AppendCallback(Undim)
            .Append(_panel.MoveAnchoredTo(new Vector2(OffScreen, 0), 0.5f))
            .WithId(EquationManager.UIHelper.Killable)
            .OnComplete(() => Active = false)
            .OnComplete(onFinished);
    }
}
