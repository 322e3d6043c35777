/*
 * Assembles the shoot-out's screens in code and hands the parts to a Zelt_PenaltyUIManager, which
 * shows, hides and fills them afterwards. Build is the entry: it makes the root canvas, adds the
 * UI manager to it, then runs the builders, which create widgets under a given parent and store in
 * the manager's fields those that change later. Small helpers (Banner, Crest, HudButton,
 * DeviceHint) supply the repeated pieces. Several panels start inactive and wait for the manager
 * to show them.
 */
using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

/// <summary>Builds the penalty scene's screens on the themed widgets and wires them to the referee.</summary>
public static partial class PenaltyScreens
{
    /// <summary>
    /// The text table that Caption.Key entries here belong to; names and scores known only at run
    /// time go through Caption.Literal instead.
    /// </summary>
    public const string Table = "Penalty";

    /// <summary>
    /// The UI manager's fields are nullable and its methods skip null ones, so a panel left
    /// unassigned here raises no error: it simply never appears.
    /// </summary>
    public static Zelt_PenaltyUIManager Build(Zelt_PenaltyManager manager, PenaltyShooter shooter)
    {
        var canvas = Canvas.CreateRoot("PenaltyCanvas", 40);
        Canvas.MirrorForRightToLeft(canvas);
        var ui = canvas.Object.AddComponent<Zelt_PenaltyUIManager>();
        ui.Manager = manager;
        // Parent of the score rows, banners, scorer and controls, so that ShowResultsPanel can
        // hide them all by switching off one object. The tap, pause, results and loading builders
        // get the canvas itself and are not hidden with it.
        var play = Parts.Rect(canvas, "GameplayUI").Stretch();
        ui._gameplayUI = play.Object;
        ui._teamA = ScoreRow(play, "TeamA", 24);
        ui._teamB = ScoreRow(play, "TeamB", 72);
        ui._tieBreakerWarning = Banner(play, "TieBreaker", Caption.Key(Table, "SUDDEN_DEATH"), 124, Theme.Gold).Object;
        ui._tieBreakerWarning.SetActive(false);
        var prev = Banner(play, "PreviousScore", Caption.Literal(""), 160, Theme.Muted);
        ui._previousScorePanel = prev.Object;
        // Banner returns only its plate, so the label inside it is fetched here for
        // ShowPreviousScore to fill.
        ui._previousScoreText = prev.Object.GetComponentInChildren<UiText>();
        ui._previousScorePanel.SetActive(false);
        Scorer(play, ui);
        var pause = HudButton(play, "Pause", PenaltyInput.Pause, "pause", 56, 56);
        // Counts back from a 1280-wide layout: 1280 - 48 - 56 = 1176, which leaves 48 between the
        // button's right edge and the side.
        pause.PlaceTopLeft(1280 - 48 - 56, 24, 56, 56);
        KickerControls(play, ui, shooter);
        KeeperControls(play, ui);
        TapToContinue(canvas, ui, manager);
        PausePanel(canvas, ui, manager);
        // Kept as the panel component rather than its object, because quitting also awaits its
        // Handoff.
        ui._results = Results(canvas, manager);
        ui._results.Object.SetActive(false);
        Loading(canvas, ui);
        Curtain(manager);
        return ui;
    }

    /// <summary>
    /// Lays one team's row out by fixed offsets inside a 420 by 44 plate: crest from 12 to 44, name
    /// from 52 to 122, score from 122 to 170, kicks from 180 to 408. Widening one column means
    /// moving those after it.
    /// </summary>
    static PenaltyScoreUI ScoreRow(UiRect parent, string name, float top)
    {
        var plate = Parts.Shape(parent, name, new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, Slant = Theme.Slant });
        plate.Rect.PlaceTopLeft(Theme.SideMargin, top, 420, 44);
        var row = plate.Object.AddComponent<PenaltyScoreUI>();
        var logo = Crest(plate.Rect, "Logo");
        logo.Rect.PlaceTopLeft(12, 6, 32, 32);
        row.teamLogoImage = logo;
        row.teamNameText = Parts.Text(plate.Rect, "Name", Caption.Literal(""), Theme.Control, Theme.Text);
        row.teamNameText.Rect.PlaceTopLeft(52, 0, 70, 44);
        row.teamScoreText = Parts.Text(plate.Rect, "Score", Caption.Literal("0"), Theme.HudScore with { Size = 32 }, Theme.Accent, TextAlign.Center);
        row.teamScoreText.Rect.PlaceTopLeft(122, 0, 48, 44);
        var icons = Parts.Rect(plate.Rect, "Kicks");
        icons.PlaceTopLeft(180, 0, 228, 44);
        row._penaltiesParentUI = icons;
        // Must match the width given to the kicks strip above, since the row is told its width
        // separately.
        row.rowWidth = 228;
        return row;
    }

    /// <summary>
    /// Banners are 32 high and stacked by their top: the one at 124 ends at 156, just clear of the
    /// next at 160.
    /// </summary>
    static UiImage Banner(UiRect parent, string name, Caption caption, float top, uint color)
    {
        var plate = Parts.Shape(parent, name, new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, Slant = Theme.Slant });
        plate.Rect.PlaceTopLeft(Theme.SideMargin, top, 300, 32);
        var text = Parts.Text(plate.Rect, "Text", caption, Theme.Compact, color, TextAlign.Center);
        text.Rect.Stretch(12, 0, 12, 0);
        return plate;
    }

    /// <summary>
    /// Builds the plate with no name or crest; SetScorer fills them and ShowScorer reveals the
    /// plate.
    /// </summary>
    static void Scorer(UiRect parent, Zelt_PenaltyUIManager ui)
    {
        var plate = Panels.Panel(parent, "Scorer", new Vector2(420, 72));
        plate.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(420, 72));
        var logo = Crest(plate.Rect, "Logo");
        logo.Rect.PlaceTopLeft(16, 12, 48, 48);
        ui._scorerLogo = logo;
        var goal = Parts.Text(plate.Rect, "Goal", Caption.Key(Table, "GOAL"), Theme.Label, Theme.Accent);
        goal.Rect.PlaceTopLeft(80, 10, 320, 20);
        ui._scorerName = Parts.Text(plate.Rect, "Name", Caption.Literal(""), Theme.TileTitle, Theme.Text);
        ui._scorerName.Rect.PlaceTopLeft(80, 30, 320, 32);
        ui._scorerPanel = plate.Object;
        plate.Object.SetActive(false);
    }

    /// <summary>A crest's place: a picture with no shape of its own, so the club's texture shows.</summary>
    static UiImage Crest(UiRect parent, string name)
    {
        var img = Parts.Rect(parent, name).Object.AddComponent<UiImage>();
        // A crest is only a picture, so it must not catch pointer input meant for something else.
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A pointer-held control with an icon and its key hint, pressing a named virtual button.</summary>
    /// <summary>An on-screen control standing for a virtual button, with the caps of its key or, once the pad was
    /// used last, its pad control (a trigger by its printed name).</summary>
    static UiRect HudButton(UiRect parent, string name, string button, string icon, float w, float h, Key? key = null, PadButton? pad = null, string padName = "")
    {
        var face = Parts.Shape(parent, name, new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line }, raycast: true);
        face.Rect.Size = new Vector2(w, h);
        var b = face.Object.AddComponent<OnScreenButton>();
        // This name alone decides which virtual button is pressed; the key and pad arguments only
        // draw the hint.
        b.buttonName = button;
        b.face = face;
        // With caps along the bottom the icon takes the room above them.
        const float capsRoom = 32;
        // A 100 by 100 button with caps gets an icon of min(42, 64) = 42, while a 56 by 56 one is
        // held to 56 - 32 - 4 = 20 so that the icon stays clear of the caps. Without caps the 56
        // button gets 28.
        float size = key != null ? MathF.Min(MathF.Min(w, h) * 0.42f, h - capsRoom - 4) : MathF.Min(w, h) * 0.5f;
        var glyph = Parts.Icon(face.Rect, "Icon", icon, size, Theme.Text);
        // Raising the icon by half the caps' room centres it in the space left above them.
        glyph.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, key != null ? capsRoom / 2 : 0), glyph.Rect.Size);
        // The pad control is drawn only together with a key; a pad passed without one shows no
        // hint.
        if (key is { } k)
        {
            var caps = ControlCaps.Build(face.Rect, "Keys", [k], pad is { } p ? [p] : [], padName.Length > 0 ? [padName] : []);
            caps.Row.Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(w, Theme.KeycapHeight + 2), new Vector2(0.5f, 0));
        }
        return face.Rect;
    }

    /// <summary>A hint line in the words of the device used last (its entry, or the entry with "_PAD").</summary>
    static UiText DeviceHint(UiRect parent, string name, string entry, TextAlign align = TextAlign.Start)
    {
        // An entry "AIM" is paired with "AIM_PAD", so a new hint needs both in the table.
        var text = Parts.Text(parent, name, Caption.Key(Table, entry), Theme.Label, Theme.Muted, align);
        DeviceCaption.On(text, Caption.Key(Table, entry), Caption.Key(Table, entry + "_PAD"));
        return text;
    }
}
