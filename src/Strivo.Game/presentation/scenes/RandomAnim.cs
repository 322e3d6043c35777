using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>Starts one champion's celebration clip: its animator's "CeleNum" set to <see cref="AnimNum"/>.</summary>
public sealed class RandomAnim : Component
{
    public Animator? animator;
    public int AnimNum;

    public void PlayAnim() => animator?.SetInteger("CeleNum", AnimNum);
}
