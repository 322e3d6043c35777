namespace Strivo.Game.Footballers;

/// <summary>How hard a footballer runs: 0.25, 0.75 or 1 of his turn-limited top speed.</summary>
public enum MovementType
{
    Relax = 0,
    Normal = 1,
    BestHeCanDo = 2,
}
