using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Utilities;

/// <summary>
/// Makes a text field a snap target: submit starts or ends the typing. While a field is being typed in,
/// <see cref="Current"/> names it and the cursor ignores the stick (WASD are letters then).
/// </summary>
public sealed class InteractiveInput : Component, ISnappable
{
    public const int ReleaseDelayMs = 100;

    public UiInputField? inputField;

    static InteractiveInput() => World.RegisterReset(() => Current = null);

    /// <summary>The wrapper whose field is being edited, or null.</summary>
    public static InteractiveInput? Current { get; private set; }

    protected override void OnStart()
    {
        inputField ??= GetComponent<UiInputField>();
        if (inputField != null) inputField.EditingChanged += OnEditingChanged;
    }

    void OnEditingChanged(bool editing)
    {
        if (editing) Current = this;
        else ReleaseLater().Forget("[InteractiveInput] Release");
    }

    // The end of one field's editing must not clear a field that has started editing since.
    async Task ReleaseLater()
    {
        await World.Delay(ReleaseDelayMs);
        if (Current == this) Current = null;
    }

    public Vector2 position => SnapTargets.CenterOf(this);
    public bool blockHorizontalNavigation => false;
    public bool isSnappable => Exists(this) && IsActiveAndEnabled;
    public SceneObject? gObject => Exists(this) ? Object : null;

    public UiScrollView? OnSnap()
    {
        SnapTargets.TakeFocus(Object);
        return SnapTargets.NearestScrollView(Object);
    }

    public void OnSnapLeft() { }

    public void OnClick()
    {
        if (inputField == null) return;
        if (inputField.IsEditing) inputField.EndEdit(false);
        else inputField.BeginEdit();
    }
}
