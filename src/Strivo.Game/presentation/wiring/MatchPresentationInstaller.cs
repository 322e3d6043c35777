using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Game.Presentation.Wiring;

/// <summary>
/// Connects the match's presentation at boot: the bodies and the broadcast's figures are dressed footballers, the
/// match talks to the broadcast presentation (cameras, stadium, ball, kits, overlays), the one match camera lives
/// on a lasting object from the start, the pop-ups read the running match's statistics, the panels write the
/// saved career record and the settings' quality, and the on-screen match buttons exist. Once per world.
/// </summary>
public static class MatchPresentationInstaller
{
    public const string CameraObjectName = "Main Camera";
    static bool _installed;

    static MatchPresentationInstaller() => World.RegisterReset(() => _installed = false);

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        PlayerControllerPrefab.DressModel = FigureDressing.DressBody;
        FigureModel.Dresser = FigureDressing.DressFigure;
        MatchDressing.Install();
        var broadcast = MatchTemplate.Dress;
        MatchTemplate.Dress = match =>
        {
            broadcast?.Invoke(match);
            DressMatch(match);
        };
        CameraSystem.CurrentBall = () => MatchManager.Current?.ball.Transform;
        CameraSystem.CurrentFieldWidth = () => MatchManager.Current?.SizeOfField.Y ?? 0;
        LiveStatistics.Source = new MatchStatisticsReader();
        FinalWhistlePanel.LeaguePlayoffMatch = () => MatchPresentationHooks.Neighbours is { HasLeague: true, PlayoffsStarted: true, PlayoffsFinished: false };
        BroadcastServices.Career = new SavedCareerRecord();
        MatchPausePanel.ReadQuality = () => (int)(Zelt_SettingsManager.Current?.playerSettings._qualityLevel ?? Qualities.Medium);
        MatchPausePanel.ApplyQuality = ApplyQuality;
        // The user's arrow is placed in the main camera's pixels (origin bottom left), inset from the window's edges.
        TeamInputListener.WorldToScreen = p => Camera.Main?.WorldToScreen(p) ?? new Vector3(-1, -1, -1);
        TeamInputListener.ScreenSize = () => World.Graphics.ScreenSize;
        EnsureMatchCamera();
        InputMobile.Load();
    }

    static void ApplyQuality(int level)
    {
        if (Zelt_SettingsManager.Current is not { } settings)
        {
            World.Graphics.Quality = (QualityLevel)level;
            return;
        }
        settings.playerSettings._qualityLevel = (Qualities)level;
        settings.UpdateQuality();
    }

    /// <summary>Each built match: the radar of the match screens hears it, its goals throw the net, and its HUD offers
    /// unlimited sprint (and, in a challenge, shows its objective).</summary>
    static void DressMatch(SceneObject match)
    {
        match.AddComponent<NetShake>();
        if (World.FindObjectOfType<LiveScoreboardPanel>(true)?.canvasGroup?.Object.GetComponent<UiRect>() is { } hud)
        {
            if (match.FindChild("StaminaOffer") is { } offer) StaminaOfferView.Attach(offer, hud);
            ChallengeObjectiveView.Attach(match, hud);
        }
        foreach (var radar in World.FindObjectsOfType<RadarView>(true))
            if (radar.GetComponent<RadarFeed>() == null) radar.Object.AddComponent<RadarFeed>().Radar = radar;
    }

    /// <summary>
    /// The main camera and its match camera system, lasting from boot: the pause menu applies the stored camera
    /// kind before any match exists, and the menu's stage frames the same camera with its own virtual cameras.
    /// </summary>
    static void EnsureMatchCamera()
    {
        if (CameraSystem.Current != null) return;
        var o = Camera.Main?.Object ?? new SceneObject(CameraObjectName) { Tag = Camera.MainTag };
        o.KeepAcrossScenes();
        if (o.GetComponent<Camera>() is not { } cam)
        {
            cam = o.AddComponent<Camera>();
            cam.Clear = CameraClear.SolidColor;
            cam.BackgroundColor = new Vector4(0.02f, 0.04f, 0.09f, 1);
            cam.FieldOfView = 40;
        }
        o.AddComponent<CameraSystem>().camera = cam;
    }
}
