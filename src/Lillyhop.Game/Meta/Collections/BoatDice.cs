/*
 * Builds one die image per face up front, after which Show only swaps sprites, so one row can
 * serve boat after boat.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The trips that a boat can roll, as a row of dice.</summary>
public sealed class BoatDice : StackLayout
{
    private readonly Image[] _dice;

    public BoatDice(float dieSize)
        : base(Axis.Horizontal, dieSize * 0.1f)
    {
        _dice = [.. Enumerable.Range(0, BoatData.Faces).Select(_ => Add(Kit.Slot(dieSize)))];
    }

    public IReadOnlyList<Image> Dice => _dice;

    public void Show(BoatId boat)
    {
        // Zip stops at the shorter of the two, so each die needs a matching step to get a new
        // sprite.
        foreach (var (die, steps) in _dice.Zip(BoatData.Load(boat).BoatMoveSteps))
        {
            die.Sprite = SpriteAtlasManager.Instance.GetMainMenuSprite($"SpeedDice{steps}");
        }
    }
}
