using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>The on-screen slide button; the user's body takes the request in its next movement step.</summary>
public sealed class SlideButtonUi : Component
{
    static bool _slideRequested;

    static SlideButtonUi() => World.RegisterReset(() => _slideRequested = false);

    public void OnSlidePressed() => _slideRequested = true;

    public static bool ConsumeSlideRequest()
    {
        bool requested = _slideRequested;
        _slideRequested = false;
        return requested;
    }
}
