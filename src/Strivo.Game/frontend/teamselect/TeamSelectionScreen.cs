/*
 * Assembles the team step in code and returns its manager, leaving the screen inactive until
 * something opens it. Build creates the frame, then calls Card once for single selection or twice
 * for home and away. Card lays out one side's widgets and stores them in a Zelt_TeamSelector that
 * points back to the shared manager. Presses then run from the widgets to that selector, while
 * Play and Back go straight to the manager.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>Builds a team selection screen: one or two team cards, the VS badge, Back and Play.</summary>
public static class TeamSelectionScreen
{
    /// <summary>
    /// The two-card positions in Build are fixed numbers that do not follow CardWidth: a home card
    /// at 224 wider than 334 would reach the VS badge at 558.
    /// </summary>
    public const float CardWidth = 320, CardHeight = 464, CardTop = 8;

    /// <summary>
    /// The featured block is added only for single selection; with two cards the argument is
    /// ignored. In single selection awayTeamSelector is not assigned here, so code that uses it
    /// must allow for that.
    /// </summary>
    public static Zelt_TeamSelectionManager Build(UiRect layer, bool single, Names.Zelt_TeamPlayerNameChangeUIPanel? names, Zelt_LiveMatchUI? featured = null)
    {
        var frame = ScreenFrame.Create(layer, single ? "SingleSelection" : "TeamSelection",
            Caption.Key("SelectTeamTable", single ? "SELECT TEAM" : "SELECT TEAMS"), Caption.Key("SelectTeamTable", "KICKER"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        var manager = frame.Object.AddComponent<Zelt_TeamSelectionManager>();
        manager.singleSelection = single;
        // Drops the key given at creation, since MatchTitleKicker writes this line at each
        // opening. With TeamStep set, modes 1 and 4 show the competition's name instead of the
        // last match's title.
        frame.Kicker.Localized = null;
        var kicker = frame.Object.AddComponent<MatchTitleKicker>();
        kicker.Kicker = frame.Kicker;
        kicker.TeamStep = true;
        Strivo.Game.Progression.Screens.WalletCounters.Add(frame.HeaderRight);
        float homeX = single ? (ScreenFrame.BodyWidth - CardWidth) / 2 : 224;
        manager.homeTeamSelector = Card(body, manager, "Home", Caption.Key("SelectTeamTable", single ? "YOUR TEAM" : "HOME YOU"), homeX, names);
        manager.homeTeamSelector.lockselection = single;
        if (!single)
        {
            manager.awayTeamSelector = Card(body, manager, "Away", Caption.Key("SelectTeamTable", "AWAY SIDE"), 640, names);
            var vs = Parts.Shape(body, "Vs", new ShapeStyle { Fill = Theme.Card, Radius = 4, Slant = Theme.Slant });
            vs.Rect.PlaceTopLeft(558, 190, 66, 48);
            var vsText = Parts.Text(vs.Rect, "Label", Caption.Key("SelectTeamTable", "VS"), Theme.TileTitle, Theme.Night, TextAlign.Center);
            vsText.Rect.Stretch();
        }
        // The featured match's two teams beside the carousel; the menu hides the block in every other mode.
        if (single && featured != null) FeaturedMatchCard.InfoBlock(body, featured).PlaceTopLeft(ScreenFrame.BodyWidth - 420, CardTop, 420, 96);
        // SetPrimary must come before the next line, which takes the button it creates.
        frame.SetPrimary(Caption.Common("PLAY"), () => manager.Play().Forget("[TeamSelection] Play"), "play_arrow");
        manager.nxtBtn = frame.PrimaryButton!.Object;
        var hint = Parts.Text(frame.Root, "LockedHint", Caption.Key("SelectTeamTable", "UNLOCK TO PLAY"), Theme.Control, Theme.Gold, TextAlign.End, TextOverflow.Wrap);
        // Anchored to the bottom right with y upwards: the offset plus the height of 52 gives 720
        // - ActionRowTop, so the hint's top edge lines up with the action row on a 720-high
        // layout.
        hint.Rect.Place(new Vector2(1, 0), new Vector2(-Theme.SideMargin, 720 - Theme.ActionRowTop - 52), new Vector2(200, 52), new Vector2(1, 0));
        manager.altBtnText = hint.Object;
        hint.Object.SetActive(false);
        frame.BackPressed += manager.OnBackBtn;
        frame.Hints.Set(
            // Left and right step the focused choice (team, category, kit); up and down move between them.
            KeyHint.Sideways(Caption.Key("SelectTeamTable", "CHANGE TEAM")),
            KeyHint.UpDown(Caption.Common("MOVE")),
            KeyHint.Of(Caption.Common("SELECT"), Strivo.Engine.Input.Key.Enter, Strivo.Engine.Input.PadButton.South),
            KeyHint.Of(Caption.Common("BACK"), Strivo.Engine.Input.Key.Escape, Strivo.Engine.Input.PadButton.East));
        frame.InitialFocus = manager.homeTeamSelector.teamSelector;
        frame.Object.SetActive(false);
        return manager;
    }

    /// <summary>
    /// Builds one side's card. The selector component is added before the widgets because their
    /// callbacks bind to its methods. Positions are relative to the card, except the unlock
    /// button's, which belongs to the body.
    /// </summary>
    static Zelt_TeamSelector Card(UiRect body, Zelt_TeamSelectionManager manager, string side, Caption heading, float x, Names.Zelt_TeamPlayerNameChangeUIPanel? names)
    {
        var card = Panels.Panel(body, side + "Card", new Vector2(CardWidth, CardHeight));
        card.Rect.PlaceTopLeft(x, CardTop, CardWidth, CardHeight);
        var c = card.Rect;
        var selector = card.Object.AddComponent<Zelt_TeamSelector>();
        selector.TM = manager;
        selector._nameChangePanel = names;
        var label = Panels.SectionLabel(c, "Heading", heading, CardWidth - 40);
        label.Align = TextAlign.Center;
        label.Rect.PlaceTopLeft(20, 18, CardWidth - 40, 20);

        // Covers 0 to 7, so an option's index is also its category number; the featured category,
        // 8, stays out of the list.
        var categories = Enumerable.Range(0, TeamCategories.LastBrowsable + 1).Select(TeamCategories.Label);
        selector.categorySelector = Selectors.Selector(c, "Category", categories, CardWidth - 40, selector.OnCategoryStepped);
        selector.categorySelector.Rect!.PlaceTopLeft(20, 48, CardWidth - 40, Theme.SelectorHeight);

        // Starts without options, so the team names must be filled in later. The standard selector
        // is stretched to 208 high to hold a crest above the name.
        var team = Selectors.Selector(c, "Team", Array.Empty<Caption>(), CardWidth - 40, selector.OnTeamStepped);
        var tr = team.Rect!;
        tr.PlaceTopLeft(16, 100, CardWidth - 32, 208);
        var skin = team.GetComponent<WidgetSkin>()!;
        skin.Radius = Theme.PanelRadius;
        var choice = team.Object.FindChild("Choice")!.GetComponent<UiRect>()!;
        // Anchored across the bottom edge, so the width of -72 is relative to the field: 288 - 72
        // = 216, leaving 36 free on each side. The name spans 148 to 196 from the top, just below
        // the crest, which ends at 16 + 128 = 144.
        choice.AnchorMin = new Vector2(0, 0);
        choice.AnchorMax = new Vector2(1, 0);
        choice.Pivot = new Vector2(0.5f, 0);
        choice.Size = new Vector2(-72, 48);
        choice.AnchoredPosition = new Vector2(0, 12);
        team.Label.Style = Theme.TileTitle;
        team.Label.Overflow = TextOverflow.Shrink;
        var crest = Parts.Shape(tr, "Crest", new ShapeStyle());
        crest.Style = null;
        crest.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(128, 128), new Vector2(0.5f, 1));
        selector.teamLogoImage = crest;
        selector.teamSelector = team;

        Panels.SectionLabel(c, "OverallLabel", Caption.Key("SelectTeamTable", "OVERALL"), 140).Rect.PlaceTopLeft(20, 334, 140, 20);
        selector.overallText = Parts.Text(c, "Overall", Caption.Literal(""), Theme.HudScore with { Face = Theme.CondensedItalic }, Theme.Text, TextAlign.End, TextOverflow.None);
        selector.overallText.Rect.PlaceTopLeft(CardWidth - 140, 318, 120, 44);
        selector.overallFiller = ProgressBar.Create(c, "OverallBar", 0, CardWidth - 40);
        selector.overallFiller.GetComponent<UiRect>()!.PlaceTopLeft(20, 366, CardWidth - 40, Theme.BarHeight);

        // The stepped index is discarded, so OnKitChangeBtn must work out the new kit itself; a
        // third option here would not tell it which one was picked.
        selector.kitSelector = Selectors.Selector(c, "Kit", new[] { Caption.Key("DailyReward", "Home"), Caption.Key("SelectTeamTable", "Away") }, CardWidth - 104,
            _ => selector.OnKitChangeBtn(), "checkroom");
        selector.kitSelector.Rect!.PlaceTopLeft(20, 400, CardWidth - 104, Theme.SelectorHeight + 4);
        var edit = Buttons.Icon(c, "EditNames", "edit", selector.OnEditNameBtn);
        edit.Rect!.PlaceTopLeft(CardWidth - 68, 398, 48, 48);

        // Placed in the action row below the card, hence a child of the body: x + 20 follows the
        // card, and subtracting HeaderBottom turns a screen height into a body one. Each side
        // calls the handler on its own selector.
        selector.LockBtn = Buttons.Secondary(body, side + "Unlock", Caption.Key("SelectTeamTable", "UNLOCK KIT"), selector.UnlockHomeTeamKit, "lock", CardWidth - 40);
        selector.LockBtn.Rect!.PlaceTopLeft(x + 20, Theme.ActionRowTop - Theme.HeaderBottom, CardWidth - 40, Theme.ButtonHeight);
        selector.LockBtn.Object.SetActive(false);
        // Created after the team field so that it can lie over that field's top right corner;
        // hidden until it is switched on through the selector.
        var confetti = Parts.Icon(c, "Confetti", "star", 36, Theme.Gold);
        confetti.Rect.PlaceTopLeft(CardWidth - 56, 110, 36, 36);
        confetti.Object.SetActive(false);
        selector.confeti = confetti.Object;
        return selector;
    }
}
