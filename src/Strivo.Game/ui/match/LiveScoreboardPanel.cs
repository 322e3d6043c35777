using Strivo.Engine;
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

    const string MenuTable = "MainMenu";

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
            // A mode's fixed title is a menu entry and reads in the player's language; rounds and names as written.
            var title = Zelt_GameManager.matchTitle ?? "";
            if (title.Length > 0 && World.Localization.Has(MenuTable, title)) _matchTitleText.SetLocalized(MenuTable, title);
            else
            {
                _matchTitleText.Localized = null;
                _matchTitleText.Literal = title;
            }
        }
    }

    void MatchKitsUpdate(MatchKitsEvent e) => Log.Info("Matchkitsupdate");
}
