/*
 * Makes one shot for each folder below Sprites that has sprites directly in it, so a new folder
 * needs no entry here.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>A contact sheet of each folder of sprites.</summary>
internal static class SpriteSheetShots
{
    /// <summary>
    /// Slashes become hyphens and letters small: Sprites/Food is named sprites-food.
    /// </summary>
    public static IEnumerable<Shot> All =>
        from directory in Directory.GetDirectories(ResourceFolder.Shipped.FullPath("Sprites"), "*", SearchOption.AllDirectories).Order()
        let folder = Path.GetRelativePath(ResourceFolder.Shipped.Root, directory).Replace('\\', '/')
        where SpriteLibrary.Shipped.Sources.Names(folder).Count > 0
        select new Shot(folder.Replace('/', '-').ToLowerInvariant(), camera => camera.Sheet(folder));
}
