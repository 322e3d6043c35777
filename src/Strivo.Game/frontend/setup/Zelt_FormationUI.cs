using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// The formation step: cycles the user's formation over a pitch of eleven player buttons and swaps two
/// players by pressing one then the other. Next costs energy once per opening of the step, so coming back from
/// the stadium step and pressing Next again does not charge the same match twice.
/// </summary>
public sealed class Zelt_FormationUI : Component
{
    public const string SpotsPath = "frontend/formation-spots.json";

    public static TeamEntry? hometeamEntry;
    public static TeamEntry? awayteamEntry;

    static Zelt_FormationUI() => World.RegisterReset(() =>
    {
        hometeamEntry = null;
        awayteamEntry = null;
    });

    public UiRect fieldImageRect = null!;
    /// <summary>The pitch picture, painted the first time the step opens.</summary>
    public UiImage? pitchImage;
    public List<UiButton> playerButtons { get; } = new();
    public int currentSelectedPlayerIndex = -1;
    public UiImage? flagImg;
    public UiText teamNameText = null!;
    public UiText _formationNameText = null!;
    public bool buttonsInitialized;
    public Formations CurrentFormation;
    /// <summary>Energy already taken for this opening of the step.</summary>
    public bool charged;
    Dictionary<string, float[]>? _spots;

    static int FormationCount => Enum.GetValues<Formations>().Length - 1;

    protected override void OnEnabled()
    {
        charged = false;
        if (pitchImage != null) pitchImage.Texture ??= SetupPictures.FormationPitch((int)fieldImageRect.Size.X, (int)fieldImageRect.Size.Y);
        if (currentSelectedPlayerIndex >= 0 && currentSelectedPlayerIndex < playerButtons.Count) Mark(currentSelectedPlayerIndex, false);
        currentSelectedPlayerIndex = -1;
        var team = hometeamEntry;
        if (team == null) return;
        CurrentFormation = team.Formation;
        teamNameText.Literal = team.TeamName;
        if (flagImg != null && team.TeamLogo?.TeamLogoMaterial is { } logo && World.Assets.Exists(logo))
            flagImg.Texture = World.Assets.Load<Strivo.Engine.Rendering.Texture>(logo);
        if (!buttonsInitialized) InitializeButtons();
        DrawFormation();
    }

    public Func<int, UiButton>? MakeButton;

    void InitializeButtons()
    {
        for (int k = 0; k < hometeamEntry!.Players.Length && MakeButton != null; k++)
        {
            var b = MakeButton(k);
            b.Object.SetActive(false);
            playerButtons.Add(b);
        }
        buttonsInitialized = true;
    }

    public static string FormationName(Formations f) => f.ToString().TrimStart('_').Replace('_', '-');

    public void DrawFormation()
    {
        _formationNameText.Literal = FormationName(CurrentFormation);
        var positions = FormationRules.Forms[CurrentFormation].Positions;
        _spots ??= World.Assets.LoadJson<Dictionary<string, float[]>>(SpotsPath);
        float w = fieldImageRect.Size.X, h = fieldImageRect.Size.Y;
        for (int k = 0; k < positions.Length; k++)
        {
            if (k >= playerButtons.Count)
            {
                Log.Error("Not enough buttons initialized for the formation!");
                continue;
            }
            var b = playerButtons[k];
            b.Object.SetActive(true);
            // The slot's own spot first: a left or right centre-back has a place of its own, not the centre's.
            var spot = _spots.TryGetValue(positions[k].ToString(), out var s) || _spots.TryGetValue(PositionRules.GetBasePosition(positions[k]).ToString(), out s) ? s : [0.5f, 0.5f];
            float H = spot[0], V = spot[1];
            b.Rect!.AnchoredPosition = new Vector2(0.9f * w - 0.8f * w * H - w / 2, V * h - h / 2 - 15 + 30);
            ShowName(Label(b), DisplayName(hometeamEntry!.Players[k]));
        }
    }

    /// <summary>The player chosen first for a swap wears a gold ring.</summary>
    void Mark(int index, bool chosen) => playerButtons[index].Object.FindChild("Chosen")?.SetActive(chosen);

    static UiText Label(UiButton b) => b.Object.FindChild("Content")!.FindChild("Label")!.GetComponent<UiText>()!;

    /// <summary>
    /// A name on two lines inside its plate when they suffice; one that would need more (a long word, a long
    /// typed name) goes on one line, made smaller and then cut, so no name ever runs over a neighbour's plate.
    /// </summary>
    static void ShowName(UiText label, string name)
    {
        label.Literal = name;
        var box = label.GetComponent<LayoutElement>();
        float width = box?.PreferredWidth ?? label.Rect.Size.X, height = box?.PreferredHeight ?? label.Rect.Size.Y;
        var (_, needed) = World.Ui.Text.Measure(name, label.Style, width, TextOverflow.Wrap);
        label.Overflow = needed <= height ? TextOverflow.Wrap : TextOverflow.Shrink;
    }

    /// <summary>The name the player's own index holds in the names file; "Unnamed" when there is none.</summary>
    public static string DisplayName(PlayerEntry p) => (p.team != null ? DatabaseService.Names?.NameOf(p.team.id, p.index) : null) ?? (p.Name.Length > 0 ? p.Name : "Unnamed");

    public void NextFormation()
    {
        CurrentFormation = (int)CurrentFormation >= FormationCount - 1 ? 0 : CurrentFormation + 1;
        Log.Info("[Zelt_FormationUI] Formation " + CurrentFormation);
        DrawFormation();
        Zelt_MainMenu.current?.PlayClickSound();
    }

    public void PreviousFormation()
    {
        CurrentFormation = CurrentFormation <= 0 ? (Formations)(FormationCount - 1) : CurrentFormation - 1;
        DrawFormation();
        Zelt_MainMenu.current?.PlayClickSound();
    }

    public void OnPlayerButtonClicked(int index)
    {
        Zelt_MainMenu.current?.PlayClickSound();
        if (currentSelectedPlayerIndex < 0)
        {
            currentSelectedPlayerIndex = index;
            Mark(index, true);
            return;
        }
        if (currentSelectedPlayerIndex != index) SwapPlayers(currentSelectedPlayerIndex, index);
        Mark(currentSelectedPlayerIndex, false);
        currentSelectedPlayerIndex = -1;
    }

    /// <summary>Swaps two squad slots of the shared team (the order stays for the run); names follow the players.</summary>
    public void SwapPlayers(int indexA, int indexB)
    {
        var players = hometeamEntry!.Players;
        (players[indexA], players[indexB]) = (players[indexB], players[indexA]);
        ShowName(Label(playerButtons[indexA]), DisplayName(players[indexA]));
        ShowName(Label(playerButtons[indexB]), DisplayName(players[indexB]));
    }

    public void OnNextBtn()
    {
        var menu = Zelt_MainMenu.current;
        menu?.PlayClickSound();
        if (!charged)
        {
            if (!FrontendServices.DeductEnergy(FrontendTuning.Current.matchEnergyCost)) return;
            charged = true;
        }
        Zelt_GameManager.homeTeamFormation = CurrentFormation;
        menu?.OnOpenPanel(menu._StadiumSelPanel);
    }

    public void OnBackBtn() => Zelt_MainMenu.current?.OnCloseFormationPanel();
}
