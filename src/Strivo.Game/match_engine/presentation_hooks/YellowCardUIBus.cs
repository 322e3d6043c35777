using Strivo.Engine;
using Strivo.Engine.Rendering;

namespace Strivo.Game.MatchEngine;

/// <summary>The booking banner's notification point: the booked footballer's name and his team's flag.</summary>
public static class YellowCardUIBus
{
    public static event Action<string, Texture?>? Raised;

    static YellowCardUIBus() => World.RegisterReset(() => Raised = null);

    public static void Raise(string playerName, Texture? flag) => Raised?.Invoke(playerName, flag);
}
