/*
 * Reads the wipe's tuning from JSON and hands it to a CameraTransition: Load refuses a bad speed
 * or malformed curve points, then ApplyTo copies the values across.
 */
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Curves;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>The restart wipe's tuning, in content/presentation/transition.json.</summary>
public sealed class CameraTransitionSettings
{
    public const string Path = "presentation/transition.json";

    /// <summary>Fade progress per real second.</summary>
    public float fadeOutSpeed = 1.4f;
    /// <summary>Points (progress, cleared share) from (0, 0) to (1, 1).</summary>
    public float[][] fadeOutCurve = [[0, 0], [1, 1]];
    public float textTravel = 160;

    public static CameraTransitionSettings Load()
    {
        var s = World.Assets.LoadJson<CameraTransitionSettings>(Path);
        if (s.fadeOutSpeed is <= 0 or > 20) throw new ContentException($"{Path}: fadeOutSpeed must be above 0 and at most 20 (is {s.fadeOutSpeed}).");
        // Curve() reads p[0] and p[1] of every point, so [[0, 0], [1]] is refused here instead of
        // failing on an index there.
        if (s.fadeOutCurve.Length < 2 || s.fadeOutCurve.Any(p => p.Length != 2)) throw new ContentException($"{Path}: fadeOutCurve needs two or more [progress, value] points.");
        return s;
    }

    /// <summary>
    /// Builds a new Curve at each call, so a later change to fadeOutCurve reaches a transition only
    /// through another ApplyTo.
    /// </summary>
    public Curve Curve() => new([.. fadeOutCurve.Select(p => new Curve.Point(p[0], p[1]))]);

    public void ApplyTo(CameraTransition t)
    {
        t.fadeOutSpeed = fadeOutSpeed;
        t.fadeOutCurve = Curve();
        t.textTravel = textTravel;
    }
}
