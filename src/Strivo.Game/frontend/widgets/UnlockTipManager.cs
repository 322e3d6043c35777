using System.Collections;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Frontend.Widgets;

/// <summary>Shows a hint marker for three seconds; taps while it shows do not start it again.</summary>
public sealed class UnlockTipManager : Component
{
    public const float Seconds = 3;
    public SceneObject? HintMarker;
    public bool isCoStarted;

    public void ShowUnlockTip()
    {
        if (isCoStarted || HintMarker == null) return;
        StartRoutine(Show());
    }

    IEnumerator Show()
    {
        isCoStarted = true;
        HintMarker!.SetActive(true);
        yield return Wait.Seconds(Seconds);
        HintMarker.SetActive(false);
        isCoStarted = false;
    }
}
