using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Featured;

/// <summary>
/// The featured-match card of the menu, and its info block on the team selection. The card shows today's two
/// teams with a play button, or its alternative content when there is no match today; the day is looked at
/// again every time the card is enabled.
/// </summary>
public sealed class Zelt_LiveMatchUI : Component
{
    public const string Title = "FEATURED MATCH";

    public SceneObject? matchButton;
    public SceneObject? _shopDesc;
    public SceneObject? matchdetailsTS;
    public TeamEntry[] allteams = [];

    /// <summary>The two teams on the card and the info block; none when there is no match today.</summary>
    public TeamEntry? Team1 { get; private set; }
    public TeamEntry? Team2 { get; private set; }

    /// <summary>Raised after the card has looked at the day again, for the widgets that draw it.</summary>
    public event Action? Updated;

    protected override void OnEnabled()
    {
        matchdetailsTS?.SetActive(false);
        allteams = DatabaseService.LoadTeams();
        Zelt_LiveMatchFetcher.Current?.LoadMatchData();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var match = Zelt_LiveMatchFetcher.Current?.todaysMatch;
        bool shown = match != null && IsTeam(match.t1) && IsTeam(match.t2);
        _shopDesc?.SetActive(!shown);
        matchButton?.SetActive(shown);
        Team1 = shown ? allteams[match!.t1] : null;
        Team2 = shown ? allteams[match!.t2] : null;
        Updated?.Invoke();
    }

    public void OnPlayLiveMatchBtn()
    {
        matchdetailsTS?.SetActive(true);
        Zelt_GameManager.matchTitle = Title;
        CompetitionServices.Menu(nameof(Zelt_LiveMatchUI))?.OpenLiveMatch();
    }

    public void DisableTSMatchInfo() => matchdetailsTS?.SetActive(false);

    bool IsTeam(int id) => id >= 0 && id < allteams.Length;
}
