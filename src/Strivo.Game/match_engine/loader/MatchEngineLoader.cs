using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The single entry and exit of a match: swaps the screen sets and raises the pre-match panel, builds the 3D
/// match when the user confirms there, and tears it all down when the match is left.
/// </summary>
public sealed class MatchEngineLoader : SceneObjectSingleton<MatchEngineLoader>
{
    public const int MatchFrameRate = 60;

    public SingleAddressableLoader loader = new(new AssetReference<ObjectTemplate>(MatchTemplate.TemplateName));
    public bool isLoading { get; private set; }
    public bool isLoaded { get; private set; }

    protected override void OnCreated() => MatchContent.Install();

    /// <summary>First step of every match: screens swapped, pre-match panel shown. No match exists yet.</summary>
    public static async Task CreateMatch(MatchCreateRequest matchData)
    {
        BootTimeline.Mark(BootTimeline.MatchAsked);
        var neighbours = MatchPresentationHooks.Neighbours;
        Zelt_GameManager.isBoosterActive = neighbours.IsBoosterActive();
        EventManager.Trigger(new CloseAllPanelsEvent());
        neighbours.ClearSnapping();
        await neighbours.LoadMatchScreens();
        neighbours.UnloadMenuScreens();
        EventManager.Trigger(new UpcomingMatchEvent(matchData));
        BootTimeline.Mark("pre-match shown");
        FrameRate.Target = MatchFrameRate;
    }

    /// <summary>
    /// Back from the line-ups before the match is built: the match screens make way for the menu again, as
    /// <see cref="CreateMatch"/> swapped them. Ignored once the build has begun.
    /// </summary>
    public static async Task ReturnToMenuBeforeStart()
    {
        if (Current is { isLoading: true } or { isLoaded: true }) return;
        var neighbours = MatchPresentationHooks.Neighbours;
        EventManager.Trigger(new CloseAllPanelsEvent());
        neighbours.ClearSnapping();
        await neighbours.LoadMenuScreens();
        neighbours.UnloadMatchScreens();
        GameInput.SwitchToUI();
        EventManager.Trigger(new MainMenuEvent());
    }

    /// <summary>Builds the match the pre-match panel confirmed; a start during a build is ignored.</summary>
    public async Task StartMatchEngine(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        if (isLoading) return;
        if (isLoaded) await UnloadMatch(false);
        var request = matchEvent.details;
        // True is a side's home kit, here as on the players and in the preview.
        EventManager.Trigger(new MatchKitsEvent(
            homeKit ? request.homeTeam.homeKitRefereence : request.homeTeam.awayKitRefereence,
            awayKit ? request.awayTeam.homeKitRefereence : request.awayTeam.awayKitRefereence));
        isLoading = true;
        BootTimeline.Mark("match build asked");
        EventManager.Trigger(new CloseAllPanelsEvent());
        EventManager.Trigger(new BigLoadingEvent());
        var presentation = MatchPresentationHooks.Presentation;
        try
        {
            await presentation.LoadStadium(StadiumScene.SmallStadium);
            await loader.Load();
            await presentation.LoadTimeOfDay(request.dayTime);
            presentation.SetMainCameraForMatch(true);
            Log.Info("Creating core match...");
            // The ball and the lifted cover come before the intro, which plays in view with its skip button.
            await MatchManager.CreateMatch(new MatchManager.MatchDetails(matchEvent, homeKit, awayKit), async () =>
            {
                Log.Info("Loading ball...");
                await presentation.LoadRandomBall(MatchManager.Current!.ball.ballAssetPoint);
                EventManager.Trigger<BigLoadingEvent>(null!);
                // The cover lifts here: the match is in view and its intro begins.
                BootTimeline.Mark(BootTimeline.MatchBuilt);
            });
            isLoading = false;
            isLoaded = true;
            Log.Info("Done...");
            EventManager.Trigger<BigLoadingEvent>(null!);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Log.Error(e, "[MatchEngineLoader] The match could not be built");
            await RecoverFromFailedBuild();
        }
    }

    /// <summary>A failed build gives the player the menu back instead of a cover that never lifts.</summary>
    async Task RecoverFromFailedBuild()
    {
        try
        {
            var presentation = MatchPresentationHooks.Presentation;
            presentation.UnloadBall();
            presentation.UnloadStadium();
            if (MatchManager.Current is { } m) m.ClearMatch();
            loader.Unload();
            MatchPause.Reset();
            MatchPresentationHooks.Neighbours.UnloadMatchScreens();
            await MatchPresentationHooks.Neighbours.LoadMenuScreens();
            GameInput.SwitchToUI();
        }
        catch (Exception e)
        {
            Log.Error(e, "[MatchEngineLoader] Cleaning up after the failed build");
        }
        finally
        {
            isLoading = false;
            isLoaded = false;
            EventManager.Trigger<BigLoadingEvent>(null!);
            EventManager.Trigger(new MainMenuEvent());
        }
    }

    /// <summary>Tears the match down; <paramref name="GOTOPENALTIES"/> leaves the menu screens for the shoot-out to bring back.</summary>
    public async Task UnloadMatch(bool GOTOPENALTIES)
    {
        var m = MatchManager.Current;
        if (m == null)
        {
            Log.Warning("Match is not loaded to unload.");
            return;
        }
        var presentation = MatchPresentationHooks.Presentation;
        var neighbours = MatchPresentationHooks.Neighbours;
        presentation.SetMainCameraForMatch(false);
        EventManager.Trigger(new CloseAllPanelsEvent());
        presentation.UnloadBall();
        presentation.UnloadStadium();
        neighbours.ClearSnapping();
        neighbours.UnloadMatchScreens();
        m.ClearMatch();
        loader.Unload();
        // Whoever leaves, the next screen runs at normal speed.
        MatchPause.Reset();
        if (!GOTOPENALTIES) await neighbours.LoadMenuScreens();
        GameInput.SwitchToUI();
        isLoaded = false;
    }
}
