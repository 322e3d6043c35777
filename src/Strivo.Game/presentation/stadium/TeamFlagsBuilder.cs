using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The two teams' flags in the stands: under "Team1Flags" a banner on the left end's tier front and flags waved
/// in the left half of the far stand, under "Team2Flags" the same on the right. Each side's renderers share one
/// material, so one "_MainTex" shows the team's crest or flag everywhere.
/// </summary>
public static class TeamFlagsBuilder
{
    public const int WavedPerSide = 6;
    public const float BannerWidth = 13, FlagWidth = 2.2f, FlagHeight = 1.4f;

    public static (SceneObject Flags, Material Material) Build(string name, Texture plain, StandShape end, StandSide far, StandTier farTier, float x0, float x1, int seed, SceneObject root)
    {
        var holder = new SceneObject(name, root.Transform);
        var material = new Material(name) { MainTexture = plain, DoubleSided = true, Smoothness = 0.15f, Emission = new Vector3(0.12f) };

        var bannerObj = new SceneObject("Banner", holder.Transform);
        var br = bannerObj.AddComponent<MeshRenderer>();
        br.Mesh = Banner(end);
        br.SharedMaterial = material;
        br.CastShadows = false;

        var wavedObj = new SceneObject("Waved", holder.Transform);
        var wave = wavedObj.AddComponent<FlagWave>();
        var rnd = new GameRandom(seed);
        float front = far.Origin.Z;
        for (int i = 0; i < WavedPerSide; i++)
        {
            float x = x0 + (x1 - x0) * (i + rnd.Range(0.2f, 0.8f)) / WavedPerSide;
            float t = rnd.Range(0.15f, 0.6f);
            var pole = new Vector3(x, farTier.FrontHeight + farTier.Rise * t + 2.1f, front + farTier.Depth * t);
            wave.Add(pole, new Vector3(rnd.Value < 0.5f ? 1 : -1, 0, 0), FlagWidth, FlagHeight, rnd.Range(0f, 6.28f));
        }
        var wr = wavedObj.AddComponent<MeshRenderer>();
        wr.Mesh = wave.BuildMesh();
        wr.SharedMaterial = material;
        wr.CastShadows = false;
        return (holder, material);
    }

    /// <summary>A banner hung from the top of the end stand's highest tier front, reading from the pitch.</summary>
    static Mesh Banner(StandShape end)
    {
        var (top, wallHeight) = end.TierFronts[^1];
        var centre = top;
        float h = MathF.Max(1.6f, wallHeight - 0.3f);
        float bottom = MathF.Max(0.05f, centre.Y - h);
        var toPitch = centre.X < 40 ? Vector3.UnitX : -Vector3.UnitX;
        var along = Vector3.Cross(Vector3.UnitY, toPitch) * (BannerWidth / 2);
        var lift = toPitch * 0.06f;
        var b = new Primitives.Builder();
        var up = new Vector3(0, centre.Y - 0.05f, 0);
        var down = new Vector3(0, bottom, 0);
        var c = new Vector3(centre.X, 0, centre.Z) + lift;
        int i0 = b.Vertex(c - along + down, toPitch, new Vector2(0, 1));
        int i1 = b.Vertex(c - along + up, toPitch, new Vector2(0, 0));
        int i2 = b.Vertex(c + along + up, toPitch, new Vector2(1, 0));
        int i3 = b.Vertex(c + along + down, toPitch, new Vector2(1, 1));
        b.Quad(i0, i1, i2, i3, toPitch);
        return b.Build("team-banner");
    }
}
