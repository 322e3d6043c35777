using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tests.Journeys;

/// <summary>A whole front-end run: boots the game headless and drives it as a player would.</summary>
public sealed class FrontEndRun : IDisposable
{
    public readonly Journey J;
    public readonly List<MatchCreateRequest> Requests = new();

    public FrontEndRun(string? dataFolder = null)
    {
        J = new Journey(seed: 3, dataFolder: dataFolder);
        GameEntry.Boot();
        // What the match loader hands to the pre-match panel: the request the menu built.
        EventManager.Subscribe<UpcomingMatchEvent>(e =>
        {
            if (e != null) Requests.Add(e.details);
        });
    }

    /// <summary>The pre-match panel of the match screens is up, so the match engine took the request.</summary>
    public bool PreMatchShown => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true };

    public bool Visible(string name) => UiProbe.FindVisible(name) != null;

    /// <summary>Waits until the control shows and its screen has finished coming in, then clicks it.</summary>
    public void Click(string name)
    {
        Assert.True(J.Until(() => Visible(name), 10), $"{name} never showed. Visible: {string.Join(", ", UiProbe.VisibleTexts())}");
        J.Seconds(0.3f);
        var top = Topmost(name) ?? throw new InvalidOperationException(name + " is gone");
        var at = UiProbe.WindowCenter(top);
        var hit = World.Ui.Events.Raycast(at);
        Assert.True(hit != null && Within(hit.Object, top.Object), $"{name} is covered by {hit?.Object.Name}");
        UiProbe.ClickAt(at);
        J.Frames(2);
    }

    /// <summary>Moves the focus with the arrows, as a player looking for a control would, until it is on it.</summary>
    public void FocusByKeys(string name, params Key[] directions) =>
        FocusBy(name, directions.Select(d => (Action)(() => J.Tap(d))).ToArray(), string.Join(", ", directions));

    void FocusBy(string name, Action[] directions, string named)
    {
        Assert.True(J.Until(() => Visible(name), 10), $"{name} never showed. Visible: {string.Join(", ", UiProbe.VisibleTexts())}");
        J.Seconds(0.3f);
        // Each direction in turn, pressed until the focus stops moving, as a player feels along the rows.
        var trail = new List<string?> { World.Ui.Events.Selected?.Name };
        foreach (var direction in directions)
        {
            for (int tries = 0; tries < 8 && !FocusedOn(name); tries++)
            {
                var before = World.Ui.Events.Selected;
                direction();
                trail.Add(World.Ui.Events.Selected?.Name);
                if (World.Ui.Events.Selected == before) break;
            }
        }
        Assert.True(FocusedOn(name), $"{named} never reached {name}: {string.Join(" > ", trail)}");
    }

    /// <summary>Moves the focus with the pad's d-pad, as <see cref="FocusByKeys"/> does with the arrows.</summary>
    public void FocusByPad(string name, params PadButton[] directions) =>
        FocusBy(name, directions.Select(d => (Action)(() => J.Tap(d))).ToArray(), string.Join(", ", directions));

    /// <summary>Focuses the control by the d-pad (down, then right) and presses south.</summary>
    public void PressByPad(string name)
    {
        FocusByPad(name, PadButton.DPadDown, PadButton.DPadRight);
        J.Tap(PadButton.South);
        J.Frames(2);
    }

    /// <summary>Focuses the control by the arrows (down, then right) and presses Enter.</summary>
    public void PressByKeys(string name)
    {
        FocusByKeys(name, Key.Down, Key.Right);
        J.Tap(Key.Enter);
        J.Frames(2);
    }

    bool FocusedOn(string name)
    {
        var selected = World.Ui.Events.Selected;
        return selected != null && selected.Name == name && Topmost(name)?.Object == selected;
    }

    /// <summary>The visible control of that name on the highest screen (several screens share "Primary").</summary>
    static UiRect? Topmost(string name)
    {
        UiRect? best = null;
        foreach (var c in World.Ui.Canvases)
            foreach (var n in World.Ui.NodesOf(c))
                if (n.Name == name && UiProbe.IsVisible(n) && (best == null || Order(n) >= Order(best))) best = n;
        return best;
    }

    static int Order(UiRect r) => r.Canvas?.SortOrder ?? 0;

    static bool Within(Strivo.Engine.Scenes.SceneObject o, Strivo.Engine.Scenes.SceneObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == ancestor) return true;
        return false;
    }

    /// <summary>The daily rewards calendar that opens itself over the menu while a reward waits.</summary>
    public bool CalendarShown => Zelt_MainMenu.current?._progression?.DailyRewards.Calendar.PanelShown == true;

    /// <summary>Waits for the calendar a first run shows after the language list and leaves it (Escape, or its Close button).</summary>
    public void CloseCalendar(bool byMouse = false)
    {
        Assert.True(J.Until(() => CalendarShown, 3), "the daily rewards calendar did not open by itself");
        J.Seconds(0.3f);
        if (byMouse) Click("Close");
        else J.Tap(Key.Escape);
        Assert.True(J.Until(() => !CalendarShown, 2), "the calendar did not close");
    }

    public bool MenuShown => Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel);

    public void Dispose() => J.Dispose();
}
