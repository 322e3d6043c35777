using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>Where a held ball sits on the body: in a keeper's hands, overhead for a throw-in, at the feet.</summary>
public sealed class PlayerBallPoint : Component
{
    public enum Situation
    {
        GK = 0,
        ThrowIn = 1,
        Normal = 2,
    }

    public Transform[] ballPoints = [];

    public Vector3 GetPosition(Situation situation) => ballPoints[(int)situation].Position;
    public Quaternion GetRotation(Situation situation) => ballPoints[(int)situation].Rotation;
}
