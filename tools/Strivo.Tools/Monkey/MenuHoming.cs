using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;

namespace Strivo.Tools.Monkey;

/// <summary>
/// The way home a player would take from anywhere: a button that leads out (leave the match, home, continue,
/// close) when one shows, otherwise Escape or the pad's back button, until the main menu shows on top. It must
/// get there within its bound; a run that cannot is a trap.
/// </summary>
static class MenuHoming
{
    // In order of preference: the ones that lead out before the ones that lead on.
    static readonly string[] WaysOut = ["Leave", "Home", "Quit", "MainMenu", "Close", "Continue", "TapToContBtn", "NextDesBtn", "SkipIntro", "BigObjOk", "Skip"];

    /// <summary>The main menu is up and nothing lies over it.</summary>
    public static bool MenuShown()
    {
        var menu = Zelt_MainMenu.current;
        if (menu == null || !Screens.IsShown(menu._menuPanel)) return false;
        if (menu._progression?.DailyRewards.Calendar.PanelShown == true) return false;
        // Every tile has come in and nothing lies over any of them.
        int tiles = 0;
        foreach (var b in menu._menuPanel!.GetComponentsInChildren<UiButton>())
        {
            if (b.Rect is not { } r || !UiProbe.IsVisible(r) || r.EffectiveAlpha < 0.99f || !Reachable(b)) return false;
            tiles++;
        }
        return tiles > 0;
    }

    /// <summary>Drives home; returns the frames it took, or -1 when the bound ran out.</summary>
    public static int Drive(Action<int> frames, int maxFrames, bool say = false)
    {
        int used = 0, attempt = 0;
        while (used < maxFrames)
        {
            if (MenuShown()) return used;
            attempt++;
            var way = attempt % 3 == 0 ? null : VisibleWayOut();
            var d = World.Input.Devices;
            if (say) Console.Error.WriteLine($"home: {(way != null ? "click " + way.Object.Name : attempt % 2 == 0 ? "Escape" : "pad East")}");
            if (way != null)
            {
                d.FeedMouseMove(World.Ui.CanvasToWindow(way.Center));
                frames(1);
                d.FeedMouseButton(MouseButton.Left, true);
                frames(1);
                d.FeedMouseButton(MouseButton.Left, false);
                used += 2;
            }
            else if (attempt % 2 == 0)
            {
                d.FeedKey(Key.Escape, true);
                frames(2);
                d.FeedKey(Key.Escape, false);
                used += 2;
            }
            else
            {
                d.FeedPadButton(PadButton.East, true);
                frames(2);
                d.FeedPadButton(PadButton.East, false);
                used += 2;
            }
            // Screens fade in and out; a loading cover can take seconds.
            for (int i = 0; i < 40 && used < maxFrames; i++, used++)
            {
                if (MenuShown()) return used;
                frames(1);
            }
        }
        return MenuShown() ? used : -1;
    }

    static UiButton? VisibleWayOut()
    {
        var buttons = World.FindObjectsOfType<UiButton>();
        foreach (var name in WaysOut)
            foreach (var b in buttons)
                if (b.Object.Name == name && b.IsInteractable && b.Rect is { } r && UiProbe.IsVisible(r) && Reachable(b)) return b;
        return null;
    }

    static bool Reachable(UiButton b)
    {
        var hit = World.Ui.Events.Raycast(World.Ui.CanvasToWindow(b.Center));
        return hit != null && IsWithin(hit.Object, b.Object);
    }

    static bool IsWithin(Strivo.Engine.Scenes.SceneObject o, Strivo.Engine.Scenes.SceneObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == ancestor) return true;
        return false;
    }
}
