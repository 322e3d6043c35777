using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>
/// Chooses the live virtual camera (highest priority, then the latest activated) and drives the output camera
/// with it, blending on a change. With no virtual camera enabled it leaves the output camera to other logic.
/// Blends run on real time so a paused game still eases.
/// </summary>
public sealed class CameraRig
{
    readonly List<VirtualCamera> _cameras = new();
    long _stamp;
    CameraPose _from;
    float _blendElapsed;
    CameraBlend _blend = CameraBlend.Cut;

    /// <summary>Used when the incoming camera sets no blend of its own: a 2 s ease in and out.</summary>
    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Ease(2);
    /// <summary>The camera the rig moves; null means <see cref="Camera.Main"/>.</summary>
    public Camera? Output { get; set; }
    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => Live != null && _blend.Style != BlendStyle.Cut && _blendElapsed < _blend.Seconds;
    /// <summary>Raised when the live camera changes (old, new; either may be null).</summary>
    public event Action<VirtualCamera?, VirtualCamera?>? LiveChanged;

    internal long NextStamp() => ++_stamp;
    internal void Add(VirtualCamera c) => _cameras.Add(c);
    internal void Remove(VirtualCamera c) => _cameras.Remove(c);

    /// <summary>The camera that should be live now.</summary>
    public VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var c in _cameras)
        {
            if (!Component.Exists(c) || !c.IsActiveAndEnabled) continue;
            if (best == null || c.Priority > best.Priority || (c.Priority == best.Priority && c.ActivationStamp > best.ActivationStamp)) best = c;
        }
        return best;
    }

    internal void Step(float realDelta)
    {
        var output = Output != null && Component.Exists(Output) ? Output : Camera.Main;
        var next = Choose();
        if (next != Live)
        {
            var old = Live;
            _from = output != null ? PoseOf(output) : old?.Pose ?? default;
            _blend = old == null && output == null ? CameraBlend.Cut : next?.BlendIn ?? DefaultBlend;
            _blendElapsed = 0;
            Live = next;
            LiveChanged?.Invoke(old, next);
        }
        if (Live == null || output == null) return;
        _blendElapsed += realDelta;
        var target = Live.Pose;
        float w = _blend.Seconds <= 0 ? 1 : _blend.Weight(_blendElapsed / _blend.Seconds);
        Apply(output, w >= 1 ? target : CameraPose.Lerp(_from, target, w));
    }

    /// <summary>Where the blend stands: the new camera's weight 0..1.</summary>
    public float BlendWeight => _blend.Seconds <= 0 ? 1 : _blend.Weight(_blendElapsed / _blend.Seconds);

    static CameraPose PoseOf(Camera c) => new(c.Transform.Position, c.Transform.Rotation, c.FieldOfView);

    static void Apply(Camera c, CameraPose p)
    {
        c.Transform.SetPositionAndRotation(p.Position, p.Rotation);
        c.FieldOfView = p.FieldOfView;
    }

    internal void Clear()
    {
        _cameras.Clear();
        Live = null;
    }
}
