/*
 * Saves a shared picture as a PNG with a text file of the same name beside it, then has the notice
 * show the folder's location. A file fault while saving is logged and becomes a failure notice,
 * while other exceptions go on to the caller.
 */
using System.Globalization;
using System.Text;

namespace Lillyhop.Game.Services;

/// <summary>Shares the desktop way: writes the picture and its text to a folder and tells the player where.</summary>
public sealed class ShareFolder(IHost host, ShareNotice notice) : IShareSheet
{
    public const string FolderName = "shared";

    public void Share(Sprite picture, string text)
    {
        var folder = host.OpenFolder(FolderName);
        try
        {
            var name = FreeName(folder, picture.Name);
            folder.Write(name + ".png", host.EncodePng(picture));
            folder.Write(name + ".txt", Encoding.UTF8.GetBytes(text + "\n"));
            notice.Show(picture, "share_saved_title", "share_saved_message", folder.Location);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"The picture cannot be saved: {fault.Message}");
            notice.Show(picture, "share_failed_title", "share_failed_message", folder.Location);
        }
    }

    /// <summary>
    /// Numbers are tried from 1 until no PNG has the name: with Lillyhop-Tree-1.png and
    /// Lillyhop-Tree-2.png present, the result is Lillyhop-Tree-3.
    /// </summary>
    private static string FreeName(IFileFolder folder, string subject) =>
        Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"Lillyhop-{subject}-{number}"))
            .First(name => folder.LengthOf(name + ".png") is null);
}
