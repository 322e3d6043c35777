using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Rewards;

/// <summary>
/// How a match rating becomes a grade, coins and XP: the rating floors of grades 1 to 5, the coins and XP of a
/// grade, the first-match XP per game mode, and the six grade texts and colours.
/// </summary>
public sealed class MatchRewardsTable : SerializedSingletonScriptable<MatchRewardsTable>
{
    /// <summary>Lowest rating of grades 1, 2, 3, 4 and 5.</summary>
    public int[] gradeFloors = { 25, 40, 65, 85, 100 };
    public int coinsPerGrade = 25;
    /// <summary>Added to the coins from this grade upwards.</summary>
    public int coinBase = 50;
    public int coinBaseFromGrade = 2;
    public int xpBase = 50;
    public int xpPerGrade = 15;
    /// <summary>First-match XP by game mode; a mode without an entry pays the grade XP.</summary>
    public ModeXp[] firstMatchXp =
    {
        new() { gameMode = 0, xp = 150 },
        new() { gameMode = 2, xp = 250 },
        new() { gameMode = 3, xp = 300 },
        new() { gameMode = 4, xp = 450 },
    };
    /// <summary>What the wheel starts from when a match paid no coins.</summary>
    public int wheelMinimumCoins = 25;
    public matchGrade[] _grades = Array.Empty<matchGrade>();
    /// <summary>The wheel's sectors in the order the pointer passes them, one loop; each is 2, 3 or 5.</summary>
    public int[] wheelSectors = { 2, 3, 2, 5, 2, 3 };
    /// <summary>Game seconds the pointer spends on one sector.</summary>
    public float wheelSectorSeconds = 0.18f;
    /// <summary>Game seconds before the wheel's skip button shows.</summary>
    public float wheelSkipDelay = 2f;

    protected override void OnLoaded()
    {
        if (_grades.Length != 6) throw new ContentException($"[MatchRewardsTable] {ContentPath}: _grades must hold 6 entries, not {_grades.Length}.");
        if (wheelSectors.Length == 0 || wheelSectors.Any(m => m is not (2 or 3 or 5)))
            throw new ContentException($"[MatchRewardsTable] {ContentPath}: wheelSectors must list multipliers 2, 3 or 5.");
        if (gradeFloors.Length != 5) throw new ContentException($"[MatchRewardsTable] {ContentPath}: gradeFloors must hold 5 entries.");
    }

    public int GradeOf(int rating)
    {
        int grade = 0;
        for (int g = 0; g < gradeFloors.Length; g++)
            if (rating >= gradeFloors[g]) grade = g + 1;
        return grade;
    }

    public int CoinsOf(int grade) => coinsPerGrade * grade + (grade >= coinBaseFromGrade ? coinBase : 0);

    public int XpOf(int grade) => xpBase + xpPerGrade * grade;

    public int? FirstMatchXp(int gameMode) => firstMatchXp.FirstOrDefault(m => m.gameMode == gameMode)?.xp;
}

/// <summary>The XP of a game mode's first graded match.</summary>
public sealed class ModeXp
{
    public int gameMode;
    public int xp;
}
