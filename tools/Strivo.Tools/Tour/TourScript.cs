using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tools.Tour;

/// <summary>
/// What the tour does, in the order a new player would: the first start, the menu, a friendly from its set-up to
/// the result page (intro, kick-off, a goal, pause, half time, full time) and back to the menu; then every screen
/// of the menu, the set-up of each mode, a practice level and a whole shoot-out. Each later screen of the game is
/// one more step here.
/// </summary>
sealed partial class TourScript(Journey j, string language)
{
    Zelt_MainMenu? Menu => Zelt_MainMenu.current;
    bool MenuShown => Menu != null && Screens.IsShown(Menu._menuPanel);
    bool CalendarShown => Menu?._progression?.DailyRewards.Calendar.PanelShown == true;
    static MatchManager? Match => MatchManager.Current;

    bool _whistled;

    public IEnumerable<TourStep> Steps()
    {
        EventManager.Subscribe<FinalWhistleEvent>(_ => _whistled = true);
        yield return new("first-start-loading", () => { }, () => UiProbe.VisibleTexts().Any(t => t.StartsWith("Loading", StringComparison.Ordinal) || t.Contains('%')), MaxSeconds: 3, Settle: 0.1f);
        yield return new("language", () => { }, () => Screens.IsShown(Menu?.LanguagePanel), MaxSeconds: 10, Settle: 0.8f, Required: true);
        yield return new("language-chosen", ChooseLanguage, () => CalendarShown, MaxSeconds: 5, Settle: 1);
        yield return new("main-menu", () => j.Tap(Key.Escape), () => MenuShown && !CalendarShown, Settle: 2, Required: true);
        foreach (var step in FriendlySetUp()) yield return step;
        foreach (var step in Friendly()) yield return step;
        foreach (var step in FriendlyAgain()) yield return step;
        foreach (var step in Final()) yield return step;
        foreach (var step in MenuScreens()) yield return step;
        foreach (var step in Competitions()) yield return step;
        foreach (var step in Practice()) yield return step;
        foreach (var step in Shootout()) yield return step;
    }

    /// <summary>
    /// Moves the focus by the arrow keys, as a player would, until it stands on the control that
    /// <paramref name="wanted"/> names, then presses Enter. The way is found from the focus itself, not from
    /// positions known beforehand, so a screen laid out as its mirror image (right to left) is crossed the same way.
    /// </summary>
    void SteerAndPress(string what, Func<SceneObject, bool> wanted)
    {
        bool At() => World.Ui.Events.Selected is { } s && wanted(s);
        foreach (var key in new[] { Key.Left, Key.Right, Key.Down, Key.Up, Key.Left, Key.Right })
            for (int i = 0; i < 4 && !At(); i++) j.Tap(key).Seconds(0.25f);
        if (!At()) throw new InvalidOperationException($"The focus never reached {what}.");
        j.Tap(Key.Enter);
    }

    static bool Under(SceneObject o, string ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object.Name == ancestor) return true;
        return false;
    }

    static UpcomingMatchPanel? LineUps => World.FindObjectOfType<UpcomingMatchPanel>();

    void ChooseLanguage()
    {
        Click(language == "ar" ? "Language1" : "Language0");
        j.Seconds(0.3f);
        Click("Primary");
    }

    IEnumerable<TourStep> FriendlySetUp()
    {
        yield return new("team-selection", () => Click("Friendly"), () => Screens.IsShown(Menu?._teamSelectionPanel), Settle: 1, Required: true);
        yield return new("formation", () => Click("Primary"), () => Screens.IsShown(Menu?._formationPanel), Settle: 1);
        yield return new("stadium", () => Click("Primary"), () => Screens.IsShown(Menu?._StadiumSelPanel), Settle: 1);
        yield return new("weather", () => Click("Primary"), () => Screens.IsShown(Menu?._WeatherSelectionPanel), Settle: 1);
        yield return new("ball", () => Click("Primary"), () => Screens.IsShown(Menu?._FootballSelectionPanel), Settle: 1);
        yield return new("line-ups", () =>
        {
            // The shortest match of the settings, so the tour reaches full time in a few minutes of logic.
            Zelt_GameManager._matchLength = MatchLength._3Min;
            Click("Primary");
        }, () => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, Settle: 4, Required: true);
        yield return new("line-ups-away-kit", () => SteerAndPress("the home side's kit button", o => o.Name == "KitButton" && Under(o, "HomeCard")),
            () => World.FindObjectOfType<UpcomingMatchPanel>() is { } u && !u.kits[0], Settle: 0.8f);
    }

    IEnumerable<TourStep> Friendly()
    {
        yield return new("intro-walk-in", () => SteerAndPress("the start button", o => o == LineUps?.startButton),
            () => World.FindObjectOfType<Zelt_StartAnimation>() != null && Match != null, MaxSeconds: 15, Settle: 4, Required: true);
        yield return new("intro-walk-side", () => { }, () => true, Settle: 4);
        yield return new("intro-camera-tour", () => { }, () => true, Settle: 4.5f);
        yield return new("intro-line-up", () => { }, () => true, Settle: 7.5f);
        yield return new("kick-off", () => { }, () => Match is { MatchFlags: MatchStatus.WaitingForKickOff }, MaxSeconds: 40, Settle: 0.8f, Required: true);
        // The same moment for a mouse player: the prompt reads "click", and the stick shows on the left.
        yield return new("kick-off-mouse", () => Hover("RestartPrompt", "MatchStick"), () => true, Settle: 0.5f);
        yield return new("player-to-watch", () => j.Tap(Key.J, holdFrames: 3), () => PanelShown("LiveStatistics"), MaxSeconds: 8, Settle: 0.5f);
        yield return new("open-play", () => { }, () => Match is { MatchFlags: MatchStatus.Playing } && !PanelShown("LiveStatistics"), MaxSeconds: 15, Settle: 1.5f);
        yield return new("goal", AttackUntilGoal, () => Match is { homeTeamScore: > 0 }, MaxSeconds: 1, Settle: 0.6f);
        yield return new("goal-celebration", () => { }, () => true, Settle: 2.5f);
        yield return new("goal-scorer-plate", () => { }, () => true, Settle: 2);
        yield return new("kick-off-after-goal", () => { }, () => Match is { MatchFlags: MatchStatus.WaitingForKickOff }, MaxSeconds: 15, Settle: 0.5f);
        yield return new("pause", () => j.Tap(Key.J, holdFrames: 3).Seconds(1).Tap(Key.Escape), () => MatchPause.IsPaused && PausePanel is { IsActive: true }, Settle: 0.6f);
        yield return new("pause-camera-stadium-high", () => j.Tap(Key.E).Seconds(0.3f).Tap(Key.E), () => true, Settle: 1);
        yield return new("resumed-by-escape", () => j.Tap(Key.Q).Seconds(0.3f).Tap(Key.Q).Seconds(0.5f).Tap(Key.Escape), () => !MatchPause.IsPaused, Settle: 1.5f);
        yield return new("foul", SlideFoul, () => _fouled, MaxSeconds: 1, Settle: 1);
        yield return new("card-referee-runs", () => { }, () => Referee is { Object.ActiveInHierarchy: true }, MaxSeconds: 8, Settle: 0.8f);
        yield return new("card-shown", () => { }, () => Referee?.YellowCard is { ActiveSelf: true }, MaxSeconds: 8, Settle: 0.5f);
        yield return new("free-kick", () => { }, () => Referee is not { Object.ActiveInHierarchy: true } && Match is { MatchFlags: not MatchStatus.Freeze }, MaxSeconds: 10, Settle: 1.5f);
        yield return new("half-time", () => PlayUntil(() => HalfPanel?.IsShown == true, 200), () => HalfPanel?.IsShown == true, MaxSeconds: 1, Settle: 1.2f, Required: true);
        yield return new("second-half", () => j.Tap(Key.Enter), () => Match is { MatchFlags: MatchStatus.WaitingForKickOff or MatchStatus.Playing } && World.Time.Scale > 0, MaxSeconds: 15, Settle: 1);
        yield return new("final-whistle", () => PlayUntil(() => _whistled, 200), () => _whistled, MaxSeconds: 1, Settle: 1.5f, Required: true);
        yield return new("full-time", () => { }, () => FullTime is { IsActive: true }, MaxSeconds: 15, Settle: 1.5f, Required: true);
        foreach (var step in AfterFullTime("")) yield return step;
    }

    /// <summary>
    /// A second friendly in the same run, by keys alone and fewer pictures: it shows its own teams in the line-ups
    /// and the intro, and is steered to the other end of the full-time panel than the first took (a level score
    /// and its shoot-out after a decided match, the result page after a draw).
    /// </summary>
    IEnumerable<TourStep> FriendlyAgain()
    {
        bool wantDraw = !_firstDrawn;
        yield return new("again-line-ups", () =>
        {
            ToMenu();
            Click("Friendly");
            for (int i = 0; i < 5; i++) Click("Primary");
        }, () => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, MaxSeconds: 20, Settle: 3, Required: true);
        yield return new("again-intro", () => j.Tap(Key.Enter), () => World.FindObjectOfType<Zelt_StartAnimation>() != null && Match != null, MaxSeconds: 15, Settle: 9, Required: true);
        yield return new("again-kick-off", () => { }, () => Match is { MatchFlags: MatchStatus.WaitingForKickOff }, MaxSeconds: 40, Settle: 0.8f, Required: true);
        yield return new("again-half-time", () =>
        {
            _whistled = false;
            if (!wantDraw) AttackUntilGoal();
            PlayUntil(() => HalfPanel?.IsShown == true, 200);
        }, () => HalfPanel?.IsShown == true, MaxSeconds: 1, Settle: 1, Required: true);
        yield return new("again-full-time", () =>
        {
            j.Tap(Key.Enter);
            PlayUntil(() => _whistled, 200, wantDraw ? Level : null);
        }, () => FullTime is { IsActive: true }, MaxSeconds: 20, Settle: 1.5f, Required: true);
        foreach (var step in AfterFullTime("again-")) yield return step;
    }

    bool _firstDrawn;

    /// <summary>
    /// The full-time panel's road: a drawn friendly goes on to its shoot-out on the same grass, whose results lead
    /// home; a decided one to the reward wheel, its box, the result page and home.
    /// </summary>
    IEnumerable<TourStep> AfterFullTime(string prefix)
    {
        bool drawn = Match is { } m && m.homeTeamScore == m.awayTeamScore;
        if (prefix.Length == 0) _firstDrawn = drawn;
        if (drawn)
        {
            foreach (var step in ShootoutAfterDraw(prefix)) yield return step;
            yield break;
        }
        yield return new($"{prefix}reward-wheel", () => j.Tap(Key.Enter), () => Box?.Wheel.Wheel.SkipShown == true, MaxSeconds: 10, Settle: 0.6f);
        yield return new($"{prefix}reward-box", () => SteerAndPress("the wheel's take", o => o == Box?.Wheel.Wheel.skipbtn), () => FullTime?.RewardsSettled == true && Box?.Modal.IsOpen == true, MaxSeconds: 5, Settle: 0.8f);
        yield return new($"{prefix}result-page", () => j.Tap(Key.Enter), () => Gate?.WayOutShown == true, MaxSeconds: 5, Settle: 0.8f);
        yield return new($"{prefix}back-to-menu", () => SteerAndPress("Home", o => o == Gate?.Home), () => Match == null && MenuShown, MaxSeconds: 20, Settle: 2, Required: true);
    }

    static FakeRefereeYellowCard? Referee => World.FindObjectOfType<FakeRefereeYellowCard>(true);

    bool _fouled;

    /// <summary>
    /// The user's footballer slides into the nearest opponent as he runs with the ball: the slide starts by its key
    /// and meets him at once, as its contact would, without the ball first; the referee books him.
    /// </summary>
    void SlideFoul()
    {
        CodeBasedController.SlideFoulGiven += _ => _fouled = true;
        for (int tries = 0; tries < 20 && !_fouled; tries++)
        {
            j.Until(() => Match is { MatchFlags: MatchStatus.Playing }, 10);
            if (Match is not { } m || m.GameTeam1.inputListeners[0]?.ActivePlayer is not { PlayerController: CodeBasedController me } user) break;
            var victim = m.GameTeam2.GamePlayers.Where(p => p != null && !p.IsGK).MinBy(p => Vector3.Distance(p.Position, user.Position));
            if (victim?.PlayerController is not CodeBasedController them) break;
            j.Tap(Key.L, holdFrames: 2);
            me.SlideInto(them);
            j.Frames(30);
        }
    }

    static MatchPausePanel? PausePanel => World.FindObjectOfType<MatchPausePanel>(true);
    static Zelt_HalfPanel? HalfPanel => World.FindObjectOfType<Zelt_HalfPanel>(true);
    static MatchStatistics? FullTime => World.FindObjectOfType<MatchStatistics>(true);
    static MatchRewardsPanel? Box => FullTime?.Rewards;
    static RewardGate? Gate => FullTime?.rewardsPanel?.GetComponent<RewardGate>();

    static bool PanelShown(string name) =>
        World.FindObjectsOfType<Panel>().FirstOrDefault(p => p.Name == name) is { IsActive: true } p && p.canvasGroup is { Alpha: > 0.99f };

    /// <summary>
    /// Plays on until the condition holds: the user's side kicks off by a pass whenever the match waits for it;
    /// <paramref name="steer"/> runs in open play between the taps.
    /// </summary>
    void PlayUntil(Func<bool> done, float maxSeconds, Action? steer = null)
    {
        for (int frames = 0; frames < maxSeconds * 60 && !done(); frames += 30)
        {
            if (Match?.MatchFlags == MatchStatus.WaitingForKickOff) j.Tap(Key.J, holdFrames: 3);
            else if (Match?.MatchFlags == MatchStatus.Playing) steer?.Invoke();
            j.Frames(30);
        }
    }

    /// <summary>
    /// In the last minutes, a side ahead concedes: a shot is lined up into its own net, as often as the score
    /// comes apart again, so that the match ends level and its shoot-out follows.
    /// </summary>
    void Level()
    {
        if (Match is not { } m || m.minutes < LevelFromMinute || m.homeTeamScore == m.awayTeamScore) return;
        // The home side attacks the goal at x = 85 in the first half and the one at x = 0 after the change of ends.
        bool intoRightGoal = m.homeTeamScore < m.awayTeamScore != m.SidesSwapped;
        LineUpShot(m, intoRightGoal);
        j.Seconds(1.5f);
    }

    const float LevelFromMinute = 70;

    static void LineUpShot(MatchManager m, bool intoRightGoal)
    {
        var from = new Vector3(intoRightGoal ? 79 : 6, 0.5f, 27.2f);
        m.ball.ResetBall(from);
        m.ball.Transform.Position = from;
        m.ball.rigidbody.Teleport(from);
        m.ball.rigidbody.Velocity = new Vector3(intoRightGoal ? 20 : -20, 0, 0);
    }

    /// <summary>
    /// Runs at the goal the user's side attacks, sprinting, and shoots whenever it has the ball. If the keeper keeps
    /// it out for long, the next shot is lined up for him (the ball set at the edge of the box, struck at the far
    /// post), so that the tour always shows a goal.
    /// </summary>
    void AttackUntilGoal()
    {
        var m = Match!;
        for (int t = 0; t < 40 * 60 && m.homeTeamScore == 0; t += 60)
        {
            bool attackRight = !m.SidesSwapped;
            var toward = attackRight ? Key.Right : Key.Left;
            j.Hold(toward, true).Hold(Key.LeftShift, true).Frames(40);
            j.Hold(toward, false).Hold(Key.LeftShift, false).Tap(Key.K, holdFrames: 12).Frames(5);
            if (m.MatchFlags == MatchStatus.WaitingForKickOff) j.Tap(Key.J, holdFrames: 3);
        }
        for (int tries = 0; tries < 6 && m.homeTeamScore == 0; tries++)
        {
            if (m.MatchFlags != MatchStatus.Playing)
            {
                j.Until(() => m.MatchFlags is MatchStatus.Playing or MatchStatus.WaitingForKickOff, 10);
                if (m.MatchFlags == MatchStatus.WaitingForKickOff) j.Tap(Key.J, holdFrames: 3).Seconds(1);
            }
            LineUpShot(m, !m.SidesSwapped);
            j.Seconds(1.5f);
        }
    }

    /// <summary>Rests the pointer on the first of the named controls that shows.</summary>
    void Hover(params string[] names)
    {
        foreach (var name in names)
            if (UiProbe.FindTopmost(name) is { } found)
            {
                j.Devices.FeedMouseMove(UiProbe.WindowCenter(found));
                return;
            }
    }

    /// <summary>Waits for the control, then clicks its centre through real hit testing, as the mouse would.</summary>
    void Click(string name)
    {
        if (!j.Until(() => UiProbe.FindTopmost(name) != null, 10)) throw new InvalidOperationException($"{name} never showed.");
        j.Seconds(0.4f);
        var at = UiProbe.WindowCenter(UiProbe.FindTopmost(name)!);
        j.ClickAt(at);
        j.Frames(2);
        j.Devices.FeedMouseMove(new Vector2(-50, -50));
    }
}
