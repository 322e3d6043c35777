/*
 * Rebuilds the marking links between this side and its opponents from nothing, on the refresh
 * timer in Behave.
 */
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

// Once a second every opponent gets up to four markers from this side; each footballer marks at most one.
public partial class GameTeam
{
    const int MarkersPerTarget = 4;

    public void UpdateMarkings(PlayerBase[] opponents)
    {
        foreach (var p in GamePlayers) p.MarkingTarget = null;
        foreach (var o in opponents) o.Markers.Clear();
        var candidates = GamePlayers.Where(p => p.PlayerController.IsPhysicsEnabled).ToList();
        var targets = opponents.Where(o => !o.IsGK && o.PlayerController.IsPhysicsEnabled).ToList();
        // The most advanced opponents choose first, while more footballers are still free to mark
        // them.
        targets.SortByKey(o => o.PlayerFieldProgress, descending: true);
        foreach (var target in targets)
        {
            var picks = PlayerBase.BestOptionsToTargetPlayer(target, candidates, BallProgress, MarkersPerTarget, true);
            foreach (var pick in picks) target.Markers.Add(pick);
            // Every pick is listed in Markers, but just the first one not yet marking somebody
            // takes this target; if all are taken, nobody does.
            var free = picks.FirstOrDefault(p => p.MarkingTarget == null);
            if (free != null) free.MarkingTarget = target;
        }
        var keeper = opponents.FirstOrDefault(o => o.IsGK);
        if (keeper == null) return;
        foreach (var c in candidates) c.Markers.Add(keeper);
    }
}
