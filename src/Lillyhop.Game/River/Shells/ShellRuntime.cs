/*
 * Moves a shell down the river and gives it a body from its data. LoadFromData only copies values,
 * while OnShellSpawned also adds the collider and sets the shell going. While enabled, the shell
 * is listed in the GameplayManager's Shells, if there is a manager.
 */
namespace Lillyhop.Game.River;

/// <summary>A loose shell that the current pushes downstream.</summary>
public sealed class ShellRuntime : RigidBody
{
    private const float Width = 0.8f;

    /// <summary>
    /// These points are not derived from Width. They stay within 0.4 of the centre on both axes,
    /// half of Width, so the two have to be changed together.
    /// </summary>
    private static readonly Vector2[] Fan = [new(0, -0.36f), new(0.38f, 0), new(0.24f, 0.32f), new(-0.24f, 0.32f), new(-0.38f, 0)];

    public ShellRuntime()
    {
        GravityScale = 0;
        Add(new SpriteNode("Sprites/MainMenu/Shell") { Size = new Vector2(Width) });
    }

    public ShellType ShellType { get; set; }

    public List<ShellEffectId>? ShellEffectIds { get; set; }

    public List<string>? ShellEffectsParameters { get; set; }

    public Vector2 InitialVelocity { get; set; }

    public int ShellAmount { get; set; } = 1;

    /// <summary>
    /// Null data changes nothing, and a null list in the data keeps the shell's present one.
    /// </summary>
    public void LoadFromData(ShellData? data, Vector3 parentPosition)
    {
        if (data is not null)
        {
            (Position, LocalScale, LocalRotation) = (data.SpawnPosition + parentPosition, data.SpawnScale.WithZ(1), data.SpawnRotation);
            (ShellType, Mass, ShellAmount, InitialVelocity) = (data.ShellType, data.Mass, data.ShellAmount, data.InitialVelocity);
            ShellEffectIds = data.ShellEffectIds?.ToList() ?? ShellEffectIds;
            ShellEffectsParameters = data.ShellEffectsParameters?.ToList() ?? ShellEffectsParameters;
        }
    }

    /// <summary>
    /// Each call adds another collider unless the type is None, so a shell should pass through here
    /// once.
    /// </summary>
    public void OnShellSpawned(ShellData? data, Vector3 parentPosition)
    {
        LoadFromData(data, parentPosition);
        if (ShellType != ShellType.None)
        {
            Add(ShellType switch
            {
                ShellType.Circle => Collider.Circle(Width / 2),
                ShellType.Rectangular => Collider.Box(new Vector2(Width)),
                _ => Collider.Polygon(Fan),
            });
        }

        Velocity = InitialVelocity;
    }

    /// <summary>
    /// The motor speed acts as a force, while the player's speed shifts the position directly: at a
    /// player speed of 5 and a step of 0.02, the shell moves down by 0.1.
    /// </summary>
    public void FixedUpdateShell()
    {
        AddForce(new Vector2(0, -GameplayManager.Instance.CurrentMotorSpeed() * Time.FixedDelta));
        Position -= Vector3.UnitY * GameplayPlayerManager.CurrentPlayerSpeed * Time.FixedDelta;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Find<GameplayManager>()?.Shells.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Find<GameplayManager>()?.Shells.Remove(this);
    }
}
