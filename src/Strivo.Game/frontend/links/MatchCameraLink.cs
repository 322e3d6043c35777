using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Cameras;

namespace Strivo.Game.Frontend.Links;

/// <summary>
/// Lets the lasting main camera serve the match: while a match runs, the camera system follows what the match
/// asks to be framed (the ball unless told otherwise), switching to the camera kind the match names, and the
/// menu's framings take the camera back once the match is gone.
/// </summary>
public sealed class MatchCameraLink : Component
{
    public CameraSystem System = null!;
    string? _kind;

    public static void Attach(SceneObject mainCamera)
    {
        CameraSystem.CurrentBall = () => MatchManager.Current?.ball.Transform;
        var system = mainCamera.AddComponent<CameraSystem>();
        mainCamera.AddComponent<MatchCameraLink>().System = system;
    }

    protected override void OnUpdate()
    {
        var match = MatchManager.Current;
        var presentation = MatchPresentationHooks.Presentation;
        if (match == null)
        {
            if (System.target != null) System.SetTarget(null);
            _kind = null;
            return;
        }
        System.Enabled = presentation.MatchCameraEnabled;
        var wanted = presentation.CameraTarget ?? match.ball.Transform;
        if (System.target != wanted) System.SetTarget(wanted);
        var kind = presentation.CurrentCameraType;
        if (!string.IsNullOrEmpty(kind) && kind != _kind)
        {
            _kind = kind;
            System.SwitchCamera(kind).Forget("[MatchCameraLink] Camera kind");
        }
    }
}
