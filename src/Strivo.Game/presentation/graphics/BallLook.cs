using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>How the match ball is drawn: its shadow, the shot trail and how it keeps readable far from the camera.</summary>
public sealed class BallLook : SerializedSingletonScriptable<BallLook>
{
    /// <summary>Radius of the ball's model in metres; the spin rolls it by this.</summary>
    public float radius = 0.11f;
    public float shadowRadius = 0.24f;
    public float shadowOpacity = 0.6f;
    /// <summary>Height at which the shadow has faded away.</summary>
    public float shadowFadeHeight = 9f;
    /// <summary>The trail shows from this speed (m/s) and goes again below <see cref="trailStopSpeed"/>.</summary>
    public float trailStartSpeed = 19f;
    public float trailStopSpeed = 12f;
    public float trailLifetime = 0.32f;
    public float trailWidth = 0.17f;
    public string trailColor = "#FFFFFFA0";
    /// <summary>Spin lost per second in the air, as a fraction (the ball keeps turning as it flies).</summary>
    public float airSpinDrag = 0.25f;
    /// <summary>The ball is drawn larger beyond this distance from the camera, up to <see cref="farScale"/>, so it
    /// stays a few pixels wide on a wide shot.</summary>
    public float growBeyond = 38f;
    public float farScale = 1.45f;
}
