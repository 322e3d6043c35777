using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>
/// A camera position the rig can make live: it follows a target at an offset, looks at another, and has its
/// own field of view. Of the enabled ones the highest <see cref="Priority"/> wins, then the latest activated;
/// the live one drives the main camera, overriding any other camera logic.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; } = 10;
    public Transform? Follow { get; set; }
    /// <summary>Offset from the follow target, in world axes unless <see cref="OffsetInTargetSpace"/>.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 3, -8);
    public bool OffsetInTargetSpace { get; set; }
    public Transform? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }
    public float FieldOfView { get; set; } = 40;
    /// <summary>How this camera is blended in when it becomes live; null takes the rig's default.</summary>
    public CameraBlend? BlendIn { get; set; }

    internal long ActivationStamp { get; private set; }

    /// <summary>Where this camera stands now: follow and look-at applied to its own transform.</summary>
    public CameraPose Pose
    {
        get
        {
            UpdatePlacement();
            return new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
        }
    }

    /// <summary>Moves this object to its follow and look-at targets (the rig calls it every frame).</summary>
    internal void UpdatePlacement()
    {
        if (Follow != null && SceneObject.Exists(Follow.Object))
        {
            var offset = OffsetInTargetSpace ? Vector3.Transform(FollowOffset, Follow.Rotation) : FollowOffset;
            Transform.Position = Follow.Position + offset;
        }
        if (LookAt != null && SceneObject.Exists(LookAt.Object))
        {
            var dir = LookAt.Position + LookAtOffset - Transform.Position;
            if (dir.LengthSquared() > 1e-8f) Transform.Rotation = MathX.LookRotation(dir);
        }
    }

    protected internal override void OnEnabled()
    {
        ActivationStamp = World.Graphics.Rig.NextStamp();
        World.Graphics.Rig.Add(this);
    }

    protected internal override void OnDisabled() => World.Graphics.Rig.Remove(this);
}
