using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>
/// The aim arrow shows only while the user aims; its fill runs from cyan to gold as the power charges, so the
/// power reads on the arrow itself as well as on the bar.
/// </summary>
public sealed class AimArrowLook : Component
{
    public PenaltyShooter Shooter = null!;
    public MeshRenderer Fill = null!, Outline = null!;
    /// <summary>A ring on the goal face where the kick is heading (allowing for its drop); hidden when it is off the face.</summary>
    public SceneObject? Marker;

    static readonly Vector4 Cold = new(0.55f, 0.97f, 1f, 1), Hot = new(1f, 0.77f, 0.24f, 1);

    protected override void OnLateUpdate()
    {
        bool shown = Shooter.underPlayerControl && !Shooter.shotTaken;
        Fill.Visible = shown;
        Outline.Visible = shown;
        PlaceMarker(shown);
        if (!shown) return;
        var c = Vector4.Lerp(Cold, Hot, Math.Clamp(Shooter.PowerFill, 0, 1));
        var m = Fill.Material!;
        if (m.Color != c) m.Color = c;
    }

    void PlaceMarker(bool shown)
    {
        if (Marker == null) return;
        var t = PenaltyTuning.Current;
        var at = shown && Shooter.ball != null && Shooter.targetdir != null ? PenaltyAimMath.Arrival(Shooter.ball.Position, Shooter.targetdir.Forward, t) : null;
        bool onFace = at is { } p && MathF.Abs(p.Z - t.goalCentreZ) <= t.goalWidth / 2 + 0.3f && p.Y > 0 && p.Y < t.goalHeight + 0.3f;
        if (Marker.ActiveSelf != onFace) Marker.SetActive(onFace);
        // Just in front of the line, so the posts and the net never hide it.
        if (onFace) Marker.Transform.Position = at!.Value with { X = t.goalLineX - 0.15f };
    }
}
