/*
 * Settles a practice level once, as a win or a failure, and plays the sequence that follows.
 * CheckWinCondition and LevelFailed start async methods that pass the same guard, claim the
 * outcome, pay coins, and then step through cameras and panels on timed waits. EndPlay is their
 * common middle, where controls go and input returns to the UI. CheckGoals judges single shots of
 * the goal-turn level and leaves the tally to Level, while ActiveCo shows the goal effects.
 */
using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Practice;

// The win and fail sequences. The first outcome of a level is final: a second failure in the fail delay pays
// nothing and runs nothing, and neither does a win reported after a failure. Their waits are real time, so a
// pause does not hold them; they end when the scene unloads.
public sealed partial class PracticeManager
{
    /// <summary>A win or a failure has been decided.</summary>
    public bool OutcomeDecided { get; private set; }

    /// <summary>
    /// Falls back to setting up the progression services, so coins can be paid when no wallet
    /// instance exists yet.
    /// </summary>
    static CurrencyManager Wallet => CurrencyManager.instance ?? ProgressionServices.Ensure().Wallet;

    static PracticeTuning Tuning => PracticeTuning.Current;

    public void CheckWinCondition() => Win().Forget("[PracticeManager] Win");

    public void LevelFailed() => Fail().Forget("[PracticeManager] Failure");

    async Task Win()
    {
        // Triggers may report an outcome repeatedly; calls before the level starts or after it is
        // decided do nothing.
        if (!_IsLevelStarted || FinishReached || OutcomeDecided) return;
        // Claimed before the first wait, so no other report can pass the guard in between.
        OutcomeDecided = true;
        // Set only for a win: LowTrigger reads it to ignore later tackles, and ActiveCo to leave
        // the confetti on.
        FinishReached = true;
        var token = SceneToken;
        ObjectivePanel?.SetActive(false);
        PassBtn?.SetActive(false);
        UpdateObjTxt();
        int reward = Level?.LevelReward ?? 100;
        if (CashRewardTxt != null) CashRewardTxt.Literal = reward.ToString(CultureInfo.InvariantCulture);
        int i = Zelt_GameManager.CrntPracticeLevel;
        var xp = PracticeProgress.RecordWin(i, Tuning.firstWinXp);
        if (xp > 0) Log.Info("[PracticeManager] XPINcreased");
        // Shown even when it is zero, so the panel does not keep an older figure.
        if (XpRewardTxt != null) XpRewardTxt.Literal = xp.ToString(CultureInfo.InvariantCulture);
        Wallet.AddCoins(reward);
        // Coins and progress are stored before the celebration, so leaving during it does not lose
        // them.
        World.Preferences.Flush();
        await World.Delay(500, token);
        // Not awaited: the animations run beside the sequence, which keeps its own times. The
        // final camera comes 7.5 s after the win and the panel at 8 s.
        Level?.ShowPlayersAnim(true).Forget("[PracticeManager] Win animations");
        EndPlay();
        GameWinCam?.SetActive(true);
        Level?.WinConfetti?.SetActive(true);
        SoundsManager.instance?.PlayLastWistle();
        Log.Info("[PracticeManager] YouWin");
        await World.Delay(7000, token);
        FinalCam?.SetActive(true);
        await World.Delay(500, token);
        WinPanel?.SetActive(true);
        Focus(WinFocus);
        AdsManager.LogTutorialLevelComp(crntLevel, "win");
    }

    async Task Fail()
    {
        if (!_IsLevelStarted || FinishReached || OutcomeDecided) return;
        OutcomeDecided = true;
        var token = SceneToken;
        ObjectivePanel?.SetActive(false);
        Log.Info("[PracticeManager] NotifyFromLevelFailed");
        // Tells the watchdog that the ball is accounted for, as a judged shot does.
        _watchdog?.NotifyBallReceived();
        PassBtn?.SetActive(false);
        Wallet.AddCoins(Tuning.failCoins);
        World.Preferences.Flush();
        UpdateObjTxt();
        // Play goes on through this delay with the level still marked as started, so
        // OutcomeDecided alone blocks a second result. A delay of 1000 brings the panel at 1000 +
        // 500 + 3000 + 500 = 5000 ms.
        await World.Delay(Level?.FailDelay ?? 0, token);
        _IsLevelStarted = false;
        await World.Delay(500, token);
        Level?.ShowPlayersAnim(false).Forget("[PracticeManager] Loss animations");
        EndPlay();
        GameLooseCam?.SetActive(true);
        Level?.LooseConfetti?.SetActive(true);
        SoundsManager.instance?.PlayLooseWistle();
        await World.Delay(3000, token);
        FinalCam?.SetActive(true);
        await World.Delay(500, token);
        FailPanel?.SetActive(true);
        Focus(FailFocus);
        AdsManager.LogTutorialLevelComp(crntLevel, "lose");
    }

    /// <summary>Play is over: the controls go, the keys return to the panels.</summary>
    void EndPlay()
    {
        ControlsPanel?.SetActive(false);
        _IsLevelStarted = false;
        UiManager.forceOn = false;
        GameInput.SwitchToUI();
        // Play may have left key navigation off, and the win and fail panels need it for the focus
        // they set.
        World.Ui.Events.KeyNavigation = true;
    }

    /// <summary>Judges one shot of the goal-turn level.</summary>
    public void CheckGoals(bool _ISGoal)
    {
        Log.Info("[PracticeManager] Checking Goals");
        // Started without waiting, so sounds and particles come at once while the level updates
        // its turn display.
        Level?.UpdateGoalsUI(_ISGoal).Forget("[PracticeManager] Goal turn");
        if (_ISGoal)
        {
            StartRoutine(ActiveCo());
            SoundsManager.instance?.OnPenaltyScored();
            SoundsManager.instance?.PLayOnGoalCrowd();
        }
        else
        {
            SoundsManager.instance?.OnPenaltyMissed();
            SoundsManager.instance?.OnGoalMiss();
        }
    }

    /// <summary>
    /// The routine belongs to the given component, not to this manager, so it runs under that
    /// component's lifetime.
    /// </summary>
    public void StartGoalCelebration(Component on) => on.StartRoutine(ActiveCo());

    public IEnumerator ActiveCo()
    {
        GoalParticles?.SetActive(true);
        Level?.WinConfetti?.SetActive(true);
        // Game time, unlike the outcome sequences, so a pause holds the effects.
        yield return Wait.Seconds(5);
        GoalParticles?.SetActive(false);
        // Checked after the wait, so a win reached within those five seconds also keeps its
        // confetti.
        if (Level?.WinConfetti is { } c && !FinishReached) c.SetActive(false);
    }
}
