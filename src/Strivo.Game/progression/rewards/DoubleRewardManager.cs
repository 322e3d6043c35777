using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Rewards;

/// <summary>
/// The multiplier wheel: a pointer loops over 2×, 3× and 5× sectors; the user takes the plain coins, or watches
/// a rewarded ad to be paid the multiplier under the pointer when the ad button was pressed. The wheel is modal
/// and pays once: whichever of skip or a watched ad comes first closes it.
/// </summary>
public sealed class DoubleRewardManager : Component
{
    public TextSlot rewardText = new();
    public TextSlot normalReward = new();
    public RewardedAdController? RAC;
    public SceneObject? skipbtn;
    public int rewardmultiplier = 2;
    public int normalrewardNumber;
    public bool stop;
    public Zelt_MatchRewards? RMR;

    int[] _sectors = { 2, 3, 5 };
    float _sectorSeconds = 0.2f;
    float _skipDelay = 2f;
    double _spin;
    int _sector = -1;
    bool _paid;
    bool _firstStart = true;

    /// <summary>Where the pointer is, 0 to 1 round the wheel, for the view.</summary>
    public float PointerTurn => (float)(_spin / (_sectors.Length * _sectorSeconds) % 1.0);
    public bool SkipShown { get; private set; }
    public bool Paid => _paid;

    protected override void OnCreated()
    {
        if (MatchRewardsTable.Current is { } table)
        {
            _sectors = table.wheelSectors;
            _sectorSeconds = Math.Max(0.01f, table.wheelSectorSeconds);
            _skipDelay = table.wheelSkipDelay;
        }
    }

    protected override void OnStart()
    {
        if (!_firstStart) return;
        _firstStart = false;
        RAC ??= RewardedAdController._instance;
        ShowSkip(false);
        Invoke(() => ShowSkip(true), _skipDelay);
    }

    void ShowSkip(bool shown)
    {
        SkipShown = shown;
        skipbtn?.SetActive(shown);
    }

    public void OnInitialize(int xreward)
    {
        _paid = false;
        normalrewardNumber = xreward;
        normalReward.Text = xreward.ToString(CultureInfo.InvariantCulture);
        rewardText.Text = (rewardmultiplier * xreward).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        if (stop) return;
        _spin += World.Time.Delta;
        int sector = (int)(_spin / _sectorSeconds) % _sectors.Length;
        if (sector == _sector) return;
        _sector = sector;
        switch (_sectors[sector])
        {
            case 2: goal2x(); break;
            case 3: goal3x(); break;
            case 5: goal5x(); break;
        }
    }

    public void goal2x() => SetMultiplier(2);
    public void goal3x() => SetMultiplier(3);
    public void goal5x() => SetMultiplier(5);

    void SetMultiplier(int m)
    {
        if (stop) return;
        rewardmultiplier = m;
        rewardText.Text = (m * normalrewardNumber).ToString(CultureInfo.InvariantCulture);
    }

    public void OnRewardAdBtnClick()
    {
        if (_paid) return;
        stop = true;
        var ad = RAC ?? RewardedAdController._instance;
        if (ad == null) return;
        ad.RemoveAllRewardListeners();
        ad.OnReward += OnAdWatched;
        ad.ShowAd();
    }

    public void OnAdWatched() => Pay(rewardmultiplier * normalrewardNumber);

    public void Onskipped() => Pay(normalrewardNumber);

    void Pay(int coins)
    {
        if (_paid) return;
        _paid = true;
        RMR?.OnGiveRewardAfterPanel(coins);
        Object.SetActive(false);
    }
}
