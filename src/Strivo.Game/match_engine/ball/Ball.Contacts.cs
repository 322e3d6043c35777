using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

// Contacts and the pitch-edge volumes: what the ball meets becomes a touch, a save, a net or woodwork hit, a
// goal, a byline exit or a throw-in.
public sealed partial class Ball
{
    public const string GoalNetTag = "GoalNet";
    public const string GoalOutTag = "GoalOut";
    public const string WoodworkTag = "Woodwork";
    public const string GoalActionTag = "GoalAction";
    public const string OutActionTag = "OutAction";
    public const string ThrowInActionTag = "ThrowInAction";
    public const string PlayerLayer = "Player";
    public const string GroundTag = "Ground";
    /// <summary>Falling speed in m/s below which landing on the pitch makes no sound (a rolling ball's hops).</summary>
    const float BounceSoundSpeed = 1.5f;
    /// <summary>Seconds in which one net, goal-out or woodwork sound record is sent.</summary>
    const float AudioGuardSeconds = 1.5f;

    public void OnContactBegin(in Contact contact)
    {
        if (contact.OtherTag == GroundTag && -contact.RelativeVelocity.Y >= BounceSoundSpeed)
            EventManager.Trigger(new BallBounceEvent(-contact.RelativeVelocity.Y));
        OnContact(contact);
    }

    public void OnContactStay(in Contact contact) => OnContact(contact);

    void OnContact(in Contact contact)
    {
        if (crossCollisionCheck < Now) IsOnCrossMode = false;
        float power = ImpactPower(contact);
        switch (contact.OtherTag)
        {
            case GoalNetTag: SoundOnce(() => EventManager.Trigger(new BallHitNetEvent(power))); break;
            case GoalOutTag: SoundOnce(() => EventManager.Trigger(new BallOutByNetEvent(power))); break;
            case WoodworkTag: SoundOnce(() => EventManager.Trigger(new BallHitTheWoodWorkEvent(power))); break;
        }
        if ((Status & MatchStatus.Playing) == 0 || !IsBodyLayer(contact.OtherLayer)) return;
        var controller = contact.OtherObject.GetComponentInParent<IPlayerController>();
        if (controller == null) return;
        ResetTrail();
        LastTouchedPlayer = controller.BasePlayer;
        if (Now < nextCollision) return;
        nextCollision = Now + BALL_COLLIDE_DELAY;
        if (holdBlocker == null) CheckPlayerTouch(controller.BasePlayer, power);
    }

    // A diving keeper's arms touch the ball as his body does.
    static bool IsBodyLayer(int layer) => layer == Layers.NameToLayer(PlayerLayer) || layer == Layers.NameToLayer(PlayerControllerPrefab.KeeperReachLayerName);

    /// <summary>
    /// How hard the ball meets something, as an impulse (N s): what the solver applied, or, in the step it first
    /// finds the contact and has not yet pushed, the ball's mass times its closing speed. Sounds and touches read it,
    /// so the first contact is heard at its true strength.
    /// </summary>
    float ImpactPower(in Contact contact)
    {
        float closing = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        return MathF.Max(contact.Impulse.Length(), rigidbody.Mass * closing);
    }

    void SoundOnce(Action send)
    {
        ResetTrail();
        if (isbusyforAudio) return;
        isbusyforAudio = true;
        Invoke(OKNow, AudioGuardSeconds);
        send();
    }

    /// <summary>Whether the touching footballer takes the ball; a refused touch pushes it away from him.</summary>
    bool CheckPlayerTouch(PlayerBase player, float impulse)
    {
        if (!player.PlayerController.IsPhysicsEnabled || player.CaughtInOffside) return false;
        var v = rigidbody.Velocity;
        float h = new Vector2(v.X, v.Z).Length();
        float height = Transform.Position.Y;
        if (_intendedReceiver == player && Now <= _intendedUntilTime && _intendedTeam != null && _intendedTeam == player.GameTeam
            && h <= 22 && height <= 1.6f && !player.IsGK)
        {
            Hold(player);
            EventManager.Trigger(new PlayerControlBallEvent(player, impulse));
            return true;
        }
        if (player.OnBallTouch(height, h, this))
        {
            Hold(player);
            if (player.IsGK) EventManager.Trigger(new KeeperSavesTheBallEvent(player, impulse));
            else EventManager.Trigger(new PlayerControlBallEvent(player, impulse));
            return true;
        }
        if (player.IsGK) EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(player, v.Length()));
        var away = Transform.Position - player.Position;
        away.Y = 0;
        rigidbody.AddForce(away * (v.Length() + 1), ForceMode.Force);
        return false;
    }

    public void OnTriggerStay(Collider other)
    {
        if ((Status & MatchStatus.Playing) == 0) return;
        var m = Match;
        float length = m?.fieldEndX ?? 0, width = m?.fieldEndY ?? 0;
        var p = Transform.Position;
        switch (other.Object.Tag)
        {
            case GoalActionTag:
                bool swapped = m?.SidesSwapped ?? false;
                bool away = swapped ? p.X > length / 2 : p.X <= length / 2;
                EventManager.Trigger(new GoalEvent(away, p));
                Release();
                break;
            case OutActionTag:
                int k = GetCornerIndex(p);
                if (k != -1) EventManager.Trigger(new OutEvent(k));
                Release();
                break;
            case ThrowInActionTag:
                float z = p.Z > width / 2 ? p.Z - 0.1f : p.Z + 0.1f;
                EventManager.Trigger(new ThrowInEvent(new Vector3(p.X, p.Y, z)));
                Release();
                break;
        }
    }
}
