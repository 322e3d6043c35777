/*
 * Describes a challenge as loaded data plus a few values filled in at run time.
 * ChallengesUIManager sets the id and name when it builds its buttons, so neither is meaningful
 * before that. The objective is worded twice from the same type, target and consecutive flag:
 * GetInfo gives plain English, InfoEntry a table entry with arguments. A new challenge type needs
 * a case in both.
 */
using System.Text.Json.Serialization;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Progression.Challenges;

/// <summary>One challenge: a single match or shoot-out against a given side at a given difficulty, with its objective and coins.</summary>
public sealed class ChallengesData
{
    public ChallengeType _type;
    /// <summary>
    /// Zero-based list position, compared with the completed count: id 3 is unlocked once three
    /// challenges are completed.
    /// </summary>
    [JsonIgnore]
    public int id;
    public int teamid;
    public AILevel _ailevel;
    public int _target;
    /// <summary>
    /// Chooses the consecutive wording for the score and save penalty kinds; the texts of the other
    /// four kinds ignore it.
    /// </summary>
    public bool _consective;
    [JsonIgnore]
    public string _challengeName = "";
    [JsonIgnore]
    public string _challengeinfo = "";
    public int reward;
    public uint topBarColor = 0x0000FFFF;
    public uint bgColor = 0x00FFFFFF;

    public bool IsPenalty => _type is ChallengeType._penaltyMatch or ChallengeType._penaltyScore or ChallengeType._penaltySave;

    /// <summary>The English objective text shown in the match.</summary>
    public string GetInfo()
    {
        string consecutive = _consective ? " consective " : "";
        // An unlisted type gives an empty text here, while the fallback of InfoEntry words it as a
        // win with at least _target goals.
        _challengeinfo = _type switch
        {
            ChallengeType._penaltyMatch => "Win The Penalties",
            ChallengeType._penaltyScore => "Score " + _target + consecutive + " Penalties",
            ChallengeType._penaltySave => "Save " + _target + consecutive + " Penalties",
            ChallengeType._matchWin => "Win The Match",
            ChallengeType._matchWinPro => "Win The Match and Without Letting Opponent Score",
            ChallengeType._matchWinWithGoals => "Win The Match and Score atleast " + _target + " Goals",
            _ => "",
        };
        return _challengeinfo;
    }

    /// <summary>The entry of table "ChallengesTable" describing the objective, and its arguments.</summary>
    public (string Entry, object[] Arguments) InfoEntry() => _type switch
    {
        ChallengeType._penaltyMatch => ("WinPenalties", Array.Empty<object>()),
        ChallengeType._penaltyScore => (_consective ? "ScoreConsecutivePenalties" : "ScorePenalties", new object[] { _target }),
        ChallengeType._penaltySave => (_consective ? "SaveConsecutivePenalties" : "SavePenalties", new object[] { _target }),
        ChallengeType._matchWin => ("WinMatch", Array.Empty<object>()),
        ChallengeType._matchWinPro => ("WinMatchNoConcede", Array.Empty<object>()),
        _ => ("WinMatchAtLeastGoals", new object[] { _target }),
    };
}
