/*
 * Separates what the decision code and the match ask of a footballer's body from the class that
 * moves it. PlayerBase reads position, facing and physics state here and sends look and kick
 * requests back. A kick takes two steps: HitBall starts a clip, and BallHitEvent later marks the
 * contact.
 */
using System.Numerics;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The footballer's body as the brain and the match see it.</summary>
public interface IPlayerController
{
    SceneObject BodyObject { get; }
    CylinderCollider BodyCollider { get; }
    PlayerBase BasePlayer { get; }
    Vector3 Position { get; }
    Action<Contact>? CollisionEnterEvent { set; }
    Vector3 Forward { get; }
    bool IsPhysicsEnabled { get; set; }
    Quaternion Rotation { get; }
    Vector3 Direction { get; }
    bool IsDebuggerEnabled { get; }
    float MoveSpeed { get; }
    float TargetMoveSpeed { get; }
    void SetOffside(bool value);
    /// <summary>Puts the keeper's arms out while he dives and takes them in again.</summary>
    void SetKeeperReach(bool diving);
    PlayerAnimator Animator { get; }
    PlayerUI UI { get; }
    bool IsAnimationABlocker(IReadOnlyList<string> clipNames);
    void SetPlayer(int number, PlayerBase playerBase, Engine.Rendering.Material? kitMaterial);
    bool MoveTo(float dT, Vector3 to, bool faceTowards, MovementType movementType);
    void Stop(float dT);
    void SetInstantPosition(Vector3 position);
    void SetInstantRotation(Quaternion rotation);
    bool LookTo(float dT, Vector3 to);
    void Up(float dT, MatchStatus matchStatus, Ball ball);
    void SetHeadLook(float dT, Vector3 target, float weight);
    /// <summary>
    /// The caller stores a pending kick only on true. The result names the clip that plays, which
    /// can differ from the one requested: a Shoot_R request may come back as a header or a volley.
    /// </summary>
    bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, out PlayerAnimatorVariable result, float ballHoldTime, bool disableVolley);
    void ProcessMovement(float time, float dT);
    void BallHitEvent();
}
