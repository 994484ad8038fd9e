/*
 * Holds limits, level numbers and resource folders as compile-time constants, beside a few values
 * that are worked out at run time. The coin tosses draw from Chance.Rules on each read, while
 * VersionString reads the FirstBuild kept as stage state, which takes its value from the settings
 * and records it there on a first run.
 */
namespace Lillyhop.Game.App;

/// <summary>The game's fixed values, grouped by topic.</summary>
public static partial class GameConstants
{
    public const int MaxEnergyCount = 5;
    /// <summary>
    /// 1200 seconds are 20 minutes.
    /// </summary>
    public const int EnergyRecoverTimeSeconds = 1200;
    public const int FoodSlotPerRestaurant = 3;
    /// <summary>
    /// Serves only as the fallback in FirstBuild, so changing it does not alter the version of an
    /// installation that has already stored one.
    /// </summary>
    public const string Version64 = "20200123_Version65";

    public static readonly Vector3 ShadowOffset = new(0.1f, -0.1f, 0);

    /// <summary>The build with which this installation first ran.</summary>
    public static string VersionString => Stage.State<FirstBuild>().Version;

    /// <summary>The big modes of the game.</summary>
    public enum GameLevelId
    {
        /// <summary>The globe.</summary>
        MainMenu = 100,
        GameStory = 400,

        /// <summary>A puzzle level.</summary>
        CoreGameplay = 500,
        TutorialGameplay = 600,
    }

    /// <summary>Folders below resources/; a file in one is as a rule named after an enumeration value.</summary>
    public static class ResourcePath
    {
        /// <summary>
        /// Each folder ends in a slash, so a file name can be appended directly.
        /// </summary>
        public const string FruitSpritePath = "Sprites/Fruit/";
        public const string TrashSpritePath = "Sprites/Trash/";
        public const string FrogSpriteSheetPath = "Sprites/Frog/FrogSpriteSheet/";
        public const string BoatSpritePath = "Sprites/Boat/";
        public const string BackgroundSpritePath = "Sprites/Background/";
        public const string SpeedupTypeIconPath = "Sprites/MainMenuUI/SpeedupType/";
        public const string DiaryImagePath = "Sprites/DiaryImage/";
        public const string PowerupIconPath = "Sprites/PowerupIcon/";
        public const string BoatDataPath = "Data/Boat/";
        public const string LevelSectionDataPath = "Data/LevelSection/";
        public const string ThreeMatchLevelDataPath = "Data/ThreeMatchLevels/";
        public const string AudioClipPath = "Audio/AudioClips/";
        public const string FrogAudioClipPath = "Audio/FrogAudioClips/";
        public const string CSVDataPath = "CSVData/";
    }

    /// <summary>Tosses of a coin.</summary>
    public static class Math
    {
        /// <summary>
        /// Draws afresh on each read, so keep the result in a variable if it is needed twice. A
        /// value of exactly 0.5 gives false.
        /// </summary>
        public static bool RandomTureOrFalse => Chance.Rules.Value() > 0.5f;

        public static float RandomNegativeOrPositiveOne => RandomTureOrFalse ? 1 : -1;
    }

    /// <summary>
    /// Reads the stored version once, when it is constructed; later reads of Version return that
    /// same value.
    /// </summary>
    private sealed class FirstBuild
    {
        public FirstBuild()
        {
            var settings = Stage.Current.Settings;
            Version = settings.Load(SaveGameKey.VersionString, Version64);
            // Writes only when the key is absent, which is what keeps the first build's string
            // through later updates.
            if (!settings.Exists(SaveGameKey.VersionString))
            {
                settings.Save(SaveGameKey.VersionString, Version);
            }
        }

        public string Version { get; }
    }
}
