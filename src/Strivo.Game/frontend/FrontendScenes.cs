using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Frontend.Splash;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend;

/// <summary>
/// The front end's scenes: 0 the splash, 1 the boot with the lasting services ("Boot"), 3 the default scenery
/// ("DefaultScene", which holds no menu: the menu is the general interface under the lasting root). The boot
/// installs the mode scenes the ball step loads: the shoot-out (4) and practice (5).
/// </summary>
public static class FrontendScenes
{
    public const string Splash = "Splash", Menu = "Boot";
    public const int SplashIndex = 0, MenuIndex = 1, DefaultIndex = 3, PenaltyIndex = 4, PracticeIndex = 5;

    public static void Register()
    {
        var scenes = World.Scenes;
        if (!scenes.Has(SplashIndex)) scenes.Register(new SceneDefinition(Splash, SplashIndex, _ => BuildSplash()));
        if (!scenes.Has(MenuIndex)) scenes.Register(new SceneDefinition(Menu, MenuIndex, _ => BuildBoot()));
        if (!scenes.Has(DefaultIndex)) scenes.Register(new SceneDefinition(SceneLoader.DefaultScene, DefaultIndex, _ => new SceneObject("DefaultScenery")));
    }

    static void BuildSplash()
    {
        // The loading screen waits for the advertising service's start gate, so the services come first.
        Strivo.Game.Progression.ProgressionServices.Ensure();
        var canvas = Canvas.CreateRoot("SplashCanvas", 50);
        Canvas.MirrorForRightToLeft(canvas);
        var loading = Loading.Loading.Build(canvas);
        loading.Object.SetActive(true);
        var tagline = Parts.Text(loading.LoadingPanel!.GetComponent<UiRect>()!, "Tagline", Caption.Key("MainMenu", "TAGLINE"), Theme.Label, Theme.Muted, Strivo.Engine.Text.TextAlign.Center);
        tagline.Rect.Place(new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(0, -8), new System.Numerics.Vector2(600, 24));
        var splash = canvas.Object.AddComponent<Zelt_Splash>();
        splash._loading = loading;
        splash._waitTime = FrontendTuning.Current.splashWait;
    }

    static void BuildBoot()
    {
        var root = LastingRoot.Ensure();
        var canvas = Canvas.CreateRoot("BootCanvas", 50);
        Canvas.MirrorForRightToLeft(canvas);
        var loading = Loading.Loading.Build(canvas);
        loading.loadingText.Literal = Loading.Loading.Text(1);
        loading.sliderBar.Set(1, animate: false);
        canvas.Object.SetActive(false);
        new SceneObject("Boot").AddComponent(new Boot { _canvas = canvas.Object, GeneralUILoader = root.GeneralUILoader });
        loading.Object.SetActive(true);
    }
}
