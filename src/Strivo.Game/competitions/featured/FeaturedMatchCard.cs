/*
 * Builds the two views of today's featured match, the menu card and the team selection's info
 * block, both fed by one Zelt_LiveMatchUI. That component looks up the match, switches the objects
 * handed to it and raises Updated, on which each view copies Team1 and Team2 into its widgets.
 * Build comes first, since InfoBlock needs the component it returns.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Featured;

/// <summary>
/// Builds the menu's featured-match card (a tile: star, the two crests with "VS", "FEATURED MATCH") and its
/// info block for the team selection. Without a match today the tile says when the next one comes and
/// cannot be pressed.
/// </summary>
public static class FeaturedMatchCard
{
    public const float Width = 236, Height = 200;

    public static Zelt_LiveMatchUI Build(UiRect parent)
    {
        var tile = Tiles.Tile(parent, "FeaturedMatch", CompetitionTexts.Say(Zelt_LiveMatchUI.Title), "star", null, Width, Height);
        // Kept off while the parts are wired: the component looks up the match when enabled, and
        // its first Updated would otherwise find no listener.
        tile.Object.SetActive(false);
        var ui = tile.Object.AddComponent<Zelt_LiveMatchUI>();
        tile.Clicked += ui.OnPlayLiveMatchBtn;
        var teams = UiRect.Create("Teams", tile.Rect!);
        teams.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(Width - 24, 80));
        var crestA = CrestSlot.Picture(teams, "CrestA", null, 72);
        crestA.Rect.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(72, 72), new Vector2(0, 0.5f));
        var crestB = CrestSlot.Picture(teams, "CrestB", null, 72);
        crestB.Rect.Place(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(72, 72), new Vector2(1, 0.5f));
        var vs = Parts.Text(teams, "Versus", CompetitionTexts.Of("VS"), Theme.Control with { Face = Theme.CondensedItalic }, Theme.Muted, TextAlign.Center);
        vs.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 28));
        var none = Parts.Text(tile.Rect!, "NoMatch", CompetitionTexts.Of("NO_FEATURED"), Theme.BodyText, Theme.Muted, TextAlign.Center, TextOverflow.Wrap);
        none.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(Width - 40, 48));
        (ui.matchButton, ui._shopDesc) = (teams.Object, none.Object);
        ui.Updated += () =>
        {
            crestA.Texture = CompetitionPictures.Crest(ui.Team1);
            crestB.Texture = CompetitionPictures.Crest(ui.Team2);
            // Testing one team is enough, as UpdateUI sets both or clears both.
            tile.Interactable = ui.Team1 != null;
        };
        // Enabling the tile now runs the first lookup, which fills the crests through the handler
        // above.
        tile.Object.SetActive(true);
        return ui;
    }

    /// <summary>The team selection's block: both teams of today's featured match, by crest and name.</summary>
    public static UiRect InfoBlock(UiRect parent, Zelt_LiveMatchUI ui)
    {
        var panel = Panels.Panel(parent, "FeaturedMatchInfo", new Vector2(420, 96));
        Panels.SectionLabel(panel.Rect, "Label", CompetitionTexts.Say(Zelt_LiveMatchUI.Title), 380).Rect.PlaceTopLeft(20, 12, 380, 20);
        var crestA = CrestSlot.Picture(panel.Rect, "CrestA", null, 40);
        crestA.Rect.PlaceTopLeft(20, 40, 40, 40);
        var crestB = CrestSlot.Picture(panel.Rect, "CrestB", null, 40);
        // Mirrors the first crest: 360 + 40 leaves the same 20 margin within the 420 width.
        crestB.Rect.PlaceTopLeft(360, 40, 40, 40);
        var nameA = Parts.Text(panel.Rect, "TeamA", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        nameA.Rect.PlaceTopLeft(68, 46, 130, 28);
        var nameB = Parts.Text(panel.Rect, "TeamB", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.End, TextOverflow.Shrink);
        nameB.Rect.PlaceTopLeft(222, 46, 130, 28);
        // The component holds a single info block: it shows this one when the match is played from
        // the card and hides it whenever the card is enabled again.
        ui.matchdetailsTS = panel.Object;
        void Fill()
        {
            (crestA.Texture, crestB.Texture) = (CompetitionPictures.Crest(ui.Team1), CompetitionPictures.Crest(ui.Team2));
            (nameA.Literal, nameB.Literal) = (ui.Team1?.TeamName ?? "", ui.Team2?.TeamName ?? "");
        }
        ui.Updated += Fill;
        // Filled once by hand, because the card's first Updated was raised during Build, before
        // this listener existed. Without a match the crests get a null team and the names stay
        // empty.
        Fill();
        panel.Object.SetActive(false);
        return panel.Rect;
    }
}
