using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>The ground ring under the footballer the user controls, just above the grass.</summary>
public sealed class Zelt_PlayerMarker : Component
{
    public const float GrassClearance = 0.01f;

    public SceneObject? _PlayerMarker;
    public static Zelt_PlayerMarker? instance { get; private set; }

    static Zelt_PlayerMarker() => World.RegisterReset(() => instance = null);

    protected override void OnEnabled()
    {
        if (Exists(instance) && instance != this) instance!.Destroy();
        instance = this;
    }

    public void UpdatePosition(Vector3 target, Quaternion rotation)
    {
        if (_PlayerMarker == null) return;
        _PlayerMarker.Transform.Position = new Vector3(target.X, GrassClearance, target.Z);
        _PlayerMarker.Transform.Rotation = rotation;
    }
}
