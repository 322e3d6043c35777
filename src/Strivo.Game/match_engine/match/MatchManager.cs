/*
 * Holds the state that the match's other methods share, and ties it to the life of the scene
 * object. Enabling subscribes the kick-off, throw-in, corner and half-time handlers to the event
 * bus, and disabling removes them. Destruction cancels the match's real-time waits before it
 * disposes the scene manager and the statistics. The static members outlive a single instance, so
 * a registered world reset clears them as well.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.MatchEngine.Statistics;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Runs one match: creation and teardown, the status flags and clock, the per-frame order, kick-offs, halves,
/// restarts and cinematics. One per match scene, reached as <see cref="SceneObjectSingleton{T}.Current"/>.
/// </summary>
public partial class MatchManager : SceneObjectSingleton<MatchManager>
{
    /// <summary>What a match is built from: the two teams, their kit flags (true = home kit) and the pre-match record.</summary>
    public partial class MatchDetails
    {
        public Strivo.Game.Foundation.Database.TeamEntry homeTeam;
        public Strivo.Game.Foundation.Database.TeamEntry awayTeam;
        public bool homeKitSelection;
        public bool awayKitSelection;
        public UpcomingMatchEvent matchEvent;

        /// <summary>
        /// Needs a request in matchEvent.details. The teams are copied out here, so assigning
        /// another team to the request later does not change this record.
        /// </summary>
        public MatchDetails(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
        {
            this.matchEvent = matchEvent;
            homeTeam = matchEvent.details.homeTeam;
            awayTeam = matchEvent.details.awayTeam;
            homeKitSelection = homeKit;
            awayKitSelection = awayKit;
        }
    }

    public static MatchDetails? CurrentMatchDetails { get; set; }
    public static StatisticsManager? Statistics { get; private set; }
    /// <summary>
    /// Empty rather than null before a match is built, so loops over it simply do nothing.
    /// </summary>
    public static PlayerBase[] AllPlayers { get; private set; } = [];

    /// <summary>
    /// Runs once, before the type is first used, so the reset is registered a single time however
    /// many matches follow.
    /// </summary>
    static MatchManager() => World.RegisterReset(() =>
    {
        CurrentMatchDetails = null;
        Statistics = null;
        AllPlayers = [];
    });

    /// <summary>
    /// Positions run from 0 to this along X, the goal-to-goal axis, and from 0 to fieldEndY along
    /// Z; the centre spot is (42.5, 0, 30) by default.
    /// </summary>
    public int fieldEndX = 85;
    public int fieldEndY = 60;
    public bool skipNow;
    public SceneObject? _acttionCam;
    public VirtualCamera[] actionVcams = [];
    public int homeTeamScore;
    public int awayTeamScore;
    public int refereeWhistleForKickOffDelay = 1000;
    public int kickOffAfterMilliSecs = 1000;
    public float matchSpeed = 0.5f;
    public float freeKickKickerBackOffset = 1.8f;
    public bool noPenalty_SnapOutsideBox = true;
    public float penaltyBoxDepthX = 13.76689f;
    public float penaltyBoxWidthZ = 34.48254f;
    public float freeKickOutsideBoxX_LeftGoal = 18.5f;
    /// <summary>
    /// Mirrors the left value on the default field: 85 - 18.5 = 66.5. Neither follows fieldEndX, so
    /// a new field length means changing both.
    /// </summary>
    public float freeKickOutsideBoxX_RightGoal = 66.5f;
    float m_minutes;
    /// <summary>
    /// OurGoal gives goalNet1 to GameTeam1 until the ends are swapped, then goalNet2. The numbered
    /// offside lines belong to the goals, not to the teams.
    /// </summary>
    public GoalNet goalNet1 = null!, goalNet2 = null!;
    public MatchSceneManager? matchSceneManager;
    public Transform offsideLine1 = null!, offsideLine2 = null!;
    public Transform densityPoint1 = null!, densityPoint2 = null!;
    public Transform[] cornerSpots = [];
    public Transform[] goalKickSpots = [];
    /// <summary>
    /// IsInGoalSpot picks the first for id 0 and the second for any other id.
    /// </summary>
    public BoxCollider goal1SpotCollider = null!, goal2SpotCollider = null!;
    public Transform[] celebrationPoints = [];
    public PhysicsMaterial? PlayerColliderMaterial;
    public GameTeam GameTeam1 = null!, GameTeam2 = null!;
    public GameTeam? UserTeam { get; private set; }
    public AbstractReferee[]? Referees { get; private set; }
    public Ball ball = null!;
    /// <summary>
    /// Some readers compare the whole value and others test one bit: Playing with Freeze (12)
    /// passes the bit test in CanIMove but fails KicksAllowedIn.
    /// </summary>
    public MatchStatus MatchFlags;
    public GeneralUserInput? generalInput;
    /// <summary>
    /// Read only for a normal line-up, where 1 lets GameTeam1 kick off and any other value
    /// GameTeam2.
    /// </summary>
    public int whichTeamStarted;
    bool sidesSwapped;
    public ObjectTemplate? fakeRefereeTemplate;
    public ObjectTemplate? refereeCamTemplate;
    public int refereeCamPriority = 30;
    VirtualCamera? _refereeCamInstance;
    public float goalOverridesFoulWindow = 0.75f;
    public Transform? fakeRefereeSpawnPoint;
    public float spawnOffsetBack = 6;
    public float spawnOffsetSide = 3;
    SceneObject? _fakeRef;
    public SceneObject? InputPointerRef;
    /// <summary>
    /// Read for a special line-up, with the opposite sense: 1 lets GameTeam2 kick off.
    /// </summary>
    public int firstTeam = 1;
    bool _leagueEndProgressApplied;

    /// <summary>Cancelled when the match is cleared: the real-time waits of a match end with it, silently.</summary>
    CancellationTokenSource matchLife = new();

    public bool SidesSwapped => sidesSwapped;

    /// <summary>Ends when this match is cleared: real-time waits that belong to the match take it.</summary>
    public CancellationToken MatchLifetime => matchLife.Token;
    public Vector2 SizeOfField => new(fieldEndX, fieldEndY);

    public float minutes
    {
        get => m_minutes;
        set
        {
            // Stored before the event goes out, so a handler that reads minutes sees the new
            // value. Every assignment triggers the event, even one that repeats the old value.
            m_minutes = value;
            EventManager.Trigger(new GameTimeEvent(value));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<KickOffEvent>(KickOff);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<OutEvent>(OnCorner);
        EventManager.Subscribe<HalfTimeEvent>(OnHalfTime);
        // Replaces whatever matchSpeed held, including its initial 0.5, each time the object is
        // enabled.
        matchSpeed = GetSpeed();
        MatchPresentationHooks.Neighbours.ResetStaminaOffer();
    }

    protected override void OnDisabled()
    {
        // Keep this list matched with OnEnabled: a handler left on the bus would still be called
        // for a disabled match, and enabling again would subscribe it a second time.
        EventManager.UnSubscribe<KickOffEvent>(KickOff);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<OutEvent>(OnCorner);
        EventManager.UnSubscribe<HalfTimeEvent>(OnHalfTime);
    }

    protected override void OnDestroyed()
    {
        EndMatchLife();
        matchSceneManager?.Dispose();
        matchSceneManager = null;
        Statistics?.Dispose();
        Statistics = null;
    }

    void EndMatchLife()
    {
        matchLife.Cancel();
        matchLife.Dispose();
        // A cancelled source cannot be reused, so a fresh one gives later waits a live token,
        // while tokens handed out earlier stay cancelled.
        matchLife = new CancellationTokenSource();
    }
}
