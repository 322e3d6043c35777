using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// The champion or elimination panel of a league or tournament: a message, the winner, and for an elimination
/// the user's team. It sits on an always-active object; <see cref="root"/> is what shows and hides. Its one button
/// resets the competition it belongs to.
/// </summary>
public abstract class CompetitionResultPanel : Component
{
    public SceneObject? root;
    public TeamEntry[] allteams = [];

    public string messageText { get; protected set; } = "";
    public string messageText2 { get; protected set; } = "";
    /// <summary>The winner shown (null: "TBD" or nobody); the user's side of an elimination.</summary>
    public TeamEntry? Winner { get; protected set; }
    public string winnerTeamNameText { get; protected set; } = "";
    public TeamEntry? PlayerTeam { get; protected set; }
    public bool ResetLeagueBtn { get; protected set; }
    public bool ResetTournamentBtn { get; protected set; }
    public bool LeagueTrophy { get; protected set; }
    public bool TournamentTrophy { get; protected set; }

    /// <summary>Raised when the panel has been filled and shown, for the screen that draws it.</summary>
    public event Action? Shown;

    protected override void OnCreated()
    {
        allteams = DatabaseService.LoadTeams();
        if (root != null) root.SetActive(false);
    }

    /// <summary>What shows and hides: the root, or without one the panel's own object.</summary>
    SceneObject Root => root ?? Object;

    public void Hide() => Root.SetActive(false);

    public bool IsPanelActive() => Root.ActiveSelf;

    protected void Open(bool league)
    {
        if (allteams.Length == 0) allteams = DatabaseService.LoadTeams();
        Root.SetActive(true);
        (ResetLeagueBtn, ResetTournamentBtn) = (league, !league);
    }

    protected void SetWinner(int teamId, string unknownName)
    {
        Winner = teamId >= 0 && teamId < allteams.Length ? allteams[teamId] : null;
        winnerTeamNameText = Winner?.TeamName ?? unknownName;
    }

    protected void Announce() => Shown?.Invoke();

    protected void SetPlayer(int teamId) => PlayerTeam = teamId >= 0 && teamId < allteams.Length ? allteams[teamId] : null;
}
