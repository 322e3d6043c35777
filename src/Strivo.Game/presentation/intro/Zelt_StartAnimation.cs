using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Stadium;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Presentation.Intro;

/// <summary>
/// The intro set: both crests and names over the stadium, the camera tour, and the skip (the on-screen button,
/// Enter, Space, Escape or the pad's south or start button). The match ends it by <see cref="DestroyMe"/>.
/// </summary>
public sealed class Zelt_StartAnimation : Component
{
    public UiImage? _team1flag, _team2flag;
    public UiText? hometeamName, awayteamName;
    public SceneObject? _stadiummExtra;
    public SceneObject? EntryCutScene;
    public IntroFade? _fadePanel;
    public SceneObject[] SideBar = [];
    public UVAnimation[] CrowdAnnim = [];
    public SceneObject? logos;
    /// <summary>Interface pieces that live only as long as the intro (skip button, card, fade).</summary>
    public SceneObject[] introOnly = [];

    public static Zelt_StartAnimation? Current { get; private set; }

    static Zelt_StartAnimation() => World.RegisterReset(() => Current = null);

    protected override void OnEnabled()
    {
        Current = this;
        foreach (var s in SideBar) s.SetActive(false);
    }

    protected override void OnStart() => Invoke(ActivateFlags, 1);

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    public void ActivateFlags()
    {
        if (MatchManager.CurrentMatchDetails is not { } d) return;
        var logo = TeamLogoMaterial.Current;
        if (_team1flag != null) _team1flag.Texture = logo?.GetColoredMaterial(d.homeTeam.TeamLogo);
        if (_team2flag != null) _team2flag.Texture = logo?.GetColoredMaterial(d.awayTeam.TeamLogo);
        if (hometeamName != null) hometeamName.Literal = d.homeTeam.TeamName;
        if (awayteamName != null) awayteamName.Literal = d.awayTeam.TeamName;
        logos?.SetActive(true);
        EntryCutScene?.SetActive(true);
        _fadePanel?.Restart("1");
    }

    protected override void OnUpdate()
    {
        var dev = World.Input.Devices;
        if (dev.WasPressed(Key.Enter) || dev.WasPressed(Key.Space) || dev.WasPressed(Key.Escape) || dev.WasPressed(PadButton.South) || dev.WasPressed(PadButton.Start))
            OnSkipBtn();
    }

    public void OnSkipBtn()
    {
        if (MatchManager.Current is { } m) m.skipNow = true;
    }

    public void DestroyMe()
    {
        foreach (var s in SideBar) s.SetActive(true);
        foreach (var c in CrowdAnnim) c.Enabled = true;
        _stadiummExtra?.SetActive(false);
        foreach (var o in introOnly)
            if (SceneObject.Exists(o)) o.Destroy();
        Object.Destroy();
    }
}
