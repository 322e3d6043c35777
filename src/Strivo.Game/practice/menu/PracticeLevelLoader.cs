using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice level menu: five level buttons, each locked until the level before has been won, and the
/// count of completed levels ("0/5"). Picking a level sets the practice mode and opens the team selection,
/// whose road ends in the practice scene; Back returns to the main menu.
/// </summary>
public sealed class PracticeLevelLoader : Component
{
    public const string UNLOCK_KEY_PREFIX = PracticeProgress.UNLOCK_KEY_PREFIX;
    public const string COMPLETE_KEY_PREFIX = PracticeProgress.COMPLETE_KEY_PREFIX;

    public LevelUIBtn?[] LevelBtns = [];
    public UiText? CrntCompLevels;
    public bool defaultUnlockLevel0 = true;
    /// <summary>Where a chosen level goes next; the team selection of the main menu unless set.</summary>
    public Action<int>? LevelChosen;

    protected override void OnEnabled()
    {
        var prefs = World.Preferences;
        if (defaultUnlockLevel0 && !prefs.HasKey(PracticeProgress.UnlockKey(0)))
        {
            prefs.SetInt(PracticeProgress.UnlockKey(0), 1);
            prefs.Flush();
        }
        RefreshLocks();
    }

    public void RefreshLocks()
    {
        int completed = 0, total = LevelBtns.Length;
        for (int i = 0; i < LevelBtns.Length; i++)
        {
            var b = LevelBtns[i];
            if (!Exists(b)) continue;
            bool unlocked = PracticeProgress.IsUnlocked(i, defaultUnlockLevel0);
            Log.Info("[PracticeLevelLoader] " + (unlocked ? "True" : "False") + "LevelNum" + i.ToString(CultureInfo.InvariantCulture));
            b!.SetLocked(!unlocked);
            if (PracticeProgress.IsCompleted(i))
            {
                completed++;
                b.SetCompleted(true);
            }
            else b.SetCompleted(false);
        }
        UpdateCompletedLabel(completed, total);
    }

    public void UpdateCompletedLabel(int completed, int total)
    {
        if (CrntCompLevels != null) CrntCompLevels.Literal = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", completed, total);
    }

    public void UnlockLevel(int index) => Write(PracticeProgress.UnlockKey(index), 1);

    public void LockLevel(int index) => Write(PracticeProgress.UnlockKey(index), 0);

    public void MarkLevelCompleted(int index, bool autoUnlockNext)
    {
        World.Preferences.SetInt(PracticeProgress.CompleteKey(index), 1);
        if (autoUnlockNext && index + 1 < LevelBtns.Length) World.Preferences.SetInt(PracticeProgress.UnlockKey(index + 1), 1);
        World.Preferences.Flush();
        RefreshLocks();
    }

    void Write(string key, int value)
    {
        World.Preferences.SetInt(key, value);
        World.Preferences.Flush();
        RefreshLocks();
    }

    public void LoadCrntSelLevel(int LevelNum)
    {
        Zelt_GameManager.gameMode = 6;
        Zelt_GameManager.CrntPracticeLevel = LevelNum;
        if (LevelChosen != null)
        {
            LevelChosen(LevelNum);
            return;
        }
        Zelt_MainMenu.current?.OpenSingeTeamSelect();
        Screens.Hide(Object);
    }

    public void OnBackBtn() => Zelt_MainMenu.current?.OpenMainMenu(Object);
}
