using static Lillyhop.Game.App.GameConstants.WorldCoordinates;

namespace Lillyhop.Game.Services;

/// <summary>A trigger over the visible world and a little more above and below it.</summary>
public sealed class ObjectRecyleManager : RigidBody
{
    private const float ExtraHeight = 5;

    public ObjectRecyleManager()
    {
        Stage.Register(this);
        BodyType = BodyType.Static;
    }

    public static ObjectRecyleManager Instance => Stage.Get<ObjectRecyleManager>();

    public void SetColliderSize()
    {
        var size = RightTopVisableBoundryPosition - LeftBottomVisableBoundryPosition + new Vector2(0, ExtraHeight);
        Add(Collider.Box(size, isTrigger: true)).Position = CenterPosition.WithZ();
    }
}
