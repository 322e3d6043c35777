using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The radar and the match buttons show only while the match's controls are live: a goal celebration, a cut
/// scene or a menu takes the controls and the broadcast picture is left clear. Fades on real time, so it also
/// works while the match is paused.
/// </summary>
public sealed class ControlsWhilePlaying : Component
{
    public const float FadeSeconds = 0.25f;
    public CanvasGroup Group = null!;

    public static bool Live => GameInput.ActiveMap == GameInputMaps.MatchEngine;

    protected override void OnUpdate()
    {
        float target = Live ? 1 : 0;
        Group.Alpha = Engine.Maths.MathX.MoveTowards(Group.Alpha, target, World.Time.UnscaledDelta / FadeSeconds);
        Group.BlocksPointer = Group.Alpha > 0.5f;
    }
}
