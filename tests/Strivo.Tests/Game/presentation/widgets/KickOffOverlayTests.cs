using System.Drawing;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;
using Strivo.Tests.Game.Ui;

namespace Strivo.Tests.Game.Presentation.Widgets;

[Collection("World")]
public sealed class KickOffOverlayTests
{
    /// <summary>
    /// At kick-off the crests overlay and the big board show together: the overlay sits between the live board
    /// and the big board with a clear band to each, not pressed against the big board's clock.
    /// </summary>
    [Fact]
    public void The_kick_off_crests_keep_clear_of_both_boards()
    {
        using var w = new UiWorld();
        var match = MatchScreens.Build(null);
        var broadcast = Canvas.CreateRoot("BroadcastUI", 110);
        BroadcastHud.Build(broadcast);
        match.GetComponentInChildren<BigScorePanel>(true)!.Appear();
        match.GetComponentInChildren<LiveScoreboardPanel>(true)!.Appear();
        World.Step(60);
        var overlay = Find(broadcast.Object, "KickOffOverlay");
        var liveBoard = Find(match.FindChild("LiveScoreboard")!, "Board");
        var bigClock = Find(match.FindChild("BigScoreboard")!, "ClockPlate");
        // The canvas counts up from its bottom edge: a rectangle's Y is its lower side.
        Assert.True(overlay.Top - bigClock.Bottom >= 24, $"overlay {overlay}, big board clock {bigClock}");
        Assert.True(liveBoard.Top - overlay.Bottom >= 4, $"overlay {overlay}, live board {liveBoard}");
        Assert.Empty(w.Errors);
    }

    static RectangleF Find(SceneObject root, string name)
    {
        if (root.Name == name) return root.GetComponent<UiRect>()!.Rect;
        foreach (var child in root.Transform.Children)
            if (TryFind(child.Object, name) is { } r) return r;
        throw new InvalidOperationException(name + " not found");
    }

    static RectangleF? TryFind(SceneObject o, string name)
    {
        if (o.Name == name) return o.GetComponent<UiRect>()!.Rect;
        foreach (var child in o.Transform.Children)
            if (TryFind(child.Object, name) is { } r) return r;
        return null;
    }
}
