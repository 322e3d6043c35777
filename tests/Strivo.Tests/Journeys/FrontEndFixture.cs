using Strivo.Engine;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;

namespace Strivo.Tests.Journeys;

/// <summary>A whole front-end run: boots the game headless and drives it as a player would.</summary>
public sealed class FrontEndRun : IDisposable
{
    public readonly Journey J;
    public readonly List<MatchCreateRequest> Requests = new();

    public FrontEndRun(string? dataFolder = null)
    {
        J = new Journey(seed: 3, dataFolder: dataFolder);
        FrontendServices.Match = new ReturningMatch(this);
        GameEntry.Boot();
    }

    /// <summary>Stands for the match engine: takes the menu down as a match does, then brings it back.</summary>
    sealed class ReturningMatch(FrontEndRun run) : IMatchLauncher
    {
        public async Task CreateMatch(MatchCreateRequest request)
        {
            run.Requests.Add(request);
            LastingRoot.Current!.UnloadGeneralInterface();
            await World.NextFrames(10);
            await LastingRoot.Current!.LoadGeneralInterface();
        }
    }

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

    public bool MenuShown => Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel);

    public void Dispose() => J.Dispose();
}
