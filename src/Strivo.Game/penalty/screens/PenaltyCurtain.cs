using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression;

namespace Strivo.Game.Penalty;

/// <summary>The curtain between kicks: shows the ad break's timed bar ("70%" by 3.5 s, gone at 5 s) over the scene.</summary>
public sealed class PenaltyCurtain : Component
{
    public SceneObject? cover;
    public UiText? percent;
    public UiImage? bar;

    protected override void OnLateUpdate()
    {
        var adBreak = ProgressionServices.Instance?.AdBreak;
        bool shown = adBreak != null && adBreak.Object.ActiveSelf;
        if (cover != null && cover.ActiveSelf != shown) cover.SetActive(shown);
        if (!shown || adBreak == null) return;
        if (percent != null) percent.Literal = adBreak.LoadingPercAge.Text;
        if (bar != null) bar.FillAmount = adBreak.fillImage;
    }
}
