/*
 * Builds the controls and overlays used while kicks are taken: the kicker's stick and shoot
 * button, the keeper's moves and dives, the continue prompt, the pause card, the loading cover and
 * the curtain between kicks. The builders only lay out widgets and wire their buttons; they hand
 * the objects to the UI manager's fields, through which the panels can be shown and hidden later.
 * The keeper controls, prompt, pause card and loading cover start hidden, the kicker controls do
 * not. The curtain stands apart, with its own root canvas and a component that shows and hides it.
 */
using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

public static partial class PenaltyScreens
{
    /// <summary>
    /// Lays the stick out at the lower left, the power meter at the bottom centre and the shoot
    /// button at the lower right, all under one panel, so switching that panel takes the whole set
    /// with it. The shooter is needed only for the power meter, which is bound to it here.
    /// </summary>
    static void KickerControls(UiRect parent, Zelt_PenaltyUIManager ui, PenaltyShooter shooter)
    {
        var panel = Parts.Rect(parent, "KickerControls").Stretch();
        ui._strikerControlsPanel = panel.Object;
        ui._strikerContrGroup = panel.Object.AddComponent<CanvasGroup>();
        var ring = Parts.Shape(panel, "Stick", new ShapeStyle { Fill = Theme.NavyPlate, Radius = 70, OutlineWidth = 2, OutlineColor = Theme.Line }, raycast: true);
        ring.Rect.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 60), new Vector2(140, 140), new Vector2(0, 0));
        var knob = Parts.Shape(ring.Rect, "Knob", new ShapeStyle { Fill = Theme.Accent, Radius = 26 });
        knob.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52));
        // Mirrored for a right-to-left reader the stick moves to the other thumb, but its knob still shows the
        // push as the pitch is seen.
        ring.Rect.KeepsOrderWhenMirrored = true;
        // The stick component sits on the ring, which takes the touches, and is given the knob as
        // the part to move.
        var stick = ring.Object.AddComponent<OnScreenStick>();
        stick.knob = knob.Rect;
        var aimHint = DeviceHint(panel, "AimHint", "AIM_HINT");
        aimHint.Rect.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 24), new Vector2(300, 24), new Vector2(0, 0));

        var meter = Parts.Shape(panel, "PowerMeter", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius });
        meter.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(216, 28), new Vector2(0.5f, 0));
        var label = Parts.Text(meter.Rect, "Label", Caption.Key(Table, "POWER"), Theme.Label, Theme.Text);
        label.Rect.PlaceTopLeft(10, 0, 60, 28);
        var track = Parts.Shape(meter.Rect, "Track", new ShapeStyle { Fill = Theme.Night, Radius = 4 });
        // The track starts after the label (10 + 60, then a gap of 6) and ends at 76 + 130 = 206,
        // which leaves the same margin of 10 inside the 216 wide plate as the label has on the
        // left.
        track.Rect.PlaceTopLeft(76, 10, 130, 8);
        var fill = Parts.Shape(track.Rect, "Fill", new ShapeStyle { Fill = Theme.Accent, Radius = 4 });
        fill.Rect.Stretch();
        fill.Fill = FillMethod.Horizontal;
        meter.Object.AddComponent<PowerMeterView>().Bind(shooter, fill);

        var shoot = HudButton(panel, "Shoot", PenaltyInput.Shoot, "sports_soccer", 96, 88, Key.X, PadButton.South);
        // Raised to 48 so that the hint below it, which takes up 24 to 44, stays clear of the
        // button.
        shoot.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 48), new Vector2(96, 88), new Vector2(1, 0));
        var hold = DeviceHint(panel, "ShootHint", "HOLD_TO_SHOOT", TextAlign.End);
        hold.Rect.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 24), new Vector2(300, 20), new Vector2(1, 0));
    }

    /// <summary>
    /// Builds the two move buttons at the lower left and a grid of six dives at the lower right.
    /// The panel starts hidden, unlike the kicker's.
    /// </summary>
    static void KeeperControls(UiRect parent, Zelt_PenaltyUIManager ui)
    {
        var panel = Parts.Rect(parent, "KeeperControls").Stretch();
        // Moves and dives point where the keeper goes in the picture, so they keep their sides in every language.
        panel.KeepsOrderWhenMirrored = true;
        ui._gkControlsPanel = panel.Object;
        var left = HudButton(panel, "MoveLeft", PenaltyInput.MoveLeft, "chevron_left", 72, 64, Key.A, PadButton.DPadLeft);
        left.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 48), new Vector2(72, 64), new Vector2(0, 0));
        var right = HudButton(panel, "MoveRight", PenaltyInput.MoveRight, "chevron_right", 72, 64, Key.D, PadButton.DPadRight);
        // The offset of 88 is the first button's width of 72 plus a gap of 16; the dive columns
        // use the same step.
        right.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin + 88, 48), new Vector2(72, 64), new Vector2(0, 0));
        // Dives laid out as the goal is seen: the left column dives left, rows high to low; the arrow says how
        // high, the column which way.
        string[] icons = ["arrow_upward", "arrow_forward", "arrow_downward", "arrow_upward", "arrow_back", "arrow_downward"];
        // One index ties together the icon, action, key and pad cap of a dive, so the arrays in
        // PenaltyInput and the icons above must keep the same order: 0 to 2 dive right, 3 to 5
        // dive left, each from high to low.
        for (int i = 0; i < 6; i++)
        {
            bool leftSide = i >= 3;
            int row = i % 3;
            var (pad, padName) = PenaltyInput.DivePadCaps[i];
            var b = HudButton(panel, "Dive" + i, PenaltyInput.Dives[i], icons[i], 72, 56, PenaltyInput.DiveKeys[i], pad, padName);
            // Offsets run from the bottom right corner, so the left column lies 88 further in and
            // the top row is the highest. Dive 4 is in the left column with row 1: 88 further
            // left, at height 48 + (2 - 1) * 64 = 112, with the arrow pointing back.
            b.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin - (leftSide ? 88 : 0), 48 + (2 - row) * 64), new Vector2(72, 56), new Vector2(1, 0));
        }
        var hint = DeviceHint(panel, "DiveHint", "DIVE_HINT", TextAlign.End);
        hint.Rect.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 24), new Vector2(400, 20), new Vector2(1, 0));
        panel.Object.SetActive(false);
    }

    /// <summary>
    /// The button and its footer hang on one full-size holder, so the prompt and its key hint
    /// appear and vanish together. Pressing it starts the manager's transition.
    /// </summary>
    static void TapToContinue(UiRect canvas, Zelt_PenaltyUIManager ui, Zelt_PenaltyManager manager)
    {
        var holder = Parts.Rect(canvas, "TapToContinue").Stretch();
        var button = Buttons.Primary(holder, "Continue", Caption.Key(Table, "TAP_TO_CONTINUE"), manager.StarrtShowTransition, "chevron_right", 300);
        button.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(300, Theme.ButtonHeight), new Vector2(0.5f, 0));
        // The key-hint footer names the key or pad button that presses it, as the match's own result pages do.
        Presentation.Panels.FullTimeScreen.Footer(holder, Caption.Key(Table, "TAP_TO_CONTINUE"));
        ui._tapToContPanel = holder.Object;
        ui._tapToContBtn = button;
        holder.Object.SetActive(false);
    }

    /// <summary>
    /// The dimmed backdrop is the root of the pause card and is what the UI manager keeps, so card
    /// and backdrop switch as one. It spans the canvas and takes raycasts, which keeps presses from
    /// reaching the controls behind it. Resume goes to the UI manager; net physics and quit go to
    /// the match manager.
    /// </summary>
    static void PausePanel(UiRect canvas, Zelt_PenaltyUIManager ui, Zelt_PenaltyManager manager)
    {
        var dim = Parts.Shape(canvas, "PausePanel", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Stretch();
        var panel = Panels.Panel(dim.Rect, "Card", new Vector2(420, 300));
        panel.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 300));
        var title = Parts.Text(panel.Rect, "Title", Caption.Key(Table, "PAUSED"), Theme.Title, Theme.Text, TextAlign.Center);
        title.Rect.PlaceTopLeft(0, 20, 420, 48);
        ui._resumeBtn = Buttons.Primary(panel.Rect, "Resume", Caption.Key(Table, "RESUME"), ui.OnResumeBtn, "play_arrow", 300);
        ui._resumeBtn.GetComponent<UiRect>()!.PlaceTopLeft(60, 92, 300, 48);
        var net = Buttons.Secondary(panel.Rect, "NetPhysics", Caption.Key(Table, "NET_PHYSICS"), manager.EnableClothPhysics, "check", 300);
        net.GetComponent<UiRect>()!.PlaceTopLeft(60, 156, 300, 48);
        // The button's leading check icon doubles as the on/off tick. It is looked up by child
        // name, so renaming either child in the button builder would leave the tick null without
        // an error here.
        ui._physicsTick = net.Object.FindChild("Content")?.FindChild("LeadingIcon");
        var quit = Buttons.Secondary(panel.Rect, "Quit", Caption.Key(Table, "QUIT"), manager.OnQuitBtn, PenaltyArt.HomeIcon, 300);
        quit.GetComponent<UiRect>()!.PlaceTopLeft(60, 220, 300, 48);
        ui._pausePanel = dim.Object;
        dim.Object.SetActive(false);
    }

    /// <summary>
    /// A full cover that also takes raycasts, so nothing beneath it can be pressed while it is up.
    /// </summary>
    static void Loading(UiRect canvas, Zelt_PenaltyUIManager ui)
    {
        var cover = Parts.Shape(canvas, "Loading", ShapeStyle.Solid(Theme.Night), raycast: true);
        cover.Rect.Stretch();
        var text = Parts.Text(cover.Rect, "Text", Caption.Key(Table, "LOADING"), Theme.Title, Theme.Text, TextAlign.Center);
        text.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 60));
        ui._loading = cover.Object;
        cover.Object.SetActive(false);
    }

    /// <summary>The curtain has a canvas of its own above the shared overlays, so it, not the ad break's box, is seen.</summary>
    public const int CurtainSortOrder = 905;

    /// <summary>
    /// Takes no parent because it creates its own root, and for the same reason has to ask for
    /// right-to-left mirroring itself.
    /// </summary>
    static void Curtain(Zelt_PenaltyManager manager)
    {
        var holder = Canvas.CreateRoot("PenaltyCurtain", CurtainSortOrder);
        Canvas.MirrorForRightToLeft(holder);
        // The component sits on the holder and not on the cover it hides, so it keeps running
        // while the cover is off and can notice the next ad break.
        var curtain = holder.Object.AddComponent<PenaltyCurtain>();
        curtain.manager = manager;
        var cover = Parts.Shape(holder, "Curtain", new ShapeStyle { Fill = Theme.Night, FillBottom = Theme.PanelBottom }, raycast: true);
        cover.Rect.Stretch();
        var title = Parts.Text(cover.Rect, "NextKick", Caption.Key(Table, "NEXT_KICK"), Theme.Hero, Theme.Text, TextAlign.Center);
        title.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 96), new Vector2(800, 64));
        // Turn and score start empty; PenaltyCurtain fills them at the moment the cover is shown.
        curtain.turn = Parts.Text(cover.Rect, "Turn", Caption.Literal(""), Theme.Title, Theme.Accent, TextAlign.Center);
        curtain.turn.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 36), new Vector2(800, 48));
        curtain.score = Parts.Text(cover.Rect, "Score", Caption.Literal(""), Theme.TileTitle, Theme.Muted, TextAlign.Center);
        curtain.score.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(800, 36));
        var track = Parts.Shape(cover.Rect, "Track", new ShapeStyle { Fill = Theme.Navy, Radius = 4 });
        track.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -56), new Vector2(420, 8));
        var bar = Parts.Shape(track.Rect, "Bar", new ShapeStyle { Fill = Theme.Accent, Radius = 4 });
        bar.Rect.Stretch();
        // The bar is stretched over the track and filled horizontally, so the curtain only has to
        // set FillAmount to show progress.
        bar.Fill = FillMethod.Horizontal;
        var pct = Parts.Text(cover.Rect, "Percent", Caption.Literal("0%"), Theme.Control, Theme.Accent, TextAlign.Center);
        pct.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -88), new Vector2(200, 28));
        curtain.cover = cover.Object;
        curtain.percent = pct;
        curtain.bar = bar;
        // Starting hidden matters: the curtain writes its turn and score only when the cover
        // changes from hidden to shown, so a cover that began visible would miss them on the first
        // break.
        cover.Object.SetActive(false);
    }
}
