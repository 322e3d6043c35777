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

    /// <summary>The broadcast's word that a cut scene is on air which keeps the match's controls (the card's).</summary>
    public static Func<bool>? CutSceneOnAir { get; set; }

    static ControlsWhilePlaying() => World.RegisterReset(() => CutSceneOnAir = null);

    public static bool Live => GameInput.ActiveMap == GameInputMaps.MatchEngine && CutSceneOnAir?.Invoke() != true;

    protected override void OnUpdate()
    {
        float target = Live ? 1 : 0;
        Group.Alpha = Engine.Maths.MathX.MoveTowards(Group.Alpha, target, World.Time.UnscaledDelta / FadeSeconds);
        Group.BlocksPointer = Group.Alpha > 0.5f;
    }
}
