namespace Lillyhop.Engine.Storage;

/// <summary>Tells the faults of the disk from those of the game.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
