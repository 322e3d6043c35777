using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Startup;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The radar and the match buttons show only while the match's controls are live: a goal celebration, a cut
/// scene or a menu takes the controls and the broadcast picture is left clear. With <see cref="CutScenesOnly"/>
/// a group (the live board, the statistics pop-up) clears the picture for a cut scene alone. Fades on real
/// time, so it also works while the match is paused.
/// </summary>
public sealed class ControlsWhilePlaying : Component
{
    public const float FadeSeconds = 0.25f;
    public CanvasGroup Group = null!;
    /// <summary>Hide only while a cut scene is on air, not for a celebration or a menu.</summary>
    public bool CutScenesOnly;

    /// <summary>The broadcast's word that a cut scene is on air which keeps the match's controls (the card's).</summary>
    public static Func<bool>? CutSceneOnAir { get; set; }

    static ControlsWhilePlaying() => World.RegisterReset(() => CutSceneOnAir = null);

    public static bool Live => GameInput.ActiveMap == GameInputMaps.MatchEngine && CutSceneOnAir?.Invoke() != true;

    protected override void OnUpdate()
    {
        bool shown = CutScenesOnly ? CutSceneOnAir?.Invoke() != true : Live;
        float target = shown ? 1 : 0;
        Group.Alpha = Engine.Maths.MathX.MoveTowards(Group.Alpha, target, World.Time.UnscaledDelta / FadeSeconds);
        Group.BlocksPointer = Group.Alpha > 0.5f;
    }
}
