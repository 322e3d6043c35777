/*
 * Offers the ball holder a short passing option. StartRun picks the runner and his spot once, and
 * Behave then steers him there each frame until he arrives, gets the ball, is offside or the ball
 * is going out. The spot and the waiting time live in the instance, so they carry over between
 * frames.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;

namespace Strivo.Game.Footballers;

/// <summary>The team-mate nearest a holder who is far enough ahead or behind runs into a free spot 10 m from him, at most once in 10 s.</summary>
public class BecomeAPassOptionBehaviour : BaseBehaviour
{
    static readonly Vector3 BOX_CAST_SIZE_FOR_CHECK = new(3, 1, 3);
    static readonly Vector3[] DIRECTIONS =
    [
        new(1, 0, 0), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 0), new(-1, 0, 1), new(-1, 0, -1), new(0, 0, 1), new(0, 0, -1),
    ];

    readonly Collider[] m_alloc = new Collider[10];
    float nextPassOption;
    Vector3 targetPosition;

    public bool IsInBounds(Vector3 position) => position.X > 0 && position.X < fieldEndX && position.Z >= 0 && position.Z < fieldEndY;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall) return false;
        if (!isAlreadyActive && !StartRun()) return false;
        if (Player.IsInOffside || IsTheBallGoingOutside()) return false;
        // The spot is passed by reference, so any shift made here is kept and the next frame
        // starts from it.
        Player.AvoidMarkers(teammates, ref targetPosition, 5);
        // MoveTo answers true on arrival; until then the behaviour keeps control.
        if (!Player.MoveTo(deltaTime, targetPosition, false, MovementType.BestHeCanDo)) return true;
        Engine.Diagnostics.Log.Info("[BECOMEAPASSOPTION] Become a pass option reached.");
        return false;
    }

    bool StartRun()
    {
        var holder = ball.HolderPlayer;
        if (holder == null || holder.GameTeam != Player.GameTeam || !(nextPassOption < time)) return false;
        PlayerBase? nearest = null;
        float best = float.PositiveInfinity;
        foreach (var mate in teammates)
        {
            if (mate == null || mate == holder || mate.IsGK) continue;
            float d = Vector3.Distance(mate.Position, holder.Position);
            // The 10 m gap is measured along the pitch's length only: a mate 12 m away qualifies
            // if 11 m of that is along X, but not if 9 m is.
            if (d >= 15 || MathF.Abs(mate.Position.X - holder.Position.X) <= 10 || d >= best) continue;
            best = d;
            nearest = mate;
        }
        // Every team-mate runs the same search, so only the one it names goes on and the others
        // leave the holder alone.
        if (nearest != Player) return false;
        var spots = new Vector3[DIRECTIONS.Length];
        // The diagonal directions are not unit length, so those four spots lie about 14.1 m from
        // the holder.
        for (int i = 0; i < spots.Length; i++) spots[i] = holder.Position + 10 * DIRECTIONS[i];
        var me = Player.Position;
        spots.SortStable((a, b) => Vector3.Distance(a, me).CompareTo(Vector3.Distance(b, me)));
        int layer = Layers.Mask("Player");
        // Only the three spots nearest the runner are tried; if none is free no waiting time is
        // set, and he may try again next frame.
        for (int i = 0; i < 3; i++)
        {
            if (!IsInBounds(spots[i]) || !IsFree(spots[i], holder, layer)) continue;
            Engine.Diagnostics.Log.Info("[BECOMEAPASSOPTION] Become a pass option started.");
            targetPosition = spots[i];
            nextPassOption = time + 10;
            Player.CurrentAct = Acts.BecomeAPassOption;
            return true;
        }
        return false;
    }

    bool IsFree(Vector3 spot, PlayerBase holder, int layer)
    {
        int hits = World.Physics.OverlapBox(spot, BOX_CAST_SIZE_FOR_CHECK, Quaternion.Identity, m_alloc, layer, false);
        // The holder's own collider may overlap the box, but any other single hit, or two or more,
        // makes the spot taken.
        return hits == 0 || (hits == 1 && m_alloc[0].Object.GetComponentInParent<CodeBasedController>()?.BasePlayer == holder);
    }
}
