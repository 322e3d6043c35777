using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Game;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Penalty;
using Strivo.Tests.Game.Penalty;

namespace Strivo.Tests.Journeys;

/// <summary>
/// A drawn knockout match settled by a shoot-out played with the keys, the game restarted between each step
/// over the same data folder: the tournament's saved record takes the match and shoot-out goals once.
/// </summary>
[Collection(PenaltyCollection.Name)]
public sealed class PlayedShootoutCompetitionJourneyTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("strivo-shootout-").FullName;
    Journey _j = null!;

    /// <summary>Starts the game over the same data folder: booted to the menu, or with only the lasting services.</summary>
    void StartGame(int seed, bool boot = false)
    {
        _j?.Dispose();
        _j = new Journey(seed, dataFolder: _folder, contentRoot: PenaltyWorld.ContentRoot);
        if (boot) GameEntry.Boot();
        else LastingRoot.Ensure();
    }

    const int SeedOfWin = 5, SeedOfLoss = 3;

    static TournamentManager Tm => TournamentManager.Current!;

    // Seeds of the match run whose shoot-out, played with the same keys, the user wins and loses.
    [Theory]
    [InlineData(SeedOfWin, true)]
    [InlineData(SeedOfLoss, false)]
    public void A_quarter_final_drawn_one_all_is_settled_by_the_played_shoot_out_after_a_restart(int matchSeed, bool wins)
    {
        // Creation: the eight-team cup, which opens at the quarter-finals.
        StartGame(1);
        World.Preferences.SetInt(TournamentManager.TournamentNumberKey, 3);
        Tm.userTeamid = Tm._categorytable!.internationalTeams[0];
        Tm.CreateNewTournament();
        var saved = Tm.SaveDataAsync();
        Assert.True(_j.Until(() => saved.IsCompleted, 5));
        int user = Tm.userTeamid;

        // The game starts again; the menu's road reads the next match and sets the match up from it.
        StartGame(matchSeed);
        var next = Tm.GetUsersNextMatch();
        Assert.NotNull(next);
        Assert.Equal(TournamentStage.Quarterfinals, Tm.tournament!._currentStage);
        Tm.StartNewmatch(next!);
        int opponent = Zelt_GameManager.awayTeam;
        // The match ended 1-1 at its final whistle; the full-time panel sends the user to the shoot-out.
        (Zelt_GameManager.homeScore, Zelt_GameManager.awayScore, Zelt_GameManager.penaltiesAfterMatch) = (1, 1, true);
        PenaltyScene.WithStadium = false;
        World.Assets.RegisterTemplate(GeneralInterface.Template());
        PenaltyScene.Install();
        World.Scenes.LoadAsync(PenaltyScene.BuildIndex);
        Assert.True(_j.Until(() => World.FindObjectOfType<Zelt_PenaltyManager>() != null, 5));
        new KeysOnly(_j).PlayToTheEnd();
        var manager = World.FindObjectOfType<Zelt_PenaltyManager>()!;
        int userShots = manager.team1Score, opponentShots = manager.team2Score;
        Assert.Equal(wins, userShots > opponentShots);
        var results = Zelt_PenaltyUIManager.Current!._results!;
        Assert.Equal((1 + userShots, 1 + opponentShots), (results.Score1, results.Score2));
        Assert.True(_j.Until(() => results.Handoff.IsCompleted, 5), "the tournament's save finished");

        // The game is quit on the results and started again. The menu comes up and, as the match asked, reopens
        // the tournament: the quarter-final holds match plus shoot-out goals and its winner is in the semi-finals.
        StartGame(matchSeed + 1, boot: true);
        Assert.True(_j.Until(() => Zelt_MainMenu.current != null && World.Preferences.GetInt(TournamentManager.OpenAfterMatchKey, 0) == 0, 10),
            "the menu never reopened the tournament");
        var quarter = Tm.tournament!.StageMatches(TournamentStage.Quarterfinals).Single(m => m.Has(user));
        Assert.True(quarter.Has(opponent));
        Assert.Equal(wins ? user : opponent, quarter.Winner);
        Assert.Equal(1 + userShots, quarter.Team1 == user ? quarter.GoalsForTeam1 : quarter.GoalsForTeam2);
        Assert.Equal(1 + opponentShots, quarter.Team1 == user ? quarter.GoalsForTeam2 : quarter.GoalsForTeam1);
        Assert.Single(Tm.tournament.StageMatches(TournamentStage.Semifinals), m => m.Has(quarter.Winner));
        var ui = TournamentUIManager.Current!;
        if (wins)
        {
            Assert.True(_j.Until(() => ui._playoffsPanel!.ActiveInHierarchy, 5), "the bracket did not open");
            Assert.True(Tm.GetUsersNextMatch() is { } semi && semi.Has(user));
        }
        else
        {
            Assert.True(_j.Until(() => ui._eliminationPanel!.IsPanelActive(), 5), "the elimination panel did not open");
            Assert.Equal("You have been eliminated from the tournament", ui._eliminationPanel!.messageText);
            Assert.Equal(Tm.allteams[Tm.GetTournamentWinnerTeamId()].TeamName, ui._eliminationPanel.winnerTeamNameText);
            Assert.True(Tm.tournament!.isFinished);
            // Quit on the panel and start once more: the record owes it still, and the champion is kept.
            int champion = Tm.GetTournamentWinnerTeamId();
            StartGame(matchSeed + 2);
            Assert.False(Tm.LoadData());
            Assert.True(Tm.ShouldShowPendingEliminationPanel());
            Assert.Equal(champion, Tm.GetTournamentWinnerTeamId());
            Assert.NotEqual(user, champion);
        }
        _j.AssertNoErrors();
    }

    /// <summary>The shoot-out by keys: the corner on the user's kicks, a dive on the computer's, Enter between.</summary>
    sealed class KeysOnly(Journey j)
    {
        static Zelt_PenaltyManager Manager => World.FindObjectOfType<Zelt_PenaltyManager>()!;
        static PenaltyShooter Shooter => World.FindObjectOfType<PenaltyShooter>()!;
        static PenaltyBall Ball => World.FindObjectOfType<PenaltyBall>()!;

        public void PlayToTheEnd()
        {
            for (int kick = 0; kick < 40 && !Manager.Decided; kick++)
            {
                if (Shooter.underPlayerControl)
                {
                    j.Tap(Key.Right, 24).Tap(Key.Up, 14);
                    j.Hold(Key.X, true).Frames(80);
                    j.Hold(Key.X, false).Frames(1);
                }
                else
                {
                    Assert.True(j.Until(() => Shooter.shooting || Shooter.shotTaken, 10));
                    j.Tap(Key.J);
                }
                Assert.True(j.Until(() => Ball.triggered, 10));
                if (Manager.Decided) break;
                Assert.True(j.Until(() => Zelt_PenaltyUIManager.Current!._tapToContPanel!.ActiveSelf || Manager.ResultsShown, 20));
                j.Tap(Key.Enter);
                Assert.True(j.Until(() => World.Time.Scale > 0 && Strivo.Game.Progression.ProgressionServices.Instance?.AdBreak.Object.ActiveSelf != true, 10));
            }
            Assert.True(j.Until(() => Manager.ResultsShown, 10));
        }
    }

    public void Dispose()
    {
        _j?.Dispose();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }
}
