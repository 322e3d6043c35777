using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// Keeps the way out behind the reward wheel: while the coins are unpaid only the take button shows (and has
/// the focus); once paid, Home and Play again take its place.
/// </summary>
public sealed class RewardGate : Component
{
    public DoubleRewardManager Wheel = null!;
    public SceneObject Take = null!, Home = null!, PlayAgain = null!;
    bool? _paid;

    protected override void OnUpdate()
    {
        bool paid = Wheel.Paid;
        if (paid == _paid) return;
        _paid = paid;
        Take.SetActive(!paid);
        Home.SetActive(paid);
        PlayAgain.SetActive(paid);
        SnapTargets.TakeFocus(paid ? PlayAgain : Take);
    }
}
