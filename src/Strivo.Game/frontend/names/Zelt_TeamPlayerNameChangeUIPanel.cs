/*
 * Shows one team's squad as rows and lets the user rename a player in a box drawn over them. Build
 * makes the hidden screen once; _teamToEdit has to be set before the screen is shown, because
 * enabling it fills the rows from that team. A click on a row opens the box for that player index,
 * and saving hands the text to Zelt_TeamNamesLoader, writes the file, refills the rows and closes
 * the box. The editing flag ties these steps together: it blocks a second rename and decides what
 * the back button does.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Names;

/// <summary>
/// The player-names editor of one team: eleven rows (name, height, weight), each renamed in a small box. Row p
/// shows the player whose own index is p, wherever a swap has moved him in the squad.
/// </summary>
public sealed class Zelt_TeamPlayerNameChangeUIPanel : Component
{
    public const int MaxNameLength = 28;
    /// <summary>The editor's layer order in the general interface, and its rename box's just above it.</summary>
    public const int LayerOrder = 65, RenameLayerOrder = LayerOrder + 1;

    public TeamEntry? _teamToEdit;
    /// <summary>
    /// Copied from _teamToEdit whenever the rows are filled; lookups and saves use this copy, so a
    /// change of team takes effect only after OpenTeamPlayerListPanel.
    /// </summary>
    public int teamId;
    /// <summary>
    /// The player's own index, which is also his row number from 0. It keeps its value after the
    /// box closes.
    /// </summary>
    public int currentEditingPlayerId;
    public bool editing;
    public List<UiButton> nameBtns { get; } = new();
    public UiText _TeamNameText = null!;
    public SceneObject editPlayerNamePanel = null!;
    public UiInputField playerNameInputField = null!;

    /// <summary>
    /// A rename left open when the screen was hidden is dropped here, so each opening starts with
    /// the list alone.
    /// </summary>
    protected override void OnEnabled()
    {
        editing = false;
        editPlayerNamePanel.SetActive(false);
        OpenTeamPlayerListPanel();
    }

    /// <summary>
    /// Fills as many rows as there are both buttons and squad entries; rows past the shorter of the
    /// two keep their former text.
    /// </summary>
    public void OpenTeamPlayerListPanel()
    {
        if (_teamToEdit == null) return;
        teamId = _teamToEdit.id;
        _TeamNameText.Literal = _teamToEdit.TeamName;
        var loader = Zelt_TeamNamesLoader.Current;
        for (int p = 0; p < nameBtns.Count && p < _teamToEdit.Players.Length; p++)
        {
            var player = PlayerOfIndex(p);
            // The loader gives the edited name, then the packaged one; the database entry serves
            // only when both are null. An empty saved name is not null, so it shows as empty.
            string name = loader?.NameOf(teamId, p) ?? player?.Name ?? "";
            Setup(nameBtns[p], p + 1, name, player?.weight ?? 0, player?.height ?? 0);
        }
    }

    /// <summary>
    /// Searches by the stored index because a swap changes a player's place in the array; null when
    /// no entry has that index.
    /// </summary>
    PlayerEntry? PlayerOfIndex(int index) => _teamToEdit?.Players.FirstOrDefault(pl => pl.index == index);

    /// <summary>
    /// The child names come from the shared table row: "Team" holds the player's name and "Points"
    /// his height. Weight comes before height in the parameters, and both are ints, so swapped
    /// arguments would still compile.
    /// </summary>
    public static void Setup(UiButton row, int sr, string playerName, int playerWeight, int playerHeight)
    {
        Text(row, "Position").Literal = sr.ToString(CultureInfo.InvariantCulture);
        Text(row, "Team").Literal = playerName;
        Text(row, "Points").Literal = playerHeight.ToString(CultureInfo.InvariantCulture) + " cm";
        Text(row, "Weight").Literal = playerWeight.ToString(CultureInfo.InvariantCulture) + " Kg";
    }

    static UiText Text(UiButton row, string child) => row.Object.FindChild(child)!.GetComponent<UiText>()!;

    public void EditPlayerName(int playerId)
    {
        // A second request while the box is open is ignored, since it would change the target
        // index and overwrite the typed text.
        if (editing || _teamToEdit == null) return;
        editing = true;
        currentEditingPlayerId = playerId;
        playerNameInputField.Text = Zelt_TeamNamesLoader.Current?.NameOf(teamId, playerId) ?? "";
        editPlayerNamePanel.SetActive(true);
        Strivo.Engine.World.Ui.Events.SetSelected(playerNameInputField.Object);
    }

    /// <summary>
    /// The name is set in memory before the write, so a failed write still shows the new name for
    /// this run. Without a loader nothing is saved and the box stays open.
    /// </summary>
    public async Task SavePlayerName()
    {
        var loader = Zelt_TeamNamesLoader.Current;
        if (loader == null) return;
        loader.SetName(teamId, currentEditingPlayerId, playerNameInputField.Text);
        await loader.SavePlayerNamesAsync();
        // The rows are refilled before the box closes, so the new name is already there when focus
        // returns to its row.
        OpenTeamPlayerListPanel();
        CancelEdit();
    }

    /// <summary>
    /// Closes the box for cancel, back and a finished save alike; it undoes no name. Focus goes
    /// back to the row that was being edited, if that row exists.
    /// </summary>
    public void CancelEdit()
    {
        editing = false;
        editPlayerNamePanel.SetActive(false);
        if (currentEditingPlayerId < nameBtns.Count) Strivo.Engine.World.Ui.Events.SetSelected(nameBtns[currentEditingPlayerId].Object);
    }

    /// <summary>
    /// Back works in two stages: the first press closes an open rename box, the next one leaves the
    /// screen.
    /// </summary>
    public void OnBackBtn()
    {
        if (editing)
        {
            CancelEdit();
            return;
        }
        Zelt_MainMenu.current?.PlayClickSound();
        Screens.Hide(Object);
    }

    public static Zelt_TeamPlayerNameChangeUIPanel Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "NamesEditor", Caption.Key("Names", "PLAYER NAMES"), Caption.Literal(" "));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        frame.AddBackdrop();
        var ui = frame.Object.AddComponent<Zelt_TeamPlayerNameChangeUIPanel>();
        ui._TeamNameText = frame.Kicker;
        var column = Rows.Column(body, "Rows", 760);
        column.PlaceTopLeft(212, 0, 760, 0);
        for (int p = 0; p < TeamEntry.SquadSize; p++)
        {
            // Each handler needs its own copy: a for loop has one shared p, which would equal
            // SquadSize by the time a row is clicked.
            int id = p;
            var row = Rows.TableRow(column, "Row" + p, p, Caption.Literal((p + 1).ToString(CultureInfo.InvariantCulture)), Caption.Literal(""), Caption.Literal(""), false, "edit", Theme.Haze, 760);
            row.Clicked += () => ui.EditPlayerName(id);
            // Measures read "180 cm" and "80 Kg", as written, not in the row's capitals.
            var measure = Theme.Control with { Face = Theme.CondensedExtraBold, Caps = false };
            var points = row.Object.FindChild("Points")!.GetComponent<UiText>()!;
            points.Style = measure;
            points.Rect.Size = new Vector2(80, Theme.RowHeight);
            points.Rect.AnchoredPosition = new Vector2(-112, 0);
            var weight = Parts.Text(row.Rect!, "Weight", Caption.Literal(""), measure, Theme.Ink, TextAlign.End);
            // The weight takes the row's right end, from 96 to 12 pixels inside the edge, which is
            // why the height is moved left to -112.
            weight.Rect.Place(new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(84, Theme.RowHeight), new Vector2(1, 0.5f));
            row.GetComponent<WidgetSkin>()!.Content.Add(weight);
            var team = row.Object.FindChild("Team")!.GetComponent<UiRect>()!;
            team.Size = new Vector2(-76 - 210, 0);
            ui.nameBtns.Add(row);
        }
        // Layer orders are global: the box lies just above the editor's own layer (and under the settings').
        var box = Canvas.CreateLayer("RenameLayer", frame.Root, RenameLayerOrder);
        // The dim sheet takes pointer hits, so clicks beside the card do not reach the rows
        // beneath it.
        var dim = Parts.Shape(box, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        var card = Panels.Panel(box, "RenameCard", new Vector2(560, 200));
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 200));
        Panels.SectionLabel(card.Rect, "Label", Caption.Key("Names", "RENAME"), 400).Rect.PlaceTopLeft(20, 20, 400, 20);
        ui.playerNameInputField = TextFields.Field(card.Rect, "NameInput", "", Caption.Key("Names", "NAME HINT"), MaxNameLength, 520);
        ui.playerNameInputField.Rect!.PlaceTopLeft(20, 48, 520, Theme.SelectorHeight);
        var cancel = Buttons.Secondary(card.Rect, "CancelRename", Caption.Common("CANCEL"), ui.CancelEdit, null, 200);
        cancel.Rect!.PlaceTopLeft(20, 132, 200, Theme.ButtonHeight);
        var save = Buttons.Primary(card.Rect, "SaveRename", Caption.Key("Profile", "SAVE"), () => ui.SavePlayerName().Forget("[Names] Save"), "check", 240);
        save.Rect!.PlaceTopLeft(300, 132, 240, Theme.ButtonHeight);
        ui.editPlayerNamePanel = box.Object;
        box.Object.SetActive(false);
        frame.BackPressed += ui.OnBackBtn;
        frame.InitialFocus = ui.nameBtns[0];
        frame.Object.SetActive(false);
        return ui;
    }
}
