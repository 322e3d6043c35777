using System.Reflection;
using Jitter2.Collision;
using Strivo.Engine.Diagnostics;
using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// Starts the solver's table of broad-phase pairs small. Every step walks the whole table, and its least size
/// (16,384 slots) made that walk the dearest part of a match's physics: two thirds of a step with the two sides'
/// bodies, which make about 60 pairs. A small table grows by itself when more pairs come, so only the walk gets
/// cheaper; the pairs, their order of solving and the results stay the same. The table is not public in the
/// solver (pinned in Directory.Packages.props), so it is reached by name; if a version names it otherwise, the
/// solver keeps its own size and only speed is lost.
/// </summary>
internal static class PairTableSize
{
    /// <summary>Room for the pairs of a match with a wide margin.</summary>
    public const int Slots = 1024;

    static readonly FieldInfo? PairsField = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>Shrinks the table of an empty solver; a solver that already holds pairs keeps its table.</summary>
    public static void Shrink(JWorld solver)
    {
        var (total, count) = solver.DynamicTree.HashSetInfo;
        if (count != 0 || total <= Slots) return;
        var table = PairsField?.GetValue(solver.DynamicTree);
        var slots = table?.GetType().GetField("Slots", BindingFlags.Public | BindingFlags.Instance);
        if (slots?.FieldType.GetElementType() is not { } pair)
        {
            Log.Info("[PhysicsWorld] The solver's pair table could not be sized; it keeps its own.");
            return;
        }
        slots.SetValue(table, Array.CreateInstance(pair, Slots));
    }
}
