using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The on-screen match controls: the joystick "Movement", the attack group (pass, through pass, cross, shoot)
/// while the home side has the ball and the defend group (switch, tackle, slide) otherwise, sprint outside both,
/// and the pause button. Keys and pad feed them: the move keys and stick drive the joystick (the input maps do
/// that), the sprint key holds the sprint button and the slide key presses the slide button when it is shown.
/// </summary>
public sealed class InputMobile : Component
{
    const string MATCH_ENGINE_ACTION_MAP = GameInputMaps.MatchEngine;
    public const string SprintButton = "Sprint";
    public const string SlideButton = "Slide";
    public const string PauseButton = "Pause";
    static readonly string[] AttackButtons = ["Pass", "ThroughtPass", "Cross", "Shoot"];
    static readonly string[] DefendButtons = ["ChangePlayer", "Tackle", SlideButton];

    public SceneObject cancelButton = null!;
    public SceneObject canvas = null!;
    public SceneObject attackControls = null!;
    public SceneObject defendControls = null!;
    bool isShowingjoystick;
    Binding[] sprintKeys = [];
    readonly object keySource = new();

    public static InputMobile Load()
    {
        var root = new SceneObject("InputMobile");
        root.KeepAcrossScenes();
        var mobile = root.AddComponent<InputMobile>();
        mobile.canvas = new SceneObject("canvas", root.Transform);
        mobile.attackControls = new SceneObject("attackControls", mobile.canvas.Transform);
        mobile.defendControls = new SceneObject("defendControls", mobile.canvas.Transform);
        new SceneObject("SprintButton", mobile.canvas.Transform).AddComponent<SprintButtonUi>();
        new SceneObject("SlideButton", mobile.defendControls.Transform).AddComponent<SlideButtonUi>();
        mobile.cancelButton = new SceneObject("cancelButton", root.Transform);
        mobile.Wire();
        return mobile;
    }

    void Wire()
    {
        GameInputMaps.EnsureInstalled();
        var input = World.Input;
        var map = input.Map(MATCH_ENGINE_ACTION_MAP)!;
        // The sprint key holds the on-screen sprint button instead of reporting "Sprint": a released key would
        // otherwise take the stamina bar away from the footballer who is still running.
        var sprintAction = map.Find("Sprint");
        if (sprintAction != null)
        {
            sprintKeys = sprintAction.Bindings.ToArray();
            sprintAction.ClearBindings();
        }
        var sprintUi = canvas.GetComponentInChildren<SprintButtonUi>(true)!;
        var slideUi = defendControls.GetComponentInChildren<SlideButtonUi>(true)!;
        input.Button(SprintButton).Pressed += sprintUi.OnSprrintButtonPressed;
        input.Button(SprintButton).Released += sprintUi.OnSprrintButtonReleased;
        input.Button(SlideButton).Pressed += slideUi.OnSlidePressed;
        foreach (var name in AttackButtons) RelayToAction(map, name);
        foreach (var name in DefendButtons) RelayToAction(map, name);
        input.Button(PauseButton).Pressed += () => map.Find("Pause")?.Inject(true);
        input.Button(PauseButton).Released += () => map.Find("Pause")?.Inject(false);
    }

    /// <summary>A pointer press of an on-screen button reports its action as a key would.</summary>
    static void RelayToAction(ActionMap map, string name)
    {
        var action = map.Find(name);
        if (action == null) return;
        var button = World.Input.Button(name);
        button.Pressed += () => action.Inject(true);
        button.Released += () => action.Inject(false);
    }

    public void EnableOrDisableJoystick(bool mainCanvasEnabled)
    {
        var stick = World.Input.Joystick(GameInputMaps.MovementJoystick);
        if (mainCanvasEnabled && !isShowingjoystick)
        {
            stick.Enabled = true;
            isShowingjoystick = true;
        }
        else if (!mainCanvasEnabled && isShowingjoystick)
        {
            stick.Enabled = false;
            isShowingjoystick = false;
            SprintButtonUi.isSprinting = false;
        }
    }

    protected override void OnUpdate()
    {
        var manager = MatchManager.Current;
        bool inMatch = Zelt_GameManager.InPlay && manager != null;
        bool cancelShown = inMatch && GameInput.ActiveMap == MATCH_ENGINE_ACTION_MAP;
        var status = manager?.MatchFlags ?? MatchStatus.NotPlaying;
        bool shown = cancelShown && manager!.UserTeam != null && status is not (MatchStatus.Freeze or MatchStatus.NotPlaying or MatchStatus.Special);
        bool attack = shown && manager!.UserHasPossession();
        if (shown)
        {
            attackControls.SetActive(attack);
            defendControls.SetActive(!attack);
        }
        canvas.SetActive(shown);
        SetVisible(AttackButtons, shown && attack);
        SetVisible(DefendButtons, shown && !attack);
        World.Input.Button(SprintButton).Visible = shown;
        EnableOrDisableJoystick(shown);
        cancelButton.SetActive(cancelShown);
        World.Input.Button(PauseButton).Visible = cancelShown;
        FeedKeysToButtons(shown, attack);
    }

    static void SetVisible(string[] names, bool visible)
    {
        foreach (var n in names) World.Input.Button(n).Visible = visible;
    }

    void FeedKeysToButtons(bool shown, bool attack)
    {
        var devices = World.Input.Devices;
        var sprintButton = World.Input.Button(SprintButton);
        if (shown && SprintKeyDown(devices)) sprintButton.Press(keySource);
        else sprintButton.Release(keySource);
        // Cross and slide share a key: it presses whichever of the two is shown.
        var slideButton = World.Input.Button(SlideButton);
        slideButton.Release(keySource);
        if (shown && !attack && (devices.WasPressed(Key.L) || devices.WasPressed(PadButton.West))) slideButton.Press(keySource);
    }

    bool SprintKeyDown(DeviceState devices)
    {
        foreach (var b in sprintKeys)
        {
            switch (b)
            {
                case Binding.OfKey k when devices.IsDown(k.Key): return true;
                case Binding.OfPad p when devices.IsDown(p.Button): return true;
                case Binding.OfAxis a when devices.Axis(a.Axis) > a.Threshold: return true;
            }
        }
        return false;
    }
}
