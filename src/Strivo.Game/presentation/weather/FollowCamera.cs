using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Weather;

/// <summary>Keeps its object a set distance ahead of and above the main camera (level, whatever the camera's pitch).</summary>
public sealed class FollowCamera : Component
{
    public float Ahead = 15;
    public float Height = 12;

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var flat = cam.Transform.Forward.Flat().Normalized();
        Transform.Position = cam.Transform.Position + flat * Ahead + new Vector3(0, Height, 0);
    }
}
