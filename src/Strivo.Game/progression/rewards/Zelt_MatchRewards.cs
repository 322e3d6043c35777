using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Rewards;

/// <summary>
/// The rewards page of the full-time and penalty result screens: grades the match, shows grade, coins and XP,
/// pays the XP at once and opens the multiplier wheel, which pays the coins. The booster doubles the grade XP
/// and the coins paid; a mode's first match pays its fixed XP, never doubled, and the coins label shows the
/// amount before the booster.
/// </summary>
public sealed class Zelt_MatchRewards : Component
{
    public const string FirstMatchKeyPrefix = "CrntMode";

    public TextSlot GradeText = new();
    public TextSlot CoinsRewardText = new();
    public TextSlot XpRewardText = new();
    public matchGrade[] _grades = Array.Empty<matchGrade>();
    public SceneObject? _continuebtn;
    public SceneObject? _gotohommeBtn;
    public SceneObject? _matchRewardsPanel;
    public SceneObject? _matchLosePanel;
    public SceneObject? _2xCoins;
    public SceneObject? _2xXp;
    public required DoubleRewardManager DRM;

    /// <summary>The last grading, for screens and tests.</summary>
    public int LastGrade { get; private set; }
    public int LastCoins { get; private set; }
    public int LastXp { get; private set; }
    public bool BoosterShown { get; private set; }

    MatchRewardsTable Table => MatchRewardsTable.Current ?? new MatchRewardsTable();

    protected override void OnCreated()
    {
        if (_grades.Length == 0) _grades = Table._grades;
    }

    /// <summary>Grades a finished match. A reward of 0 or more is the coins to pay (challenges); below 0 the grade decides.</summary>
    public void ApplyGrades(int _playerRating, bool playerLostknockout, int reward)
    {
        var table = Table;
        if (Zelt_GameManager.gameMode == 5) ProgressionHooks.MarkFeaturedMatchPlayed();
        _matchRewardsPanel?.SetActive(true);
        _matchLosePanel?.SetActive(playerLostknockout);
        _gotohommeBtn?.SetActive(true);

        int grade = table.GradeOf(_playerRating);
        bool booster = Zelt_GameManager.isBoosterActive;
        int xp = MatchXp(table, grade, booster);
        int coins = reward >= 0 ? reward : table.CoinsOf(grade);

        UpdateUI(grade, coins, xp, booster);
        DRM.Object.SetActive(true);
        if (coins <= 0) coins = table.wheelMinimumCoins;
        DRM.RMR = this;
        DRM.OnInitialize(coins);
        Zelt_ShowRankInfo.increaseRankXp(xp);
    }

    static int MatchXp(MatchRewardsTable table, int grade, bool booster)
    {
        var key = FirstMatchKeyPrefix + Zelt_GameManager.gameMode.ToString(CultureInfo.InvariantCulture);
        var prefs = World.Preferences;
        if (prefs.GetInt(key) != 0) return table.XpOf(grade) * (booster ? 2 : 1);
        prefs.SetInt(key, 1);
        return table.FirstMatchXp(Zelt_GameManager.gameMode) ?? table.XpOf(grade);
    }

    public void UpdateUI(int _gradeNum, int _coinsReward, int _xpReward, bool booster)
    {
        LastGrade = _gradeNum;
        LastCoins = _coinsReward;
        LastXp = _xpReward;
        BoosterShown = booster;
        if (_gradeNum >= 0 && _gradeNum < _grades.Length)
        {
            GradeText.Text = _grades[_gradeNum]._grade;
            GradeText.Color = _grades[_gradeNum]._BgColor;
        }
        CoinsRewardText.Text = _coinsReward.ToString(CultureInfo.InvariantCulture);
        XpRewardText.Text = _xpReward.ToString(CultureInfo.InvariantCulture);
        _2xCoins?.SetActive(booster);
        _2xXp?.SetActive(booster);
    }

    /// <summary>Pays the coins the wheel settled on; the label shows them before the booster doubles them.</summary>
    public void OnGiveRewardAfterPanel(int _coinsReward)
    {
        CoinsRewardText.Text = _coinsReward.ToString(CultureInfo.InvariantCulture);
        int paid = Zelt_GameManager.isBoosterActive ? _coinsReward * 2 : _coinsReward;
        CurrencyManager.instance?.AddCoins(paid);
        World.Preferences.Flush();
    }

    public void OncontinueBtn()
    {
        _continuebtn?.SetActive(false);
        _matchRewardsPanel?.SetActive(false);
        _matchLosePanel?.SetActive(true);
        _gotohommeBtn?.SetActive(true);
    }
}
