using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui;

/// <summary>Shows an error message with a close button; the button triggers the record's null.</summary>
public sealed class ErrorPanel : EventPanel<ErrorEvent>
{
    public UiText? errorMessageText;
    public InteractiveUIElement? closeButton;
    bool _wired;

    // Builders set the button after adding the panel, so the listener goes on before the first frame instead.
    protected override void OnStart()
    {
        if (_wired || closeButton == null) return;
        _wired = true;
        closeButton.onClick.AddListener(() => EventManager.Trigger<ErrorEvent?>(null));
    }

    protected override void OnEventCalled(ErrorEvent? eventObject)
    {
        if (eventObject == null)
        {
            Disappear();
            return;
        }
        Appear();
        if (errorMessageText != null)
        {
            errorMessageText.Localized = null;
            errorMessageText.Literal = eventObject.Error;
        }
    }
}
