using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// The menu's 3D stage: switches the two footballers, the three camera framings (0 menu, 1 two teams,
/// 2 single team) and the players' and trophy rooms as the screens change.
/// </summary>
public sealed class Zelt_TeamPlayerLoader : SceneObjectSingleton<Zelt_TeamPlayerLoader>
{
    public Zelt_PlayerLoader _playerHomeTeamm = null!;
    public Zelt_PlayerLoader _playerAwayTeam = null!;
    public VirtualCamera[] vcams = [];
    public SceneObject _cam = null!;
    public SceneObject _trophyRoom = null!, _playersRoom = null!;
    public SceneObject? _fakePanel;
    public zelt_BallBounceR? Bouncer;

    /// <summary>The framing shown: 0 menu, 1 two teams, 2 single team, -1 none.</summary>
    public int Framing { get; private set; } = -1;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnEnterMenu();
    }

    protected override void OnStart()
    {
        if (_fakePanel is { ActiveSelf: true }) Invoke(TurnOffFakePanel, FrontendTuning.Current.sceneryCover);
    }

    public void TurnOffFakePanel() => _fakePanel?.SetActive(false);

    public void SwitchvCamm(int i)
    {
        foreach (var v in vcams) v.Object.SetActive(false);
        Framing = i;
        if (i < 0)
        {
            _cam.SetActive(false);
            return;
        }
        _cam.SetActive(true);
        vcams[i].Object.SetActive(true);
    }

    public void OnEnterMenu() => Frame(home: true, away: false, 0);
    public void OnEnterTeamSelection() => Frame(home: true, away: true, 1);
    public void OnEnterSingleSelection() => Frame(home: true, away: false, 2);
    public void OnDisablePlayers() => Frame(home: false, away: false, -1);

    void Frame(bool home, bool away, int framing)
    {
        _playerHomeTeamm.Object.SetActive(home);
        _playerAwayTeam.Object.SetActive(away);
        SwitchvCamm(framing);
    }

    public void OnOpenTrophyRoom()
    {
        _playersRoom.SetActive(false);
        _trophyRoom.SetActive(true);
    }

    public void OnCloseTrophyRoom()
    {
        _trophyRoom.SetActive(false);
        _playersRoom.SetActive(true);
    }

    /// <summary>The stage, built under the general interface when it is missing (a match may have destroyed it).</summary>
    public static Zelt_TeamPlayerLoader Ensure(Transform? parent)
    {
        var existing = Current ?? World.FindObjectOfType<Zelt_TeamPlayerLoader>(includeInactive: true);
        return existing ?? MenuScenery.Build(parent);
    }
}
