namespace Lillyhop.Game.Map;

/// <summary>The small "+1" with a picture that rises from a node whose reward needs no popup.</summary>
public sealed class NodeRewardParticle : UiNode
{
    private readonly Image _picture = Kit.Slot(130);
    private readonly Image _frogPortrait = Kit.Slot(90);
    private readonly Label _bonus = Label.Outlined(null, 200, 48).Aligned(TextAlign.Left).Colored(Theme.Yellow);

    public NodeRewardParticle()
    {
        Alpha = 0;
        this.With(_picture.At(-60, 0), Amount.At(135, 0), _frogPortrait.At(-60, -105), _bonus.At(110, -105));
    }

    public Label Amount { get; } = Label.Outlined(null, 250, 72).Aligned(TextAlign.Left);

    /// <summary>Returns the fade in and out, which lasts as long as the rise.</summary>
    public Sequence Rise(Sprite? sprite, int amount, Vector3 position, float seconds)
    {
        this.KillTweens(TweenChannels.Transform);
        (Alpha, Position, _picture.Sprite, Amount.Text) = (0, position with { Z = 0 }, sprite, $"+{amount}");
        _bonus.Active = _frogPortrait.Active = false;
        this.MoveAnchoredTo(AnchoredPosition with { Y = 200 }, seconds);
        return Tween.Sequence(this.FadeTo(1, seconds / 3), Tween.Interval(seconds / 3), this.FadeTo(0, seconds / 3));
    }

    public void ShowBonus(FrogId frog, int amount)
    {
        (_frogPortrait.Sprite, _bonus.Text) = (SpriteAtlasManager.Instance.GetFrogPortraits(frog), $"+{amount}");
        _bonus.Active = _frogPortrait.Active = true;
    }
}
