/*
 * Fills the pop-up for one statistic: reads the match's counters from Source, picks the footballer
 * to show on each side where the statistic is a personal one, and writes title, values and faces
 * into the panel. OpenStatistics chooses the case, the Best helpers rank players by id, and every
 * successful case ends in Enable, which passes two ready-made texts to EnableStatistics. A player
 * id of -1 marks a team statistic, shown without a face. Nothing here makes the panel appear:
 * CheckStatistics returns the result so that OnUpdate calls Appear only on true, while
 * FirstWhistle appears regardless.
 */
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui.MatchThemes;

public sealed partial class LiveStatistics
{
    /// <summary>Fills the pop-up for one statistic; false when it has nothing to show.</summary>
    public bool OpenStatistics(StatisticsType type)
    {
        // Runs before the statistic is judged, so these objects stay active even when the method
        // then returns false.
        foreach (var o in regularStatistics) o.SetActive(true);
        // CheckStatistics has already returned when Source is null, so this throw is met through
        // FirstWhistle, which logs it as a warning.
        var s = Source ?? throw new InvalidOperationException("No match statistics.");
        int[] home = s.Side(0).Select(p => p.Player.id).ToArray();
        int[] away = s.Side(1).Select(p => p.Player.id).ToArray();
        switch (type)
        {
            case StatisticsType.PlayerToWatch:
                {
                    var h = PlayerToWatch(s.Side(0));
                    var a = PlayerToWatch(s.Side(1));
                    Log.Info("[PlayerToWatch] HomeTeam : " + h.id);
                    Log.Info("[PlayerToWatch] AwayTeam : " + a.id);
                    return Enable("PLAYER_TO_WATCH", Cm(h), Cm(a), h.id, a.id);
                }
            case StatisticsType.TeamPossession:
                return Enable("POSSESSION", "%" + Num(s.TeamPositioning[0]), "%" + Num(s.TeamPositioning[1]), -1, -1);
            case StatisticsType.TeamAttempts:
                // Both sides need at least one attempt, so 5 against 0 shows nothing.
                if (s.Attempts[0] < 1 || s.Attempts[1] < 1) return false;
                // Attempts come before those on target, so 7 with 3 on target reads "7 / 3"; the
                // player version below puts the on-target count first.
                return Enable("ATTEMPTS", Num(s.Attempts[0]) + " / " + Num(s.AttemptsOnTarget[0]), Num(s.Attempts[1]) + " / " + Num(s.AttemptsOnTarget[1]), -1, -1);
            case StatisticsType.TeamPassing:
                if (s.Passes[0] < 1 || s.Passes[1] < 1) return false;
                return Enable("PASSES", Num(s.SuccesfulPasses[0]) + "/" + Num(s.Passes[0]), Num(s.SuccesfulPasses[1]) + "/" + Num(s.Passes[1]), -1, -1);
            case StatisticsType.TeamRunDistance:
                return Enable("DRIBBLING", DistanceText.Of(s.TeamDistances[0]), DistanceText.Of(s.TeamDistances[1]), -1, -1);
            case StatisticsType.PlayerBestRunDistance:
                {
                    var (hi, hv) = Best(s.PlayerDistances, home);
                    var (ai, av) = Best(s.PlayerDistances, away);
                    // Distances are in metres. A side without an entry comes back from Best as 0,
                    // so this test also rejects a missing player before id 0 is used.
                    if (hv < 100 || av < 100) return false;
                    return Enable("DISTANCE", DistanceText.Of(hv), DistanceText.Of(av), hi, ai);
                }
            case StatisticsType.PlayerBestDribblingDistance:
                {
                    var (hi, hv) = Best(s.PlayerDribbling, home);
                    var (ai, av) = Best(s.PlayerDribbling, away);
                    if (hv < 10 || av < 10) return false;
                    return Enable("BEST_DRIBBLERS", DistanceText.Of(hv), DistanceText.Of(av), hi, ai);
                }
            case StatisticsType.PlayerAttemps:
                {
                    int h = BestShooter(s, home), a = BestShooter(s, away);
                    // An empty side gives id 0, which Get counts as 0 unless the map holds that
                    // id.
                    if (Get(s.PlayerAttempt, h) < 1 || Get(s.PlayerAttempt, a) < 1) return false;
                    return Enable("PLAYER_ATTEMPS", Num(Get(s.PlayerAttemptOnTarget, h)) + "/" + Num(Get(s.PlayerAttempt, h)), Num(Get(s.PlayerAttemptOnTarget, a)) + "/" + Num(Get(s.PlayerAttempt, a)), h, a);
                }
            case StatisticsType.PlayerPassing:
                {
                    int h = BestPasser(s, home), a = BestPasser(s, away);
                    if (Get(s.PlayerPassing, h) < 1 || Get(s.PlayerPassing, a) < 1) return false;
                    return Enable("BEST_PASSERS", Num(Get(s.PlayerSuccesfulPasses, h)) + "/" + Num(Get(s.PlayerPassing, h)), Num(Get(s.PlayerSuccesfulPasses, a)) + "/" + Num(Get(s.PlayerPassing, a)), h, a);
                }
            case StatisticsType.PlayerRating:
                {
                    var (hi, hv) = BestRated(s, home);
                    var (ai, av) = BestRated(s, away);
                    return Enable("RATING", hv.ToString(CultureInfo.InvariantCulture), av.ToString(CultureInfo.InvariantCulture), hi, ai);
                }
            case StatisticsType.PlayerBallWinning:
                {
                    var (hi, hv) = Best(s.PlayerBallWinning, home);
                    var (ai, av) = Best(s.PlayerBallWinning, away);
                    if (hv <= 0 || av <= 0) return false;
                    return Enable("BEST_BALL_WINNERS", Num(hv), Num(av), hi, ai);
                }
            case StatisticsType.TeamBallWinning:
                // Gives up only when neither side has a count: 3 against 0 is still shown, unlike
                // attempts and passes.
                if (s.Winnings[0] == 0 && s.Winnings[1] == 0) return false;
                return Enable("BALL_WINNING", Num(s.Winnings[0]), Num(s.Winnings[1]), -1, -1);
            case StatisticsType.TeamBallLosing:
                if (s.Losing[0] == 0 && s.Losing[1] == 0) return false;
                return Enable("BALL_LOSS", Num(s.Losing[0]), Num(s.Losing[1]), -1, -1);
        }
        // A type without a case lands here and opens nothing.
        return false;
    }

    static string Cm(PlayerEntry p) => Num(p.height) + " cm";

    /// <summary>One of the side's four best-rated footballers, at random.</summary>
    static PlayerEntry PlayerToWatch(IReadOnlyList<LivePlayer> side)
    {
        // The sort works on a fresh list, leaving the reader's squad order untouched. The side
        // must hold at least one player, because indexing the empty list below would throw.
        var best = side.Select(p => p.Player).ToList();
        best.SortStable((a, b) => b.Overall.CompareTo(a.Overall));
        var four = best.Take(4).ToList();
        return four[World.CosmeticRandom.Range(0, four.Count)];
    }

    /// <summary>
    /// A player absent from a counter counts as 0.
    /// </summary>
    static int Get(IReadOnlyDictionary<int, int> map, int id) => map.TryGetValue(id, out var v) ? v : 0;

    /// <summary>The side's entry of a counter with the highest value (the counter's order among equals); (0, 0) without one.</summary>
    static (int Id, T Value) Best<T>(IReadOnlyDictionary<int, T> counter, int[] ids) where T : IComparable<T>
    {
        // Walks the counter rather than the ids, so a player with no entry is never chosen, and
        // the id filter keeps the other side's players out.
        var entries = counter.Where(kv => ids.Contains(kv.Key)).ToList();
        entries.SortStable((a, b) => b.Value.CompareTo(a.Value));
        return entries.Count == 0 ? (0, default!) : (entries[0].Key, entries[0].Value);
    }

    static int BestShooter(IMatchStatisticsReader s, int[] ids)
    {
        var list = ids.ToList();
        list.SortStable((a, b) =>
        {
            // Ranks by attempts plus attempts on target, so each one on target counts twice: 3
            // attempts all on target (6) beat 4 with 1 on target (5). At equal sums more on target
            // wins, and after that the stable sort keeps squad order.
            int c = (Get(s.PlayerAttempt, b) + Get(s.PlayerAttemptOnTarget, b)).CompareTo(Get(s.PlayerAttempt, a) + Get(s.PlayerAttemptOnTarget, a));
            return c != 0 ? c : Get(s.PlayerAttemptOnTarget, b).CompareTo(Get(s.PlayerAttemptOnTarget, a));
        });
        return list.Count == 0 ? 0 : list[0];
    }

    static int BestPasser(IMatchStatisticsReader s, int[] ids)
    {
        var list = ids.ToList();
        list.SortStable((a, b) =>
        {
            int c = (Get(s.PlayerPassing, b) + Get(s.PlayerSuccesfulPasses, b)).CompareTo(Get(s.PlayerPassing, a) + Get(s.PlayerSuccesfulPasses, a));
            // The operands are swapped on purpose of order: at equal sums fewer passes rank first,
            // which means more of them succeeded. 20 of 20 and 15 of 25 both sum to 40, and 20 of
            // 20 wins.
            return c != 0 ? c : Get(s.PlayerPassing, a).CompareTo(Get(s.PlayerPassing, b));
        });
        return list.Count == 0 ? 0 : list[0];
    }

    static (int Id, float Value) BestRated(IMatchStatisticsReader s, int[] ids)
    {
        // Reads each rating once before sorting, so the comparisons work on fixed values; equal
        // ratings keep squad order.
        var list = ids.Select(id => (id, s.PlayerRating(id))).ToList();
        list.SortStable((a, b) => b.Item2.CompareTo(a.Item2));
        return list.Count == 0 ? (0, 0) : list[0];
    }

    /// <summary>
    /// Returns true so that a case can fill the panel and report success in one statement.
    /// </summary>
    bool Enable(string title, string homeStats, string awayStats, int homePlayerId, int awayPlayerId)
    {
        EnableStatistics(title, homeStats, awayStats, homePlayerId, awayPlayerId);
        return true;
    }

    /// <summary>
    /// Index 0 of both arrays is home and 1 is away, matching sides and Source.Side.
    /// </summary>
    public void EnableStatistics(string infoLocale, string homeStats, string awayStats, int homePlayerId, int awayPlayerId)
    {
        Log.Info("Enable Statistics " + infoLocale);
        infoText?.SetLocalized(Table, infoLocale);
        int[] ids = [homePlayerId, awayPlayerId];
        string[] values = [homeStats, awayStats];
        for (int side = 0; side < 2; side++)
        {
            var team = sides[side];
            // LivePlayer is a struct, so FirstOrDefault yields a default value with a null Player
            // when the id is not found; the pattern rejects that as well as a null Source.
            if (ids[side] != -1 && Source?.Side(side).FirstOrDefault(p => p.Player.id == ids[side]) is { Player: not null } player)
                SetPlayer(team.generalFace, player);
            team.faceHolder?.SetActive(ids[side] != -1);
            if (team.stats != null) team.stats.Literal = values[side];
        }
    }

    public static void SetPlayer(PlayerFace face, LivePlayer player)
    {
        if (face.overallText != null) face.overallText.Literal = Num(player.Player.Overall);
        if (face.playerName != null) face.playerName.Literal = string.Format(CultureInfo.InvariantCulture, "{0} {1}", player.Number, player.Player.Name);
        foreach (var o in face.playerHolders) o.SetActive(true);
        // The marker gets the base position derived from the player's position, not the position
        // itself.
        face.squadPosition?.SetPosition(PositionRules.GetBasePosition(player.Position));
    }
}
