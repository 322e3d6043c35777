/*
 * Moves a position, i, through currentLeague, a list of team ids that index teams, and shows the
 * team it lands on. A category change runs GetLeague, a team step runs StepTeam, and both end in
 * SetTeam, which ends in SetKit; a kit change goes to SetKit directly. Team and kit steps are
 * refused while isbusy is set, but category changes are not, so dressings can overlap and
 * _dressing tells which is the newest. TM must be assigned, because SetKit reports the lock to it.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Names;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>
/// One team carousel: browses a category's teams, shows name, crest and rating, dresses a menu footballer in
/// the chosen kit, and locks the alternative kit until one rewarded ad is watched for that team.
/// </summary>
public sealed class Zelt_TeamSelector : Component
{
    /// <summary>
    /// Prefix of the preference that records an unlock, followed by the team id: homeKit7 for team
    /// 7. Despite the name, a stored 1 frees the alternative kit.
    /// </summary>
    public const string HomeKitKey = "homeKit";

    public SelectorControl categorySelector = null!;
    public SelectorControl teamSelector = null!;
    public SelectorControl kitSelector = null!;
    public UiImage teamLogoImage = null!;
    public UiText overallText = null!;
    public ProgressBar overallFiller = null!;
    public UiButton LockBtn = null!;
    public SceneObject? confeti;
    public SceneObject? preLeagueBtn, nextLeagueBtn;
    public Zelt_TeamSelectionManager TM = null!;
    public Names.Zelt_TeamPlayerNameChangeUIPanel? _nameChangePanel;
    public bool lockselection;

    public TeamEntry? SelectedTeam { get; private set; }
    public Zelt_PlayerLoader? _player;
    public bool kitType = true;
    public TeamEntry[] teams = [];
    public List<int> currentLeague = new();
    public int leaguenumber;
    public int i;
    public int max = 1;
    public bool kitlocked = true;
    public bool isbusy;
    int _dressing;

    protected override void OnEnabled()
    {
        // Must come first: GetLeague looks its ids up in teams.
        teams = DatabaseService.LoadTeams();
        SetInitialLeague();
        if (lockselection)
        {
            bool arrows = Zelt_GameManager.gameMode == 2;
            categorySelector.Interactable = arrows;
        }
    }

    public void SetInitialLeague()
    {
        int category = Zelt_GameManager.gameMode switch
        {
            4 => Zelt_GameManager.selectorTeamCategory,
            1 when World.Preferences.GetInt("tn") == 4 => 7,
            5 => TeamCategories.Featured,
            _ => 0,
        };
        GetLeague(category);
    }

    public void GetLeague(int ln)
    {
        leaguenumber = ln;
        var (list, table, entry) = TeamCategories.Of(ln);
        if (list.Count == 0)
        {
            // Only the featured pair can be empty (no match today); a carousel needs a team to show.
            Log.Warning("[Zelt_TeamSelector] Category " + ln + " has no teams; showing the international list.");
            (list, table, entry) = TeamCategories.Of(0);
        }
        // The fallback changes only the list and caption; leaguenumber keeps the requested ln, so
        // the next category step goes on from there.
        currentLeague = list;
        categorySelector.SetWithoutNotify(Math.Clamp(ln, 0, TeamCategories.LastBrowsable));
        Caption.Key(table, entry).ApplyTo(categorySelector.Label);
        max = currentLeague.Count;
        teamSelector.Options.Clear();
        // Options follow the order of currentLeague, so a field index and i mean the same team.
        foreach (int id in currentLeague) teamSelector.Options.Add(Caption.Literal(teams[id].TeamName));
        i = World.CosmeticRandom.Range(0, max);
        teamSelector.SetWithoutNotify(i);
        SetTeam(teams[currentLeague[i]]);
    }

    public void OnNextLeagueBtn() => GetLeague(leaguenumber + 1 > TeamCategories.LastBrowsable ? 0 : leaguenumber + 1);

    public void OnPreLeagueBtn() => GetLeague(leaguenumber - 1 < 0 ? TeamCategories.LastBrowsable : leaguenumber - 1);

    /// <summary>The category field stepped by the user: forward or back by one, wrapping between 7 and 0.</summary>
    public void OnCategoryStepped(int shown)
    {
        // Anything but the forward neighbour counts as a step back: from 0, a shown 1 is next and
        // LastBrowsable is previous.
        int forward = leaguenumber + 1 > TeamCategories.LastBrowsable ? 0 : leaguenumber + 1;
        if (shown == forward) OnNextLeagueBtn();
        else OnPreLeagueBtn();
    }

    public void OnNextTeamBtn() => StepTeam(+1);

    public void OnBackTeamBtn() => StepTeam(-1);

    void StepTeam(int by)
    {
        if (isbusy)
        {
            // The field may already show the refused team, so it is put back on i.
            teamSelector.SetWithoutNotify(i);
            return;
        }
        Zelt_MainMenu.current?.PlayClickSound();
        // C# keeps the sign in a remainder, hence the added max: with 20 teams, stepping back from
        // 0 gives -1, then 19, then 19; stepping on from 19 gives 0, then 20, then 0.
        i = ((i + by) % max + max) % max;
        teamSelector.SetWithoutNotify(i);
        SetTeam(teams[currentLeague[i]]);
    }

    /// <summary>The team field stepped by the user.</summary>
    public void OnTeamStepped(int shown) => StepTeam(shown == (i + 1) % max ? 1 : -1);

    public void SetTeam(TeamEntry teamEntry)
    {
        SelectedTeam = teamEntry;
        teamLogoImage.Texture = Crest(teamEntry);
        overallFiller.Set(teamEntry.Overall / 100f);
        overallText.Literal = teamEntry.Overall.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_player != null)
        {
            _player._matchTeam = teamEntry;
            _player._player = teamEntry.Players[10];
        }
        // Falls back to the home kit when the new team's alternative is locked. OnKitChangeBtn
        // then starts a dressing of its own, and the SetKit below starts a newer one that
        // overtakes it if it is still running. While isbusy is set the switch is refused and the
        // kit stays locked instead.
        if (!kitType && checkhomekitLock()) OnKitChangeBtn();
        SetKit().Forget("[Zelt_TeamSelector] Kit");
    }

    static Texture? Crest(TeamEntry team)
    {
        var key = team.TeamLogo?.TeamLogoMaterial;
        return string.IsNullOrEmpty(key) || !World.Assets.Exists(key) ? null : World.Assets.Load<Texture>(key);
    }

    public bool checkhomekitLock() => SelectedTeam != null && World.Preferences.GetInt(HomeKitKey + SelectedTeam.id) == 0;

    public void OnKitChangeBtn()
    {
        if (isbusy)
        {
            kitSelector.SetWithoutNotify(kitType ? 0 : 1);
            return;
        }
        Zelt_MainMenu.current?.PlayClickSound();
        kitType = !kitType;
        SetKit().Forget("[Zelt_TeamSelector] Kit");
    }

    /// <summary>
    /// Dresses the footballer in the chosen kit. <see cref="isbusy"/> is cleared however the dressing ends,
    /// failed or overtaken by a newer one, so the buttons never stay dead.
    /// </summary>
    public async Task SetKit()
    {
        isbusy = true;
        int mine = ++_dressing;
        kitSelector.SetWithoutNotify(kitType ? 0 : 1);
        // Set before TM.CheckBtn, which reads it to choose between the next button and the locked
        // text.
        kitlocked = !kitType && checkhomekitLock();
        LockBtn.Object.SetActive(kitlocked);
        confeti?.SetActive(false);
        TM.CheckBtn();
        try
        {
            if (_player != null && _player._matchTeam != null)
            {
                _player.homekit = kitType;
                await _player.LoadPlayerGraphics();
            }
        }
        finally
        {
            // Only the newest dressing clears the flag: if 5 is overtaken by 6, the end of 5
            // leaves isbusy set and the end of 6 clears it.
            if (mine == _dressing) isbusy = false;
        }
    }

    public void UnlockHomeTeamKit()
    {
        Zelt_MainMenu.current?.PlayClickSound();
        FrontendServices.ShowRewardedAd(OnGIVEReward);
    }

    public void OnGIVEReward()
    {
        if (SelectedTeam == null) return;
        World.Preferences.SetInt(HomeKitKey + SelectedTeam.id, 1);
        World.Preferences.Flush();
        SetKit().Forget("[Zelt_TeamSelector] Kit");
        // Must follow SetKit, which hides the confetti before its first await.
        confeti?.SetActive(true);
    }

    public void OnEditNameBtn()
    {
        Zelt_MainMenu.current?.PlayClickSound();
        if (_nameChangePanel == null) return;
        // Handed over before the panel is shown, so the panel has its team from the start.
        _nameChangePanel._teamToEdit = teams[currentLeague[i]];
        Screens.Show(_nameChangePanel.Object);
    }

}
