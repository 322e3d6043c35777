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

    /// <summary>
    /// Puts every screen of this competition away without leading anywhere (the menu calls it on its way home,
    /// so nothing of the competition is left lying over the menu).
    /// </summary>
    public abstract void HideScreens();

    /// <summary>Some screen of this competition is up (a view, or the champion or elimination panel).</summary>
    public abstract bool ScreensUp { get; }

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
