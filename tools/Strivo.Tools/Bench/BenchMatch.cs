using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Wiring;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;

namespace Strivo.Tools.Bench;

/// <summary>
/// The bench's subject: a real match between two seeded teams of the database, built by the match loader with
/// its whole presentation (stadium, dressed figures, ball, broadcast layer, match camera), both sides played by
/// the computer, intro skipped; measured once the ball is in play.
/// </summary>
static class BenchMatch
{
    public static bool Playing => MatchManager.Current is { MatchFlags: MatchStatus.Playing };

    public static void Build(int seed)
    {
        MatchPresentationInstaller.Install();
        var root = new SceneObject("BenchRoot");
        root.KeepAcrossScenes();
        // The pause menu applies the settings' quality when the match screens come up: make it the bench's level.
        // Its creation loads the stored settings and applies their level, so set the bench's level again after.
        var level = World.Graphics.Quality;
        var settings = root.AddComponent<Zelt_SettingsManager>();
        settings.playerSettings._qualityLevel = (Qualities)(int)level;
        settings.UpdateQuality();
        root.AddComponent<Zelt_PlayerStatsManager>();
        InterfaceRoot.Install(root);
        var loader = root.AddComponent<MatchEngineLoader>();
        var random = new GameRandom(seed);
        var teams = DatabaseService.LoadTeams();
        var home = teams[random.Range(0, teams.Length)];
        var away = teams[random.Range(0, teams.Length)];
        if (away == home) away = teams[(Array.IndexOf(teams, home) + 1) % teams.Length];
        Zelt_GameManager.gameMode = 0;
        Zelt_GameManager._matchLength = MatchLength._5Min;
        Start(loader, home, away).Forget("[Bench] Match");
    }

    static async Task Start(MatchEngineLoader loader, TeamEntry home, TeamEntry away)
    {
        await UILoader.Current!.MatchUILoader.Load();
        var request = new UpcomingMatchEvent(new MatchCreateRequest(home, away) { userTeam = MatchCreateRequest.UserTeam.None });
        var build = loader.StartMatchEngine(request, true, false);
        while (MatchManager.Current == null) await World.NextFrames();
        MatchManager.Current.skipNow = true;
        await build;
    }
}
