/*
 * Builds a static sheet of widgets on a fresh canvas. Build goes down the left half one Row call
 * at a time; Row runs a factory lambda once per entry of States, passing the index as state
 * number, and puts the returned rect in that state's column, or a dash when it gets null. Lambdas
 * either finish in Dress, which forces the look, or set the look themselves, as the tabs, text
 * field and fill bar do. BuildSide then fills the right half at fixed positions. World must be
 * started first, because Build measures text through World.Ui.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Widgets;

/// <summary>
/// Every widget in every state, laid out like the look board's widget sheet: the states in columns on the left,
/// dialog, toasts, own-team row and hints on the right. States are previewed (forced) so they show side by side.
/// </summary>
static class WidgetGallery
{
    /// <summary>
    /// The index here is the state number that the lambdas and Dress compare against: 0 normal, 1
    /// focus, 2 pressed, 3 disabled, 4 locked. Reordering the names would put the looks under the
    /// wrong headings.
    /// </summary>
    static readonly string[] States = { "NORMAL", "HOVER / FOCUS", "PRESSED", "DISABLED", "LOCKED" };
    /// <summary>
    /// Column c starts at ColumnX + c * ColumnStep. The last one starts at 148 + 4 * 160 = 788 and
    /// its cell ends at 928, inside the 960 px left half, with 20 px between neighbouring cells.
    /// </summary>
    const float ColumnX = 148, ColumnStep = 160, CellW = 140;

    public static UiRect Build()
    {
        var canvas = Canvas.CreateRoot("Gallery");
        var left = UiRect.Create("Matrix", canvas).PlaceTopLeft(0, 0, 960, 720);
        // Held at the canvas's (1, 1) corner while the left half hangs from the top left. Their
        // widths add up to 1280, so a wider canvas leaves its extra space between the two.
        var right = UiRect.Create("Side", canvas).Place(new Vector2(1, 1), Vector2.Zero, new Vector2(320, 720), new Vector2(1, 1));

        var slash = Parts.Shape(left, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        slash.Rect.PlaceTopLeft(48, 26, 18, 34);
        var brand = Parts.Text(left, "Brand", Caption.Literal("STRIVO"), Theme.Title, Theme.Text);
        brand.Rect.PlaceTopLeft(78, 22, 140, 44);
        var title = Parts.Text(left, "Sheet", Caption.Literal("WIDGETS"), Theme.TileTitle, Theme.Muted);
        title.Rect.PlaceTopLeft(204, 30, 200, 36);

        for (int c = 0; c < States.Length; c++)
        {
            var head = Parts.Text(left, "Head" + c, Caption.Literal(States[c]), Theme.Label, Theme.Muted, TextAlign.Center);
            // Starting 10 px early and being 20 px wider keeps the heading centred on its cell:
            // column 0 spans 138 to 298, with the same centre, 218, as the cell from 148 to 288.
            head.Rect.PlaceTopLeft(ColumnX + c * ColumnStep - 10, 84, CellW + 20, 18);
        }

        // Top of the next row, moved on by each Row call, so the order of the calls is the order
        // on the sheet. After the last call it stands at 710; a further 36 px row would end at
        // 746, below the 720 px sheet.
        float y = 118;
        Row(left, "BUTTON", ref y, 36, (p, n, s) =>
        {
            var b = Buttons.Secondary(p, n, Caption.Literal("SELECT"), null, null, CellW, 36);
            return Dress(b, s);
        });
        Row(left, "PRIMARY", ref y, 36, (p, n, s) =>
        {
            var b = Buttons.Primary(p, n, Caption.Literal(s == 4 ? "UNLOCK" : "PLAY"), null, "play_arrow", CellW, 36);
            // The parts are found by child name, so a factory that renames Label or TrailingIcon
            // breaks this lookup at run time, not at compile time.
            b.Object.FindChild("Label")!.GetComponent<UiText>()!.Style = Theme.Control with { Size = 22 };
            if (s == 4) b.Object.FindChild("TrailingIcon")!.SetActive(false);
            return Dress(b, s);
        });
        Row(left, "TILE", ref y, 68, (p, n, s) =>
        {
            var t = Tiles.Tile(p, n, Caption.Literal("TOURNAMENT"), "emoji_events", null, CellW, 68, s == 4 ? 500 : null);
            t.Object.FindChild("Title")!.GetComponent<UiText>()!.Style = Theme.TileTitle with { Size = 22 };
            return Dress(t, s);
        });
        Row(left, "SELECTOR", ref y, 36, (p, n, s) =>
        {
            var sel = Selectors.Selector(p, n, new[] { Caption.Literal(s == 4 ? "AWAY KIT" : "HOME KIT"), Caption.Literal("AWAY KIT") }, CellW);
            sel.Label.Style = Theme.Compact;
            // Row overwrites the width but keeps the height it finds, so the 36 px must be set
            // before the rect is returned.
            sel.Rect!.Size = new Vector2(CellW, 36);
            return Dress(sel, s);
        });
        // Null in the LOCKED column makes Row draw a dash, here and for the toggle below.
        Row(left, "SLIDER", ref y, 36, (p, n, s) => s == 4 ? null : Dress(Sliders.Slider(p, n, 0, 100, 70, true, null, CellW), s));
        Row(left, "TOGGLE", ref y, 36, (p, n, s) => s == 4 ? null : Dress(Toggles.Toggle(p, n, s != 3, null, CellW), s));
        Row(left, "TAB STRIP", ref y, 36, (p, n, s) =>
        {
            var strip = Tabs.Strip(p, n, new[] { Caption.Literal("TAB 1"), Caption.Literal("TAB 2") }, null, 66, 34);
            for (int i = 0; i < strip.Length; i++)
            {
                var tab = strip.Members[i].Control!;
                var skin = tab.GetComponent<WidgetSkin>()!;
                // The pattern "1 or 2" binds tighter than &&, so this reads as i == 1 and s being
                // 1 or 2. The second tab alone carries the state; the first stays Normal in each
                // column.
                skin.Preview = i == 1 && s is 1 or 2 ? (s == 1 ? SelectableState.Selected : SelectableState.Pressed)
                    : s == 3 && i == 1 ? SelectableState.Disabled : SelectableState.Normal;
                if (s == 4 && i == 1) tab.Locked = true;
            }
            return strip.GetComponent<UiRect>();
        });
        Row(left, "TEXT FIELD", ref y, 36, (p, n, s) =>
        {
            if (s == 4) return null;
            var f = TextFields.Field(p, n, s == 2 ? "Player O" : "Player One", Caption.Literal("Your name"), 20, CellW);
            f.Rect!.Size = new Vector2(CellW, 36);
            var skin = f.GetComponent<WidgetSkin>()!;
            // Dress is not used because column 2 means something else here: the field is shown
            // being edited, so Preview stays Normal and PreviewEditing is set instead.
            skin.Preview = s switch { 1 => SelectableState.Selected, 3 => SelectableState.Disabled, _ => SelectableState.Normal };
            skin.PreviewEditing = s == 2;
            if (s == 3) f.Interactable = false;
            if (s == 2)
            {
                f.Caret!.Object.SetActive(true);
                // Anchors and pivot go to the left middle first, so that the x below counts from
                // the field's left edge: 12 px, the measured width of the typed text, and 1 px of
                // space. The measured string must match the text given to the field for column 2.
                f.Caret.AnchorMin = f.Caret.AnchorMax = f.Caret.Pivot = new Vector2(0, 0.5f);
                f.Caret.AnchoredPosition = new Vector2(12 + World.Ui.Text.Measure("Player O", Theme.BodyText).Width + 1, 0);
            }
            return f.Rect;
        });
        Row(left, "TABLE ROW", ref y, 36, (p, n, s) =>
        {
            if (s == 4) return null;
            var row = Rows.TableRow(p, n, 0, default, Caption.Literal("SELWYN"), Caption.Literal("16"), false, "shield", Theme.Haze, CellW);
            row.Rect!.Size = new Vector2(CellW, 36);
            return Dress(row, s);
        });
        // Just NORMAL (72 % in the accent colour) and DISABLED (40 % in the disabled colour) get a
        // bar; the other columns get dashes.
        Row(left, "FILL BAR", ref y, 8, (p, n, s) => s is 0 or 3 ? ProgressBar.Create(p, n, s == 0 ? 0.72f : 0.4f, CellW, s == 3 ? Theme.Disabled : Theme.Accent).GetComponent<UiRect>() : null);

        BuildSide(right);
        return canvas;
    }

    /// <summary>
    /// Forces the look of one state and returns the rect for Row to place. States 0 and 4 both
    /// preview as Normal; what sets 4 apart is the Locked flag on a button or the Lock child
    /// switched on in a selector. Other kinds of control would look normal in state 4.
    /// </summary>
    static UiRect Dress(UiSelectable control, int state)
    {
        var skin = control.GetComponent<WidgetSkin>()!;
        skin.Preview = state switch { 1 => SelectableState.Selected, 2 => SelectableState.Pressed, 3 => SelectableState.Disabled, _ => SelectableState.Normal };
        if (state == 3) control.Interactable = false;
        if (state == 4 && control is UiButton b) b.Locked = true;
        if (state == 4 && control is SelectorControl sel) sel.Object.FindChild("Lock")!.SetActive(true);
        return control.Rect!;
    }

    /// <summary>
    /// Adds one labelled row and moves y past it by the row height plus 20. A row is at least 36 px
    /// high, so the 8 px fill bar still has room for its label.
    /// </summary>
    static void Row(UiRect parent, string label, ref float y, float height, Func<UiRect, string, int, UiRect?> make)
    {
        float rowH = MathF.Max(height, 36);
        var l = Parts.Text(parent, "RowLabel " + label, Caption.Literal(label), Theme.Compact with { Size = 16 }, Theme.Muted);
        l.Rect.PlaceTopLeft(48, y, 96, rowH);
        for (int s = 0; s < States.Length; s++)
        {
            string name = label + " " + States[s];
            var made = make(parent, name, s);
            if (made == null)
            {
                var dash = Parts.Shape(parent, "Dash " + name, ShapeStyle.Solid(Theme.Line));
                // Centres the 16 px dash in the cell. For the slider row at y = 374 the LOCKED
                // dash lands at x = 788 + 70 - 8 = 850 and y = 374 + 18 = 392.
                dash.Rect.PlaceTopLeft(ColumnX + s * ColumnStep + CellW / 2 - 8, y + rowH / 2, 16, 2);
                continue;
            }
            var size = made.Size;
            // Controls lower than the row are centred in it by their own height, while the width
            // is forced to the cell's.
            made.PlaceTopLeft(ColumnX + s * ColumnStep, y + (rowH - size.Y) / 2, CellW, size.Y);
        }
        y += rowH + 20;
    }

    static void BuildSide(UiRect side)
    {
        var divider = Parts.Shape(side, "Divider", ShapeStyle.Solid(Theme.Line));
        divider.Rect.PlaceTopLeft(0, 86, 1, 600);

        Panels.SectionLabel(side, "DialogLabel", Caption.Literal("DIALOG")).Rect.PlaceTopLeft(20, 84, 264, 18);
        var card = Panels.Panel(side, "DialogCard", new Vector2(264, 180));
        card.Rect.PlaceTopLeft(20, 118, 264, 180);
        var t = Parts.Text(card.Rect, "DialogTitle", Caption.Literal("QUIT MATCH?"), Theme.Title with { Size = 28 }, Theme.Text);
        t.Rect.PlaceTopLeft(20, 18, 224, 34);
        var body = Parts.Text(card.Rect, "DialogBody", Caption.Literal("Your progress in this match will be lost."), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        body.VerticalAlign = TextVerticalAlign.Top;
        body.Rect.PlaceTopLeft(20, 58, 224, 44);
        var cancel = Buttons.Primary(card.Rect, "DialogCancel", Caption.Literal("CANCEL"), null, "close", 108, 40);
        cancel.Object.FindChild("TrailingIcon")!.SetActive(false);
        cancel.Object.FindChild("Label")!.GetComponent<UiText>()!.Style = Theme.Control with { Size = 22 };
        // Forced, like the states on the left, so the sample dialog shows its focus on CANCEL
        // without taking the real one.
        cancel.GetComponent<WidgetSkin>()!.Preview = SelectableState.Selected;
        cancel.Rect!.PlaceTopLeft(20, 118, 108, 40);
        var quit = Buttons.Secondary(card.Rect, "DialogQuit", Caption.Literal("QUIT"), null, null, 104, 40);
        var ql = quit.Object.FindChild("Label")!.GetComponent<UiText>()!;
        ql.Style = Theme.Control with { Size = 22 };
        var qs = quit.GetComponent<WidgetSkin>()!;
        // The label leaves the skin's Content before it gets the alert colour, so that the colour
        // set here is not one the skin manages.
        qs.Content.Remove(ql);
        ql.Color = UiImage.Unpack(Theme.Alert);
        quit.Rect!.PlaceTopLeft(140, 118, 104, 40);

        Panels.SectionLabel(side, "ToastLabel", Caption.Literal("TOAST")).Rect.PlaceTopLeft(20, 326, 264, 18);
        Toasts.Build(side, "ToastSuccess", ToastKind.Success, Caption.Literal("Away kit unlocked")).PlaceTopLeft(20, 352, Toasts.Width, Toasts.Height);
        Toasts.Build(side, "ToastCoins", ToastKind.Coins, Caption.Literal("+250 coins")).PlaceTopLeft(20, 404, Toasts.Width, Toasts.Height);
        Toasts.Build(side, "ToastAlert", ToastKind.Alert, Caption.Literal("Not enough coins")).PlaceTopLeft(20, 456, Toasts.Width, Toasts.Height);

        Panels.SectionLabel(side, "OwnLabel", Caption.Literal("TABLE ROW: YOUR TEAM")).Rect.PlaceTopLeft(20, 522, 264, 18);
        var own = Rows.TableRow(side, "OwnRow", 0, default, Caption.Literal("NORTHGATE UNITED"), Caption.Literal("13"), true, "shield", Theme.Alert, 264);
        own.Rect!.PlaceTopLeft(20, 548, 264, 36);

        Panels.SectionLabel(side, "HintLabel", Caption.Literal("KEY AND GAMEPAD HINTS")).Rect.PlaceTopLeft(20, 606, 264, 18);
        HintBar(side, "KeyHints", 20, DeviceKind.Keyboard);
        HintBar(side, "PadHints", 158, DeviceKind.Gamepad);
    }

    /// <summary>
    /// Both bars get the same hint, holding a key and a pad button; Force differs, so the two
    /// devices' forms can stand side by side.
    /// </summary>
    static void HintBar(UiRect side, string name, float x, DeviceKind device)
    {
        var row = UiRect.Create(name, side).PlaceTopLeft(x, 632, 130, 28);
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Alignment = new Vector2(0, 0.5f);
        layout.StretchCross = false;
        var bar = row.Object.AddComponent<KeyHintBar>();
        bar.Row = row;
        bar.Force = device;
        bar.Set(KeyHint.Of(Caption.Literal("Select"), Key.Enter, PadButton.South));
    }
}
