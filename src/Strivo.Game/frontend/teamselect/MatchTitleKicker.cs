using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>
/// Writes the mode's match title above a screen's title each time it opens. Modes with a fixed name show it in
/// the player's language; a league or tournament shows its round once a match is chosen, and its own name on the
/// team step that creates it (the title left from the last match would name another mode).
/// </summary>
public sealed class MatchTitleKicker : Component
{
    public UiText Kicker = null!;
    /// <summary>The team step: a competition is being created, so no round is chosen yet.</summary>
    public bool TeamStep;
    /// <summary>Whether the screen is on a match's road now; the ball step opened from the menu is not.</summary>
    public Func<bool>? OnTheRoad;

    protected override void OnEnabled()
    {
        if (OnTheRoad?.Invoke() == false)
        {
            Kicker.Localized = null;
            Kicker.Literal = "";
            return;
        }
        string? entry = Zelt_GameManager.gameMode switch
        {
            0 => "FRIENDLY MATCH",
            3 => "PENALTY SHOOT-OUT",
            6 => "PRACTICE",
            1 when TeamStep => "TOURNAMENT",
            4 when TeamStep => "LEAGUE",
            _ => null,
        };
        if (entry != null) Kicker.SetLocalized("MainMenu", entry);
        else MatchTitle.Of(Zelt_GameManager.matchTitle).ApplyTo(Kicker);
    }
}
