using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// Keeps the way out behind the reward box: Home and Play again show only once the wheel has paid and the box
/// is closed (its Continue), so the coins are always paid before the match is left.
/// </summary>
public sealed class RewardGate : Component
{
    public MatchRewardsPanel Box = null!;
    public SceneObject Home = null!, PlayAgain = null!;
    /// <summary>The panel's footer: it said Continue for the statistics page, and names the way out here.</summary>
    public KeyHintBar? Hints;
    bool? _open;

    public bool WayOutShown => _open == true;

    protected override void OnUpdate()
    {
        bool open = Box.Wheel.Wheel.Paid && !Box.Modal.IsOpen && !Box.Wheel.Modal.IsOpen;
        if (open == _open) return;
        _open = open;
        Home.SetActive(open);
        PlayAgain.SetActive(open);
        if (!open) return;
        SnapTargets.TakeFocus(PlayAgain);
        Hints?.Set(KeyHint.Move(Caption.Common("MOVE")), KeyHint.Of(Caption.Common("SELECT"), Engine.Input.Key.Enter, Engine.Input.PadButton.South));
    }
}
