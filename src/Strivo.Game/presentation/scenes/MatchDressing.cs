using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// Dresses each built match scene with its broadcast: the interface layer (panels, banners, overlays), the
/// intro with its tour, the scorer's figure with its cameras, the champions' set, the card referee and the
/// goal fireworks. Everything lives under the match and goes with it.
/// </summary>
public static class MatchDressing
{
    public const int SortOrder = 110;
    public const string CelebrationController = "animators/goal_scorer_{0}.json";
    public const string RefereeController = "animators/card_referee.json";
    public const string ChampionsController = "animators/champions.json";

    /// <summary>Metres from the centre spot toward the near touchline where the champions stand.</summary>
    const float ChampionsBeforeCentre = 8;

    // In the referee's own axes, to his right and a little behind as he faces the offender: the two of them
    // stand side by side in the picture, whichever way he ran in.
    static readonly Vector3 RefereeCameraOffset = new(2.6f, 1.7f, -1.2f);
    static readonly Vector3 RefereeCameraLook = new(0, 1.3f, 0);
    const float RefereeCameraFieldOfView = 40;

    public static void Install()
    {
        MatchPresentationHooks.Presentation = new BroadcastPresentation();
        MatchTemplate.Dress = Dress;
        Ui.MatchThemes.ControlsWhilePlaying.CutSceneOnAir = () => FakeRefereeYellowCard.OnAir;
    }

    public static void Dress(SceneObject match)
    {
        var m = match.GetComponent<MatchManager>()!;
        var canvas = Canvas.CreateRoot("BroadcastUI", SortOrder);
        Canvas.MirrorForRightToLeft(canvas);
        canvas.Transform.SetParent(match.Transform);
        BroadcastHud.Build(canvas);
        HalfTimeScreen.Build(canvas);
        PauseScreen.Build(canvas);
        FullTimeScreen.Build(canvas);
        TacticsScreen.Build(canvas);
        IntroSet.Build(match.FindChild("Intro")!, canvas, m);
        Celebration(match, m);
        Champions(match, canvas);
        m.fakeRefereeTemplate = new ObjectTemplate("RefereeFigure", p =>
        {
            var figure = FigureModel.Create("RefereeFigure", p, RefereeController);
            figure.DressAsReferee();
            var card = figure.Object.AddComponent<FakeRefereeYellowCard>();
            card.animator = figure.Animator;
            card.YellowCard = Part(figure.Object, "YellowCard", Primitives.Box(new Vector3(0.06f, 0.09f, 0.005f)), new Vector4(1, 0.85f, 0.1f, 1), new Vector3(0.25f, 1.9f, 0.2f));
            return figure.Object;
        });
        // Beside the referee as he runs in: he and the offender he books fill the picture. It cuts in under the
        // cinematic's cover; a blend would still be flying down from the broadcast view as the cover lifts.
        m.refereeCamTemplate = new ObjectTemplate("RefereeCamera", p =>
        {
            var o = new SceneObject("RefereeCamera", p);
            var v = o.AddComponent<VirtualCamera>();
            v.BlendIn = CameraBlend.Cut;
            v.FollowOffset = RefereeCameraOffset;
            v.OffsetInTargetSpace = true;
            v.LookAtOffset = RefereeCameraLook;
            v.FieldOfView = RefereeCameraFieldOfView;
            return o;
        });
        Fireworks(match, "GoalParticlesHome", new Vector3(m.fieldEndX, 0, m.fieldEndY / 2), out var home);
        Fireworks(match, "GoalParticlesAway", new Vector3(0, 0, m.fieldEndY / 2), out var away);
        var particles = match.AddComponent<Zelt_GoalParticles>();
        (particles._particlesHome, particles._particlesAway) = (home, away);
        if (m.ball?.crossIndicator is { } indicator) Graphics.CrossMarker.Dress(indicator);
        Zelt_PlayerMarker.Build(match);
    }

    static void Celebration(SceneObject match, MatchManager m)
    {
        var holder = new SceneObject("Celebration", match.Transform);
        var c = holder.AddComponent<GoalScorerCeleberation>();
        c.celeberator = FigureModel.Create("Celebrator", holder.Transform);
        c._anim = [.. Enumerable.Range(0, 3).Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, CelebrationController, i))];
        var follow = new SceneObject("Follow", c.celeberator.Transform);
        follow.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        c.FOLLOWObj = follow.Transform;
        // The figure fills the picture: a waist-up shot from 3.2 m in front, or over the shoulder from behind.
        c._frontcam = Shot(c.celeberator.Object, "FrontCamera", new Vector3(0, 1.5f, 3.2f), follow.Transform, 34);
        c._backcam = Shot(c.celeberator.Object, "BackCamera", new Vector3(0.8f, 1.7f, -3.4f), follow.Transform, 38);
        c.celeberator.Object.SetActive(false);
        var staging = holder.AddComponent<GoalCelebrationStaging>();
        staging.Celebration = c;
        _ = m;
    }

    static void Champions(SceneObject match, UiRect canvas)
    {
        var holder = new SceneObject("Champions", match.Transform);
        var scene = holder.AddComponent<TournamentWinningCeleberationScene>();
        var set = new SceneObject("ChampionSet", holder.Transform);
        // On the emptied pitch, facing the near touchline: their camera has the far stand behind them.
        var m = match.GetComponent<MatchManager>()!;
        set.Transform.Position = new Vector3(m.fieldEndX / 2f, 0, m.fieldEndY / 2f - ChampionsBeforeCentre);
        set.Transform.Rotation = Engine.Maths.MathX.LookRotation(new Vector3(0, 0, -1));
        var trophy = Trophy.Build(set.Transform);
        for (int i = 0; i < 11; i++)
        {
            float a = (i - 5) * 0.22f;
            var f = FigureModel.Create("Champion" + i, set.Transform, ChampionsController);
            f.Transform.LocalPosition = new Vector3(MathF.Sin(a) * (i == 5 ? 0 : 3.2f), 0, -MathF.Cos(a) * (i == 5 ? 0 : 3.2f) + (i == 5 ? 0 : 3.2f) - 3.2f * 0.1f);
            f.Transform.LocalRotation = Engine.Maths.MathX.LookRotation(new Vector3(0, 0, 1));
            scene._playerTeamm.Add(f);
            var anim = f.Object.AddComponent<RandomAnim>();
            anim.animator = f.Animator;
            anim.AnimNum = i % 4;
        }
        scene.randomAnims = [.. scene._playerTeamm.Select(p => p.GetComponent<RandomAnim>()!)];
        var lift = set.AddComponent<CupLift>();
        (lift.Captain, lift.Cup) = (scene._playerTeamm[5].Animator, trophy.Transform);
        var look = new SceneObject("Look", set.Transform);
        look.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        // Live whenever the set shows (the set itself is off until then): nothing else turns it on.
        Shot(set, "ChampionCamera", new Vector3(0, 1.9f, 6.5f), look.Transform, 42).SetActive(true);
        scene.celeberationsObj = set;
        set.SetActive(false);
        // Where the intro's skip stands, so the way on is found in the same corner.
        var skip = Buttons.Secondary(canvas, "SkipCelebration", Caption.Key(BroadcastHud.Table, "SKIP"), scene.OnSkip, "skip_next", 160, Theme.CompactHeight);
        skip.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 40), new Vector2(160, Theme.CompactHeight), new Vector2(1, 0));
        skip.Object.SetActive(false);
        scene.skipButton = skip.Object;
    }

    static SceneObject Shot(SceneObject parent, string name, Vector3 at, Transform lookAt, float fov)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var v = o.AddComponent<VirtualCamera>();
        v.Priority = 40;
        // A cut to the celebrating figure: a blend from wherever the broadcast looks (after a later goal, still
        // the ball in the net) flies across empty grass on its way down to him.
        v.BlendIn = CameraBlend.Cut;
        v.LookAt = lookAt;
        v.FieldOfView = fov;
        v.FollowOffset = Vector3.Zero;
        o.SetActive(false);
        return o;
    }

    static void Fireworks(SceneObject match, string name, Vector3 at, out SceneObject effect)
    {
        effect = new SceneObject(name, match.Transform);
        effect.Transform.Position = at + new Vector3(0, 1.2f, 0);
        var p = effect.AddComponent<ParticleSystem>();
        p.EmissionRate = 160;
        p.Lifetime = (0.8f, 1.6f);
        p.StartSpeed = (4, 9);
        p.StartSize = (0.08f, 0.18f);
        p.StartColor = new Vector4(1, 0.8f, 0.25f, 1);
        p.StartColor2 = new Vector4(0.12f, 0.9f, 1, 1);
        p.Gravity = 4;
        effect.SetActive(false);
    }

    static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector4 colour, Vector3 at)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.CastShadows = false;
        r.SharedMaterials.Add(new Material(name) { Color = colour, Emission = new Vector3(colour.X, colour.Y, colour.Z) * 0.4f });
        return o;
    }
}
