using System.Numerics;
using SkiaSharp;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// The menu stage's light show: beams of blue backlight fanning down behind each footballer and a glowing ring on
/// the floor where each stands, as a broadcast studio lights its set. Additive, so they only ever brighten what
/// is behind them; they cast nothing and take no light.
/// </summary>
public static class StageGlow
{
    static Texture? _beam, _ring;

    /// <summary>One beam: brightest along its middle and at the top, fading to nothing at its edges and foot.</summary>
    static Texture Beam => _beam is { IsDisposed: false } b ? b : _beam = SkiaTexture.Paint(64, 256, "stage-beam", c =>
    {
        using var across = new SKPaint();
        across.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(64, 0),
            new[] { SKColors.Transparent, SKColors.White, SKColors.Transparent }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 64, 256, across);
        using var down = new SKPaint { BlendMode = SKBlendMode.DstIn };
        down.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
            new[] { SKColors.White, new SKColor(255, 255, 255, 120), SKColors.Transparent }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 64, 256, down);
    }, TextureWrap.Clamp);

    /// <summary>The floor ring: a bright band with a soft glow inside and out.</summary>
    static Texture Ring => _ring is { IsDisposed: false } r ? r : _ring = SkiaTexture.Paint(256, 256, "stage-ring", c =>
    {
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
            new[] { SKColors.Transparent, new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 150), SKColors.White, new SKColor(255, 255, 255, 150), SKColors.Transparent },
            new[] { 0f, 0.55f, 0.8f, 0.86f, 0.9f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(128, 128, 128, glow);
    }, TextureWrap.Clamp);

    /// <summary>Builds the beams and the ring for a footballer standing at <paramref name="spot"/>; the stage
    /// mirrors the returned object with the footballers.</summary>
    public static SceneObject Build(Transform parent, string name, Vector3 spot, float lean)
    {
        var set = new SceneObject(name, parent);
        set.Transform.LocalPosition = spot;
        var beam = Additive("Beam", Beam, new Vector4(0.12f, 0.55f, 1f, 1) * 0.55f);
        (float X, float Roll, float Width)[] beams = [(-2.4f, 16, 1.5f), (-0.9f, 6, 1.1f), (0.5f, -4, 1.7f), (1.9f, -14, 1.2f)];
        foreach (var (x, roll, width) in beams)
        {
            var quad = Quad(set, "Beam" + x.ToString(System.Globalization.CultureInfo.InvariantCulture), width, 10, beam);
            // Hung from above and behind, tilted so the fan opens towards the floor.
            quad.LocalPosition = new Vector3(x, 5.4f, 4.5f);
            quad.LocalRotation = MathX.Euler(0, 0, roll * lean);
        }
        var ring = Quad(set, "FloorRing", 2.6f, 2.6f, Additive("FloorRing", Ring, new Vector4(0.12f, 0.9f, 1f, 1) * 0.6f));
        ring.LocalPosition = new Vector3(0, 0.02f, 0);
        ring.LocalRotation = MathX.Euler(90, 0, 0);
        return set;
    }

    static Material Additive(string name, Texture texture, Vector4 colour) =>
        new(name, "additive") { MainTexture = texture, Color = colour, DoubleSided = true };

    /// <summary>A quad standing upright (width across, height up), facing the cameras.</summary>
    static Transform Quad(SceneObject parent, string name, float width, float height, Material material)
    {
        var holder = new SceneObject(name, parent.Transform);
        var o = new SceneObject("Quad", holder.Transform);
        // The plane lies on the floor facing up; stood up it faces the cameras.
        o.Transform.LocalRotation = MathX.Euler(-90, 0, 0);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Plane(width, height);
        r.SharedMaterial = material;
        r.CastShadows = false;
        return holder.Transform;
    }
}
