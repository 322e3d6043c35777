using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>Where animators reach the animation system.</summary>
internal static class AnimationBridge
{
    public static void Enabled(Animator a) { }
    public static void Disabled(Animator a) { }
    public static void SetLayerWeight(Animator a, int layer, float weight) { }
    public static float GetLayerWeight(Animator a, int layer) => layer == 0 ? 1 : 0;
    public static AnimatorStateInfo CurrentState(Animator a, int layer) => new("", 0, 0, false);
    public static AnimatorStateInfo? NextState(Animator a, int layer) => null;
    public static bool IsInTransition(Animator a, int layer) => false;
    public static void Play(Animator a, string state, int layer, float t) { }
    public static void SetLookAt(Animator a, Vector3 target, float weight) { }
    public static void SetIk(Animator a, IkGoal goal, Vector3 position, float weight) { }
    public static Matrix4x4? BoneWorldMatrix(Animator a, string bone) => null;
}
