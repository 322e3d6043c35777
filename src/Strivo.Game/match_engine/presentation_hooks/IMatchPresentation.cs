using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using DayTimes = Strivo.Game.Foundation.Database.DayTimes;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// What the match asks of its presentation (cameras, fades, intro and kick-off overlays, stadium,
/// ball and kit loading, dirt marks, celebration models, the card figure). The presentation registers one
/// through <see cref="MatchPresentationHooks"/>; until then every call does what a match needs with nothing on
/// screen: a fade ends at once, a camera switch completes, a load has nothing to load.
/// </summary>
public interface IMatchPresentation
{
    // Cameras and fades.
    void FocusToBall() { }
    Task SwitchCamera(string name) => Task.CompletedTask;
    string CurrentCameraType => "";
    float ZoomMultiplier { get => 1; set { } }
    Transform? CameraTarget { get => null; set { } }
    /// <summary>The match camera component's enabled state (off while the action camera shows).</summary>
    bool MatchCameraEnabled { get => true; set { } }
    /// <summary>The main camera's rotation, for spawning the card figure behind the foul and turning the stick.</summary>
    Quaternion? MainCameraRotation => null;
    void StartTransition(Action onCompleted) => onCompleted();

    // Overlays (commentary has its own hook, IMatchCommentary).
    void DestroyIntro() { }
    void ActivateFlags() { }
    void DeactivateFlags() { }
    bool FlagsHide => true;
    /// <summary>A side's goals as the scoreboards count them, for the kick-off overlay to show at the next kick-off.</summary>
    void KickOffScore(bool away, int goals) { }

    // Loading and materials.
    Task LoadStadium(int stadiumType) => StadiumScene.Load();
    void UnloadStadium() => StadiumScene.Unload();
    Task LoadRandomBall(Transform ballAssetPoint) => Task.CompletedTask;
    void UnloadBall() { }
    Task LoadTimeOfDay(DayTimes dayTime) => Task.CompletedTask;
    void SetMainCameraForMatch(bool match) { }
    Material? GetKitMaterial(string? kitTexture) => null;
    Task<Material?> GetRefereeMaterial() => Task.FromResult<Material?>(null);
    void SetDirtMark(int index, Vector3 position, Quaternion rotation) { }

    // The card cinematic's figure: runs to the foul, shows the card, waits; null without a figure.
    System.Collections.IEnumerator? RunToFoulAndShowCard(SceneObject figure, Vector3 spawnPos, Vector3 foulPos, Transform foulPlayer) => null;

    /// <summary>The flag sprite of a team's logo, or null.</summary>
    Texture? TeamFlag(TeamEntry team) => null;

    /// <summary>Shows or hides a footballer's name label.</summary>
    void ShowName(Strivo.Game.Footballers.PlayerBase player, bool value) { }

    // Champion celebration after a won final.
    void StartChampionCelebration(TeamEntry champion) { }
}
