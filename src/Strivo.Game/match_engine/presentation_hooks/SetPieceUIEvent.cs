using Strivo.Engine;

namespace Strivo.Game.MatchEngine;

/// <summary>The set-piece banner's notification point (outside the event bus): the banner listens to <see cref="Raised"/>.</summary>
public static class SetPieceUIEvent
{
    public static event Action<SetPieceType>? Raised;

    static SetPieceUIEvent() => World.RegisterReset(() => Raised = null);

    public static void Raise(SetPieceType type) => Raised?.Invoke(type);
}
