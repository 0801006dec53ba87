/*
 * Gives the key-value store fixed names for single values and a name built from the level number
 * for stars, so changing a string leaves values saved under the old one unread.
 */
namespace Grillvale.Game.Core;

/// <summary>Every key of the stored progress.</summary>
public static class ProgressKeys
{
    /// <summary>
    /// LevelReader.ReadOrCreate stores 1 when this is missing but returns a present value
    /// unchecked; ClampToTable is what turns 181 into 180.
    /// </summary>
    public const string CurrentLvl = "CurrentLvl";
    /// <summary>
    /// LevelReader.ReadMaxLevel clamps only what it returns: a stored 200 reads as 180 and stays
    /// 200.
    /// </summary>
    public const string MaxLvlNum = "MaxLvlNum";
    public const string BestScoreQT = "BestScoreQT";
    public const string BestScoreChDrink = "BestScoreChDrink";
    public const string BestTimeSpeedTest = "BestTimeSpeedTest";
    public const string DontShowGrillvaleTutor = "DontShowGrillvaleTutor";
    public const string DontShowQuickTapTutor = "DontShowQuickTapTutor";
    public const string DontShowChooseDrinkTutor = "DontShowChooseDrinkTutor";
    public const string DontShowSpeedTestTutor = "DontShowSpeedTestTutor";
    public const string PlayGrillvaleBtnFromMainMenu = "PlayGrillvaleBtnFromMainMenu";
    public const string PlayQuickTapBtnFromMainMenu = "PlayQuickTapBtnFromMainMenu";
    public const string PlayChooseDrinkFromMainMenu = "PlayChooseDrinkFromMainMenu";
    public const string PlaySpeedTestBtnFromMainMenu = "PlaySpeedTestBtnFromMainMenu";

    /// <summary>The stars key of a level: "NumOfStars" and the level number, e.g. "NumOfStars12".</summary>
    public static string NumOfStars(int level) => "NumOfStars" + Grillvale.Engine.Core.NumberText.Int(level);
}
