using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// Keeps the way out behind the reward box: Home and Play again show only once the wheel has paid and the box
/// is closed (its Continue), so the coins are always paid before the match is left. The footer then offers to
/// select one of the two, not to continue.
/// </summary>
public sealed class RewardGate : Component
{
    public MatchRewardsPanel Box = null!;
    public SceneObject Home = null!, PlayAgain = null!;
    public KeyHintBar? Footer;
    bool? _open;

    public bool WayOutShown => _open == true;

    protected override void OnUpdate()
    {
        bool open = Box.Wheel.Wheel.Paid && !Box.Modal.IsOpen && !Box.Wheel.Modal.IsOpen;
        if (open == _open) return;
        _open = open;
        Home.SetActive(open);
        PlayAgain.SetActive(open);
        if (open) SnapTargets.TakeFocus(PlayAgain);
        if (open) Footer?.Set(FullTimeScreen.Press(Caption.Common("SELECT")));
    }
}
