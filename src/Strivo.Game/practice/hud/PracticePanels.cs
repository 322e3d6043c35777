/*
 * Build creates each practice dialog hidden, on its own layer, and stores its root in the practice
 * manager, which shows it later. Dialog supplies the shared frame of dimmed backdrop and centred
 * card; the small helpers then fill the card, and button presses go straight to the manager's
 * methods. For each dialog the manager also receives the button meant to take the focus.
 * PracticeHud.Build must come first, because the win and fail dialogs append their objective lines
 * to the array it creates.
 */
using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// Builds the practice dialogs, each on a layer of its own so it holds the focus: the big objective, the
/// control descriptions that teach the real keys and pad buttons (their Next and Play buttons beneath), the win
/// and fail panels and the pause panel. Enter or the pad's south button presses the focused button.
/// </summary>
public static class PracticePanels
{
    const string T = PracticeTexts.Table;

    /// <summary>
    /// The layer orders leave gaps and rise from the objective (30) to the pause dialog (50), so
    /// pause ranks over an open win or fail dialog. The level is used only for the title and text
    /// of the big objective.
    /// </summary>
    public static void Build(UiRect canvas, PracticeManager pm, LevelData level)
    {
        BigObjective(Layer(canvas, "BigObjective", 30), pm, level);
        Descriptions(Layer(canvas, "TapToContinue", 31), pm);
        Win(Layer(canvas, "Win", 40), pm);
        Fail(Layer(canvas, "Fail", 41), pm);
        Pause(Layer(canvas, "Pause", 50), pm);
    }

    static UiRect Layer(UiRect canvas, string name, int order) => Canvas.CreateLayer(name + "Layer", canvas, order);

    /// <summary>
    /// Returns two things with different uses: the root is what gets switched on and off, the card
    /// is the parent for the content. The root is already inactive when callers add that content.
    /// </summary>
    static (SceneObject Root, UiRect Card) Dialog(UiRect layer, string name, Vector2 size)
    {
        var root = UiRect.Create(name, layer).Stretch();
        var dim = Parts.Shape(root, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        // The backdrop has a fixed size of 4000 by 4000 around the centre, so it reaches past the
        // dialog's own rectangle. It takes the pointer, so presses beside the card land on it and
        // not on the controls behind.
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        var card = Panels.Panel(root, "Card", size);
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        root.Object.SetActive(false);
        return (root.Object, card.Rect);
    }

    /// <summary>
    /// Without a width the card's own size is used, so the caller must pass one when the parent is
    /// a stretched page. The 26 is the slash's 14 plus a gap of 12, taken off the text's width as
    /// well.
    /// </summary>
    static UiText Title(UiRect card, Caption caption, uint color = Theme.Text, float? width = null)
    {
        var slash = Parts.Shape(card, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        slash.Rect.PlaceTopLeft(Theme.PanelPadding, 24, 14, 44);
        var t = Parts.Text(card, "Title", caption, Theme.Title, color, TextAlign.Start, TextOverflow.Shrink);
        t.Rect.PlaceTopLeft(Theme.PanelPadding + 26, 22, (width ?? card.Size.X) - 2 * Theme.PanelPadding - 26, 48);
        return t;
    }

    /// <summary>
    /// Text wraps within the padded width and starts at the top, so a short text leaves its free
    /// space below. The height is fixed per caller and has to suit the longest translation.
    /// </summary>
    static UiText Body(UiRect card, string name, Caption caption, float y, float height = 60, float? width = null)
    {
        var t = Parts.Text(card, name, caption, Theme.BodyText with { Size = 20 }, Theme.Text, TextAlign.Start, TextOverflow.Wrap);
        t.VerticalAlign = TextVerticalAlign.Top;
        t.Rect.PlaceTopLeft(Theme.PanelPadding, y, (width ?? card.Size.X) - 2 * Theme.PanelPadding, height);
        return t;
    }

    static void Kicker(UiRect card, string key) =>
        Parts.Text(card, "Kicker", Caption.Key(T, key), Theme.Label, Theme.Accent).Rect.PlaceTopLeft(Theme.PanelPadding + 26, 8, 400, 20);

    /// <summary>A dialog's main button, in its bottom corner on the reading side's end.</summary>
    static UiButton Primary(UiRect card, string name, Caption caption, Action press, string icon, float width)
    {
        var b = Buttons.Primary(card, name, caption, press, icon, width, 52);
        // Anchor and pivot are both the bottom right corner, so a wider button grows to the left
        // and keeps its distance from the edge.
        b.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(width, 52), new Vector2(1, 0));
        return b;
    }

    /// <summary>The Home button and, beside it, an optional Restart along a dialog's bottom edge.</summary>
    static void HomeAndRestart(UiRect card, PracticeManager pm, float homeWidth, string? restartKey = null, float restartWidth = 0)
    {
        // PlaceTopLeft counts from the top, so the bottom edge is converted: card height less
        // padding less the button's 52. This puts the row level with the Primary button, which is
        // placed from the bottom.
        float y = card.Size.Y - Theme.PanelPadding - 52;
        Buttons.Secondary(card, "Home", Caption.Key(T, "HOME"), pm.OnHome, "chevron_left", homeWidth, 52).Rect!.PlaceTopLeft(Theme.PanelPadding, y, homeWidth, 52);
        // The fail dialog stops here, since its main button already restarts the level.
        if (restartKey == null) return;
        float x = Theme.PanelPadding + homeWidth + 16;
        Buttons.Secondary(card, "Restart", Caption.Key(T, restartKey), pm.RestartBtn, null, restartWidth, 52).Rect!.PlaceTopLeft(x, y, restartWidth, 52);
    }

    /// <summary>A dark plate with one reward: its icon, its label and the amount, whose text it returns.</summary>
    static UiText RewardChip(UiRect card, string name, float x, float width, string icon, uint color, string labelKey, string amount)
    {
        var chip = Parts.Shape(card, name, new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
        // The top is fixed at 140, so the chips of one dialog line up in a row, and it leaves 16
        // below the objective line, which ends at 124.
        chip.Rect.PlaceTopLeft(x, 140, width, 80);
        Parts.Icon(chip.Rect, "Icon", icon, 36, color).Rect.PlaceTopLeft(16, 22, 36, 36);
        Parts.Text(chip.Rect, "Label", Caption.Key(T, labelKey), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(64, 12, 200, 20);
        var value = Parts.Text(chip.Rect, "Value", Caption.Literal(amount), Theme.TileTitle, color);
        value.Rect.PlaceTopLeft(64, 34, 200, 36);
        return value;
    }

    static void BigObjective(UiRect layer, PracticeManager pm, LevelData level)
    {
        var (root, card) = Dialog(layer, "BigObjPanel", new Vector2(640, 300));
        Kicker(card, "YOUR_GOAL");
        Title(card, Caption.Key(T, level.title));
        // The text is created blank and then filled by PracticeTexts.Show, while the title above
        // goes directly through the text table by its key.
        pm.ObjTxt2 = Body(card, "Objective", Caption.Literal(""), 92, 110);
        PracticeTexts.Show(pm.ObjTxt2, level.bigObj);
        pm.BigObjOk = Primary(card, "BigObjOk", Caption.Key(T, "GOT_IT"), pm.OnBigObjPanelOk, "chevron_right", 220);
        pm.BigObjPanel = root;
    }

    /// <summary>The four control descriptions (stick, sprint, pass, shoot), each with its keys and pad button.</summary>
    static void Descriptions(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "TapToContinuePanel", new Vector2(680, 340));
        Kicker(card, "CONTROLS");
        // The four pages stretch over the same card and are all created hidden, so the manager
        // must show one at a time. Only movement passes a second set of keys, the arrows.
        pm.JoyDis = Description(card, "JoyDis", "MOVE_TITLE", "MOVE_TEXT", [Key.W, Key.A, Key.S, Key.D], [], "L-STICK", [Key.Up, Key.Left, Key.Down, Key.Right]);
        pm.SprintDis = Description(card, "SprintDis", "SPRINT_TITLE", "SPRINT_TEXT", [Key.LeftShift], [], "RT");
        pm.PassDis = Description(card, "PassDis", "PASS_TITLE", "PASS_TEXT", [Key.J], [PadButton.South], "");
        pm.ShootDis = Description(card, "ShootDis", "SHOOT_TITLE", "SHOOT_TEXT", [Key.K], [PadButton.East], "");
        // Next and Start share the corner: one shows until the last description, the other on it.
        var next = Primary(card, "NextDesBtn", Caption.Common("NEXT"), pm.CheckNextDis, "chevron_right", 200);
        var play = Primary(card, "TapToContBtn", Caption.Key(T, "START"), pm.TapToContinue, "play_arrow", 200);
        // The manager keeps both the scene object, to show or hide the button, and the button
        // itself, for the focus.
        pm.NextDesBtn = next.Object;
        pm.NextDesFocus = next;
        pm.TapToContBtn = play.Object;
        pm.TapToContFocus = play;
        pm.TapToContinuePanel = root;
    }

    static SceneObject Description(UiRect card, string name, string title, string text, Key[] keys, PadButton[] pads, string padName, Key[]? alt = null)
    {
        var d = UiRect.Create(name, card).Stretch();
        // The page stretches over the card, whose width it does not know yet.
        float width = card.Size.X;
        Title(d, Caption.Key(T, title), Theme.Text, width);
        PracticeTexts.Show(Body(d, "Text", Caption.Literal(""), 84, 90, width), text);
        KeyPlate(d, "Keys", Theme.PanelPadding, keys, pads, padName.Length > 0 ? [padName] : []);
        // The second plate starts 316 further on: the first one's width of 300 plus a gap of 16.
        // Changing the plate width in KeyPlate means changing this offset too.
        if (alt != null) KeyPlate(d, "AltKeys", Theme.PanelPadding + 316, alt, [], ["D-PAD"]);
        d.Object.SetActive(false);
        return d.Object;
    }

    static void KeyPlate(UiRect page, string name, float x, Key[] keys, PadButton[] pads, string[] padNames)
    {
        var plate = Parts.Shape(page, name, new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
        // The body text runs from 84 to 174, so a top of 190 keeps the plate 16 clear of it.
        plate.Rect.PlaceTopLeft(x, 190, 300, 48);
        ControlCaps.Build(plate.Rect, "Caps", keys, pads, padNames).Row.Stretch();
    }

    static void Win(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "WinPanel", new Vector2(640, 340));
        Title(card, Caption.Key(T, "LEVEL_COMPLETE"), Theme.Accent);
        Rewards(card, pm, true);
        HomeAndRestart(card, pm, 150, "RESTART", 170);
        pm.WinFocus = Primary(card, "Continue", Caption.Key(T, "NEXT_LEVEL"), pm.ContinueBtn, "chevron_right", 250);
        pm.WinPanel = root;
    }

    static void Fail(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "FailPanel", new Vector2(640, 340));
        Title(card, Caption.Key(T, "LEVEL_FAILED"), Theme.Alert);
        Rewards(card, pm, false);
        HomeAndRestart(card, pm, 170);
        // Pressing Enter on a failed level tries it again, because restart is the focused button
        // here; on a win that place belongs to continuing.
        pm.FailFocus = Primary(card, "Restart", Caption.Key(T, "TRY_AGAIN"), pm.RestartBtn, "chevron_right", 250);
        pm.FailPanel = root;
    }

    /// <summary>The objective line, the coins and (on a win) the experience of this outcome.</summary>
    static void Rewards(UiRect card, PracticeManager pm, bool win)
    {
        var objective = Body(card, "Objective", Caption.Literal(""), 84, 40);
        // Builds a new array with this line at the end. After the banner, the win dialog and the
        // fail dialog it holds three texts, in that order, so an update of the objective can reach
        // them all.
        pm.Objectivetxt = [.. pm.Objectivetxt, objective];
        // The amounts are only starting texts. On a win both values are handed to the manager,
        // which can replace them; the fail dialog's value is not kept, so it stays at 50.
        var coinText = RewardChip(card, "Coins", Theme.PanelPadding, 280, "monetization_on", Theme.Gold, "COINS", win ? "100" : "50");
        if (!win) return;
        pm.CashRewardTxt = coinText;
        // The second chip starts 296 after the first: its width of 280 plus a gap of 16.
        pm.XpRewardTxt = RewardChip(card, "Xp", Theme.PanelPadding + 296, 284, "military_tech", Theme.Accent, "XP", "0");
    }

    static void Pause(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "PausePanel", new Vector2(560, 300));
        Title(card, Caption.Key(T, "PAUSED"));
        Body(card, "Text", Caption.Key(T, "PAUSED_TEXT"), 84, 50);
        HomeAndRestart(card, pm, 150, "RESTART", 160);
        // Resume gets the focus, so Enter or the south button returns to play instead of leaving
        // or restarting.
        pm.PauseFocus = Primary(card, "Resume", Caption.Key(T, "RESUME"), pm.Resume, "play_arrow", 190);
        pm.PausePanel = root;
    }
}
