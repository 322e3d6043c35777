using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Stadium;
using Strivo.Game.Presentation.Widgets;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// The match's presentation as the match asks for it: the camera calls go to the one camera system, the
/// stadium is built into the stadium scene by the chosen variant, weather and time of day, the ball and the
/// kits come from their loaders, and the intro and kick-off overlays, the card referee, the name plates, the
/// champions and the fades are the broadcast layer's.
/// </summary>
public sealed class BroadcastPresentation : IMatchPresentation
{
    static CameraSystem? Cameras => CameraSystem.Current;

    public string CurrentCameraType => Cameras?.CurrentCameraType ?? "";

    public float ZoomMultiplier
    {
        get => Cameras?.ZoomMultiplier ?? 1;
        set
        {
            if (Cameras is { } c) c.ZoomMultiplier = value;
        }
    }

    public Transform? CameraTarget
    {
        get => Cameras?.target;
        set => Cameras?.SetTarget(value);
    }

    public bool MatchCameraEnabled
    {
        get => Cameras?.Enabled ?? true;
        set
        {
            if (Cameras is { } c) c.Enabled = value;
        }
    }

    public void FocusToBall() => Cameras?.FocusToBall();

    public Task SwitchCamera(string name) => Cameras?.SwitchCamera(name) ?? Task.CompletedTask;

    public Quaternion? MainCameraRotation => Camera.Main is { } c ? c.Transform.Rotation : null;

    public void StartTransition(Action onCompleted)
    {
        if (CameraTransition.Current is { } wipe) wipe.StartTransition(onCompleted);
        else onCompleted();
    }

    public void SetDirtMark(int index, Vector3 position, Quaternion rotation) => DirtRenderer.Current?.SetPosition(index, position, rotation);

    public async Task LoadStadium(int stadiumType)
    {
        // One stadium scene serves every variant; the set-up's choice picks the variant inside it.
        Log.Info("Load Stadium type " + StadiumScene.SceneName);
        await StadiumScene.Load();
        var scene = World.Scenes.Find(StadiumScene.SceneName);
        var root = scene?.Roots.FirstOrDefault(r => r.Name == StadiumScene.SceneName);
        StadiumBuilder.Build(new StadiumBuildOptions(Zelt_GameManager.selectedStadium, DayTimes.Afternoon, Zelt_GameManager.selectedWeather), root);
    }

    /// <summary>The match's set goes, and with it the kit textures its figures wore (else every club's kits
    /// played stay loaded for the rest of the run).</summary>
    public void UnloadStadium()
    {
        StadiumScene.Unload();
        InGameKitMaterial.Current?.ReleaseAll();
    }

    public Task LoadRandomBall(Transform ballAssetPoint) => BallLoader.Current?.LoadRandomBall(ballAssetPoint) ?? Task.CompletedTask;

    public void UnloadBall() => BallLoader.Current?.UnloadBall();

    public async Task LoadTimeOfDay(DayTimes dayTime)
    {
        if (StadiumView.Current?.TimeOfDay is { } tod) await tod.LoadAndApply(dayTime);
    }

    public void SetMainCameraForMatch(bool match)
    {
        if (Camera.Main is not { } cam) return;
        // The match draws the sky and reaches the far stands; the menu's stage has its own backdrop.
        cam.Clear = match ? CameraClear.Sky : CameraClear.SolidColor;
        cam.Far = match ? 600 : 200;
        if (!match && Cameras is { } c) c.SetTarget(null);
    }

    public Material? GetKitMaterial(string? kitTexture) => InGameKitMaterial.Current?.GetMaterial(kitTexture);

    public async Task<Material?> GetRefereeMaterial() => InGameKitMaterial.Current is { } kits ? await kits.GetRefereeMaterial() : null;

    public void DestroyIntro() => Zelt_StartAnimation.Current?.DestroyMe();

    public void ActivateFlags() => KickOffFlagsManager.Instance?.ActivateFlags();

    public void DeactivateFlags() => KickOffFlagsManager.Instance?.DeactivateFlags();

    public bool FlagsHide => KickOffFlagsManager.Instance?.FlagsHide ?? true;

    public void KickOffScore(bool away, int goals)
    {
        if (KickOffFlagsManager.Instance is not { } k) return;
        if (away) k.AwayteamScore = goals;
        else k.HomeTeamScore = goals;
    }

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
