/*
 * Holds the flow in the introduction until a timer or the Enter key sets done. EnterState starts
 * the title panel and the timer and has the manager set up the teams; ExecuteState then reports
 * the next state once done is true.
 */
using System.Collections;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Game.Practice;

/// <summary>The introduction: the level's intro camera until the cinematic time has passed (Enter cuts it).</summary>
public sealed class IntroGamePlayState : GamePlayState
{
    public float _cinematicTime = 2;
    public SceneObject? introCamera;
    public bool done;

    public override void EnterState(PracticeManager pm)
    {
        // Set here because the base method is not called: it would also switch on vCam, and the
        // introduction uses introCamera.
        _PM = pm;
        introCamera?.SetActive(true);
        Log.Info("[IntroGamePlayState] State " + nameof(IntroGamePlayState));
        StartRoutine(ShowPanel());
        // Cleared before the timer starts, so entering the state again plays the full time.
        done = false;
        StartRoutine(WaitForCinematics());
        pm.InitTeams();
    }

    IEnumerator WaitForCinematics()
    {
        yield return Wait.Seconds(_cinematicTime);
        done = true;
    }

    public override GameState ExecuteState()
    {
        if (Strivo.Engine.World.Input.Devices.IsDown(Strivo.Engine.Input.Key.Enter))
        {
            done = true;
            StopAllRoutines();
        }
        return done ? GameState.prepareKickOff : GameState.intro;
    }

    public override void ExitState()
    {
        base.ExitState();
        introCamera?.SetActive(false);
    }
}
