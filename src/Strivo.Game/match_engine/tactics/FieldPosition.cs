using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A place of a positioning table, written from the own goal: horizontal 0 at z = 0 and 1 at the far touchline,
/// vertical 0 on the own goal line and 1 on the far one.
/// </summary>
public struct FieldPosition
{
    public string Name;
    public Positions Position;
    public float HorizontalPlacement;
    public float VerticalPlacement;

    public FieldPosition(Positions position)
    {
        Position = position;
        Name = position.ToString();
        HorizontalPlacement = 0;
        VerticalPlacement = 0;
    }
}
