/*
 * Starts and clears a match on the current MatchManager. The static CreateMatch resets the
 * per-match flags, turns the request into two MatchTeams and passes them to the instance
 * CreateMatch, which fills the sides, makes the referee and statistics, waits out the intro and
 * puts the ball in play. ClearMatch undoes this so that another match can be created on the same
 * scene. The action camera methods work as a pair around the intro, and the competition lookup
 * serves both the start and the final whistle.
 */
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine.Statistics;

namespace Strivo.Game.MatchEngine;

// Turning a match request into two playing sides, a referee, the statistics and the intro; and clearing it again.
public partial class MatchManager
{
    const float IntroLengthSeconds = 26;
    /// <summary>
    /// Must agree with the 0.1 added per step in the intro loop, or the intro no longer lasts
    /// IntroLengthSeconds.
    /// </summary>
    const int IntroStepMs = 100;

    /// <summary>
    /// Builds the match and plays the intro; ends with both sides lined up for the kick-off. <paramref name="beforeIntro"/>
    /// runs once the sides exist and before the intro's wait (the loader shows the ball and lifts its cover there).
    /// </summary>
    public static async Task CreateMatch(MatchDetails matchDetails, Func<Task>? beforeIntro = null)
    {
        var m = Current ?? throw new InvalidOperationException("[MatchManager] No match scene to create a match in.");
        CurrentMatchDetails = matchDetails;
        m._leagueEndProgressApplied = false;
        m.skipNow = false;
        m.sidesSwapped = false;
        Zelt_GameManager.halftime = false;
        var request = matchDetails.matchEvent.details;
        // Both sides are made before either GameTeam is touched, so a content error here leaves
        // the sides as they were.
        var home = await MakeTeam(request.homeTeam, matchDetails.homeKitSelection, request, MatchCreateRequest.UserTeam.Home);
        var away = await MakeTeam(request.awayTeam, matchDetails.awayKitSelection, request, MatchCreateRequest.UserTeam.Away);
        EventManager.Trigger(new MatchDetailsEvent(matchDetails));
        m.generalInput = new GeneralUserInput(GameInputMaps.MatchEngine, 0, 0);
        // A request that names neither side leaves UserTeam null, and the listener and tactic
        // steps below are then skipped.
        m.UserTeam = request.userTeam switch
        {
            MatchCreateRequest.UserTeam.Home => m.GameTeam1,
            MatchCreateRequest.UserTeam.Away => m.GameTeam2,
            _ => null,
        };
        m.UserTeam?.AddInputListener(0);
        await m.CreateMatch(home, away, beforeIntro);
        // Has to follow the instance CreateMatch, which gives the side the team whose preset is
        // set here.
        if (m.UserTeam != null)
        {
            m.UserTeam.Team.TacticPresetType = TacticPresetTypes.Balanced;
            EventManager.Trigger(new TeamChangedTactic(m.UserTeam, TacticPresetTypes.Balanced));
        }
        GameInput.SwitchToMatchEngine();
    }

    static async Task<MatchTeam> MakeTeam(TeamEntry entry, bool kit, MatchCreateRequest request, MatchCreateRequest.UserTeam side)
    {
        // A side must field eleven: anything else cannot be lined up, marked or counted.
        if (entry.Players.Length != TeamEntry.SquadSize)
            throw new ContentException($"[MatchManager] {entry.TeamName} has {entry.Players.Length} players; a match needs exactly {TeamEntry.SquadSize}.");
        var formation = FormationRules.GetTeamFormation(entry.Formation);
        var players = new MatchPlayer[TeamEntry.SquadSize];
        // Pairs squad and formation by index, so the order of entry.Players decides who plays
        // where. Numbers start at 1; the referee is made with 0.
        for (int i = 0; i < players.Length; i++) players[i] = new MatchPlayer(i + 1, entry.Players[i], formation.Positions[i]);
        var tactics = await PlayableFormations.Current!.GetTactics(entry.Formation)
                      ?? throw new ContentException($"[MatchManager] No tactics for the formation {entry.Formation}.");
        // The user's own side gets Legendary whatever level was requested, and the requested level
        // goes to the opponent. With no user side, both get the requested level.
        return new MatchTeam
        {
            Players = players,
            Team = entry,
            TeamTactics = tactics,
            Formation = entry.Formation,
            Kit = kit,
            AILevel = request.userTeam == side ? AILevel.Legendary : request.aiLevel,
        };
    }

    public async Task CreateMatch(MatchTeam team1, MatchTeam team2, Func<Task>? beforeIntro = null)
    {
        var token = matchLife.Token;
        minutes = 0;
        homeTeamScore = awayTeamScore = 0;
        GameTeam1.SetTeam(team1);
        GameTeam2.SetTeam(team2);
        // Copied once from both sides, so it has to come after SetTeam and before the statistics,
        // which take their player ids from it.
        AllPlayers = GameTeam1.GamePlayers.Concat(GameTeam2.GamePlayers).ToArray();
        await CreateReferees();
        whichTeamStarted = firstTeam = World.Random.Range(1, 3);
        ball.ResetBall(fieldEndX * 0.5f, 0, fieldEndY * 0.5f);
        Statistics?.Dispose();
        Statistics = new StatisticsManager(AllPlayers.Select(p => p.MatchPlayer.Player.id).ToArray(), ball);
        matchSceneManager?.Dispose();
        matchSceneManager = new MatchSceneManager();
        Log.Info("WaitingForPlay");
        Zelt_GameManager.InPlay = false;
        // Type -1 selects no shot: the action camera's parent goes on, its shots stay off and the
        // match camera is disabled until DeActivateActionCam.
        ActivateActionCam(null, -1);
        MatchPresentationHooks.Commentary.OnMatchStart(false);
        if (beforeIntro != null) await beforeIntro();
        float counter = 0;
        // Ends when skipNow is set from elsewhere or when the counter passes 26 seconds, about 260
        // steps; a skip is noticed within one step. The loop leaves skipNow true, so the static
        // CreateMatch must reset it before the next match or that intro is skipped.
        while (!skipNow)
        {
            await World.Delay(IntroStepMs, token);
            counter += 0.1f;
            if (counter > IntroLengthSeconds) skipNow = true;
        }
        LogMatchStartAnalytics();
        Log.Info("PlayNow");
        EventManager.Trigger(new MatchInitializationCompletedEvent());
        // The sides are lined up while the action camera is still active, and InPlay turns true
        // only after the match camera is back.
        PrePositionTeamsForKickOff(false);
        DeActivateActionCam();
        MatchPresentationHooks.Presentation.FocusToBall();
        MatchPresentationHooks.Presentation.DestroyIntro();
        Zelt_GameManager.InPlay = true;
    }

    public async Task CreateReferees()
    {
        var material = await MatchPresentationHooks.Presentation.GetRefereeMaterial();
        var entry = new PlayerEntry
        {
            acceleration = 70,
            topSpeed = 70,
            agility = 50,
            height = World.Random.Range(170, 185),
            weight = World.Random.Range(65, 95),
        };
        // The referee's record has no other skill: they really are 0.
        foreach (int k in new[] { 0, 3, 4, 5, 6, 7, 8, 10, 11, 12, 13, 14 }) entry.SetSkill(k, 0);
        Referees = [new MiddleReferee(new MatchPlayer(0, entry, Positions.ST), null, material)];
    }

    /// <summary>Draws the kick-off side again (nothing calls it in a match).</summary>
    public void RandomizeKickOff() => whichTeamStarted = firstTeam = World.Random.Range(1, 3);

    /// <summary>Ends the match: status cleared, input listeners gone, referees destroyed, sides cleared, ball centred.</summary>
    public void ClearMatch()
    {
        // The flags pass through None here and end as NotPlaying in ResetMatchState, the value
        // that makes the late update return early. Inputs and referees go before the sides are
        // emptied.
        MatchFlags = MatchStatus.None;
        EndMatchLife();
        StopAllRoutines();
        generalInput?.Clear();
        generalInput = null;
        TeamInputListener.ClearMatch();
        GameTeam1.ClearAllInputListeners();
        GameTeam2.ClearAllInputListeners();
        ClearMatchAssets();
        ResetMatchState();
    }

    /// <summary>
    /// Works on Current, not on the calling instance. Setting Referees to null makes a second call
    /// harmless and lets the late update skip them.
    /// </summary>
    public static void ClearMatchAssets()
    {
        var m = Current;
        if (m?.Referees == null) return;
        foreach (var r in m.Referees) r.Dispose();
        m.Referees = null;
    }

    public void ResetMatchState()
    {
        Log.Info("[MatchManager] ResetMatchState ()");
        GameTeam1.Clear();
        GameTeam2.Clear();
        AllPlayers = [];
        ball.ResetBall(fieldEndX * 0.5f, 0, fieldEndY * 0.5f);
        MatchFlags = MatchStatus.NotPlaying;
    }

    /// <summary>
    /// Switches the shots off first, so at most one is active. A type outside the array leaves them
    /// off and ignores the target.
    /// </summary>
    public void ActivateActionCam(Strivo.Engine.Scenes.Transform? target, int type)
    {
        _acttionCam?.SetActive(true);
        foreach (var v in actionVcams) v.Object.SetActive(false);
        if (type >= 0 && type < actionVcams.Length)
        {
            actionVcams[type].Object.SetActive(true);
            actionVcams[type].Follow = target;
            actionVcams[type].LookAt = target;
        }
        MatchPresentationHooks.Presentation.MatchCameraEnabled = false;
    }

    public void DeActivateActionCam()
    {
        _acttionCam?.SetActive(false);
        foreach (var v in actionVcams) v.Object.SetActive(false);
        MatchPresentationHooks.Presentation.MatchCameraEnabled = true;
    }

    public void LogMatchStartAnalytics()
    {
        int mode = Zelt_GameManager.gameMode;
        if (mode == 0) MatchPresentationHooks.Neighbours.LogMatchStart("Kick_Off");
        else if (TryGetCompetitionKey(mode, out var key)) MatchPresentationHooks.Neighbours.LogMatchStart(key!);
    }

    /// <summary>
    /// The saved preference is an index into these arrays, so their order is part of the saved
    /// data: 2 in "ln" means german_league. Append new keys at the end.
    /// </summary>
    static readonly string[] LeagueKeys = ["english_league", "french_league", "german_league", "italian_league", "spanish_league", "saudi_league"];
    static readonly string[] TournamentKeys = ["world_tournament", "champions_cup", "super_knockout", "rapid_quaterfinals", "europe_powerleague"];

    public static bool TryGetCompetitionKey(int gameMode, out string? compKey)
    {
        compKey = null;
        string[]? keys = gameMode switch { 4 => LeagueKeys, 1 => TournamentKeys, _ => null };
        if (keys == null) return false;
        // An unset preference counts as 0 and gives the first key. In mode 1, a "tn" of 1 gives
        // champions_cup, while 5 is out of range and returns false with a null key.
        int n = World.Preferences.GetInt(gameMode == 4 ? "ln" : "tn", 0);
        if (n < 0 || n >= keys.Length) return false;
        compKey = keys[n];
        return true;
    }
}
