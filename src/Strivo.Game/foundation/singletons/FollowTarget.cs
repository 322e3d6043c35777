using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>
/// Keeps its object at a fixed offset from a target. With <see cref="ignoreY"/> its height is left as it is, so
/// a ground marker keeps to the ground whatever the target does (the offset's y is then not used).
/// </summary>
public sealed class FollowTarget : Component
{
    public Transform? target;
    public Vector3 offset;
    public bool ignoreY;

    public void SetTarget(Transform? value) => target = value;

    // Late, so the target has already moved this frame.
    protected override void OnLateUpdate()
    {
        if (target == null || !SceneObject.Exists(target.Object)) return;
        var t = target.Position;
        float y = ignoreY ? Transform.Position.Y : t.Y + offset.Y;
        Transform.Position = new Vector3(t.X + offset.X, y, t.Z + offset.Z);
    }
}
