using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Ui;

/// <summary>
/// The loading panel with its message line. Gamepad snapping is off while it shows, so nothing under it can be
/// pressed. A message that names an entry of the loading texts shows that entry's text; any other shows as it came.
/// </summary>
public sealed class LoadingPanel : EventPanel<LoadingEvent>
{
    public const string Table = "Loading";

    public UiText? loadingText;
    public SceneObject? infoPanel;

    protected override void OnEventCalled(LoadingEvent? eventObject)
    {
        if (eventObject == null)
        {
            Log.Info("closing loading");
            Disappear();
            return;
        }
        Log.Info("opening loading");
        Appear();
        if (string.IsNullOrEmpty(eventObject.Message))
        {
            infoPanel?.SetActive(false);
            return;
        }
        infoPanel?.SetActive(true);
        if (loadingText == null) return;
        if (World.Localization.Has(Table, eventObject.Message)) loadingText.SetLocalized(Table, eventObject.Message);
        else
        {
            loadingText.Localized = null;
            loadingText.Literal = eventObject.Message;
        }
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        SnapManager.Disable();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        SnapManager.Enable();
    }
}
