namespace Strivo.Engine.Ui;

/// <summary>A button: a click of the pointer, Enter or the pad's south button raises <see cref="Clicked"/>.</summary>
public sealed class UiButton : UiSelectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>A locked button takes the focus and reports clicks through <see cref="LockedClicked"/> instead.</summary>
    public bool Locked;

    public event Action? Clicked;
    public event Action? LockedClicked;

    public override bool CanFocus => IsActiveAndEnabled && (Rect?.EffectiveInteractable ?? true) && (Interactable || Locked);

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button != Input.MouseButton.Left) return;
        Press();
    }

    public void OnSubmit()
    {
        if (!IsInteractable && !Locked) return;
        FlashPressed();
        Press();
    }

    /// <summary>Clicks it from code, as a player would.</summary>
    public void Press()
    {
        if (Locked && CanFocus) LockedClicked?.Invoke();
        else if (IsInteractable) Clicked?.Invoke();
    }
}
