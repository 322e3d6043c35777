using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui;

/// <summary>
/// The full-screen loading cover. It hides a second after it is told to, so the first picture of what was
/// loaded is not a half-built one; a new show during that second does not cancel the hide.
/// </summary>
public sealed class BigLoadingPanel : EventPanel<BigLoadingEvent>
{
    public const int HideDelayMs = 1000;

    protected override void OnEventCalled(BigLoadingEvent? eventObject)
    {
        Log.Info("Big loading : " + (eventObject != null ? "True" : "False"));
        if (eventObject != null) Appear();
        else HideLater().Forget("[BigLoadingPanel] Hide");
    }

    async Task HideLater()
    {
        await World.Delay(HideDelayMs);
        if (Exists(this)) Disappear();
    }
}
