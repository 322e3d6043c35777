using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.View;

/// <summary>Walks the main camera through the shots, holding each for some pictures (so particles, crowd and
/// flags are in motion) and asking for a screenshot on the last one.</summary>
public sealed class ViewDriver : Component
{
    public ViewShot[] Shots = Array.Empty<ViewShot>();
    public int FramesPerShot = 40;
    public string? ShotPattern;
    public Camera? Camera;
    int _picture;

    protected override void OnLateUpdate()
    {
        if (Camera == null || Shots.Length == 0) return;
        int index = Math.Min(Shots.Length - 1, _picture / FramesPerShot);
        var shot = Shots[index];
        Camera.Transform.SetPositionAndRotation(shot.Position, MathX.LookRotation(shot.LookAt - shot.Position));
        Camera.FieldOfView = shot.FieldOfView;
    }

    /// <summary>Called by the window once a picture: the path to save this picture to, if it is a shot's last.</summary>
    public string? NextPicture()
    {
        int index = _picture / FramesPerShot;
        bool last = _picture % FramesPerShot == FramesPerShot - 1;
        _picture++;
        if (!last || ShotPattern == null || index >= Shots.Length) return null;
        return ShotPattern.Replace("{shot}", Shots[index].Name, StringComparison.Ordinal);
    }
}
