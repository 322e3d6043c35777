/*
 * Runs the listener's frame: Update grows or cancels the charges, settles who is controlled, reads
 * the joystick, and passes the direction to the input behaviours before steering the player and
 * placing the arrow. Control moves to a team-mate on the ball, through AssignPlayer, or through
 * AutoSwitchIfTooFar when the active man is far from the ball. The order matters: player changes
 * come before the comparison with _lastActivePlayer, which hands on held inputs, and steering
 * comes last so that it uses this frame's player and stick. A Special match status clears the
 * input state and ends the frame early.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The per-frame step, run by the side before its footballers decide.
public sealed partial class TeamInputListener
{
    public void Update(float deltaTime)
    {
        var manager = MatchManager.Current;
        if (manager != null && (manager.MatchFlags & MatchStatus.Special) != 0)
        {
            // The remembered direction goes too, so the first aim after the sequence does not
            // reuse an old one.
            direction = m_lastValidDirection = Vector3.Zero;
            _tackleHeld = false;
            // A charge held into a sequence is dropped with its bar.
            PassPowerState.CancelCharge();
            ShootPowerState.CancelCharge();
            inputPointerFollower.Object.SetActive(false);
            return;
        }
        UpdateCharges();
        var ball = manager?.ball;
        if (m_ActivePlayer == null)
        {
            if (gameTeam.TeamId == 0)
            {
                id = -1;
                SprintButtonUi.isSprinting = false;
            }
            AssignPlayer();
        }
        var holder = ball?.HolderPlayer;
        // Control follows the ball to an outfield team-mate without a button press; a keeper is
        // left out.
        if (holder != null && holder != m_ActivePlayer && !holder.IsGK && holder.GameTeam == gameTeam) SetActive(holder);
        AutoSwitchIfTooFar();
        if (holder != null && holder.IsGK && holder.GameTeam != gameTeam) StopTackleOnKeeper();
        // Comparing with the last frame's player also catches a switch made by a handler between
        // two updates.
        if (m_ActivePlayer != _lastActivePlayer)
        {
            _lastActivePlayer = m_ActivePlayer;
            if (gameTeam.TeamId == 0) FollowWithBar(m_ActivePlayer);
            ReapplyHeldInputsToActivePlayer();
        }
        var player = m_ActivePlayer;
        if (player == null) return;
        GetInputFromNewJoyStick();
        // Small stick values leave the last direction in place, so a pass still has an aim after
        // the stick is let go. With no direction remembered, the player's own facing is used.
        if (direction.Length() > 0.2f) m_lastValidDirection = direction;
        if (m_lastValidDirection.Length() < 0.2f) m_lastValidDirection = Vector3.Transform(Vector3.UnitZ, player.Rotation);
        var behaviours = player.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is IInputBehaviour input) input.InputDirection = m_lastValidDirection;
        var status = manager?.MatchFlags ?? MatchStatus.NotPlaying;
        // Aiming a set piece with the stick, until the kick is asked for: from then the input behaviour turns him
        // to its target, and turning him back to the stick as well held a throw (10 degrees' tolerance) for good.
        bool steeredByInput = player.ActiveBehaviour is IInputBehaviour;
        if (!steeredByInput && player.PlayerController.IsPhysicsEnabled && (status & MatchStatus.Playing) == 0 && player.IsHoldingBall)
            player.LookTo(deltaTime, direction);
        // A running input behaviour moves and turns the player itself; steering him here as well
        // would work against it.
        if (!steeredByInput) Steer(player, deltaTime);
        PlaceArrow(manager, player);
        if (gameTeam.TeamId == 0) Presentation.Widgets.Zelt_PlayerMarker.instance?.UpdatePosition(player.Position, player.Rotation);
    }

    void UpdateCharges()
    {
        var p = m_ActivePlayer;
        if (PassPowerState.IsCharging)
        {
            PassPowerState.UpdateCharge();
            // Losing the ball, pausing or having no player drops the charge, since no kick could
            // follow. The pass charge also ends when the player's physics is off; the shot charge
            // below does not.
            if (PassPowerState.IsCharging && (Paused || p == null || !p.PlayerController.IsPhysicsEnabled || !p.IsHoldingBall)) PassPowerState.CancelCharge();
        }
        if (ShootPowerState.IsCharging)
        {
            ShootPowerState.UpdateCharge();
            if (ShootPowerState.IsCharging && (Paused || p == null || !p.IsHoldingBall)) ShootPowerState.CancelCharge();
        }
    }

    /// <summary>The bar follows whoever is controlled, and shows his stamina at once.</summary>
    static void FollowWithBar(PlayerBase? player)
    {
        id = player?.MatchPlayer.Number ?? -1;
        if (player?.PlayerController is CodeBasedController body) body.UpdateStamina(body.CurrentStamina - 1e-6f);
    }

    void SetActive(PlayerBase player)
    {
        ActivePlayer = player;
        if (gameTeam.TeamId == 0) FollowWithBar(player);
    }

    void StopTackleOnKeeper()
    {
        // Cleared before Update reaches ReapplyHeldInputsToActivePlayer, which would otherwise
        // start the tackle again in the same frame.
        _tackleHeld = false;
        var player = m_ActivePlayer;
        if (player?.ActiveBehaviour is not InputTackleBehaviour) return;
        player.ResetBehaviours();
        // A new press is needed once he lets the ball go: the same frame's scan must not restart the chase.
        foreach (var b in player.Behaviours)
            if (b is InputTackleBehaviour tackle) tackle.IsTriggered = false;
    }

    void Steer(PlayerBase player, float deltaTime)
    {
        float m = direction.Length();
        if (m < MOVE_DEADZONE)
        {
            player.Stop(deltaTime);
            return;
        }
        // The stick's tilt picks the pace and only its direction picks the target, which is 2
        // units ahead. A direction of (0.3, 0, 0.4) has length 0.5, so it gives Normal and an
        // offset of (1.2, 0, 1.6). The deadzone return above keeps a zero length out of the
        // division.
        var type = m < 0.5f ? MovementType.Relax : m < 0.75f ? MovementType.Normal : MovementType.BestHeCanDo;
        player.MoveTo(deltaTime, player.Position + 2 * direction / m, true, type);
    }

    /// <summary>
    /// Polled each frame, so outside a pause it overwrites the direction that MoveInput stored.
    /// </summary>
    public void GetInputFromNewJoyStick()
    {
        if (Paused) return;
        if (!UsableActivePlayer)
        {
            direction = Vector3.Zero;
            return;
        }
        var v = Engine.World.Input.Joystick(Foundation.Input.GameInputMaps.MovementJoystick).Value;
        direction = StickToGround(v);
    }

    /// <summary>The active player unless the ball's holder is him; else a team-mate on the ball, the tackler
    /// closing in, the forced chaser, or whoever is nearest the ball by chasing distance. Never a keeper.</summary>
    public void AssignPlayer()
    {
        var ball = MatchManager.Current?.ball;
        var holder = ball?.HolderPlayer;
        if (holder != null && holder == m_ActivePlayer) return;
        var candidates = new List<PlayerBase>();
        // The current player is left out, so that a manual switch goes to somebody else.
        foreach (var p in gameTeam.GamePlayers)
            if (p != null && !p.IsGK && p != m_ActivePlayer) candidates.Add(p);
        if (holder != null)
        {
            if (holder.GameTeam == gameTeam && !holder.IsGK)
            {
                SetActive(holder);
                return;
            }
            // Against an opposing holder only a man already trying to tackle may take over, the
            // one with the lowest MovementType first. With none, control stays where it is. When
            // the user's own keeper holds the ball, the search goes on below.
            if (holder.GameTeam != gameTeam)
            {
                PlayerBase? tackler = null;
                foreach (var c in candidates)
                    if (c.ActiveBehaviour is TryToTackleBehaviour t && (tackler == null || t.MovementType < ((TryToTackleBehaviour)tackler.ActiveBehaviour!).MovementType)) tackler = c;
                if (tackler != null) SetActive(tackler);
                return;
            }
        }
        PlayerBase? forced = null;
        foreach (var c in candidates)
            if (c.ActiveBehaviour is BallChasingWithoutCondition b && (forced == null || b.ChasingDistance < ((BallChasingWithoutCondition)forced.ActiveBehaviour!).ChasingDistance)) forced = c;
        if (forced != null)
        {
            SetActive(forced);
            return;
        }
        PlayerBase? best = null;
        float bestDistance = float.PositiveInfinity;
        // Once any candidate is chasing the ball, only chasers compete, even if another man is
        // nearer.
        bool anyChaser = false;
        foreach (var c in candidates) anyChaser |= c.ActiveBehaviour is BallChasingBehaviour;
        foreach (var c in candidates)
        {
            if (anyChaser && c.ActiveBehaviour is not BallChasingBehaviour) continue;
            float d = BallChasingBehaviour.BallChasingDistance(c);
            if (d < bestDistance) { bestDistance = d; best = c; }
        }
        // With no candidates null is passed on, which is why FollowWithBar accepts a null player.
        // If there are candidates but none has a finite distance, control does not change.
        if (best != null || candidates.Count == 0) SetActive(best!);
    }

    public void AutoSwitchIfTooFar()
    {
        var player = m_ActivePlayer;
        if (player == null) return;
        float now = GameClock.Now;
        // A time of 0 counts as no manual switch yet, so the grace period does not apply at the
        // start.
        if (now - _lastManualSwitchTime < MANUAL_SWITCH_GRACE && _lastManualSwitchTime > 0) return;
        if (now < _nextAutoSwitchCheckTime) return;
        // Set before the remaining checks, so a check that ends without a switch also waits for
        // the next interval.
        _nextAutoSwitchCheckTime = now + AUTO_SWITCH_CHECK_INTERVAL;
        var holder = MatchManager.Current?.ball.HolderPlayer;
        if (holder != null && holder.GameTeam == gameTeam) return;
        float d = BallChasingBehaviour.BallChasingDistance(player);
        if (!(d > AUTO_SWITCH_DISTANCE)) return;
        PlayerBase? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var p in gameTeam.GamePlayers)
        {
            if (p == null || p.IsGK || !p.PlayerController.IsPhysicsEnabled) continue;
            float dp = BallChasingBehaviour.BallChasingDistance(p);
            if (dp < bestDistance) { bestDistance = dp; best = p; }
        }
        // The scan includes the active player, so he may be the best himself. The margin keeps
        // control from flipping back and forth between two men at nearly the same distance.
        if (best != null && best != player && d > bestDistance + AUTO_SWITCH_IMPROVE_MARGIN) SetActive(best);
    }

    void PlaceArrow(MatchManager? manager, PlayerBase player)
    {
        var status = manager?.MatchFlags ?? MatchStatus.NotPlaying;
        bool show = manager != null && (status & (MatchStatus.Special | MatchStatus.Freeze)) == 0 && !Paused && GameInput.ActiveMap == Foundation.Input.GameInputMaps.MatchEngine;
        inputPointerFollower.Object.SetActive(show);
        // The ground target is updated even while the arrow is hidden; the screen position needs
        // both screen hooks and a match, and keeps its old value without them.
        inputPointerFollower.Target = player.Position;
        if (WorldToScreen == null || ScreenSize == null || manager == null) return;
        var s = WorldToScreen(player.Position + inputWorldOffset);
        var (p, angle) = GetArrowIndicatorPositionAndAngle(s, WorldToScreen(manager.ball.Transform.Position), ScreenSize());
        inputPointerFollower.ScreenPosition = p;
        inputPointerFollower.Angle = angle;
    }

    /// <summary>Over the player pointing down while his anchor is 50 px inside the screen; else on the inset
    /// edge where the line from the ball toward him leaves it, turned along that line.</summary>
    public static (Vector2 position, float angle) GetArrowIndicatorPositionAndAngle(Vector3 s, Vector3 b, Vector2 screen)
    {
        // On a 1920 x 1080 screen the inner area runs from 50 to 1870 across and from 50 to 1030
        // down.
        const float inset = 50;
        bool Inside(float x, float y) => x >= inset && x <= screen.X - inset && y >= inset && y <= screen.Y - inset;
        if (Inside(s.X, s.Y)) return (new Vector2(s.X, s.Y), -90);
        var d = s - b;
        float len = d.Length();
        // Coinciding points give no direction; the zero vector avoids a division by zero and
        // yields an angle of 0.
        var u = len > 0.00001f ? d / len : Vector3.Zero;
        var p = new Vector2(b.X, b.Y);
        // Walks from the ball's screen point toward the player until it leaves the inner area.
        // With the ball at (960, 540) and the player at (2960, 540) at equal depth, it stops at x
        // = 1871 with angle 0. A ball already outside that area takes no step. The length includes
        // depth, so a step can be shorter than a pixel on screen, and the cap ends the walk when
        // it hardly moves.
        if (u != Vector3.Zero)
            for (int i = 0; i < 100000 && Inside(p.X, p.Y); i++) p += new Vector2(u.X, u.Y);
        return (p, MathF.Atan2(u.Y, u.X) * 180 / MathF.PI);
    }
}
