/*
 * Checks whole stadiums from StadiumBuilder, from their parts and drawing cost to the goal nets,
 * team flags and grass. Most tests build a view, run frames through the inherited Run and read the
 * state back from the view's components. Budget estimates the drawing cost from the renderers and
 * particle systems registered in World.Graphics, so it counts the whole world and not just one
 * view. Team numbers, the last grass and the shoot-out flag are static, and must be set before the
 * code that reads them. The last test needs no stadium and tries a single flag's texture
 * placement.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tests.Game.Presentation.Stadium;

public class StadiumBuildTests : StadiumWorld
{
    /// <summary>What the window would draw for this world: every visible renderer's slots, the shadow pass's
    /// casters, one batch per playing particle system, the sky and the edge smoothing pass.</summary>
    static (int Calls, int Triangles) Budget()
    {
        var g = World.Graphics;
        // The count starts at 1 for the sky, which has no renderer in the list, plus 1 when edge
        // smoothing is on.
        int calls = 1 + (g.Profile.EdgeSmoothing ? 1 : 0), tris = 0;
        foreach (var r in g.Renderers)
        {
            if (!r.Visible || r.Mesh == null) continue;
            // A mesh with no submeshes is still drawn once. An opaque shadow caster with three
            // submeshes costs 3 + 1 = 4 calls when shadow maps are on.
            int slots = Math.Max(1, r.Mesh.SubMeshes.Count);
            calls += slots;
            tris += r.Mesh.TriangleCount;
            // The first material decides for the whole renderer, either by its Transparent mark or
            // by its shader's name; transparent things add no shadow call.
            bool transparent = r.SharedMaterials.Count > 0 && (r.SharedMaterials[0].Transparent || r.SharedMaterials[0].Shader is "transparent" or "additive");
            if (g.Profile.ShadowMap && r.CastShadows && !transparent) calls++;
        }
        // A system with no live particles costs nothing.
        calls += g.ParticleSystems.Count(p => p.Count > 0);
        return (calls, tris);
    }

    [Fact]
    public void Every_variant_builds_with_its_named_parts_no_colliders_and_within_the_draw_budget_at_every_quality()
    {
        var catalogue = StadiumCatalogue.Current;
        Assert.True(catalogue.Variants.Count >= 3);
        // Variants must be told apart by name, so a duplicate would make the distinct count fall
        // short.
        Assert.Equal(catalogue.Variants.Count, catalogue.Names.Distinct().Count());
        BroadcastCamera();
        for (int i = 0; i < catalogue.Variants.Count; i++)
        {
            var view = StadiumBuilder.Build(new StadiumBuildOptions(Variant: i, Weather: 1));
            // Half a second or so of frames lets the parts start and the particles appear before
            // anything is counted.
            Run.Frames(30);
            Assert.Same(catalogue.Variants[i], view.Variant);
            foreach (var side in new[] { view.Team1Flags, view.Team2Flags })
                Assert.All(side.GetComponentsInChildren<MeshRenderer>(), r => Assert.NotNull(r.SharedMaterial!.GetTexture(StadiumView.FlagTexture)));
            Assert.NotNull(view.Object.FindChild("Goal1")!.FindChild(GoalBuilder.NetName)!.GetComponent<NetCloth>());
            Assert.NotNull(view.Object.FindChild("Goal2")!.FindChild(GoalBuilder.NetName)!.GetComponent<NetCloth>());
            // Looks only: the match owns every collider and trigger.
            Assert.Empty(view.Object.GetComponentsInChildren<Collider>(includeInactive: true));
            foreach (var q in Enum.GetValues<QualityLevel>())
            {
                // Quality changes on the stadium already standing, so the budget has to hold after
                // a switch and not only after a fresh build.
                World.Graphics.Quality = q;
                var (calls, tris) = Budget();
                // The stadium's share: the footballers, ball and interface need the rest of the 250 calls.
                Assert.True(calls <= 80, $"{view.Variant.Name} at {q}: {calls} draws");
                Assert.True(tris <= 60_000, $"{view.Variant.Name} at {q}: {tris} triangles");
            }
            // The old stadium must be gone before the next is built, or its renderers would be
            // counted in the next variant's budget; the extra frame lets the destruction take
            // effect.
            view.Object.Destroy();
            Run.Frames(1);
        }
        Run.AssertNoErrors();
    }

    [Fact]
    public void A_struck_net_bulges_outward_round_the_hit_then_settles_and_sleeps()
    {
        BroadcastCamera();
        var view = StadiumBuilder.Build(new StadiumBuildOptions());
        var net = view.Net(0);
        Assert.Same(net, view.NetNear(new Vector3(-1, 1, 29)));
        // ToArray takes a copy, because the net moves its vertices and the later checks need the
        // positions at rest.
        var rest = net.Mesh!.Positions.ToArray();
        view.ShakeNet(new Vector3(-1.9f, 1, 30), new Vector3(-13, 0, 0));
        Run.Frames(6);
        // The back of the net (x < -1) moves away from the pitch, and the far goal's net does not move at all.
        float pushed = net.Mesh.Positions.Zip(rest).Where(p => p.Second.X < -1.2f).Max(p => p.Second.X - p.First.X);
        Assert.True(pushed > 0.1f, $"bulge {pushed}");
        Assert.Equal(0, view.Net(1).MaxOffset);
        Run.Seconds(6);
        // A settled net must go to sleep, and the next check shows that it sleeps in its rest
        // shape and not frozen halfway.
        Assert.False(net.IsAwake);
        Assert.All(net.Mesh.Positions.Zip(rest), p => Assert.True(Vector3.Distance(p.First, p.Second) < 1e-3f));
        // After a goal the ball's net factor pockets the net round the ball, and it lets go as the factor falls.
        World.Graphics.SetGlobalVector(NetCloth.BallPosition, new Vector4(-1.5f, 0.5f, 31, 0));
        World.Graphics.SetGlobalFloat(NetCloth.NetsFactor, 1);
        Run.Frames(2);
        Assert.Contains(net.Mesh.Positions.Zip(rest), p => Vector3.Distance(p.First, p.Second) > 0.3f);
        World.Graphics.SetGlobalFloat(NetCloth.NetsFactor, 0);
        Run.Frames(2);
        Assert.All(net.Mesh.Positions.Zip(rest), p => Assert.True(Vector3.Distance(p.First, p.Second) < 1e-3f));
        Run.AssertNoErrors();
    }

    [Fact]
    public void Flags_wave_the_set_up_teams_and_the_shoot_out_after_a_match_keeps_its_grass()
    {
        // The invalid team number further down logs an error on purpose, which would otherwise
        // fail the run.
        Run.AllowErrors = true;
        BroadcastCamera();
        var teams = DatabaseService.LoadTeams();
        (Zelt_GameManager.homeTeam, Zelt_GameManager.awayTeam) = (2, 1);
        var view = StadiumBuilder.Build(new StadiumBuildOptions(Variant: 0, Grass: 2));
        var home = StadiumArt.TeamFlag(teams[2]).Texture;
        var away = StadiumArt.TeamFlag(teams[1]).Texture;
        // If both teams had the same texture, the checks below could not tell a swapped side from
        // a right one.
        Assert.NotSame(home, away);
        Assert.All(view.Team1Flags.GetComponentsInChildren<MeshRenderer>(), r => Assert.Same(home, r.SharedMaterial!.GetTexture("_MainTex")));
        Assert.All(view.Team2Flags.GetComponentsInChildren<MeshRenderer>(), r => Assert.Same(away, r.SharedMaterial!.GetTexture("_MainTex")));

        // One side anew; a number past the database is an error that leaves the flags as they were.
        var flags = view.Object.GetComponent<MatchCrowdFlagsManager>()!;
        // Changing the away side must leave the home flags alone, hence the check on both
        // materials.
        flags.SetAwayTeamAndApply(0);
        Assert.Same(StadiumArt.TeamFlag(teams[0]).Texture, view.Team2FlagMaterial.MainTexture);
        Assert.Same(home, view.Team1FlagMaterial.MainTexture);
        var lines = new List<string>();
        void Hear(Strivo.Engine.Diagnostics.LogEntry e) => lines.Add(e.Message);
        // The listener is attached only round the one call, so the list holds just what that call
        // logs.
        Strivo.Engine.Diagnostics.Log.Written += Hear;
        // Valid numbers run from 0 to teams.Length - 1, so teams.Length is the first one past the
        // end.
        flags.SetHomeTeamAndApply(teams.Length);
        Strivo.Engine.Diagnostics.Log.Written -= Hear;
        Assert.Contains($"[FlagMaterialTeamSetter] Invalid teamId: {teams.Length}", lines);
        Assert.Same(home, view.Team1FlagMaterial.MainTexture);
        // The team numbers are static and would carry over into whatever runs next in this
        // process.
        Zelt_GameManager.homeTeam = Zelt_GameManager.awayTeam = 0;
        // The build's Grass: 2 is remembered in a static field, and that is how the choice can
        // outlive the stadium for the shoot-out below.
        Assert.Equal(2, Zelt_GrassChanger.lastid);
        Assert.Single(view.Grass._grass, g => g.ActiveSelf);

        var shootOut = new Strivo.Engine.Scenes.SceneObject("ShootOutGrass");
        // The object is switched off before the component is added, so the grass list and flags
        // are all in place when it is switched on and the changer picks its grass.
        shootOut.SetActive(false);
        var changer = shootOut.AddComponent<Zelt_GrassChanger>();
        changer._grass = Enumerable.Range(0, 5).Select(i => { var g = new Strivo.Engine.Scenes.SceneObject("g" + i); g.SetActive(false); return g; }).ToArray();
        changer.isPenalties = true;
        Zelt_GameManager.penaltiesAfterMatch = true;
        shootOut.SetActive(true);
        // The same index as the match's grass, out of five, shows that the choice was carried over
        // and not made anew.
        Assert.Equal(2, changer.Shown);
    }

    /// <summary>
    /// On the 64 by 32 sheet the atlas case gives scale (16/64, 8/32 + 0.2) = (0.25, 0.45) and
    /// offset (0.25, 0.25 + 0.1) = (0.25, 0.35). The logo gives scale (1, 1.02) and offset (0,
    /// 0.01).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 64, 32, false)]   // a logo fills its texture
    [InlineData(16, 8, 16, 8, true)]    // a national flag cut from an atlas
    public void A_flag_cut_from_an_atlas_takes_the_flag_correction_and_a_logo_the_logo_one(float x, float y, float w, float h, bool atlas)
    {
        var o = new Strivo.Engine.Scenes.SceneObject("Flag");
        var r = o.AddComponent<MeshRenderer>();
        var shared = new Material("cloth");
        r.SharedMaterial = shared;
        var setter = o.AddComponent<FlagMaterialTeamSetter>();
        (setter.flagYOffsetCorrection, setter.flagYScaleCorrection, setter.logoYOffsetCorrection, setter.logoYScaleCorrection) = (0.1f, 0.2f, 0.01f, 0.02f);
        var texture = new Texture(64, 32, name: "sheet");
        setter.SetFlagBySprite(new FlagSprite(texture, new Vector4(x, y, w, h)));

        var m = setter.runtimeMaterial!;
        // The renderer's own copy takes the flag; the material it shared keeps its picture.
        Assert.Same(m, r.SharedMaterials[0]);
        Assert.Null(shared.MainTexture);
        Assert.Same(texture, m.MainTexture);
        var (offset, scale) = atlas ? (0.1f, 0.2f) : (0.01f, 0.02f);
        // Corrections touch only y; x is the plain share of the texture's width.
        Assert.Equal(new Vector2(w / 64, h / 32 + scale), m.MainTextureScale);
        Assert.Equal(new Vector2(x / 64, y / 32 + offset), m.MainTextureOffset);
        Run.AssertNoErrors();
    }
}
