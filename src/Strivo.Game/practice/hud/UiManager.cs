using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice HUD: the power meter (full after 0.6 s of holding, hidden 0.5 s after the release), the two
/// teams' names and goals, the on-screen controls and the pause panel. Every release of a kick button clears
/// the meter's flag, so a ball lost while a button is held never leaves it stuck full.
/// </summary>
public sealed class UiManager : Component
{
    public const float FillSeconds = 0.6f, HideAfter = 0.5f;

    public static UiManager? Current { get; private set; }
    /// <summary>A pass or shot button is held.</summary>
    public static bool forceOn;

    static UiManager() => World.RegisterReset(() =>
    {
        Current = null;
        forceOn = false;
    });

    public ProgressBar? _forcefillBar;
    public SceneObject? _forcemeter;
    public UiText? t1GoalsText, t2GoalsText, t1nameText, t2nameText;
    public UiImage? t1logo, t2logo;
    public SceneObject? _allControls;
    public SceneObject? _pausePanel;
    public bool showingforce;

    readonly List<(Strivo.Engine.Input.VirtualButton, Action)> _hooks = new();

    protected override void OnCreated()
    {
        Current = this;
        forceOn = false;
        foreach (var name in new[] { PracticeControls.Fire1, PracticeControls.Fire2, PracticeControls.Fire3 })
        {
            var b = World.Input.Button(name);
            Action clear = () => forceOn = false;
            b.Released += clear;
            _hooks.Add((b, clear));
        }
    }

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
        foreach (var (b, a) in _hooks) b.Released -= a;
        forceOn = false;
    }

    protected override void OnUpdate()
    {
        if (forceOn && !showingforce) StartRoutine(showForceMeter());
    }

    public IEnumerator showForceMeter()
    {
        _forcemeter?.SetActive(true);
        showingforce = true;
        float t = 0;
        _forcefillBar?.Set(0, animate: false);
        while (forceOn)
        {
            yield return Wait.EndOfFrame;
            t += World.Time.FrameDelta;
            _forcefillBar?.Set(Math.Min(1, t / FillSeconds), animate: false);
        }
        yield return Wait.Seconds(HideAfter);
        showingforce = false;
        _forcemeter?.SetActive(false);
    }

    public void UpdateScore(int scoringTeam)
    {
        if (t1GoalsText != null) t1GoalsText.Literal = AppController.t1goals.ToString(CultureInfo.InvariantCulture);
        if (t2GoalsText != null) t2GoalsText.Literal = AppController.t2goals.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateTeamInfo(TeamData t1, TeamData t2)
    {
        if (t1nameText != null) t1nameText.Literal = t1._teamShortName;
        if (t2nameText != null) t2nameText.Literal = t2._teamShortName;
        ShowLogo(t1logo, t1._teamLogo);
        ShowLogo(t2logo, t2._teamLogo);
    }

    // The badge is a drawn shape: its fill takes the team's colour (a tint would darken it by the shape's own).
    static void ShowLogo(UiImage? logo, string colour)
    {
        if (logo == null) return;
        var fill = ColorHex.Parse(colour, System.Numerics.Vector4.One);
        if (logo.Style is { } style) logo.Style = style with { Fill = UiImage.Pack(fill) };
        else logo.Color = fill;
    }

    public void ShowControls(bool show) => _allControls?.SetActive(show);

    public void showPausePanel(bool show) => _pausePanel?.SetActive(show);

    /// <summary>Left as the framework has it (it loads the start scene); the practice pause button calls the manager.</summary>
    public void OnPauseBtn() => World.Scenes.LoadAsync(0);
}
