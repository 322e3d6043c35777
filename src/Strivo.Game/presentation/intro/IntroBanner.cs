using System.Numerics;
using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Presentation.Intro;

/// <summary>
/// The cloth laid over the centre circle for the walk-in: the home club's colours with both crests, behind the
/// lined-up teams in the last shot. It is painted once the match's teams are known, as they are built.
/// </summary>
public sealed class IntroBanner : Component
{
    public const int TextureSize = 1024;
    const int Segments = 72;
    /// <summary>Just above the paint of the lines, so the cloth hides the circle it covers.</summary>
    const float Lift = 0.03f;

    public MeshRenderer? Cloth;
    Texture? _painted;

    /// <summary>Lays a cloth of <paramref name="radius"/> metres round <paramref name="centre"/> (on the grass).</summary>
    public static IntroBanner Build(Transform parent, Vector3 centre, float radius)
    {
        var o = new SceneObject("CentreBanner", parent);
        o.Transform.Position = centre + new Vector3(0, Lift, 0);
        var b = new Primitives.Builder();
        int middle = b.Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f));
        for (int i = 0; i <= Segments; i++)
        {
            float a = i * MathF.Tau / Segments, cx = MathF.Cos(a), cz = MathF.Sin(a);
            // The picture's top lies toward the far touchline and its left toward x = 0: it reads upright from
            // the near side, which the lined-up teams face, with the home crest on the left as on the intro's card.
            b.Vertex(new Vector3(cx * radius, 0, cz * radius), Vector3.UnitY, new Vector2(0.5f + 0.5f * cx, 0.5f - 0.5f * cz));
            if (i > 0) b.Triangle(middle, middle + i, middle + i + 1, Vector3.UnitY);
        }
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = b.Build("centre-banner");
        r.SharedMaterial = new Material("centre-banner") { Smoothness = 0.12f };
        r.CastShadows = false;
        var banner = o.AddComponent<IntroBanner>();
        banner.Cloth = r;
        return banner;
    }

    protected override void OnEnabled() => EventManager.Subscribe<MatchDetailsEvent>(OnMatchDetails);

    protected override void OnDisabled() => EventManager.UnSubscribe<MatchDetailsEvent>(OnMatchDetails);

    protected override void OnDestroyed() => _painted?.Dispose();

    void OnMatchDetails(MatchDetailsEvent e) => Paint(e.matchDetails.homeTeam, e.matchDetails.awayTeam);

    public void Paint(TeamEntry home, TeamEntry away)
    {
        if (Cloth?.SharedMaterial is not { } material) return;
        _painted?.Dispose();
        _painted = PaintCloth(home, away);
        material.MainTexture = _painted;
    }

    /// <summary>The home colours in rings, the two crests side by side on the middle field.</summary>
    public static Texture PaintCloth(TeamEntry home, TeamEntry away)
    {
        var first = SkiaTexture.Hex(home.TeamLogo?.TeamLogoColor1 ?? "#FFFFFF");
        var second = SkiaTexture.Hex(home.TeamLogo?.TeamLogoColor2 ?? "#202020");
        using var homeCrest = Crest(home);
        using var awayCrest = Crest(away);
        return SkiaTexture.Paint(TextureSize, TextureSize, "centre-banner-" + home.TeamName, c =>
        {
            const float s = TextureSize, h = s / 2;
            using var p = new SKPaint { IsAntialias = true };
            // Outside the disc the texture is never sampled: the second colour fills it, so filtering at the rim
            // bleeds the rim's own colour.
            c.Clear(second);
            p.Color = first;
            c.DrawCircle(h, h, h * 0.9f, p);
            p.Color = SKColors.White;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = s * 0.014f;
            c.DrawCircle(h, h, h * 0.84f, p);
            p.Color = second;
            p.StrokeWidth = s * 0.006f;
            c.DrawLine(h, h - s * 0.3f, h, h + s * 0.3f, p);
            p.Style = SKPaintStyle.Fill;
            float size = s * 0.3f, gap = s * 0.06f;
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            // Each crest stands on a white medallion: a crest in the cloth's own colour would vanish into it.
            foreach (var (crest, x) in new[] { (homeCrest, h - gap - size), (awayCrest, h + gap) })
            {
                p.Color = SKColors.White;
                c.DrawCircle(x + size / 2, h, size * 0.62f, p);
                if (crest != null) c.DrawImage(crest, new SKRect(x, h - size / 2, x + size, h + size / 2), sampling);
            }
        }, TextureWrap.Clamp);
    }

    static SKImage? Crest(TeamEntry team)
    {
        if (team.TeamLogo?.TeamLogoMaterial is not { } file || !World.Assets.Exists(file)) return null;
        using var bitmap = SKBitmap.Decode(World.Assets.PathOf(file));
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }
}
