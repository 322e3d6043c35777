using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression;

namespace Strivo.Game.Penalty;

/// <summary>
/// The curtain between kicks, in the shoot-out's own colours: who takes the next kick, the score so far and
/// the ad break's timed bar ("70%" by 3.5 s, gone at 5 s). It stands over the ad break's plain box.
/// </summary>
public sealed class PenaltyCurtain : Component
{
    public SceneObject? cover;
    public UiText? percent, turn, score;
    public UiImage? bar;
    public Zelt_PenaltyManager? manager;

    protected override void OnLateUpdate()
    {
        var adBreak = ProgressionServices.Instance?.AdBreak;
        bool shown = adBreak != null && adBreak.Object.ActiveSelf;
        if (cover != null && cover.ActiveSelf != shown)
        {
            cover.SetActive(shown);
            if (shown) ShowTurn();
        }
        if (!shown || adBreak == null) return;
        if (percent != null) percent.Literal = adBreak.LoadingPercAge.Text;
        if (bar != null) bar.FillAmount = adBreak.fillImage;
    }

    // The next kick is set up as the curtain falls: its side and the score are known by then.
    void ShowTurn()
    {
        if (manager == null || manager.teams.Length == 0) return;
        turn?.SetLocalized(PenaltyScreens.Table, manager.player1Turn ? "YOUR_KICK" : "YOU_KEEP");
        if (score != null) score.Literal = $"{manager.HomeTeam.shortName}  {manager.team1Score} - {manager.team2Score}  {manager.AwayTeam.shortName}";
    }
}
