using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Progression.Screens;

namespace Strivo.Tests.Journeys;

/// <summary>The calendar and the promotion card of the real menu, by pad, keys and mouse.</summary>
[Collection("World")]
public sealed class MenuEconomyJourneyTests
{
    [Fact]
    public void The_calendar_offers_back_and_closes_by_pad_then_the_promotion_comes_once_a_run()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click("Language0");
        run.Click("Primary");
        Assert.True(j.Until(() => run.CalendarShown, 3));
        j.Seconds(0.3f);
        Assert.Contains("Back", j.VisibleTexts);
        Assert.False(run.Visible("PromoCard"), "the promotion came in under the calendar");
        j.Tap(PadButton.East);
        Assert.True(j.Until(() => !run.CalendarShown, 2), "the pad's east did not close the calendar");

        // Opened again from the menu, Escape closes it as well.
        run.Click("DailyRewards");
        Assert.True(j.Until(() => run.CalendarShown, 2));
        j.Seconds(0.3f).Tap(Key.Escape);
        Assert.True(j.Until(() => !run.CalendarShown && run.MenuShown, 2));

        Assert.True(j.Until(() => run.Visible("PromoCard"), 3), "the promotion card did not come");
        j.Frames(2);
        Assert.Equal("Strivo", Zelt_MainMenu.current!._progression!.Promo.Promo.Current?.gameName);
        run.Click("PromoGet");
        Assert.Contains("No store page is available.", j.VisibleTexts);
        Assert.False(run.Visible("PromoCard"));
        // Not again this run: the menu rebuilt after a match would start the promotion anew.
        Zelt_MainMenu.current!._progression!.Promo.ShowIfDue();
        j.Frames(5);
        Assert.False(run.Visible("PromoCard"));
        Assert.True(run.MenuShown);
        j.AssertNoErrors();
    }

    [Fact]
    public void The_promotion_waits_while_a_running_competitions_next_match_stands_at_the_foot_of_the_column()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click("Language0");
        run.Click("Primary");
        Assert.True(j.Until(() => run.CalendarShown, 3));
        // A running league shows its next match under the footballer, where the promotion card would lie.
        var league = World.FindObjectOfType<Strivo.Game.Frontend.Scenery.FootballerStand>()!.Cards[0];
        league.Object.SetActive(true);
        j.Seconds(0.3f).Tap(Key.Escape);
        Assert.True(j.Until(() => !run.CalendarShown && run.MenuShown, 2));
        bool Promoted() => World.FindObjectOfType<PromoCard>(true)?.Object.ActiveSelf == true;
        j.Seconds(3);
        Assert.False(Promoted(), "the promotion came in over the next match");
        league.Object.SetActive(false);
        Assert.True(j.Until(Promoted, 3), "the promotion card did not come once the column was free");
        j.AssertNoErrors();
    }

    [Fact]
    public void In_arabic_the_pad_enters_the_promotion_card_and_leaves_it_and_its_words_and_the_rank_stay_inside_their_outlines()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click("Language1");
        run.Click("Primary");
        Assert.True(j.Until(() => run.CalendarShown, 3));
        j.Seconds(0.3f).Tap(Key.Escape);
        Assert.True(j.Until(() => run.Visible("PromoCard"), 3), "the promotion card did not come");
        j.Seconds(0.5f);

        // The mirrored menu has the card at its bottom left, beside the Balls tile.
        var get = UiProbe.FindVisible("PromoGet")!.Object;
        World.Ui.Events.SetSelected(UiProbe.FindVisible("Balls")!.Object);
        j.Tap(PadButton.DPadLeft);
        Assert.Equal(get, World.Ui.Events.Selected);
        j.Tap(PadButton.DPadRight);
        Assert.True(World.Ui.Events.Selected is { } back && back != get && back.Name != "PromoClose", "the pad could not leave the card");

        // Each word inside its slanted outline, with the lean of the slant and a little air clear at both ends.
        static void Inside(UiRect words, UiRect outline)
        {
            var o = outline.DrawnRect;
            float clear = o.Height * MathF.Tan(12 * MathF.PI / 180) + 4;
            var w = words.DrawnRect;
            Assert.True(w.Left >= o.Left + clear - 0.5f && w.Right <= o.Right - clear + 0.5f, $"{words.Name} {w} crowds {outline.Name} {o}");
        }
        var button = UiProbe.FindVisible("PromoGet")!;
        foreach (var part in new[] { "Label", "TrailingIcon" })
            Inside(button.Object.FindChild("Content")!.FindChild(part)!.GetComponent<UiRect>()!, button);
        var rank = UiProbe.FindVisible("ProfileRank")!;
        Inside(rank.Object.FindChild("Level")!.GetComponent<UiRect>()!, rank);
        j.AssertNoErrors();
    }
}
