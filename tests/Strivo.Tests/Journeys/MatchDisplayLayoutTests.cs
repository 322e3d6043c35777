using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Journeys;

/// <summary>The match display laid out: nothing covers anything else, and read right to left the boards mirror while what stands for the pitch stays as the camera sees it.</summary>
[Collection(MatchCollection.Name)]
public sealed class MatchDisplayLayoutTests
{
    static void AssertNothingCut(string moment)
    {
        foreach (var (text, value) in World.Ui.VisibleTexts)
            Assert.False(text.WasTruncated, $"{moment}: '{value}' is cut in {text.Name}");
    }

    /// <summary>Every piece of the playing display that can show at once, shown together: none covers another.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ar", 1280, 720)]
    [InlineData("en", 1024, 768)]
    [InlineData("en", 2560, 1080)]
    [InlineData("ar", 1440, 900)]
    public void The_plates_bars_pop_up_radar_and_buttons_of_the_playing_display_never_cover_each_other(string locale, float width, float height)
    {
        using var w = new MatchWorld(seed: 4);
        World.Localization.Select(locale);
        World.Input.Devices.WindowSize = new Vector2(width, height);
        MatchDressing.Install();
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        MatchScreens.Build(root.Transform);
        var match = new SceneObject("Match", root.Transform);
        var manager = match.AddComponent<MatchManager>();
        new SceneObject("Intro", match.Transform);
        MatchDressing.Dress(match);
        // A bare manager with no teams has no match to run: only the display's layout is under test.
        manager.Enabled = false;
        string[] pieces = ["ScorerPlate", "Booking", "HomeTactic", "AwayTactic", "Radar", "MatchButtons", "MatchStick"];
        var rects = pieces.Select(n => World.FindObjectsOfType<UiRect>(true).First(r => r.Object.Name == n)).ToList();
        rects.Add(World.FindObjectOfType<LiveStatistics>(true)!.canvasGroup!.Object.FindChild("Plate")!.GetComponent<UiRect>()!);
        foreach (var r in rects)
            for (var t = r.Transform; t != null; t = t.Parent) t.Object.SetActive(true);
        w.Journey.Frames(2);
        // The scorer's plate and the booking share their place: a goal and a card never show at once.
        for (int i = 0; i < rects.Count; i++)
            for (int k = i + 1; k < rects.Count; k++)
                if (!(i == 0 && k == 1))
                    Assert.False(rects[i].DrawnRect.IntersectsWith(rects[k].DrawnRect), $"{rects[i].Name} {rects[i].DrawnRect} covers {rects[k].Name} {rects[k].DrawnRect}");
    }

    [Fact]
    public void In_arabic_the_boards_are_mirrored_the_kick_off_overlay_keeps_the_pitch_and_no_text_is_cut()
    {
        using var w = new MatchWorld(seed: 3);
        World.Localization.Select("ar");
        var j = w.Journey;
        var build = Strivo.Tests.Game.Presentation.Scenes.DressedMatchStart.Start(j);
        j.Seconds(2);
        AssertNothingCut("The intro");
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        j.Seconds(1.6f);
        AssertNothingCut("The kick-off");

        var live = World.FindObjectOfType<LiveScoreboardPanel>()!;
        Assert.True(live.hometeamLogo!.Rect.DrawnRect.X > live.awayteamLogo!.Rect.DrawnRect.X, "The live board reads left to right.");
        var big = World.FindObjectOfType<BigScorePanel>()!;
        Assert.True(big.homeTeamLogo!.Rect.DrawnRect.X > big.awayTeamLogo!.Rect.DrawnRect.X, "The big board reads left to right.");
        // The overlay's left slot is the side playing left to right, whichever way the words run.
        var overlay = KickOffFlagsManager.Instance!;
        Assert.True(overlay._team1flag!.Rect.DrawnRect.X < overlay._team2flag!.Rect.DrawnRect.X, "The overlay's slots were mirrored off the pitch.");
        j.AssertNoErrors();
    }
}
