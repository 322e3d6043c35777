using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Booster;

namespace Strivo.Game.Frontend.Splash;

/// <summary>
/// The splash: writes the first-run unlocks (balls 0-2, avatars 0-1, the first league and tournament) once,
/// then loads the menu scene through the loading screen after a short wait.
/// </summary>
public sealed class Zelt_Splash : Component
{
    public const string FirstTimeKey = "firstTime";

    public Loading.Loading _loading = null!;
    public float _waitTime = 1;

    protected override void OnStart()
    {
        BootTimeline.Mark("splash");
        Invoke(LoadMainMenu, _waitTime);
        var prefs = World.Preferences;
        if (prefs.GetInt(FirstTimeKey) == 0)
        {
            foreach (var key in new[] { "ballskin0", "ballskin1", "ballskin2", "avatar0", "avatar1", "league0", "tournament0" }) prefs.SetInt(key, 1);
            prefs.SetInt(FirstTimeKey, 1);
        }
        Zelt_2xBoosterManager.Initialize();
        prefs.Flush();
    }

    public void LoadMainMenu()
    {
        BootTimeline.Mark("menu scene asked");
        _loading.LoadNewBuildScene(FrontendScenes.MenuIndex);
    }
}
