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

    public static void Build(UiRect canvas, PracticeManager pm, LevelData level)
    {
        BigObjective(Layer(canvas, "BigObjective", 30), pm, level);
        Descriptions(Layer(canvas, "TapToContinue", 31), pm);
        Win(Layer(canvas, "Win", 40), pm);
        Fail(Layer(canvas, "Fail", 41), pm);
        Pause(Layer(canvas, "Pause", 50), pm);
    }

    static UiRect Layer(UiRect canvas, string name, int order) => Canvas.CreateLayer(name + "Layer", canvas, order);

    static (SceneObject Root, UiRect Card) Dialog(UiRect layer, string name, Vector2 size)
    {
        var root = UiRect.Create(name, layer).Stretch();
        var dim = Parts.Shape(root, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        var card = Panels.Panel(root, "Card", size);
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        root.Object.SetActive(false);
        return (root.Object, card.Rect);
    }

    static UiText Title(UiRect card, Caption caption, uint color = Theme.Text, float? width = null)
    {
        var slash = Parts.Shape(card, "Slash", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        slash.Rect.PlaceTopLeft(Theme.PanelPadding, 24, 14, 44);
        var t = Parts.Text(card, "Title", caption, Theme.Title, color, TextAlign.Start, TextOverflow.Shrink);
        t.Rect.PlaceTopLeft(Theme.PanelPadding + 26, 22, (width ?? card.Size.X) - 2 * Theme.PanelPadding - 26, 48);
        return t;
    }

    static UiText Body(UiRect card, string name, Caption caption, float y, float height = 60, float? width = null)
    {
        var t = Parts.Text(card, name, caption, Theme.BodyText with { Size = 20 }, Theme.Text, TextAlign.Start, TextOverflow.Wrap);
        t.VerticalAlign = TextVerticalAlign.Top;
        t.Rect.PlaceTopLeft(Theme.PanelPadding, y, (width ?? card.Size.X) - 2 * Theme.PanelPadding, height);
        return t;
    }

    static void BigObjective(UiRect layer, PracticeManager pm, LevelData level)
    {
        var (root, card) = Dialog(layer, "BigObjPanel", new Vector2(640, 300));
        Parts.Text(card, "Kicker", Caption.Key(T, "YOUR_GOAL"), Theme.Label, Theme.Accent).Rect.PlaceTopLeft(Theme.PanelPadding + 26, 8, 400, 20);
        Title(card, Caption.Key(T, level.title));
        pm.ObjTxt2 = Body(card, "Objective", Caption.Key(T, level.bigObj), 92, 110);
        pm.BigObjOk = Buttons.Primary(card, "BigObjOk", Caption.Key(T, "GOT_IT"), pm.OnBigObjPanelOk, "chevron_right", 220, 52);
        pm.BigObjOk.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(220, 52), new Vector2(1, 0));
        pm.BigObjPanel = root;
    }

    /// <summary>The four control descriptions (stick, sprint, pass, shoot), each with its keys and pad button.</summary>
    static void Descriptions(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "TapToContinuePanel", new Vector2(680, 340));
        Parts.Text(card, "Kicker", Caption.Key(T, "CONTROLS"), Theme.Label, Theme.Accent).Rect.PlaceTopLeft(Theme.PanelPadding + 26, 8, 400, 20);
        pm.JoyDis = Description(card, "JoyDis", "MOVE_TITLE", "MOVE_TEXT", [Key.W, Key.A, Key.S, Key.D], [], "L-STICK", [Key.Up, Key.Left, Key.Down, Key.Right]);
        pm.SprintDis = Description(card, "SprintDis", "SPRINT_TITLE", "SPRINT_TEXT", [Key.LeftShift], [], "RT");
        pm.PassDis = Description(card, "PassDis", "PASS_TITLE", "PASS_TEXT", [Key.J], [PadButton.South], "");
        pm.ShootDis = Description(card, "ShootDis", "SHOOT_TITLE", "SHOOT_TEXT", [Key.K], [PadButton.East], "");
        var next = Buttons.Primary(card, "NextDesBtn", Caption.Common("NEXT"), pm.CheckNextDis, "chevron_right", 200, 52);
        next.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(200, 52), new Vector2(1, 0));
        var play = Buttons.Primary(card, "TapToContBtn", Caption.Key(T, "START"), pm.TapToContinue, "play_arrow", 200, 52);
        play.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(200, 52), new Vector2(1, 0));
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
        Body(d, "Text", Caption.Key(T, text), 84, 90, width);
        var plate = Parts.Shape(d, "Keys", new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
        plate.Rect.PlaceTopLeft(Theme.PanelPadding, 190, 300, 48);
        var caps = ControlCaps.Build(plate.Rect, "Caps", keys, pads, padName.Length > 0 ? [padName] : []);
        caps.Row.Stretch();
        if (alt != null)
        {
            var altPlate = Parts.Shape(d, "AltKeys", new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
            altPlate.Rect.PlaceTopLeft(Theme.PanelPadding + 316, 190, 300, 48);
            ControlCaps.Build(altPlate.Rect, "Caps", alt, [], "D-PAD").Row.Stretch();
        }
        d.Object.SetActive(false);
        return d.Object;
    }

    static void Win(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "WinPanel", new Vector2(640, 340));
        Title(card, Caption.Key(T, "LEVEL_COMPLETE"), Theme.Accent);
        Rewards(card, pm, true);
        var home = Buttons.Secondary(card, "Home", Caption.Key(T, "HOME"), pm.OnHome, "chevron_left", 150, 52);
        home.Rect!.PlaceTopLeft(Theme.PanelPadding, 340 - Theme.PanelPadding - 52, 150, 52);
        var again = Buttons.Secondary(card, "Restart", Caption.Key(T, "RESTART"), pm.RestartBtn, null, 170, 52);
        again.Rect!.PlaceTopLeft(Theme.PanelPadding + 166, 340 - Theme.PanelPadding - 52, 170, 52);
        var next = Buttons.Primary(card, "Continue", Caption.Key(T, "NEXT_LEVEL"), pm.ContinueBtn, "chevron_right", 250, 52);
        next.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(250, 52), new Vector2(1, 0));
        pm.WinFocus = next;
        pm.WinPanel = root;
    }

    static void Fail(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "FailPanel", new Vector2(640, 340));
        Title(card, Caption.Key(T, "LEVEL_FAILED"), Theme.Alert);
        Rewards(card, pm, false);
        var home = Buttons.Secondary(card, "Home", Caption.Key(T, "HOME"), pm.OnHome, "chevron_left", 170, 52);
        home.Rect!.PlaceTopLeft(Theme.PanelPadding, 340 - Theme.PanelPadding - 52, 170, 52);
        var again = Buttons.Primary(card, "Restart", Caption.Key(T, "TRY_AGAIN"), pm.RestartBtn, "chevron_right", 250);
        again.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(250, 52), new Vector2(1, 0));
        pm.FailFocus = again;
        pm.FailPanel = root;
    }

    /// <summary>The objective line, the coins and (on a win) the experience of this outcome.</summary>
    static void Rewards(UiRect card, PracticeManager pm, bool win)
    {
        var objective = Body(card, "Objective", Caption.Literal(""), 84, 40);
        pm.Objectivetxt = [.. pm.Objectivetxt, objective];
        var coins = Parts.Shape(card, "Coins", new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
        coins.Rect.PlaceTopLeft(Theme.PanelPadding, 140, 280, 80);
        Parts.Icon(coins.Rect, "Icon", "monetization_on", 36, Theme.Gold).Rect.PlaceTopLeft(16, 22, 36, 36);
        Parts.Text(coins.Rect, "Label", Caption.Key(T, "COINS"), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(64, 12, 200, 20);
        var coinText = Parts.Text(coins.Rect, "Value", Caption.Literal(win ? "100" : "50"), Theme.TileTitle, Theme.Gold);
        coinText.Rect.PlaceTopLeft(64, 34, 200, 36);
        if (!win) return;
        pm.CashRewardTxt = coinText;
        var xp = Parts.Shape(card, "Xp", new ShapeStyle { Fill = Theme.Night, Radius = Theme.FieldRadius });
        xp.Rect.PlaceTopLeft(Theme.PanelPadding + 296, 140, 284, 80);
        Parts.Icon(xp.Rect, "Icon", "military_tech", 36, Theme.Accent).Rect.PlaceTopLeft(16, 22, 36, 36);
        Parts.Text(xp.Rect, "Label", Caption.Key(T, "XP"), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(64, 12, 200, 20);
        pm.XpRewardTxt = Parts.Text(xp.Rect, "Value", Caption.Literal("0"), Theme.TileTitle, Theme.Accent);
        pm.XpRewardTxt.Rect.PlaceTopLeft(64, 34, 200, 36);
    }

    static void Pause(UiRect layer, PracticeManager pm)
    {
        var (root, card) = Dialog(layer, "PausePanel", new Vector2(560, 300));
        Title(card, Caption.Key(T, "PAUSED"));
        Body(card, "Text", Caption.Key(T, "PAUSED_TEXT"), 84, 50);
        var home = Buttons.Secondary(card, "Home", Caption.Key(T, "HOME"), pm.OnHome, "chevron_left", 150, 52);
        home.Rect!.PlaceTopLeft(Theme.PanelPadding, 300 - Theme.PanelPadding - 52, 150, 52);
        var again = Buttons.Secondary(card, "Restart", Caption.Key(T, "RESTART"), pm.RestartBtn, null, 160, 52);
        again.Rect!.PlaceTopLeft(Theme.PanelPadding + 162, 300 - Theme.PanelPadding - 52, 160, 52);
        var resume = Buttons.Primary(card, "Resume", Caption.Key(T, "RESUME"), pm.Resume, "play_arrow", 190, 52);
        resume.Rect!.Place(new Vector2(1, 0), new Vector2(-Theme.PanelPadding, Theme.PanelPadding), new Vector2(190, 52), new Vector2(1, 0));
        pm.PauseFocus = resume;
        pm.PausePanel = root;
    }
}
