/*
 * Gives each authored stretch of river a fixed number, which GameLevelSectionData holds and takes
 * over from the runtime section when it saves. A family starts at an explicit number and later
 * names count up by one, so a name's place in the list decides its value. Inserting, removing or
 * reordering names shifts those behind them up to the next explicit number, and saved sections
 * would then mean others. New names belong at a family's end, as long as numbers remain before the
 * next family, because C# accepts two names with one value without an error.
 */
namespace Lillyhop.Game.River;

/// <summary>Every section that may be authored, by family. The numbers are saved; only those from 900 up take part in runs.</summary>
public enum GameLevelSectionId
{
    /// <summary>
    /// Zero is what a new GameLevelSectionData holds until its id is set, so no real section may
    /// take this number.
    /// </summary>
    None = 0,

    /// <summary>
    /// Counts without a break from 1 to TestChili at 34. Numbers 35 to 899 are free, but they stay
    /// under the limit of 900, so a section meant for runs belongs in a later family.
    /// </summary>
    StraightLines = 1, HorizontalLines, Arena, RotatingHorse, LongLongLongBig, BulletFlying, FoodsThenTrashed, GetFoodBehind,
    EatThemAll, BigBalls, DontMoveWaves, HeartShape, RollingStone, Maze, StuckBigBallLeft, StuckBigBallRight, SideAttack, Dominos,
    FoodAtSides, UseTheTrashAsShield, Orbits, Goft, DodgeOilAndPushTrash, FastHighwayWithFood, FastHighwayWithTrash, RotatingStatic,
    CrossX, ChooseOnePath, RiskForReward, DodgeOilEatFood, FoodPushSpikies, TestLevelProp, YouShallNotPass, TestChili,

    /// <summary>
    /// Gap_EndGame gets 906, which leaves 907 to 910 before the tutorials. A fifth addition would
    /// get 911 and share it with Tutorial_FoodAppear.
    /// </summary>
    Gap_FastToFast = 901, Gap_FastToSlow, Gap_SlowToFast, Gap_SlowToSlow, Gap_StartGame, Gap_EndGame,

    Tutorial_FoodAppear = 911, Tutorial_TrashAppear, Tutorial_TrashesAppear, Tutorial_FoodsAppear, Tutorial_Pattern1, Tutorial_Pattern2,
    /// <summary>
    /// The four Introduce names take 917 to 920 and split the patterns: Tutorial_Pattern2 is 916
    /// but Tutorial_Pattern3 is 921. Grouping the patterns together would renumber both series.
    /// </summary>
    SpicyIntroduce, ObstacleIntroduce, NetIntroduce, SpikyIntroduce, Tutorial_Pattern3, Tutorial_Pattern4,

    /// <summary>
    /// Most of these names carry no number, so only their order gives the value: Fun_Shape_Star is
    /// 1001, Fun_Shape_Heart 1003 and Fun_Shape_Wave_1 1008.
    /// </summary>
    Fun_Shape_Star = 1001, Fun_Shape_MovingCircle, Fun_Shape_Heart, Fun_Shape_GiftBox, Fun_Shape_Smile, Fun_Shape_Flower,
    Fun_Shape_Fork, Fun_Shape_Wave_1, Fun_Shape_Wave_2, Fun_Shape_Spoon, Fun_Shape_Like, Fun_Shape_Balloon, Fun_Shape_Arrow,
    Fun_Shape_Diamond, Fun_Shape_Sun, Fun_Shape_XCross, Fun_Shape_HeartFilled, Fun_Shape_Pentagon, Fun_Shape_PentagonFilled,
    Fun_Shape_MovingCircleFilled, Fun_Shape_Infinite, Fun_Shape_PowerButton, Fun_Shape_Plus, Fun_Shape_QuestionMark,
    Fun_Shape_MusicNote, Fun_Shape_TriangleFilled, Fun_Shape_WaterDrop, Fun_Shape_Shield, Fun_Shape_Shotgun, Fun_Shape_Lightning,
    Fun_Shape_TextSmile, Fun_Shape_TextUm, Fun_Shape_4Arrows, Fun_Shape_Birds, Fun_Shape_Pig, Fun_Shape_Key, Fun_Shape_DoubleCircle,
    Fun_Shape_RollCircle, Fun_Shape_Rocket, Fun_Shape_Y, Fun_Shape_Fire, Fun_Shape_FishingRod, Fun_Shape_Umbrella, Fun_Shape_Candy,
    /// <summary>
    /// Fun_Shape_Cup is the 49th shape and gets 1049, so the family is full. One more name here
    /// would get 1050, and a switch or a lookup by id could not tell it from Fun_Shape_Random_1.
    /// </summary>
    Fun_Shape_ChainedCircle, Fun_Shape_LinesHorizontal, Fun_Shape_LinesVertical, Fun_Shape_Ring, Fun_Shape_Cup,

    /// <summary>
    /// The explicit 1050 equals what counting on would give, but it holds this series in place if a
    /// shape above goes. The value is 1049 plus the number in the name, up to 1064.
    /// </summary>
    Fun_Shape_Random_1 = 1050, Fun_Shape_Random_2, Fun_Shape_Random_3, Fun_Shape_Random_4, Fun_Shape_Random_5, Fun_Shape_Random_6,
    Fun_Shape_Random_7, Fun_Shape_Random_8, Fun_Shape_Random_9, Fun_Shape_Random_10, Fun_Shape_Random_11, Fun_Shape_Random_12,
    Fun_Shape_Random_13, Fun_Shape_Random_14, Fun_Shape_Random_15,

    /// <summary>
    /// The value is 1100 plus the number in the name, so Fun_FlyingPattern_33 is 1133. That leaves
    /// 66 numbers before Fun_Path_0.
    /// </summary>
    Fun_FlyingPattern_1 = 1101, Fun_FlyingPattern_2, Fun_FlyingPattern_3, Fun_FlyingPattern_4, Fun_FlyingPattern_5, Fun_FlyingPattern_6,
    Fun_FlyingPattern_7, Fun_FlyingPattern_8, Fun_FlyingPattern_9, Fun_FlyingPattern_10, Fun_FlyingPattern_11, Fun_FlyingPattern_12,
    Fun_FlyingPattern_13, Fun_FlyingPattern_14, Fun_FlyingPattern_15, Fun_FlyingPattern_16, Fun_FlyingPattern_17, Fun_FlyingPattern_18,
    Fun_FlyingPattern_19, Fun_FlyingPattern_20, Fun_FlyingPattern_21, Fun_FlyingPattern_22, Fun_FlyingPattern_23, Fun_FlyingPattern_24,
    Fun_FlyingPattern_25, Fun_FlyingPattern_26, Fun_FlyingPattern_27, Fun_FlyingPattern_28, Fun_FlyingPattern_29, Fun_FlyingPattern_30,
    Fun_FlyingPattern_31, Fun_FlyingPattern_32, Fun_FlyingPattern_33,

    /// <summary>
    /// Counts from zero, so Fun_Path_0 sits on 1200 itself and Fun_Path_34 gets 1234. If Fun_Path_0
    /// were dropped, Fun_Path_1 would need an explicit 1201 to keep the rest in place.
    /// </summary>
    Fun_Path_0 = 1200, Fun_Path_1, Fun_Path_2, Fun_Path_3, Fun_Path_4, Fun_Path_5, Fun_Path_6, Fun_Path_7, Fun_Path_8, Fun_Path_9,
    Fun_Path_10, Fun_Path_11, Fun_Path_12, Fun_Path_13, Fun_Path_14, Fun_Path_15, Fun_Path_16, Fun_Path_17, Fun_Path_18, Fun_Path_19,
    Fun_Path_20, Fun_Path_21, Fun_Path_22, Fun_Path_23, Fun_Path_24, Fun_Path_25, Fun_Path_26, Fun_Path_27, Fun_Path_28, Fun_Path_29,
    Fun_Path_30, Fun_Path_31, Fun_Path_32, Fun_Path_33, Fun_Path_34,

    /// <summary>
    /// Ends at 2005, with 2006 to 2010 open for five more.
    /// </summary>
    Action_CrossX_1 = 2001, Action_CrossX_2, Action_CrossX_3, Action_CrossX_4, Action_CrossX_5,

    /// <summary>
    /// Takes 2011 and 2012 and has no room behind it: a third name would get 2013, which is
    /// Action_SideDoubleCircles_1. The double circles are just as tightly packed against the triple
    /// ones.
    /// </summary>
    Action_SideCircles_1 = 2011, Action_SideCircles_2,

    Action_SideDoubleCircles_1 = 2013, Action_SideDoubleCircles_2,

    /// <summary>
    /// Takes 2015 and 2016. Of the three circle families only this one can grow in place, through
    /// 2017 to 2020.
    /// </summary>
    Action_SideTripleCircles_1 = 2015, Action_SideTripleCircles_2,

    /// <summary>
    /// Ends at 2024, with six numbers free behind it. A text search for Action_CrossX finds this
    /// family as well as the one at 2001, so check which is meant before changing either.
    /// </summary>
    Action_CrossX_Up_1 = 2021, Action_CrossX_Up_2, Action_CrossX_Up_3, Action_CrossX_Up_4,

    /// <summary>
    /// Fills 2031 to 2040, so an eleventh name would collide with Action_Static_Rotate_1. Easy in
    /// the name does not make a section easy for new players: none of these ten is in
    /// GameLevelSectionData.EasyLevelSections.
    /// </summary>
    Action_Static_Easy_1 = 2031, Action_Static_Easy_2, Action_Static_Easy_3, Action_Static_Easy_4, Action_Static_Easy_5,
    Action_Static_Easy_6, Action_Static_Easy_7, Action_Static_Easy_8, Action_Static_Easy_9, Action_Static_Easy_10,

    /// <summary>
    /// Fills 2041 to 2050, right up to Action_Side_SlidesIn_1.
    /// </summary>
    Action_Static_Rotate_1 = 2041, Action_Static_Rotate_2, Action_Static_Rotate_3, Action_Static_Rotate_4, Action_Static_Rotate_5,
    Action_Static_Rotate_6, Action_Static_Rotate_7, Action_Static_Rotate_8, Action_Static_Rotate_9, Action_Static_Rotate_10,

    /// <summary>
    /// Ends at 2060 and, unlike the static families before it, can double in size: 2061 to 2070 are
    /// free.
    /// </summary>
    Action_Side_SlidesIn_1 = 2051, Action_Side_SlidesIn_2, Action_Side_SlidesIn_3, Action_Side_SlidesIn_4, Action_Side_SlidesIn_5,
    Action_Side_SlidesIn_6, Action_Side_SlidesIn_7, Action_Side_SlidesIn_8, Action_Side_SlidesIn_9, Action_Side_SlidesIn_10,

    /// <summary>
    /// Action_Static_Gravity_Medium_7, here 2077, is in EasyLevelSections. That list refers to it
    /// by name, so a rename shows up when compiling, while a changed number does not and only
    /// breaks the match with saved sections.
    /// </summary>
    Action_Static_Gravity_Medium_1 = 2071, Action_Static_Gravity_Medium_2, Action_Static_Gravity_Medium_3,
    Action_Static_Gravity_Medium_4, Action_Static_Gravity_Medium_5, Action_Static_Gravity_Medium_6, Action_Static_Gravity_Medium_7,
    Action_Static_Gravity_Medium_8, Action_Static_Gravity_Medium_9, Action_Static_Gravity_Medium_10,

    /// <summary>
    /// Fills 2081 to 2090; an eleventh would get the 2091 of Action_SuperEasy_1.
    /// </summary>
    Action_Static_Gravity_Hard_1 = 2081, Action_Static_Gravity_Hard_2, Action_Static_Gravity_Hard_3, Action_Static_Gravity_Hard_4,
    Action_Static_Gravity_Hard_5, Action_Static_Gravity_Hard_6, Action_Static_Gravity_Hard_7, Action_Static_Gravity_Hard_8,
    Action_Static_Gravity_Hard_9, Action_Static_Gravity_Hard_10,

    /// <summary>
    /// Ends at 2098, with only 2099 and 2100 free. Of these eight, just Action_SuperEasy_4, number
    /// 2094, is in EasyLevelSections.
    /// </summary>
    Action_SuperEasy_1 = 2091, Action_SuperEasy_2, Action_SuperEasy_3, Action_SuperEasy_4, Action_SuperEasy_5, Action_SuperEasy_6,
    Action_SuperEasy_7, Action_SuperEasy_8,

    /// <summary>
    /// Fills 2101 to 2110. Further pinball sections do not fit here; a separate pinball family
    /// starts at 3901.
    /// </summary>
    Action_Pinball_1 = 2101, Action_Pinball_2, Action_Pinball_3, Action_Pinball_4, Action_Pinball_5, Action_Pinball_6, Action_Pinball_7,
    Action_Pinball_8, Action_Pinball_9, Action_Pinball_10,

    /// <summary>
    /// The first two, 2111 and 2112, are in EasyLevelSections, the other eight are not. After 2120
    /// there are ten free numbers.
    /// </summary>
    Action_ChooseOneSideToPush_1 = 2111, Action_ChooseOneSideToPush_2, Action_ChooseOneSideToPush_3, Action_ChooseOneSideToPush_4,
    Action_ChooseOneSideToPush_5, Action_ChooseOneSideToPush_6, Action_ChooseOneSideToPush_7, Action_ChooseOneSideToPush_8,
    Action_ChooseOneSideToPush_9, Action_ChooseOneSideToPush_10,

    /// <summary>
    /// The value is 2130 plus the number in the name: Action_SideRolling_5 is 2135 and
    /// Action_SideRolling_14 is 2144, both in EasyLevelSections. The last is 2153, and 2154 to 2199
    /// are free.
    /// </summary>
    Action_SideRolling_1 = 2131, Action_SideRolling_2, Action_SideRolling_3, Action_SideRolling_4, Action_SideRolling_5,
    Action_SideRolling_6, Action_SideRolling_7, Action_SideRolling_8, Action_SideRolling_9, Action_SideRolling_10,
    Action_SideRolling_11, Action_SideRolling_12, Action_SideRolling_13, Action_SideRolling_14, Action_SideRolling_15,
    Action_SideRolling_16, Action_SideRolling_17, Action_SideRolling_18, Action_SideRolling_19, Action_SideRolling_20,
    Action_SideRolling_21, Action_SideRolling_22, Action_SideRolling_23,

    /// <summary>
    /// Random_a_b is 2200 + (a - 1) * 10 + b, with b from 0 to 9, so Random_4_0 is 2200 + 30 + 0 =
    /// 2230. Only the order of the names upholds this up to Random_14_9 at 2339: one name left out
    /// would lower those behind it by one.
    /// </summary>
    Random_1_0 = 2200, Random_1_1, Random_1_2, Random_1_3, Random_1_4, Random_1_5, Random_1_6, Random_1_7, Random_1_8, Random_1_9,
    Random_2_0, Random_2_1, Random_2_2, Random_2_3, Random_2_4, Random_2_5, Random_2_6, Random_2_7, Random_2_8, Random_2_9, Random_3_0,
    Random_3_1, Random_3_2, Random_3_3, Random_3_4, Random_3_5, Random_3_6, Random_3_7, Random_3_8, Random_3_9, Random_4_0, Random_4_1,
    Random_4_2, Random_4_3, Random_4_4, Random_4_5, Random_4_6, Random_4_7, Random_4_8, Random_4_9, Random_5_0, Random_5_1, Random_5_2,
    Random_5_3, Random_5_4, Random_5_5, Random_5_6, Random_5_7, Random_5_8, Random_5_9, Random_6_0, Random_6_1, Random_6_2, Random_6_3,
    Random_6_4, Random_6_5, Random_6_6, Random_6_7, Random_6_8, Random_6_9, Random_7_0, Random_7_1, Random_7_2, Random_7_3, Random_7_4,
    Random_7_5, Random_7_6, Random_7_7, Random_7_8, Random_7_9, Random_8_0, Random_8_1, Random_8_2, Random_8_3, Random_8_4, Random_8_5,
    Random_8_6, Random_8_7, Random_8_8, Random_8_9, Random_9_0, Random_9_1, Random_9_2, Random_9_3, Random_9_4, Random_9_5, Random_9_6,
    Random_9_7, Random_9_8, Random_9_9, Random_10_0, Random_10_1, Random_10_2, Random_10_3, Random_10_4, Random_10_5, Random_10_6,
    Random_10_7, Random_10_8, Random_10_9, Random_11_0, Random_11_1, Random_11_2, Random_11_3, Random_11_4, Random_11_5, Random_11_6,
    Random_11_7, Random_11_8, Random_11_9, Random_12_0, Random_12_1, Random_12_2, Random_12_3, Random_12_4, Random_12_5, Random_12_6,
    Random_12_7, Random_12_8, Random_12_9, Random_13_0, Random_13_1, Random_13_2, Random_13_3, Random_13_4, Random_13_5, Random_13_6,
    Random_13_7, Random_13_8, Random_13_9, Random_14_0, Random_14_1, Random_14_2, Random_14_3, Random_14_4, Random_14_5, Random_14_6,
    /// <summary>
    /// Groups 15 to 20 have only members 5 to 9, so each group states its first number to step over
    /// the five absent ones. The rule of the earlier groups still holds: Random_15_5 is 2200 + 140
    /// + 5 = 2345, and Random_20_9 is 2399. Without the explicit number, Random_15_5 would follow
    /// Random_14_9 as 2340.
    /// </summary>
    Random_14_7, Random_14_8, Random_14_9, Random_15_5 = 2345, Random_15_6, Random_15_7, Random_15_8, Random_15_9, Random_16_5 = 2355,
    Random_16_6, Random_16_7, Random_16_8, Random_16_9, Random_17_5 = 2365, Random_17_6, Random_17_7, Random_17_8, Random_17_9,
    Random_18_5 = 2375, Random_18_6, Random_18_7, Random_18_8, Random_18_9, Random_19_5 = 2385, Random_19_6, Random_19_7, Random_19_8,
    Random_19_9, Random_20_5 = 2395, Random_20_6, Random_20_7, Random_20_8, Random_20_9,

    /// <summary>
    /// Runs from 2401 to 2474 and leaves 2400 unused after Random_20_9. Not to be confused with the
    /// Fun_Shape_Random names, which start at 1050.
    /// </summary>
    Random_Shape_1 = 2401, Random_Shape_2, Random_Shape_3, Random_Shape_4, Random_Shape_5, Random_Shape_6, Random_Shape_7,
    Random_Shape_8, Random_Shape_9, Random_Shape_10, Random_Shape_11, Random_Shape_12, Random_Shape_13, Random_Shape_14,
    Random_Shape_15, Random_Shape_16, Random_Shape_17, Random_Shape_18, Random_Shape_19, Random_Shape_20, Random_Shape_21,
    Random_Shape_22, Random_Shape_23, Random_Shape_24, Random_Shape_25, Random_Shape_26, Random_Shape_27, Random_Shape_28,
    Random_Shape_29, Random_Shape_30, Random_Shape_31, Random_Shape_32, Random_Shape_33, Random_Shape_34, Random_Shape_35,
    Random_Shape_36, Random_Shape_37, Random_Shape_38, Random_Shape_39, Random_Shape_40, Random_Shape_41, Random_Shape_42,
    Random_Shape_43, Random_Shape_44, Random_Shape_45, Random_Shape_46, Random_Shape_47, Random_Shape_48, Random_Shape_49,
    Random_Shape_50, Random_Shape_51, Random_Shape_52, Random_Shape_53, Random_Shape_54, Random_Shape_55, Random_Shape_56,
    Random_Shape_57, Random_Shape_58, Random_Shape_59, Random_Shape_60, Random_Shape_61, Random_Shape_62, Random_Shape_63,
    Random_Shape_64, Random_Shape_65, Random_Shape_66, Random_Shape_67, Random_Shape_68, Random_Shape_69, Random_Shape_70,
    Random_Shape_71, Random_Shape_72, Random_Shape_73, Random_Shape_74,

    /// <summary>
    /// Ends at 3027, with 23 numbers free. Fast in a name has no effect on the pace class:
    /// GameLevelSectionData.IsFastType asks whether ExtraMovementSpeed is at least 4 and does not
    /// look at the id.
    /// </summary>
    Fast_DontMove_1 = 3001, Fast_DontMove_2, Fast_DontMove_3, Fast_DontMove_4, Fast_DontMove_5, Fast_DontMove_6, Fast_DontMove_7,
    Fast_DontMove_8, Fast_DontMove_9, Fast_DontMove_10, Fast_DontMove_11, Fast_DontMove_12, Fast_DontMove_13, Fast_DontMove_14,
    Fast_DontMove_15, Fast_DontMove_16, Fast_DontMove_17, Fast_DontMove_18, Fast_DontMove_19, Fast_DontMove_20, Fast_DontMove_21,
    Fast_DontMove_22, Fast_DontMove_23, Fast_DontMove_24, Fast_DontMove_25, Fast_DontMove_26, Fast_DontMove_27,

    /// <summary>
    /// The value is 3050 plus the number in the name, so the last is 3068 and 3069 to 3100 are
    /// free.
    /// </summary>
    Fast_HomingMissle_1 = 3051, Fast_HomingMissle_2, Fast_HomingMissle_3, Fast_HomingMissle_4, Fast_HomingMissle_5, Fast_HomingMissle_6,
    Fast_HomingMissle_7, Fast_HomingMissle_8, Fast_HomingMissle_9, Fast_HomingMissle_10, Fast_HomingMissle_11, Fast_HomingMissle_12,
    Fast_HomingMissle_13, Fast_HomingMissle_14, Fast_HomingMissle_15, Fast_HomingMissle_16, Fast_HomingMissle_17, Fast_HomingMissle_18,

    /// <summary>
    /// The value is 3100 plus the number in the name, up to 3190. Exactly ten more fit, as a
    /// SpicyFood_100 would get 3200, just before TrashPath_1.
    /// </summary>
    SpicyFood_1 = 3101, SpicyFood_2, SpicyFood_3, SpicyFood_4, SpicyFood_5, SpicyFood_6, SpicyFood_7, SpicyFood_8, SpicyFood_9,
    SpicyFood_10, SpicyFood_11, SpicyFood_12, SpicyFood_13, SpicyFood_14, SpicyFood_15, SpicyFood_16, SpicyFood_17, SpicyFood_18,
    SpicyFood_19, SpicyFood_20, SpicyFood_21, SpicyFood_22, SpicyFood_23, SpicyFood_24, SpicyFood_25, SpicyFood_26, SpicyFood_27,
    SpicyFood_28, SpicyFood_29, SpicyFood_30, SpicyFood_31, SpicyFood_32, SpicyFood_33, SpicyFood_34, SpicyFood_35, SpicyFood_36,
    SpicyFood_37, SpicyFood_38, SpicyFood_39, SpicyFood_40, SpicyFood_41, SpicyFood_42, SpicyFood_43, SpicyFood_44, SpicyFood_45,
    SpicyFood_46, SpicyFood_47, SpicyFood_48, SpicyFood_49, SpicyFood_50, SpicyFood_51, SpicyFood_52, SpicyFood_53, SpicyFood_54,
    SpicyFood_55, SpicyFood_56, SpicyFood_57, SpicyFood_58, SpicyFood_59, SpicyFood_60, SpicyFood_61, SpicyFood_62, SpicyFood_63,
    SpicyFood_64, SpicyFood_65, SpicyFood_66, SpicyFood_67, SpicyFood_68, SpicyFood_69, SpicyFood_70, SpicyFood_71, SpicyFood_72,
    SpicyFood_73, SpicyFood_74, SpicyFood_75, SpicyFood_76, SpicyFood_77, SpicyFood_78, SpicyFood_79, SpicyFood_80, SpicyFood_81,
    SpicyFood_82, SpicyFood_83, SpicyFood_84, SpicyFood_85, SpicyFood_86, SpicyFood_87, SpicyFood_88, SpicyFood_89, SpicyFood_90,

    /// <summary>
    /// Ends at 3228, which leaves 22 numbers before HorizontalSlots_1.
    /// </summary>
    TrashPath_1 = 3201, TrashPath_2, TrashPath_3, TrashPath_4, TrashPath_5, TrashPath_6, TrashPath_7, TrashPath_8, TrashPath_9,
    TrashPath_10, TrashPath_11, TrashPath_12, TrashPath_13, TrashPath_14, TrashPath_15, TrashPath_16, TrashPath_17, TrashPath_18,
    TrashPath_19, TrashPath_20, TrashPath_21, TrashPath_22, TrashPath_23, TrashPath_24, TrashPath_25, TrashPath_26, TrashPath_27,
    TrashPath_28,

    /// <summary>
    /// Ends at 3289. Eleven numbers are free, 3290 to 3300, because the next family begins at 3301
    /// and not on the round number.
    /// </summary>
    HorizontalSlots_1 = 3251, HorizontalSlots_2, HorizontalSlots_3, HorizontalSlots_4, HorizontalSlots_5, HorizontalSlots_6,
    HorizontalSlots_7, HorizontalSlots_8, HorizontalSlots_9, HorizontalSlots_10, HorizontalSlots_11, HorizontalSlots_12,
    HorizontalSlots_13, HorizontalSlots_14, HorizontalSlots_15, HorizontalSlots_16, HorizontalSlots_17, HorizontalSlots_18,
    HorizontalSlots_19, HorizontalSlots_20, HorizontalSlots_21, HorizontalSlots_22, HorizontalSlots_23, HorizontalSlots_24,
    HorizontalSlots_25, HorizontalSlots_26, HorizontalSlots_27, HorizontalSlots_28, HorizontalSlots_29, HorizontalSlots_30,
    HorizontalSlots_31, HorizontalSlots_32, HorizontalSlots_33, HorizontalSlots_34, HorizontalSlots_35, HorizontalSlots_36,
    HorizontalSlots_37, HorizontalSlots_38, HorizontalSlots_39,

    /// <summary>
    /// HeavyPieces_a_b is 3300 + (a - 1) * 10 + b up to group 8. Here b runs from 1 to 10, not from
    /// 0 to 9 as in the Random family, so HeavyPieces_1_10 is 3310 and HeavyPieces_2_1 is 3311.
    /// </summary>
    HeavyPieces_1_1 = 3301, HeavyPieces_1_2, HeavyPieces_1_3, HeavyPieces_1_4, HeavyPieces_1_5, HeavyPieces_1_6, HeavyPieces_1_7,
    HeavyPieces_1_8, HeavyPieces_1_9, HeavyPieces_1_10, HeavyPieces_2_1, HeavyPieces_2_2, HeavyPieces_2_3, HeavyPieces_2_4,
    HeavyPieces_2_5, HeavyPieces_2_6, HeavyPieces_2_7, HeavyPieces_2_8, HeavyPieces_2_9, HeavyPieces_2_10, HeavyPieces_3_1,
    HeavyPieces_3_2, HeavyPieces_3_3, HeavyPieces_3_4, HeavyPieces_3_5, HeavyPieces_3_6, HeavyPieces_3_7, HeavyPieces_3_8,
    HeavyPieces_3_9, HeavyPieces_3_10, HeavyPieces_4_1, HeavyPieces_4_2, HeavyPieces_4_3, HeavyPieces_4_4, HeavyPieces_4_5,
    HeavyPieces_4_6, HeavyPieces_4_7, HeavyPieces_4_8, HeavyPieces_4_9, HeavyPieces_4_10, HeavyPieces_5_1, HeavyPieces_5_2,
    HeavyPieces_5_3, HeavyPieces_5_4, HeavyPieces_5_5, HeavyPieces_5_6, HeavyPieces_5_7, HeavyPieces_5_8, HeavyPieces_5_9,
    HeavyPieces_5_10, HeavyPieces_6_1, HeavyPieces_6_2, HeavyPieces_6_3, HeavyPieces_6_4, HeavyPieces_6_5, HeavyPieces_6_6,
    HeavyPieces_6_7, HeavyPieces_6_8, HeavyPieces_6_9, HeavyPieces_6_10, HeavyPieces_7_1, HeavyPieces_7_2, HeavyPieces_7_3,
    HeavyPieces_7_4, HeavyPieces_7_5, HeavyPieces_7_6, HeavyPieces_7_7, HeavyPieces_7_8, HeavyPieces_7_9, HeavyPieces_7_10,
    /// <summary>
    /// Group 8 begins with its fifth member, 3300 + 70 + 5 = 3375, and skips 3371 to 3374. Its
    /// last, HeavyPieces_8_10 at 3380, is in EasyLevelSections.
    /// </summary>
    HeavyPieces_8_5 = 3375, HeavyPieces_8_6, HeavyPieces_8_7, HeavyPieces_8_8, HeavyPieces_8_9, HeavyPieces_8_10,
    /// <summary>
    /// From here on the groups lie ten numbers further along: the value is 3300 + a * 10 + b, so
    /// HeavyPieces_9_5 is 3300 + 90 + 5 = 3395, where the earlier rule would give 3385. No single
    /// formula covers the family, and closing the step would renumber saved sections.
    /// </summary>
    HeavyPieces_9_5 = 3395, HeavyPieces_9_6, HeavyPieces_9_7, HeavyPieces_9_8, HeavyPieces_9_9, HeavyPieces_9_10,
    HeavyPieces_10_5 = 3405, HeavyPieces_10_6, HeavyPieces_10_7, HeavyPieces_10_8, HeavyPieces_10_9, HeavyPieces_10_10,
    HeavyPieces_11_5 = 3415, HeavyPieces_11_6, HeavyPieces_11_7, HeavyPieces_11_8, HeavyPieces_11_9, HeavyPieces_11_10,
    HeavyPieces_12_5 = 3425, HeavyPieces_12_6, HeavyPieces_12_7, HeavyPieces_12_8, HeavyPieces_12_9, HeavyPieces_12_10,
    /// <summary>
    /// Groups 13 and 14 are complete and simply count on: HeavyPieces_12_10 is 3430, so
    /// HeavyPieces_13_1 gets 3431 and HeavyPieces_14_10 gets 3450. A name put in after
    /// HeavyPieces_12_10 would move all twenty.
    /// </summary>
    HeavyPieces_13_1, HeavyPieces_13_2, HeavyPieces_13_3, HeavyPieces_13_4, HeavyPieces_13_5, HeavyPieces_13_6, HeavyPieces_13_7,
    HeavyPieces_13_8, HeavyPieces_13_9, HeavyPieces_13_10, HeavyPieces_14_1, HeavyPieces_14_2, HeavyPieces_14_3, HeavyPieces_14_4,
    HeavyPieces_14_5, HeavyPieces_14_6, HeavyPieces_14_7, HeavyPieces_14_8, HeavyPieces_14_9, HeavyPieces_14_10,

    /// <summary>
    /// The value is 3500 plus the number in the name throughout the family, so Reaction_100 is
    /// 3600.
    /// </summary>
    Reaction_1 = 3501, Reaction_2, Reaction_3, Reaction_4, Reaction_5, Reaction_6, Reaction_7, Reaction_8, Reaction_9, Reaction_10,
    Reaction_11, Reaction_12, Reaction_13, Reaction_14, Reaction_15, Reaction_16, Reaction_17, Reaction_18, Reaction_19, Reaction_20,
    Reaction_21, Reaction_22, Reaction_23, Reaction_24, Reaction_25, Reaction_26, Reaction_27, Reaction_28, Reaction_29, Reaction_30,
    Reaction_31, Reaction_32, Reaction_33, Reaction_34, Reaction_35, Reaction_36, Reaction_37, Reaction_38, Reaction_39, Reaction_40,
    Reaction_41, Reaction_42, Reaction_43, Reaction_44, Reaction_45, Reaction_46, Reaction_47, Reaction_48, Reaction_49, Reaction_50,
    Reaction_51, Reaction_52, Reaction_53, Reaction_54, Reaction_55, Reaction_56, Reaction_57, Reaction_58, Reaction_59, Reaction_60,
    Reaction_61, Reaction_62, Reaction_63, Reaction_64, Reaction_65, Reaction_66, Reaction_67, Reaction_68, Reaction_69, Reaction_70,
    Reaction_71, Reaction_72, Reaction_73, Reaction_74, Reaction_75, Reaction_76, Reaction_77, Reaction_78, Reaction_79, Reaction_80,
    Reaction_81, Reaction_82, Reaction_83, Reaction_84, Reaction_85, Reaction_86, Reaction_87, Reaction_88, Reaction_89, Reaction_90,
    Reaction_91, Reaction_92, Reaction_93, Reaction_94, Reaction_95, Reaction_96, Reaction_97, Reaction_98, Reaction_99, Reaction_100,
    /// <summary>
    /// Members 101 to 105, 111 to 115 and 121 to 125 do not exist, so the numbers after each break
    /// are explicit. Without that, Reaction_106 would follow Reaction_100 as 3601 and not be 3606.
    /// The last, Reaction_130, is 3630.
    /// </summary>
    Reaction_106 = 3606, Reaction_107, Reaction_108, Reaction_109, Reaction_110, Reaction_116 = 3616, Reaction_117, Reaction_118,
    Reaction_119, Reaction_120, Reaction_126 = 3626, Reaction_127, Reaction_128, Reaction_129, Reaction_130,

    /// <summary>
    /// Ends at 3714, with 3715 to 3730 free. The name does not make a section Special: that comes
    /// from GameLevelSectionType, which the section's data sets apart from its id.
    /// </summary>
    Special_PushOneSide_1 = 3701, Special_PushOneSide_2, Special_PushOneSide_3, Special_PushOneSide_4, Special_PushOneSide_5,
    Special_PushOneSide_6, Special_PushOneSide_7, Special_PushOneSide_8, Special_PushOneSide_9, Special_PushOneSide_10,
    Special_PushOneSide_11, Special_PushOneSide_12, Special_PushOneSide_13, Special_PushOneSide_14,

    /// <summary>
    /// The value is 3730 plus the number in the name, so the 21st is 3751.
    /// </summary>
    Special_OpenDateDoor_1 = 3731, Special_OpenDateDoor_2, Special_OpenDateDoor_3, Special_OpenDateDoor_4, Special_OpenDateDoor_5,
    Special_OpenDateDoor_6, Special_OpenDateDoor_7, Special_OpenDateDoor_8, Special_OpenDateDoor_9, Special_OpenDateDoor_10,
    Special_OpenDateDoor_11, Special_OpenDateDoor_12, Special_OpenDateDoor_13, Special_OpenDateDoor_14, Special_OpenDateDoor_15,
    Special_OpenDateDoor_16, Special_OpenDateDoor_17, Special_OpenDateDoor_18, Special_OpenDateDoor_19, Special_OpenDateDoor_20,
    Special_OpenDateDoor_21,

    /// <summary>
    /// Ends at 3855, which leaves 45 numbers before the falling pinballs.
    /// </summary>
    Net_1 = 3801, Net_2, Net_3, Net_4, Net_5, Net_6, Net_7, Net_8, Net_9, Net_10, Net_11, Net_12, Net_13, Net_14, Net_15, Net_16,
    Net_17, Net_18, Net_19, Net_20, Net_21, Net_22, Net_23, Net_24, Net_25, Net_26, Net_27, Net_28, Net_29, Net_30, Net_31, Net_32,
    Net_33, Net_34, Net_35, Net_36, Net_37, Net_38, Net_39, Net_40, Net_41, Net_42, Net_43, Net_44, Net_45, Net_46, Net_47, Net_48,
    Net_49, Net_50, Net_51, Net_52, Net_53, Net_54, Net_55,

    /// <summary>
    /// Ends at 3908; 3909 to 4000 are free.
    /// </summary>
    Pinball_FallDown_1 = 3901, Pinball_FallDown_2, Pinball_FallDown_3, Pinball_FallDown_4, Pinball_FallDown_5, Pinball_FallDown_6,
    Pinball_FallDown_7, Pinball_FallDown_8,

    /// <summary>
    /// Numbers 2, 4, 5, 7 and 14 of this family are in EasyLevelSections, as 4002 to 4014.
    /// IsActionType in the data is a flag of its own and is not worked out from these names.
    /// </summary>
    ActionOnly_1 = 4001, ActionOnly_2, ActionOnly_3, ActionOnly_4, ActionOnly_5, ActionOnly_6, ActionOnly_7, ActionOnly_8, ActionOnly_9,
    ActionOnly_10, ActionOnly_11, ActionOnly_12, ActionOnly_13, ActionOnly_14, ActionOnly_15, ActionOnly_16, ActionOnly_17,
    ActionOnly_18, ActionOnly_19, ActionOnly_20, ActionOnly_21, ActionOnly_22, ActionOnly_23, ActionOnly_24, ActionOnly_25,
    ActionOnly_26, ActionOnly_27, ActionOnly_28, ActionOnly_29, ActionOnly_30, ActionOnly_31, ActionOnly_32, ActionOnly_33,
    ActionOnly_34, ActionOnly_35, ActionOnly_36, ActionOnly_37, ActionOnly_38, ActionOnly_39, ActionOnly_40, ActionOnly_41,
    ActionOnly_42, ActionOnly_43, ActionOnly_44, ActionOnly_45, ActionOnly_46, ActionOnly_47, ActionOnly_48, ActionOnly_49,

    /// <summary>
    /// These numbers are too large for 16 bits, so the enum must keep an underlying type as wide as
    /// the default int. V2_TrashesOnWoodBar gets 100008, and as no family follows, names added
    /// after it cannot run into another one.
    /// </summary>
    V2_Triangle = 100001, V2_2CirclesSide, V2_WoodGates, V2_WoodGatesStack, V2_MetalBar, V2_OneByOneWoodSticks, V2_LinesOfBottles,
    V2_TrashesOnWoodBar,
}
