using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Energy;

/// <summary>
/// The rank display: the total XP turned into a rank through the cost table, the XP inside the rank and a
/// filling bar. Each enable recomputes from the store and reports the rank to the achievements. No key adds XP.
/// </summary>
public sealed class Zelt_ShowRankInfo : Component
{
    public static string playerXPprefs = "PlayerXP";
    public const string XpLevelKey = "xpLevel";

    public TextSlot levelText = new();
    public TextSlot xpText = new();
    /// <summary>The bar's fill amount, 0 to 1 (above 1 only at the top rank).</summary>
    public float xpBarFill;
    public bool hasBar = true;
    public int currentRank = 1;
    public int maxRank = 20;
    public int[] _pointstoRreachLevel = Array.Empty<int>();

    /// <summary>XP left over inside the current rank, from the last recomputation.</summary>
    public int RemainingXp { get; private set; }

    protected override void OnCreated()
    {
        if (RankTable.Current is { } table)
        {
            maxRank = table.maxRank;
            _pointstoRreachLevel = table._pointstoRreachLevel;
        }
    }

    protected override void OnEnabled() => CheckRank();

    /// <summary>Adds XP to the total and flushes the store.</summary>
    public static void increaseRankXp(int x)
    {
        var prefs = World.Preferences;
        prefs.SetInt(playerXPprefs, prefs.GetInt(playerXPprefs) + x);
        prefs.Flush();
    }

    public static int TotalXp => World.Preferences.GetInt(playerXPprefs);

    public void CheckRank()
    {
        int rank = getRank(TotalXp);
        currentRank = rank;
        levelText.Text = (rank + 1).ToString(CultureInfo.InvariantCulture);
        int next = XpToNextRank(rank);
        if (hasBar && next > 0) StartRoutine(AnimateBar(RemainingXp / (float)next));
        xpText.Text = $"{RemainingXp.ToString(CultureInfo.InvariantCulture)} / {next.ToString(CultureInfo.InvariantCulture)}";
        AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.LevelReach, rank + 1, true);
        World.Preferences.SetInt(XpLevelKey, rank);
        World.Preferences.Flush();
    }

    public int getRank(int xp)
    {
        int rank = 0;
        int remaining = xp;
        while (rank < maxRank && remaining >= XpToNextRank(rank))
        {
            remaining -= XpToNextRank(rank);
            rank++;
        }
        RemainingXp = remaining;
        return rank;
    }

    /// <summary>Entry r + 1 while r + 1 is below the top rank, else entry r.</summary>
    public int XpToNextRank(int rank)
    {
        if (_pointstoRreachLevel.Length == 0) return int.MaxValue;
        int index = rank + 1 < maxRank ? rank + 1 : rank;
        return _pointstoRreachLevel[Math.Clamp(index, 0, _pointstoRreachLevel.Length - 1)];
    }

    public IEnumerator AnimateBar(float val)
    {
        for (int k = 1; k <= 20; k++)
        {
            xpBarFill = k * val / 20f;
            yield return Engine.Timing.Wait.Seconds(0.05f);
        }
    }
}
