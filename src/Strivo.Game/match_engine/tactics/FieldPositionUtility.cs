using System.Numerics;

namespace Strivo.Game.MatchEngine;

/// <summary>Maps a table place onto the pitch, mirrored in both axes for the side whose own goal is at the far end.</summary>
public static class FieldPositionUtility
{
    /// <param name="netDirection">The direction of the side's own goal into the pitch.</param>
    public static Vector3 PositionToVector3(Vector3 netDirection, int fieldEndX, int fieldEndY, FieldPosition fieldPosition)
    {
        float v = fieldPosition.VerticalPlacement * fieldEndX;
        float h = fieldPosition.HorizontalPlacement * fieldEndY;
        return netDirection.X >= 0 ? new Vector3(v, 0, h) : new Vector3(fieldEndX - v, 0, fieldEndY - h);
    }
}
