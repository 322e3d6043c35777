using System.Globalization;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Ui;

/// <summary>
/// A scoreboard: the two clubs of the coming match, their crests, the goals it has counted and the match clock.
/// The upcoming-match record tells it the clubs; it does not show or hide itself on it.
/// </summary>
public class ScoreboardPanel : EventPanel<UpcomingMatchEvent>
{
    public UiText? homeTeamName;
    public UiText? awayTeamName;
    public UiImage? hometeamLogo;
    public UiImage? awayteamLogo;
    public UiText? timeCounter;
    public UiText? homeScoreText;
    public UiText? awayScoreText;
    public bool showShrotName;
    public int homeScore;
    public int awayScore;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<GameTimeEvent>(GameTimeUpdate);
        EventManager.Subscribe<GoalScoredEvent>(GoalScored);
        EventManager.Subscribe<FirstWhistleEvent>(FirstWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<GameTimeEvent>(GameTimeUpdate);
        EventManager.UnSubscribe<GoalScoredEvent>(GoalScored);
        EventManager.UnSubscribe<FirstWhistleEvent>(FirstWhistle);
    }

    static void Write(UiText? text, string value)
    {
        if (text == null) return;
        text.Localized = null;
        text.Literal = value;
    }

    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        Write(timeCounter, "");
        if (eventObject == null) return;
        var d = eventObject.details;
        Write(homeTeamName, Engine.Text.TextCase.Upper(showShrotName ? d.homeTeam.shortName : d.homeTeam.TeamName));
        Write(awayTeamName, Engine.Text.TextCase.Upper(showShrotName ? d.awayTeam.shortName : d.awayTeam.TeamName));
        if (hometeamLogo != null && awayteamLogo != null)
        {
            hometeamLogo.Texture = TeamLogoMaterial.Current?.GetColoredMaterial(d.homeTeam.TeamLogo);
            awayteamLogo.Texture = TeamLogoMaterial.Current?.GetColoredMaterial(d.awayTeam.TeamLogo);
        }
        if (homeScoreText != null && awayScoreText != null)
        {
            homeScore = awayScore = 0;
            Write(homeScoreText, "");
            Write(awayScoreText, "");
        }
    }

    void FirstWhistle(FirstWhistleEvent e)
    {
        Write(homeScoreText, "0");
        Write(awayScoreText, "0");
    }

    void GoalScored(GoalScoredEvent e)
    {
        int goals = e.Side ? ++awayScore : ++homeScore;
        Write(e.Side ? awayScoreText : homeScoreText, goals.ToString(CultureInfo.InvariantCulture));
        // The kick-off overlay shows the score at the next kick-off, as this board has counted it.
        MatchPresentationHooks.Presentation.KickOffScore(e.Side, goals);
    }

    void GameTimeUpdate(GameTimeEvent e)
    {
        if (timeCounter == null) return;
        // At the end of the first half the clock holds its last value until half time is declared.
        if (e.GameTime > 45 && !Zelt_GameManager.halftime) return;
        Write(timeCounter, MatchClock.Format(e.GameTime));
    }
}
