using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// The knock-out stages: last 16, quarter-finals, semi-finals, final. The user's result of a stage settles the
/// rest of it at once and builds the next stage from the winners (L16 i v L16 i + 4, QF 2j v QF 2j + 1).
/// </summary>
public static class TournamentKnockouts
{
    const int SemiFinals = 2;

    public static void AddSemiAndFinalPlaceholders(TestTournament t)
    {
        for (int i = 0; i < SemiFinals; i++) t._semifinalMatches.Add(KnockoutMatch.Placeholder());
        t._finalMatch = KnockoutMatch.Placeholder();
    }

    /// <summary>Quarter-finals from the decided last 16.</summary>
    public static void AdvanceToQuarterFinals(TestTournament t)
    {
        var l16 = t._top16KnockoutMatches;
        int half = l16.Count / 2;
        t._top8QuaterFinalMatches = new List<KnockoutMatch>();
        for (int i = 0; i < half; i++) t._top8QuaterFinalMatches.Add(KnockoutMatch.Between(l16[i].Winner, l16[i + half].Winner));
        AddSemiAndFinalPlaceholders(t);
        t._currentStage = TournamentStage.Quarterfinals;
    }

    public static void AdvanceToSemiFinals(TestTournament t)
    {
        var qf = t._top8QuaterFinalMatches;
        while (t._semifinalMatches.Count < SemiFinals) t._semifinalMatches.Add(KnockoutMatch.Placeholder());
        for (int j = 0; j < SemiFinals && 2 * j + 1 < qf.Count; j++)
            t._semifinalMatches[j] = KnockoutMatch.Between(qf[2 * j].Winner, qf[2 * j + 1].Winner);
        t._currentStage = TournamentStage.Semifinals;
    }

    public static void AdvanceToFinal(TestTournament t)
    {
        var sf = t._semifinalMatches;
        t._finalMatch = KnockoutMatch.Between(sf[0].Winner, sf[1].Winner);
        t._currentStage = TournamentStage.Finals;
    }

    /// <summary>
    /// The user's result of a last-16, quarter- or semi-final match (his goals first): every other match of the
    /// stage is simulated, all become decided, and the next stage is built.
    /// </summary>
    public static void PlayStage(TestTournament t, int userGoals, int opponentGoals, GameRandom random)
    {
        var stage = t._currentStage;
        foreach (var match in t.StageMatches(stage))
        {
            if (match.Has(t.userTeam)) match.SetFromSide(t.userTeam, userGoals, opponentGoals);
            else (match.GoalsForTeam1, match.GoalsForTeam2) = SimulatedScore.Fixture(random);
            match.Status = MatchStatus.Decided;
        }
        if (userGoals < 0) return;
        switch (stage)
        {
            case TournamentStage.Semifinals: AdvanceToFinal(t); break;
            case TournamentStage.Quarterfinals: AdvanceToSemiFinals(t); break;
            case TournamentStage.Top16: AdvanceToQuarterFinals(t); break;
        }
    }

    /// <summary>The user's result of the final; it ends the tournament and owes him the panel of its outcome.</summary>
    public static void PlayFinal(TestTournament t, int userGoals, int opponentGoals)
    {
        var final = t._finalMatch;
        if (final.Has(t.userTeam)) final.SetFromSide(t.userTeam, userGoals, opponentGoals);
        final.Status = MatchStatus.Decided;
        t.isFinished = true;
        bool won = final.Winner == t.userTeam;
        t.championPanelPending = won;
        t.eliminationPanelPending = !won;
    }

    /// <summary>Plays every stage out to the champion after the user went out; from the groups nothing is played.</summary>
    public static void CompleteAfterElimination(TestTournament t, GameRandom random)
    {
        while (!t.isFinished)
        {
            switch (t._currentStage)
            {
                case TournamentStage.Top16:
                    SimulateAIRound(t._top16KnockoutMatches, random);
                    AdvanceToQuarterFinals(t);
                    break;
                case TournamentStage.Quarterfinals:
                    SimulateAIRound(t._top8QuaterFinalMatches, random);
                    AdvanceToSemiFinals(t);
                    break;
                case TournamentStage.Semifinals:
                    SimulateAIRound(t._semifinalMatches, random);
                    AdvanceToFinal(t);
                    break;
                case TournamentStage.Finals:
                    SimulateAIFinal(t, random);
                    t.isFinished = true;
                    break;
                default:
                    t.eliminationPanelPending = true;
                    return;
            }
        }
        t.eliminationPanelPending = true;
    }

    public static void SimulateAIRound(List<KnockoutMatch>? matches, GameRandom random)
    {
        if (matches == null) return;
        foreach (var match in matches) SimulateAI(match, random);
    }

    public static void SimulateAIFinal(TestTournament t, GameRandom random) => SimulateAI(t._finalMatch, random);

    static void SimulateAI(KnockoutMatch? match, GameRandom random)
    {
        if (match == null || match.IsDecided) return;
        var (a, b) = SimulatedScore.Fixture(random, SimulatedScore.RoundMaxGoals);
        match.GoalsForTeam1 = a + (a == b ? 1 : 0);
        match.GoalsForTeam2 = b;
        match.Status = MatchStatus.Decided;
    }

    /// <summary>The user's match of the stage in play (whatever its status), or none.</summary>
    public static KnockoutMatch? UserMatch(TestTournament t) => t._currentStage switch
    {
        TournamentStage.Groups => null,
        TournamentStage.Finals => t._finalMatch.Has(t.userTeam) ? t._finalMatch : null,
        _ => t.StageMatches(t._currentStage).Find(m => m.Has(t.userTeam)),
    };

    /// <summary>Whether the user plays in the stage in play; the look-up of his last-16 match records his side.</summary>
    public static bool IsUserAlive(TestTournament t)
    {
        if (t.isFinished) return false;
        if (t._currentStage == TournamentStage.Groups) return TournamentGroupStage.UserFixture(t) != null;
        var match = UserMatch(t);
        if (match != null && t._currentStage == TournamentStage.Top16) t.QualifyAsTeam = match.Team1 == t.userTeam ? 1 : 2;
        return match != null;
    }
}
