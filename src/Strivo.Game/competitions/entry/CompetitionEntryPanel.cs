using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Competitions.Entry;

/// <summary>
/// The choice of a new league or tournament. Each competition stays locked until its coin price is paid or its
/// rewarded advertisements are watched (the count carries across runs); an unlock is for good. Starting one stores
/// its number ("ln" or "tn") and opens the single-team selection, whose play button creates it.
/// </summary>
public abstract class CompetitionEntryPanel : Component
{
    public readonly CompetitionEntryKind Kind;
    public CompetitionEntryButton[] _btns = [];
    public SceneObject? _lockedPanel;
    public SceneObject? _unlockedPanel;
    public SceneObject? NotEnoughCOinsPanel;
    public int selectedID;
    /// <summary>The rewarded ad behind the advertisement offer.</summary>
    public RewardedAdController? RAC;

    /// <summary>Raised after a selection has been shown (the offer or the start area), for the screen that draws it.</summary>
    public event Action? Changed;

    protected CompetitionEntryPanel(CompetitionEntryKind kind) => Kind = kind;

    /// <summary>The offer of the last locked competition selected: picture, name entry and prices as shown.</summary>
    public string OfferPicture { get; private set; } = "";
    public string OfferNameEntry { get; private set; } = "";
    public string costInCoins { get; private set; } = "";
    public string costInAds { get; private set; } = "";

    CompetitionEntryButton Selected => _btns[selectedID];
    string AdsKey(int id) => Kind.AdsPrefix + id.ToString(CultureInfo.InvariantCulture);
    string UnlockKey(int id) => Kind.UnlockPrefix + id.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        if (_btns.Length > 0) return;
        var list = World.Assets.LoadJson<CompetitionEntryList>(Kind.ButtonsContentPath).buttons;
        _btns = new CompetitionEntryButton[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            var button = new SceneObject(list[i].name, Transform).AddComponent<CompetitionEntryButton>();
            (button.id, button.unlockKeyPrefix, button.name, button.picture) = (i, Kind.UnlockPrefix, list[i].name, list[i].picture);
            (button.costinCOins, button.costinAds, button.unlocksAtLevel) = (list[i].costinCOins, list[i].costinAds, list[i].unlocksAtLevel);
            button.Initialize();
            _btns[i] = button;
        }
    }

    protected override void OnStart()
    {
        RAC ??= RewardedAdController._instance;
        if (_btns.Length > 0) OnSelectBtn(_btns[0]);
    }

    public int WatchedAds(int id) => World.Preferences.GetInt(AdsKey(id), 0);

    /// <summary>Selects a competition: the unlock offer when it is locked, the start area when it is not.</summary>
    public void OnSelectBtn(CompetitionEntryButton btn)
    {
        _lockedPanel?.SetActive(btn.locked);
        _unlockedPanel?.SetActive(!btn.locked);
        selectedID = btn.id;
        RefreshBorders();
        if (btn.locked)
        {
            OfferPicture = btn.picture;
            SetName(btn.name);
            costInAds = WatchedAds(btn.id).ToString(CultureInfo.InvariantCulture) + "/" + btn.costinAds.ToString(CultureInfo.InvariantCulture);
            costInCoins = btn.costinCOins.ToString(CultureInfo.InvariantCulture);
        }
        Changed?.Invoke();
    }

    void RefreshBorders()
    {
        foreach (var btn in _btns) btn._border?.SetActive(btn.id == selectedID);
    }

    /// <summary>The name label's entry in the panel's table; an unknown name warns and takes the first competition's.</summary>
    public void SetName(string raw)
    {
        if (Kind.KeyMap.TryGetValue(raw, out var entry))
        {
            OfferNameEntry = entry;
            return;
        }
        Log.Warning("League '" + raw + "' not found in key map.");
        OfferNameEntry = Kind.FallbackEntry;
    }

    /// <summary>Drops the ad's earlier reward listeners, listens for this offer and shows the ad.</summary>
    public void OnRewardedBtnClick() => AdOffer.Show(RAC, OnAdWatched);

    public void OnAdWatched()
    {
        int watched = WatchedAds(selectedID) + 1;
        World.Preferences.SetInt(AdsKey(selectedID), watched);
        World.Preferences.Flush();
        if (watched >= Selected.costinAds) UnlockLeague();
        OnSelectBtn(Selected);
    }

    public void UnlockLeague()
    {
        World.Preferences.SetInt(UnlockKey(selectedID), 1);
        World.Preferences.Flush();
        Zelt_RewardBox.instance?.SetupDisplay(Selected.picture, Selected.name, -1, false);
        InitializeBtnsLocks();
        OnSelectBtn(Selected);
    }

    /// <summary>Pays the coin price; with too few coins the not-enough panel shows and nothing is spent.</summary>
    public void OnUnlockWithCoins()
    {
        if (CurrencyManager.instance is { } wallet && wallet.SubtractCoins(Selected.costinCOins)) UnlockLeague();
        else NotEnoughCOinsPanel?.SetActive(true);
    }

    /// <summary>Starts the selected competition: its number is stored and the team step opens.</summary>
    public void OnStartNewLeagueBtn()
    {
        World.Preferences.SetInt(Kind.NumberKey, selectedID);
        World.Preferences.Flush();
        var menu = CompetitionServices.Menu(GetType().Name);
        if (Kind == CompetitionEntryKind.League)
        {
            Zelt_GameManager.gameMode = 4;
            Zelt_GameManager.selectorTeamCategory = selectedID is >= 0 and <= 5 ? selectedID + 1 : 1;
            menu?.OpenLeagues();
            return;
        }
        Zelt_GameManager.selectorTeamCategory = 0;
        if (TournamentEntryTypes.Of(selectedID) is { } type) TournamentEntryTypes.tournammentType = type;
        menu?.OpenTournament();
    }

    public void OnBackBtn() => CompetitionServices.Menu(GetType().Name)?.OpenMainMenu(this);

    public void InitializeBtnsLocks()
    {
        foreach (var btn in _btns) btn.Initialize();
    }
}
