/*
 * Routes the league's screens according to the record LeagueManager holds. Wire must hand over the
 * screens before any can show; after that the menu button, OnOpenLeagues and ReopenAfterMatch lead
 * in. They check for an owed champion panel first, then an owed elimination, and only then choose
 * between the views. Leaving goes through OnCloseLeagues, which hides the screens, drops any
 * pending reopen request and works the menu's card out again.
 */
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Decides which league screen opens: the champion or elimination panel owed, the match-day view, the play-off
/// view or the table; and keeps the menu's next-match card. The views fill themselves from the league manager.
/// </summary>
public sealed class LeagueUiManager : CompetitionUiManager
{
    public static LeagueUiManager? Current { get; private set; }

    public SceneObject? _mainLeaguesPanel;
    public SceneObject? _standingPanel;
    public SceneObject? _roundsPanel;
    public SceneObject? _playoffsPanel;
    public LeagueUIEliminationPanel? _eliminationPanel;
    public LeagueUIChampionPanel? _championPanel;

    protected override SceneObject? MainPanel => _mainLeaguesPanel;
    protected override IEnumerable<SceneObject?> Views => [_standingPanel, _roundsPanel, _playoffsPanel];
    protected override CompetitionResultPanel? ChampionResult => _championPanel;
    protected override CompetitionResultPanel? EliminationResult => _eliminationPanel;

    /// <summary>
    /// The views are taken by position, so their order must match the one LeagueScreens.Build
    /// passes: table, match day, play-off. A swap would still compile but open the wrong view.
    /// </summary>
    protected internal override void Wire(SceneObject main, IReadOnlyList<SceneObject> views, CompetitionResultPanel champion, CompetitionResultPanel elimination)
    {
        _mainLeaguesPanel = main;
        (_standingPanel, _roundsPanel, _playoffsPanel) = (views[0], views[1], views[2]);
        _championPanel = (LeagueUIChampionPanel)champion;
        _eliminationPanel = (LeagueUIEliminationPanel)elimination;
    }

    protected internal override void ResetCompetition() => OnResetLeagues();
    protected internal override void CloseCompetition() => OnCloseLeagues();

    static LeagueManager? Manager => LeagueManager.Current;
    static ICompetitionMenu? Menu => CompetitionServices.Menu(nameof(LeagueUiManager));

    protected override void OnEnabled()
    {
        Current = this;
        // The base loads the teams and then calls UpdateNextMatch; without it the card would have
        // no teams to look up.
        base.OnEnabled();
    }

    public override void UpdateNextMatch()
    {
        var manager = Manager;
        // Hides the card without a manager, after the play-off, or when the match days are over
        // and no play-off has begun. A manager holding no league passes on to the queries below.
        if (manager?.league is { } done && (done.playoffsFinished || (done.isFinished && !done.playoffsStarted)) || manager == null)
        {
            HideNextMatch();
            return;
        }
        var next = manager.GetUsersNextMatch();
        ShowNextMatch(manager.GetCurrentLeagueStageName(), next != null, next?.Team1 ?? -1, next?.Team2 ?? -1);
    }

    /// <summary>The menu's league button: the running or owed league, else the entry panel for a new one.</summary>
    public void OnLeagueBtn()
    {
        var manager = Manager;
        if (manager != null && manager.HasSavedLeagueData())
        {
            bool running = manager.LoadData();
            if (manager.ShouldShowPendingChampionPanel())
            {
                ShowChampionPanel();
                return;
            }
            // An owed elimination opens the screens even when LoadData reports nothing running;
            // with neither, control falls through to the new-league panel.
            if (manager.ShouldShowLeagueEliminationPanel() || running)
            {
                OnOpenLeagues();
                return;
            }
        }
        Menu?.OpenNewLeaguesPanel();
    }

    public void OnOpenLeagues()
    {
        var manager = Manager;
        if (manager != null && manager.ShouldShowPendingChampionPanel())
        {
            // ShowChampionPanel tells the menu itself, hence the early return.
            ShowChampionPanel();
            return;
        }
        _mainLeaguesPanel?.SetActive(true);
        HideEliminationPanel();
        if (manager != null && manager.ShouldShowLeagueEliminationPanel())
        {
            CloseViews();
            _eliminationPanel?.Show();
            // Consumed only after Show has read the reason and the teams from the record.
            manager.ConsumeLeagueEliminationPanel();
        }
        else if (manager?.league is { PlayoffRunning: true }) ShowOnly(_playoffsPanel);
        else ShowOnly(_standingPanel);
        Menu?.OnOpenLeaguessPanels();
    }

    public void ShowChampionPanel()
    {
        _mainLeaguesPanel?.SetActive(true);
        CloseViews();
        HideEliminationPanel();
        _nextmatchPanel?.SetActive(false);
        // Without a manager the id is -1, which leaves the winner empty, and the screen then
        // writes its to-be-decided text.
        _championPanel?.Show(Manager?.GetLeagueWinnerTeamId() ?? -1);
        Manager?.ConsumeChampionPanel();
        Menu?.OnOpenLeaguessPanels();
    }

    /// <summary>Shows the owed elimination; the next <see cref="OnOpenLeagues"/> consumes it.</summary>
    public void ShowEliminationPanel()
    {
        _mainLeaguesPanel?.SetActive(true);
        CloseViews();
        _championPanel?.Hide();
        _nextmatchPanel?.SetActive(false);
        _eliminationPanel?.Show();
    }

    public void HideEliminationPanel() => _eliminationPanel?.Hide();

    public void OnShowPlayOffsPanel() => ShowOnly(_playoffsPanel);

    public void OnClosePlayOffsPanel() => _playoffsPanel?.SetActive(false);

    /// <summary>The match-day view. The main panel holds the view, so it shows too (also when the menu reopens it after a match).</summary>
    public void OnOpenRoundsPanel() => ShowOnly(_roundsPanel);

    public void OnCloseRoundsPanel() => ShowOnly(_standingPanel);

    public void OnResetLeagues()
    {
        // Deleting comes first, so that the card refresh inside OnCloseLeagues runs after the
        // deletion; the last line then hides the card whatever that refresh found.
        Manager?.DeleteData();
        OnCloseLeagues();
        _nextmatchPanel?.SetActive(false);
    }

    public void OnCloseLeagues()
    {
        HideScreens();
        LeagueManager.OpenLeagueAfterMatch = false;
        LeagueManager.OpenLeagueTarget = 0;
        UpdateNextMatch();
        Menu?.OnCloseLeaguesPanel();
    }

    /// <summary>
    /// The menu's reopening after a league match: the panel owed, or the view the match was started from. Returns
    /// whether the league screens opened.
    /// </summary>
    public bool ReopenAfterMatch()
    {
        var manager = Manager;
        if (!LeagueManager.OpenLeagueAfterMatch || manager == null) return false;
        int target = LeagueManager.OpenLeagueTarget;
        // Both statics are cleared before the saved-data check, so a request is used up even when
        // nothing can be opened.
        LeagueManager.OpenLeagueAfterMatch = false;
        LeagueManager.OpenLeagueTarget = 0;
        if (!manager.HasSavedLeagueData()) return false;
        manager.LoadData();
        var league = manager.league;
        if (manager.ShouldShowPendingChampionPanel()) ShowChampionPanel();
        else if (manager.ShouldShowLeagueEliminationPanel()) ShowEliminationPanel();
        else if (target == 1 && league is { playoffsStarted: false }) OnOpenRoundsPanel();
        else if (target == 2 && league is { PlayoffRunning: true }) OnShowPlayOffsPanel();
        else OnOpenLeagues();
        // The elimination, match-day and play-off branches don't notify the menu themselves, so
        // they rely on this call.
        Menu?.OnOpenLeaguessPanels();
        return true;
    }
}
