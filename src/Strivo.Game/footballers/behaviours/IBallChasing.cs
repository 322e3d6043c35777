namespace Strivo.Game.Footballers;

/// <summary>What other footballers read of a chaser: his chasing distance from his last decision.</summary>
public interface IBallChasing
{
    float ChasingDistance { get; }
}
