using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The formal shape: the base of every tactical place and the order of footballers at kick-offs. Every position a
/// formation can field must have its place, so a gap fails at load rather than mid-match.
/// </summary>
public sealed class FormalPositioning : BasePositionsData<FormalPositioning>
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        foreach (var form in FormationRules.Forms.Values)
            foreach (var p in form.Positions)
                if (!FieldPositions.Any(f => f.Position == p))
                    throw new ContentException($"[FormalPositioning] The table has no place for {p}.");
    }
}
