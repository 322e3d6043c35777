using Strivo.Engine;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Energy;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice levels' locks and completions in the preference store: "LevelPlayed" + i is 1 once level i
/// may be started, "LevelCompleted" + i once it has been won.
/// </summary>
public static class PracticeProgress
{
    public const string UNLOCK_KEY_PREFIX = "LevelPlayed";
    public const string COMPLETE_KEY_PREFIX = "LevelCompleted";
    public const int LevelCount = 5;

    public static string UnlockKey(int i) => UNLOCK_KEY_PREFIX + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string CompleteKey(int i) => COMPLETE_KEY_PREFIX + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool IsUnlocked(int i, bool defaultUnlockLevel0 = true) =>
        World.Preferences.GetInt(UnlockKey(i), i == 0 && defaultUnlockLevel0 ? 1 : 0) == 1;

    public static bool IsCompleted(int i) => World.Preferences.GetInt(CompleteKey(i)) == 1;

    /// <summary>
    /// A win of level i: the first one marks it completed, unlocks the next level and adds the experience
    /// (the last level's first win also reports the mode complete). Returns the experience paid: 0 on a replay.
    /// </summary>
    public static int RecordWin(int i, int firstWinXp)
    {
        var prefs = World.Preferences;
        if (prefs.GetInt(CompleteKey(i)) != 0) return 0;
        if (i == LevelCount - 1) AdsManager.LogTutorialModeComp();
        prefs.SetInt(CompleteKey(i), 1);
        prefs.SetInt(UnlockKey(i + 1), 1);
        Zelt_ShowRankInfo.increaseRankXp(firstWinXp);
        prefs.Flush();
        return firstWinXp;
    }
}
