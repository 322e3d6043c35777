using System.Numerics;

namespace Strivo.Engine.Input;

/// <summary>
/// Raw device state for one frame, written by the window (or a test) between frames and read by the game.
/// Presses and releases within a frame are kept, so a tap shorter than a frame still counts.
/// </summary>
public sealed class DeviceState
{
    readonly HashSet<Key> _keysDown = new(), _keysPressed = new(), _keysReleased = new();
    readonly HashSet<Key> _nextDown = new(), _nextPressed = new(), _nextReleased = new();
    readonly bool[] _mouseDown = new bool[3], _mousePressed = new bool[3], _mouseReleased = new bool[3];
    readonly bool[] _nextMouseDown = new bool[3], _nextMousePressed = new bool[3], _nextMouseReleased = new bool[3];
    readonly bool[] _padDown = new bool[14], _padPressed = new bool[14], _padReleased = new bool[14];
    readonly bool[] _nextPadDown = new bool[14], _nextPadPressed = new bool[14], _nextPadReleased = new bool[14];
    readonly float[] _padAxes = new float[6], _nextPadAxes = new float[6];
    readonly System.Text.StringBuilder _typed = new(), _nextTyped = new();
    Vector2 _mouse, _nextMouse;
    // Where the pointer was when a button went down and up within the frame: a press followed at once by a move
    // (a quick drag in a slow picture) is hit where it was pressed, not where the frame's pointer has gone.
    readonly Vector2[] _pressAt = new Vector2[3], _releaseAt = new Vector2[3], _nextPressAt = new Vector2[3], _nextReleaseAt = new Vector2[3];
    float _wheel, _nextWheel;

    public bool PadConnected { get; private set; }
    bool _nextPadConnected;

    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 MousePosition => _mouse;
    public float MouseWheel => _wheel;
    public string TypedText => _typed.ToString();
    public DeviceKind LastDevice { get; private set; } = DeviceKind.Keyboard;
    /// <summary>The window's size in pixels, for mapping the pointer onto the interface.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public bool IsDown(Key k) => _keysDown.Contains(k);
    public bool WasPressed(Key k) => _keysPressed.Contains(k);
    public bool WasReleased(Key k) => _keysReleased.Contains(k);
    public bool IsDown(MouseButton b) => _mouseDown[(int)b];
    public bool WasPressed(MouseButton b) => _mousePressed[(int)b];
    public bool WasReleased(MouseButton b) => _mouseReleased[(int)b];
    public bool IsDown(PadButton b) => _padDown[(int)b];
    public bool WasPressed(PadButton b) => _padPressed[(int)b];
    public bool WasReleased(PadButton b) => _padReleased[(int)b];
    public float Axis(PadAxis a) => _padAxes[(int)a];

    /// <summary>Where the pointer was when the button went down this frame (its first press), else where it is.</summary>
    public Vector2 PressPosition(MouseButton b) => _mousePressed[(int)b] ? _pressAt[(int)b] : _mouse;

    /// <summary>Where the pointer was when the button came up this frame (its last release), else where it is.</summary>
    public Vector2 ReleasePosition(MouseButton b) => _mouseReleased[(int)b] ? _releaseAt[(int)b] : _mouse;

    // Feeding, from the window or a test. Takes effect at the next frame.

    public void FeedKey(Key k, bool down)
    {
        if (down)
        {
            if (_nextDown.Add(k)) _nextPressed.Add(k);
        }
        else if (_nextDown.Remove(k)) _nextReleased.Add(k);
        LastDeviceNext = DeviceKind.Keyboard;
    }

    public void FeedText(string text) => _nextTyped.Append(text);

    public void FeedMouseMove(Vector2 position)
    {
        if (position != _nextMouse) LastDeviceNext = DeviceKind.Mouse;
        _nextMouse = position;
    }

    public void FeedMouseButton(MouseButton b, bool down)
    {
        int i = (int)b;
        if (down && !_nextMouseDown[i] && !_nextMousePressed[i])
        {
            _nextMousePressed[i] = true;
            _nextPressAt[i] = _nextMouse;
        }
        if (!down && _nextMouseDown[i])
        {
            _nextMouseReleased[i] = true;
            _nextReleaseAt[i] = _nextMouse;
        }
        _nextMouseDown[i] = down;
        LastDeviceNext = DeviceKind.Mouse;
    }

    public void FeedWheel(float delta) => _nextWheel += delta;

    public void FeedPadConnected(bool connected) => _nextPadConnected = connected;

    public void FeedPadButton(PadButton b, bool down)
    {
        int i = (int)b;
        if (down && !_nextPadDown[i]) _nextPadPressed[i] = true;
        if (!down && _nextPadDown[i]) _nextPadReleased[i] = true;
        _nextPadDown[i] = down;
        _nextPadConnected = true;
        LastDeviceNext = DeviceKind.Gamepad;
    }

    public void FeedPadAxis(PadAxis a, float value)
    {
        value = Math.Clamp(value, -1f, 1f);
        if (MathF.Abs(value) > 0.3f && MathF.Abs(_nextPadAxes[(int)a]) <= 0.3f) LastDeviceNext = DeviceKind.Gamepad;
        _nextPadAxes[(int)a] = value;
        _nextPadConnected = true;
    }

    DeviceKind? LastDeviceNext { get; set; }

    /// <summary>Releases everything held (focus lost, or a test resetting).</summary>
    public void ReleaseAll()
    {
        foreach (var k in _nextDown.ToArray()) FeedKey(k, false);
        for (int i = 0; i < 3; i++) FeedMouseButton((MouseButton)i, false);
        for (int i = 0; i < 14; i++) if (_nextPadDown[i]) FeedPadButton((PadButton)i, false);
        Array.Clear(_nextPadAxes);
    }

    internal void BeginFrame()
    {
        Swap(_keysDown, _nextDown, copy: true);
        Swap(_keysPressed, _nextPressed, copy: false);
        Swap(_keysReleased, _nextReleased, copy: false);
        CopyFlags(_mouseDown, _nextMouseDown, false);
        CopyFlags(_mousePressed, _nextMousePressed, true);
        CopyFlags(_mouseReleased, _nextMouseReleased, true);
        Array.Copy(_nextPressAt, _pressAt, 3);
        Array.Copy(_nextReleaseAt, _releaseAt, 3);
        CopyFlags(_padDown, _nextPadDown, false);
        CopyFlags(_padPressed, _nextPadPressed, true);
        CopyFlags(_padReleased, _nextPadReleased, true);
        Array.Copy(_nextPadAxes, _padAxes, _padAxes.Length);
        _mouse = _nextMouse;
        _wheel = _nextWheel;
        _nextWheel = 0;
        _typed.Clear().Append(_nextTyped);
        _nextTyped.Clear();
        PadConnected = _nextPadConnected;
        if (LastDeviceNext is { } d) LastDevice = d;
        LastDeviceNext = null;
    }

    static void Swap(HashSet<Key> now, HashSet<Key> next, bool copy)
    {
        now.Clear();
        now.UnionWith(next);
        if (!copy) next.Clear();
    }

    static void CopyFlags(bool[] now, bool[] next, bool clearNext)
    {
        Array.Copy(next, now, now.Length);
        if (clearNext) Array.Clear(next);
    }
}
