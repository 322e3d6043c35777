using System.Reflection;
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.MatchEngine;

/// <summary>Load-time checks of the tuning assets: every curve must be authored, since no code default is playable.</summary>
public static class TuningChecks
{
    /// <summary>Fails naming the asset and field of the first curve (or curve array) the file left out.</summary>
    public static void RequireCurves(object asset)
    {
        foreach (var f in asset.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType != typeof(Curve) && f.FieldType != typeof(Curve[])) continue;
            var value = f.GetValue(asset);
            if (value == null || value is Curve[] { Length: 0 })
                throw new ContentException($"[{asset.GetType().Name}] The curve {f.Name} is not authored.");
            if (value is Curve[] many && many.Any(c => c == null))
                throw new ContentException($"[{asset.GetType().Name}] The curve list {f.Name} has an empty entry.");
        }
    }
}
