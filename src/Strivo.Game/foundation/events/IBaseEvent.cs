namespace Strivo.Game.Foundation.Events;

/// <summary>Marks a record that travels on the <see cref="EventManager"/> bus.</summary>
public interface IBaseEvent
{
}
