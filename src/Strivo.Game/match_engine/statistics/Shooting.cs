/*
 * Counts attempts, attempts on target and goals per side and per footballer from match events. The
 * handlers share one pending shot, held in shooterTeamId and shooterId: OnShot sets it, OnTarget
 * counts and clears it, and the out, throw-in and control handlers clear it uncounted. Clearing on
 * the count keeps a shot that is parried and then goes in from counting twice.
 */
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>
/// A shot is pending from its shooter until the other keeper touches it or it goes in (on target). A shot that
/// goes out, or that anybody else brings under control, is over: a keeper's touch minutes later is no save of it.
/// </summary>
public sealed class Shooting : AbstractPlayerStatistics
{
    /// <summary>
    /// Side 0 or 1 of the pending shot; -1 means none, so it must be tested before it indexes an
    /// array.
    /// </summary>
    public int shooterTeamId = -1;
    public int shooterId = -1;
    public readonly int[] AttemptsOnTarget = new int[2];
    public readonly int[] Attempts = new int[2];
    public readonly Dictionary<int, int> PlayerAttempt;
    public readonly Dictionary<int, int> PlayerAttemptOnTarget;
    public readonly Dictionary<int, int> PlayerGoal;

    public Shooting(int[] players)
    {
        InitList(out PlayerAttempt, players);
        InitList(out PlayerAttemptOnTarget, players);
        InitList(out PlayerGoal, players);
        EventManager.Subscribe<PlayerShootEvent>(OnShot);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<OutEvent>(OnOut);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<PlayerControlBallEvent>(OnControl);
    }

    void OnShot(PlayerShootEvent e)
    {
        // A new shot replaces one still pending, which then stays a plain attempt.
        shooterTeamId = SideOf(e.Player);
        shooterId = IdOf(e.Player);
        AddPair(Attempts, PlayerAttempt, e.Player);
    }

    void OnSave(KeeperSavesTheBallEvent e) => KeeperTouch(e.Player);

    void OnKeeperTouch(KeeperHitTheBallButCouldNotControlEvent e) => KeeperTouch(e.Player);

    void KeeperTouch(PlayerBase keeper)
    {
        if (shooterTeamId < 0 || SideOf(keeper) == shooterTeamId) return;
        OnTarget();
    }

    void OnGoal(GoalEvent e)
    {
        int side = e.HomeOrAway ? 1 : 0;
        var scorer = MatchManager.Current?.GoalScorer(side);
        if (scorer == null) return;
        if (PlayerGoal.ContainsKey(IdOf(scorer))) PlayerGoal[IdOf(scorer)]++;
        // With no shot pending, -1 matches neither side, so the goal adds nothing on target.
        if (shooterTeamId == side) OnTarget();
    }

    /// <summary>
    /// Callers must make sure a shot is pending, since -1 would fail as an index.
    /// </summary>
    void OnTarget()
    {
        AttemptsOnTarget[shooterTeamId]++;
        if (PlayerAttemptOnTarget.ContainsKey(shooterId)) PlayerAttemptOnTarget[shooterId]++;
        DropPending();
    }

    void OnOut(OutEvent e) => DropPending();

    void OnThrowIn(ThrowInEvent e) => DropPending();

    /// <summary>
    /// Whoever gains control ends the shot, so a save event for the same touch counts on target
    /// only if it arrives before this one.
    /// </summary>
    void OnControl(PlayerControlBallEvent e) => DropPending();

    void DropPending()
    {
        shooterTeamId = -1;
        shooterId = -1;
    }

    public override void Dispose()
    {
        EventManager.UnSubscribe<PlayerShootEvent>(OnShot);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.UnSubscribe<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        EventManager.UnSubscribe<OutEvent>(OnOut);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<PlayerControlBallEvent>(OnControl);
    }
}
