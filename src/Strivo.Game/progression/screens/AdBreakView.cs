using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The ad break's curtain: a bar filling on real time with its percentage, modal while it runs (no key and no
/// click reaches the game beneath, so a second Continue cannot skip ahead). It shows while the bar's panel does.
/// </summary>
public sealed class AdBreakView : Component
{
    FakeLoading _bar = null!;
    Dialog _modal = null!;
    ProgressBar _fill = null!;
    UiText _percent = null!;

    public bool Showing => _modal.IsOpen;

    public static AdBreakView Create(UiRect root, FakeLoading bar)
    {
        var m = Dialog.Create(root, "AdBreakPanel", new Vector2(520, 180), 850);
        m.BlocksKeys = true;
        m.MustBeAnswered();
        m.HideFooter();
        m.Title(Caption.Key(EconomyOverlay.Table, "ad_break"));
        var view = root.Object.AddComponent<AdBreakView>();
        view._bar = bar;
        view._modal = m;
        view._fill = ProgressBar.Create(m.Card, "Bar", 0, 400);
        view._fill.GetComponent<UiRect>()!.PlaceTopLeft(60, 96, 400, Theme.BarHeight);
        view._percent = m.Line("Percent", Caption.Literal("0%"), 116, 32, Theme.Statistic, Theme.Text);
        SlotView.Bind(bar.LoadingPercAge, view._percent);
        return view;
    }

    protected override void OnLateUpdate()
    {
        bool running = _bar.rootPanel != null && _bar.rootPanel.ActiveSelf;
        if (running != _modal.IsOpen) _modal.Object.SetActive(running);
        if (running) _fill.Set(_bar.fillImage, animate: false);
    }
}
