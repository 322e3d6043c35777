using System.Numerics;

namespace Strivo.Game.Foundation.Timing;

/// <summary>Something a <see cref="MovementAction"/> moves.</summary>
public interface IMovable
{
    Vector3 GetPosition();
    void SetPosition(Vector3 targetPosition);
}
