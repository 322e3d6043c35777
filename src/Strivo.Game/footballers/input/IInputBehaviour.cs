using System.Numerics;

namespace Strivo.Game.Footballers;

/// <summary>The input behaviours the team input listener feeds: a trigger per command, the stick direction every frame.</summary>
public interface IInputBehaviour
{
    bool IsTriggered { set; }
    Vector3 InputDirection { set; }
}
