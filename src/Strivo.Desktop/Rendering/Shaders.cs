/*
 * Supplies the GLSL text for the renderer's passes: lit meshes, sun depth, sky and edge smoothing.
 * The lit and depth vertex sources are assembled on each call from a header of defines, the shared
 * vertex inputs and a body, while the constants that open with their own version line are complete
 * as they stand. The defines decide which branches compile, so a lit vertex source must be paired
 * with a lit fragment source asked for with the same cheap value, or their varyings do not match.
 * The lit fragment stage compares depths against a map drawn with the depth pair.
 */
namespace Strivo.Desktop.Rendering;

/// <summary>
/// GLSL 330 sources. Matrices arrive transposed from System.Numerics, so the shaders read them as column
/// matrices (matrix * vector). One lit source serves plain, skinned and cheap variants by defines.
/// </summary>
internal static class Shaders
{
    /// <summary>
    /// The shader text below spells this size out as a literal 64 in uJoints, because the raw
    /// string is not interpolated. Change both together. Joint indices must stay within 0 to 63,
    /// since GLSL leaves reads past the array undefined.
    /// </summary>
    public const int MaxJoints = 64;

    /// <summary>
    /// Shared start of the vertex shaders that read mesh attributes. ModelPosition blends four
    /// joint matrices and does not divide by the weight total, so the weights must add up to 1: a
    /// total of 0.5 would also halve w. Joint indices arrive as floats and are truncated by int().
    /// The normal goes through the 3x3 part only, which drops translation, and is not renormalised
    /// here. The raw string ends without a line break, so the text appended after it starts on the
    /// line of the closing brace and must not begin with a # directive.
    /// </summary>
    const string Attributes = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aJoints;
        layout(location = 5) in vec4 aWeights;
        uniform mat4 uModel;
        uniform mat4 uViewProj;
        #ifdef SKINNED
        uniform mat4 uJoints[64];
        #endif
        vec4 ModelPosition(out vec3 normal) {
        #ifdef SKINNED
            mat4 skin = uJoints[int(aJoints.x)] * aWeights.x + uJoints[int(aJoints.y)] * aWeights.y
                      + uJoints[int(aJoints.z)] * aWeights.z + uJoints[int(aJoints.w)] * aWeights.w;
            normal = mat3(skin) * aNormal;
            return skin * vec4(aPosition, 1.0);
        #else
            normal = aNormal;
            return vec4(aPosition, 1.0);
        #endif
        }
        """;

    /// <summary>
    /// The sun direction points the way light travels, hence the minus sign in each dot product.
    /// With uWrap 0.5 and facing -0.25, lambert is 0.25 / 1.5, about 0.17, so light reaches past
    /// the terminator; with uWrap 0 the absolute value lights both faces alike. The fog mode is a
    /// float, so it is tested at 0.5 and 1.5: below is none, between is linear, above is
    /// exponential. Linear fog from 10 to 50 gives 0.5 at distance 30, and the 0.001 floor avoids
    /// dividing by zero when start equals end.
    /// </summary>
    public static string LitVertex(bool skinned, bool cheap) => Header(skinned, cheap) + Attributes + """
        uniform vec4 uUvScaleOffset;
        out vec2 vUv;
        out vec4 vColor;
        #ifdef CHEAP
        // Light and fog per vertex: a software renderer pays for every pixel, and the match's meshes are fine enough.
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        uniform vec3 uAmbient;
        uniform vec3 uCameraPos;
        uniform vec4 uFog;
        uniform float uWrap;
        out vec3 vLight;
        out float vFog;
        #else
        uniform mat4 uLightViewProj;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vLightClip;
        #endif
        void main() {
            vec3 n;
            vec4 world = uModel * ModelPosition(n);
            vUv = aUv * uUvScaleOffset.xy + uUvScaleOffset.zw;
            vColor = aColor;
            gl_Position = uViewProj * world;
        #ifdef CHEAP
            vec3 normal = normalize(mat3(uModel) * n);
            // Both faces of thin things (flags, nets) take the sun: light the side that faces it.
            float facing = dot(normal, -uSunDir);
            float lambert = uWrap > 0.0 ? max((facing + uWrap) / (1.0 + uWrap), 0.0) : abs(facing);
            vLight = uAmbient * mix(0.75 + 0.25 * abs(normal.y), 1.0, min(uWrap, 1.0)) + uSunColor * lambert;
            float dist = length(uCameraPos - world.xyz);
            vFog = uFog.x < 0.5 ? 0.0 : uFog.x < 1.5 ? clamp((dist - uFog.y) / max(uFog.z - uFog.y, 0.001), 0.0, 1.0) : 1.0 - exp(-uFog.w * dist);
        #else
            vWorld = world.xyz;
            vNormal = mat3(uModel) * n;
            vLightClip = uLightViewProj * world;
        #endif
        }
        """;

    /// <summary>
    /// Skinning touches only the vertex stage, so the header is always asked for without it. Shadow
    /// returns the darkened share of the sun: softness 1 reads 3 x 3 taps, and 3 blocked taps at
    /// strength 0.6 give 3 / 9 * 0.6 = 0.2, leaving 0.8 of the sunlight. Points outside the map
    /// count as lit, and the bias keeps a surface from shadowing itself. The shadow scales the sun
    /// and the highlight but not the ambient light. Where the tint mask is 0 the texture keeps its
    /// rgb, though vertex colour and uColor's alpha still apply.
    /// </summary>
    public static string LitFragment(bool cheap) => Header(false, cheap) + (cheap ? CheapFragment : """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        in vec4 vLightClip;
        uniform sampler2D uTexture;
        uniform sampler2D uShadowMap;
        uniform sampler2D uTintMask;
        uniform float uTintMasked;
        uniform vec4 uColor;
        uniform vec3 uEmission;
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        uniform vec3 uAmbient;
        uniform vec3 uCameraPos;
        uniform vec4 uFog;        // mode, start, end, density
        uniform vec3 uFogColor;
        uniform vec4 uShadow;     // enabled, strength, texel, softness
        uniform float uSmoothness;
        uniform float uWrap;      // light wrapped past the terminator: soft, stylised shading of skin and cloth
        out vec4 fragColor;

        // A tint mask (white where the colour applies) keeps a tone off what must stay its own colour: the eye
        // whites and irises of a face take no skin tone.
        vec4 Albedo() {
            vec4 tex = texture(uTexture, vUv);
            if (uTintMasked < 0.5) return tex * uColor * vColor;
            float m = texture(uTintMask, vUv).r;
            return vec4(tex.rgb * mix(vec3(1.0), uColor.rgb, m), tex.a * uColor.a) * vColor;
        }

        float Shadow() {
            vec3 p = vLightClip.xyz / vLightClip.w * 0.5 + 0.5;
            if (uShadow.x < 0.5 || p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 0.0;
            float bias = 0.0015;
            int r = int(uShadow.w);
            float sum = 0.0;
            float taps = 0.0;
            for (int x = -r; x <= r; x++)
                for (int y = -r; y <= r; y++) {
                    float d = texture(uShadowMap, p.xy + vec2(x, y) * uShadow.z).r;
                    sum += p.z - bias > d ? 1.0 : 0.0;
                    taps += 1.0;
                }
            return sum / taps * uShadow.y;
        }

        void main() {
            vec4 albedo = Albedo();
            if (albedo.a < 0.02) discard;
            vec3 n = normalize(vNormal);
            if (!gl_FrontFacing) n = -n;
            float lambert = max((dot(n, -uSunDir) + uWrap) / (1.0 + uWrap), 0.0);
        #ifdef CHEAP
            vec3 light = uAmbient + uSunColor * lambert;
        #else
            float lit = 1.0 - Shadow();
            vec3 view = normalize(uCameraPos - vWorld);
            vec3 h = normalize(view - uSunDir);
            float shine = pow(max(dot(n, h), 0.0), mix(8.0, 96.0, uSmoothness)) * uSmoothness * lit * lambert;
            float rim = pow(1.0 - max(dot(n, view), 0.0), 3.0) * 0.12;
            // Soft surfaces also take the sky's light evenly from every side: no dark band under a nose or chin.
            vec3 light = uAmbient * mix(0.75 + 0.25 * n.y, 1.0, min(uWrap, 1.0)) + uSunColor * lambert * lit + rim * uAmbient;
        #endif
            vec3 color = albedo.rgb * light + uEmission;
        #ifndef CHEAP
            color += uSunColor * shine * 0.5;
        #endif
            float dist = length(uCameraPos - vWorld);
            float fog = uFog.x < 0.5 ? 0.0 : uFog.x < 1.5 ? clamp((dist - uFog.y) / max(uFog.z - uFog.y, 0.001), 0.0, 1.0) : 1.0 - exp(-uFog.w * dist);
            fragColor = vec4(mix(color, uFogColor, fog), albedo.a);
        }
        """);

    /// <summary>
    /// Has no version line of its own, as LitFragment puts the header in front. vLight and vFog
    /// must keep the names and types that LitVertex writes under CHEAP. Emission is added before
    /// the fog mix, so at vFog 1 a glowing surface also shows pure fog colour.
    /// </summary>
    const string CheapFragment = """
        in vec2 vUv;
        in vec4 vColor;
        in vec3 vLight;
        in float vFog;
        uniform sampler2D uTexture;
        uniform sampler2D uTintMask;
        uniform float uTintMasked;
        uniform vec4 uColor;
        uniform vec3 uEmission;
        uniform vec3 uFogColor;
        out vec4 fragColor;
        void main() {
            vec4 tex = texture(uTexture, vUv);
            vec4 albedo;
            // A branch, not a choice of two values: only the masked surfaces pay for the second texture read.
            if (uTintMasked < 0.5) albedo = tex * uColor * vColor;
            else albedo = vec4(tex.rgb * mix(vec3(1.0), uColor.rgb, texture(uTintMask, vUv).r), tex.a * uColor.a) * vColor;
            if (albedo.a < 0.02) discard;
            fragColor = vec4(mix(albedo.rgb * vLight + uEmission, uFogColor, vFog), albedo.a);
        }
        """;

    /// <summary>
    /// Positions vertices through the same ModelPosition and uModel as the lit pass, so a skinned
    /// caster's shadow follows its pose. For shadows, uViewProj here must hold the matrix the lit
    /// pass receives as uLightViewProj, or lookups land in the wrong place. The normal is only
    /// filled because the function demands an out argument.
    /// </summary>
    public static string DepthVertex(bool skinned) => Header(skinned, false) + Attributes + """
        void main() {
            vec3 n;
            gl_Position = uViewProj * (uModel * ModelPosition(n));
        }
        """;

    /// <summary>
    /// Empty on purpose: the rasteriser writes depth by itself, and ShadowMap's framebuffer has no
    /// colour buffer to receive an output.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        void main() { }
        """;

    /// <summary>The sky behind everything: a gradient along the view ray, with a glow toward the sun.</summary>
    public const string SkyVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        uniform mat4 mvp;
        // At the far plane: drawn after the scene, the sky shades only the pixels nothing else covered.
        void main() { vec4 p = mvp * vec4(vertexPosition, 1.0); gl_Position = vec4(p.xy, 0.99999 * p.w, p.w); }
        """;

    /// <summary>
    /// Unprojects the pixel at the near and far planes and subtracts the two to get the view ray;
    /// each point needs its own divide by w first. The viewport offset is removed because
    /// gl_FragCoord counts from the framebuffer's corner. Below the horizon the ground colour is
    /// complete at dir.y -0.25, so -0.1 gives a 0.4 mix. Testing the sign first also keeps pow away
    /// from a negative base, which GLSL leaves undefined. Exponent 8 makes the wide halo, 400 the
    /// tight core. Fog tints the horizon by up to 0.55 and is gone once dir.y reaches 0.25 either
    /// way.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        uniform mat4 uInverseViewProj;
        uniform vec4 uViewport;   // x, y, width, height in pixels
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        uniform float uSunGlow;
        uniform vec3 uFogColor;
        uniform float uFogOn;
        out vec4 fragColor;
        void main() {
            vec2 ndc = (gl_FragCoord.xy - uViewport.xy) / uViewport.zw * 2.0 - 1.0;
            vec4 a = uInverseViewProj * vec4(ndc, -1.0, 1.0);
            vec4 b = uInverseViewProj * vec4(ndc, 1.0, 1.0);
            vec3 dir = normalize(b.xyz / b.w - a.xyz / a.w);
            vec3 c = dir.y >= 0.0 ? mix(uHorizon, uZenith, pow(dir.y, 0.6)) : mix(uHorizon, uGround, min(1.0, -dir.y * 4.0));
            float sun = max(dot(dir, -uSunDir), 0.0);
            c += uSunColor * (pow(sun, 8.0) * 0.25 + pow(sun, 400.0) * 2.0) * uSunGlow;
            if (uFogOn > 0.5) c = mix(c, uFogColor, 0.55 * (1.0 - smoothstep(0.0, 0.25, abs(dir.y))));
            fragColor = vec4(c, 1.0);
        }
        """;

    /// <summary>Edge smoothing of the finished picture (a fast approximate anti-aliasing pass).</summary>
    public const string EdgeSmoothFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 uTexel;
        out vec4 fragColor;
        float Luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main() {
            vec2 uv = fragTexCoord;
            vec3 m = texture(texture0, uv).rgb;
            vec3 nw = texture(texture0, uv + vec2(-1.0, -1.0) * uTexel).rgb;
            vec3 ne = texture(texture0, uv + vec2(1.0, -1.0) * uTexel).rgb;
            vec3 sw = texture(texture0, uv + vec2(-1.0, 1.0) * uTexel).rgb;
            vec3 se = texture(texture0, uv + vec2(1.0, 1.0) * uTexel).rgb;
            float lm = Luma(m), lnw = Luma(nw), lne = Luma(ne), lsw = Luma(sw), lse = Luma(se);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 0.0078125);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * uTexel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = Luma(b);
            fragColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    /// <summary>
    /// The version directive must come before all other code, and each directive needs a line to
    /// itself, hence the explicit line breaks. Header(true, false) yields the version line followed
    /// by the SKINNED define. Text joined after it must not carry a second version line.
    /// </summary>
    static string Header(bool skinned, bool cheap) =>
        "#version 330\n" + (skinned ? "#define SKINNED\n" : "") + (cheap ? "#define CHEAP\n" : "");
}
