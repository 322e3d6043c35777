/*
 * Assembles the stadium scene under one root object and records in a StadiumView the parts that
 * other code reaches for. Build runs in dependency order: the pitch and stands add geometry to
 * shared mesh kits, the stand shapes they return place floodlights, flags and painted shadows, and
 * only then are the kits turned into meshes with renderers. Atmosphere comes near the end because
 * its time-of-day and weather handlers write to materials and objects made earlier. Those handlers
 * stay subscribed, so later changes of light or weather update the same board and grass materials.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Weather;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Builds a whole stadium from content: pitch, goals, boards, stands with their crowd, roofs, floodlights,
/// team flags, the light of the time of day and the weather. Static parts are merged into a handful of meshes
/// (structure, crowd pieces, boards, lamps) so the stadium costs a few dozen draws.
/// </summary>
public static class StadiumBuilder
{
    public const string StadiumName = "Stadium";

    /// <summary>
    /// The variant must have at least one far tier and one end tier, since the flags read
    /// FarTiers[0] and the last tier front of each end stand. A variant number outside the list
    /// builds the first variant.
    /// </summary>
    public static StadiumView Build(StadiumBuildOptions options, SceneObject? parent = null)
    {
        var catalogue = StadiumCatalogue.Current;
        var v = catalogue.Variant(options.Variant);
        var p = catalogue.Pitch;
        var root = new SceneObject(StadiumName, parent?.Transform);
        var view = root.AddComponent<StadiumView>();
        view.Variant = v;
        view.Pitch = p;

        // One kit collects walls from several builders, so it may become a mesh only after the
        // last of them has run.
        var structure = new MeshKit();
        var crowd = new CrowdBlocks();
        var (changer, grassMat) = PitchBuilder.Build(v, p, root, structure);
        view.Grass = changer;
        view.GrassMaterial = grassMat;

        var stands = new StandBuilder(v, structure, crowd);
        // Both end stands span from the far stand's front line to z = -4, four metres past the
        // near touchline. Left runs down from the far line and right runs up from -4, which is why
        // their origins differ while their length is the same.
        float endLength = p.Width + v.FarSetback + 4;
        var farSide = new StandSide("Far", new Vector3(-v.EndSetback, 0, p.Width + v.FarSetback), Vector3.UnitX, Vector3.UnitZ, p.Length + 2 * v.EndSetback, v.FarTiers, v.HasRoof);
        var leftSide = new StandSide("Left", new Vector3(-v.EndSetback, 0, p.Width + v.FarSetback), -Vector3.UnitZ, -Vector3.UnitX, endLength, v.EndTiers, v.HasRoof);
        var rightSide = new StandSide("Right", new Vector3(p.Length + v.EndSetback, 0, -4), Vector3.UnitZ, Vector3.UnitX, endLength, v.EndTiers, v.HasRoof);
        var nearSide = new StandSide("Near", new Vector3(p.Length + 2, 0, -v.NearSetback), -Vector3.UnitX, -Vector3.UnitZ, p.Length + 4, new[] { v.NearTier }, false);
        var far = stands.Build(farSide);
        var left = stands.Build(leftSide);
        var right = stands.Build(rightSide);
        var near = stands.Build(nearSide);
        // The dugouts get a kit of their own, so they become a separate object that can be hidden
        // without touching the rest of the structure.
        var dugouts = new MeshKit();
        NearSide.Build(v, p, structure, dugouts);

        var boards = new SponsorBoards(catalogue.SponsorsOf(v));
        BuildBoards(p, boards, structure);

        Goals(view, p, root);
        DirtRenderer.Build(p, root);
        view.Floodlights = FloodlightBuilder.Build(v, p, v.HasRoof ? new[] { far, left, right } : Array.Empty<StandShape>(), structure, root);

        // Each team's waved flags keep to its own half of the far stand, 4 m clear of the pitch
        // centre and of the goal line, while the banner hangs on that team's end stand.
        var (f1, m1) = TeamFlagsBuilder.Build(StadiumView.Team1FlagsName, StadiumArt.PlainFlag("team1-flag", "#D7263D", "#F4F7FF"), left, farSide, v.FarTiers[0], 4, p.CentreX - 4, 11, root);
        var (f2, m2) = TeamFlagsBuilder.Build(StadiumView.Team2FlagsName, StadiumArt.PlainFlag("team2-flag", "#1F3F9A", "#F4F7FF"), right, farSide, v.FarTiers[0], p.CentreX + 4, p.Length - 4, 23, root);
        (view.Team1Flags, view.Team1FlagMaterial, view.Team2Flags, view.Team2FlagMaterial) = (f1, m1, f2, m2);
        CrowdFlags(root, f1, f2);

        var structureMaterial = new Material("structure") { Smoothness = 0.08f };
        Renderer(root, "Structure", structure.Build("stadium-structure"), structureMaterial);
        view.Dugouts = Renderer(root, "Dugouts", dugouts.Build("stadium-dugouts"), structureMaterial).Object;
        var boardMat = new Material("boards") { MainTexture = boards.PaintAtlas(), Smoothness = 0.35f };
        Renderer(root, "Boards", boards.BuildFaces(), boardMat).CastShadows = false;
        var rotation = root.AddComponent<BoardRotation>();
        rotation.Material = boardMat;
        rotation.Panels = boards.PanelCount;
        CrowdRenderers(view, v, crowd, root);

        var shadows = new SceneObject("PaintedShadows", root.Transform).AddComponent<PaintedShadows>();
        foreach (var s in new[] { far, left, right, near }) shadows.AddOutline(s.Silhouette);
        Atmosphere(view, options, catalogue, root, shadows, boardMat);

        // The forced pattern is set before the changer is enabled, so it is already in place when
        // the changer starts.
        changer.Forced = options.Grass;
        changer.Enabled = true;
        return view;
    }

    /// <summary>The teams of the match set-up on their sides' flags. Each side's renderers share one material,
    /// so the setters change it in place.</summary>
    static void CrowdFlags(SceneObject root, params SceneObject[] sides)
    {
        foreach (var side in sides)
        {
            var setter = side.AddComponent<FlagMaterialTeamSetter>();
            // Any one renderer of the side will do, because banner and waved flags hold the same
            // material.
            setter.targetRenderer = side.GetComponentInChildren<MeshRenderer>();
            setter.createMaterialInstance = false;
        }
        var flags = root.AddComponent<MatchCrowdFlagsManager>();
        // The manager collects from the children, so the setters above must already be attached.
        flags.AutoFillFromChildren();
        flags.ApplyFlags();
    }

    static MeshRenderer Renderer(SceneObject root, string name, Mesh mesh, Material material)
    {
        var o = new SceneObject(name, root.Transform);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    static void BuildBoards(PitchLayout p, SponsorBoards boards, MeshKit frame)
    {
        var dark = new Vector4(0.08f, 0.09f, 0.12f, 1);
        // The boards stand one metre inside the outer edge of the run-off: with RunOffEnds 5 they
        // lie at x = -4 and x = Length + 4.
        float xs = -(p.RunOffEnds - 1), xe = p.Length + p.RunOffEnds - 1, zs = -(p.RunOffSides - 1), ze = p.Width + p.RunOffSides - 1;
        boards.AddRun(new Vector3(xs, 0, ze), new Vector3(xe, 0, ze), -Vector3.UnitZ, frame, dark);
        boards.AddRun(new Vector3(xs, 0, zs), new Vector3(xs, 0, ze), Vector3.UnitX, frame, dark);
        boards.AddRun(new Vector3(xe, 0, zs), new Vector3(xe, 0, ze), -Vector3.UnitX, frame, dark);
        // The near side is laid as two runs, leaving the stretch from g0 to g1 open.
        var (g0, g1) = NearSide.Gap(p);
        boards.AddRun(new Vector3(xs, 0, zs), new Vector3(g0, 0, zs), Vector3.UnitZ, frame, dark);
        boards.AddRun(new Vector3(g1, 0, zs), new Vector3(xe, 0, zs), Vector3.UnitZ, frame, dark);
    }

    static void Goals(StadiumView view, PitchLayout p, SceneObject root)
    {
        var frame = new Material("goal-frame") { Smoothness = 0.55f };
        var net = new Material("goal-net", "transparent") { MainTexture = StadiumArt.NetTile, DoubleSided = true, Color = new Vector4(1, 1, 1, 0.9f), Smoothness = 0 };
        var g1 = GoalBuilder.Build("Goal1", new Vector3(0, 0, p.CentreZ), Vector3.UnitX, p.Goal, root.Transform, frame, net);
        var g2 = GoalBuilder.Build("Goal2", new Vector3(p.Length, 0, p.CentreZ), -Vector3.UnitX, p.Goal, root.Transform, frame, net);
        // The order matters: StadiumView.Net takes index 0 as the goal at x = 0 and 1 as the far
        // one.
        view.Nets = new[] { g1.FindChild(GoalBuilder.NetName)!.GetComponent<NetCloth>()!, g2.FindChild(GoalBuilder.NetName)!.GetComponent<NetCloth>()! };
    }

    static void CrowdRenderers(StadiumView view, StadiumVariant v, CrowdBlocks crowd, SceneObject root)
    {
        var holder = new SceneObject("Crowd", root.Transform);
        // A variant without seat colours gets one grey, which also keeps the modulo below from
        // dividing by zero.
        var seats = v.Seats.Length > 0 ? v.Seats : new[] { "#404040" };
        var sheets = new Material[seats.Length];
        // The seed mixes colour index and variant order, so sheets differ: index 1 of order 2
        // gives 901 + 17 + 262 = 1180. The texture scale makes a UV span of 0..1 cover a single
        // cell of the sheet.
        for (int i = 0; i < seats.Length; i++)
            sheets[i] = new Material("crowd-" + i)
            {
                MainTexture = CrowdSheet.Paint(v, seats[i], 901 + i * 17 + v.Order * 131),
                MainTextureScale = new Vector2(1f / CrowdSheet.Cells),
                Color = new Vector4(0.95f, 0.95f, 0.97f, 1),
                Smoothness = 0.05f,
            };
        foreach (var piece in crowd.Build())
        {
            var o = new SceneObject(piece.Name, holder.Transform);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = piece.Mesh;
            // Tiers beyond the last colour start again: with two colours, tier 2 uses sheet 0.
            r.SharedMaterial = sheets[piece.Tier % sheets.Length];
            r.CastShadows = false;
            view.Crowd.Add(o.AddComponent<UVAnimation>());
        }
    }

    static void Atmosphere(StadiumView view, StadiumBuildOptions options, StadiumCatalogue catalogue, SceneObject root, PaintedShadows shadows, Material boards)
    {
        var lighting = new SceneObject("Lighting", root.Transform);
        var sun = lighting.AddComponent<Light>();
        sun.ShadowArea = 170;
        sun.ShadowCentre = new Vector3(view.Pitch.CentreX, 0, view.Pitch.CentreZ + 8);
        var tod = lighting.AddComponent<TimeOfDaySystem>();
        tod.MainLight = sun;
        tod.SpotLight.Add(view.Floodlights);
        view.TimeOfDay = tod;
        // Subscribed before the first template is applied below, so the handler is ready for it.
        // Floodlights above zero select the lit-stadium shadows and a slightly brighter board
        // target.
        tod.Applied += t =>
        {
            shadows.Repaint(sun, sun.ShadowStrength, t.Floodlights > 0);
            SelfLit(boards, t.Floodlights > 0 ? 1.15f : 1f);
        };

        var weatherObj = new SceneObject("Weather", root.Transform);
        var weather = weatherObj.AddComponent<WeatherIniializer>();
        weather.Looks = catalogue.Weather;
        weather.rainEffects = new SceneObject?[] { WeatherEffects.Build("Rain", catalogue.Weather.Rain.Particles, weatherObj) };
        weather.snowEffects = new SceneObject?[] { WeatherEffects.Build("Snow", catalogue.Weather.Snow.Particles, weatherObj) };
        weather.Override = options.Weather;
        // The handler writes to view.GrassMaterial, which Build must have set before calling this
        // method.
        weather.Changed += view.OnWeatherLook;
        view.Weather = weather;

        // The loader must be registered before the template is loaded. The file name is the enum
        // member's name, so DayTimes.Night reads Night.json.
        TimeOfDaySystem.RegisterLoader();
        tod.ApplyTemplate(World.Assets.Load<TimeOfDayTemplate>($"{TimeOfDaySystem.LightingFolder}/{options.DayTime}.json"));
        weather.Apply(options.Weather);
    }

    /// <summary>LED boards shine by themselves: scale their colour so they read at the same brightness whatever
    /// the ambient light and sun, as seen from the main camera's side.</summary>
    static void SelfLit(Material m, float target)
    {
        var g = World.Graphics;
        var sun = g.Sun;
        var n = -Vector3.UnitZ;
        // Only light falling on a face turned toward -Z counts, as on the far boards. A sun behind
        // that face, or no sun, leaves just the ambient part.
        float lambert = sun == null ? 0 : MathF.Max(0, Vector3.Dot(n, -sun.Direction)) * sun.Intensity;
        var light = g.AmbientColor * 0.75f + (sun?.Color ?? Vector3.Zero) * lambert;
        // The floor of 0.15 keeps the division below finite in near darkness.
        float level = MathF.Max(0.15f, (light.X + light.Y + light.Z) / 3);
        // Darker light gives a larger factor: level 0.8 with target 1 gives 1.25, while level 0.15
        // would give 6.7 and is capped at 3.
        float k = Math.Clamp(target / level, 0.7f, 3f);
        m.Color = new Vector4(k, k, k, 1);
    }
}
