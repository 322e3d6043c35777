using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Stadium;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Intro;

/// <summary>
/// Builds the intro on the match's "Intro" anchor: the crests-and-names card with its skip button, the fade,
/// both files of walk-in figures with the lined-up copies, and the cameras of the tour's four shots.
/// </summary>
public static class IntroSet
{
    /// <summary>The walk-in and line-up figures stand in the menu model's idle.</summary>
    public const string FigureController = "animators/menu_idle.json";

    public static void Build(SceneObject anchor, UiRect canvas, MatchManager m)
    {
        var s = IntroSettings.Load();
        var start = anchor.AddComponent<Zelt_StartAnimation>();
        DressStadium(start, anchor);
        var card = UiRect.Create("IntroCard", canvas);
        card.Place(new Vector2(0.5f, 0), new Vector2(0, 96), new Vector2(880, 96), new Vector2(0.5f, 0));
        var plate = HudParts.Plate(card, "Plate", Theme.NavyPlate, radius: 8, outline: Theme.Line);
        plate.Rect.Stretch();
        start._team1flag = HudParts.Crest(card, "HomeCrest", 72);
        start._team1flag.Rect.PlaceTopLeft(16, 12, 72, 72);
        start._team2flag = HudParts.Crest(card, "AwayCrest", 72);
        start._team2flag.Rect.PlaceTopLeft(792, 12, 72, 72);
        start.hometeamName = HudParts.Text(card, "HomeName", Theme.Title, Theme.Text, TextAlign.Start);
        start.hometeamName.Rect.PlaceTopLeft(100, 22, 300, 52);
        start.awayteamName = HudParts.Text(card, "AwayName", Theme.Title, Theme.Text, TextAlign.End);
        start.awayteamName.Rect.PlaceTopLeft(480, 22, 300, 52);
        // Wide enough for the word in every language ("vs" is a short word only in some).
        var vs = Parts.Text(card, "Vs", Caption.Key(BroadcastHud.Table, "VS"), Theme.TileTitle, Theme.Accent, TextAlign.Center, TextOverflow.Shrink);
        vs.Rect.PlaceTopLeft(400, 22, 80, 52);
        start.logos = card.Object;
        card.Object.SetActive(false);
        var skip = Buttons.Secondary(canvas, "SkipIntro", Caption.Key(BroadcastHud.Table, "SKIP"), start.OnSkipBtn, "skip_next", 160, Theme.CompactHeight);
        skip.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 40), new Vector2(160, Theme.CompactHeight), new Vector2(1, 0));
        // The key that skips, over the button as over the match's own buttons: the intro takes Enter and the pad's
        // south without the button ever holding the focus.
        var skipCaps = ControlCaps.Build(canvas, "SkipIntroKeys", [Key.Enter], [PadButton.South]);
        skipCaps.Row.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin - 80, 40 + Theme.CompactHeight + 20), new Vector2(160, 24), new Vector2(0.5f, 0.5f));

        var fadeRect = UiRect.Create("IntroFade", canvas).Stretch();
        var cg = fadeRect.Object.AddComponent<CanvasGroup>();
        cg.BlocksPointer = false;
        Parts.Shape(fadeRect, "Night", new ShapeStyle { Fill = Theme.Night }).Rect.Stretch();
        var fade = fadeRect.Object.AddComponent<IntroFade>();
        fade.Group = cg;
        fade.Seconds = s.fadeSeconds;
        start._fadePanel = fade;
        start.introOnly = [skip.Object, skipCaps.Object, card.Object, fadeRect.Object];

        var tour = new SceneObject("EntryCutScene", anchor.Transform);
        tour.SetActive(false);
        start.EntryCutScene = tour;
        var entry = tour.AddComponent<EntryManager>();
        entry.Settings = s;
        entry.FadePanel = fade;
        entry.SideBar = start.SideBar.FirstOrDefault();
        var walk = new SceneObject("Walk", tour.Transform).AddComponent<WalkIn>();
        walk.Seconds = s.walkSeconds;
        var idle = new SceneObject("IdleTeams", tour.Transform);
        var models = new List<SceneObject>();
        var from = new List<Vector3>();
        var to = new List<Vector3>();
        var home = new List<FigureModel>();
        var away = new List<FigureModel>();
        for (int side = 0; side < 2; side++)
            for (int i = 0; i < 11; i++)
            {
                float dz = (side == 0 ? -1 : 1) * s.teamGap / 2;
                var f = FigureModel.Create((side == 0 ? "Home" : "Away") + i, walk.Transform, FigureController);
                models.Add(f.Object);
                from.Add(new Vector3(s.tunnel[0] + dz, 0, s.tunnel[1] - i * s.spacing));
                to.Add(new Vector3(s.lineUp[0] + (i - 5) * s.spacing, 0, s.lineUp[1] + dz));
                (side == 0 ? home : away).Add(f);
                var still = FigureModel.Create("Idle" + side + i, idle.Transform, FigureController);
                still.Transform.Position = to[^1];
                still.Transform.Rotation = MathX.LookRotation(new Vector3(0, 0, -1));
                (side == 0 ? home : away).Add(still);
            }
        (walk.Models, walk.From, walk.To) = (models.ToArray(), from.ToArray(), to.ToArray());
        entry.MoveAnim = walk;
        entry.IdleTeams = idle;
        // In pairs by line-up place (walker, then his standing twin): the entry dresses each pair as one footballer.
        entry.HomeTeamPlayers = home.ToArray();
        entry.OpponentTeamPlayers = away.ToArray();
        var focus = new SceneObject("WalkFocus", tour.Transform).AddComponent<WalkFocus>();
        focus.Walk = walk;
        var look = focus.Transform;
        var line = new Vector3(s.lineUp[0], 1.2f, s.lineUp[1]);
        var target = new SceneObject("LineUp", tour.Transform);
        target.Transform.Position = line;
        SceneObject[] Shots(int i) => i < s.shots.Length ? [.. s.shots[i].Select(c => Cam(tour, c, line, look))] : [];
        (entry.BlendCam1, entry.BlendCam2, entry.BlendCam3) = (Shots(0), Shots(1), Shots(2));
        entry.BlendCam4 = Cam(tour, s.lastShot, line, target.Transform);
        _ = m;
    }

    /// <summary>Metres of the centre cloth's radius: inside the circle, clear of the line-up's second file.</summary>
    public const float BannerRadius = 6;

    /// <summary>
    /// What the intro changes in the stadium: the centre cloth, shown only while it plays (beside the intro on the
    /// match, not under it, so it stays a separate thing the intro turns off); the dug-outs, hidden while the teams
    /// walk in past them; and the crowd, which holds still until the match begins.
    /// </summary>
    static void DressStadium(Zelt_StartAnimation start, SceneObject anchor)
    {
        var extra = new SceneObject("IntroDressing", anchor.Transform.Parent);
        var pitch = StadiumCatalogue.Current.Pitch;
        IntroBanner.Build(extra.Transform, new Vector3(pitch.CentreX, 0, pitch.CentreZ), BannerRadius);
        start._stadiummExtra = extra;
        if (StadiumView.Current is not { } stadium) return;
        if (stadium.Dugouts is { } dugouts) start.SideBar = [dugouts];
        start.CrowdAnnim = [.. stadium.Crowd];
        foreach (var crowd in start.CrowdAnnim) crowd.Enabled = false;
    }

    static SceneObject Cam(SceneObject parent, IntroShot shot, Vector3 lineUp, Transform lookAt)
    {
        var o = new SceneObject(shot.name, parent.Transform);
        var at = new Vector3(shot.at[0], shot.at[1], shot.at[2]);
        var v = o.AddComponent<VirtualCamera>();
        v.Priority = 30;
        v.LookAt = lookAt;
        if (shot.follow)
        {
            v.Follow = lookAt;
            v.FollowOffset = at;
        }
        else
        {
            o.Transform.Position = new Vector3(lineUp.X + at.X, at.Y, lineUp.Z + at.Z);
            v.FollowOffset = Vector3.Zero;
        }
        v.FieldOfView = shot.fov;
        o.SetActive(false);
        return o;
    }
}
