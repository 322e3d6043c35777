using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression;
using Strivo.Game.Progression.Shop;

namespace Strivo.Tests.Journeys;

/// <summary>
/// The unlimited-sprint offer of a real friendly, as a player meets it: the plate on the HUD, the offer panel
/// over a paused match, a house ad closed early (nothing) and one watched to the end (the sprint stops tiring),
/// and a match later nothing of it is left.
/// </summary>
[Collection("World")]
public sealed class StaminaOfferJourneyTests
{
    [Fact]
    public void A_watched_ad_keeps_the_sprint_full_for_this_match_only()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        ToKickOff(run);
        Assert.True(run.Visible("StaminaOfferButton"), "the offer's plate is not on the HUD");
        Assert.True(StaminaWithAd.instance!.Interactable && !StaminaWithAd.instance.ActivatedShown);
        AssertCapClear(j, "U");
        // The pad's cap reads "View", wider than a letter: it still keeps off the icon and inside the frame.
        j.Tap(PadButton.DPadUp).Frames(3);
        AssertCapClear(j, "View");
        j.Tap(Key.Right).Frames(3);

        // Without the offer the sprint drains the bar.
        // The bar follows whoever is controlled, and control moves with the ball, so it is watched through the run.
        float lowest = Sprint(j, 3);
        Assert.True(lowest < 0.95f, $"the sprint did not tire: {lowest}");

        // U opens the panel over a paused match; an ad closed early pays nothing and the panel stays.
        j.Tap(Key.U).Frames(5);
        Assert.True(run.Visible("StaminaOfferPanel"));
        Assert.True(MatchPause.IsPaused);
        Assert.Equal(0, World.Time.Scale);
        run.Click("Watch");
        var ads = ProgressionServices.Instance!.HouseAds;
        Assert.NotNull(ads.Showing);
        j.Seconds(1);
        ads.Showing!.Close();
        j.Seconds(1.5f);
        Assert.False(UnlimitdStaminaBtn.instance!.UnlimStaminaActive);
        Assert.True(run.Visible("AdSkippedPanel"), "no skipped notice after an ad closed early");
        Assert.Equal(0, World.Time.Scale);
        run.Click("Ok");
        Assert.True(run.Visible("StaminaOfferPanel"));

        // Watched to the end: the match resumes with the sprint that does not tire, and the plate is lit.
        run.Click("Watch");
        j.Seconds(5.5f);
        ads.Showing!.Close();
        j.Seconds(1.5f);
        Assert.True(UnlimitdStaminaBtn.instance!.UnlimStaminaActive);
        Assert.False(run.Visible("StaminaOfferPanel"));
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(Strivo.Engine.Timing.GameTime.NormalScale, World.Time.Scale);
        Assert.False(run.Visible("AdSkippedPanel"));
        Assert.True(StaminaWithAd.instance!.ActivatedShown && !StaminaWithAd.instance.Interactable);
        Sprint(j, 4);
        Assert.Equal(1f, TeamInputListener.StaminaBar.fillAmount, 3);
        j.Tap(Key.U).Frames(5);
        Assert.False(run.Visible("StaminaOfferPanel"), "a taken offer opened again");

        // The offer belonged to that match.
        var leave = MatchEngineLoader.Current!.UnloadMatch(false);
        Assert.True(j.Until(() => leave.IsCompleted && run.MenuShown, 5));
        Assert.Null(UnlimitdStaminaBtn.instance);
        Assert.Null(StaminaWithAd.instance);
        Assert.Null(UiProbe.FindVisible("StaminaOfferButton"));
        j.AssertNoErrors();
    }

    /// <summary>Runs with the sprint held; the lowest the stamina bar showed meanwhile.</summary>
    static float Sprint(Strivo.Engine.Testing.Journey j, float seconds)
    {
        var toward = MatchManager.Current!.SidesSwapped ? Key.Left : Key.Right;
        j.Hold(toward, true).Hold(Key.LeftShift, true);
        float lowest = 1;
        for (int frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++)
        {
            j.Frames(1);
            lowest = MathF.Min(lowest, TeamInputListener.StaminaBar.fillAmount);
        }
        j.Hold(toward, false).Hold(Key.LeftShift, false).Frames(2);
        return lowest;
    }

    /// <summary>A first run straight into a friendly that is in open play.</summary>
    static void ToKickOff(FrontEndRun run)
    {
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 5));
        run.Click("Language0");
        run.Click("Primary");
        run.CloseCalendar();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        run.Click("Friendly");
        for (int step = 0; step < 5; step++) run.Click("Primary");
        Assert.True(j.Until(() => run.PreMatchShown, 3));
        run.Click("Primary");
        Assert.True(j.Until(() => MatchManager.Current != null, 10), "the match was not built");
        MatchManager.Current!.skipNow = true;
        Assert.True(j.Until(() => MatchManager.Current.MatchFlags == MatchStatus.WaitingForKickOff, 20), "no kick-off");
        j.Seconds(1).Tap(Key.J, holdFrames: 3);
        Assert.True(j.Until(() => MatchManager.Current.MatchFlags == MatchStatus.Playing, 10), "nobody kicked off");
        j.Seconds(1);
    }
    static void AssertCapClear(Strivo.Engine.Testing.Journey j, string label)
    {
        var plate = World.FindObjectsOfType<UiRect>().First(r => r.Object.Name == "StaminaOfferButton");
        var cap = plate.Object.FindChild("Keycap")!.FindChild("Cap")!.GetComponent<UiRect>()!;
        var text = cap.Object.GetComponentInChildren<UiText>()!;
        Assert.Equal(label, text.Resolved);
        UiRect Own(string name) => plate.Transform.Children.First(c => c.Object.Name == name).Object.GetComponent<UiRect>()!;
        var (icon, words) = (Own("Icon"), Own("Label"));
        Assert.True(plate.DrawnRect.Contains(cap.DrawnRect), $"The {label} cap {cap.DrawnRect} leaves the frame {plate.DrawnRect}.");
        Assert.False(cap.DrawnRect.IntersectsWith(icon.DrawnRect) || cap.DrawnRect.IntersectsWith(words.DrawnRect), $"The {label} cap {cap.DrawnRect} runs over the icon {icon.DrawnRect} or the words {words.DrawnRect}.");
        Assert.True(World.Ui.Text.Measure(label, Strivo.Game.Ui.Widgets.Theme.Keycap).Width <= cap.DrawnRect.Width, $"'{label}' is wider than its cap.");
    }
}
