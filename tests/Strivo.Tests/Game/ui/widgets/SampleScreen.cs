/*
 * Builds one league screen with header counters, tabs, a table and a settings panel, and returns
 * its frame and the table's row buttons. Each call makes its own root canvas and fills the frame
 * before showing it. No frame is stepped here, so letting the screen settle is left to the caller.
 * The parts are placed by hand-written coordinates that depend on each other: moving or resizing
 * one means checking its neighbours.
 */
using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Widgets;

/// <summary>A league-like screen made only of the widget set, the way the game's screens are built.</summary>
static class SampleScreen
{
    public static (ScreenFrame Frame, List<UiButton> Rows) Build()
    {
        var canvas = Canvas.CreateRoot("Menus");
        var frame = ScreenFrame.Create(canvas, "League", Caption.Literal("ENGLISH LEAGUE"), Caption.Literal("LEAGUE TABLE"));
        Counters.Coins(frame.HeaderRight, "Coins", 12450);
        Counters.Energy(frame.HeaderRight, "Energy", 5).Rect!.Size = new Vector2(96, 40);

        var tabs = Tabs.Strip(frame.Content, "Tabs", new[] { Caption.Literal("TABLE"), Caption.Literal("FIXTURES"), Caption.Literal("SCORERS") }, null, 120);
        // The width is three tabs of 120 plus 16, so a change in the number of captions needs the
        // factor changed too.
        tabs.GetComponent<UiRect>()!.PlaceTopLeft(0, 0, 3 * 120 + 16, Theme.CompactHeight);

        var column = Rows.Column(frame.Content, "Table", 620);
        column.PlaceTopLeft(0, 52, 620, 0);
        // The last name is far longer than the others and puts an overlong caption through the
        // name column.
        string[] teams = { "Port Selwyn", "Northgate United", "Ashmoor Rovers", "Kestrel Vale", "Eldermere Town", "Brackwater City", "Harrowfen Athletic Wanderers of the North" };
        var rows = new List<UiButton>();
        // Row 0 gets the values 1 and 16, row 6 gets 7 and 4. Row 1 alone has its flag set and the
        // Alert colour. Invariant conversions keep the captions independent of the machine's
        // culture.
        for (int i = 0; i < teams.Length; i++)
            rows.Add(Rows.TableRow(column, "Row" + i, i, Caption.Literal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                Caption.Literal(teams[i].ToUpperInvariant()), Caption.Literal((16 - 2 * i).ToString(System.Globalization.CultureInfo.InvariantCulture)), i == 1, "shield", i == 1 ? Theme.Alert : Theme.Haze, 620));

        var side = Panels.Panel(frame.Content, "Settings", new Vector2(420, 300));
        // Anchored at the top right and moved down by 52, the same offset as the table, so both
        // begin on one line under the tabs.
        side.Rect.Place(new Vector2(1, 1), new Vector2(0, -52), new Vector2(420, 300));
        var p = side.Rect;
        Panels.SectionLabel(p, "KitLabel", Caption.Literal("KIT")).Rect.PlaceTopLeft(20, 20, 200, 18);
        Selectors.Selector(p, "Kit", new[] { Caption.Literal("HOME KIT"), Caption.Literal("AWAY KIT") }, 380, null, "sports_soccer").Rect!.PlaceTopLeft(20, 44, 380, 40);
        Panels.SectionLabel(p, "VolumeLabel", Caption.Literal("CROWD VOLUME")).Rect.PlaceTopLeft(20, 100, 200, 18);
        Sliders.Slider(p, "Volume", 0, 100, 70, true, null, 380).Rect!.PlaceTopLeft(20, 124, 380, 40);
        Panels.SectionLabel(p, "AssistLabel", Caption.Literal("PASS ASSIST")).Rect.PlaceTopLeft(20, 180, 200, 18);
        // The toggle and the field share a line: 20 + 180 ends at 200 and the field starts at 220.
        // It ends at 400, level with the controls of width 380.
        Toggles.Toggle(p, "Assist", true, null, 180).Rect!.PlaceTopLeft(20, 204, 180, 40);
        TextFields.Field(p, "Name", "Player One", Caption.Literal("Your name"), 16, 180).Rect!.PlaceTopLeft(220, 204, 180, 40);
        var progress = ProgressBar.Create(p, "Season", 0.6f, 380);
        progress.GetComponent<UiRect>()!.PlaceTopLeft(20, 270, 380, Theme.BarHeight);

        frame.SetPrimary(Caption.Common("NEXT"), () => { });
        frame.Show();
        return (frame, rows);
    }
}
