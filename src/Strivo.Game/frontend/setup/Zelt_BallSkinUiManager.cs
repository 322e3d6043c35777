using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// The ball step, and the menu's ball chooser: owned skins can be picked, locked ones warn for four seconds.
/// In the set-up its Next launches the mode; a second press while a launch runs is ignored.
/// </summary>
public sealed class Zelt_BallSkinUiManager : Component
{
    public const string SelectedKey = "selectedBall", OwnedKey = "ballskin";

    public List<UiButton> ballSkinButtons { get; } = new();
    /// <summary>Each button's picture of its ball, painted the first time the step opens (not while the menu starts).</summary>
    public List<UiImage> ballPictures { get; } = new();
    public bool[] unlockedSkins = [];
    public SceneObject NextBtn = null!, UnlockWarning = null!;
    public bool CoRunning;
    /// <summary>A launch is running; further presses of Next are ignored.</summary>
    public bool Launching { get; private set; }
    /// <summary>The scene changes of the penalty and practice launches.</summary>
    public Action<int>? LoadBuildScene;

    bool SetUpUse => Screens.IsShown(Zelt_MainMenu.current?._WeatherSelectionPanel);

    protected override void OnEnabled()
    {
        CoRunning = false;
        Launching = false;
        UnlockWarning.SetActive(false);
        NextBtn.SetActive(SetUpUse);
        for (int k = 0; k < ballPictures.Count; k++) ballPictures[k].Texture ??= BallPictures.Of(k);
        PopulatePanel();
        UpdateHighlight(World.Preferences.GetInt(SelectedKey));
    }

    public void PopulatePanel()
    {
        unlockedSkins = new bool[ballSkinButtons.Count];
        for (int n = 0; n < unlockedSkins.Length; n++)
        {
            unlockedSkins[n] = World.Preferences.GetInt(OwnedKey + n) != 0;
            ballSkinButtons[n].Locked = !unlockedSkins[n];
        }
    }

    public bool GetUnlockState(int skinIndex) => unlockedSkins[skinIndex];

    public void UpdateHighlight(int id)
    {
        for (int k = 0; k < ballSkinButtons.Count; k++) ballSkinButtons[k].Object.FindChild("Chosen")?.SetActive(k == id);
    }

    public void OnButtonClick(int index)
    {
        if (!GetUnlockState(index))
        {
            ShowWarning();
            return;
        }
        UnlockWarning.SetActive(false);
        OnSelectBall(index);
        // By keys or pad a chosen ball hands the focus to Play, so a second press starts the match.
        if (SceneObject.Exists(NextBtn) && NextBtn!.ActiveInHierarchy && World.Input.Devices.LastDevice != Strivo.Engine.Input.DeviceKind.Mouse)
            World.Ui.Events.SetSelected(NextBtn);
    }

    public void OnSelectBall(int index)
    {
        World.Preferences.SetInt(SelectedKey, index);
        World.Preferences.Flush();
        // The ball on the menu's stage (or a match's) takes the new skin at once.
        if (Exists(Zelt_BallSkin.Current)) Zelt_BallSkin.Current!.SetBallSkin();
        UpdateHighlight(index);
        if (!SetUpUse) Zelt_MainMenu.current?.OnCloseFootballSelection(true);
    }

    public void ShowWarning()
    {
        if (CoRunning) return;
        StartRoutine(Warn());
    }

    IEnumerator Warn()
    {
        CoRunning = true;
        UnlockWarning.SetActive(true);
        yield return Wait.Seconds(FrontendTuning.Current.lockedBallWarning);
        UnlockWarning.SetActive(false);
        CoRunning = false;
    }

    public void OnNextBtn()
    {
        if (Launching) return;
        int mode = Zelt_GameManager.gameMode;
        if (mode == 3)
        {
            if (!FrontendServices.DeductEnergy(FrontendTuning.Current.matchEnergyCost)) return;
            LoadScene(FrontendScenes.PenaltyIndex);
            return;
        }
        if (mode == 6)
        {
            LoadScene(FrontendScenes.PracticeIndex);
            return;
        }
        if (mode == 2 && ChallengeIsPenalty)
        {
            LoadScene(FrontendScenes.PenaltyIndex);
            return;
        }
        Launching = true;
        LoadMatch().Forget("[Zelt_BallSkinUiManager] Launch");
    }

    /// <summary>The challenge being played is a penalty challenge (kinds below a match win).</summary>
    static bool ChallengeIsPenalty => ChallengesUIManager.currentChallenge is { } c && c._type < ChallengeType._matchWin;

    void LoadScene(int index)
    {
        Zelt_GameManager.penaltiesAfterMatch = false;
        Launching = true;
        LoadBuildScene?.Invoke(index);
    }

    public async Task LoadMatch()
    {
        try
        {
            SnapManager.Enable();
            Zelt_TeamPlayerLoader.Current?.OnEnterTeamSelection();
            Strivo.Game.Foundation.Startup.GameInput.SwitchToUI();
            var request = new MatchCreateRequest(Zelt_FormationUI.hometeamEntry!, Zelt_FormationUI.awayteamEntry!);
            await MatchEngineLoader.CreateMatch(request);
        }
        finally
        {
            if (Exists(this)) Launching = false;
        }
    }
}
