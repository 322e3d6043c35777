using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui;

namespace Strivo.Tools.Tour;

// A third match, by the mouse where it can: a friendly played as a cup final (a whole tournament is too long for
// a tour), with its intro skipped, an offside flag and the champions round the cup at the end.
sealed partial class TourScript
{
    static TournamentWinningCeleberationScene? Champions => TournamentWinningCeleberationScene.current;

    IEnumerable<TourStep> Final()
    {
        yield return new("final-line-ups", () =>
        {
            ToMenu();
            Click("Friendly");
            for (int i = 0; i < 5; i++) Click("Primary");
        }, () => LineUps is { IsActive: true, canvasGroup.Alpha: > 0.99f }, MaxSeconds: 20, Settle: 1);
        yield return new("final-intro-skipped", () =>
        {
            // The match screens are up: from here the match counts as a tournament's final.
            Zelt_GameManager.gameMode = 1;
            Zelt_GameManager.currentTournamentgStage = TournamentStage.Finals;
            Zelt_GameManager.isFinalMatch = true;
            Click("Primary");
            j.Until(() => World.FindObjectOfType<Zelt_StartAnimation>() != null && Match != null, 15);
            j.Seconds(3);
            Click("SkipIntro");
        }, () => Match is { MatchFlags: MatchStatus.WaitingForKickOff }, MaxSeconds: 10, Settle: 0.5f);
        yield return new("offside-flag", () => PlayUntil(OffsideOnScreen, 70, PassOn), OffsideOnScreen, MaxSeconds: 1, Settle: 0.1f);
        yield return new("final-second-half", () =>
        {
            PlayUntil(() => HalfPanel?.IsShown == true, 200);
            j.Seconds(0.5f);
            Click("Continue");
        }, () => Match is { MatchFlags: MatchStatus.WaitingForKickOff or MatchStatus.Playing } && World.Time.Scale > 0, MaxSeconds: 15, Settle: 1);
        yield return new("champions", () => PlayUntil(() => Champions?.IsShowing == true, 250, KeepHomeAhead),
            () => Champions?.IsShowing == true, MaxSeconds: 15, Settle: 3);
        yield return new("champions-skipped", () => Click("SkipCelebration"), () => FullTime is { IsActive: true }, MaxSeconds: 15, Settle: 1.5f);
        foreach (var step in AfterFullTime("final-")) yield return step;
    }

    /// <summary>A plate over a footballer in the middle of the picture shows the offside flag.</summary>
    static bool OffsideOnScreen() => World.FindObjectOfType<NamePlates>() is { } plates &&
        plates.Layer.Transform.Children.Any(c => c.Object.ActiveInHierarchy && c.Object.FindChild("Offside") is { ActiveSelf: true } flag && Central(flag));

    static bool Central(Strivo.Engine.Scenes.SceneObject o)
    {
        if (o.GetComponent<Strivo.Engine.Ui.UiRect>() is not { } r) return false;
        var at = r.Center / World.Ui.CanvasSize;
        return at.X is > 0.1f and < 0.9f && at.Y is > 0.1f and < 0.9f;
    }

    /// <summary>The user's man passes the ball on as soon as he has it: each pass flags the mates caught ahead of it.</summary>
    void PassOn()
    {
        if (Match is { } m && m.ball.HolderPlayer is { } holder && m.GameTeam1.IsPlayerInputControlled(holder)) j.Tap(Key.J, holdFrames: 3);
    }

    /// <summary>Through the second half the home side is put two goals ahead whenever it is not: a final the user wins.</summary>
    void KeepHomeAhead()
    {
        if (Match is not { } m || m.minutes < LeadFromMinute || m.homeTeamScore > m.awayTeamScore + 1) return;
        LineUpShot(m, !m.SidesSwapped);
        j.Seconds(1.5f);
    }

    const float LeadFromMinute = 46;
}
