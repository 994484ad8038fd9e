namespace Lillyhop.Game.App;

/// <summary>Scatters a whole folder of sprites; A swaps them for dishes and portraits in turn, to see what that costs to draw.</summary>
public sealed class TestSpriteRendererBatching : Node, IUpdatable
{
    private readonly SpriteNode[] _pictures;

    public TestSpriteRendererBatching()
    {
        _pictures =
        [
            .. Sprite.InFolder("Sprites/Food").Select(sprite =>
                Add(new SpriteNode(sprite).Scaled(0.45f).At(Chance.Looks.Range(-2.3f, 2.3f), Chance.Looks.Range(-4.3f, 4.3f)))),
        ];
    }

    void IUpdatable.Update()
    {
        if (!Stage.Input.WasKeyPressed(Key.A))
        {
            return;
        }

        for (var index = 0; index < _pictures.Length; index++)
        {
            _pictures[index].Sprite = index % 2 == 1
                ? SpriteAtlasManager.Instance.GetFoodSprite(Chance.Looks.Pick(GameConstants.ItemArray.AllFoodIds))
                : SpriteAtlasManager.Instance.GetFrogPortraits(Chance.Looks.Pick(GameConstants.ItemArray.AllFrogIds));
        }
    }
}
