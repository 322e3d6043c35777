using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>
/// The bar of one charge: shown while it grows, the fill following the charge (smoothed), the percentage as
/// text; hidden with "0%" otherwise. <see cref="PassPowerBarUI"/> and <see cref="ShootPowerBarUI"/> pick the charge.
/// </summary>
public abstract class PowerBar : Component
{
    public SceneObject? root;
    public FillBar fillImage = new();
    public bool smooth = true;
    public float smoothSpeed = 8;
    float _display;

    protected abstract bool IsCharging { get; }
    protected abstract float Charge { get; }

    protected override void OnCreated() => root ??= Object;

    protected override void OnUpdate()
    {
        bool charging = IsCharging;
        if (root != null && root != Object && root.ActiveSelf != charging) root.SetActive(charging);
        fillImage.visible = charging;
        if (!charging)
        {
            _display = 0;
            fillImage.text = "0%";
            return;
        }
        float v = Charge;
        if (smooth) v = _display + (v - _display) * Math.Clamp(World.Time.Delta * smoothSpeed, 0, 1);
        _display = v;
        fillImage.fillAmount = v;
        fillImage.text = MathX.RoundToInt(v * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
