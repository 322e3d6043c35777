using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>
/// A turning aid for a standing taker: an arrow at his feet, and the stick's sideways axis turns him, at most
/// 23 degrees one way and 17 the other from where he stood when it appeared.
/// </summary>
public sealed class ArrowPointer : Component
{
    static ArrowPointer? _instance;

    /// <summary>The scene's one turning aid.</summary>
    public static ArrowPointer? Instance => Exists(_instance) ? _instance : null;

    static ArrowPointer() => World.RegisterReset(() => _instance = null);

    public const float MaxRight = 23, MaxLeft = -17;

    public SceneObject? _Player;
    public SceneObject? _arrow;
    public float fhorizontal;
    public float angleRotated;
    public float speed = 1;

    protected override void OnCreated() => _instance = this;

    public void Show()
    {
        if (_Player == null) return;
        Transform.SetParent(_Player.Transform, false);
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        angleRotated = 0;
        _arrow?.SetActive(true);
    }

    public void Hide()
    {
        _Player = null;
        Transform.SetParent(null, true);
        _arrow?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_Player == null || !SceneObject.Exists(_Player)) return;
        float h = PracticeControls.Horizontal;
        fhorizontal = h;
        if (!(h > 0 && angleRotated < MaxRight) && !(h < 0 && angleRotated > MaxLeft)) return;
        float step = h * speed * World.Time.Delta;
        angleRotated += step;
        _Player.Transform.Rotation = MathX.Euler(0, step, 0) * _Player.Transform.Rotation;
    }
}
