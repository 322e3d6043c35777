/*
 * Holds the state of one entry in the challenge list and passes its click on. ChallengesUIManager
 * calls initialize after numbering the challenge, because the title is built from the id, and then
 * sends the lock state through UpdateLock. A click on an unlocked button hands the challenge back
 * to that manager, which sets up the match.
 */
using System.Globalization;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Challenges;

/// <summary>One challenge button: its title and objective (localised entries), reward, picture and lock.</summary>
public sealed class ChallengeUiBtn
{
    public ChallengesUIManager? _manager;
    public ChallengesData? _challenge;
    public bool _isLocked = true;
    public TextSlot _rewardText = new();
    public string _img = "";
    public string challengeTitleEntry = "";
    public object[] challengeTitleArguments = Array.Empty<object>();
    public string challengeInfoEntry = "";
    public object[] challengeInfoArguments = Array.Empty<object>();

    public void initialize(ChallengesData challenge, ChallengesUIManager manager, string sp)
    {
        _challenge = challenge;
        _manager = manager;
        _img = sp;
        SetChallengeTitle(challenge.id);
        SetChallengeInfo(challenge);
        _rewardText.Text = challenge.reward.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The id counts from 0 and the shown number from 1, so id 4 gives the argument 5.
    /// </summary>
    public void SetChallengeTitle(int index)
    {
        challengeTitleEntry = "Challenge";
        challengeTitleArguments = new object[] { index + 1 };
    }

    public void SetChallengeInfo(ChallengesData c) => (challengeInfoEntry, challengeInfoArguments) = c.InfoEntry();

    public void UpdateLock(bool isLocked) => _isLocked = isLocked;

    public void OnBtnClick()
    {
        if (!_isLocked && _challenge != null) _manager?.OnSelectChallenge(_challenge);
    }
}
