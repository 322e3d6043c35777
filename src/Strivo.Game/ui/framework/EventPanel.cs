using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Ui;

/// <summary>
/// A panel bound to one record type: while enabled, a triggered record reaches <see cref="OnEventCalled"/>.
/// By convention a record asks the panel to appear and null asks it to disappear.
/// </summary>
public abstract class EventPanel<T> : Panel where T : class, IBaseEvent
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<T>(OnEventCalled);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<T>(OnEventCalled);
    }

    protected abstract void OnEventCalled(T? eventObject);
}
