/*
 * Keeps the current position in a list of captions and draws the chosen one on a label. Steps from
 * movement, submit or the arrow buttons go through the Index setter, which wraps, redraws and then
 * raises Changed. SetWithoutNotify clamps instead of wrapping and raises nothing, which suits
 * setting a starting value.
 */
using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A choice stepped with left and right (keys, d-pad, stick, or its arrow buttons), wrapping around.
/// <see cref="Changed"/> reports the new index.
/// </summary>
public sealed class SelectorControl : UiSelectable, IMoveHandler, ISubmitHandler, IPointerClickHandler
{
    int _index;

    public List<Caption> Options { get; } = new();
    public UiText Label = null!;
    public event Action<int>? Changed;

    public int Index
    {
        get => _index;
        set
        {
            // The second modulo brings negatives back into range: with 4 options, -1 becomes (-1 +
            // 4) % 4 = 3, and 4 becomes 0.
            int v = Options.Count == 0 ? 0 : ((value % Options.Count) + Options.Count) % Options.Count;
            if (v == _index) return;
            _index = v;
            Show();
            Changed?.Invoke(v);
        }
    }

    public void SetWithoutNotify(int index)
    {
        _index = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        Show();
    }

    public void Next() { if (IsInteractable) Index = _index + 1; }
    public void Previous() { if (IsInteractable) Index = _index - 1; }

    void Show()
    {
        if (_index < Options.Count) Options[_index].ApplyTo(Label);
    }

    public bool OnMove(Vector2 d)
    {
        // Takes a mostly level push: (0.7, 0.1) steps, while a diagonal (0.7, 0.7) returns false.
        if (!IsInteractable || MathF.Abs(d.X) < 0.5f || MathF.Abs(d.Y) > 0.2f) return false;
        if (d.X > 0) Next(); else Previous();
        return true;
    }

    public void OnSubmit() => Next();
    public void OnPointerClick(PointerEvent e) { }
}
