/*
 * Places the referee and both teams for a kick-off, then counts down to it in real time.
 * PrePositionTeamsForKickOff starts the countdown without waiting for it; the countdown triggers
 * KickOffEvent, whose handler KickOff opens the match for the first kick. Goals come from OurGoal,
 * so any change of ends must be made before lining up.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Timing;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

// Lining up for a kick-off and counting down to it.
public partial class MatchManager
{
    const float RefereeKickOffOffsetZ = 10;

    public void PrePositionTeamsForKickOff(bool special)
    {
        Log.Info("[MatchManager] PrePositionTeamsForKickOff");
        foreach (var r in Referees ?? []) r.InstantStop();
        if (Referees is { Length: > 0 } refs)
        {
            var spot = new Vector3(fieldEndX * 0.5f, 0, fieldEndY * 0.5f + RefereeKickOffOffsetZ);
            refs[0].PlayerController.SetInstantPosition(spot);
            var look = ball.Position - spot;
            // Flattened so the referee turns only about the vertical axis; a zero vector has no
            // direction to face, hence the check below.
            look.Y = 0;
            if (look != Vector3.Zero) refs[0].PlayerController.SetInstantRotation(MathX.LookRotation(look.Normalized()));
        }
        // True means GameTeam1 kicks off. In the special case firstTeam = 1 gives the kick to
        // GameTeam2, while in the normal case whichTeamStarted = 1 gives it to GameTeam1.
        bool homeKicks = special ? firstTeam != 1 : whichTeamStarted == 1;
        var (kicking, other) = homeKicks ? (GameTeam1, GameTeam2) : (GameTeam2, GameTeam1);
        kicking.PrePositionForOffensiveKickOff(fieldEndX, fieldEndY, OurGoal(kicking), Vector3.UnitZ, Positions.GK);
        other.PrePositionDefensiveKickOff(fieldEndX, fieldEndY, OurGoal(other));
        foreach (var p in AllPlayers) p.PlayerController.IsPhysicsEnabled = true;
        // The line-up is a placement, not a run: the statistics start from here.
        Statistics?.ResetPositions();
        StartKickoffCounter().Forget("[MatchManager] Kick-off countdown");
    }

    /// <summary>The countdown on real time; it ends silently when the match is cleared meanwhile.</summary>
    public async Task StartKickoffCounter()
    {
        // Taken once for both waits: EndMatchLife swaps in a new source, so reading it again later
        // could tie this countdown to the next match.
        var token = matchLife.Token;
        MatchPresentationHooks.Presentation.ActivateFlags();
        await World.Delay(refereeWhistleForKickOffDelay, token);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new ShowScoreboardEvent());
        await World.Delay(kickOffAfterMilliSecs, token);
        if (minutes == 0) EventManager.Trigger(new FirstWhistleEvent());
        EventManager.Trigger(new KickOffEvent());
    }

    /// <summary>
    /// Assigns rather than adds, because KicksAllowedIn compares for equality and a leftover Freeze
    /// would keep kicks blocked.
    /// </summary>
    void KickOff(KickOffEvent e) => MatchFlags = MatchStatus.WaitingForKickOff;

    /// <summary>Runs <paramref name="onCompleted"/> after that many real seconds (a timed action of this manager).</summary>
    public void WaitForMoment(float seconds, Action onCompleted) => new TimerAction(seconds).GetQuery().Start(this, onCompleted);

    public void HalfTimeCom() => MatchPresentationHooks.Commentary.OnHalfTime();
    public void ThrowInCom() => MatchPresentationHooks.Commentary.OnThrowIn();
    public void FreeKickCom() => MatchPresentationHooks.Commentary.OnFreeKick();
    public void OnFoulCom() => MatchPresentationHooks.Commentary.OnFoul();
}
