using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The pop-up that now and then compares the sides on one statistic while the ball is in play. The player to
/// watch opens at the first whistle; afterwards a check runs 12 game seconds after each pop-up has gone, rolls
/// a 21 in 100 chance, picks a statistic by weight among those not shown in the last five, and opens if it has
/// something to show. A pop-up stays 5.5 s.
/// </summary>
public sealed partial class LiveStatistics : Panel
{
    public const string Table = "Statistics";
    public const float timeOffsetBetweenStatisticsAsSeconds = 12;
    public const float statisticsLifeTime = 5.5f;
    public const float rollChancePercentage = 20;
    /// <summary>Real seconds the fade-in may take before the pop-up's life time is counted anyway.</summary>
    const float FadeInAllowance = 1;

    static LiveStatistics() => World.RegisterReset(() => Source = null);

    /// <summary>The running match's statistics; null outside a match.</summary>
    public static IMatchStatisticsReader? Source { get; set; }

    public readonly LimitedCollection<StatisticsType> showedStatistics = new(5);
    public readonly Team[] sides = [new(), new()];
    public StatisticsOption[] options = [];
    public UiImage? teamLogoImage;
    public SceneObject[] regularStatistics = [];
    public UiText? infoText;
    double nextCheck;
    double hideAt = double.MaxValue;
    bool isBusy = true;

    /// <summary>One side of the pop-up: the face (shown only for player statistics) and the value.</summary>
    public sealed class Team
    {
        public SceneObject? faceHolder;
        public PlayerFace generalFace = new();
        public UiText? stats;
    }

    public sealed class PlayerFace
    {
        public SceneObject[] playerHolders = [];
        public UiText? playerName;
        public SquadPosition? squadPosition;
        public UiText? overallText;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<FirstWhistleEvent>(FirstWhistle);
        EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<FirstWhistleEvent>(FirstWhistle);
        EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
    }

    void FirstWhistle(FirstWhistleEvent e)
    {
        try
        {
            OpenStatistics(StatisticsType.PlayerToWatch);
            Appear();
        }
        catch (Exception ex)
        {
            Log.Warning("[LiveStatistics] Could not run: " + ex);
        }
    }

    void FinalWhistle(FinalWhistleEvent e) => Disappear();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Polled rather than awaited: a wait that ends while the broadcast is hidden could not hide the pop-up,
        // which would then stay on screen, busy, for the rest of the match.
        if (IsActive && World.Time.RealNow >= hideAt)
        {
            hideAt = double.MaxValue;
            Disappear();
            // Its shown part already hidden by someone else, no fade reports the end: the checks go on all the same.
            if (!IsActive && canvasGroup?.Object.ActiveInHierarchy != true) OnDisappeared();
            return;
        }
        if (isBusy || World.Time.Now < nextCheck) return;
        try
        {
            if (CheckStatistics()) Appear();
        }
        catch (Exception)
        {
            // A check that fails is tried again next frame.
        }
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isBusy = true;
        // Until the fade-in ends; a fade cut short by a hidden broadcast never reports its end.
        hideAt = World.Time.RealNow + FadeInAllowance + statisticsLifeTime;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        hideAt = World.Time.RealNow + statisticsLifeTime;
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        hideAt = double.MaxValue;
        isBusy = false;
        nextCheck = World.Time.Now + timeOffsetBetweenStatisticsAsSeconds;
    }

    public bool CheckStatistics()
    {
        if (Source is not { IsPlaying: true }) return false;
        if (World.CosmeticRandom.Range(0, 100) > rollChancePercentage) return false;
        if (PickType() is not { } type) return false;
        showedStatistics.Add(type);
        return OpenStatistics(type);
    }

    /// <summary>
    /// A weighted pick among the options not shown in the last five, or null when every option is among them
    /// (drawing again and again would never end).
    /// </summary>
    public StatisticsType? PickType()
    {
        var left = options.Where(o => o.PickRate > 0 && !showedStatistics.Contains(o.SType)).ToList();
        if (left.Count == 0) return null;
        return new Dropper<StatisticsOption>(left).Select()?.SType;
    }

    static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);
}
