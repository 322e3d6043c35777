/*
 * Shows the chosen challenge during a match, and does so on enable only when the game mode is 2,
 * the mode ChallengesUIManager sets on selection. OnEnabled opens the panel and then fills the
 * texts from the static current challenge. OnSwitch toggles between OnShow and OnHide afterwards.
 */
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Challenges;

/// <summary>The in-match challenge panel: the objective and the challenge's name, shown and hidden by a switch.</summary>
public sealed class ChallengesGameplayUIManager : Component
{
    public TextSlot challengeinfotext = new();
    public TextSlot challengeTitleText = new();
    public SceneObject? ChallengePanel;
    public SceneObject? ChallengeCanvasPanel;
    /// <summary>
    /// Starts true to match the panel opened on enable, so the first OnSwitch hides it.
    /// </summary>
    public bool isShowing = true;
    public SceneObject? OpenPanelBtn;
    public SceneObject? ClosePanelBtn;
    /// <summary>Plays the panel's named tween, "0" to show and "1" to hide.</summary>
    public Action<string>? AnimHolder;

    protected override void OnEnabled()
    {
        if (Zelt_GameManager.gameMode != 2) return;
        ChallengeCanvasPanel?.SetActive(true);
        OnShow();
        UpdateUI();
    }

    public void OnShow()
    {
        OpenPanelBtn?.SetActive(false);
        AnimHolder?.Invoke("0");
        ChallengePanel?.SetActive(true);
        ClosePanelBtn?.SetActive(true);
    }

    /// <summary>
    /// Only plays the hiding tween; the panel object is not deactivated here.
    /// </summary>
    public void OnHide() => AnimHolder?.Invoke("1");

    public void OnSwitch()
    {
        isShowing = !isShowing;
        if (isShowing) OnShow();
        else OnHide();
    }

    public void UpdateUI()
    {
        var c = ChallengesUIManager.currentChallenge;
        if (c == null) return;
        challengeinfotext.Text = c.GetInfo();
        challengeTitleText.Text = c._challengeName;
    }
}
