using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// The shoot-out's keys and pad: arrows or WASD (or the left stick) aim and move the keeper (held keys turn the aim steadily), X (pad south)
/// charges and shoots, six keys (pad shoulders, triggers, west and east) dive, Esc (start) pauses. Each only
/// stands in for its on-screen control, so it does nothing while that control is hidden or unusable. The
/// previous action map comes back when the scene ends.
/// </summary>
public sealed class PenaltyInput : Component
{
    public const string MapName = "Penalty";
    public const string Shoot = "PenaltyShoot", MoveLeft = "PenaltyMoveLeft", MoveRight = "PenaltyMoveRight", Pause = "PenaltyPause", Continue = "PenaltyContinue";
    public static readonly string[] Dives = ["PenaltyDive0", "PenaltyDive1", "PenaltyDive2", "PenaltyDive3", "PenaltyDive4", "PenaltyDive5"];

    /// <summary>The dive keys: right high, middle, low, then left high, middle, low ("left" is the picture's left).</summary>
    public static readonly Key[] DiveKeys = [Key.I, Key.K, Key.M, Key.U, Key.J, Key.N];
    /// <summary>The dives' pad controls as their caps print them: a button, or a trigger by its name.</summary>
    public static readonly (PadButton? Button, string Name)[] DivePadCaps =
        [(PadButton.RightShoulder, ""), (PadButton.East, ""), (null, "RT"), (PadButton.LeftShoulder, ""), (PadButton.West, ""), (null, "LT")];
    static readonly Binding[] DivePads =
    [
        new Binding.OfPad(PadButton.RightShoulder), new Binding.OfPad(PadButton.East), new Binding.OfAxis(PadAxis.RightTrigger),
        new Binding.OfPad(PadButton.LeftShoulder), new Binding.OfPad(PadButton.West), new Binding.OfAxis(PadAxis.LeftTrigger),
    ];

    string? _previousMap;
    readonly object _keys = new();

    protected override void OnCreated()
    {
        var input = World.Input;
        _previousMap = input.ActiveMap?.Name;
        var map = input.Map(MapName) ?? input.AddMap(Build());
        input.SwitchMap(map.Name);
    }

    static ActionMap Build()
    {
        var map = new ActionMap(MapName);
        map.Add(new InputAction("Aim", ActionKind.Vector))
            .Bind(new Binding.OfKeys(Key.Up, Key.Down, Key.Left, Key.Right), new Binding.OfKeys(Key.W, Key.S, Key.A, Key.D), new Binding.OfDPad());
        map.Add(new InputAction("AimStick", ActionKind.Vector)).Bind(new Binding.OfStick());
        map.Add(new InputAction(Shoot, ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.X), new Binding.OfPad(PadButton.South));
        for (int i = 0; i < Dives.Length; i++)
            map.Add(new InputAction(Dives[i], ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(DiveKeys[i]), DivePads[i]);
        map.Add(new InputAction(Pause, ActionKind.Button, reportsRelease: true)).Bind(new Binding.OfKey(Key.Escape), new Binding.OfPad(PadButton.Start));
        return map;
    }

    protected override void OnEnabled()
    {
        var map = World.Input.Map(MapName)!;
        map["Aim"].Reported += OnAim;
        map["AimStick"].Reported += OnStick;
        Strivo.Game.Foundation.Events.EventManager.Subscribe<PenaltyResetEvent>(OnReset);
        foreach (var a in map.Actions)
            if (a.Kind == ActionKind.Button) a.Reported += OnButton;
    }

    protected override void OnDisabled()
    {
        if (!World.IsStarted) return;
        var map = World.Input.Map(MapName)!;
        map["Aim"].Reported -= OnAim;
        map["AimStick"].Reported -= OnStick;
        Strivo.Game.Foundation.Events.EventManager.UnSubscribe<PenaltyResetEvent>(OnReset);
        foreach (var a in map.Actions)
            if (a.Kind == ActionKind.Button) a.Reported -= OnButton;
    }

    protected override void OnDestroyed()
    {
        if (!World.IsStarted) return;
        World.Input.Joystick(PenaltyShooter.MovementJoystick).DeviceValue = Vector2.Zero;
        if (World.Input.ActiveMap?.Name == MapName) World.Input.SwitchMap(_previousMap);
    }

    /// <summary>How fast held aim keys turn the stick, in full deflections per second of real time.</summary>
    public float keyAimRate = 0.8f;

    Vector2 _keys2, _keyAim;

    // Keys are all or nothing; aiming by them would only ever reach the posts' far side. Held, they turn the
    // stick steadily, and it stays where they leave it until the next kick.
    void OnAim(ActionReport r)
    {
        _keys2 = r.Vector;
        Hold(MoveLeft, r.Vector.X < -0.5f);
        Hold(MoveRight, r.Vector.X > 0.5f);
    }

    void OnStick(ActionReport r)
    {
        var v = r.Vector;
        if (v.Length() > 1) v = Vector2.Normalize(v);
        World.Input.Joystick(PenaltyShooter.MovementJoystick).DeviceValue = v;
        Hold(MoveLeft, v.X < -0.5f);
        Hold(MoveRight, v.X > 0.5f);
    }

    void OnReset(PenaltyResetEvent e)
    {
        _keyAim = Vector2.Zero;
        World.Input.Joystick(PenaltyShooter.MovementJoystick).DeviceValue = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_keys2 == Vector2.Zero || World.Time.Scale <= 0) return;
        _keyAim += _keys2 * keyAimRate * World.Time.UnscaledDelta;
        if (_keyAim.Length() > 1) _keyAim = Vector2.Normalize(_keyAim);
        World.Input.Joystick(PenaltyShooter.MovementJoystick).DeviceValue = _keyAim;
    }

    /// <summary>Sets the aim from the pointer; held keys then turn it on from there.</summary>
    public void AimAt(Vector2 stick)
    {
        if (stick.Length() > 1) stick = Vector2.Normalize(stick);
        _keyAim = stick;
        World.Input.Joystick(PenaltyShooter.MovementJoystick).DeviceValue = stick;
    }

    void OnButton(ActionReport r) => Hold(r.Name, r.IsPressed);

    void Hold(string button, bool down)
    {
        var b = World.Input.Button(button);
        if (down) b.Press(_keys);
        else b.Release(_keys);
    }
}
