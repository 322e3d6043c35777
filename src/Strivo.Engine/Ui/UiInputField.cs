/*
 * Edits one line of text through events and a per-frame step. Click, submit, deselect and disable
 * handlers start or end the edit; UiSystem.Step then calls Tick, after the event system has run,
 * to apply typing and keys and refresh the views. Text changes go through the Text setter, so
 * cleaning, the limit and ValueChanged cover typing, deleting and cancelling alike.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Input;

namespace Strivo.Engine.Ui;

/// <summary>
/// A one-line text field. A click, Enter or south starts editing; typing comes from the window's text input,
/// Backspace deletes, Enter or a click elsewhere ends, Escape ends and restores the text it had.
/// </summary>
public sealed class UiInputField : UiSelectable, IPointerClickHandler, ISubmitHandler
{
    string _text = "";
    string _before = "";
    float _blink;
    float _repeat;
    long _beganFrame = -1;

    public UiText? TextView;
    public UiText? Placeholder;
    public UiRect? Caret;
    /// <summary>Most characters (text elements) kept; 0 for no limit.</summary>
    public int MaxLength;

    public bool IsEditing { get; private set; }
    public event Action<bool>? EditingChanged;
    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        set
        {
            // The limit applies to the cleaned text, and null counts as empty. A result equal to
            // the present text raises nothing, so typing into a full field is silent.
            var v = Limit(UiText.Clean(value ?? ""));
            if (v == _text) return;
            _text = v;
            ValueChanged?.Invoke(v);
        }
    }

    string Limit(string s)
    {
        if (MaxLength <= 0) return s;
        var si = new StringInfo(s);
        return si.LengthInTextElements <= MaxLength ? s : si.SubstringByTextElements(0, MaxLength);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable && !IsEditing) BeginEdit();
    }

    public void OnSubmit()
    {
        if (!IsInteractable) return;
        if (IsEditing) EndEdit(false); else BeginEdit();
    }

    public void BeginEdit()
    {
        if (IsEditing) return;
        World.Ui.Events.SetSelected(Object);
        IsEditing = true;
        _beganFrame = World.Ui.Frame;
        _before = _text;
        _blink = 0;
        EditingChanged?.Invoke(true);
    }

    public void EndEdit(bool cancel)
    {
        // IsEditing drops before any event is raised, so a handler that deselects or disables the
        // field cannot end the edit twice.
        if (!IsEditing) return;
        IsEditing = false;
        if (cancel) Text = _before;
        EditingChanged?.Invoke(false);
        EditEnded?.Invoke(_text);
    }

    public override void OnDeselect()
    {
        EndEdit(false);
        base.OnDeselect();
    }

    protected internal override void OnDisabled()
    {
        EndEdit(false);
        base.OnDisabled();
    }

    internal void Tick(DeviceState d, float dt)
    {
        if (TextView != null) TextView.Literal = _text;
        if (Placeholder != null) Placeholder.Object.SetActive(_text.Length == 0 && !IsEditing);
        if (!IsEditing)
        {
            Caret?.Object.SetActive(false);
            return;
        }
        var typed = d.TypedText;
        if (typed.Length > 0) Text = _text + typed;
        // A press deletes at once; a held key deletes again after 0.45 s, then about every 0.05 s,
        // at most once a frame.
        if (d.WasPressed(Key.Backspace))
        {
            Backspace();
            _repeat = 0.45f;
        }
        else if (d.IsDown(Key.Backspace) && (_repeat -= dt) <= 0)
        {
            Backspace();
            _repeat = 0.05f;
        }
        // The Enter that began the edit still reads as pressed in this frame and would end it at
        // once.
        if (_beganFrame == World.Ui.Frame) return;
        if (d.WasPressed(Key.Escape)) EndEdit(true);
        else if (d.WasPressed(Key.Enter)) EndEdit(false);
        _blink += dt;
        if (Caret != null && TextView != null)
        {
            Caret.Object.SetActive(IsEditing && _blink % 1f < 0.55f);
            float w = _text.Length == 0 ? 0 : World.Ui.Text.Measure(_text, TextView.Style).Width;
            var tr = TextView.Rect.Rect;
            var parent = Rect!.Rect;
            Caret.AnchorMin = Caret.AnchorMax = new Vector2(0, 0.5f);
            Caret.Pivot = new Vector2(0, 0.5f);
            // With the field at X 100, the text view at 110 and text 50 wide, this gives 10 + 50 +
            // 1 = 61; overlong text stops the caret at the view's right edge.
            Caret.AnchoredPosition = new Vector2(tr.X - parent.X + MathF.Min(w, tr.Width) + 1, 0);
        }
    }

    void Backspace()
    {
        if (_text.Length == 0) return;
        // Cuts where the last text element starts, so a letter and its combining accent go
        // together.
        var starts = StringInfo.ParseCombiningCharacters(_text);
        Text = _text[..starts[^1]];
    }
}
