using System.Numerics;

namespace Strivo.Game.Foundation.Timing;

/// <summary>Something that can be turned to a rotation.</summary>
public interface IRotatable
{
    void SetRotation(Quaternion rotation);
}
