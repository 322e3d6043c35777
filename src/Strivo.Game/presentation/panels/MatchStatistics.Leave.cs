using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Presentation.Panels;

public sealed partial class MatchStatistics
{
    const int SceneLoadSettleMs = 100;

    /// <summary>True once the result page's coins are paid: the last buttons only lead away after the wheel.</summary>
    public bool RewardsSettled => Rewards is not { } r || r.Rewards.DRM.Paid;

    public void OnHomeBtn()
    {
        if (RewardsSettled) QuitMatch(false).Forget("[MatchStatistics] Home");
    }

    public void OnPlayAgainBtn()
    {
        if (RewardsSettled) QuitMatch(false).Forget("[MatchStatistics] Play again");
    }

    /// <summary>Unloads the match and opens the menu, or, after a drawn match, the shoot-out scene.</summary>
    public async Task QuitMatch(bool gotoPenalties)
    {
        var loader = MatchEngineLoader.Current;
        if (loader == null) return;
        Zelt_GameManager.homeScore = _shown.Home;
        Zelt_GameManager.awayScore = _shown.Away;
        // Without the shoot-out scene in this build, a drawn match ends at the menu like any other.
        if (gotoPenalties && !World.Scenes.Has(BroadcastServices.PenaltySceneIndex))
        {
            Log.Warning("[MatchStatistics] No shoot-out scene; back to the menu.");
            gotoPenalties = false;
        }
        await loader.UnloadMatch(gotoPenalties);
        EventManager.Trigger<InfoboardEvent>(null!);
        EventManager.Trigger<MatchCompleteEvent>(null!);
        EventManager.Trigger(new BigLoadingEvent());
        if (!gotoPenalties)
        {
            EventManager.Trigger(new MainMenuEvent());
            EventManager.Trigger<BigLoadingEvent>(null!);
            return;
        }
        Zelt_GameManager.penaltiesAfterMatch = true;
        await LoadNewScene(BroadcastServices.PenaltySceneIndex);
        EventManager.Trigger<BigLoadingEvent>(null!);
    }

    public static async Task LoadNewScene(int index)
    {
        var load = World.Scenes.LoadAsync(index);
        await World.Delay(SceneLoadSettleMs);
        while (!load.IsDone) await World.NextFrames();
    }
}
