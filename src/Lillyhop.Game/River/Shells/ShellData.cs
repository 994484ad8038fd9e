/*
 * Holds the saved form of a shell, which ShellRuntime loads and SaveData fills from a live shell.
 * Positions are local to the parent, and ShellRuntime adds the parent's position back when
 * loading.
 */
namespace Lillyhop.Game.River;

/// <summary>Decides a shell's collider.</summary>
public enum ShellType
{
    None,
    Circle,
    Rectangular,
    /// <summary>
    /// Despite the name, this and SineWaveCircle get the polygon collider in OnShellSpawned, not a
    /// circle.
    /// </summary>
    MovingCircle,
    SineWaveCircle,
}

public enum ShellId
{
    None,
}

public enum ShellEffectId
{
    None,
}

/// <summary>Where and how a shell is placed.</summary>
public sealed class ShellData
{
    public Vector3 SpawnPosition { get; set; }

    public Quaternion SpawnRotation { get; set; } = Quaternion.Identity;

    public Vector2 SpawnScale { get; set; } = Vector2.One;

    public ShellType ShellType { get; set; }

    public List<ShellEffectId>? ShellEffectIds { get; set; }

    public List<string>? ShellEffectsParameters { get; set; }

    public Vector2 InitialVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public int ShellAmount { get; set; } = 1;

    /// <summary>A new record of a shell, with the push that it was given by hand.</summary>
    public static ShellData Of(ShellRuntime shell)
    {
        // The velocity is set here because SaveData does not touch it, so saving over an existing
        // record keeps that record's push.
        var record = new ShellData { InitialVelocity = shell.InitialVelocity };
        record.SaveData(shell);
        return record;
    }

    public void SaveData(ShellRuntime shell)
    {
        (SpawnPosition, SpawnRotation, SpawnScale) = (shell.LocalPosition, shell.LocalRotation, shell.LocalScale.XY());
        (ShellType, Mass, ShellAmount) = (shell.ShellType, shell.Mass, shell.ShellAmount);
        // Both lists are copied, so later edits to the shell do not reach the record. Missing ids
        // become an empty list, while missing parameters leave the record's own in place.
        ShellEffectIds = [.. shell.ShellEffectIds ?? []];
        ShellEffectsParameters = shell.ShellEffectsParameters?.ToList() ?? ShellEffectsParameters;
    }
}
