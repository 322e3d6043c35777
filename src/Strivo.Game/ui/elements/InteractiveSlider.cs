using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui.Utilities;

/// <summary>
/// Makes a slider a snap target: while pointed, the stick held sideways steps its value (one unit a step for a
/// whole-number slider, 0.05 otherwise, scaled by the deflection) every 0.1 s of real time, so it works in a
/// paused match too; up and down still move the cursor.
/// </summary>
public sealed class InteractiveSlider : Component, ISnappable
{
    public const float minInputMagnitude = 0.5f;
    public const float maxYMagnitude = 0.2f;
    public const float inputStep = 0.05f;
    public const float inputDelay = 0.1f;

    public UiSlider? slider;
    double nextInput;
    InputListener? inputListener;
    Vector2 currentPointerDirection;

    protected override void OnCreated() => slider ??= GetComponent<UiSlider>();

    public Vector2 position => SnapTargets.CenterOf(this);
    public bool blockHorizontalNavigation => true;
    public bool isSnappable => Exists(this) && IsActiveAndEnabled;
    public SceneObject? gObject => Exists(this) ? Object : null;

    public UiScrollView? OnSnap()
    {
        SnapTargets.TakeFocus(Object);
        inputListener?.Clear();
        inputListener = new InputListener(GameInputMaps.UI, 0);
        inputListener.RegisterAction("Navigate", OnStick);
        return SnapTargets.NearestScrollView(Object);
    }

    bool OnStick(ActionReport context)
    {
        currentPointerDirection = context.Vector;
        Log.Write(LogLevel.Debug, "slider update.");
        return MathF.Abs(context.Vector.X) >= minInputMagnitude && MathF.Abs(context.Vector.Y) <= maxYMagnitude;
    }

    protected override void OnUpdate()
    {
        var v = currentPointerDirection;
        if (slider == null || MathF.Abs(v.X) < minInputMagnitude || MathF.Abs(v.Y) > maxYMagnitude || World.Time.RealNow <= nextInput) return;
        slider.Value += v.X * (slider.WholeNumbers ? 1 : inputStep);
        nextInput = World.Time.RealNow + inputDelay;
    }

    public void OnSnapLeft()
    {
        inputListener?.Clear();
        inputListener = null;
        currentPointerDirection = Vector2.Zero;
    }

    protected override void OnDisabled() => OnSnapLeft();

    public void OnClick() { }
}
