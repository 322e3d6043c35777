/*
 * Draws soft, flat and camera-facing quads through Rlgl's batch: blob shadows, particles and
 * trails. Each Draw method must run between Begin, which swaps in the camera's matrices and turns
 * depth writes off, and End, which puts the saved state back. Draw methods compute corners on the
 * CPU, send them through Corner, and close each group with Finish, which flushes the batch and
 * raises the draw-call count. TakeDrawCalls hands that count to the scene renderer.
 */
using System.Numerics;
using Raylib_cs;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using EngineCamera = Strivo.Engine.Rendering.Camera;

namespace Strivo.Desktop.Rendering;

/// <summary>Camera-facing quads built on the CPU each picture: particles, trail ribbons and blob shadows.
/// Particles and trails take the scene's fog per vertex, as the lit shader does per pixel.</summary>
internal sealed unsafe class EffectsRenderer : IDisposable
{
    readonly TextureCache _textures;
    readonly Texture2D _soft;
    /// <summary>
    /// Written by Begin and read by End, so one pair must close before the next opens: a nested
    /// Begin would overwrite the outer matrices.
    /// </summary>
    Matrix4x4 _savedProjection, _savedModelView;
    int _drawCalls;

    public EffectsRenderer(TextureCache textures)
    {
        _textures = textures;
        // White that fades to clear towards the rim, so vertex colour alone sets the tint: black
        // makes a blob shadow, a particle's own colour a soft dot.
        var image = Raylib.GenImageGradientRadial(64, 64, 0f, Color.White, new Color(255, 255, 255, 0));
        _soft = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_soft, TextureFilter.Bilinear);
    }

    /// <summary>
    /// Reading also resets the count, so a caller that takes it once per camera adds no earlier
    /// calls twice.
    /// </summary>
    public int TakeDrawCalls()
    {
        int n = _drawCalls;
        _drawCalls = 0;
        return n;
    }

    public void Begin(Matrix4x4 view, Matrix4x4 projection)
    {
        // Quads already queued must be drawn under the old matrices, since the batch is
        // transformed when it is flushed, not when it is filled.
        Rlgl.DrawRenderBatchActive();
        _savedProjection = Rlgl.GetMatrixProjection();
        _savedModelView = Rlgl.GetMatrixModelview();
        // The binding's matrices act on column vectors: hand it the transposes of ours.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        // Depth is tested but not written: solid meshes hide the effects, while overlapping
        // effects blend instead of cutting holes in each other.
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    public void End()
    {
        // Flushes before the matrices go back, for the same reason as in Begin.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedModelView);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// With lowQuality true each blob is drawn; with false only those marked Always are.
    /// </summary>
    public void DrawBlobs(bool lowQuality)
    {
        bool any = false;
        foreach (var b in World.Graphics.BlobShadows)
        {
            if (!lowQuality && !b.Always) continue;
            var (c, r, a) = b.Footprint;
            if (a <= 0.001f) continue;
            // The group opens at the first blob worth drawing, so a scene without any sends no
            // batch and counts no draw call.
            if (!any)
            {
                Rlgl.SetTexture(_soft.Id);
                Rlgl.Begin(DrawMode.Quads);
                any = true;
            }
            Rlgl.Color4ub(0, 0, 0, (byte)(Math.Clamp(a, 0, 1) * 255));
            // A square lying level in the world, 2r on a side and centred on c.
            Corner(c + new Vector3(-r, 0, -r), 0, 0);
            Corner(c + new Vector3(-r, 0, r), 0, 1);
            Corner(c + new Vector3(r, 0, r), 1, 1);
            Corner(c + new Vector3(r, 0, -r), 1, 0);
        }
        if (any) Finish();
    }

    public void DrawParticles(EngineCamera cam)
    {
        var right = cam.Transform.Right;
        var up = cam.Transform.Up;
        var eye = cam.Transform.Position;
        var fog = World.Graphics.Fog;
        foreach (var ps in World.Graphics.ParticleSystems)
        {
            if (ps.Count == 0 || !cam.Draws(ps.Object.Layer)) continue;
            var mat = ps.Material;
            bool additive = mat?.Shader == "additive";
            Rlgl.SetBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            // A material without a texture, or no material, falls back to the soft dot.
            Rlgl.SetTexture(mat?.MainTexture is { } t ? _textures.Get(t).Id : _soft.Id);
            Rlgl.Begin(DrawMode.Quads);
            var tint = mat?.Color ?? Vector4.One;
            foreach (var p in ps.Particles)
            {
                // Corners are measured from the centre, so half the size is used.
                float s = ps.SizeOf(p) * 0.5f;
                var pos = ps.WorldPosition(p);
                var c = fog.Through(ps.ColorOf(p) * tint, Vector3.Distance(eye, pos), additive);
                Vector3 ax = right * s, ay = up * s;
                // Stretching needs a speed above 0.01 (1e-4 squared), which keeps Normalize away
                // from a zero vector.
                if (ps.VelocityStretch > 0 && p.Velocity.LengthSquared() > 1e-4f)
                {
                    var v = ps.Space == ParticleSpace.Local ? ps.Transform.TransformDirection(p.Velocity) : p.Velocity;
                    // Half the streak's length: travel plus the particle's own half size. With
                    // speed 10, stretch 0.1 and size 0.2 this is 0.5 + 0.1 = 0.6, and the side
                    // below is 0.03, giving a streak 1.2 long and 0.06 wide.
                    ay = v * ps.VelocityStretch * 0.5f + Vector3.Normalize(v) * s;
                    var side = Vector3.Cross(v, cam.Transform.Forward);
                    // A particle flying straight along the view has no usable cross product, so it
                    // takes the camera's right at full half size.
                    ax = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) * s * 0.3f : right * s;
                }
                Rlgl.Color4ub(B(c.X), B(c.Y), B(c.Z), B(c.W));
                Corner(pos - ax - ay, 0, 1);
                Corner(pos - ax + ay, 0, 0);
                Corner(pos + ax + ay, 1, 0);
                Corner(pos + ax - ay, 1, 1);
            }
            Finish();
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void DrawTrails(EngineCamera cam)
    {
        var eye = cam.Transform.Position;
        var fog = World.Graphics.Fog;
        foreach (var trail in World.Graphics.Trails)
        {
            var pts = trail.Points;
            // One point makes no segment.
            if (pts.Count < 2 || !cam.Draws(trail.Object.Layer)) continue;
            bool additive = trail.Material?.Shader == "additive";
            Rlgl.SetBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.SetTexture(_textures.WhiteId);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < pts.Count - 1; i++)
            {
                // Each segment computes both its ends afresh, so an inner point is evaluated once
                // for each segment it joins.
                Edge(trail, pts[i], pts[i + 1], eye, out var a0, out var a1, out var ca);
                Edge(trail, pts[i + 1], pts[i], eye, out var b0, out var b1, out var cb);
                ca = fog.Through(ca, Vector3.Distance(eye, pts[i].Position), additive);
                cb = fog.Through(cb, Vector3.Distance(eye, pts[i + 1].Position), additive);
                // Colour is vertex state: it holds for the corners that follow until set again, so
                // the segment blends from one end's colour to the other's.
                Rlgl.Color4ub(B(ca.X), B(ca.Y), B(ca.Z), B(ca.W));
                Corner(a0, 0, 0);
                Corner(a1, 0, 1);
                Rlgl.Color4ub(B(cb.X), B(cb.Y), B(cb.Z), B(cb.W));
                Corner(b0, 1, 1);
                Corner(b1, 1, 0);
            }
            Finish();
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Blends width and colour by the point's fraction (0 gives the start values, 1 the end values)
    /// and offsets half the width across both the segment and the line to the eye. Widths 0.2 to 0
    /// at fraction 0.5 give an offset of 0.05.
    /// </summary>
    static void Edge(TrailRenderer t, TrailPoint p, TrailPoint other, Vector3 eye, out Vector3 left, out Vector3 right, out Vector4 color)
    {
        float f = t.FractionOf(p);
        float w = (t.StartWidth + (t.EndWidth - t.StartWidth) * f) * 0.5f;
        color = Vector4.Lerp(t.StartColor, t.EndColor, f);
        var along = other.Position - p.Position;
        var side = Vector3.Cross(along, eye - p.Position);
        // Coinciding points, or a segment aimed at the eye, have no sideways direction; world up
        // is used instead of normalising zero.
        side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) * w : Vector3.UnitY * w;
        bool forward = p.Time <= other.Time;
        left = p.Position + (forward ? side : -side);
        right = p.Position - (forward ? side : -side);
    }

    /// <summary>
    /// Closes the group and draws it at once, before the next one changes texture or blend mode. It
    /// counts one call however many quads the group holds.
    /// </summary>
    void Finish()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        _drawCalls++;
    }

    static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Clamps, then truncates: 0.5 becomes 127, and anything above 1 becomes 255.
    /// </summary>
    static byte B(float v) => (byte)(Math.Clamp(v, 0, 1) * 255);

    public void Dispose() => Raylib.UnloadTexture(_soft);
}
