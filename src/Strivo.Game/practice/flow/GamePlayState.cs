/*
 * Base for the practice flow's states: EnterState keeps the manager and turns the camera on,
 * ExecuteState answers which state is wanted, and ExitState turns the camera off.
 */
using System.Collections;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Game.Practice;

/// <summary>A state object of the practice flow: its camera is live while the state is current.</summary>
public abstract class GamePlayState : Component
{
    public PracticeManager? _PM;
    public SceneObject? _panel;
    public UiText? _panelTitle;
    public string _titleText = "Strivo";
    public float _timeforPanel = 1;
    public VirtualCamera? vCam;

    public virtual void EnterState(PracticeManager pm)
    {
        _PM = pm;
        vCam?.Object.SetActive(true);
    }

    /// <summary>
    /// Returning the state's own value means stay, as InPlayGamePlayState does; another value asks
    /// for a change.
    /// </summary>
    public abstract GameState ExecuteState();

    public virtual void ExitState() => vCam?.Object.SetActive(false);

    /// <summary>
    /// Runs only as a routine, and waits in game time.
    /// </summary>
    public IEnumerator ShowPanel()
    {
        if (_panelTitle != null) _panelTitle.Literal = _titleText;
        _panel?.SetActive(true);
        yield return Wait.Seconds(_timeforPanel);
        _panel?.SetActive(false);
    }
}
