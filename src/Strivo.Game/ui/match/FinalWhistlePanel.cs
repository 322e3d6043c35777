using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui;

/// <summary>
/// Hands the display over at the final whistle: the live scoreboard goes at once; four seconds later (and, after
/// a won final, not before nine seconds and the skip of the champion celebration) the big board lists the
/// scorers and the full-time panel is asked for. When enabled it settles whether the coming match is a final.
/// </summary>
public sealed class FinalWhistlePanel : Component
{
    public const int showStatisticsAfterSeconds = 4000;
    public const int CelebrationMinimumMs = 5000;
    public const int PollMs = 100;

    static FinalWhistlePanel() => World.RegisterReset(() => LeaguePlayoffMatch = null);

    /// <summary>The league's word on whether the coming match is one of its play-offs (only those are finals); null without a league.</summary>
    public static Func<bool>? LeaguePlayoffMatch { get; set; }

    protected override void OnEnabled()
    {
        EventManager.Subscribe<FinalWhistleEvent>(OnEventCalled);
        Zelt_GameManager.isFinalMatch = false;
        if (Zelt_GameManager.gameMode == 1 && Zelt_GameManager.currentTournamentgStage == TournamentStage.Finals) Zelt_GameManager.isFinalMatch = true;
        else if (Zelt_GameManager.gameMode == 4 && LeaguePlayoffMatch?.Invoke() == true) Zelt_GameManager.isFinalMatch = true;
        Zelt_GameManager.waitForWinning = false;
    }

    protected override void OnDisabled() => EventManager.UnSubscribe<FinalWhistleEvent>(OnEventCalled);

    void OnEventCalled(FinalWhistleEvent e) => Sequence().Forget("[FinalWhistlePanel] Sequence");

    static async Task Sequence()
    {
        EventManager.Trigger<ShowScoreboardEvent?>(null);
        await World.Delay(showStatisticsAfterSeconds);
        if (Zelt_GameManager.isFinalMatch)
        {
            if (Zelt_GameManager.waitForWinning) await World.Delay(CelebrationMinimumMs);
            while (Zelt_GameManager.waitForWinning) await World.Delay(PollMs);
        }
        EventManager.Trigger(new InfoboardEvent());
        EventManager.Trigger(new MatchStatisticsEvent());
    }
}
