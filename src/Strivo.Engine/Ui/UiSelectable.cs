using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

public enum SelectableState { Normal, Selected, Pressed, Disabled }

/// <summary>
/// A control that can hold the focus (the one selected object of the event system). Pointing at it selects it,
/// so hover and keyboard or gamepad focus are one mark. Its state drives its look through <see cref="StateChanged"/>.
/// </summary>
public abstract class UiSelectable : Component, IPointerEnterHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    bool _interactable = true;
    bool _pointerDown;
    SelectableState _state = SelectableState.Normal;
    float _pressFlash;

    /// <summary>False greys it out and takes it out of focus navigation.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value && IsSelected) World.Ui.Events.SetSelected(null);
            RefreshState();
        }
    }

    /// <summary>Interactable here and in every canvas group above.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && (Rect?.EffectiveInteractable ?? true);
    /// <summary>Can take the focus (locked items can: they explain themselves).</summary>
    public virtual bool CanFocus => IsInteractable;
    public bool IsSelected => World.Ui.Events.Selected == Object;
    public bool IsHovered { get; private set; }
    public SelectableState State => _state;
    public UiRect? Rect => GetComponent<UiRect>();

    /// <summary>
    /// The control a sideways arrow goes to when it lies that way, where the nearest one is not what a player
    /// expects (a row's partner across a column of sliders). Mirror-safe: it is followed only toward its side.
    /// </summary>
    public UiSelectable? Across { get; set; }

    public event Action<UiSelectable, SelectableState>? StateChanged;

    /// <summary>Shows the pressed look for a moment (a press by key or pad).</summary>
    protected void FlashPressed(float seconds = 0.1f)
    {
        _pressFlash = seconds;
        RefreshState();
    }

    internal void Tick(float realDelta)
    {
        if (_pressFlash > 0)
        {
            _pressFlash -= realDelta;
            if (_pressFlash <= 0) RefreshState();
        }
        else RefreshState();
    }

    protected void RefreshState()
    {
        var s = !IsInteractable ? SelectableState.Disabled
            : _pointerDown || (_pressFlash > 0 && IsSelected) ? SelectableState.Pressed
            : IsSelected ? SelectableState.Selected
            : SelectableState.Normal;
        if (s == _state) return;
        _state = s;
        StateChanged?.Invoke(this, s);
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        IsHovered = true;
        // A field being typed in keeps the focus until a click or Enter ends the editing.
        if (CanFocus && World.Ui.Events.HoverSelects && !World.Ui.Events.IsEditingText) World.Ui.Events.SetSelected(Object);
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        IsHovered = false;
        _pointerDown = false;
        RefreshState();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        _pointerDown = true;
        if (CanFocus) World.Ui.Events.SetSelected(Object);
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        _pointerDown = false;
        RefreshState();
    }

    public virtual void OnSelect() => RefreshState();
    public virtual void OnDeselect() => RefreshState();

    protected internal override void OnDisabled()
    {
        _pointerDown = false;
        IsHovered = false;
        if (World.IsStarted && IsSelected) World.Ui.Events.SetSelected(null);
    }

    /// <summary>The drawn centre in reference units, for focus navigation.</summary>
    public Vector2 Center => Rect?.Center ?? Vector2.Zero;
}
