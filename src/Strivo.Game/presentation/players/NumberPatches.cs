using Strivo.Engine;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Players;

/// <summary>The number patch of each level of detail, laid onto that level's shirt once a world.</summary>
public static class NumberPatches
{
    static Mesh? _near, _far;

    static NumberPatches() => World.RegisterReset(() => _near = _far = null);

    public static Mesh Near => _near ??= NumberPatch.Build(FootballerModels.Near.Body.Mesh, FigureLook.Current ?? new FigureLook());
    public static Mesh Far => _far ??= NumberPatch.Build(FootballerModels.Far.Body.Mesh, FigureLook.Current ?? new FigureLook());
}
