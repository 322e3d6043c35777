using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Widgets;
using Strivo.Tests.Game.MatchEngine;
using Strivo.Tests.Game.Ui;

namespace Strivo.Tests.Game.Presentation.Widgets;

/// <summary>
/// The broadcast's small presenters on their clocks: the set-piece icon (game time, a newer restart replaces one
/// still waiting), the booking banner (game time, a newer booking replaces the first), the scorer's plate and
/// the goal fireworks (real time, in the net the ball went into), and the card referee's walk.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class BroadcastBannerTests
{
    /// <summary>Steps frames until that much game time has passed.</summary>
    static void GameSeconds(float seconds) => World.Step((int)MathF.Ceiling(seconds * 60 / World.Time.Scale));

    static UiRect Hud()
    {
        var canvas = Canvas.CreateRoot("BroadcastUI", 110);
        BroadcastHud.Build(canvas);
        return canvas;
    }

    [Fact]
    public void A_corner_two_seconds_after_a_throw_in_replaces_it_and_its_icon_shows_three_seconds_after_the_corner()
    {
        using var w = new UiWorld();
        var banner = Hud().Object.GetComponentInChildren<SetPieceUIImageUI>(true)!;
        SetPieceUIEvent.Raise(SetPieceType.ThrowIn);
        GameSeconds(2);
        SetPieceUIEvent.Raise(SetPieceType.CornerKick);
        GameSeconds(2.9f);
        Assert.Null(banner.Shown);
        GameSeconds(0.2f);
        Assert.Equal(banner.GetSprite(SetPieceType.CornerKick), banner.Shown);
        GameSeconds(0.3f);
        Assert.Equal(1, banner.canvasGroup!.Alpha);
        // Its "play" clip takes the icon away again by itself.
        GameSeconds(4);
        Assert.Equal(0, banner.canvasGroup.Alpha);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Of_two_bookings_within_six_seconds_only_the_second_name_shows_six_seconds_after_it_for_two()
    {
        using var w = new UiWorld();
        var banner = Hud().Object.GetComponentInChildren<YellowCardNameUI>(true)!;
        YellowCardUIBus.Raise("First Booked", null);
        GameSeconds(3);
        YellowCardUIBus.Raise("Second Booked", null);
        GameSeconds(3.5f);
        Assert.Equal(0, banner.canvasGroup!.Alpha);
        GameSeconds(2.7f);
        Assert.Equal(1, banner.canvasGroup.Alpha);
        Assert.Equal("Second Booked", banner.nameText!.Literal);
        GameSeconds(1.9f);
        Assert.True(banner.canvasGroup.Alpha < 0.5f, "The banner holds on past its 1.8 s.");
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_scorers_plate_shows_from_half_a_second_to_five_seconds_of_real_time()
    {
        using var w = new UiWorld();
        var banner = Hud().Object.GetComponentInChildren<Zelt_ShowGoalAnimation>(true)!;
        EventManager.Trigger(new GoalScoredEvent(false, new PlayerEntry { Name = "Scorer Nine" }, 12));
        bool ShownAfter(float realSeconds)
        {
            World.Step((int)MathF.Round(realSeconds * 60));
            return banner.smallPanel!.ActiveSelf;
        }
        Assert.Equal([false, true, true, false], new[] { ShownAfter(0.4f), ShownAfter(0.2f), ShownAfter(4.2f), ShownAfter(0.3f) });
        Assert.Equal("Scorer Nine", banner.celberatorNameText!.Literal);
        Assert.Empty(w.Errors);
    }

    /// <summary>The home side attacks the goal at the far end in the first half, the away side after the change of ends.</summary>
    [Theory]
    [InlineData(false, false, "Home")]
    [InlineData(true, false, "Away")]
    [InlineData(false, true, "Away")]
    [InlineData(true, true, "Home")]
    public void The_fireworks_go_off_for_two_seconds_in_the_net_the_scoring_side_attacks(bool awayScored, bool secondHalf, string lit)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        if (secondHalf) w.Match.OnHalfCont();
        var holder = new SceneObject("Fireworks");
        var particles = holder.AddComponent<Zelt_GoalParticles>();
        particles._particlesHome = new SceneObject("Home", holder.Transform);
        particles._particlesAway = new SceneObject("Away", holder.Transform);
        particles._particlesHome.SetActive(false);
        particles._particlesAway.SetActive(false);
        EventManager.Trigger(new GoalEvent(awayScored, new Vector3(secondHalf != awayScored ? 0 : w.Match.fieldEndX, 1, 30)));
        string? Lit() => particles._particlesHome.ActiveSelf ? "Home" : particles._particlesAway.ActiveSelf ? "Away" : null;
        World.Step(119);
        Assert.Equal(lit, Lit());
        World.Step(2);
        Assert.Null(Lit());
    }

    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(10f, 0.25f + (10 - 1.6f) / 4.5f)]
    public void The_card_referee_runs_to_within_1_6_m_of_the_foul_and_shows_the_card_a_quarter_second_later(float metres, float expectedSeconds)
    {
        using var w = new UiWorld();
        // As the match keeps it: the figure waits switched off, and the match's own cinematic runs its walk.
        var figure = new SceneObject("Referee");
        var referee = figure.AddComponent<FakeRefereeYellowCard>();
        referee.YellowCard = new SceneObject("Card", figure.Transform);
        figure.SetActive(false);
        var foul = new Vector3(40, 0, 30);
        new SceneObject("Match").AddComponent<Cinematic>().StartRoutine(referee.RunToFoulAndShowCard(foul - new Vector3(metres, 0, 0), foul, null));
        float game = 0;
        while (!referee.YellowCard.ActiveSelf && game < 10)
        {
            World.Step();
            game += World.Time.Delta;
        }
        Assert.InRange(game, expectedSeconds - 0.05f, expectedSeconds + 0.05f);
        Assert.InRange(Vector3.Distance(figure.Transform.Position, foul), metres < 1.6f ? metres - 0.01f : 1.5f, metres < 1.6f ? metres + 0.01f : 1.61f);
        Assert.Empty(w.Errors);
    }

    sealed class Cinematic : Component;
}
