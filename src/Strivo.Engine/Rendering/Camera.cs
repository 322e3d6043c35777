using System.Drawing;
using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

public enum CameraClear { Sky, SolidColor, DepthOnly, Nothing }

/// <summary>
/// A view of the scene: looks along its object's forward (+z) with a vertical field of view. Screen points are
/// in pixels with the origin at the bottom left of the window; the viewport rectangle is in 0..1 of the window
/// (y from the bottom). Cameras draw in order of <see cref="Depth"/>; one with a <see cref="Target"/> draws
/// into that texture instead of the window.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainTag = "MainCamera";

    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Vector4 BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1);
    /// <summary>Layers drawn: bit n for layer n.</summary>
    public int CullingMask { get; set; } = ~0;
    public RectangleF Viewport { get; set; } = new(0, 0, 1, 1);
    /// <summary>Draw order: lower first, so a higher one draws over it.</summary>
    public float Depth { get; set; }
    /// <summary>Draws into this render target (see <see cref="Texture.CreateRenderTarget"/>) instead of the window.</summary>
    public Texture? Target { get; set; }
    /// <summary>Draws this camera's objects as flat, unlit interface sprites (an overlay camera).</summary>
    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The enabled camera tagged <see cref="MainTag"/> (the first one activated), else null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in World.Graphics.Cameras)
                if (c.Object.Tag == MainTag) return c;
            return null;
        }
    }

    /// <summary>Pixel size of what this camera draws into: its target, or the window, times the viewport.</summary>
    public Vector2 PixelSize
    {
        get
        {
            Vector2 full = Target != null ? new Vector2(Target.Width, Target.Height) : World.Graphics.ScreenSize;
            return new Vector2(full.X * Viewport.Width, full.Y * Viewport.Height);
        }
    }

    public Vector2 PixelOrigin
    {
        get
        {
            Vector2 full = Target != null ? new Vector2(Target.Width, Target.Height) : World.Graphics.ScreenSize;
            return new Vector2(full.X * Viewport.X, full.Y * Viewport.Y);
        }
    }

    public float Aspect
    {
        get
        {
            var s = PixelSize;
            return s.Y > 0 ? s.X / s.Y : 16f / 9f;
        }
    }

    /// <summary>World to camera space: x right, y up, z along the view.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>Camera space to clip space with depth -1..1 and w = view depth (left-handed, as the frame is).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            if (Orthographic)
            {
                float h = OrthographicSize, w = h * Aspect;
                return Matrix4x4.CreateOrthographicLeftHanded(2 * w, 2 * h, Near, Far) * DepthRemap;
            }
            float fov = Math.Clamp(FieldOfView, 0.01f, 179f) * MathF.PI / 180f;
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fov, Aspect, Near, Far) * DepthRemap;
        }
    }

    // System.Numerics gives depth 0..1; the window's clip space wants -1..1: z' = 2z - w.
    static readonly Matrix4x4 DepthRemap = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>
    /// The projection the renderer draws with. A render target is stored top row first, as a loaded image is,
    /// so that meshes sample it the right way up: drawing into one flips clip space vertically (which also
    /// turns the winding of front faces). The window's own picture is drawn unflipped.
    /// </summary>
    public Matrix4x4 DrawProjection => Target != null ? ProjectionMatrix * FlipY : ProjectionMatrix;
    public Matrix4x4 DrawViewProjection => ViewMatrix * DrawProjection;
    /// <summary>True when <see cref="DrawProjection"/> mirrors the picture, so front faces wind the other way.</summary>
    public bool DrawsFlipped => Target != null;

    static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>A world point in pixels (origin bottom left of the window) and its depth along the view in metres
    /// (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 world) => new ScreenProjection(this).WorldToScreen(world);

    /// <summary>The mapping <see cref="WorldToScreen"/> makes, worked out once for many points.</summary>
    public ScreenProjection Projection() => new(this);

    /// <summary>The ray from the camera through a pixel (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var size = PixelSize;
        var origin = PixelOrigin;
        float nx = (pixel.X - origin.X) / size.X * 2 - 1;
        float ny = (pixel.Y - origin.Y) / size.Y * 2 - 1;
        var rot = Transform.Rotation;
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * Aspect;
            var start = Transform.Position + Vector3.Transform(new Vector3(nx * w, ny * h, 0), rot);
            return new Ray(start, Vector3.Transform(Vector3.UnitZ, rot));
        }
        float t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var dir = Vector3.Normalize(new Vector3(nx * t * Aspect, ny * t, 1));
        return new Ray(Transform.Position, Vector3.Transform(dir, rot));
    }

    /// <summary>Pixel (origin bottom left) to viewport 0..1.</summary>
    public Vector2 ScreenToViewport(Vector2 pixel)
    {
        var size = PixelSize;
        var origin = PixelOrigin;
        return new Vector2((pixel.X - origin.X) / size.X, (pixel.Y - origin.Y) / size.Y);
    }

    /// <summary>Whether a layer is drawn by this camera.</summary>
    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    protected internal override void OnEnabled() => World.Graphics.AddCamera(this);
    protected internal override void OnDisabled() => World.Graphics.RemoveCamera(this);
    protected internal override void OnDestroyed() => World.Graphics.ForgetDrawOnce(this);
}
