using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui;

/// <summary>Receives the pointer's click, enter and exit and tells the interface sound about them.</summary>
public abstract class AbstractInteractiveUI : Component, IPointerEnterHandler, IPointerExitHandler
{
    public virtual void OnPointerClick(PointerEvent eventData) => EventManager.Trigger(new UIClickEvent());

    public virtual void OnPointerEnter(PointerEvent eventData) => EventManager.Trigger(new UIPointerEnterEvent());

    public virtual void OnPointerExit(PointerEvent eventData) => EventManager.Trigger(new UIPointerExitEvent());
}
