using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// What the league and tournament screen controllers share: the team list and the menu's next-match card,
/// whose title and teams each controller works out from its own record in <see cref="UpdateNextMatch"/>.
/// </summary>
public abstract class CompetitionUiManager : Component
{
    public SceneObject? _nextmatchPanel;
    public TeamEntry[] allteams = [];

    /// <summary>The next-match card: its title and the two teams.</summary>
    public string nextMatchTitleText { get; private set; } = "";
    public TeamEntry? NextMatchTeamA { get; private set; }
    public TeamEntry? NextMatchTeamB { get; private set; }

    /// <summary>Raised whenever the next-match card has been worked out again (shown or not).</summary>
    public event Action? NextMatchChanged;

    protected override void OnEnabled()
    {
        allteams = DatabaseService.LoadTeams();
        UpdateNextMatch();
    }

    /// <summary>The main panel that holds the views (and backs the result panels).</summary>
    protected abstract SceneObject? MainPanel { get; }
    /// <summary>The views of the main panel; one at a time shows.</summary>
    protected abstract IEnumerable<SceneObject?> Views { get; }
    protected abstract CompetitionResultPanel? ChampionResult { get; }
    protected abstract CompetitionResultPanel? EliminationResult { get; }

    /// <summary>Takes the screens <see cref="CompetitionScreens"/> built: the main panel, its views in order, the result panels.</summary>
    protected internal abstract void Wire(SceneObject main, IReadOnlyList<SceneObject> views, CompetitionResultPanel champion, CompetitionResultPanel elimination);

    /// <summary>What the result panels' one button does: delete the record and close the screens.</summary>
    protected internal abstract void ResetCompetition();

    /// <summary>What the result panels' Back does: close the screens.</summary>
    protected internal abstract void CloseCompetition();

    /// <summary>
    /// Puts every screen of this competition away without leading anywhere (the menu calls it on its way home,
    /// so nothing of the competition is left lying over the menu).
    /// </summary>
    public void HideScreens()
    {
        MainPanel?.SetActive(false);
        CloseViews();
        ChampionResult?.Hide();
        EliminationResult?.Hide();
    }

    /// <summary>Some screen of this competition is up (a view, or the champion or elimination panel).</summary>
    public bool ScreensUp =>
        MainPanel is { ActiveSelf: true } || ChampionResult?.IsPanelActive() == true || EliminationResult?.IsPanelActive() == true;

    protected void CloseViews()
    {
        foreach (var view in Views) view?.SetActive(false);
    }

    /// <summary>The main panel with only <paramref name="view"/> of its views on.</summary>
    protected void ShowOnly(SceneObject? view)
    {
        MainPanel?.SetActive(true);
        CloseViews();
        view?.SetActive(true);
    }

    /// <summary>Works the card out again from the competition's record, hiding it when no match is to play.</summary>
    public abstract void UpdateNextMatch();

    protected void HideNextMatch() => _nextmatchPanel?.SetActive(false);

    /// <summary>Fills the card (an open side, -1, shows no team) and shows it when there is a match.</summary>
    protected void ShowNextMatch(string title, bool hasMatch, int team1, int team2)
    {
        nextMatchTitleText = title;
        NextMatchTeamA = hasMatch ? TeamOf(team1) : null;
        NextMatchTeamB = hasMatch ? TeamOf(team2) : null;
        _nextmatchPanel?.SetActive(hasMatch);
        NextMatchChanged?.Invoke();
    }

    TeamEntry? TeamOf(int id) => id >= 0 && id < allteams.Length ? allteams[id] : null;

    /// <summary>Builds the menu's card of this competition; pressing it runs <paramref name="open"/>.</summary>
    internal NextMatchCard BuildCard(UiRect parent, string name, CompetitionEntryKind kind, Func<string> competitionName, Action open)
    {
        var card = NextMatchCard.Create(parent, name, () => new NextMatchInfo(
            CompetitionTexts.CompetitionName(kind, competitionName()),
            CompetitionTexts.Say(nextMatchTitleText), NextMatchTeamA, NextMatchTeamB), open);
        _nextmatchPanel = card.Object;
        NextMatchChanged += card.Refresh;
        UpdateNextMatch();
        return card;
    }
}
