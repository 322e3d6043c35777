using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Presentation.Cameras;

namespace Strivo.Tools.Bench;

/// <summary>Switches the match camera on the first update, after the camera system has taken its start camera.</summary>
sealed class BenchCameraChoice : Component
{
    public string Camera = "Stadium";

    protected override void OnUpdate()
    {
        Object.GetComponent<CameraSystem>()!.SwitchCamera(Camera).Forget("[Bench] camera");
        Enabled = false;
    }
}
