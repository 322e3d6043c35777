/*
 * Turns input reports into state and commands for the active footballer. The stick becomes a
 * ground direction, pass and shoot drive their charges, and other buttons switch player, start
 * behaviours or change tactics. Commands that need a behaviour go through ActivatePlayerBehaviour,
 * which triggers it and then activates it by type name. All but the two tactic handlers decline
 * the report while Paused. _tackleHeld outlasts its report, so the frame step can hand a held
 * tackle to the next active player.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The action handlers: each returns true to consume the report.
public sealed partial class TeamInputListener
{
    bool MoveInput(ActionReport context)
    {
        if (Paused) return false;
        direction = UsableActivePlayer ? StickToGround(context.Vector) : Vector3.Zero;
        return true;
    }

    /// <summary>
    /// Stick X and Y become world X and Z, then turn with the camera's yaw. Without a CameraYaw the
    /// stick maps straight to the world axes: (0, 1) gives (0, 0, 1).
    /// </summary>
    static Vector3 StickToGround(Vector2 v) => Vector3.Transform(new Vector3(v.X, 0, v.Y), MathX.Euler(0, CameraYaw?.Invoke() ?? 0, 0));

    bool ChangePlayerInput(ActionReport context)
    {
        if (Paused) return false;
        // Other values, such as a release, are consumed without switching, so one press makes one
        // switch.
        if (context.Value != 1) return true;
        Log.Info("[TeamInputListener] Change Player");
        // AutoSwitchIfTooFar reads this time and leaves the user's choice alone for the grace
        // period.
        _lastManualSwitchTime = GameClock.Now;
        AssignPlayer();
        return true;
    }

    bool PassInput(ActionReport context) => ChargeInput(context, PassPowerState.IsCharging, PassPowerState.BeginCharge, () =>
    {
        PassPowerState.ReleaseChargeAndArm();
        // An armed charge whose pass does not start would boost the next kick of anybody.
        if (!ActivatePlayerBehaviour<InputShortPassBehaviour>()) PassPowerState.CancelCharge();
    }, PassPowerState.CancelCharge);

    bool ShootInput(ActionReport context) => ChargeInput(context, ShootPowerState.IsCharging, ShootPowerState.BeginCharge, () =>
    {
        // Arming comes before activation so that the shot finds the charge; a refused start
        // discards it, or it would stay armed for a later shot.
        ShootPowerState.ReleaseChargeAndArm();
        if (!ActivatePlayerBehaviour<InputShootBehaviour>()) ShootPowerState.CancelCharge();
    }, ShootPowerState.CancelCharge);

    /// <summary>
    /// Shared by pass and shoot. The first value above 0.5 begins a charge and later ones do not
    /// restart it; the first at or below 0.5 releases it. A player without the ball cancels it
    /// instead, so a press made before he receives the ball does not begin a charge.
    /// </summary>
    bool ChargeInput(ActionReport context, bool charging, Action begin, Action release, Action cancel)
    {
        if (Paused) return false;
        if (!UsableActivePlayer) return true;
        if (!m_ActivePlayer!.IsHoldingBall)
        {
            cancel();
            return true;
        }
        if (context.Value > 0.5f && !charging) begin();
        else if (context.Value <= 0.5f && charging) release();
        return true;
    }

    bool ThroughtPass(ActionReport context)
    {
        if (Paused) return false;
        if (!UsableActivePlayer) return true;
        if (!m_ActivePlayer!.IsHoldingBall) return false;
        ActivatePlayerBehaviour<InputThroughtPassBehaviour>();
        return true;
    }

    bool CrossInput(ActionReport context)
    {
        if (Paused) return false;
        if (!UsableActivePlayer) return true;
        if (context.Value != 1 || !m_ActivePlayer!.IsHoldingBall) return false;
        ActivatePlayerBehaviour<InputCrossBehaviour>();
        return true;
    }

    bool TackleInput(ActionReport context)
    {
        if (Paused) return false;
        if (!UsableActivePlayer)
        {
            _tackleHeld = false;
            return true;
        }
        if (m_ActivePlayer!.IsHoldingBall)
        {
            _tackleHeld = false;
            return false;
        }
        var holder = MatchManager.Current?.ball.HolderPlayer;
        // No chase on an opposing keeper with the ball in hand; clearing the hold also stops a
        // player switch from starting one.
        if (holder != null && holder.IsGK && holder.GameTeam != gameTeam)
        {
            _tackleHeld = false;
            return true;
        }
        _tackleHeld = context.Value > 0.5f;
        if (_tackleHeld) ActivatePlayerBehaviour<InputTackleBehaviour>();
        return true;
    }

    bool Sprint(ActionReport context)
    {
        if (Paused) return false;
        Log.Info("Sprrinting value: " + context.Value);
        if (!UsableActivePlayer)
        {
            id = -1;
            return false;
        }
        bool on = context.Value == 1;
        id = on ? m_ActivePlayer!.MatchPlayer.Number : -1;
        Log.Info((on ? "True" : "False") + "Sprinting");
        return true;
    }

    bool ChangeTacticHighInput(ActionReport context)
    {
        UpdateTactic(true);
        return true;
    }

    bool ChangeTacticLowInput(ActionReport context)
    {
        UpdateTactic(false);
        return true;
    }

    /// <summary>One step of the user side's preset per press, wrapping at both ends.</summary>
    public void UpdateTactic(bool increase)
    {
        var userTeam = MatchManager.Current?.UserTeam;
        if (userTeam == null) return;
        // The presets run from 0 to 5: up from 5 gives 6, which becomes 0, and down from 0 gives
        // -1, which becomes 5.
        int p = (int)userTeam.Team.TacticPresetType + (increase ? 1 : -1);
        if (p < 0) p = 5;
        if (p > 5) p = 0;
        userTeam.Team.TacticPresetType = (TacticPresetTypes)p;
        EventManager.Trigger(new TeamChangedTactic(userTeam, (TacticPresetTypes)p));
    }

    /// <summary>Starts that input behaviour on the active player; false when a running one keeps him.</summary>
    public bool ActivatePlayerBehaviour<T>() where T : BaseBehaviour, IInputBehaviour
    {
        var player = m_ActivePlayer;
        if (player == null || player.ActiveBehaviour is IInputBehaviour) return false;
        var behaviours = player.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not T behaviour) continue;
            // Set before activation, because an input behaviour such as the shot or tackle turns
            // down a call that is neither triggered nor already active.
            behaviour.IsTriggered = true;
            break;
        }
        Log.Info("[TeamInputListener]" + typeof(T).Name);
        player.ActivateBehaviour(typeof(T).Name);
        return true;
    }

    /// <summary>
    /// Called by Update after the active player changes, so a tackle button still held works for
    /// the new man without another press.
    /// </summary>
    public void ReapplyHeldInputsToActivePlayer()
    {
        if (UsableActivePlayer && _tackleHeld) ActivatePlayerBehaviour<InputTackleBehaviour>();
    }
}
