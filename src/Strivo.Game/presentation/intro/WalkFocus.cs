using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Intro;

/// <summary>Keeps the tour's cameras on the middle of the walking files.</summary>
public sealed class WalkFocus : Component
{
    public WalkIn Walk = null!;

    protected override void OnLateUpdate()
    {
        if (Walk.Models.Length == 0) return;
        var sum = Vector3.Zero;
        foreach (var m in Walk.Models) sum += m.Transform.Position;
        Transform.Position = sum / Walk.Models.Length + new Vector3(0, 1.3f, 0);
    }
}
