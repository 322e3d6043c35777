using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Scenes;

namespace Strivo.Game.Presentation.Intro;

/// <summary>
/// The camera tour of the intro: three shots of the walk-in, each from a camera picked at random, a fade to
/// the lined-up teams and a last shot. The tour cuts between its shots; whenever it ends (finished, or the
/// intro skipped and destroyed) the rig's ease back to the match is restored.
/// </summary>
public sealed class EntryManager : Component
{
    public FigureModel[] HomeTeamPlayers = [], OpponentTeamPlayers = [];
    public SceneObject? SideBar;
    public WalkIn? MoveAnim;
    public IntroFade? FadePanel;
    public SceneObject? BlendCam4;
    public SceneObject[] BlendCam1 = [], BlendCam2 = [], BlendCam3 = [];
    public SceneObject? IdleTeams;
    public IntroSettings Settings = new();

    /// <summary>The shot on air (tests and tools read it).</summary>
    public string? CurrentShot { get; private set; }

    protected override void OnEnabled() => StartRoutine(Tour());

    protected override void OnDisabled() => RestoreBlend();

    void RestoreBlend() => World.Graphics.Rig.DefaultBlend = CameraBlend.Ease(Settings.restoredBlendSeconds);

    /// <summary>
    /// Each line-up place's walker and its standing twin come in pairs; both are that place's footballer of the
    /// squad, with his own skin, hair and boots (and the keeper, first, in his kit), so the line-up reads as eleven men.
    /// </summary>
    internal static void DressSide(FigureModel[] figures, TeamEntry? team, bool homeKit)
    {
        for (int i = 0; i < figures.Length; i++)
        {
            int place = i / 2;
            var player = team != null && place < team.Players.Length ? team.Players[place] : null;
            figures[i].Dress(team, homeKit, player);
        }
    }

    System.Collections.IEnumerator Tour()
    {
        var s = Settings;
        IdleTeams?.SetActive(false);
        yield return Wait.Seconds(s.firstWait);
        var shot = Pick(BlendCam1);
        World.Graphics.Rig.DefaultBlend = CameraBlend.Cut;
        BlendCam4?.SetActive(false);
        SideBar?.SetActive(false);
        var d = MatchManager.CurrentMatchDetails;
        DressSide(HomeTeamPlayers, d?.homeTeam, Zelt_GameManager.homeTeamKit);
        DressSide(OpponentTeamPlayers, d?.awayTeam, Zelt_GameManager.awayTeamKit);
        yield return Wait.Seconds(s.dressWait);
        MoveAnim?.Restart();
        yield return Wait.Seconds(s.shotSeconds[0]);
        shot?.SetActive(false);
        shot = Pick(BlendCam2);
        yield return Wait.Seconds(s.shotSeconds[1]);
        shot?.SetActive(false);
        shot = Pick(BlendCam3);
        yield return Wait.Seconds(s.shotSeconds[2]);
        FadePanel?.Restart("0");
        yield return Wait.Seconds(s.fadeSeconds);
        IdleTeams?.SetActive(true);
        shot?.SetActive(false);
        BlendCam4?.SetActive(true);
        CurrentShot = BlendCam4?.Name;
        yield return Wait.Seconds(s.lineUpSeconds);
        FadePanel?.Restart("1");
        MoveAnim?.Object.SetActive(false);
        SideBar?.SetActive(true);
        RestoreBlend();
    }

    SceneObject? Pick(SceneObject[] cameras)
    {
        if (cameras.Length == 0) return null;
        var c = cameras[World.CosmeticRandom.Range(0, cameras.Length)];
        c.SetActive(true);
        CurrentShot = c.Name;
        return c;
    }
}
