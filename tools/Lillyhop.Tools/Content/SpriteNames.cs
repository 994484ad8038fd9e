/*
 * Lists the sprite paths that the picture check tries to draw, gathered from the game's code and
 * from its id enumerations. All takes whole paths from string literals, puts folders before names
 * found in calls of the shorthand functions, and builds the rest from ids through In. BoardNames
 * supplies the block and grid names, which combine types with colours. The patterns here must
 * match the names the game builds, because a path without a sprite is reported as missing. The
 * result may hold duplicates, which PictureCheck.Faults drops.
 */
using static Lillyhop.Game.App.GameConstants;
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Tools.Content;

/// <summary>Every sprite path that the game spells out or can build from an id.</summary>
public static class SpriteNames
{
    /// <summary>
    /// Each folder is combined with each named FrogId, so an entry added here asks for one more
    /// picture of every frog.
    /// </summary>
    private static readonly string[] FrogFolders =
    [
        "Frog/Full", "Frog/Portrait",
        .. new[] { "Body", "Head", "HeadAte", "HeadMouth", "HeadSad", "HeadLaugh", "LeftHand", "RightHand" }
            .Select(piece => "Frog/FrogSpriteSheet/" + piece),
    ];

    /// <summary>The functions that put a folder before a name.</summary>
    private static readonly (string Callees, string Folder)[] Shorthands =
    [
        (@"Kit\.Piece", "Ui"), (@"Kit\.Icon", "Ui/Icon"), (@"Kit\.Item|Button\.Price|CounterPill|GetMainMenuSprite", "MainMenu"),
        (@"Emitters\.Art", "Effect"),
    ];

    /// <summary>
    /// These get a block picture per colour and no Block_..._None picture; BoardNames leaves them
    /// out of that list.
    /// </summary>
    private static readonly ThreeMatchBlockType[] AlwaysColored = [Normal, ColorBomb];

    /// <summary>
    /// These get both kinds of block picture, the uncoloured Block_..._None and one per colour, so
    /// a type listed here needs the whole set.
    /// </summary>
    private static readonly ThreeMatchBlockType[] SometimesColored =
        [NeighbourErase, NeighbourEraseFixedPosition, StrongNeighbourEraseFixedPosition, PearlCreator, NeighbourEraseTwoTimes, SelfGrow];

    /// <summary>
    /// Random is left out along with None, so no picture is asked for under either name.
    /// </summary>
    private static IEnumerable<ThreeMatchBlockColor> Colors => Named<ThreeMatchBlockColor>().Except([ThreeMatchBlockColor.Random]);

    /// <summary>
    /// The order of the entries does not matter to the picture check. The last entry turns a
    /// running number into a column and a row: if there were 4 columns, tile 6 would be column 6 %
    /// 4 = 2 in row 6 / 4 = 1.
    /// </summary>
    public static IEnumerable<string> All(GameSource source) =>
    [
        .. source.Literals.Where(IsWholePath),
        .. Shorthands.SelectMany(shorthand => In(shorthand.Folder, source.FirstArgumentsOf(shorthand.Callees))),
        .. FrogFolders.SelectMany(folder => In(folder, Named<FrogId>())),
        .. In("Boat", Named<BoatId>()),
        .. In("Boat/Portrait", Named<BoatId>()),
        .. In("Food", ItemArray.AllFoodIds),
        .. In("Fruit", Named<FoodId>()),
        .. In("LandMark", Named<LandMarkId>()),
        .. In("LandMark/Silhouette", Named<LandMarkId>()),
        .. In("DiaryImage", Named<DiaryImageId>()),
        .. In("Background", Named<BackgroundId>()),
        .. In("Product", Named<IAPId>()),
        .. In("Achievement", Named<AchievementType>()),
        .. In("PowerupIcon", Named<PowerupId>()),
        .. In("MainMenu", Enum.GetValues<TravelNodeType>()),
        .. In("MainMenu", Enumerable.Range(1, 9).SelectMany(number => new[] { $"SpeedDice{number}", $"RouletteNo{number}" })),
        .. In("MainMenuUI/SpeedupType", Enum.GetValues<SpeedupType>()),
        .. In("Ui", Named<ButtonColor>().SelectMany(color => new[] { $"Button{color}", $"Round{color}" })),
        .. In("Story", Enumerable.Range(1, 4).Select(page => $"Panel{page}")),
        .. In("Trash", Named<TrashId>()),
        .. In("Trash/Inside", Named<TextureShape>()),
        .. In("Trash/Outline", Named<TextureShape>()),
        .. In("Board", BoardNames()),
        .. Enumerable.Range(0, GlobeSurface.Columns * GlobeSurface.Rows)
            .Select(tile => GlobeSurface.Tile(tile % GlobeSurface.Columns, tile / GlobeSurface.Columns)),
    ];

    /// <summary>The values of an enumeration that stand for something.</summary>
    internal static IEnumerable<T> Named<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => !value.ToString().Equals("None", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Block_None is spelled out because Named drops the None value. ColorBomb shows how the lists
    /// combine: it has a Block_ColorBomb picture for each colour, but a single icon,
    /// BlockIcon_ColorBomb_None.
    /// </summary>
    private static IEnumerable<string> BoardNames() =>
    [
        "Block_None",
        .. Named<ThreeMatchBlockType>().Except(AlwaysColored).Select(type => $"Block_{type}_None"),
        .. AlwaysColored.Concat(SometimesColored).SelectMany(type => Colors.Select(color => $"Block_{type}_{color}")),
        .. new[] { Normal, NeighbourEraseFixedPosition, SelfGrow }.SelectMany(type => Colors.Select(color => $"BlockTop_{type}_{color}")),
        .. Colors.Select(color => $"BlockIcon_Normal_{color}"),
        .. new[] { ColBomb, SquareBomb, ColorBomb }.Select(type => $"BlockIcon_{type}_None"),
        .. Named<ThreeMatchGoal>().Select(goal => $"{goal}"),
        .. Named<ThreeMatchBlockAttachment>().Select(attachment => $"BlockAttachment_{attachment}"),
        .. Named<ThreeMatchGridType>().Select(type => $"BlockGrid_{type}"),
        .. Named<ThreeMatchGridAttachment>().Select(attachment => $"BlockGrid_Attachment_{attachment}"),
    ];

    /// <summary>
    /// An enumeration value is written as its member name and a number as its digits, so
    /// In("Story", ["Panel1"]) gives Sprites/Story/Panel1.
    /// </summary>
    private static IEnumerable<string> In<T>(string folder, IEnumerable<T> names) => names.Select(name => $"Sprites/{folder}/{name}");

    // The others are folders, or the beginnings of names that the lists above complete.
    private static bool IsWholePath(string literal) =>
        literal.StartsWith("Sprites/", StringComparison.Ordinal) && !literal.Contains('{') && literal != "Sprites/Ui/Button"
        && !Directory.Exists(ResourceFolder.Shipped.FullPath(literal));
}
