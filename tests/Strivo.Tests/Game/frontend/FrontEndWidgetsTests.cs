/*
 * Tests small widgets on bare scene objects, without booting the menu. Each test starts a seeded
 * Journey, builds just the objects a widget needs, calls it or lets it run, and moves time on with
 * Seconds or Frames before reading scale, colour, visibility or text. Fields a widget reads are
 * set before time moves on, except where a missing one is the case under test.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Widgets;

namespace Strivo.Tests.Game.Frontend;

/// <summary>The front end's small widgets: the press-to-grow button, the three-second hint and the picture pulse.</summary>
[Collection("World")]
public sealed class FrontEndWidgetsTests
{
    [Fact]
    public void A_pressed_button_grows_and_comes_back_to_its_resting_size_not_its_size_before()
    {
        using var j = new Journey(seed: 1);
        var o = new SceneObject("Button");
        // Starting at half size tells the two outcomes apart: a button returning to its earlier
        // size would end at 0.5, but 1 is expected.
        o.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var scaler = o.AddComponent<Zelt_ButtonScaler>();
        scaler.OnPointerDown(default!);
        j.Seconds(0.3f);
        Assert.Equal(1.1f, o.Transform.LocalScale.X, 3);
        scaler.OnPointerUp(default!);
        j.Seconds(0.3f);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    [Fact]
    public void Two_taps_on_a_hint_within_three_seconds_show_it_once()
    {
        using var j = new Journey(seed: 1);
        var marker = new SceneObject("Hint");
        marker.SetActive(false);
        var tips = new SceneObject("Tips").AddComponent<UnlockTipManager>();
        tips.HintMarker = marker;
        tips.ShowUnlockTip();
        j.Seconds(2f);
        tips.ShowUnlockTip();
        Assert.True(marker.ActiveSelf);
        // 2 + 1.6 = 3.6 seconds after the first tap the hint is over; a second tap that restarted
        // it would keep it up until second 5.
        j.Seconds(1.6f);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void A_pulse_without_a_picture_says_so_and_one_with_a_picture_swings_its_colour()
    {
        // Errors are allowed only for the bare object, whose missing picture is reported as one.
        // The flag is switched off before the second half.
        using var j = new Journey(seed: 1, allowErrors: true);
        new SceneObject("Bare").AddComponent<ColorTransitionUI>();
        j.Frames(2);
        Assert.Contains("Target Image is not assigned!", j.Errors);
        j.AllowErrors = false;

        var canvas = Canvas.CreateRoot("Canvas", 1);
        var rect = UiRect.Create("Picture", canvas);
        var image = rect.Object.AddComponent<UiImage>();
        var pulse = rect.Object.AddComponent<ColorTransitionUI>();
        pulse.targetImage = image;
        j.Frames(2);
        var first = image.Color;
        j.Seconds(0.5f);
        Assert.NotEqual(first, image.Color);
        Assert.InRange(rect.Transform.LocalScale.X, 0.9f, 1.1f);
    }

    /// <summary>
    /// In Arabic the word is translated and the number kept, so "ROUND 3" becomes "الجولة 3", while
    /// a cup's own name passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("en", 4, "ROUND 3", "ROUND 3")]
    [InlineData("ar", 4, "ROUND 3", "الجولة 3")]
    [InlineData("ar", 4, "FINISHED", "انتهى")]
    [InlineData("ar", 2, "Challenge 4", "التحدي 4")]
    [InlineData("ar", 5, "FEATURED MATCH", "المباراة المميزة")]
    [InlineData("ar", 1, "Cup of the Coast", "Cup of the Coast")]
    public void The_kicker_names_a_round_or_a_challenge_in_the_players_language_and_other_titles_as_written(string locale, int mode, string title, string shown)
    {
        using var j = new Journey(seed: 1);
        World.Localization.Select(locale);
        Strivo.Game.Foundation.Setup.Zelt_GameManager.gameMode = mode;
        Strivo.Game.Foundation.Setup.Zelt_GameManager.matchTitle = title;
        var canvas = Canvas.CreateRoot("Formation");
        var host = UiRect.Create("Kicker", canvas);
        var text = host.Object.AddComponent<UiText>();
        // The host is off while the component is added, so Kicker is already assigned when the
        // object is switched on. The static mode and title are set earlier for the same reason.
        host.Object.SetActive(false);
        host.Object.AddComponent<Strivo.Game.Frontend.TeamSelect.MatchTitleKicker>().Kicker = text;
        host.Object.SetActive(true);
        j.Frames(1);
        Assert.Equal(shown, text.Resolved);
    }
}
