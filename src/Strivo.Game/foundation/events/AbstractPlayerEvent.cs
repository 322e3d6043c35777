using Strivo.Game.Footballers;

namespace Strivo.Game.Foundation.Events;

/// <summary>Base of the records about one footballer. Each subclass is triggered under its own type.</summary>
public abstract class AbstractPlayerEvent(PlayerBase player) : IBaseEvent
{
    public readonly PlayerBase Player = player;
}
