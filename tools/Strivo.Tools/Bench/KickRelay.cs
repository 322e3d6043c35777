using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.Bench;

/// <summary>Passes the model's contact event up to the bench footballer.</summary>
sealed class KickRelay : Component, IAnimationEventReceiver
{
    public BenchFootballer? Driver;

    public void OnAnimationEvent(in AnimationEvent e) => Driver?.OnAnimationEvent(e);
}
