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
    /// At kick-off the crests overlay and the big board show together: the overlay stands in the top row beside the
    /// live board with room between them, and the big board, risen for the kick-off, starts under that row, so no
    /// score is stacked on another.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_kick_off_crests_keep_clear_of_both_boards(string locale)
    {
        using var w = new UiWorld();
        World.Localization.Select(locale);
        var match = MatchScreens.Build(null);
        var broadcast = Canvas.CreateRoot("BroadcastUI", 110);
        BroadcastHud.Build(broadcast);
        match.GetComponentInChildren<LiveScoreboardPanel>(true)!.Appear();
        Strivo.Game.Foundation.Events.EventManager.Trigger(new Strivo.Game.Foundation.Events.KickOffEvent());
        World.Step(60);
        var overlay = Find(broadcast.Object, "KickOffOverlay");
        var liveBoard = Find(match.FindChild("LiveScoreboard")!, "Board");
        var bigScore = Find(match.FindChild("BigScoreboard")!, "ScorePlate");
        // The canvas counts up from its bottom edge: a rectangle's Y is its lower side.
        Assert.True(overlay.Left - liveBoard.Right >= 16 || liveBoard.Left - overlay.Right >= 16, $"overlay {overlay}, live board {liveBoard}");
        Assert.True(overlay.Top - bigScore.Bottom >= 8 && liveBoard.Top - bigScore.Bottom >= 8, $"overlay {overlay}, live board {liveBoard}, big board's score {bigScore}");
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
