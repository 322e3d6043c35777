using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>
/// Aiming with the mouse: a press on the goal face (or just outside its frame) turns the arrow there, and
/// dragging keeps it following the pointer until the button comes up. A press that lands on an on-screen
/// control belongs to that control. The keys then carry on from where the pointer left the aim.
/// </summary>
public sealed class PenaltyPointerAim : Component
{
    public PenaltyShooter Shooter = null!;
    public PenaltyInput Input = null!;

    bool _dragging;

    /// <summary>The goal point the pointer last aimed at, for the checks.</summary>
    public Vector3? LastTarget { get; private set; }

    protected override void OnUpdate()
    {
        var d = World.Input.Devices;
        if (!Shooter.underPlayerControl || !Shooter.aiming || Shooter.shotTaken || World.Time.Scale <= 0)
        {
            _dragging = false;
            return;
        }
        if (d.WasPressed(MouseButton.Left)) _dragging = World.Ui.Events.PointerOver == null && GoalPoint(d.MousePosition) != null;
        if (!d.IsDown(MouseButton.Left)) _dragging = false;
        if (!_dragging || GoalPoint(d.MousePosition) is not { } target || Shooter.ball == null) return;
        LastTarget = target;
        Input.AimAt(PenaltyAimMath.StickFor(Shooter.ball.Position, target, PenaltyTuning.Current));
    }

    /// <summary>Where the pointer's ray meets the goal's plane, when that is on the face or within the margin round it.</summary>
    public static Vector3? GoalPoint(Vector2 windowPixel)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var window = World.Input.Devices.WindowSize;
        var screen = World.Graphics.ScreenSize;
        if (window.X <= 0 || window.Y <= 0) return null;
        // The window counts from the top, the camera from the bottom.
        var pixel = new Vector2(windowPixel.X * screen.X / window.X, (window.Y - windowPixel.Y) * screen.Y / window.Y);
        var ray = cam.ScreenPointToRay(pixel);
        var t = PenaltyTuning.Current;
        if (ray.Direction.X <= 1e-3f) return null;
        var p = ray.Origin + ray.Direction * ((t.goalLineX - ray.Origin.X) / ray.Direction.X);
        float m = t.pointerAimMargin;
        bool near = MathF.Abs(p.Z - t.goalCentreZ) <= t.goalWidth / 2 + m && p.Y >= 0 && p.Y <= t.goalHeight + m;
        return near ? p : null;
    }
}
