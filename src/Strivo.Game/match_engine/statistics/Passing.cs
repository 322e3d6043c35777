/*
 * Counts passes and completed passes per side and per footballer, driven wholly by match events
 * between construction and Dispose. Passes and crosses both go through Process, which counts the
 * attempt at once and records the passer as pending. The next control settles that pending pass,
 * while an out, a throw-in, a goal or an opposing keeper's catch just clears it. The percentages
 * are recomputed after each attempt and each control.
 */
using System.Globalization;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>
/// A pass is pending from its passer until the next control: a team-mate's control (or his own) makes it
/// successful. A pass that leaves the pitch, ends in a goal or is caught by the other keeper is over unsuccessful,
/// so a later control of that side cannot claim it.
/// </summary>
public sealed class Passing : AbstractPlayerStatistics
{
    /// <summary>
    /// -1 in both fields means no pass is pending. They are set together in Process and cleared
    /// together in DropPending.
    /// </summary>
    public int passerTeamId = -1;
    public int passerId = -1;
    public readonly int[] SuccesfulPasses = new int[2];
    public readonly int[] Passes = new int[2];
    public readonly int[] PassingPercentage = new int[2];
    public readonly Dictionary<int, int> PlayerPassing;
    public readonly Dictionary<int, int> PlayerSuccesfulPasses;

    public Passing(int[] players)
    {
        InitList(out PlayerPassing, players);
        InitList(out PlayerSuccesfulPasses, players);
        EventManager.Subscribe<PlayerPassEvent>(OnPass);
        EventManager.Subscribe<PlayerCrossEvent>(OnCross);
        EventManager.Subscribe<PlayerControlBallEvent>(OnControl);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnKeeperCatch);
        EventManager.Subscribe<OutEvent>(OnOut);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<GoalEvent>(OnGoal);
    }

    void OnPass(PlayerPassEvent e) => Process(e.Player);

    void OnCross(PlayerCrossEvent e) => Process(e.Player);

    /// <summary>
    /// A second pass before any control replaces the pending one; the first stays counted as an
    /// attempt but can no longer succeed.
    /// </summary>
    void Process(PlayerBase passer)
    {
        passerTeamId = SideOf(passer);
        passerId = IdOf(passer);
        Log.Info("Process Pass: " + passerId.ToString(CultureInfo.InvariantCulture));
        Passes[passerTeamId]++;
        // A passer missing from the table is logged, yet his pass has already counted for the
        // side.
        if (PlayerPassing.ContainsKey(passerId)) PlayerPassing[passerId]++;
        else ReportMissing();
        // The attempt lowers the figure until it is completed: 3 of 4 is 75, a new pass makes it 3
        // of 5 = 60, and its success 4 of 5 = 80.
        RecomputePercentages();
    }

    void OnControl(PlayerControlBallEvent e)
    {
        // Compares sides only, so with nothing pending the -1 matches neither side. The success is
        // credited to the passer, not to the footballer who controls the ball.
        if (passerTeamId == SideOf(e.Player))
        {
            SuccesfulPasses[passerTeamId]++;
            if (PlayerSuccesfulPasses.ContainsKey(passerId)) PlayerSuccesfulPasses[passerId]++;
        }
        RecomputePercentages();
        // Cleared whichever side took control, so one pass can succeed at most once. It must
        // follow the counting above, which needs the passer's ids.
        DropPending();
    }

    void OnKeeperCatch(KeeperSavesTheBallEvent e)
    {
        // A catch by the passer's own keeper keeps the pass pending, so a later control by that
        // side can still complete it.
        if (passerTeamId >= 0 && passerTeamId != SideOf(e.Player)) DropPending();
    }

    void OnOut(OutEvent e) => DropPending();

    void OnThrowIn(ThrowInEvent e) => DropPending();

    void OnGoal(GoalEvent e) => DropPending();

    void DropPending()
    {
        passerTeamId = -1;
        passerId = -1;
    }

    /// <summary>
    /// A side without passes shows 0, which avoids dividing by zero. Multiplying by 100f first
    /// keeps the division in floating point: 7 of 9 gives 77.8, rounded to 78.
    /// </summary>
    void RecomputePercentages()
    {
        for (int s = 0; s < 2; s++)
            PassingPercentage[s] = Passes[s] == 0 ? 0 : MathX.RoundToInt(SuccesfulPasses[s] * 100f / Passes[s]);
    }

    void ReportMissing()
    {
        Log.Error("Pass failed.");
        Log.Error("Passer id : " + passerId.ToString(CultureInfo.InvariantCulture));
        foreach (var id in PlayerPassing.Keys) Log.Error(id.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Mirrors the constructor's subscriptions one for one; an event added there needs its
    /// counterpart here, or the handler stays registered after disposal.
    /// </summary>
    public override void Dispose()
    {
        EventManager.UnSubscribe<PlayerPassEvent>(OnPass);
        EventManager.UnSubscribe<PlayerCrossEvent>(OnCross);
        EventManager.UnSubscribe<PlayerControlBallEvent>(OnControl);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnKeeperCatch);
        EventManager.UnSubscribe<OutEvent>(OnOut);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
    }
}
