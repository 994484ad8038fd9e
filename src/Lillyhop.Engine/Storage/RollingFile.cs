using System.Text;

namespace Lillyhop.Engine.Storage;

/// <summary>A file of lines that never outgrows a limit: when full it becomes the one older file and starts afresh.</summary>
public sealed class RollingFile(IFileFolder folder, string name, int mostBytes = 512 * 1024)
{
    /// <summary>Returns whether the line was written. A failure is not logged, since this may be the log.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (folder.LengthOf(name) + bytes.Length > mostBytes)
            {
                folder.Move(name, name + ".old");
            }

            folder.Append(name, bytes);
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }
}
