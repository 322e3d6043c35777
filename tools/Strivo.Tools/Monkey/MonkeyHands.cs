using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Engine.Ui;

namespace Strivo.Tools.Monkey;

/// <summary>
/// A player with no idea what anything does: keys and pad buttons pressed and held for a moment, the stick
/// pushed about, text typed, and clicks, most on a control that can be seen (so the run gets somewhere) and some
/// anywhere on the window. Escape and the pad's back buttons are rarer, or every screen would close at once.
/// </summary>
sealed class MonkeyHands(GameRandom random, bool say)
{
    static readonly Key[] Keys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.I, Key.Q, Key.E,
        Key.X, Key.U, Key.N, Key.M, Key.Enter, Key.Space, Key.LeftShift, Key.Tab, Key.Backspace, Key.Digit1, Key.Digit3,
    ];
    static readonly Key[] RareKeys = [Key.Escape, Key.Delete, Key.Home, Key.End, Key.PageDown];
    static readonly PadButton[] Pads = Enum.GetValues<PadButton>();

    readonly List<(Key Key, int Until)> _keys = new();
    readonly List<(PadButton Button, int Until)> _pads = new();
    int _frame, _clickPhase;
    Vector2 _clickAt;

    public int Clicks { get; private set; }
    public int Presses { get; private set; }

    public void Step()
    {
        _frame++;
        var d = World.Input.Devices;
        for (int i = _keys.Count - 1; i >= 0; i--)
            if (_keys[i].Until <= _frame) { d.FeedKey(_keys[i].Key, false); _keys.RemoveAt(i); }
        for (int i = _pads.Count - 1; i >= 0; i--)
            if (_pads[i].Until <= _frame) { d.FeedPadButton(_pads[i].Button, false); _pads.RemoveAt(i); }
        if (StepClick(d)) return;

        int roll = random.Range(0, 1000);
        if (roll < 60) PressKey(d, Keys[random.Range(0, Keys.Length)]);
        else if (roll < 64) PressKey(d, RareKeys[random.Range(0, RareKeys.Length)]);
        else if (roll < 84) PressPad(d, Pads[random.Range(0, Pads.Length)]);
        else if (roll < 100) d.FeedPadAxis((PadAxis)random.Range(0, 6), random.Range(-1f, 1f));
        else if (roll < 103) d.FeedText(random.Range(0, 2) == 0 ? "Monkey" : "ابجد");
        else if (roll < 125) BeginClick();
        else if (roll < 127) d.FeedWheel(random.Range(-3f, 3f));
    }

    void PressKey(DeviceState d, Key key)
    {
        if (key == Key.Escape && random.Range(0, 4) != 0) return;
        if (_keys.Exists(k => k.Key == key)) return;
        d.FeedKey(key, true);
        if (say) Console.Error.WriteLine($"key {key}");
        _keys.Add((key, _frame + HoldFrames()));
        Presses++;
    }

    void PressPad(DeviceState d, PadButton button)
    {
        if ((button == PadButton.East || button == PadButton.Start) && random.Range(0, 3) != 0) return;
        if (_pads.Exists(p => p.Button == button)) return;
        d.FeedPadButton(button, true);
        if (say) Console.Error.WriteLine($"pad {button}");
        _pads.Add((button, _frame + HoldFrames()));
        Presses++;
    }

    // Mostly taps; now and then a hold, as a charged shot or a sprint.
    int HoldFrames() => random.Range(0, 8) == 0 ? random.Range(20, 90) : random.Range(2, 8);

    void BeginClick()
    {
        var targets = VisibleControls();
        var size = World.Input.Devices.WindowSize;
        _clickAt = targets.Count > 0 && random.Range(0, 10) < 8
            ? World.Ui.CanvasToWindow(targets[random.Range(0, targets.Count)].Center)
            : new Vector2(random.Range(0f, size.X), random.Range(0f, size.Y));
        _clickPhase = 1;
    }

    /// <summary>A click over three frames: the pointer moves there, goes down, comes up.</summary>
    bool StepClick(DeviceState d)
    {
        switch (_clickPhase)
        {
            case 1: d.FeedMouseMove(_clickAt); _clickPhase = 2; return true;
            case 2: d.FeedMouseButton(MouseButton.Left, true); _clickPhase = 3; return true;
            case 3:
                if (say) Console.Error.WriteLine($"click {_clickAt} {World.Ui.Events.Raycast(_clickAt)?.Object.Name}");
                d.FeedMouseButton(MouseButton.Left, false); _clickPhase = 0; Clicks++; return true;
            default: return false;
        }
    }

    static List<UiSelectable> VisibleControls()
    {
        var list = new List<UiSelectable>();
        foreach (var s in World.FindObjectsOfType<UiSelectable>())
            if (s.IsInteractable && s.Rect is { } r && UiProbe.IsVisible(r)) list.Add(s);
        return list;
    }

    /// <summary>Lets go of everything held, as before the run drives its own way back to the menu.</summary>
    public void LetGo()
    {
        var d = World.Input.Devices;
        foreach (var (key, _) in _keys) d.FeedKey(key, false);
        foreach (var (button, _) in _pads) d.FeedPadButton(button, false);
        for (int a = 0; a < 6; a++) d.FeedPadAxis((PadAxis)a, 0);
        if (_clickPhase >= 2) d.FeedMouseButton(MouseButton.Left, false);
        _keys.Clear();
        _pads.Clear();
        _clickPhase = 0;
    }
}
