using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Loading;

/// <summary>
/// Loads a scene by build index behind a progress bar. The bar is the engine's progress over 0.9; the new
/// scene may activate once the bar reaches 0.9 and the advertising service lets the game start.
/// </summary>
public sealed class Loading : Component
{
    public ProgressBar sliderBar = null!;
    public UiText loadingText = null!;
    public SceneObject? LoadingPanel;
    public float waitTime = 0.2f;

    /// <summary>The running load (tests and the journey watch it).</summary>
    public Task? Running { get; private set; }

    public void LoadNewBuildScene(int scenetoLoad)
    {
        Running = LoadNewScene(scenetoLoad);
        Running.Forget("[Loading] Scene " + scenetoLoad);
    }

    public static string Text(float fill) => "Loading: " + (fill * 100).ToString("F1", CultureInfo.InvariantCulture) + "%";

    public async Task LoadNewScene(int sceneNum)
    {
        LoadingPanel?.SetActive(true);
        var load = World.Scenes.LoadAsync(sceneNum);
        load.AllowActivation = false;
        await World.Delay((int)(waitTime * 1000));
        while (!load.IsDone)
        {
            float fill = Math.Clamp(load.Progress / 0.9f, 0, 1);
            if (Exists(sliderBar)) sliderBar.Set(fill, animate: false);
            if (Exists(loadingText)) loadingText.Literal = Text(fill);
            if (fill >= 0.9f && FrontendServices.CanStartGame) load.AllowActivation = true;
            await World.NextFrames(1);
        }
        if (SceneObject.Exists(LoadingPanel)) LoadingPanel!.SetActive(false);
    }

    /// <summary>A full-screen loading panel: the game's mark, the bar and its percentage line.</summary>
    public static Loading Build(UiRect canvas)
    {
        var panel = UiRect.Create("LoadingPanel", canvas).Stretch();
        var bg = Parts.Shape(panel, "Backdrop", new ShapeStyle { Fill = 0x0C1838FF, FillBottom = Theme.Night }, raycast: true);
        bg.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        // The headers' mark, larger: the slash leans just before the word and the two are centred together. The
        // slash is as wide as its lean plus a stroke, or the slant would leave only a hairline.
        var brand = UiRect.Create("Brand", panel);
        brand.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(600, 110));
        var row = brand.Object.AddComponent<LinearLayout>();
        row.Alignment = new Vector2(0.5f, 0.5f);
        row.Spacing = 12;
        row.StretchCross = false;
        const float slashHeight = 84;
        var slash = Parts.Shape(brand, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        var size = slash.Object.AddComponent<LayoutElement>();
        (size.PreferredWidth, size.PreferredHeight) = (MathF.Ceiling(slashHeight * MathF.Tan(Theme.Slant * MathF.PI / 180)) + 10, slashHeight);
        Parts.Text(brand, "Mark", Caption.Literal("STRIVO"), Theme.Hero with { Size = 96 }, Theme.Text, TextAlign.Center, TextOverflow.None);
        var loading = panel.Object.AddComponent<Loading>();
        loading.LoadingPanel = panel.Object;
        loading.waitTime = FrontendTuning.Current.loadingWait;
        loading.sliderBar = ProgressBar.Create(panel, "Bar", 0, 480);
        loading.sliderBar.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(480, Theme.BarHeight));
        loading.loadingText = Parts.Text(panel, "Percent", Caption.Literal(Text(0)), Theme.Label, Theme.Muted, TextAlign.Center, TextOverflow.None);
        loading.loadingText.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -92), new Vector2(480, 24));
        panel.Object.SetActive(false);
        return loading;
    }
}
