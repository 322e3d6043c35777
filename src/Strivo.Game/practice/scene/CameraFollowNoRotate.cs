using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>
/// The side camera of the running levels: it stands at a fixed side and height, looks across the lanes at a
/// fixed angle and slides along the touchline with the figure it follows, never turning.
/// </summary>
public sealed class CameraFollowNoRotate : Component
{
    public Transform? Target;
    /// <summary>A second figure to keep in the picture: the camera then follows the middle of the two.</summary>
    public Transform? SecondTarget;
    public float SideX = -33, Height = 11.5f, Pitch = 24, Yaw = 90;
    /// <summary>How fast it catches up along the line, 1/s.</summary>
    public float Catch = 4;
    VirtualCamera _vcam = null!;

    public float FieldOfView
    {
        get => _vcam.FieldOfView;
        set => _vcam.FieldOfView = value;
    }

    protected override void OnCreated()
    {
        _vcam = GetComponent<VirtualCamera>() ?? Object.AddComponent<VirtualCamera>();
        Transform.Rotation = MathX.Euler(Pitch, Yaw, 0);
    }

    protected override void OnEnabled() => Snap();

    float FollowZ => SecondTarget != null && SecondTarget.Object.ActiveInHierarchy ? (Target!.Position.Z + SecondTarget.Position.Z) / 2 : Target!.Position.Z;

    public void Snap()
    {
        if (Target != null) Transform.Position = new Vector3(SideX, Height, FollowZ);
    }

    protected override void OnLateUpdate()
    {
        if (Target == null) return;
        var at = Transform.Position;
        float k = 1 - MathF.Exp(-Catch * Strivo.Engine.World.Time.UnscaledDelta);
        Transform.Position = new Vector3(SideX, Height, at.Z + (FollowZ - at.Z) * k);
    }
}
