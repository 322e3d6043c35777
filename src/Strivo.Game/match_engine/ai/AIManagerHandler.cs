using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The computer's side: once a second rates how offensive to play from possession, strength and score, and
/// moves the side's tactic preset there.
/// </summary>
public sealed class AIManagerHandler : IManager
{
    public readonly GameTeam gameTeam;
    public readonly GameTeam opponent;
    /// <summary>False for the home side, true for the away side.</summary>
    public readonly bool homeOrAway;
    readonly IManagerBehaviour[] managerBehaviours;
    float nextChange;
    readonly HashSet<int> subbed = new();
    readonly Curve subChanceCurve = new(new Curve.Point(0, 0), new Curve.Point(40, 0.1f), new Curve.Point(50, 0.2f), new Curve.Point(60, 0.5f),
        new Curve.Point(70, 0.8f), new Curve.Point(80, 3), new Curve.Point(90, 5));

    public AIManagerHandler(bool homeOrAway, GameTeam gameTeam, GameTeam opponent)
    {
        this.homeOrAway = homeOrAway;
        this.gameTeam = gameTeam;
        this.opponent = opponent;
        managerBehaviours = [new ConsiderPossessioning(this), new OverallCheck(this), new ScoreCheck(this)];
        _ = subbed;
        _ = subChanceCurve;
    }

    public void Run()
    {
        float now = (float)World.Time.Now;
        if (now < nextChange) return;
        nextChange = now + 1;
        float sum = 0;
        foreach (var b in managerBehaviours) sum += b.GetOffensiveness();
        // A lopsided match can rate beyond the table's ends: the strongest and weakest presets are the limits.
        int preset = Math.Clamp(MathX.RoundToInt(sum / managerBehaviours.Length * 6), (int)TacticPresetTypes.ParkTheBus, (int)TacticPresetTypes.Attacking);
        var team = gameTeam.Team;
        if ((int)team.TacticPresetType == preset) return;
        team.TacticPresetType = (TacticPresetTypes)preset;
        EventManager.Trigger(new TeamChangedTactic(gameTeam, team.TacticPresetType));
    }
}
