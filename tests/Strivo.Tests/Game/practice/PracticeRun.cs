using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Practice;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Tests.Game.Practice;

/// <summary>
/// A practice run: boots the game headless to its menu, then opens the practice scene at a level and plays
/// it through the keys a player would press.
/// </summary>
public sealed class PracticeRun : IDisposable
{
    public readonly Journey J;

    public PracticeRun(string? dataFolder = null, bool stadium = false)
    {
        J = new Journey(seed: 5, dataFolder: dataFolder);
        PracticeScene.WithStadium = stadium;
        GameEntry.Boot();
        Assert.True(J.Until(() => Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel), 6), "the menu never showed");
    }

    public static PracticeManager? PM => PracticeManager.Instance;

    public static int Coins => (CurrencyManager.instance ?? Strivo.Game.Progression.ProgressionServices.Ensure().Wallet).GetCoins();

    public static int Xp => Zelt_ShowRankInfo.TotalXp;

    /// <summary>Opens a level and waits until its introduction is on screen.</summary>
    public PracticeManager Open(int level)
    {
        PracticeEntry.Start(level);
        bool open = J.Until(() => PM is { } pm && pm.Level != null && pm.currentState == GameState.intro, 5);
        Assert.True(open, "the practice scene did not open: " + string.Join(" | ", J.Errors) + " pm " + (PM != null) + " level " + (PM?.Level != null) + " state " + PM?.currentState);
        return PM!;
    }

    /// <summary>From the introduction to play by keys alone: the big objective's button, each description, then start.</summary>
    public void ToPlay()
    {
        var pm = PM!;
        Assert.True(J.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        J.Frames(2).Tap(Key.Enter);
        for (int i = 0; i < 6 && !pm._IsLevelStarted; i++)
        {
            Assert.True(J.Until(() => pm.TapToContinuePanel is { ActiveSelf: true }, 2), "no descriptions");
            J.Frames(2).Tap(Key.Enter).Frames(2);
        }
        Assert.True(pm._IsLevelStarted, "play did not begin");
    }

    /// <summary>From the introduction to play by clicks alone: the big objective's button, each description's, then start.</summary>
    public void ToPlayByClicks()
    {
        var pm = PM!;
        Assert.True(J.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        J.Frames(2);
        J.Click("BigObjOk").Frames(2);
        Assert.False(pm.BigObjPanel!.ActiveSelf, "GOT IT did nothing");
        for (int i = 0; i < 6 && !pm._IsLevelStarted; i++)
        {
            Assert.True(pm.TapToContinuePanel is { ActiveSelf: true }, "no descriptions");
            J.Click(pm.TapToContBtn is { ActiveSelf: true } ? "TapToContBtn" : "NextDesBtn").Frames(2);
        }
        Assert.True(pm._IsLevelStarted, "play did not begin");
    }

    public void Hold(Key key, float seconds)
    {
        J.Hold(key, true);
        J.Seconds(seconds);
        J.Hold(key, false);
        J.Frames(2);
    }

    public bool Shown(SceneObjectRef panel) => panel.Get() is { ActiveSelf: true };

    public void Dispose() => J.Dispose();
}

/// <summary>A panel of the manager read when asked (the manager is rebuilt with every scene load).</summary>
public readonly record struct SceneObjectRef(Func<Strivo.Engine.Scenes.SceneObject?> Get);
