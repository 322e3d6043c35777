using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>Keeps an object turned toward a target, then by a fixed offset (degrees), every frame.</summary>
public sealed class PenaltyColliderLookat : Component
{
    public Transform? target;
    public Vector3 offset;

    protected override void OnLateUpdate()
    {
        if (target == null || !SceneObject.Exists(target.Object)) return;
        Transform.Rotation = MathX.LookRotation(target.Position - Transform.Position) * MathX.Euler(offset);
    }
}
