using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Challenges;

namespace Strivo.Game.Penalty;

/// <summary>
/// The referee of the shoot-out: sets up the scene, dresses kicker and keeper for each kick, counts kicks and
/// goals, decides the winner (five kicks a side, then sudden death; one side only in score and save
/// challenges), shows the scorer, leads from one kick to the next through tap-to-continue and the curtain, and
/// hands the end to the results. The home club of the set-up record is the user's side.
/// </summary>
public sealed partial class Zelt_PenaltyManager : Component
{
    public PenaltyKitDresser? _strikerPlayer, _gkPlayer;
    public PenaltyBall? _ball;
    public Transform? _ballpos;
    public static int consectivescores, consectivesaved;
    public TeamEntry[] teams = [];
    public bool player1Turn = true;
    public float waitTime = 4;
    public int team1Score, team2Score;
    public int currentPenalty = 1;
    public int maxPenalties = 5;
    public static bool isTieBreaker;
    public List<bool> team1Penalties = new(), team2Penalties = new();
    public List<VirtualCamera> CelebCams = new();
    public PenaltyShooter? _PS;
    public int crntchallenge;
    public SceneObject? tiebreakerTeamAObj, tiebreakerTeamBObj;
    public bool physicsenabled = true;
    public VirtualCamera? _setupCamera, _shotCamera;
    public PenaltyAudio? _audio;

    /// <summary>The shoot-out is decided; pause and quit stay off until the results show.</summary>
    public bool Decided { get; private set; }
    public bool ResultsShown { get; private set; }
    /// <summary>The last decision line ("Win", "Lose", "Tie Breaker"), as logged.</summary>
    public string? LastDecision { get; private set; }

    static Zelt_PenaltyManager() => World.RegisterReset(() =>
    {
        consectivescores = consectivesaved = 0;
        isTieBreaker = false;
    });

    public TeamEntry HomeTeam => teams[Math.Clamp(Zelt_GameManager.homeTeam, 0, teams.Length - 1)];
    public TeamEntry AwayTeam => teams[Math.Clamp(Zelt_GameManager.awayTeam, 0, teams.Length - 1)];
    static Zelt_PenaltyUIManager? Ui => Zelt_PenaltyUIManager.Current;

    protected override void OnEnabled()
    {
        EventManager.Subscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.Subscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        EventManager.Subscribe<PenaltyShootStartEvent>(SecondCam);
        Zelt_GameManager.isBoosterActive = Zelt_2xBoosterManager.IsBoosterActive();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        EventManager.UnSubscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.UnSubscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        EventManager.UnSubscribe<PenaltyShootStartEvent>(SecondCam);
    }

    protected override void OnStart()
    {
        teams = DatabaseService.LoadTeams();
        consectivescores = consectivesaved = 0;
        waitTime = PenaltyTuning.Current.waitTime;
        if (_ball != null && _ballpos != null)
        {
            _ball.initalPos = _ballpos;
            _ball.ResetBall();
        }
        if (_PS != null && _ball != null) _PS.ball = _ball.Transform;
        Ui?._teamA?.OnInitialized(HomeTeam);
        Ui?._teamB?.OnInitialized(AwayTeam);
        isTieBreaker = false;
        UpdateTeams();
        PenaltyHooks.UnloadGeneralUi().Forget("[Zelt_PenaltyManager] Put away the general interface");
        PenaltyAudio.StartCrowd();
        if (Zelt_GameManager.penaltiesAfterMatch)
        {
            Ui?.ShowPreviousScore(HomeTeam, AwayTeam, Zelt_GameManager.homeScore, Zelt_GameManager.awayScore);
            AdsManager.LogPenaltyStart("after_match");
        }
        if (Zelt_GameManager.gameMode == 2 && ChallengesUIManager.currentChallenge is { } c)
        {
            if (c._type == ChallengeType._penaltySave) player1Turn = false;
            crntchallenge = c.id + 1;
            AdsManager.LogPenaltyStart("challenges_" + crntchallenge.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (Zelt_GameManager.gameMode == 3) AdsManager.LogPenaltyStart("penalty_mode");
        ResetPos();
        Engine.Diagnostics.BootTimeline.Mark("shoot-out ready");
    }

    // A kick is ready once the curtain has gone and the game runs again: scripted roads through the window wait
    // for its mark ("shoot-out kick 3 ready"), as loading between kicks takes longer on a busy machine.
    bool _kickAwaited;

    protected override void OnUpdate()
    {
        if (!_kickAwaited || World.Time.Scale <= 0) return;
        _kickAwaited = false;
        int n = team1Penalties.Count + team2Penalties.Count + 1;
        Engine.Diagnostics.BootTimeline.Mark("shoot-out kick " + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ready");
    }

    /// <summary>Prepares the next kick: ball, figures, shot controller, control panels and cameras.</summary>
    public void ResetPos()
    {
        EventManager.Trigger(new PenaltyResetEvent(player1Turn));
        _kickAwaited = true;
        if (_PS != null) _PS.underPlayerControl = player1Turn;
        UpdateTeams();
        ResetCam();
    }

    public void UpdateTeams()
    {
        if (teams.Length == 0) return;
        var home = HomeTeam;
        var away = AwayTeam;
        if (player1Turn) SetTeam(home, away);
        else SetTeam(away, home);
    }

    /// <summary>Dresses the kicker of this pair and the keeping club's keeper, each club in its own chosen kit.</summary>
    public void SetTeam(TeamEntry kicking, TeamEntry keeping)
    {
        bool kickingIsHome = kicking == HomeTeam;
        if (_strikerPlayer != null)
        {
            _strikerPlayer._matchTeam = kicking;
            _strikerPlayer.playerIndex = PlayerIndex(kicking, KickerIndex(currentPenalty));
            _strikerPlayer._player = PlayerAt(kicking, KickerIndex(currentPenalty));
            _strikerPlayer.homekit = kickingIsHome ? Zelt_GameManager.homeTeamKit : Zelt_GameManager.awayTeamKit;
            _strikerPlayer.LoadPlayerGraphics();
        }
        if (_gkPlayer != null)
        {
            _gkPlayer._matchTeam = keeping;
            _gkPlayer.playerIndex = 0;
            _gkPlayer._player = PlayerAt(keeping, 0);
            _gkPlayer.homekit = kickingIsHome ? Zelt_GameManager.awayTeamKit : Zelt_GameManager.homeTeamKit;
            _gkPlayer.LoadPlayerGraphics();
        }
    }

    static int PlayerIndex(TeamEntry team, int index) => Math.Clamp(index, 0, Math.Max(0, team.Players.Length - 1));

    static PlayerEntry? PlayerAt(TeamEntry team, int index) => team.Players.Length == 0 ? null : team.Players[PlayerIndex(team, index)];

    /// <summary>The kicker's player index for pair n: 10 down to 6 in the first five pairs, then 10 down to 0 and round again.</summary>
    public static int KickerIndex(int n) => n switch
    {
        >= 1 and <= 5 => 11 - n,
        >= 6 => 10 - (n - 6) % 11,
        _ => 10,
    };

    public static int GetStrikerNumber(int n) => n switch
    {
        >= 0 and <= 4 => 10 - n,
        > 4 => 10 - (n - 5) % 11,
        _ => 10,
    };

    public void ResetCam()
    {
        _setupCamera?.Object.SetActive(true);
        _shotCamera?.Object.SetActive(false);
    }

    public void SecondCam(PenaltyShootStartEvent e)
    {
        _shotCamera?.Object.SetActive(true);
        _setupCamera?.Object.SetActive(false);
    }

    public void EnableClothPhysics()
    {
        physicsenabled = !physicsenabled;
        if (_ball != null) _ball.shakeNet = physicsenabled;
        Ui?.ShowPhysicsTick(physicsenabled);
    }

    /// <summary>The length of the longest run of equal entries.</summary>
    public static int FindLongestSequence(List<bool> list, bool value)
    {
        int best = 0, run = 0;
        foreach (bool b in list)
        {
            run = b == value ? run + 1 : 0;
            best = Math.Max(best, run);
        }
        return best;
    }

    void LogDecision(string line)
    {
        LastDecision = line;
        Log.Info("[Zelt_PenaltyManager] " + line);
    }
}
