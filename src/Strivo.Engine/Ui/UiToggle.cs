/*
 * Holds one boolean that left clicks and submits flip through the IsOn setter, so user input and
 * assignments to IsOn notify listeners alike.
 */
namespace Strivo.Engine.Ui;

/// <summary>An on/off switch; a click, Enter or south flips it and raises <see cref="Changed"/>.</summary>
public sealed class UiToggle : UiSelectable, IPointerClickHandler, ISubmitHandler
{
    bool _on;

    public bool IsOn
    {
        get => _on;
        set
        {
            // An equal value raises nothing; a new one is stored first, so handlers reading IsOn
            // already see it.
            if (_on == value) return;
            _on = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    public void SetWithoutNotify(bool on) => _on = on;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable && e.Button == Input.MouseButton.Left) IsOn = !IsOn;
    }

    public void OnSubmit()
    {
        if (!IsInteractable) return;
        FlashPressed();
        IsOn = !IsOn;
    }
}
