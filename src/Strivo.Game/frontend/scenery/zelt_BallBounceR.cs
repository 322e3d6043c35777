using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// The menu ball's decaying bounce: each hop rises and falls on a half sine over the square root of its height
/// in seconds, the next one 0.8 as high, until a hop would be under 5 cm. A bounce already running is not restarted.
/// </summary>
public sealed class zelt_BallBounceR : Component
{
    public float initialHeight = 1, decayRate = 0.8f, minBounceHeight = 0.05f;
    public float currentHeight;
    public Transform? _BALL;
    public bool bouncing;
    /// <summary>Hops made by the last bounce (tests).</summary>
    public int Hops { get; private set; }

    protected override void OnCreated() => currentHeight = initialHeight;

    public void StartBounceAnimation()
    {
        if (bouncing || _BALL == null || !Object.ActiveInHierarchy) return;
        StartRoutine(Bounce());
    }

    IEnumerator Bounce()
    {
        bouncing = true;
        Hops = 0;
        var ball = _BALL!;
        while (currentHeight > minBounceHeight)
        {
            // Only the height is animated, so the ball may be moved across the stage mid-bounce (a mirrored stage).
            float start = ball.LocalPosition.Y;
            float duration = MathF.Sqrt(currentHeight), t = 0;
            while (t < duration)
            {
                SetHeight(ball, start + currentHeight * Math.Clamp(MathF.Sin(MathF.PI * t / duration), 0, 1));
                yield return null;
                t += World.Time.Delta;
            }
            SetHeight(ball, start);
            currentHeight *= decayRate;
            Hops++;
        }
        bouncing = false;
        currentHeight = initialHeight;
    }

    static void SetHeight(Strivo.Engine.Scenes.Transform ball, float y)
    {
        var p = ball.LocalPosition;
        ball.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
