using Strivo.Engine.Diagnostics;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>The small scoreboard of the match, with the match title, from the first kick-off to the final whistle.</summary>
public sealed class LiveScoreboardPanel : ScoreboardPanel
{
    public UiImage? homeTeamColors;
    public UiImage? awayTeamColors;
    public UiText? _matchTitleText;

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
        if (_matchTitleText != null)
        {
            _matchTitleText.Localized = null;
            _matchTitleText.Literal = Zelt_GameManager.matchTitle ?? "";
        }
    }

    void MatchKitsUpdate(MatchKitsEvent e) => Log.Info("Matchkitsupdate");
}
