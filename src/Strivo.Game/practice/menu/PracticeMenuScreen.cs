using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// Builds the practice level menu on the menu's screen frame: five level tiles in a row (title, number,
/// the theme's padlock while locked, a tick once won) and the completion count in the header.
/// The main menu keeps it as its practice panel: <c>menu._practiceModePanel = PracticeMenuScreen.Build(layer).Object</c>.
/// </summary>
public static class PracticeMenuScreen
{
    const string T = PracticeTexts.Table;

    public static PracticeLevelLoader Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "PracticeMenu", Caption.Key(T, "PRACTICE"), Caption.Key(T, "PRACTICE_KICKER"));
        frame.Object.SetActive(false);
        frame.AddBackdrop();
        var loader = frame.Object.AddComponent<PracticeLevelLoader>();
        var count = Parts.Shape(frame.HeaderRight, "CompletedPlate", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        count.Rect.Size = new Vector2(200, 40);
        Parts.Text(count.Rect, "Label", Caption.Key(T, "COMPLETED_COUNT"), Theme.Label, Theme.Muted).Rect.PlaceTopLeft(14, 10, 110, 20);
        loader.CrntCompLevels = Parts.Text(count.Rect, "CrntCompLevels", Caption.Literal("0/5"), Theme.Coins, Theme.Accent, TextAlign.End);
        loader.CrntCompLevels.Rect.PlaceTopLeft(120, 6, 66, 28);

        var titles = PracticeTuning.Current.levels.Select(l => l.title).ToArray();
        var buttons = new LevelUIBtn?[titles.Length];
        const float w = 220, h = 300, gap = 16;
        // The row sits in the middle of the body, between the header and the action row, at every window shape.
        var body = frame.Body();
        float x0 = (ScreenFrame.BodyWidth - titles.Length * w - (titles.Length - 1) * gap) / 2, y0 = (ScreenFrame.BodyHeight - h) / 2;
        for (int i = 0; i < titles.Length; i++)
        {
            int id = i;
            var tile = Tiles.Tile(body, "Level" + i, Caption.Key(T, titles[i]), Icon(i), null, w, h);
            tile.Rect!.PlaceTopLeft(x0 + i * (w + gap), y0, w, h);
            // What the level teaches, under a large picture of it, and what its first win pays: the tile says what
            // it is before it is opened, locked or not.
            var picture = Parts.Icon(tile.Rect, "Picture", Icon(i), 88, Theme.Line);
            picture.Rect.PlaceTopLeft((w - 88) / 2, 56, 88, 88);
            var skills = Parts.Text(tile.Rect, "Skills", Caption.Key(T, "L" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_SKILLS"), Theme.Label, Theme.Accent);
            skills.Rect.PlaceTopLeft(16, h - 112, w - 32, 20);
            var level = PracticeTuning.Current.levels[i];
            var pay = Parts.Text(tile.Rect, "Reward", Caption.Key(T, "LEVEL_REWARD", Strivo.Engine.Text.TextArg.Named("coins", level.reward), Strivo.Engine.Text.TextArg.Named("xp", PracticeTuning.Current.firstWinXp)), Theme.Label, Theme.Gold, TextAlign.Center);
            pay.Rect.PlaceTopLeft(16, 152, w - 32, 18);
            var number = Parts.Text(tile.Rect, "Number", Caption.Key(T, "LEVEL", Strivo.Engine.Text.TextArg.Named("n", i + 1)), Theme.Label, Theme.Muted);
            number.Rect.PlaceTopLeft(16, h - 84, w - 32, 20);
            // Recoloured with the tile: muted cyan on the focused accent could not be read.
            tile.GetComponent<WidgetSkin>()?.Content.Add(number);
            tile.GetComponent<WidgetSkin>()?.Content.Add(skills);
            tile.GetComponent<WidgetSkin>()?.Accents.Add(pay);
            var done = Parts.Icon(tile.Rect, "Done", "check_circle", 36, 0x33E676FF);
            done.Rect.PlaceTopLeft(w - 54, 14, 36, 36);
            done.Object.SetActive(false);
            var b = tile.Object.AddComponent<LevelUIBtn>();
            b.LevelId = id;
            // A locked tile shows the theme's padlock itself.
            b.DoneImg = done.Object;
            b.practiceLevelLoader = loader;
            b.Button = tile;
            tile.Clicked += b.SelectLevel;
            buttons[i] = b;
        }
        loader.LevelBtns = buttons;
        frame.BackPressed += loader.OnBackBtn;
        frame.InitialFocus = buttons[0]?.Button;
        frame.Object.SetActive(false);
        return loader;
    }

    static string Icon(int level) => level switch
    {
        0 => "directions_run",
        1 => "swap_horiz",
        2 => "speed",
        3 => "sports_soccer",
        _ => "bolt",
    };
}
