using Strivo.Engine.Timing;
using Strivo.Game.Competitions.League;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Frontend.Links;

/// <summary>
/// The match's neighbours as the lasting root provides them: the menu and match screen sets, the gamepad
/// cursor, the booster and analytics, and the league's play-off state. The menu goes when a match is created
/// and comes back (re-running its enable and start steps) when the match is left.
/// </summary>
public sealed class MenuNeighbours : IMatchNeighbours
{
    static UILoader Screens => UILoader.Current ?? throw new InvalidOperationException("No interface root: the lasting root was not made.");

    public Task LoadMatchScreens() => Screens.MatchUILoader.Load();

    public void UnloadMatchScreens() => Screens.MatchUILoader.Unload();

    public Task LoadMenuScreens() => LastingRoot.Current?.LoadGeneralInterface() ?? Task.CompletedTask;

    public void UnloadMenuScreens() => LastingRoot.Current?.UnloadGeneralInterface();

    public void ClearSnapping() => SnapManager.Clear();

    public bool IsBoosterActive() => Zelt_2xBoosterManager.IsBoosterActive();

    public void LogMatchStart(string mode) => AdsManager.LogMatchStart(mode);

    public void LogTournamentComp(string tournamentName, string result) => AdsManager.LogTournamentComp(tournamentName, result);

    public void ResetStaminaOffer() => StaminaWithAd.instance?.UpdateBtnVisuals(false);

    public bool UnlimitedStamina => UnlimitdStaminaBtn.instance?.UnlimStaminaActive == true;

    static TestLeague? League => LeagueManager.Current?.league;

    public bool HasLeague => League != null;
    public bool PlayoffsStarted => League?.playoffsStarted == true;
    public bool PlayoffsFinished => League?.playoffsFinished == true;

    public bool IsUsersCurrentPlayoffMatchTheFinal() =>
        League is { final: { } final } && LeagueManager.Current!.GetUsersCurrentPlayoffMatch() == final;

    public void SimulateNextMatches(int t1goals, int t2goals) =>
        LeagueManager.Current?.SimulateNextMatches(t1goals, t2goals).Forget("[MenuNeighbours] League round");

    public void ApplyPlayedPlayoffMatchResult(int userGoals, int opponentGoals) =>
        LeagueManager.Current?.ApplyPlayedPlayoffMatchResult(userGoals, opponentGoals).Forget("[MenuNeighbours] Play-off result");
}
