using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>The trophy room screen: the 3D room shows the trophies; the screen frames it and counts them.</summary>
public static class TrophiesScreen
{
    public static ScreenFrame Build(UiRect layer, Zelt_MainMenu menu)
    {
        var frame = ScreenFrame.Create(layer, "Trophies", Caption.Key("MainMenu", "TROPHIES"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        var card = Panels.Panel(body, "Count", new System.Numerics.Vector2(400, 150));
        // At the left: the cabinet's trophies stand on the right of the picture and must not be covered.
        card.Rect.PlaceTopLeft(0, 16, 400, 150);
        var stats = Profile.Zelt_PlayerStatsManager.Current?.playerStats;
        Panels.SectionLabel(card.Rect, "Label", Caption.Key("Stats", "tournamentsWon"), 360).Rect.PlaceTopLeft(20, 20, 360, 20);
        var value = Parts.Text(card.Rect, "Value", Caption.Literal((stats?.tournamentsWon ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)), Theme.Score, Theme.Gold);
        value.Rect.PlaceTopLeft(20, 44, 280, 90);
        // The cup beside the count, as the cabinet shows them.
        Parts.Icon(card.Rect, "Cup", "emoji_events", 64, Theme.Gold).Rect.PlaceTopLeft(400 - 20 - 64, 56, 64, 64);
        frame.BackPressed += menu.CloseTrophiesPanel;
        frame.Object.SetActive(false);
        return frame;
    }
}
