using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The champions after a won final: eight seconds after the whistle the match's footballers leave the picture
/// and the winning eleven celebrate round the cup under their own camera, until the player skips (the
/// on-screen button, Enter, Escape, or the pad's south or start button).
/// </summary>
public sealed class TournamentWinningCeleberationScene : Component
{
    public const float ShowAfterSeconds = 8;
    public static readonly Vector3 Away = new(-2000, 0, -2000);

    public List<FigureModel> _playerTeamm = new();
    public TeamEntry? _matchTeam;
    public bool homekit = true;
    public SceneObject? celeberationsObj;
    public RandomAnim[] randomAnims = [];
    /// <summary>The on-screen skip, shown with the champions: a mouse player has no other way on.</summary>
    public SceneObject? skipButton;

    public static TournamentWinningCeleberationScene? current { get; private set; }

    static TournamentWinningCeleberationScene() => World.RegisterReset(() => current = null);

    public bool IsShowing => celeberationsObj is { ActiveSelf: true };

    protected override void OnEnabled() => current = this;

    public void OnCeleberation()
    {
        homekit = Zelt_GameManager.homeTeamKit;
        var players = _matchTeam?.Players ?? [];
        for (int i = 0; i < _playerTeamm.Count && i < 11; i++)
            _playerTeamm[i].Dress(_matchTeam, homekit, 10 - i < players.Length ? players[10 - i] : null);
        StartRoutine(Show());
    }

    System.Collections.IEnumerator Show()
    {
        yield return Wait.Seconds(ShowAfterSeconds);
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.SetInstantPosition(Away);
        // The champions stand on the emptied pitch: the referee leaves it too.
        foreach (var r in MatchManager.Current?.Referees ?? []) r.PlayerController.SetInstantPosition(Away);
        MatchManager.Current?.ActivateActionCam(null, -1);
        celeberationsObj?.SetActive(true);
        skipButton?.SetActive(true);
        foreach (var r in randomAnims) r.PlayAnim();
    }

    protected override void OnUpdate()
    {
        if (!Zelt_GameManager.waitForWinning || !IsShowing) return;
        var dev = World.Input.Devices;
        if (dev.WasPressed(Key.Enter) || dev.WasPressed(Key.Escape) || dev.WasPressed(PadButton.South) || dev.WasPressed(PadButton.Start)) OnSkip();
    }

    public void OnSkip()
    {
        Zelt_GameManager.waitForWinning = false;
        skipButton?.SetActive(false);
    }
}
