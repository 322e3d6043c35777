using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.Bench;

/// <summary>Keeps a runner square in a side view, for strips of his gait.</summary>
sealed class SideFollow : Component
{
    public Transform? Target;

    protected override void OnLateUpdate()
    {
        if (Target == null) return;
        var t = Target.Position + new Vector3(0, 0.95f, 0);
        Transform.Position = t + new Vector3(0, 0.3f, -6.5f);
        Transform.Rotation = MathX.LookRotation(t - Transform.Position);
    }
}
