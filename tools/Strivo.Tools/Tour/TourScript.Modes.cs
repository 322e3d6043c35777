using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Penalty;
using Strivo.Game.Practice;

namespace Strivo.Tools.Tour;

// The modes with scenes of their own: a practice level, and a whole shoot-out played by keys to its results.
sealed partial class TourScript
{
    static Zelt_PenaltyManager? ShootoutManager => World.FindObjectOfType<Zelt_PenaltyManager>();
    static PenaltyShooter? Shooter => World.FindObjectOfType<PenaltyShooter>();
    static PenaltyBall? ShootoutBall => World.FindObjectOfType<PenaltyBall>();

    IEnumerable<TourStep> Practice()
    {
        yield return FromMenu("practice", "Practice", () => Screens.IsShown(M._practiceModePanel));
        yield return new("practice-team", () => Click("Level0"), () => Screens.IsShown(M._singleSelectionPanel) && Zelt_GameManager.gameMode == 6, Settle: 1);
        yield return new("practice-level", () =>
        {
            Click("Primary");
            Click("Primary");
            Click("Primary");
            Click("Primary");
        }, () => PracticeManager.Instance != null, MaxSeconds: 15, Settle: 3);
        yield return new("practice-paused", () => Click("PauseButton"), () => PracticeManager.Instance?.PausePanel?.ActiveInHierarchy == true, Settle: 0.8f);
        yield return new("practice-left", () => Click("Home"), () => PracticeManager.Instance == null && MenuShown, MaxSeconds: 20, Settle: 1.5f);
    }

    IEnumerable<TourStep> Shootout()
    {
        yield return FromMenu("shootout-teams", "Penalty", () => Screens.IsShown(M._teamSelectionPanel) && Zelt_GameManager.gameMode == 3);
        yield return new("shootout-scene", () =>
        {
            Click("Primary");
            Click("Primary");
            Click("Primary");
            Click("Primary");
        }, () => Shooter is { underPlayerControl: true }, MaxSeconds: 20, Settle: 2);
        yield return new("shootout-kick", () => Kick(), () => ShootoutBall?.triggered == true, MaxSeconds: 10, Settle: 1.2f);
        foreach (var step in ShootoutToMenu("shootout")) yield return step;
    }

    /// <summary>The shoot-out of a drawn match: the full-time panel's button, then the kicks to the results and home.</summary>
    IEnumerable<TourStep> ShootoutAfterDraw(string prefix)
    {
        yield return new($"{prefix}penalties-after-draw", () => j.Tap(Key.Enter),
            () => Match == null && ShootoutManager != null && Shooter != null && World.Time.Scale > 0, MaxSeconds: 30, Settle: 2, Required: true);
        foreach (var step in ShootoutToMenu($"{prefix}penalties")) yield return step;
    }

    /// <summary>A shoot-out under way, played by keys to its results, its reward box and the menu.</summary>
    IEnumerable<TourStep> ShootoutToMenu(string prefix)
    {
        yield return new($"{prefix}-results", PlayShootout, () => ShootoutManager?.ResultsShown == true, MaxSeconds: 20, Settle: 2.5f);
        yield return new($"{prefix}-reward-box", () =>
        {
            // The final score stands alone first; continue opens the reward box and its wheel over it.
            if (UiProbe.FindTopmost("ResultsContinue") != null) Click("ResultsContinue");
            j.Until(() => ShootoutManager?.ResultsShown != true || UiProbe.FindTopmost("Skip") != null, 5);
            Click("Skip");
        }, () => UiProbe.FindTopmost("Continue") != null, MaxSeconds: 8, Settle: 0.8f);
        yield return new($"{prefix}-back-to-menu", () =>
        {
            Click("Continue");
            Click("ResultsHome");
        }, () => ShootoutManager == null && MenuShown, MaxSeconds: 20, Settle: 1.5f, Required: true);
    }

    /// <summary>The user's kick: a touch to the right, then the charge held and let go.</summary>
    void Kick()
    {
        j.Tap(Key.Right, 24).Tap(Key.Up, 14);
        j.Hold(Key.X, true).Frames(80).Hold(Key.X, false).Frames(1);
    }

    /// <summary>Kicks and dives by keys until the shoot-out is decided.</summary>
    void PlayShootout()
    {
        for (int kick = 0; kick < 40 && ShootoutManager is { Decided: false } s; kick++)
        {
            if (ShootoutBall?.triggered != true)
            {
                if (Shooter!.underPlayerControl) Kick();
                else
                {
                    j.Until(() => Shooter!.shooting || Shooter.shotTaken, 10);
                    j.Tap(Key.J);
                }
                j.Until(() => ShootoutBall?.triggered == true, 10);
            }
            if (s.Decided) break;
            j.Until(() => Zelt_PenaltyUIManager.Current?._tapToContPanel?.ActiveSelf == true || s.ResultsShown, 20);
            if (s.ResultsShown) break;
            j.Tap(Key.Enter);
            j.Until(() => World.Time.Scale > 0 && ShootoutBall?.triggered != true, 10);
        }
    }
}
