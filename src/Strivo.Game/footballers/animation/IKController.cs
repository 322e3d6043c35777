/*
 * Keeps one blend weight for both hands: LerpTo moves it over time through the float interface,
 * and the late update passes it to the animator with each assigned hand target's position.
 */
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.Footballers;

/// <summary>Pulls the keeper's hands onto the held ball, blending in and out along a curve.</summary>
public sealed class IKController : Component, IDynamicFloat
{
    public Curve weightCurve = new(new Curve.Point(0, 0), new Curve.Point(1, 1));
    public float curveSpeed = 5;
    public Transform? leftHand, rightHand;
    public Animator? animator;
    AnimationQuery? currentAnimation;
    float weight;

    public float GetFloat() => weight;

    public void SetFloat(float value) => weight = value;

    public void LerpTo(float t)
    {
        // The running blend is stopped first, so two never write the weight together; the new one
        // starts from the weight reached so far, and the hands do not jump.
        currentAnimation?.Stop();
        var query = new AnimationQuery();
        query.AddToQuery(new DynamicFloatAction(this, weight, t, curveSpeed, weightCurve.Evaluate));
        currentAnimation = query;
        query.Start(this, () => currentAnimation = null);
    }

    protected override void OnLateUpdate()
    {
        if (animator == null) return;
        if (rightHand != null) animator.SetIk(IkGoal.RightHand, rightHand.Position, weight);
        if (leftHand != null) animator.SetIk(IkGoal.LeftHand, leftHand.Position, weight);
    }
}
