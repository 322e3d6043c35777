/*
 * Turns the engine's renderers, lights and cameras into draw calls. Render first fills the shadow
 * map, which the cameras share, then runs RenderCamera for each camera and finally stretches the
 * offscreen picture onto the window if one was used. RenderCamera sorts visible submeshes into
 * opaque and transparent lists, and DrawMesh uploads meshes on demand and sets every uniform.
 * OpenGL state is shared with raylib's own batch, so mesh passes sit between Begin3D and End3D,
 * and effects between their own Begin and End.
 */
using System.Numerics;
using Raylib_cs;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using EngineCamera = Strivo.Engine.Rendering.Camera;
using EngineMaterial = Strivo.Engine.Rendering.Material;
using EngineMesh = Strivo.Engine.Rendering.Mesh;

namespace Strivo.Desktop.Rendering;

/// <summary>
/// Draws the engine's scene: a shadow pass from the sun (on quality levels with a shadow map), then each
/// camera in depth order: clear or sky, opaque meshes, blob shadows, transparent meshes, particles and trails.
/// High quality draws into an offscreen picture and smooths its edges onto the window.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>
    /// Keyed by object identity, not by content. The GPU copies belong to this renderer and are
    /// freed in Dispose.
    /// </summary>
    readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    readonly TextureCache _textures;
    readonly EffectsRenderer _effects;
    readonly LitProgram _lit, _litSkinned, _cheap, _cheapSkinned, _depth, _depthSkinned, _sky, _edgeSmooth;
    /// <summary>
    /// Its length caps how many joints reach a shader; a longer palette is cut there.
    /// </summary>
    readonly Matrix4x4[] _jointScratch = new Matrix4x4[Shaders.MaxJoints];
    /// <summary>
    /// Stands in for an empty palette, so joint 0 does not keep the matrix of the mesh drawn
    /// before.
    /// </summary>
    readonly Matrix4x4[] _identityPalette = Enumerable.Repeat(Matrix4x4.Identity, 1).ToArray();
    /// <summary>
    /// Refilled for each camera. Distance is squared for transparent entries and the key from
    /// OcclusionOrder for opaque ones.
    /// </summary>
    readonly List<(MeshRenderer R, int Slot, float Distance)> _transparent = new(), _opaque = new();
    /// <summary>
    /// Set by RenderCamera before Begin3D reads it, and cleared at its end so that the next shadow
    /// pass gets the normal winding.
    /// </summary>
    bool _flipped;
    ShadowMap? _shadow;
    RenderTexture2D _picture;
    /// <summary>
    /// Written by the shadow pass and read by DrawMesh, so that pass has to run before the cameras.
    /// </summary>
    Matrix4x4 _lightViewProj;
    int _drawCalls, _triangles;

    /// <summary>
    /// Compiles shaders, so the window's OpenGL context must exist; a shader that fails to compile
    /// throws from here.
    /// </summary>
    public SceneRenderer(TextureCache textures)
    {
        _textures = textures;
        _lit = new LitProgram(Shaders.LitVertex(false, false), Shaders.LitFragment(false));
        _litSkinned = new LitProgram(Shaders.LitVertex(true, false), Shaders.LitFragment(false));
        _cheap = new LitProgram(Shaders.LitVertex(false, true), Shaders.LitFragment(true));
        _cheapSkinned = new LitProgram(Shaders.LitVertex(true, true), Shaders.LitFragment(true));
        _depth = new LitProgram(Shaders.DepthVertex(false), Shaders.DepthFragment);
        _depthSkinned = new LitProgram(Shaders.DepthVertex(true), Shaders.DepthFragment);
        _sky = new LitProgram(Shaders.SkyVertex, Shaders.SkyFragment);
        // A null vertex shader means raylib's default one, which suits a plain textured rectangle.
        _edgeSmooth = new LitProgram(Raylib_cs.Raylib.LoadShaderFromMemory(null, Shaders.EdgeSmoothFragment));
        _effects = new EffectsRenderer(textures);
    }

    public int DrawCalls => _drawCalls;
    public int Triangles => _triangles;

    /// <summary>Draws every camera; call between BeginDrawing and the interface.</summary>
    public void Render(int width, int height)
    {
        // The counters cover one Render call: all cameras, the shadow pass and the final stretch.
        _drawCalls = _triangles = 0;
        var g = World.Graphics;
        var profile = g.Profile;
        var sun = g.Sun;
        bool shadows = profile.ShadowMap && sun is { Shadows: true };
        if (shadows) RenderShadowMap(sun!, profile.ShadowMapSize);

        // Cameras that draw on the window go through an offscreen picture when it is smoothed or drawn at a
        // reduced scale (fewer pixels to shade is what a software renderer needs most).
        bool smooth = profile.EdgeSmoothing;
        // A scale of 1 or more leads to an offscreen picture only when smoothing asks for one.
        bool offscreen = smooth || profile.RenderScale < 0.999f;
        // At 1280 x 720 and scale 0.75 the picture is 960 x 540; the lower bound of 1 keeps a tiny
        // window from asking for an empty texture.
        int pw = offscreen ? Math.Max(1, (int)MathF.Round(width * profile.RenderScale)) : width;
        int ph = offscreen ? Math.Max(1, (int)MathF.Round(height * profile.RenderScale)) : height;
        if (offscreen) EnsurePicture(pw, ph);

        foreach (var cam in g.CamerasInDrawOrder())
        {
            bool toTarget = cam.Target != null;
            // A camera's own target wins, then the offscreen picture; null means straight onto the
            // window.
            RenderTexture2D? target = toTarget ? _textures.TargetOf(cam.Target!) : offscreen ? _picture : null;
            int tw = toTarget ? cam.Target!.Width : pw, th = toTarget ? cam.Target!.Height : ph;
            // Starting texture mode does not clear, so several cameras can build up one picture;
            // RenderCamera decides what is cleared.
            if (target is { } t) Raylib.BeginTextureMode(t);
            RenderCamera(cam, tw, th, shadows, toTarget);
            if (target != null) Raylib.EndTextureMode();
        }

        if (offscreen) PresentPicture(width, height, smooth);
        g.Stats = new RenderStats(_drawCalls, _triangles, 0);
        _textures.Sweep();
    }

    void RenderCamera(EngineCamera cam, int tw, int th, bool shadows, bool toTarget)
    {
        var g = World.Graphics;
        var vp = cam.Viewport;
        // The viewport is given as fractions of the target: X 0.5 and Width 0.5 of 1280 give x 640
        // and w 640.
        int x = (int)(vp.X * tw), y = (int)(vp.Y * th), w = Math.Max(1, (int)(vp.Width * tw)), h = Math.Max(1, (int)(vp.Height * th));
        // A flipped target stores the viewport's top rows first.
        if (cam.DrawsFlipped) y = th - y - h;
        // Anything still queued belongs to the previous viewport and must be drawn before it
        // changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        bool partial = x != 0 || y != 0 || w != tw || h != th;
        // Raylib measures the scissor from the top and the viewport from the bottom: of 720 rows,
        // y 0 and h 360 become a scissor top of 360. Clears ignore the viewport but obey the
        // scissor, so it must be set before them.
        if (partial) Raylib.BeginScissorMode(x, th - y - h, w, h);
        // The window and offscreen picture are always open to clearing; a camera's own target only
        // when it asks for it each time or has a clear pending.
        bool clear = !toTarget || cam.Target!.ClearEveryDraw || cam.Target.ClearPending;
        if (toTarget) cam.Target!.ClearPending = false;
        var viewProj = cam.DrawViewProjection;
        bool sky = false;
        if (clear)
        {
            switch (cam.Clear)
            {
                case CameraClear.SolidColor:
                    Raylib.ClearBackground(ToColor(cam.BackgroundColor));
                    break;
                case CameraClear.Sky:
                    // Clears colour and depth now; the sky itself waits until the opaque meshes
                    // are in.
                    Raylib.ClearBackground(ToColor(new Vector4(g.Sky.Horizon, 1)));
                    sky = true;
                    break;
                case CameraClear.DepthOnly:
                    Gl.Clear(Gl.DepthBufferBit);
                    break;
            }
        }
        else if (cam.Clear != CameraClear.Nothing) Gl.Clear(Gl.DepthBufferBit);

        _flipped = cam.DrawsFlipped;
        Begin3D();
        var frustum = Frustum.From(viewProj);
        var camPos = cam.Transform.Position;
        var cheap = g.Profile.CheapShaders;
        _transparent.Clear();
        _opaque.Clear();
        foreach (var r in g.Renderers)
        {
            if (!r.Visible || r.Mesh == null || !cam.Draws(r.Object.Layer)) continue;
            if (!frustum.Sees(r.Mesh, r.Transform.WorldMatrix)) continue;
            var mats = r.SharedMaterials;
            // A mesh without submeshes still gets one slot, which Range maps to all its indices.
            int slots = Math.Max(1, r.Mesh.SubMeshes.Count);
            // Measured to the object's origin, not its bounds, and left squared because only the
            // order matters.
            float distance = Vector3.DistanceSquared(camPos, r.Transform.Position);
            for (int s = 0; s < slots; s++)
            {
                // The last material serves the remaining submeshes: five submeshes with two
                // materials use 0, 1, 1, 1, 1.
                var m = mats.Count == 0 ? null : mats[Math.Min(s, mats.Count - 1)];
                // A submesh without a material counts as opaque and gets DrawMesh's defaults.
                if (m != null && IsTransparent(m)) _transparent.Add((r, s, distance));
                else _opaque.Add((r, s, OcclusionOrder(r, distance)));
            }
        }
        // Near, small things first (footballers, the ball, posts) so the large pitch and stands behind them
        // fail the depth test instead of being shaded and then covered.
        StableSort.SortStable(_opaque, static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (r, s, _) in _opaque)
        {
            var mats = r.SharedMaterials;
            DrawMesh(r, s, mats.Count == 0 ? null : mats[Math.Min(s, mats.Count - 1)], viewProj, camPos, shadows, cheap);
        }
        End3D();
        // The sky goes behind everything drawn so far, so only the pixels it shows are shaded.
        if (sky) DrawSky(viewProj, x, y, w, h, tw, th);

        var projection = cam.DrawProjection;
        // Blobs come after the sky and opaque meshes, which they darken, and before transparent
        // meshes, which blend over them.
        _effects.Begin(cam.ViewMatrix, projection);
        _effects.DrawBlobs(g.Profile.BlobShadows);
        _effects.End();

        if (_transparent.Count > 0)
        {
            // SortOrder decides first, then far before near, because blending needs what lies
            // behind to be drawn already. The stable sort keeps ties in list order, so they do not
            // flicker.
            StableSort.SortStable(_transparent, static (a, b) => a.R.SortOrder != b.R.SortOrder ? a.R.SortOrder.CompareTo(b.R.SortOrder) : b.Distance.CompareTo(a.Distance));
            Begin3D();
            Rlgl.EnableColorBlend();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            // Transparent meshes are still hidden by opaque depth but leave none themselves, so
            // they do not block each other or the particles.
            Gl.DepthMask(false);
            foreach (var (r, s, _) in _transparent)
            {
                // The index cannot be below zero: only submeshes with a material enter this list.
                var m = r.SharedMaterials[Math.Min(s, r.SharedMaterials.Count - 1)];
                if (m.Shader == "additive") Rlgl.SetBlendMode(BlendMode.Additive);
                DrawMesh(r, s, m, viewProj, camPos, shadows, cheap);
                if (m.Shader == "additive") Rlgl.SetBlendMode(BlendMode.Alpha);
            }
            Gl.DepthMask(true);
            End3D();
        }

        _effects.Begin(cam.ViewMatrix, projection);
        _effects.DrawParticles(cam);
        _effects.DrawTrails(cam);
        _effects.End();
        // Taken once per camera, so it covers the blobs as well as particles and trails.
        _drawCalls += _effects.TakeDrawCalls();

        if (partial) Raylib.EndScissorMode();
        // Gives the whole target back to whatever is drawn next.
        Rlgl.Viewport(0, 0, tw, th);
        _flipped = false;
    }

    /// <summary>Draw-order key of an opaque mesh: squared distance, with whatever spans more than a few metres
    /// (pitch, stands, roof) after every small thing.</summary>
    static float OcclusionOrder(MeshRenderer r, float distanceSquared)
    {
        var (min, max) = r.Mesh!.Bounds;
        // Compares the diagonal of the mesh's own bounds, before world scale. A 10 x 10 plane has
        // 200, above 144, so it counts as large.
        return (max - min).LengthSquared() > LargeMeshSquared ? LargeMeshOffset + distanceSquared : distanceSquared;
    }

    /// <summary>
    /// The offset keeps large meshes last as long as small ones lie within about 3,160 units, whose
    /// square is 1e7. Near 1e7 a float steps by 1, so large meshes are still ordered by distance,
    /// only more coarsely.
    /// </summary>
    const float LargeMeshSquared = 12 * 12, LargeMeshOffset = 1e7f;

    /// <summary>
    /// The shader name alone is enough; the Transparent flag need not be set as well.
    /// </summary>
    static bool IsTransparent(EngineMaterial m) => m.Transparent || m.Shader is "transparent" or "additive";

    /// <summary>
    /// Sets every uniform and texture slot on each call, since the program may still hold the last
    /// mesh's values. A null material means white, no emission and no textures.
    /// </summary>
    void DrawMesh(MeshRenderer r, int slot, EngineMaterial? m, Matrix4x4 viewProj, Vector3 camPos, bool shadows, bool cheap)
    {
        var mesh = r.Mesh!;
        var gpu = Gpu(mesh);
        var skinned = r as SkinnedMeshRenderer;
        // Needs both a skinned mesh and a skinned renderer; a skinned mesh on a plain renderer is
        // drawn unposed by the static shader.
        bool skin = mesh.IsSkinned && skinned != null;
        var p = skin ? (cheap ? _cheapSkinned : _litSkinned) : (cheap ? _cheap : _lit);
        var g = World.Graphics;
        var sun = g.Sun;
        p.Use();
        p.Set("uModel", r.Transform.WorldMatrix);
        p.Set("uViewProj", viewProj);
        if (skin)
        {
            var palette = skinned!.Palette();
            p.Set("uJoints", palette.Length > 0 ? palette : _identityPalette, _jointScratch);
        }
        var color = m?.Color ?? Vector4.One;
        p.Set("uColor", color);
        p.Set("uEmission", m?.Emission ?? Vector3.Zero);
        p.Set("uSmoothness", m?.Smoothness ?? 0.2f);
        p.Set("uWrap", m?.GetFloat(EngineMaterial.LightWrap) ?? 0f);
        var scale = m?.MainTextureScale ?? Vector2.One;
        var offset = m?.MainTextureOffset ?? Vector2.Zero;
        // Scale goes in x and y, offset in z and w.
        p.Set("uUvScaleOffset", new Vector4(scale, offset.X, offset.Y));
        // Without a sun the direction is only a valid unit vector; the zero colour below is what
        // removes the light.
        var sunDir = sun != null ? sun.Direction : Vector3.Normalize(new Vector3(0.3f, -1, 0.4f));
        p.Set("uSunDir", sunDir);
        p.Set("uSunColor", sun != null ? sun.Color * sun.Intensity : Vector3.Zero);
        p.Set("uAmbient", g.AmbientColor);
        p.Set("uCameraPos", camPos);
        p.Set("uFog", new Vector4((int)g.Fog.Mode, g.Fog.Start, g.Fog.End, g.Fog.Density));
        p.Set("uFogColor", g.Fog.Color);
        bool receive = shadows && r.ReceiveShadows && _shadow != null;
        // Packs on/off, strength, the size of one shadow texel (1/2048 for a 2048 map) and
        // softness.
        p.Set("uShadow", new Vector4(receive ? 1 : 0, sun?.ShadowStrength ?? 0, _shadow != null ? 1f / _shadow.Size : 0, g.Profile.ShadowSoftness));
        p.Set("uLightViewProj", _lightViewProj);
        Rlgl.ActiveTextureSlot(1);
        // White replaces the map for meshes that receive no shadow, so the sampler does not keep
        // the texture of the mesh before.
        Rlgl.EnableTexture(receive ? _shadow!.DepthId : _textures.WhiteId);
        p.Set("uShadowMap", 1);
        var tint = m?.GetTexture(EngineMaterial.TintMask);
        Rlgl.ActiveTextureSlot(2);
        Rlgl.EnableTexture(tint != null ? TextureId(tint) : _textures.WhiteId);
        p.Set("uTintMask", 2);
        p.Set("uTintMasked", tint != null ? 1f : 0f);
        // The main texture comes last so that slot 0 stays active, the one raylib's own drawing
        // binds to.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(m?.MainTexture is { } tex ? TextureId(tex) : _textures.WhiteId);
        p.Set("uTexture", 0);
        if (m is { DoubleSided: true }) Rlgl.DisableBackfaceCulling();
        var (start, count) = Range(mesh, slot, gpu);
        gpu.Draw(start, count);
        // Culling goes back on here because the next mesh assumes it.
        if (m is { DoubleSided: true }) Rlgl.EnableBackfaceCulling();
        _drawCalls++;
        _triangles += count / 3;
    }

    /// <summary>
    /// A texture with no GPU id is drawn as plain white.
    /// </summary>
    uint TextureId(Strivo.Engine.Rendering.Texture t)
    {
        uint id = _textures.Get(t).Id;
        return id == 0 ? _textures.WhiteId : id;
    }

    static (int, int) Range(EngineMesh mesh, int slot, GpuMesh gpu) =>
        mesh.SubMeshes.Count == 0 ? (0, gpu.IndexCount) : (mesh.SubMeshes[slot].Start, mesh.SubMeshes[slot].Count);

    /// <summary>
    /// Creates the GPU copy at first use and uploads again whenever the versions differ, so an
    /// edited mesh must change its Version to be seen.
    /// </summary>
    GpuMesh Gpu(EngineMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh();
            _meshes[mesh] = gpu;
        }
        if (gpu.Version != mesh.Version) gpu.Upload(mesh);
        return gpu;
    }

    void RenderShadowMap(Light sun, int size)
    {
        // The map is kept between frames and rebuilt only when the quality profile asks for
        // another size.
        if (_shadow == null || _shadow.Size != size)
        {
            _shadow?.Dispose();
            _shadow = new ShadowMap(size);
        }
        var dir = sun.Direction;
        // Stands 250 units back along the light, which puts the shadow centre about midway through
        // the 1 to 500 depth range and leaves room for casters on both sides.
        var eye = sun.ShadowCentre - dir * 250;
        // A sun almost straight overhead would be parallel to the usual up vector and give no
        // sideways axis, so Z takes over.
        var view = Matrix4x4.CreateLookToLeftHanded(eye, dir, MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // .NET's projection gives depth 0 to 1 and OpenGL expects -1 to 1; the extra matrix
        // computes 2z - w. The near plane goes from 0 to -1, the far plane stays at 1.
        var proj = Matrix4x4.CreateOrthographicLeftHanded(sun.ShadowArea, sun.ShadowArea, 1, 500) * new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);
        _lightViewProj = view * proj;
        Rlgl.DrawRenderBatchActive();
        _shadow.Begin();
        Begin3D();
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes stored depths slightly away from the light, so a lit surface does not shadow
        // itself through rounding.
        Gl.PolygonOffset(2, 4);
        var frustum = Frustum.From(_lightViewProj);
        foreach (var r in World.Graphics.Renderers)
        {
            // The mask holds one bit per layer: layer 3 casts when bit value 8 is set.
            if (!r.Visible || !r.CastShadows || r.Mesh == null || (sun.ShadowCasterMask & (1 << r.Object.Layer)) == 0) continue;
            // The first material decides for the whole mesh, which is then drawn in one call
            // whatever its submeshes.
            if (r.SharedMaterials.Count > 0 && IsTransparent(r.SharedMaterials[0])) continue;
            if (!frustum.Sees(r.Mesh, r.Transform.WorldMatrix)) continue;
            var gpu = Gpu(r.Mesh);
            bool skin = r.Mesh.IsSkinned && r is SkinnedMeshRenderer;
            var p = skin ? _depthSkinned : _depth;
            p.Use();
            p.Set("uModel", r.Transform.WorldMatrix);
            p.Set("uViewProj", _lightViewProj);
            if (skin)
            {
                var palette = ((SkinnedMeshRenderer)r).Palette();
                p.Set("uJoints", palette.Length > 0 ? palette : _identityPalette, _jointScratch);
            }
            // Both faces cast, so thin things (nets, flags, planes) still shade the grass.
            Rlgl.DisableBackfaceCulling();
            gpu.Draw(0, gpu.IndexCount);
            // Shadow draws count as calls but are left out of the triangle total.
            _drawCalls++;
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        End3D();
        _shadow.End();
    }

    /// <summary>
    /// Fills the camera's viewport with one rectangle under the sky shader. It relies on the depth
    /// left by the opaque pass and writes none itself, so later passes see only the meshes' depth.
    /// </summary>
    void DrawSky(Matrix4x4 viewProj, int x, int y, int w, int h, int tw, int th)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var g = World.Graphics;
        Matrix4x4.Invert(viewProj, out var inverse);
        var sun = g.Sun;
        _sky.Use();
        _sky.Set("uInverseViewProj", inverse);
        _sky.Set("uViewport", new Vector4(x, y, w, h));
        _sky.Set("uZenith", g.Sky.Zenith);
        _sky.Set("uHorizon", g.Sky.Horizon);
        _sky.Set("uGround", g.Sky.Ground);
        // With no sun the direction points straight down and the colour below is zero.
        _sky.Set("uSunDir", sun?.Direction ?? -Vector3.UnitY);
        _sky.Set("uSunColor", sun != null ? sun.Color * sun.Intensity : Vector3.Zero);
        _sky.Set("uSunGlow", g.Sky.SunGlow);
        _sky.Set("uFogColor", g.Fog.Color);
        _sky.Set("uFogOn", g.Fog.Mode == FogMode.None ? 0f : 1f);
        Raylib.BeginShaderMode(_sky.Shader);
        Raylib.DrawRectangle(0, 0, tw, th, Color.White);
        // Leaving shader mode flushes the queued rectangle, so the depth and culling state may be
        // restored only after it.
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _drawCalls++;
    }

    /// <summary>
    /// Reuses the picture while its size holds; a resized window or changed scale frees it and
    /// makes a new one. Id 0 means none exists yet.
    /// </summary>
    void EnsurePicture(int width, int height)
    {
        if (_picture.Id != 0 && _picture.Texture.Width == width && _picture.Texture.Height == height) return;
        if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
        _picture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Stretches the offscreen picture onto the window, through the edge-smoothing pass when asked.</summary>
    void PresentPicture(int width, int height, bool smooth)
    {
        Rlgl.Viewport(0, 0, width, height);
        if (smooth)
        {
            _edgeSmooth.Use();
            // One pixel step in the offscreen picture, not in the window: 1/960 for a picture 960
            // wide.
            _edgeSmooth.Set("uTexel", new Vector2(1f / _picture.Texture.Width, 1f / _picture.Texture.Height));
            Raylib.BeginShaderMode(_edgeSmooth.Shader);
        }
        // The window's picture is stored bottom-up: draw it with a flipped source rectangle.
        var source = new Rectangle(0, 0, _picture.Texture.Width, -_picture.Texture.Height);
        Raylib.DrawTexturePro(_picture.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        if (smooth) Raylib.EndShaderMode();
        // Sends the rectangle out now, before later drawing can change the state it depends on.
        Rlgl.DrawRenderBatchActive();
        _drawCalls++;
    }

    void Begin3D()
    {
        // Queued 2D drawing has to go out before depth testing and blending change under it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        // The frame is left-handed and projected without a mirror, so front faces are clockwise on screen.
        // A flipped render target mirrors the picture, and with it the winding.
        Gl.FrontFace(_flipped ? Gl.Ccw : Gl.Cw);
    }

    /// <summary>
    /// Restores what raylib's 2D batch expects: counter-clockwise fronts, alpha blending, no depth
    /// test and no bound shader, with slot 0 active. Without it the interface drawn afterwards
    /// could vanish or take on a mesh's shader.
    /// </summary>
    static void End3D()
    {
        Gl.FrontFace(Gl.Ccw);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// Out-of-range parts are clamped and the rest truncated: 0.5 becomes 127.
    /// </summary>
    internal static Color ToColor(Vector4 c) =>
        new((byte)(Math.Clamp(c.X, 0, 1) * 255), (byte)(Math.Clamp(c.Y, 0, 1) * 255), (byte)(Math.Clamp(c.Z, 0, 1) * 255), (byte)(Math.Clamp(c.W, 0, 1) * 255));

    /// <summary>
    /// Must run while the OpenGL context still exists. The texture cache came from the caller and
    /// is left to it.
    /// </summary>
    public void Dispose()
    {
        foreach (var m in _meshes.Values) m.Dispose();
        _meshes.Clear();
        _shadow?.Dispose();
        if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
        _effects.Dispose();
        foreach (var p in new[] { _lit, _litSkinned, _cheap, _cheapSkinned, _depth, _depthSkinned, _sky, _edgeSmooth }) p.Dispose();
    }
}
