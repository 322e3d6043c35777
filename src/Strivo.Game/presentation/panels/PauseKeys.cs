using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The pause menu's own keys: Q and E (or the pad's shoulders) step the camera; the key that paused (Escape or
/// start) or back (east) resumes. The press that opened the menu is still "pressed" for the rest of its frame,
/// so a resume waits until the menu has been open for a frame.
/// </summary>
public sealed class PauseKeys : Component
{
    public MatchPausePanel Panel = null!;
    long _openedFrame = -1;

    protected override void OnUpdate()
    {
        if (!Panel.IsActive)
        {
            _openedFrame = -1;
            return;
        }
        if (_openedFrame < 0) _openedFrame = World.Time.Frame;
        var d = World.Input.Devices;
        if (d.WasPressed(Key.E) || d.WasPressed(PadButton.RightShoulder)) Panel.matchCameraSelector.Next();
        else if (d.WasPressed(Key.Q) || d.WasPressed(PadButton.LeftShoulder)) Panel.matchCameraSelector.Back();
        else if (World.Time.Frame > _openedFrame && ResumePressed(d)) Panel.Resume();
    }

    static bool ResumePressed(DeviceState d) =>
        d.WasPressed(Key.Escape) || d.WasPressed(PadButton.East) || d.WasPressed(PadButton.Start);
}
