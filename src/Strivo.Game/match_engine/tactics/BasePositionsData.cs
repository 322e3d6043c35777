using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A positioning table (configuration asset). A table must hold each position at most once; a duplicate fails at
/// load, and asking for a position the table lacks fails naming it, since a guessed place would put a footballer
/// anywhere.
/// </summary>
public abstract class BasePositionsData<T> : SerializedSingletonScriptable<T>, IFieldPositioning where T : BasePositionsData<T>, new()
{
    Dictionary<Positions, FieldPosition>? Indexed;
    public bool FixedLength = true;
    public FieldPosition[] FieldPositions =
    [
        new(Positions.GK), new(Positions.CB), new(Positions.CB_R), new(Positions.CB_L), new(Positions.LB), new(Positions.RB),
        new(Positions.CM), new(Positions.CM_R), new(Positions.CM_L), new(Positions.RMF), new(Positions.LMF), new(Positions.AMF),
        new(Positions.AMF_R), new(Positions.AMF_L), new(Positions.ST), new(Positions.ST_R), new(Positions.ST_L),
    ];

    FieldPosition[] IFieldPositioning.FieldPositions => FieldPositions;

    protected override void OnLoaded() => Index();

    public FieldPosition GetPosition(Positions position)
    {
        var index = Indexed ?? Index();
        return index.TryGetValue(position, out var p)
            ? p
            : throw new ContentException($"[{typeof(T).Name}] The table has no place for {position}.");
    }

    Dictionary<Positions, FieldPosition> Index()
    {
        var index = new Dictionary<Positions, FieldPosition>();
        foreach (var p in FieldPositions)
            if (!index.TryAdd(p.Position, p))
                throw new ContentException($"[{typeof(T).Name}] The table holds {p.Position} twice.");
        return Indexed = index;
    }
}
