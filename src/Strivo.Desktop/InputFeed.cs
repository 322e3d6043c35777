using System.Numerics;
using Raylib_cs;
using Strivo.Engine.Input;
using EngineMouse = Strivo.Engine.Input.MouseButton;
using RaylibMouse = Raylib_cs.MouseButton;

namespace Strivo.Desktop;

/// <summary>Feeds the window's keyboard, mouse and first gamepad into the engine's device state, reporting
/// only changes so the last-used device stays true.</summary>
internal sealed class InputFeed
{
    static readonly (Key Key, KeyboardKey Code)[] Keys = BuildKeys();
    static readonly (PadButton Button, GamepadButton Code)[] Pad =
    [
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.DPadUp, GamepadButton.LeftFaceUp), (PadButton.DPadDown, GamepadButton.LeftFaceDown),
        (PadButton.DPadLeft, GamepadButton.LeftFaceLeft), (PadButton.DPadRight, GamepadButton.LeftFaceRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb), (PadButton.RightStick, GamepadButton.RightThumb),
    ];

    readonly HashSet<Key> _down = new();
    const int MaxQueuedTaps = 16;
    readonly Queue<Key> _queued = new();
    Key? _tapped;
    readonly bool[] _mouse = new bool[3];
    readonly bool[] _pad = new bool[14];
    readonly float[] _axes = new float[6];
    bool _padWasThere;
    Vector2 _lastMouse = new(float.NaN);

    static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (var k = Key.A; k <= Key.Z; k++) list.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Digit0; k <= Key.Digit9; k++) list.Add((k, KeyboardKey.Zero + (k - Key.Digit0)));
        for (var k = Key.F1; k <= Key.F12; k++) list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        list.AddRange(new[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        });
        return list.ToArray();
    }

    readonly HashSet<Key> _pressed = new();

    /// <summary>Whether the key went down since the last feed, quick taps included (the window's own keys,
    /// F10 and F11, read this: the library's own "pressed" test misses a tap within one picture).</summary>
    public bool Pressed(Key key) => _pressed.Contains(key);

    public void Feed(DeviceState d)
    {
        _pressed.Clear();
        d.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A tap shorter than a picture is down and up again before it is polled: take it from the queue and
        // hold it down until the next picture, so whatever reads a held key (menu focus moves, match actions)
        // sees it for at least one frame. Taps queued while a picture was late (several keys in one poll) are
        // handed on one a picture, in the order they were typed, so Down, Right, Enter is not read as all three
        // at once.
        if (_tapped is { } released) d.FeedKey(released, false);
        _tapped = null;
        for (var code = (KeyboardKey)Raylib.GetKeyPressed(); code != KeyboardKey.Null; code = (KeyboardKey)Raylib.GetKeyPressed())
        {
            int i = Array.FindIndex(Keys, k => k.Code == code);
            if (i < 0 || Raylib.IsKeyDown(code) || _down.Contains(Keys[i].Key)) continue;
            if (_queued.Count < MaxQueuedTaps) _queued.Enqueue(Keys[i].Key);
        }
        if (_queued.TryDequeue(out var tap) && !_down.Contains(tap))
        {
            d.FeedKey(tap, true);
            _tapped = tap;
            _pressed.Add(tap);
        }
        foreach (var (key, code) in Keys)
        {
            bool down = Raylib.IsKeyDown(code);
            if (down == _down.Contains(key)) continue;
            if (down)
            {
                _down.Add(key);
                _pressed.Add(key);
            }
            else _down.Remove(key);
            d.FeedKey(key, down);
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) d.FeedText(char.ConvertFromUtf32(c));

        // Each queued button comes with the pointer where it was, so a press followed at once by a move is fed
        // at its own place; then the pointer where it is now. The pointer is fed only when the window's moved
        // or a button came, so a scripted pointer is not put back where the real one rests.
        bool buttons = false;
        while (Native.MouseButtonHook.TryTake(out int button, out bool down, out var at))
        {
            d.FeedMouseMove(at);
            Clicks += FeedButton(d, _mouse, button, down);
            buttons = true;
        }
        var mouse = Raylib.GetMousePosition();
        if (buttons || mouse != _lastMouse)
        {
            d.FeedMouseMove(mouse);
            _lastMouse = mouse;
        }
        // Polling then settles anything the queue did not see (no hook, or a release lost with the focus).
        for (int i = 0; i < 3; i++) Clicks += FeedButton(d, _mouse, i, Raylib.IsMouseButtonDown((RaylibMouse)i));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) d.FeedWheel(wheel);
        FeedPad(d);
    }

    /// <summary>Presses of any mouse button fed so far (the smoke run checks that quick clicks arrive).</summary>
    public int Clicks { get; private set; }

    /// <summary>Feeds one button change, ignoring repeats of the state already fed, so queued events and the
    /// polled state can both be applied in turn. Returns 1 for a press fed, else 0.</summary>
    internal static int FeedButton(DeviceState d, bool[] fed, int button, bool down)
    {
        if (button is < 0 or > 2 || down == fed[button]) return 0;
        fed[button] = down;
        d.FeedMouseButton((EngineMouse)button, down);
        return down ? 1 : 0;
    }

    void FeedPad(DeviceState d)
    {
        bool there = Raylib.IsGamepadAvailable(0);
        if (there != _padWasThere)
        {
            d.FeedPadConnected(there);
            if (!there)
            {
                for (int i = 0; i < _pad.Length; i++)
                    if (_pad[i]) d.FeedPadButton((PadButton)i, _pad[i] = false);
                for (int i = 0; i < _axes.Length; i++) d.FeedPadAxis((PadAxis)i, _axes[i] = 0);
            }
            _padWasThere = there;
        }
        if (!there) return;
        foreach (var (button, code) in Pad)
        {
            bool down = Raylib.IsGamepadButtonDown(0, code);
            if (down == _pad[(int)button]) continue;
            _pad[(int)button] = down;
            d.FeedPadButton(button, down);
        }
        Axis(d, PadAxis.LeftX, Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX));
        // Screen y grows downward on the pad; the game's stick up is positive.
        Axis(d, PadAxis.LeftY, -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        Axis(d, PadAxis.RightX, Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX));
        Axis(d, PadAxis.RightY, -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        // Triggers rest at -1: the game wants 0..1.
        Axis(d, PadAxis.LeftTrigger, (Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) + 1) * 0.5f);
        Axis(d, PadAxis.RightTrigger, (Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) + 1) * 0.5f);
    }

    void Axis(DeviceState d, PadAxis axis, float value)
    {
        if (MathF.Abs(value) < 0.12f) value = 0;
        if (MathF.Abs(value - _axes[(int)axis]) < 0.002f) return;
        _axes[(int)axis] = value;
        d.FeedPadAxis(axis, value);
    }
}
