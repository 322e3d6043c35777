/*
 * Turns one result line into text and a mark. The caller fills in the type and value, or won for a
 * match win, and then calls UpdateUI; changing those fields alone updates nothing.
 */
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Challenges;

/// <summary>One objective line of a challenge result: its text and a tick, a cross or no mark.</summary>
public sealed class ChallengesUiObjectiveBox
{
    public enum Mark { None, Tick, Cross }

    public TextSlot challengetext = new();
    public ChallengeObjectiveType _type;
    public int value;
    public bool won;
    public bool showCross;
    public Mark mark;

    public void UpdateUI()
    {
        // Without a current challenge the target is 0, so any count from 0 up succeeds.
        int target = ChallengesUIManager.currentChallenge?._target ?? 0;
        bool success;
        switch (_type)
        {
            case ChallengeObjectiveType.winmatch:
                challengetext.Text = "Win The Match";
                success = won;
                break;
            case ChallengeObjectiveType.opponentScored:
                challengetext.Text = "Clean Sheet ";
                // Needs no target: 0 goals conceded succeeds, 1 fails.
                success = value <= 0;
                break;
            default:
                // With value 3 and target 5, penaltygoals reads "Goals 3/5" and fails; a type with
                // no label leaves the text empty.
                challengetext.Text = Label(_type) + (Label(_type).Length > 0 ? value + "/" + target : "");
                success = value >= target;
                break;
        }
        // A failed objective gets a cross only if showCross is set, otherwise no mark.
        mark = success ? Mark.Tick : showCross ? Mark.Cross : Mark.None;
    }

    static string Label(ChallengeObjectiveType type) => type switch
    {
        ChallengeObjectiveType.penaltygoals => "Goals ",
        ChallengeObjectiveType.penaltysaved => "Saves ",
        ChallengeObjectiveType.goalsScored => "Goals Scored ",
        ChallengeObjectiveType.ConsecutiveGoals => "Consecutive Goals ",
        ChallengeObjectiveType.ConsectiveSaved => "Consecutive Saved ",
        _ => "",
    };
}
