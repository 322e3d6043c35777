/*
 * Build creates the HUD as a tree of rectangles under one stretched root and hands the live pieces
 * to three owners: the practice manager, the UI manager it adds to that root, and the timer. The
 * helpers only lay out and wire; what changes during play goes through the references stored here.
 * The banner, goal panel, power meter, stick and action buttons start inactive, so their owners
 * must switch them on. It has to run before PracticePanels.Build, which extends the objective text
 * array started here.
 */
using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// Builds the practice HUD: the objective banner, the scoreboard with the clock, the goal marks of the
/// shooting level, the power meter, the pause button and the on-screen controls (stick and the level's one
/// action button), each with the key or pad button of the device used last.
/// </summary>
public static class PracticeHud
{
    const string T = PracticeTexts.Table;

    /// <summary>Button name, caption, icon, keys, pad button, pad name.</summary>
    static readonly (string Name, string Caption, string Icon, Key Key, PadButton? Pad, string PadName)[] Actions =
    [
        (PracticeControls.Sprint, "SPRINT", "directions_run", Key.LeftShift, null, "RT"),
        (PracticeControls.Fire1, "PASS", "arrow_forward", Key.J, PadButton.South, ""),
        (PracticeControls.Fire2, "SHOOT", "sports_soccer", Key.K, PadButton.East, ""),
        (PracticeControls.Fire3, "CROSS", "flag", Key.L, PadButton.West, ""),
    ];

    /// <summary>A button's face while it is down: lit, so a latched sprint shows that it is on.</summary>
    static readonly ShapeStyle Held = new() { Fill = 0x0FA9C78C, Radius = Theme.FieldRadius, OutlineWidth = 3, OutlineColor = Theme.AccentLight };

    /// <summary>
    /// Returns the UiManager it has just added to the HUD root. By then the timer has its clock
    /// text and pm its controls, banner and goal marks, but the dialogs still have to be built.
    /// </summary>
    public static UiManager Build(UiRect canvas, PracticeManager pm, Timer timer)
    {
        var hud = UiRect.Create("Hud", canvas).Stretch();
        var ui = hud.Object.AddComponent<UiManager>();
        Objective(hud, pm);
        Scoreboard(hud, ui, timer);
        Goals(hud, pm);
        Meter(hud, ui);
        // Pause button, stick and action buttons share this parent, so switching the one object
        // hides them together while banner, scoreboard, goals and meter stay as they are. Both
        // managers hold the same object, so a change by either is seen by the other.
        var controls = UiRect.Create("Controls", hud).Stretch();
        ui._allControls = controls.Object;
        pm.ControlsPanel = controls.Object;
        Pause(controls, pm);
        Stick(controls, pm);
        ActionButtons(controls, pm);
        return ui;
    }

    /// <summary>
    /// Gives only the look; the caller must place the returned image itself.
    /// </summary>
    static UiImage Plate(UiRect parent, string name, uint fill = Theme.NavyPlate) =>
        Parts.Shape(parent, name, new ShapeStyle { Fill = fill, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });

    static void Objective(UiRect hud, PracticeManager pm)
    {
        var plate = Plate(hud, "ObjectivePanel");
        plate.Rect.PlaceTopLeft(Theme.SideMargin, 24, 520, 64);
        var slash = Parts.Shape(plate.Rect, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        slash.Rect.PlaceTopLeft(12, 12, 10, 40);
        Parts.Text(plate.Rect, "Kicker", Caption.Key(T, "OBJECTIVE"), Theme.Label, Theme.Accent).Rect.PlaceTopLeft(34, 8, 460, 20);
        pm.ObjTxt = Parts.Text(plate.Rect, "ObjectiveText", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        pm.ObjTxt.Rect.PlaceTopLeft(34, 28, 474, 28);
        // Starts a fresh array with the banner's text alone. The win and fail dialogs append their
        // lines to it later, so running this after them would drop theirs.
        pm.Objectivetxt = [pm.ObjTxt];
        pm.ObjectivePanel = plate.Object;
        plate.Object.SetActive(false);
    }

    static void Scoreboard(UiRect hud, UiManager ui, Timer timer)
    {
        var board = Plate(hud, "Scoreboard");
        // Place measures from an anchor with y pointing up, so -24 hangs the board 24 below the
        // top edge; PlaceTopLeft counts y downwards from the parent's top.
        board.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(300, 48), new Vector2(0.5f, 1));
        ui.t1logo = Parts.Shape(board.Rect, "Crest1", new ShapeStyle { Fill = Theme.Accent, Radius = 4 });
        ui.t1logo.Rect.PlaceTopLeft(12, 14, 20, 20);
        ui.t1nameText = Parts.Text(board.Rect, "Team1", Caption.Literal(""), Theme.Control, Theme.Text);
        ui.t1nameText.Rect.PlaceTopLeft(38, 10, 70, 28);
        // The clock spans 110 to 190 on a board 300 wide, so it sits exactly in the middle; the
        // names (38 to 108, 192 to 262) and crests mirror each other around it. Widening one part
        // means shifting its counterpart too.
        timer.timeText = Parts.Text(board.Rect, "Clock", Caption.Literal("00:00"), Theme.Control, Theme.Accent, TextAlign.Center);
        timer.timeText.Rect.PlaceTopLeft(110, 10, 80, 28);
        ui.t2nameText = Parts.Text(board.Rect, "Team2", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.End);
        ui.t2nameText.Rect.PlaceTopLeft(192, 10, 70, 28);
        ui.t2logo = Parts.Shape(board.Rect, "Crest2", new ShapeStyle { Fill = Theme.Alert, Radius = 4 });
        ui.t2logo.Rect.PlaceTopLeft(268, 14, 20, 20);
    }

    /// <summary>The shooting level's goal count and its three turn marks: a green tick for a goal, a red cross for a miss.</summary>
    static void Goals(UiRect hud, PracticeManager pm)
    {
        var panel = Plate(hud, "GoalsUI");
        // The scoreboard ends 72 below the top (24 + 48), so starting at 82 leaves a gap of 10.
        panel.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -82), new Vector2(300, 52), new Vector2(0.5f, 1));
        Parts.Text(panel.Rect, "Label", Caption.Key(T, "GOALS"), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(14, 16, 70, 20);
        var count = Parts.Text(panel.Rect, "Count", Caption.Literal("0"), Theme.TileTitle, Theme.Text, TextAlign.Center);
        count.Rect.PlaceTopLeft(80, 8, 40, 36);
        pm.GoalsText = count;
        // The slots start at x 140, 192 and 244, the last ending at 280 of 300. GreenMarks and
        // RedMarks are filled by index, so both must already have room for three entries.
        for (int i = 0; i < 3; i++)
        {
            var slot = Parts.Shape(panel.Rect, "Turn" + i, new ShapeStyle { Fill = Theme.Night, Radius = 18, OutlineWidth = 1, OutlineColor = Theme.Line });
            slot.Rect.PlaceTopLeft(140 + i * 52, 8, 36, 36);
            var green = Parts.Icon(slot.Rect, "Green", "check_circle", 34, 0x33E676FF);
            green.Rect.Stretch();
            var red = Parts.Icon(slot.Rect, "Red", "close", 30, Theme.Alert);
            red.Rect.Stretch();
            // Both marks fill the same slot and start hidden, so a turn not yet taken shows just
            // the empty ring. Whoever reports a result should show only one of the two.
            green.Object.SetActive(false);
            red.Object.SetActive(false);
            pm.GreenMarks[i] = green.Object;
            pm.RedMarks[i] = red.Object;
        }
        pm.GoalsPanel = panel.Object;
        panel.Object.SetActive(false);
    }

    static void Meter(UiRect hud, UiManager ui)
    {
        var plate = Plate(hud, "ForceMeter");
        plate.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(320, 44), new Vector2(0.5f, 0));
        Parts.Text(plate.Rect, "Label", Caption.Key(T, "POWER"), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(14, 12, 70, 20);
        // The bar starts empty, unlike the stamina bar, which starts full.
        ui._forcefillBar = ProgressBar.Create(plate.Rect, "Bar", 0, 210, Theme.Gold);
        ui._forcefillBar.GetComponent<UiRect>()!.PlaceTopLeft(94, 18, 210, Theme.BarHeight);
        ui._forcemeter = plate.Object;
        plate.Object.SetActive(false);
    }

    static void Pause(UiRect controls, PracticeManager pm)
    {
        var b = Buttons.Icon(controls, "PauseButton", "pause", pm.Pause);
        b.Rect!.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin, -24), new Vector2(Theme.ButtonHeight, Theme.ButtonHeight), new Vector2(1, 1));
        var caps = ControlCaps.Build(controls, "PauseCaps", [Key.Escape], [PadButton.Start]);
        // The caps row is anchored by its own top centre, 24 inside the button's right edge, so it
        // extends 40 to either side of that point.
        caps.Row.Place(new Vector2(1, 1), new Vector2(-Theme.SideMargin - 24, -80), new Vector2(80, 24), new Vector2(0.5f, 1));
    }

    /// <summary>The stick: a ring the pointer can drag, with the movement keys under it.</summary>
    static void Stick(UiRect controls, PracticeManager pm)
    {
        var root = UiRect.Create("JoyStick", controls);
        root.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 40), new Vector2(200, 190), new Vector2(0, 0));
        // The ring is the part that takes the pointer, which is why the TouchStick goes on it and
        // not on the root. Radius 70 on a 140 square makes it a circle.
        var ring = Parts.Shape(root, "Ring", new ShapeStyle { Fill = Theme.NavyPlate, Radius = 70, OutlineWidth = 2, OutlineColor = Theme.Line }, raycast: true);
        ring.Rect.PlaceTopLeft(30, 0, 140, 140);
        var knob = Parts.Shape(ring.Rect, "Knob", new ShapeStyle { Fill = Theme.Accent, Radius = 28 });
        knob.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 56));
        // Mirrored for a right-to-left reader the stick moves to the other thumb; its knob still shows the push
        // as the pitch is seen.
        ring.Rect.KeepsOrderWhenMirrored = true;
        var stick = ring.Object.AddComponent<TouchStick>();
        stick.Knob = knob.Rect;
        var caps = ControlCaps.Build(root, "MoveCaps", [Key.W, Key.A, Key.S, Key.D], [], "L-STICK");
        caps.Row.PlaceTopLeft(0, 154, 200, 24);
        // The manager gets the root and not the ring, so hiding the stick hides its key caps as
        // well.
        pm.JoyStick = root.Object;
        root.Object.SetActive(false);
    }

    static void ActionButtons(UiRect controls, PracticeManager pm)
    {
        // A holder is 96 wide and 148 high: 32 for the caps, 84 for the face and 32 below it. Two
        // columns with a gap of 16 make the row 208 wide.
        const float w = 96, h = 84;
        var row = UiRect.Create("ActionButtons", controls);
        // Sprint on the left; pass or shoot on the right, where the kicking thumb rests.
        row.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 40), new Vector2(2 * w + 16, h + 64), new Vector2(1, 0));
        foreach (var (name, caption, icon, key, pad, padName) in Actions)
        {
            var holder = UiRect.Create(name + "Button", row);
            // Sprint takes x 0; pass, shoot and cross all land on x 112, so showing two of those
            // at once would stack them.
            holder.PlaceTopLeft(name == PracticeControls.Sprint ? 0 : w + 16, 0, w, h + 64);
            var rest = new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 2, OutlineColor = Theme.Accent };
            var b = Parts.Shape(holder, "Face", rest, raycast: true);
            b.Rect.PlaceTopLeft(0, 32, w, h);
            Parts.Icon(b.Rect, "Icon", icon, 32, Theme.Accent).Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(32, 32), new Vector2(0.5f, 1));
            Parts.Text(b.Rect, "Label", Caption.Key(T, caption), Theme.Control, Theme.Text, TextAlign.Center).Rect.Place(new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(w - 8, 24), new Vector2(0.5f, 0));
            // The button's name is the virtual button PracticeInput presses for keys and pad, so
            // it must stay one of the PracticeControls constants. The same rest style draws the
            // face now and is handed over as the look for when it is up.
            var button = b.Object.AddComponent<PracticeButton>();
            (button.ButtonName, button.Face, button.RestStyle, button.HeldStyle) = (name, b, rest, Held);
            button.Latches = name == PracticeControls.Sprint;
            // A button with no pad button passes an empty list, and a non-empty pad name is shown
            // as text: sprint shows Left Shift and "RT", pass shows J and the south button.
            var caps = ControlCaps.Build(holder, "Caps", [key], pad is { } p ? [p] : [], padName.Length > 0 ? [padName] : []);
            caps.Row.PlaceTopLeft(0, 2, w, 24);
            if (name == PracticeControls.Sprint)
            {
                var bar = ProgressBar.Create(holder, "Stamina", 1, w - 16, Theme.Accent);
                // The top works out at 32 + 84 + 8 = 124, and a height of 7 ends at 131, inside
                // the holder's 148.
                bar.GetComponent<UiRect>()!.PlaceTopLeft(8, 32 + h + 8, w - 16, 7);
                pm.StaminaBar = bar;
            }
            holder.Object.SetActive(false);
            // The whole holder is stored, so caps and stamina bar follow the button's visibility.
            // The last branch takes every remaining name, so a further entry in Actions needs a
            // branch of its own or it would replace the cross button.
            if (name == PracticeControls.Sprint) pm.SprintBtn = holder.Object;
            else if (name == PracticeControls.Fire1) pm.PassBtn = holder.Object;
            else if (name == PracticeControls.Fire2) pm.ShootBtn = holder.Object;
            else pm.CrossBtn = holder.Object;
        }
    }
}
