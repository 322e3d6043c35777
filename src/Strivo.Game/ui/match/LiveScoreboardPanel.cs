using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>The small scoreboard of the match, with the match title, from the first kick-off to the final whistle.</summary>
public sealed class LiveScoreboardPanel : ScoreboardPanel
{
    public UiImage? homeTeamColors;
    public UiImage? awayTeamColors;
    public UiText? _matchTitleText;
    /// <summary>The board's own rectangle (its group covers the screen, with the radar and buttons).</summary>
    public UiRect? boardRect;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<ShowScoreboardEvent>(ShowScoreboard);
        EventManager.Subscribe<MatchKitsEvent>(MatchKitsUpdate);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<ShowScoreboardEvent>(ShowScoreboard);
        EventManager.UnSubscribe<MatchKitsEvent>(MatchKitsUpdate);
    }

    void ShowScoreboard(ShowScoreboardEvent? e)
    {
        if (e == null)
        {
            Disappear();
            return;
        }
        Appear();
        // The title reads in the player's language: a mode's name, a competition's round or stage, a challenge's number.
        if (_matchTitleText != null) MatchTitle.Of(Zelt_GameManager.matchTitle).ApplyTo(_matchTitleText);
    }

    void MatchKitsUpdate(MatchKitsEvent e) => Log.Info("Matchkitsupdate");
}
