using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The match camera: every frame it moves the camera toward the pose the current camera kind proposes for the
/// focus (normally the ball), closing large differences faster, always at a height of 14 m, with the zoom and
/// the focus's screen height following the focus across the pitch. It steps by the fixed physics step, so it
/// also settles while the game is paused. <see cref="FocusToBall"/> cuts to the new pose at the next step;
/// <see cref="SwitchCamera"/> glides into the new kind.
/// </summary>
public sealed class CameraSystem : SceneObjectSingleton<CameraSystem>
{
    public const string SettingsKey = "cameras/CameraSystem.json";
    const float Height = 14;

    public Camera? camera;
    public SerializableAssetCollection<string, MatchCamera> matchCameras = new();
    public Transform? target;
    public float positionDifferencePower = 0.25f, rotationDifferencePower = 0.25f;
    public float ZoomMultiplier;
    public bool enableDynamicZoom = true;
    public float zoomNear, zoomFar = 0.5f, zoomMultiplierLerpSpeed = 6, nearPadding, farPadding;
    public float _dynamicZoomMul;
    public bool isInTransition;
    public float transitionValue = 1;
    public bool instantTransitionInNextFrame;
    public float transitionSpeed = 0.5f;
    public float CameraPositionSpeed = 4, CameraRotationSpeed = 20, CameraZoomSpeed = 4;
    public bool enablePitchAssist = true, enableDynamicDesiredViewportY = true;
    public float desiredViewportYNear = 0.25f, desiredViewportYFar = 0.5f, desiredViewportYLerpSpeed = 6;
    public float _desiredViewportYCurrent = 0.5f;
    public float pitchAssistStrength = 40, pitchAssistSmooth = 8, maxPitchAssistDegrees = 6;
    public float _pitchAssistCurrent;

    string _startCamera = "Stadium";
    bool _snapNext;

    /// <summary>Where the match ball is, for <see cref="FocusToBall"/>; the match sets it when it creates the ball.</summary>
    public static Func<Transform?> CurrentBall = () => null;

    /// <summary>The running match's pitch extent along z (0 with no match): the zoom and the focus's screen height
    /// follow the focus across it; with no match the fixed <see cref="ZoomMultiplier"/> and far height hold.</summary>
    public static Func<float> CurrentFieldWidth = () => 0;

    static CameraSystem() => World.RegisterReset(() =>
    {
        CurrentBall = () => null;
        CurrentFieldWidth = () => 0;
    });

    public MatchCamera? CurrentCamera { get; set; }
    public string? CurrentCameraType { get; set; }
    /// <summary>A fixed focus that replaces the target's position while set (the target must still exist).</summary>
    public Vector3? TargetPosition { get; set; }

    protected override void OnCreated()
    {
        camera ??= Object.GetComponent<Camera>();
        MatchCameraLoader.EnsureLoader();
        if (World.Assets.Exists(SettingsKey)) Apply(World.Assets.LoadJson<CameraSystemSettings>(SettingsKey));
    }

    void Apply(CameraSystemSettings s)
    {
        matchCameras = new SerializableAssetCollection<string, MatchCamera>(
            s.matchCameras.Select(p => new AssetEntry<string, MatchCamera>(p.Key, new AssetReference<MatchCamera>(p.Value))).ToArray());
        (positionDifferencePower, rotationDifferencePower, ZoomMultiplier) = (s.positionDifferencePower, s.rotationDifferencePower, s.ZoomMultiplier);
        (enableDynamicZoom, zoomNear, zoomFar, zoomMultiplierLerpSpeed) = (s.enableDynamicZoom, s.zoomNear, s.zoomFar, s.zoomMultiplierLerpSpeed);
        (nearPadding, farPadding, transitionSpeed) = (s.nearPadding, s.farPadding, s.transitionSpeed);
        (CameraPositionSpeed, CameraRotationSpeed, CameraZoomSpeed) = (s.CameraPositionSpeed, s.CameraRotationSpeed, s.CameraZoomSpeed);
        (enablePitchAssist, enableDynamicDesiredViewportY) = (s.enablePitchAssist, s.enableDynamicDesiredViewportY);
        (desiredViewportYNear, desiredViewportYFar, desiredViewportYLerpSpeed) = (s.desiredViewportYNear, s.desiredViewportYFar, s.desiredViewportYLerpSpeed);
        (pitchAssistStrength, pitchAssistSmooth, maxPitchAssistDegrees) = (s.pitchAssistStrength, s.pitchAssistSmooth, s.maxPitchAssistDegrees);
        _startCamera = s.startCamera;
    }

    protected override void OnStart() => SwitchCamera(_startCamera).Forget("[CameraSystem] start");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Graphics.Rig.LiveChanged += OnCutSceneCamera;
    }

    protected override void OnDisabled()
    {
        World.Graphics.Rig.LiveChanged -= OnCutSceneCamera;
        base.OnDisabled();
    }

    // A cut scene's camera (the referee's, the intro's) handing the picture back: the broadcast cuts to its own
    // pose rather than gliding up from the cut scene's, which would show seconds of grass.
    void OnCutSceneCamera(VirtualCamera? old, VirtualCamera? next)
    {
        if (old != null && next == null) _snapNext = true;
    }

    public async Task SwitchCamera(string cameraType)
    {
        Log.Info("[CameraSystem] Switch Camera: " + cameraType);
        var found = await matchCameras.FindAsync(cameraType);
        CurrentCamera = found;
        CurrentCameraType = cameraType;
        instantTransitionInNextFrame = true;
        ActiveCameraChanged();
    }

    public void SetTarget(Transform? value)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[SetTarget] {0}", value?.Object.Name));
        target = value;
        ActiveCameraChanged();
    }

    /// <summary>Follows the ball again, cutting straight to the pose at the next step.</summary>
    public void FocusToBall()
    {
        SetTarget(CurrentBall());
        TargetPosition = null;
        isInTransition = false;
        instantTransitionInNextFrame = true;
        _snapNext = true;
    }

    public void ActiveCameraChanged() => EventManager.Trigger(target != null ? new MatchCameraActiveEvent() : null);

    protected override void OnLateUpdate() => Step(World.Time.FixedStep);

    /// <summary>One camera step of <paramref name="dt"/> seconds (the fixed physics step in a match).</summary>
    public void Step(float dt)
    {
        if (target == null || !SceneObject.Exists(target.Object)) return;
        var kind = CurrentCamera;
        if (kind == null) return;
        bool snap = _snapNext;
        _snapNext = false;
        instantTransitionInNextFrame = false;
        if (isInTransition)
        {
            transitionValue = MathF.Min(1, transitionValue + transitionSpeed * dt);
            if (transitionValue >= 1) isInTransition = false;
        }
        else transitionValue = 1;

        var f = TargetPosition ?? target.Position;
        float m = ZoomMultiplier, v = desiredViewportYFar;
        float width = CurrentFieldWidth();
        bool across = width > 0.01f;
        float t = across ? InverseLerp(nearPadding, width - farPadding, f.Z) : 0;
        if (enableDynamicZoom && across)
        {
            float goal = zoomNear + (zoomFar - zoomNear) * t;
            _dynamicZoomMul = snap ? goal : _dynamicZoomMul + (goal - _dynamicZoomMul) * Ease(dt, zoomMultiplierLerpSpeed);
            m = _dynamicZoomMul;
        }
        if (enableDynamicDesiredViewportY && across)
        {
            float goal = desiredViewportYNear + (desiredViewportYFar - desiredViewportYNear) * t;
            _desiredViewportYCurrent = snap ? goal : _desiredViewportYCurrent + (goal - _desiredViewportYCurrent) * Ease(dt, desiredViewportYLerpSpeed);
            v = _desiredViewportYCurrent;
        }
        var pose = kind.Behave(ref dt, f);
        var goalPosition = new Vector3(pose.Position.X, Height, pose.Position.Z);
        var tr = Transform;
        if (snap)
        {
            // A cut: stand at the pose, then let the screen-height correction settle there before the picture.
            tr.SetPositionAndRotation(goalPosition, pose.Rotation);
            if (camera != null) camera.FieldOfView = pose.Zoom / (m + 1);
            for (int i = 0; i < 30; i++) tr.Rotation = ApplyPitchAssist(pose.Rotation, f, dt, v);
            return;
        }
        var rotation = ApplyPitchAssist(pose.Rotation, f, dt, v);
        float d = Vector3.Distance(tr.Position, goalPosition);
        float a = AngleBetween(tr.Rotation, rotation);
        float sp = Math.Clamp(dt * CameraPositionSpeed * MathF.Max(d * positionDifferencePower, 1), 0, 1);
        float sr = Math.Clamp(dt * CameraRotationSpeed * MathF.Max(a * rotationDifferencePower, 1), 0, 1);
        float sz = Math.Clamp(dt * CameraZoomSpeed, 0, 1);
        tr.SetPositionAndRotation(tr.Position + (goalPosition - tr.Position) * sp, MathX.Slerp(tr.Rotation, rotation, sr));
        if (camera != null) camera.FieldOfView += (pose.Zoom / (m + 1) - camera.FieldOfView) * sz;
    }

    /// <summary>Tilts the proposed rotation so the focus drifts toward the wanted screen height (0 bottom, 1 top).</summary>
    public Quaternion ApplyPitchAssist(Quaternion baseRotation, Vector3 targetWorldPos, float dT, float desiredViewportYValue)
    {
        if (!enablePitchAssist || camera == null) return baseRotation;
        var s = camera.WorldToScreen(targetWorldPos);
        if (s.Z <= 0.01f) return baseRotation;
        float y = camera.ScreenToViewport(new Vector2(s.X, s.Y)).Y;
        float wanted = Math.Clamp(_pitchAssistCurrent + (desiredViewportYValue - y) * pitchAssistStrength * dT, -maxPitchAssistDegrees, maxPitchAssistDegrees);
        _pitchAssistCurrent += (wanted - _pitchAssistCurrent) * Ease(dT, pitchAssistSmooth);
        var axis = Vector3.Transform(Vector3.UnitX, baseRotation).Normalized();
        // Positive pitch looks down: a focus below its wanted height tilts the camera down toward it.
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, _pitchAssistCurrent * MathF.PI / 180) * baseRotation);
    }

    static float Ease(float dt, float rate) => Math.Clamp(1 - MathF.Exp(-dt * rate), 0, 1);

    static float InverseLerp(float a, float b, float value) => a == b ? 0 : Math.Clamp((value - a) / (b - a), 0, 1);

    static float AngleBetween(Quaternion q1, Quaternion q2)
    {
        float k = MathF.Min(MathF.Abs(Quaternion.Dot(q1, q2)), 1);
        return k > 1 - 0.000001f ? 0 : 2 * MathF.Acos(k) * 57.29578f;
    }
}
