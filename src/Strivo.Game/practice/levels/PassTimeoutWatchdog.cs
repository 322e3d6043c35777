using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>
/// Ends a pass or shot that nobody receives in time. On game time it stands while the game is paused, so a
/// pause after a pass does not fail the level. In the shooting level a timeout is a missed turn.
/// </summary>
public sealed class PassTimeoutWatchdog : Component
{
    public enum TimerMode { RealTime = 0, GameTime = 1 }

    public float timeoutSeconds = 5;
    public TimerMode mode = TimerMode.RealTime;
    public event Action? OnTimeout;
    public event Action? OnCancelled;
    public Routine? timerCo;

    public bool IsRunning => timerCo != null;

    public void StartPassTimer()
    {
        if (timerCo != null) StopRoutine(timerCo);
        timerCo = StartRoutine(Timer());
    }

    IEnumerator Timer()
    {
        Log.Info("[PassTimeoutWatchdog] COSTARTED");
        if (mode == TimerMode.RealTime) yield return Wait.RealSeconds(timeoutSeconds);
        else
        {
            float rest = timeoutSeconds;
            while (rest > 0)
            {
                yield return null;
                rest -= World.Time.Delta;
            }
        }
        timerCo = null;
        var pm = PracticeManager.Instance;
        if (Zelt_GameManager.CrntPracticeLevel == 3)
        {
            if (pm != null && !pm.GoalCheckedCalled)
            {
                pm.GoalCheckedCalled = true;
                pm.CheckGoals(false);
            }
        }
        else OnTimeout?.Invoke();
    }

    public void NotifyBallReceived()
    {
        if (timerCo == null) return;
        StopRoutine(timerCo);
        timerCo = null;
        OnCancelled?.Invoke();
        Log.Info("[PassTimeoutWatchdog] CoStopped");
    }

    protected override void OnDisabled()
    {
        if (timerCo != null) StopRoutine(timerCo);
        timerCo = null;
    }
}
