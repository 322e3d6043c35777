namespace Strivo.Game.MatchEngine;

/// <summary>A positioning table read as a plain list of places (the corner layouts take either corner table).</summary>
public interface IFieldPositioning
{
    FieldPosition[] FieldPositions { get; }
}
