namespace Strivo.Engine.Animation;

/// <summary>Where animators join and leave the animation system as they are enabled and disabled.</summary>
internal static class AnimationBridge
{
    public static void Enabled(Animator a) => World.Animation.Add(a);
    public static void Disabled(Animator a) => World.Animation.Remove(a);
}
