/*
 * Runs one side of a match. SetTeam has to come first: it chooses the tactic manager, disposes the
 * earlier footballers and builds new ones through CreateBasePlayer. Each frame Behave then updates
 * input, the tactic manager and BallProgress, refreshes names and markings when their timer is
 * due, and hands the footballers to StepPlayer in array order. StepPlayer fills a footballer's
 * frame data, then lets him decide or slows him down. GamePlayers, BallProgress and inputListeners
 * are also used by the input, line-up and marking code of this class.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// One side of the match: its eleven footballers, kits, tactic manager and user-input slots. The match binds a
/// team to it, steps it every frame and asks it to line up for kick-offs and corners.
/// </summary>
public partial class GameTeam : Component
{
    public const float NAME_TIMER_DELAYER = 1;
    public const int InputSlots = 4;

    public PlayerBase[] GamePlayers { get; private set; } = [];
    public IManager tacticManager = new UserManager();
    public MatchTeam Team = null!;
    public readonly TeamInputListener?[] inputListeners = new TeamInputListener?[InputSlots];
    public float TeamDensity { get; set; }
    /// <summary>0 for the home side, 1 for the away side.</summary>
    public ushort TeamId;
    public float BallProgress { get; set; }
    /// <summary>
    /// Time after which names and markings are next refreshed.
    /// </summary>
    float m_nextName;
    public Material? mainKit;
    public Material? gkKit;
    /// <summary>Whether the two footballers nearest the ball may show their names.</summary>
    public static bool canShowName = true;

    static GameTeam() => World.RegisterReset(() => canShowName = true);

    protected override void OnEnabled()
    {
        EventManager.Subscribe<PlayerControlBallEvent>(OnBallHold);
        // The flag is static, so enabling either side turns names back on for both.
        canShowName = true;
    }

    protected override void OnDisabled() => EventManager.UnSubscribe<PlayerControlBallEvent>(OnBallHold);

    GameTeam Other(MatchManager m) => TeamId == 1 ? m.GameTeam1 : m.GameTeam2;

    /// <summary>Binds a team and builds its footballers.</summary>
    public void SetTeam(MatchTeam team)
    {
        Log.Info($"[GameTeam] Set Team to {team.Team.TeamName}");
        Team = team;
        var m = MatchManager.Current!;
        // TeamId and the match's UserTeam must be set by now, since they decide who manages the
        // side and which team is its opponent.
        tacticManager = m.UserTeam == this ? new UserManager() : new AIManagerHandler(TeamId == 1, this, Other(m));
        Clear();
        var presentation = MatchPresentationHooks.Presentation;
        // Kits are fetched before the footballers are built, because CreateBasePlayer hands them
        // to the constructors.
        mainKit = presentation.GetKitMaterial(team.Kit ? team.Team.homeKitRefereence : team.Team.awayKitRefereence);
        gkKit = presentation.GetKitMaterial(team.Team.gkKitRefereence);
        // A longer list is cut at the squad size; a shorter one gives a shorter array, and Behave
        // logs an error for each missing slot.
        var players = new PlayerBase[Math.Min(team.Players.Length, TeamEntry.SquadSize)];
        for (int i = 0; i < players.Length; i++)
        {
            var p = CreateBasePlayer(team.Players[i]);
            Log.Info("Created player " + i);
            if (p == null) Log.Error($"Position {FormationRules.GetTeamFormation(team.Formation).Positions[i]} is not implemented.");
            // A null for an unknown position keeps the later footballers at the same index as in
            // team.Players.
            players[i] = p!;
        }
        GamePlayers = players;
    }

    /// <summary>Disposes every footballer of the side.</summary>
    public void Clear()
    {
        foreach (var p in GamePlayers) p?.Dispose();
        // The empty array makes Behave return at once, so disposed footballers are not stepped.
        GamePlayers = [];
    }

    /// <summary>
    /// Gives null for a position that has no class here, which SetTeam reports. The keeper gets
    /// gkKit, the others mainKit.
    /// </summary>
    public PlayerBase? CreateBasePlayer(MatchPlayer p) => p.Position switch
    {
        Positions.GK => new GK(this, p, gkKit),
        Positions.RB => new RB(this, p, mainKit),
        Positions.LB => new LB(this, p, mainKit),
        Positions.CB => new CB(this, p, mainKit),
        Positions.CB_R => new CB_R(this, p, mainKit),
        Positions.CB_L => new CB_L(this, p, mainKit),
        Positions.DMF => new DMF(this, p, mainKit),
        Positions.DMF_R => new DMF_R(this, p, mainKit),
        Positions.DMF_L => new DMF_L(this, p, mainKit),
        Positions.CM => new CMF(this, p, mainKit),
        Positions.CM_L => new CMF_L(this, p, mainKit),
        Positions.CM_R => new CMF_R(this, p, mainKit),
        Positions.RMF => new RMF(this, p, mainKit),
        Positions.LMF => new LMF(this, p, mainKit),
        Positions.AMF => new AMF(this, p, mainKit),
        Positions.AMF_R => new AMF_R(this, p, mainKit),
        Positions.AMF_L => new AMF_L(this, p, mainKit),
        Positions.LW => new LW(this, p, mainKit),
        Positions.RW => new RW(this, p, mainKit),
        Positions.ST => new ST(this, p, mainKit),
        Positions.ST_L => new ST_L(this, p, mainKit),
        Positions.ST_R => new ST_R(this, p, mainKit),
        _ => null,
    };

    /// <summary>The side's step of one frame: input, tactics, names and markings, then every footballer.</summary>
    public void Behave(float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus, TeamBehaviour tactics,
        float teamDensityX, float offsideLine, float ourOffsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] opponents)
    {
        // A cleared side has nobody to step.
        if (GamePlayers.Length == 0) return;
        foreach (var listener in inputListeners) listener?.Update(deltaTime);
        TeamDensity = teamDensityX;
        // BallProgress still holds the last frame's value while the manager runs.
        tacticManager.Run();
        // Distance along X from the own goal as a share of the length: with the ball at 75 of 100,
        // a side defending X = 0 gets 0.75 and one defending X = 100 gets 0.25. UpdateMarkings
        // below needs the fresh value.
        BallProgress = MathF.Abs(goalNet.Position.X - ball.Position.X) / fieldEndX;
        // The comparison is strict: after a refresh at 12.0 the next comes in the first frame
        // later than 13.0.
        if (m_nextName < time)
        {
            m_nextName = time + NAME_TIMER_DELAYER;
            ShowNearestNames(ball);
            UpdateMarkings(opponents);
        }
        // Runs to the squad size rather than the array's length, so that a missing footballer is
        // reported.
        for (int i = 0; i < TeamEntry.SquadSize; i++)
        {
            if (i >= GamePlayers.Length || GamePlayers[i] == null)
            {
                Log.Error("Player is null.");
                continue;
            }
            StepPlayer(GamePlayers[i], time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ourOffsideLine, ball, goalNet, targetGoalNet, opponents);
        }
    }

    void StepPlayer(PlayerBase player, float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus, TeamBehaviour tactics,
        float offsideLine, float ourOffsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] opponents)
    {
        bool controlled = IsPlayerInputControlled(player);
        bool physics = player.PlayerController.IsPhysicsEnabled;
        // With physics off he is only slowed, at a quarter of the frame's time; the return further
        // down keeps him from deciding.
        if (!physics) player.Stop(deltaTime * 0.25f);
        // The frame data and the bindings are set before Behave and ProcessBehaviours; the latter
        // is passed nothing but the time.
        player.BehaviourFrame.Set(controlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ourOffsideLine,
            ball, goalNet, targetGoalNet, GamePlayers, opponents);
        var behaviours = player.DecisionList;
        for (int i = 0; i < behaviours.Length; i++) behaviours[i].Bind(player);
        player.Behave(controlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, tactics, offsideLine, ball, goalNet, targetGoalNet, GamePlayers, opponents);
        // A kick still winding up when a whistle goes is dropped: it must neither restart play nor freeze the match.
        if (player.ballHitAnimationEvent != BallHitAnimationEvent.None && !MatchManager.KicksAllowedIn(matchStatus))
            player.ballHitAnimationEvent = BallHitAnimationEvent.None;
        // A kick that is still winding up is left to finish, with neither a stop nor a new
        // decision. The drop above comes first, so a footballer whose kick was dropped goes on to
        // the choice below in this same frame.
        if (!physics || player.ballHitAnimationEvent != BallHitAnimationEvent.None) return;
        // Freeze is tested first and so stops the holder too. After that the holder depends on the
        // match status and the others on the side's situation; the ref passed to CanIMove reaches
        // this call's own copy, not the value other footballers get.
        if (matchStatus == MatchStatus.Freeze) player.Stop(deltaTime);
        else if (player.IsHoldingBall)
        {
            // The holder decides only while play is on or his restart waits for him.
            if (MatchManager.KicksAllowedIn(matchStatus)) player.ProcessBehaviours(time);
            else player.Stop(deltaTime);
        }
        else if (MatchManager.CanIMove(ref tactics)) player.ProcessBehaviours(time);
        else player.Stop(deltaTime);
    }

    void ShowNearestNames(Ball ball)
    {
        var order = GamePlayers.Where(p => p != null).ToList();
        order.SortByKey(p => Vector3.Distance(p.Position, ball.BallPosition(p, 0)));
        // Called for the whole side and not just the nearest two, so that a footballer who drops
        // out of the two has his name switched off.
        for (int i = 0; i < order.Count; i++) MatchPresentationHooks.Presentation.ShowName(order[i], i < 2 && canShowName);
    }

    public bool IsPlayerInputControlled(PlayerBase player)
    {
        foreach (var l in inputListeners)
            if (l != null && l.ActivePlayer == player) return true;
        return false;
    }

    /// <summary>No footballer of the side picks a new behaviour for 0.1 s (right after a kick).</summary>
    public void KeepPlayerBehavioursForAShortTime()
    {
        // A point in time and not a countdown: a second call at 10.05 after one at 10.00 moves the
        // end from 10.10 to 10.15, without adding the waits up.
        float until = (float)World.Time.Now + 0.1f;
        foreach (var p in GamePlayers) p.NextBehaviour = until;
    }

    /// <summary>
    /// Runs for a control event of either side and looks at the ball's holder, not at the event.
    /// When an untouchable keeper has the ball, both sides drop their current behaviours; with no
    /// ball or no holder the pattern fails and nothing happens.
    /// </summary>
    void OnBallHold(PlayerControlBallEvent e)
    {
        if (Ball.Current?.HolderPlayer is { IsGK: true, IsGKUntouchable: true })
            foreach (var p in GamePlayers) p.ResetBehaviours();
    }
}
