using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// Each competition from its entry screen to the champion's or the elimination panel, driven through the built
/// screens by clicks and keys. The game is started again over the same data folder after every match; a match
/// is the result the full time hands on, so the screens must pick the road up from the saved record alone.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionRoadTests : IDisposable
{
    readonly CompetitionWorld _w = new();
    int _seed = 10;
    LeagueUiManager _league = null!;
    TournamentUIManager _cup = null!;

    public void Dispose() => _w.Dispose();

    /// <summary>The menu's competition screens, as the menu scene builds them, with both next-match cards.</summary>
    void BuildScreens()
    {
        var canvas = Canvas.CreateRoot("Menus");
        var host = new SceneObject("Screens");
        _league = LeagueScreens.Build(canvas, host);
        _cup = TournamentScreens.Build(canvas, host);
        var cards = UiRect.Create("Cards", canvas).Stretch(0, 0, 0, 0);
        LeagueScreens.Card(cards, _league);
        TournamentScreens.Card(cards, _cup);
        World.Step(2);
    }

    void Restart()
    {
        _w.Restart(_seed++);
        BuildScreens();
    }

    void Click(string name)
    {
        Assert.True(Step.Until(() => UiProbe.FindVisible(name) != null, 60), $"{name} never showed: {string.Join(" | ", World.Ui.VisibleTexts.Select(t => t.Value))}");
        UiProbe.Click(name);
        World.Step(3);
    }

    static class Step
    {
        public static bool Until(Func<bool> condition, int frames)
        {
            for (int i = 0; i < frames && !condition(); i++) World.Step();
            return condition();
        }
    }

    /// <summary>The entry screen: pick the competition (unlocking it with coins when it is locked) and start.</summary>
    void Enter<TPanel>(int number) where TPanel : CompetitionEntryPanel, new()
    {
        ProgressionServices.Ensure();
        AdsManager.Provider = new InstantAds();
        CurrencyManager.instance!.AddCoins(500);
        var screen = CompetitionEntryScreen.Create<TPanel>(Canvas.CreateRoot("Entry"), new SceneObject("Entry host"));
        screen.Object.SetActive(true);
        World.Step(15);
        Click("Competition" + number);
        if (screen.Tiles[number].Locked)
        {
            Click("UnlockWithCoins");
            World.Step(15);
            Click("Continue");
            World.Step(15);
        }
        Click("Primary");
        screen.Object.SetActive(false);
    }

    /// <summary>The team step's creation for the first team of the list the entry screen opened it on.</summary>
    int CreateLeague(int ln)
    {
        Enter<LeagueUiCreateNewLeaguePanel>(ln);
        Assert.Equal(ln, World.Preferences.GetInt(LeagueManager.LeagueNumberKey));
        Assert.Contains("league team step", _w.Menu.Calls);
        int user = _w.League.GetLeague(ln)[0];
        (_w.League.userTeamid, _w.League.userTeamKit) = (user, true);
        _w.League.CreateNewLeague();
        _w.League.SaveDataAsync();
        return user;
    }

    int CreateTournament(int tn)
    {
        Enter<TournamentUICreateNewTournamentPanel>(tn);
        Assert.Equal(tn, World.Preferences.GetInt(TournamentManager.TournamentNumberKey));
        Assert.Contains("tournament team step", _w.Menu.Calls);
        var table = _w.Tournament._categorytable!;
        int user = (tn == 4 ? table.europeLeagueTeams : table.internationalTeams)[0];
        _w.Tournament.userTeamid = user;
        _w.Tournament.CreateNewTournament();
        _w.Tournament.SaveDataAsync();
        return user;
    }

    /// <summary>
    /// Presses the shown view's primary action (Next, Play) until a match starts or a result panel shows;
    /// true when a match started.
    /// </summary>
    bool PressOnToAMatch(CompetitionResultPanel champion, CompetitionResultPanel elimination)
    {
        int before = _w.Menu.Calls.Count(c => c == "formation");
        for (int press = 0; press < 6; press++)
        {
            if (champion.IsPanelActive() || elimination.IsPanelActive()) return false;
            Click("Primary");
            if (_w.Menu.Calls.Count(c => c == "formation") > before) return true;
        }
        Assert.Fail("the primary action led to no match and no result: " + string.Join(" | ", World.Ui.VisibleTexts.Select(t => t.Value)));
        return false;
    }

    /// <summary>What the full time hands to the league, by its kind of match.</summary>
    void LeagueResult(int user, int opponent)
    {
        var lm = _w.League;
        var task = lm.league is { PlayoffRunning: true } ? lm.ApplyPlayedPlayoffMatchResult(user, opponent) : lm.SimulateNextMatches(user, opponent);
        _w.Await(task.ContinueWith(_ => 0));
    }

    public static TheoryData<bool> Roads => new() { true, false };

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_league_goes_from_its_entry_screen_to_the_champion_or_the_elimination(bool wins)
    {
        int titles = 0;
        int user = CreateLeague(3);
        int matches = 0;
        while (true)
        {
            Restart();
            // The card of the next match opens the league; once it is over the menu's league button does.
            if (UiProbe.FindVisible("LeagueNextMatch") != null) Click("LeagueNextMatch");
            else _league.OnLeagueBtn();
            World.Step(3);
            if (!PressOnToAMatch(_league._championPanel!, _league._eliminationPanel!)) break;
            // The user always wins or always loses; in the play-off the first qualifier is lost on the winning
            // road, so the champion comes through the second.
            bool firstQualifier = _w.League.league!.PlayoffRunning && _w.League.league.qualifier1Winner == -1 && wins;
            bool userWins = wins && !(firstQualifier && _w.League.league.qualifier1!.Has(user));
            LeagueResult(userWins ? 2 : 0, userWins ? 0 : 2);
            // The full time counts a title won by the match just handed on (only a won final is one).
            if (_w.League.ConsumeWonTitle()) titles++;
            matches++;
            Assert.True(matches < 15, "the league never ended");
        }
        var record = _w.League.league!;
        if (wins)
        {
            Assert.True(_league._championPanel!.IsPanelActive());
            Assert.Equal("LEAGUE WINNER!", _league._championPanel.messageText);
            Assert.Equal(user, record.champion);
            Assert.Equal(9 + 3, matches);
            Assert.Equal(1, titles);
        }
        else
        {
            Assert.True(_league._eliminationPanel!.IsPanelActive());
            Assert.Equal(("Failed to qualify for Playoffs", "Final League Result"), (_league._eliminationPanel.messageText, _league._eliminationPanel.messageText2));
            Assert.NotEqual(-1, record.champion);
            Assert.Equal(_w.League.allteams[record.champion].TeamName, _league._eliminationPanel.winnerTeamNameText);
            Assert.Equal(9, matches);
            Assert.Equal(0, titles);
        }
        // The panel's one button resets the league: the next press of the league button opens the entry screen.
        Click("Primary");
        _league.OnLeagueBtn();
        Assert.Equal("league entry", _w.Menu.Calls.Last(c => c != "click"));
    }

    public static TheoryData<int, bool, int> CupRoads => new()
    {
        // tn, wins, the user's matches
        { 0, true, 7 }, { 0, false, 3 },
        { 1, true, 6 }, { 1, false, 3 },
        { 2, true, 4 }, { 2, false, 1 },
        { 3, true, 3 }, { 3, false, 1 },
        { 4, true, 7 }, { 4, false, 3 },
    };

    [Theory]
    [MemberData(nameof(CupRoads))]
    public void A_tournament_goes_from_its_entry_screen_to_the_champion_or_the_elimination(int tn, bool wins, int userMatches)
    {
        int user = CreateTournament(tn);
        int matches = 0;
        while (true)
        {
            Restart();
            if (matches > 0)
            {
                // The menu's start after a tournament match reopens its screens by itself.
                Assert.True(_cup.TryOpenTournamentAfterMatch(), "the tournament did not reopen after its match");
            }
            else Click("TournamentNextMatch");
            World.Step(3);
            if (!PressOnToAMatch(_cup._championPanel!, _cup._eliminationPanel!)) break;
            Assert.Equal((user, 1), (Zelt_GameManager.homeTeam, Zelt_GameManager.gameMode));
            _w.Await(_w.Tournament.ApplyMatchResult(Zelt_GameManager.currentTournamentgStage, wins ? 3 : 0, wins ? 1 : 2).ContinueWith(_ => 0));
            matches++;
            Assert.True(matches <= 8, "the tournament never ended");
        }
        Assert.Equal(userMatches, matches);
        var t = _w.Tournament.tournament!;
        Assert.True(t.isFinished);
        if (wins)
        {
            Assert.True(_cup._championPanel!.IsPanelActive());
            Assert.Equal("TOURNAMENT WINNER", _cup._championPanel.messageText);
            Assert.Equal(user, t._finalMatch.Winner);
        }
        else
        {
            Assert.True(_cup._eliminationPanel!.IsPanelActive());
            Assert.Equal("You have been eliminated from the tournament", _cup._eliminationPanel.messageText);
            Assert.True(t._finalMatch.IsDecided && !t._finalMatch.Has(user));
            Assert.Equal(_w.Tournament.allteams[t._finalMatch.Winner].TeamName, _cup._eliminationPanel.winnerTeamNameText);
        }
        // Started once more: the finished record does not reopen by itself, but its panel stays owed until the
        // panel's one button resets the tournament; then the tournament button leads to the entry screen.
        Restart();
        Assert.False(_cup.TryOpenTournamentAfterMatch());
        _cup.OnTournamentBtn();
        Assert.True((wins ? (CompetitionResultPanel)_cup._championPanel! : _cup._eliminationPanel!).IsPanelActive());
        Click("Primary");
        Restart();
        _cup.OnTournamentBtn();
        Assert.Equal("tournament entry", _w.Menu.Calls.Last(c => c != "click"));
    }
}
