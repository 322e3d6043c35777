using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Input;

namespace Strivo.Game.Practice;

/// <summary>
/// Lets the match's keys and pad buttons stand in for the practice's on-screen buttons: pass (J, south) holds
/// "Fire1", shoot (K, east) "Fire2", cross (L, west) "Fire3", and sprint (Shift, right trigger) holds "Sprint". A hidden
/// button takes no press; a map switch lets go of all of them.
/// </summary>
public sealed class PracticeInput : Component
{
    static readonly (string Action, string Button)[] Routes =
    [
        ("Pass", PracticeControls.Fire1),
        ("Shoot", PracticeControls.Fire2),
        ("Cross", PracticeControls.Fire3),
    ];

    readonly List<(InputAction Action, Action<ActionReport> Handler)> _hooks = new();

    protected override void OnCreated()
    {
        GameInputMaps.EnsureInstalled();
        var map = World.Input.Map(GameInputMaps.MatchEngine)!;
        foreach (var (actionName, buttonName) in Routes)
        {
            var action = map.Actions.First(a => a.Name == actionName);
            Action<ActionReport> handler = r =>
            {
                var b = World.Input.Button(buttonName);
                if (r.IsPressed) b.Press(this);
                else b.Release(this);
            };
            action.Reported += handler;
            _hooks.Add((action, handler));
        }
        World.Input.MapChanged += OnMapChanged;
        ReleaseAll();
    }

    void OnMapChanged(ActionMap? _) => ReleaseAll();

    // Not every action reports its release (cross does not): a button let go of is released here.
    protected override void OnUpdate()
    {
        for (int i = 0; i < _hooks.Count; i++)
            if (!_hooks[i].Action.IsPressed) World.Input.Button(Routes[i].Button).Release(this);
        // The match's own wiring takes the sprint keys off the "Sprint" action (they hold its on-screen button
        // instead), so the practice reads the same keys and trigger from the devices.
        var d = World.Input.Devices;
        var sprint = World.Input.Button(PracticeControls.Sprint);
        if (d.IsDown(Key.LeftShift) || d.IsDown(Key.RightShift) || d.Axis(PadAxis.RightTrigger) >= 0.5f) sprint.Press(this);
        else sprint.Release(this);
    }

    void ReleaseAll()
    {
        foreach (var (_, button) in Routes) World.Input.Button(button).Release(this);
        World.Input.Button(PracticeControls.Sprint).Release(this);
    }

    protected override void OnDestroyed()
    {
        if (!World.IsStarted) return;
        foreach (var (action, handler) in _hooks) action.Reported -= handler;
        World.Input.MapChanged -= OnMapChanged;
        ReleaseAll();
    }
}
