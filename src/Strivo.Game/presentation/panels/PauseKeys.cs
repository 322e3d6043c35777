using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Panels;

/// <summary>The pause menu's own keys: Q and E (or the pad's shoulders) step the camera, Escape or east resumes.</summary>
public sealed class PauseKeys : Component
{
    public MatchPausePanel Panel = null!;

    protected override void OnUpdate()
    {
        if (!Panel.IsActive) return;
        var d = World.Input.Devices;
        if (d.WasPressed(Key.E) || d.WasPressed(PadButton.RightShoulder)) Panel.matchCameraSelector.Next();
        else if (d.WasPressed(Key.Q) || d.WasPressed(PadButton.LeftShoulder)) Panel.matchCameraSelector.Back();
        else if (d.WasPressed(PadButton.East)) Panel.Resume();
    }
}
