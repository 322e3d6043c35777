using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Challenges;

/// <summary>
/// The challenge list: one button per challenge, opened one by one (challenge n once n are completed). A choice
/// sets up the match (game mode 2, the opponent, the challenge's own name as the title, its difficulty and five
/// minutes, in both the set-up record and the user's settings) and opens the side selection.
/// </summary>
public sealed class ChallengesUIManager : Component
{
    public const string TableName = "ChallengesTable";

    public List<ChallengesData> challengesList = new();
    public List<ChallengeUiBtn> challengesBtn = new();
    public TextSlot _challengesCompletedText = new();
    public bool initialized;
    public static ChallengesData? _currentChallenge;
    public string[] goalsaveSp = Array.Empty<string>();
    public string[] goalscoreSp = Array.Empty<string>();
    public string[] matchSp = Array.Empty<string>();

    public static ChallengesData? currentChallenge => _currentChallenge;

    static ChallengesUIManager() => World.RegisterReset(() => _currentChallenge = null);

    protected override void OnCreated()
    {
        if (challengesList.Count == 0 && ChallengesCatalog.Current is { } catalog)
        {
            challengesList = catalog.challengesList;
            goalsaveSp = catalog.goalsaveSp;
            goalscoreSp = catalog.goalscoreSp;
            matchSp = catalog.matchSp;
        }
    }

    protected override void OnEnabled()
    {
        if (!initialized) initializeBtns();
        UpdateLocks();
    }

    public void initializeBtns()
    {
        initialized = true;
        challengesBtn = new List<ChallengeUiBtn>();
        for (int i = 0; i < challengesList.Count; i++)
        {
            var c = challengesList[i];
            c.id = i;
            c._challengeName = "Challenge " + (i + 1).ToString(CultureInfo.InvariantCulture);
            var button = new ChallengeUiBtn();
            challengesBtn.Add(button);
            button.initialize(c, this, GetSprite(c));
        }
    }

    public void UpdateLocks()
    {
        int completed = ProgressionHooks.ChallengesCompleted();
        _challengesCompletedText.Text = completed.ToString(CultureInfo.InvariantCulture) + "/" + challengesBtn.Count.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < challengesBtn.Count; i++) challengesBtn[i].UpdateLock(completed < i);
    }

    public string GetSprite(ChallengesData c)
    {
        var pool = c._type switch
        {
            ChallengeType._penaltyMatch or ChallengeType._penaltyScore => goalscoreSp,
            ChallengeType._penaltySave => goalsaveSp,
            _ => matchSp,
        };
        return pool.Length == 0 ? "" : pool[World.CosmeticRandom.Range(0, pool.Length)];
    }

    public void OnSelectChallenge(ChallengesData challenge)
    {
        _currentChallenge = challenge;
        Zelt_GameManager.gameMode = 2;
        Zelt_GameManager.awayTeam = challenge.teamid;
        Zelt_GameManager.matchTitle = challenge._challengeName;
        // The match reads the set-up record; the settings record is what the user sees, so both take the challenge's.
        Zelt_GameManager._ailevel = challenge._ailevel;
        Zelt_GameManager._matchLength = MatchLength._5Min;
        ProgressionHooks.WriteUserSettings(challenge._ailevel, MatchLength._5Min);
        ProgressionHooks.OpenSingleTeamSelect();
        Object.SetActive(false);
    }

    public void OnBackBtn() => ProgressionHooks.OpenMainMenu(Object);

    /// <summary>
    /// The result screens' judgement of a won challenge: its reward, and on its first win (its id not below the
    /// counter) one more completed challenge and the achievement. A replay pays again and moves nothing.
    /// </summary>
    public static int OnChallengeWon(ChallengesData challenge)
    {
        if (challenge.id >= ProgressionHooks.ChallengesCompleted())
        {
            ProgressionHooks.RaiseChallengesCompleted();
            AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.ChallengeComplete, 1, false);
        }
        return challenge.reward;
    }
}
