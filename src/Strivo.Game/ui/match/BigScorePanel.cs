using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The big score board: three seconds at every kick-off, and on request the information board that lists each
/// side's scorers with their minutes, revealed one by one 200 ms apart, both sides at once. Scorer lines
/// gather over the match; a side's goals beyond its lines still count on the score but get no line.
/// </summary>
public sealed class BigScorePanel : ScoreboardPanel
{
    public const int MAX_GOAL_PER_TEAM = 50;
    public const int KickOffShowMs = 3000;
    public const float RevealStep = 0.2f;

    bool isInitialized;
    StaticPool<ScoreboardScorerMember, PlayerEntry>? homeScorersPool;
    StaticPool<ScoreboardScorerMember, PlayerEntry>? awayScorersPool;
    public Transform? homeScorerHolder;
    public Transform? awayScorerHolder;
    public AssetReference<ObjectTemplate> scorerElementAsset = null!;
    public UiImage? homeTeamLogo;
    public UiImage? awayTeamLogo;
    /// <summary>The board's stage and its clock plate: while the match is on (a kick-off, the information board
    /// as play resumes after a goal or half time) the stage is lifted by <see cref="kickOffLift"/> into the band
    /// under the top row (the live board and the kick-off crests) and the clock left out (the live board has it),
    /// so the board stands over the far stand rather than over the taker; the scorer columns come down either side
    /// of the centre circle. After the final whistle it has the middle of the picture.</summary>
    public UiRect? stage;
    public SceneObject? clockPlate;
    /// <summary>The board's card: what the pop-up keeps clear of while the board shows.</summary>
    public UiRect? Card;
    public float kickOffLift = 120;

    public bool IsInitialized => isInitialized;
    public IReadOnlyList<ScoreboardScorerMember> HomeLines => homeScorersPool?.Members ?? [];
    public IReadOnlyList<ScoreboardScorerMember> AwayLines => awayScorersPool?.Members ?? [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<GoalScoredEvent>(OnGoalScored);
        EventManager.Subscribe<InfoboardEvent>(OnInfoBoard);
        EventManager.Subscribe<UpcomingMatchEvent>(UpcomingMatch);
        EventManager.Subscribe<KickOffEvent>(Kickoff);
        EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);
    }

    bool _matchOver;

    void FinalWhistle(FinalWhistleEvent e) => _matchOver = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<GoalScoredEvent>(OnGoalScored);
        EventManager.UnSubscribe<InfoboardEvent>(OnInfoBoard);
        EventManager.UnSubscribe<UpcomingMatchEvent>(UpcomingMatch);
        EventManager.UnSubscribe<KickOffEvent>(Kickoff);
        EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
    }

    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        if (eventObject == null) return;
        base.OnEventCalled(eventObject);
        if (homeTeamLogo != null) homeTeamLogo.Texture = GetLogo(eventObject.details.homeTeam.TeamLogo);
        if (awayTeamLogo != null) awayTeamLogo.Texture = GetLogo(eventObject.details.awayTeam.TeamLogo);
        if (!isInitialized) return;
        foreach (var line in HomeLines.Concat(AwayLines)) line.IsActive = false;
    }

    public static Engine.Rendering.Texture? GetLogo(LogoEntry? logo) => TeamLogoMaterial.Current?.GetColoredMaterial(logo);

    void UpcomingMatch(UpcomingMatchEvent? e)
    {
        _matchOver = false;
        if (e != null) Initialize().Forget("[BigScorePanel] Scorer lines");
    }

    async Task Initialize()
    {
        if (isInitialized) return;
        homeScorersPool = await InitScorerBoard(homeScorerHolder);
        awayScorersPool = await InitScorerBoard(awayScorerHolder);
        isInitialized = true;
    }

    async Task<StaticPool<ScoreboardScorerMember, PlayerEntry>> InitScorerBoard(Transform? holder)
    {
        var pool = new StaticPool<ScoreboardScorerMember, PlayerEntry>(scorerElementAsset, holder, false);
        for (int i = 0; i < MAX_GOAL_PER_TEAM; i++)
        {
            var line = await scorerElementAsset.InstantiateAsync(holder);
            line.SetActive(false);
            pool.Add(line.GetComponent<ScoreboardScorerMember>() ?? throw new InvalidOperationException("[BigScorePanel] The scorer line has no ScoreboardScorerMember."));
        }
        return pool;
    }

    void Kickoff(KickOffEvent e) => ShowForKickOff().Forget("[BigScorePanel] Kick-off");

    async Task ShowForKickOff()
    {
        Frame(lifted: true);
        Appear();
        await World.Delay(KickOffShowMs);
        if (Exists(this)) Disappear();
    }

    /// <summary>Whether the board is framed for live play (lifted, no clock) or for after the final whistle.</summary>
    public bool Lifted { get; private set; }

    void Frame(bool lifted)
    {
        Lifted = lifted;
        if (stage != null) stage.AnchoredPosition = new System.Numerics.Vector2(0, lifted ? kickOffLift : 0);
        clockPlate?.SetActive(!lifted);
    }

    void OnGoalScored(GoalScoredEvent e)
    {
        var pool = e.Side ? awayScorersPool : homeScorersPool;
        var line = pool?.Get();
        if (line == null)
        {
            // The score has counted the goal already; only the list runs out of lines.
            Log.Info("[BigScorePanel] No free scorer line for a goal in minute " + e.Minute);
            return;
        }
        line.SetMember(e.Scorer);
        line.SetMinute(e.Minute);
        line.IsActive = true;
    }

    void OnInfoBoard(InfoboardEvent? e)
    {
        if (e != null)
        {
            Frame(lifted: !_matchOver);
            if (homeScorersPool != null) StartRoutine(Reveal(homeScorersPool));
            if (awayScorersPool != null) StartRoutine(Reveal(awayScorersPool));
            Appear();
            return;
        }
        if (isInitialized)
            foreach (var line in HomeLines.Concat(AwayLines)) line.MarkAsDeactive();
        Disappear();
    }

    IEnumerator Reveal(StaticPool<ScoreboardScorerMember, PlayerEntry> pool)
    {
        foreach (var line in pool.Members.ToArray())
        {
            if (!line.IsActive) continue;
            yield return Wait.RealSeconds(RevealStep);
            line.MarkAsActive();
        }
    }
}
