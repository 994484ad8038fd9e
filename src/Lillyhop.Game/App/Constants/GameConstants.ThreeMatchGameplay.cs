/*
 * Collects the numbers that shape the match puzzle: level thresholds, board measures, effect
 * timings, block sizes and effect colours. Nearly everything is a constant; the few members that
 * compute are the random level for players past the end, the block sizes and the colour lookup.
 * Timings come in three forms, namely a fixed duration, a time per block or unit, and a rate per
 * second, so check which one a name states before tuning it.
 */
namespace Lillyhop.Game.App;

public static partial class GameConstants
{
    /// <summary>The puzzle's tuning: times in seconds, sizes in world units.</summary>
    public static class ThreeMatchGameplay
    {
        public const int UnlockStartGamePowerupByCompleteLevelCount = 7;
        /// <summary>
        /// Lies above the range of RandomLevelIdAtMaxLevel, which stops at 100, so levels 101 to
        /// 106 are not among its picks.
        /// </summary>
        public const int CurrentMaxLevelId = 106;
        public const int IgnoreMinLevelId = 9990;
        public const int BgmMaxCount = 3;
        public const float MinPlayerInputCoolDownTime = 0.2f;
        public const int ScorePerErase = 120;
        public const float DefaultBlockSize = 1.28f;
        public const float MaxBlockSize = 2;
        public const float GameBaseHeight = 15;
        /// <summary>
        /// Together with the top margin of 0.2 this takes 0.75 of the height and leaves a quarter
        /// below. Measured against GameBaseHeight, that is 8.25 units of board, 3 of margin and
        /// 3.75 of rest. Raising either share shrinks the rest.
        /// </summary>
        public const float PuzzleLevelAreaHeightPercentage = 0.55f;
        public const float PuzzleLevelAreaWidthPercentage = 0.95f;
        public const float PuzzleLevelTopMarginHeightPercentage = 0.2f;
        /// <summary>
        /// Grows with the distance: one default block of 1.28 units comes to 0.064 seconds, and
        /// five of them to 0.32.
        /// </summary>
        public const float BlockFallingTimePerUnitDistance = 0.05f;
        public const float BlockCombineScaleFactor = 1.3f;
        public const float BlockCombineScaleUpTime = 0.2f;
        public const float BlockCombineMoveTime = 0.4f;
        public const float BlockShuffleMoveTime = 1;
        public const float NormalBlockEraseTime = 2;
        public const float BoosterBombSpawnEffectTime = 0.5f;
        /// <summary>
        /// A rate, not a duration, so a larger number is faster: 15 per second means about 0.067
        /// seconds for each block.
        /// </summary>
        public const float ColRowEraseBlockErasePerSecond = 15;
        public const float ColorBombLightningMoveTime = 0.2f;
        /// <summary>
        /// Multiplied by the number of blocks, this adds up quickly: 10 blocks take 1.5 seconds, 40
        /// take 6.
        /// </summary>
        public const float ColorBombTimePerBlock = 0.15f;
        public const float ColorBombAnimationTimeBeforeEraseStart = 0.3f;
        public const float RowSquareCombineEffectTime = 1.2f;
        public const float RowSquareCombineEffectRotateInterval = 0.25f;
        public const float RowSquareCombineEffectRotateCombineTime = 0.25f;
        public const float ColorBombCombineEffectRotateInterval = 0.75f;
        public const float ColorBombCombineEffectRotateCombineTime = 0.25f;
        public const float ColorBombConvertLightningTime = 0.2f;
        /// <summary>
        /// The three boosters start at levels 2, 3 and 4, one new kind per level; keep the values
        /// apart to preserve that.
        /// </summary>
        public const int FirstLevelToHaveRowColBooster = 2;
        public const int FirstLevelToHaveBombBooster = 3;
        public const int FirstLevelToHaveColorBombBooster = 4;
        public const float WinningEraseConvertInterval = 0.3f;
        public const float SquareBombDelayEraseTime = 0.1f;
        public const float SquareBombAnimationTotalTime = 0.5f;
        public const float MegaBombScaleUpTime = 0.6f;
        public const float MegaBombExplodeTIme = 0.5f;
        public const float ColorBombBlockShootBlockEffectPerSecond = 10;
        public const float MegaColorBombShockWaveTime = 1;
        public const float MegaColorBombExplodeDelayTime = 1;
        public const float BubbleBlockSplashTime = 0.5f;
        public const float IceBreakTime = 0.5f;
        public const float ChainBreakTime = 1;
        public const float StepConvertToBombTime = 0.5f;
        public const float BlockMaskShowHideTime = 0.5f;
        /// <summary>
        /// Also a rate: 16 rings per second leave 0.0625 seconds for each.
        /// </summary>
        public const float BoosterFullScreenClearRingPerSecond = 16;
        public const float ColorBoosterConvertTimePerBlock = 0.15f;
        public const float DefaultBlockConvertScaleTime = 0.3f;
        public const float BlockFlyToMissionTargetIconTime = 0.3f;
        public const float SliderSlideTime = 0.2f;
        public const float ChopStickActionTime = 0.75f;
        public const float FaucetActionTime = 3;
        public const float ShovelActionTime = 1.5f;
        public const float TornadoActionTime = 3;
        public const float SelfGrowBlockTime = 0.75f;

        /// <summary>
        /// Does double duty, as RandomLevelIdAtMaxLevel leaves these ids out. Six of them (31, 41,
        /// 51, 61, 71 and 81) fall within 30 to 100, so 65 of the 71 levels remain. An id added in
        /// that range also shrinks the random pool.
        /// </summary>
        public static readonly IReadOnlyList<int> LevelIdsWithNewElements = [1, 2, 6, 7, 9, 10, 15, 16, 21, 22, 31, 41, 51, 61, 71, 81];

        /// <summary>By slot of the power-up bar.</summary>
        public static readonly IReadOnlyList<int> UnlockPowerupIdByCompleteLevelCount = [9, 12, 16, 19];

        /// <summary>A level for a player who has passed the last one: any from 30 to 100 that teaches nothing new.</summary>
        public static int RandomLevelIdAtMaxLevel => Chance.Rules.Pick([.. Enumerable.Range(30, 71).Except(LevelIdsWithNewElements)]);

        /// <summary>
        /// Only the two big types span two rows; any other type, including one added later, counts
        /// as one.
        /// </summary>
        public static int BlockRowSize(ThreeMatchBlockType type) =>
            type is ThreeMatchBlockType.EraseAtBottomBig or ThreeMatchBlockType.BombEraseOnlyBig ? 2 : 1;

        /// <summary>
        /// Follows the row size, so blocks are always square and a big one covers 2 by 2 cells. An
        /// oblong type would need a rule of its own here.
        /// </summary>
        public static int BlockColSize(ThreeMatchBlockType type) => BlockRowSize(type);

        /// <summary>The colour of the sparks and lightning that belong to a block.</summary>
        public static Color GetColorByBlockColor(ThreeMatchBlockColor color) => color switch
        {
            ThreeMatchBlockColor.Red => Color.Hex(0xFF0000),
            ThreeMatchBlockColor.Blue => Color.Hex(0x00FFFF),
            ThreeMatchBlockColor.Green => Color.Hex(0x7FFF00),
            ThreeMatchBlockColor.Yellow => Color.Hex(0xFFFF00),
            ThreeMatchBlockColor.Purple => Color.Hex(0xFF00FF),
            ThreeMatchBlockColor.Orange => Color.Hex(0xFF8000),
            _ => Color.White,
        };
    }
}
