/*
 * Holds the starting food within a rope's length of the balloon and draws the rope between them.
 * The constructor registers the balloon, adds both bodies to the parent and spawns the food; after
 * that FixedUpdate corrects both positions and LateUpdate redraws the rope. The food changes the
 * gravity of both when it is eaten, which is what sends the balloon up.
 */
namespace Lillyhop.Game.River;

/// <summary>The balloon that holds the starting food on a rope, and flies off once that has been eaten.</summary>
public sealed class StartingBalloon : RigidBody, IFixedUpdatable, ILateUpdatable
{
    private const float RestingHeight = 2;
    private const float SideMargin = 1;
    private const float RopeLength = 2.3f;
    private const float GoneAboveScreen = 20;

    private readonly SpriteNode _picture = new("Sprites/River/Balloon") { Pivot = new Vector2(0.5f, 0.1f), Order = 4 };
    private readonly LineNode _rope = new(Sprite.Load("Sprites/River/Rope"), 0.09f) { InWorldSpace = true, Order = 1 };

    /// <summary>Adds itself and its food to a parent.</summary>
    public StartingBalloon(Node parent)
    {
        Stage.Register(this);
        GravityScale = 0;
        parent.Add(this.With(_picture, _rope).At(0, RestingHeight));
        StartingFood = parent.Add(new StartingFoodRuntime(this).At(0, RestingHeight - RopeLength));
        StartingFood.OnFoodSpawned(StartingFood.CurrentData, parent, null);
    }

    public static StartingBalloon Instance => Stage.Get<StartingBalloon>();

    public StartingFoodRuntime StartingFood { get; }

    void IFixedUpdatable.FixedUpdate()
    {
        var x = Math.Clamp(Position.X, RiverView.Left + SideMargin, RiverView.Right - SideMargin);
        Position = new Vector3(x, MathF.Max(Position.Y, RestingHeight), 0);
        // The maximum above returns RestingHeight itself, so the exact comparison holds. Without
        // the reset, downward speed would build up while the balloon is held at this height.
        if (Position.Y == RestingHeight)
        {
            Velocity = default;
        }

        if (Vector3.Distance(Position, StartingFood.Position) > RopeLength)
        {
            // Food 3 units away is brought back to 2.3 in the same direction and takes on the
            // balloon's velocity.
            StartingFood.Position = Position + (StartingFood.Position - Position).ClampLength(RopeLength);
            StartingFood.Velocity = Velocity;
        }

        if (Position.Y > RiverView.Top + GoneAboveScreen && GameplayManager.Instance.GameplayInProgress)
        {
            StartingFood.Active = false;
            Destroy();
        }
    }

    void ILateUpdatable.LateUpdate()
    {
        _picture.Angle = 5 * MathF.Sin(Time.Now * 1.7f);
        _rope.Points.Clear();
        _rope.Points.Add(Position);
        _rope.Points.Add(StartingFood.Position);
    }
}
