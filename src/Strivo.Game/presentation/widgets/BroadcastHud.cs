/*
 * Creates the match broadcast's overlay objects in code and wires each set to the component that
 * will drive it, with no per-frame work of its own. Build is the entry point: it first makes the
 * parts that live beside the given canvas, then loads the layout, then runs one private method per
 * overlay. Each of those creates a rectangle, fills it back to front with plates, crests and
 * texts, and stores the references in its component's fields. The overlays are left hidden, by a
 * zero alpha, an inactive object or the component's own HideInstant.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>Builds the broadcast's small overlays: kick-off crests, goal banner and scorer plate, set-piece icon, booking banner, name plates, the controlled footballer's tag and the fade.</summary>
public static class BroadcastHud
{
    /// <summary>
    /// Text table in which the GOAL and GOAL_BY captions are looked up; the wordmark and the dash
    /// are literals and bypass it.
    /// </summary>
    public const string Table = "Broadcast";

    /// <summary>Name plates belong to the pitch: under the boards and panels of the match screens.</summary>
    public const int NamePlatesSortOrder = MatchScreens.SortOrder - 10;

    /// <summary>
    /// The scorer's and the booked footballer's plates: bottom left above both tactics bars, and narrow enough to
    /// leave the statistics pop-up and the radar at the bottom centre clear.
    /// </summary>
    public const float LowerThirdBottom = 168, LowerThirdWidth = 300;

    /// <summary>
    /// Meant for one call per canvas: each call creates a new set of objects and does not look for
    /// an earlier one.
    /// </summary>
    public static void Build(UiRect canvas)
    {
        // The plates need a root canvas of their own to have their own sort order; it is then hung
        // beside the main canvas, under the same parent. The controlled footballer's layer takes
        // this order plus one, which is still nine below the match screens.
        var plates = Canvas.CreateRoot("NamePlatesUI", NamePlatesSortOrder);
        plates.Transform.SetParent(canvas.Transform.Parent);
        plates.Object.AddComponent<NamePlates>().Layer = plates;
        ControlledTag.Build(plates, NamePlatesSortOrder);
        RestartPrompt.Build(canvas.Transform.Parent);
        // Loaded once and handed to both users, so the pop-ups and the kick-off plate are placed
        // from the same values.
        var layout = MatchHudLayout.Load();
        PopupPlacement.Build(canvas.Object, layout);
        KickOff(canvas, layout);
        Goal(canvas);
        SetPiece(canvas);
        Booking(canvas);
        Transition(canvas);
    }

    /// <summary>The restart wipe: a night image over the whole picture with the wordmark on it.</summary>
    static void Transition(UiRect canvas)
    {
        var root = UiRect.Create("CameraTransition", canvas).Stretch();
        var cg = root.Object.AddComponent<CanvasGroup>();
        // The object stays active and stretched over the whole canvas, so it must be transparent
        // and must also let the pointer through, or it could take input while unseen.
        cg.Alpha = 0;
        cg.BlocksPointer = false;
        var t = root.Object.AddComponent<CameraTransition>();
        t.canvasGroup = cg;
        // Made before the wordmark because later siblings draw over earlier ones; the other way
        // round the night fill would cover the text.
        t.rawImage = Parts.Shape(root, "Image", new ShapeStyle { Fill = Theme.Night });
        t.rawImage.Rect.Stretch();
        t._text = Parts.Text(root, "Wordmark", Caption.Literal("STRIVO"), Theme.Hero, Theme.Accent, TextAlign.Center);
        t._text.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480, 72));
        CameraTransitionSettings.Load().ApplyTo(t);
    }

    /// <summary>The kick-off crests: a small plate in the top row, in the middle beside the live board, so the big
    /// board that shows with them at every kick-off has the band under that row to itself rather than a second
    /// score stacked on it.</summary>
    public const float KickOffOverlayWidth = 260, KickOffOverlayHeight = 56;

    static void KickOff(UiRect canvas, MatchHudLayout l)
    {
        // Across the 260 width: crest 16 to 56, digits 66 to 116, dash 116 to 144, digits 144 to
        // 194, crest 204 to 244. The fixed pieces and margins add up to 240, so a narrower plate
        // would run the crests into the digits.
        const float w = KickOffOverlayWidth, h = KickOffOverlayHeight, crest = 40, score = 44;
        var root = UiRect.Create("KickOffOverlay", canvas);
        // The pivot is the plate's top edge, so the layout value is the gap from the canvas top
        // down to the plate.
        root.Place(new Vector2(0.5f, 1), new Vector2(0, -l.kickOffOverlayTop), new Vector2(w, h), new Vector2(0.5f, 1));
        // Its slots stand for the two halves of the pitch as the camera sees them, in every reading direction.
        root.KeepsOrderWhenMirrored = true;
        var cg = root.Object.AddComponent<CanvasGroup>();
        cg.Alpha = 0;
        var k = root.Object.AddComponent<KickOffFlagsManager>();
        k.CanvasGroup = cg;
        var plate = HudParts.Plate(root, "Plate", Theme.NavyPlate, radius: 6);
        plate.Rect.Stretch();
        k._team1flag = HudParts.Crest(root, "LeftCrest", crest);
        k._team1flag.Rect.PlaceTopLeft(16, (h - crest) / 2, crest, crest);
        k._team2flag = HudParts.Crest(root, "RightCrest", crest);
        k._team2flag.Rect.PlaceTopLeft(w - 16 - crest, (h - crest) / 2, crest, crest);
        const float dash = 28, digits = 50;
        // The left score ends at the dash and the right one starts at it, so one-digit and
        // two-digit scores both sit close to it.
        k.hometeamScore = HudParts.Text(root, "LeftScore", Theme.Score with { Size = score }, Theme.Text, TextAlign.End);
        k.hometeamScore.Rect.PlaceTopLeft(w / 2 - dash / 2 - digits, 0, digits, h);
        Parts.Text(root, "Dash", Caption.Literal("-"), Theme.Score with { Size = score }, Theme.Accent, TextAlign.Center).Rect.PlaceTopLeft(w / 2 - dash / 2, 0, dash, h);
        k.awayteamScore = HudParts.Text(root, "RightScore", Theme.Score with { Size = score }, Theme.Text, TextAlign.Start);
        k.awayteamScore.Rect.PlaceTopLeft(w / 2 + dash / 2, 0, digits, h);
    }

    static void Goal(UiRect canvas)
    {
        // This full-size holder carries the driving component and stays active, while the goal
        // image and the scorer plate under it are shown separately.
        var root = UiRect.Create("GoalBanner", canvas).Stretch();
        var g = root.Object.AddComponent<Zelt_ShowGoalAnimation>();
        var image = UiRect.Create("GoalImage", root);
        image.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(520, 140));
        // The group and the clip sit on the image, not the holder, because the clip scales its own
        // transform and would otherwise scale the scorer plate too.
        var cg = image.Object.AddComponent<CanvasGroup>();
        cg.Alpha = 0;
        var slab = HudParts.Plate(image, "Slab", Theme.Accent, radius: 6);
        slab.Rect.Stretch();
        var word = Parts.Text(image, "Word", Caption.Key(Table, "GOAL"), Theme.Hero with { Size = 112 }, Theme.Night, TextAlign.Center);
        word.Rect.Stretch();
        var play = image.Object.AddComponent<BannerPlay>();
        play.group = cg;
        // With the default pop of 0.2 and fade of 0.3 the clip lasts about 3.1 game seconds.
        play.holdSeconds = 2.6f;
        g._goalImageAnimator = play;
        var small = UiRect.Create("ScorerPlate", root);
        // Anchor and pivot are both the bottom left corner, so the plate spans 168 to 232 above
        // the canvas bottom. The booking plate uses the same rectangle; move them together.
        small.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, LowerThirdBottom), new Vector2(LowerThirdWidth, 64), new Vector2(0, 0));
        var back = HudParts.Plate(small, "Back", Theme.NavyPlate, radius: 6, outline: Theme.Line);
        back.Rect.Stretch();
        var bar = HudParts.Plate(small, "Accent", Theme.Accent, radius: 2);
        bar.Rect.PlaceTopLeft(0, 0, 8, 64);
        g.celeberatorTeamLogoImg = HudParts.Crest(small, "Crest", 44);
        g.celeberatorTeamLogoImg.Rect.PlaceTopLeft(22, 10, 44, 44);
        var label = Parts.Text(small, "Label", Caption.Key(Table, "GOAL_BY"), Theme.Label, Theme.Accent, TextAlign.Start);
        // Starting at 80 with a width of 204, the text ends at 284 and leaves 16 free on the
        // right.
        label.Rect.PlaceTopLeft(80, 8, LowerThirdWidth - 96, 18);
        g.celberatorNameText = HudParts.Text(small, "Name", Theme.TileTitle, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        g.celberatorNameText.Rect.PlaceTopLeft(80, 24, LowerThirdWidth - 96, 34);
        small.Object.SetActive(false);
        g.smallPanel = small.Object;
    }

    static void SetPiece(UiRect canvas)
    {
        var root = UiRect.Create("SetPiece", canvas);
        // The centre pivot makes the pop grow evenly about the icon. The top edge rests 82 below
        // the canvas top, and about 71 at the starting scale of 1.3.
        root.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin - 70, -118), new Vector2(72, 72), new Vector2(0.5f, 0.5f));
        var cg = root.Object.AddComponent<CanvasGroup>();
        var plate = HudParts.Plate(root, "Plate", Theme.NavyPlate, 0, 8, Theme.Accent);
        plate.Rect.Stretch();
        var icon = Parts.Icon(root, "Icon", "flag", 44, Theme.Accent);
        icon.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        var play = root.Object.AddComponent<BannerPlay>();
        play.group = cg;
        var banner = root.Object.AddComponent<SetPieceUIImageUI>();
        banner.canvasGroup = cg;
        banner.iconImage = icon;
        banner._eventImageAnimator = play;
        banner.sprites = ["gavel", "sports_soccer", "flag", "sports_handball", "pan_tool", "timer"];
        // Comes after the fields are set, since the group was created without a zero alpha and
        // this call is what hides the banner.
        banner.HideInstant();
    }

    static void Booking(UiRect canvas)
    {
        var root = UiRect.Create("Booking", canvas);
        root.Place(Vector2.Zero, new Vector2(Theme.SideMargin, LowerThirdBottom), new Vector2(LowerThirdWidth, 64), Vector2.Zero);
        var cg = root.Object.AddComponent<CanvasGroup>();
        var back = HudParts.Plate(root, "Back", Theme.NavyPlate, radius: 6, outline: Theme.Line);
        back.Rect.Stretch();
        var card = HudParts.Plate(root, "Card", Theme.Gold, 0, 3);
        card.Rect.PlaceTopLeft(16, 10, 30, 44);
        var flag = HudParts.Crest(root, "Flag", 40);
        flag.Rect.PlaceTopLeft(58, 12, 40, 40);
        var name = HudParts.Text(root, "Name", Theme.TileTitle, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        // Begins 12 past the crest's right edge at 98 and ends at 284; a longer name shrinks to
        // fit the 174 width.
        name.Rect.PlaceTopLeft(110, 14, LowerThirdWidth - 126, 36);
        var ui = root.Object.AddComponent<YellowCardNameUI>();
        (ui.canvasGroup, ui.nameText, ui.flagImage) = (cg, name, flag);
        ui.HideInstant();
    }
}
