using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Setup;

/// <summary>
/// The match set-up record: what the menus, competitions, challenges and practice choose before a match and
/// the match engine, presentation, penalties and rewards read. It lives for the whole run and is never saved;
/// values carry from one match to the next until a writer changes them. The defaults are those of
/// <see cref="Reset"/>, and a new world starts from them.
/// </summary>
public sealed class Zelt_GameManager : Component
{
    /// <summary>The match has finished its creation and is being played; not cleared when it ends.</summary>
    public static bool InPlay;
    /// <summary>Team id (index into the sorted team list) of the home side.</summary>
    public static int homeTeam;
    public static int awayTeam;
    /// <summary>True: the home side wears its home kit.</summary>
    public static bool homeTeamKit;
    /// <summary>True: the away side wears its home kit.</summary>
    public static bool awayTeamKit;
    /// <summary>0 friendly, 1 tournament, 2 challenge, 3 penalty shoot-out, 4 league, 5 featured match, 6 practice.</summary>
    public static int gameMode;
    public static bool halftime;
    public static bool penaltiesAfterMatch;
    public static int homeScore;
    public static int awayScore;
    /// <summary>The live scoreboard's title.</summary>
    public static string matchTitle = "";
    public static bool isFinalMatch;
    /// <summary>A won final is being celebrated; the final-whistle sequence waits while it is true.</summary>
    public static bool waitForWinning;
    public static int CrntPracticeLevel;
    public static TournamentStage currentTournamentgStage;
    public static AILevel _ailevel;
    public static MatchLength _matchLength;
    public static int selectorTeamCategory;
    public static bool isBoosterActive;
    /// <summary>0 clear, 1 rain, 2 snow.</summary>
    public static int selectedWeather;
    public static int selectedStadium;

    static Zelt_GameManager()
    {
        Reset();
        World.RegisterReset(Reset);
    }

    /// <summary>Back to the values of a fresh run.</summary>
    public static void Reset()
    {
        InPlay = false;
        homeTeam = 0;
        awayTeam = 0;
        homeTeamKit = true;
        awayTeamKit = false;
        gameMode = 0;
        halftime = false;
        penaltiesAfterMatch = false;
        homeScore = 0;
        awayScore = 0;
        matchTitle = "";
        isFinalMatch = false;
        waitForWinning = false;
        CrntPracticeLevel = 0;
        currentTournamentgStage = TournamentStage.Groups;
        _ailevel = AILevel.SemiPro;
        _matchLength = MatchLength._5Min;
        selectorTeamCategory = 0;
        isBoosterActive = false;
        selectedWeather = 0;
        selectedStadium = 0;
    }
}
