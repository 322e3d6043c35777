using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>
/// What the picture needs beside the scene objects: the quality level, global shader values, light, fog and
/// sky, the enabled cameras, lights, renderers and effects, and the virtual camera rig. It all steps headless
/// in <see cref="Step"/>; the window only reads it.
/// </summary>
public sealed class Graphics
{
    readonly Dictionary<string, float> _globalFloats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector4> _globalVectors = new(StringComparer.Ordinal);
    readonly List<Camera> _cameras = new();
    readonly List<Light> _lights = new();
    readonly List<MeshRenderer> _renderers = new();
    readonly List<ParticleSystem> _particles = new();
    readonly List<TrailRenderer> _trails = new();
    readonly List<BlobShadow> _blobs = new();
    QualityLevel _quality = QualityLevel.Medium;
    IReadOnlyDictionary<QualityLevel, QualityProfile>? _profiles;

    public Graphics() => Profile = ProfileOf(_quality);

    /// <summary>Takes the levels' settings (read from content at boot); the current level applies them at once.</summary>
    public void UseProfiles(IReadOnlyDictionary<QualityLevel, QualityProfile> profiles)
    {
        _profiles = profiles;
        Profile = ProfileOf(_quality);
    }

    QualityProfile ProfileOf(QualityLevel level) => _profiles != null && _profiles.TryGetValue(level, out var p) ? p : QualityProfile.Plain(level);

    public QualityLevel Quality
    {
        get => _quality;
        set
        {
            if (_quality == value) return;
            _quality = value;
            Profile = ProfileOf(value);
            QualityChanged?.Invoke(value);
        }
    }

    /// <summary>What the current quality level turns on.</summary>
    public QualityProfile Profile { get; private set; }
    public event Action<QualityLevel>? QualityChanged;

    /// <summary>The window's drawable size in pixels; the window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    /// <summary>What the window drew last picture (for benches and the settings screen).</summary>
    public RenderStats Stats { get; set; }

    public Vector3 AmbientColor { get; set; } = new(0.42f, 0.45f, 0.5f);
    public FogSettings Fog { get; } = new();
    public SkySettings Sky { get; } = new();
    public CameraRig Rig { get; } = new();

    public void SetGlobalFloat(string name, float value) => _globalFloats[name] = value;
    public float GetGlobalFloat(string name) => _globalFloats.TryGetValue(name, out var v) ? v : 0;
    public void SetGlobalVector(string name, Vector4 value) => _globalVectors[name] = value;
    public Vector4 GetGlobalVector(string name) => _globalVectors.TryGetValue(name, out var v) ? v : default;

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particles;
    public IReadOnlyList<TrailRenderer> Trails => _trails;
    public IReadOnlyList<BlobShadow> BlobShadows => _blobs;

    /// <summary>The light of the scene: the first enabled light.</summary>
    public Light? Sun => _lights.Count > 0 ? _lights[0] : null;

    readonly List<Camera> _drawOnce = new();

    /// <summary>
    /// Asks for one picture of a camera that stays switched off (a render target that gathers marks): it draws in
    /// the next picture, however many logic frames run before it, and then no more until asked again.
    /// </summary>
    public void DrawOnce(Camera camera)
    {
        if (!_drawOnce.Contains(camera)) _drawOnce.Add(camera);
    }

    /// <summary>A camera that goes is not drawn: a run without a window never hands the list over, and the
    /// request would hold the camera and its render target for the rest of the run.</summary>
    internal void ForgetDrawOnce(Camera camera) => _drawOnce.Remove(camera);

    /// <summary>Cameras asked for with <see cref="DrawOnce"/> and not yet drawn.</summary>
    public IReadOnlyList<Camera> PendingDraws => _drawOnce;

    /// <summary>Enabled cameras and those asked to draw once (which this hands over, so they draw one picture),
    /// by <see cref="Camera.Depth"/>, ties in enable order: the order they draw in.</summary>
    public List<Camera> CamerasInDrawOrder()
    {
        var list = new List<Camera>(_cameras);
        foreach (var c in _drawOnce)
            if (!list.Contains(c) && Component.Exists(c)) list.Add(c);
        _drawOnce.Clear();
        StableSort.SortStable(list, static (a, b) => a.Depth.CompareTo(b.Depth));
        return list;
    }

    internal void AddCamera(Camera c) => _cameras.Add(c);
    internal void RemoveCamera(Camera c) => _cameras.Remove(c);
    internal void AddLight(Light l) => _lights.Add(l);
    internal void RemoveLight(Light l) => _lights.Remove(l);
    internal void AddRenderer(MeshRenderer r) => _renderers.Add(r);
    internal void RemoveRenderer(MeshRenderer r) => _renderers.Remove(r);
    internal void AddParticles(ParticleSystem p) => _particles.Add(p);
    internal void RemoveParticles(ParticleSystem p) => _particles.Remove(p);
    internal void AddTrail(TrailRenderer t) => _trails.Add(t);
    internal void RemoveTrail(TrailRenderer t) => _trails.Remove(t);
    internal void AddBlob(BlobShadow b) => _blobs.Add(b);
    internal void RemoveBlob(BlobShadow b) => _blobs.Remove(b);

    /// <summary>Advances effects and the camera rig, after late update so they see the frame's final placements.</summary>
    internal void Step(float gameDelta, float realDelta)
    {
        float fraction = Profile.ParticleFraction;
        // Over a copy: an effect that ends may take itself off the list. The copy's list is kept, not made anew.
        _steppingParticles.AddRange(_particles);
        foreach (var p in _steppingParticles) p.Simulate(gameDelta, realDelta, fraction);
        _steppingParticles.Clear();
        _steppingTrails.AddRange(_trails);
        foreach (var t in _steppingTrails) t.Sample();
        _steppingTrails.Clear();
        Rig.Step(realDelta);
    }

    readonly List<ParticleSystem> _steppingParticles = new();
    readonly List<TrailRenderer> _steppingTrails = new();
}
