namespace Strivo.Game.MatchEngine;

/// <summary>A side's tactic manager, run every frame by the side's step.</summary>
public interface IManager
{
    void Run();
}
