/*
 * Records one moment of a match on standard error and in a PNG, to show why play has stopped.
 * Report writes the ball, what it overlaps, the user's footballer, every player and the recent
 * log, then has Draw paint the same moment and prints the picture's path. Draw takes the picture's
 * size from the manager it is given, while Map flips the z axis with MatchManager.Current, so the
 * two must be the same match and Current must be set.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// A stalled match seen from above, for whoever hunts the cause: the pitch, each footballer as a dot in his
/// side's colour with his behaviour's name, the ball, its holder ringed; and the same as text on standard error.
/// </summary>
static class StallPicture
{
    const float Scale = 12, Margin = 30;

    public static void Report(MatchManager m, string folder, int seed, int frame, IEnumerable<string> recentLog)
    {
        var ball = m.ball;
        var w = Console.Error;
        var inv = CultureInfo.InvariantCulture;
        w.WriteLine(string.Create(inv, $"[simulate] stall, seed {seed} frame {frame}: status {m.MatchFlags}, ball {ball.Transform.Position} v {ball.Velocity}, holder {ball.HolderPlayer?.ToString() ?? "-"}, last holder {ball.LastHolder?.ToString() ?? "-"}, cross mode {ball.IsOnCrossMode}"));
        var found = new Strivo.Engine.Physics.Collider[16];
        int n = Strivo.Engine.World.Physics.OverlapSphere(ball.Transform.Position, 0.1f, found);
        // Reads just the n entries the query reported; the array's other slots are still null.
        for (int i = 0; i < n; i++) w.WriteLine($"    ball overlaps {found[i].Object.Name} enabled {found[i].IsActiveAndEnabled} layer {found[i].Object.Layer} trigger {found[i].IsTrigger}");
        w.WriteLine($"    ball collider enabled {ball.Collider.IsActiveAndEnabled} layer {ball.Object.Layer} kinematic {ball.Object.GetComponent<Strivo.Engine.Physics.Rigidbody>()?.IsKinematic}");
        var listener = m.GameTeam1?.inputListeners[0];
        if (listener != null) w.WriteLine($"    user's footballer: {listener.ActivePlayer?.ToString() ?? "-"} ({listener.ActivePlayer?.MatchPlayer.Position})");
        // The figure after "d" is the ground distance from player to ball, heights dropped, less
        // the body's radius: centres 1.5 apart with a radius of 0.3 print 1.20, and a negative
        // value puts the ball's centre inside the body's circle.
        foreach (var p in MatchManager.AllPlayers)
            w.WriteLine(string.Create(inv, $"    {p.GameTeam?.TeamId}:{p.MatchPlayer.Position,-6} {p,-22} at {p.Position} v {p.Velocity} {p.ActiveBehaviour?.GetType().Name ?? "-"} act {p.CurrentAct} kick {p.ballHitAnimationEvent} next {p.NextBehaviour:0.00} physics {p.PlayerController.IsPhysicsEnabled}{(Strivo.Engine.World.Physics.IsIgnoringCollision(ball.Collider, p.BodyCollider) ? " IGNORED-BY-BALL" : "")} col {p.BodyCollider.IsActiveAndEnabled} kin {p.PlayerController.BodyObject.GetComponent<Strivo.Engine.Physics.Rigidbody>()?.IsKinematic} d {Vector3.Distance(p.Position with { Y = 0 }, ball.Transform.Position with { Y = 0 }) - p.BodyCollider.Radius:0.00}{(p.IsGKUntouchable ? " untouchable" : "")}{(p.CaughtInOffside ? " offside" : "")}"));
        foreach (var line in recentLog) w.WriteLine("    log: " + line);
        // Does nothing when the folder exists. Seed and frame in the name keep stalls apart, while
        // repeating the same stall overwrites its picture.
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, string.Create(inv, $"stall-{seed}-{frame}.png"));
        Draw(m, path);
        w.WriteLine($"[simulate] picture: {path}");
    }

    static void Draw(MatchManager m, string path)
    {
        float fx = m.fieldEndX, fz = m.fieldEndY;
        // 12 pixels to a unit of the pitch and 30 on each side: a pitch of 100 by 64 gives 1260 x
        // 828.
        int width = (int)(fx * Scale + 2 * Margin), height = (int)(fz * Scale + 2 * Margin);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var c = surface.Canvas;
        c.Clear(new SKColor(46, 120, 60));
        using var line = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2, IsAntialias = true };
        c.DrawRect(Margin, Margin, fx * Scale, fz * Scale, line);
        // Pitch coordinates start at a corner, not at the centre spot, so the halfway line lies at
        // fx / 2.
        c.DrawLine(Map(new Vector3(fx / 2, 0, 0)), Map(new Vector3(fx / 2, 0, fz)), line);
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var home = new SKPaint { Color = new SKColor(220, 40, 40), IsAntialias = true };
        using var away = new SKPaint { Color = new SKColor(40, 90, 230), IsAntialias = true };
        using var ring = new SKPaint { Color = SKColors.Yellow, Style = SKPaintStyle.Stroke, StrokeWidth = 2, IsAntialias = true };
        var holder = m.ball.HolderPlayer;
        foreach (var p in MatchManager.AllPlayers)
        {
            var at = Map(p.Position);
            // A player without a team compares null with 0, which is false, and so gets the away
            // colour.
            c.DrawCircle(at, 6, p.GameTeam?.TeamId == 0 ? home : away);
            // With no holder the comparison fails for every player and no ring is drawn.
            if (p == holder) c.DrawCircle(at, 10, ring);
            c.DrawText(Short(p), at.X + 8, at.Y + 4, SKTextAlign.Left, font, text);
        }
        using var ballPaint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Painted after the players so that no dot or label hides the ball.
        c.DrawCircle(Map(m.ball.Transform.Position), 4, ballPaint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Drops "Behaviour" from the type's name to keep labels short on a crowded pitch; a player
    /// with no active behaviour shows a dash.
    /// </summary>
    static string Short(PlayerBase p) => $"{p.MatchPlayer.Position} {p.ActiveBehaviour?.GetType().Name.Replace("Behaviour", "", StringComparison.Ordinal) ?? "-"}";

    // Seen from above with +x to the right and +z up the picture.
    static SKPoint Map(Vector3 v) => new(Margin + v.X * Scale, Margin + (MatchManager.Current!.fieldEndY - v.Z) * Scale);
}
