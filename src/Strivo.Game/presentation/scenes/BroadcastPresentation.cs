using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The match's presentation as the match asks for it: the intro and kick-off overlays, the card referee, the
/// name plates, the champions and the fades. The camera calls keep the match camera's state (kind, target,
/// zoom, on or off) for the camera system to follow; loading keeps the match's own defaults.
/// </summary>
public sealed class BroadcastPresentation : IMatchPresentation
{
    public string CurrentCameraType { get; private set; } = "";
    public float ZoomMultiplier { get; set; } = 1;
    public Transform? CameraTarget { get; set; }
    public bool MatchCameraEnabled { get; set; } = true;

    public void FocusToBall() => CameraTarget = MatchManager.Current?.ball.Transform;

    public Task SwitchCamera(string name)
    {
        CurrentCameraType = name;
        return Task.CompletedTask;
    }

    public Quaternion? MainCameraRotation => Camera.Main is { } c ? c.Transform.Rotation : null;

    public void StartTransition(Action onCompleted)
    {
        if (ScreenFade.Current is { } fade) fade.Play(onCompleted);
        else onCompleted();
    }

    public void DestroyIntro() => Zelt_StartAnimation.Current?.DestroyMe();

    public void ActivateFlags() => KickOffFlagsManager.Instance?.ActivateFlags();

    public void DeactivateFlags() => KickOffFlagsManager.Instance?.DeactivateFlags();

    public bool FlagsHide => KickOffFlagsManager.Instance?.FlagsHide ?? true;

    public System.Collections.IEnumerator? RunToFoulAndShowCard(SceneObject figure, Vector3 spawnPos, Vector3 foulPos, Transform foulPlayer) =>
        figure.GetComponent<FakeRefereeYellowCard>()?.RunToFoulAndShowCard(spawnPos, foulPos, foulPlayer);

    public Texture? TeamFlag(TeamEntry team) => TeamLogoMaterial.Current?.GetColoredMaterial(team.TeamLogo);

    public void ShowName(PlayerBase player, bool value)
    {
        var ui = player.PlayerController.UI;
        if (Component.Exists(ui)) ui.SetBool(nameof(PlayerUI.ShowName), value);
    }

    public void StartChampionCelebration(TeamEntry champion)
    {
        if (TournamentWinningCeleberationScene.current is not { } scene) return;
        scene._matchTeam = champion;
        scene.OnCeleberation();
    }
}
