/*
 * Keeps two crests and two score texts in step with the current match and fades their canvas
 * group. UpdateFlags pulls the data from MatchManager, and ActivateFlags runs it before fading in,
 * so the overlay never depends on having heard a goal. The fades are routines that write the
 * group's alpha frame by frame in game time. FlagsHide records which of ActivateFlags and
 * DeactivateFlags ran last; FadeIn and FadeOut leave it alone.
 */
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Presentation.Intro;

/// <summary>
/// The kick-off overlay: both crests and the score, the left slot for the side playing left to right. Fades in
/// at each kick-off countdown and out at the first touch.
/// </summary>
public sealed class KickOffFlagsManager : Component
{
    public const float FadeSeconds = 1.5f;

    public static KickOffFlagsManager? Instance { get; private set; }

    static KickOffFlagsManager() => World.RegisterReset(() => Instance = null);

    public UiImage? _team1flag, _team2flag;
    public UiText? hometeamScore, awayteamScore;
    public int HomeTeamScore, AwayteamScore;
    public CanvasGroup? CanvasGroup;
    public bool FlagsHide;

    protected override void OnStart()
    {
        // The first live instance keeps the slot; a later one leaves it in place, and OnDestroyed
        // clears it only for its holder.
        if (!Exists(Instance)) Instance = this;
        HomeTeamScore = AwayteamScore = 0;
        Invoke(UpdateFlags, 1);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public void UpdateFlags()
    {
        if (MatchManager.CurrentMatchDetails is not { } d) return;
        // The score the match keeps: a kick-off after a goal shows it, whichever boards heard the goal.
        if (MatchManager.Current is { } m) (HomeTeamScore, AwayteamScore) = (m.homeTeamScore, m.awayTeamScore);
        bool swapped = MatchManager.Current?.SidesSwapped == true;
        var logos = TeamLogoMaterial.Current;
        // The fields named home and away are really left and right slots. With home 2, away 1 and
        // sides swapped, hometeamScore shows 1 beside the away crest.
        var (left, right) = swapped ? (d.awayTeam, d.homeTeam) : (d.homeTeam, d.awayTeam);
        var (leftScore, rightScore) = swapped ? (AwayteamScore, HomeTeamScore) : (HomeTeamScore, AwayteamScore);
        if (_team1flag != null) _team1flag.Texture = logos?.GetColoredMaterial(left.TeamLogo);
        if (_team2flag != null) _team2flag.Texture = logos?.GetColoredMaterial(right.TeamLogo);
        if (hometeamScore != null) hometeamScore.Literal = leftScore.ToString(CultureInfo.InvariantCulture);
        if (awayteamScore != null) awayteamScore.Literal = rightScore.ToString(CultureInfo.InvariantCulture);
    }

    public void ActivateFlags()
    {
        UpdateFlags();
        FlagsHide = false;
        StartRoutine(Fade(0, 1, FadeSeconds));
    }

    public void DeactivateFlags()
    {
        FlagsHide = true;
        StartRoutine(Fade(1, 0, FadeSeconds));
    }

    public void FadeIn() => StartRoutine(Fade(0, 1, FadeSeconds));

    public void FadeOut() => StartRoutine(Fade(1, 0, FadeSeconds));

    public System.Collections.IEnumerator Fade(float start, float end, float duration)
    {
        if (CanvasGroup == null) yield break;
        CanvasGroup.Alpha = start;
        // Yielding before adding the delta lets the start alpha show for a frame. Halfway through
        // a fade from 1 to 0, alpha is 1 + 0.5 * (0 - 1) = 0.5. A zero duration skips the loop and
        // lands on the end value.
        for (float t = 0; t < duration;)
        {
            yield return null;
            t += World.Time.Delta;
            CanvasGroup.Alpha = start + Math.Clamp(t / duration, 0, 1) * (end - start);
        }
        CanvasGroup.Alpha = end;
    }
}
