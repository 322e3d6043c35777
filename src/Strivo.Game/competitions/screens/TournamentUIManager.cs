/*
 * Steers the tournament's screens and the menu around them. Opening goes through OnOpenTournament,
 * which shows an owed result panel first, then the view of the current stage, or the elimination
 * panel when the user has no match there. The state lives in TournamentManager, read afresh on
 * each call, while a preference flag asks for the screens to reopen after a match. The panels
 * reach this controller through Current, and Wire has to hand over the views before any of them
 * can be shown.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Picks the tournament view from the stage and whether the user still plays in it; when he does not, has the
/// rest played out and shows the elimination panel with the champion.
/// </summary>
public sealed class TournamentUIManager : CompetitionUiManager
{
    public static TournamentUIManager? Current { get; private set; }

    public SceneObject? _mainTournamentPanel;
    public SceneObject? _groupsPanel;
    public SceneObject? _standingsPanel;
    public SceneObject? _top16Panel;
    public SceneObject? _playoffsPanel;
    public TournamentUIEliminationPanel? _eliminationPanel;
    public TournamentUIChampionPanel? _championPanel;

    protected override SceneObject? MainPanel => _mainTournamentPanel;
    protected override IEnumerable<SceneObject?> Views => [_groupsPanel, _standingsPanel, _top16Panel, _playoffsPanel];
    protected override CompetitionResultPanel? ChampionResult => _championPanel;
    protected override CompetitionResultPanel? EliminationResult => _eliminationPanel;

    protected internal override void Wire(SceneObject main, IReadOnlyList<SceneObject> views, CompetitionResultPanel champion, CompetitionResultPanel elimination)
    {
        // The views come by position, in the order TournamentScreens.Build passes their Create
        // methods: groups, standings, last 16, play-offs. Changing one order without the other
        // would open the wrong screen.
        _mainTournamentPanel = main;
        (_groupsPanel, _standingsPanel, _top16Panel, _playoffsPanel) = (views[0], views[1], views[2], views[3]);
        _championPanel = (TournamentUIChampionPanel)champion;
        _eliminationPanel = (TournamentUIEliminationPanel)elimination;
    }

    protected internal override void ResetCompetition() => OnResetTournament();
    protected internal override void CloseCompetition() => OnCloseTornament();

    static TournamentManager? Manager => TournamentManager.Current;
    static ICompetitionMenu? Menu => CompetitionServices.Menu(nameof(TournamentUIManager));

    protected override void OnEnabled()
    {
        Current = this;
        base.OnEnabled();
    }

    public override void UpdateNextMatch()
    {
        var manager = Manager;
        // The card is hidden when there is no manager, when the tournament is finished, or,
        // further down, when none is loaded.
        if (manager?.tournament is { isFinished: true } || manager == null)
        {
            HideNextMatch();
            return;
        }
        var next = manager.GetUsersNextMatch();
        if (manager.tournament == null)
        {
            HideNextMatch();
            return;
        }
        // With no match for the user, the card gets false and -1 for both team ids.
        ShowNextMatch(manager.tournament._currentStage.ToString(), next != null, next?.Team1 ?? -1, next?.Team2 ?? -1);
    }

    public void OnTournamentBtn()
    {
        var manager = Manager;
        if (manager != null && manager.HasSavedTournamentData())
        {
            // Owed panels are tested before LoadData, so the result is shown without depending on
            // whether the save loads as a running tournament.
            if (manager.ShouldShowPendingChampionPanel() || manager.ShouldShowPendingEliminationPanel())
            {
                OnOpenTournament();
                return;
            }
            if (manager.LoadData())
            {
                OnOpenTournament();
                return;
            }
        }
        // Reached with no save, or with one that neither owes a panel nor loads.
        Menu?.OpenNewTournamentPanel();
    }

    /// <summary>The owed panel, else the view of the stage the user plays in, else his elimination.</summary>
    public void OnOpenTournament()
    {
        var t = Manager?.tournament;
        if (t == null) return;
        if (t.championPanelPending)
        {
            ShowChampionPanel();
            return;
        }
        if (t.eliminationPanelPending)
        {
            ShowEliminationPanel().Forget("[TournamentUIManager] ShowEliminationPanel");
            return;
        }
        // In the group stage the user's place shows in a group fixture, in later stages in a
        // knockout match, so each stage asks its own helper.
        bool plays = t._currentStage == TournamentStage.Groups ? TournamentGroupStage.UserFixture(t) != null : TournamentKnockouts.UserMatch(t) != null;
        if (!plays) ShowEliminationPanel().Forget("[TournamentUIManager] ShowEliminationPanel");
        else if (t._currentStage == TournamentStage.Groups) OnShowStandingsPanel();
        else if (t._currentStage == TournamentStage.Top16) OnShowTop16Panel();
        else OnShowPlayOffsPanel();
        // Only for the stage views: ShowEliminationPanel tells the menu itself, after its wait.
        if (plays) Menu?.OnOpenTournamentPanels();
    }

    /// <summary>The result panels stand on the main panel's backdrop, which hides the menu behind them.</summary>
    public void ShowChampionPanel()
    {
        _mainTournamentPanel?.SetActive(true);
        CloseViews();
        _eliminationPanel?.Hide();
        _nextmatchPanel?.SetActive(false);
        // Show also clears championPanelPending, so the next opening goes on to the later checks.
        _championPanel?.Show(Manager?.GetTournamentWinnerTeamId() ?? -1);
        Menu?.OnOpenTournamentPanels();
    }

    /// <summary>Plays the rest of the tournament out, then shows who won it.</summary>
    public async Task ShowEliminationPanel()
    {
        _mainTournamentPanel?.SetActive(true);
        CloseViews();
        _championPanel?.Hide();
        _nextmatchPanel?.SetActive(false);
        // The backdrop is already up and the views closed while the remaining matches are played.
        // The panel needs the champion's id, so it can only be filled after the await; without a
        // manager the id is -1.
        int champion = Manager == null ? -1 : await Manager.CompleteTournamentAfterUserElimination();
        _eliminationPanel?.Show(champion);
        Menu?.OnOpenTournamentPanels();
    }

    public void OnShowStandingsPanel() => ShowOnly(_standingsPanel);
    public void OnShowTop16Panel() => ShowOnly(_top16Panel);
    public void OnShowPlayOffsPanel() => ShowOnly(_playoffsPanel);
    public void OnShowGroupsPanel() => ShowOnly(_groupsPanel);

    public void OnCloseTornament()
    {
        _mainTournamentPanel?.SetActive(false);
        CloseViews();
        UpdateNextMatch();
        Menu?.OnCloseTournamentPanel();
        // Clearing the flag keeps the menu from reopening a tournament the user has just closed.
        World.Preferences.SetInt(TournamentManager.OpenAfterMatchKey, 0);
        World.Preferences.Flush();
    }

    public void OnResetTournament()
    {
        Manager?.DeleteData();
        OnCloseTornament();
        // OnCloseTornament refreshes the next-match card and may show it again, so it is hidden
        // after that call.
        _nextmatchPanel?.SetActive(false);
        Log.Info("TournamentRested");
    }

    /// <summary>
    /// The menu's reopening after a tournament match ("OpenTournamentAfterMatch" 1): the screens open when the
    /// saved tournament runs or owes a panel. Returns whether they opened.
    /// </summary>
    public bool TryOpenTournamentAfterMatch()
    {
        if (World.Preferences.GetInt(TournamentManager.OpenAfterMatchKey, 0) != 1) return false;
        // The flag is cleared and flushed before anything is loaded, so one request is used up
        // even when the screens do not open.
        World.Preferences.SetInt(TournamentManager.OpenAfterMatchKey, 0);
        World.Preferences.Flush();
        var manager = Manager;
        if (manager == null) return false;
        bool running = manager.LoadData();
        // A tournament that no longer runs still opens if it owes the elimination or champion
        // panel.
        if (!running && !manager.ShouldShowPendingEliminationPanel() && !manager.ShouldShowPendingChampionPanel()) return false;
        OnOpenTournament();
        return true;
    }

}
