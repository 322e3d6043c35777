/*
 * Carries one state's playback data, with Clips and ChildSpeeds matched by child index. Thresholds
 * is filled only for a 1D tree and Points only for a 2D one, each in that same child order.
 */
using System.Numerics;

namespace Strivo.Engine.Animation;

internal sealed class CompiledState(AnimatorState source, int speedParameter, string[] clips, float[] childSpeeds,
    int blendX, int blendY, float[] thresholds, Vector2[] points)
{
    public readonly AnimatorState Source = source;
    public readonly string Name = source.Name;
    public readonly float Speed = source.Speed;
    public readonly int SpeedParameter = speedParameter;
    public readonly string[] Clips = clips;
    public readonly float[] ChildSpeeds = childSpeeds;
    /// <summary>Parameter of a 1D tree, or the x of a 2D one; -1 for a clip.</summary>
    public readonly int BlendX = blendX;
    /// <summary>
    /// Parameter for the y of a 2D tree; -1 for a clip and also for a 1D tree, which tells the two
    /// kinds of tree apart.
    /// </summary>
    public readonly int BlendY = blendY;
    public readonly float[] Thresholds = thresholds;
    public readonly Vector2[] Points = points;
    public bool IsBlend => BlendX >= 0;
}
