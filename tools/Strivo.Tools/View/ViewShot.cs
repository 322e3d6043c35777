using System.Numerics;

namespace Strivo.Tools.View;

/// <summary>A camera placement the viewer takes a picture from.</summary>
public sealed record ViewShot(string Name, Vector3 Position, Vector3 LookAt, float FieldOfView)
{
    /// <summary>The match's camera positions: the broadcast gantry high on the near side (tight and wide), behind
    /// a goal, and low at a corner.</summary>
    public static readonly ViewShot[] Standard =
    {
        new("broadcast", new Vector3(42.5f, 14, -22), new Vector3(42.5f, 0, 27), 34),
        new("broadcast-wide", new Vector3(42.5f, 14, -22), new Vector3(42.5f, 0, 24), 52),
        new("broadcast-left", new Vector3(30, 14, -22), new Vector3(14, 0, 30), 30),
        new("goal", new Vector3(-5, 4.2f, 30), new Vector3(22, 0.5f, 30), 52),
        new("corner", new Vector3(-2.5f, 1.7f, -3), new Vector3(30, 1.2f, 28), 55),
    };
}
