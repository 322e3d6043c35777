/*
 * Shows ten career counters as tiles, each with an icon, a value and a caption. Build makes the
 * tiles with zeros and keeps their value texts in labels; OnStart later reloads the record through
 * Zelt_PlayerStatsManager and UpdateStatsDisplay writes the numbers in. Counters, Icons and the
 * values array are matched by position alone, so a new counter needs an entry at the same place in
 * all three.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Profile;

/// <summary>The career statistics screen: ten counters, read from the store when the screen first starts.</summary>
public sealed class Zelt_StatsUI : Component
{
    /// <summary>
    /// The names also serve as caption keys in the "Stats" group.
    /// </summary>
    public static readonly string[] Counters =
    [
        "goalsScored", "matchesPlayed", "wins", "losses", "draws", "goalsConceded", "goalsOnPenalties",
        "goalsSavedOnPenalties", "tournamentsWon", "challengesCompleted",
    ];

    /// <summary>The glyph in the corner of each counter's tile, in the order of <see cref="Counters"/>.</summary>
    static readonly string[] Icons =
    [
        "sports_soccer", "stadium", "emoji_events", "thumb_down", "handshake", "shield", "gps_fixed",
        "pan_tool", "military_tech", "flag",
    ];

    public PlayerStats playerStats = new();
    public List<UiText> labels { get; } = new();

    protected override void OnStart()
    {
        var owner = Zelt_PlayerStatsManager.Current;
        owner?.ReloadStats();
        // Read after the reload, because ReloadStats puts a new record object in place of the old
        // one. Without a manager the screen shows zeros.
        playerStats = owner?.playerStats ?? new PlayerStats();
        UpdateStatsDisplay();
    }

    /// <summary>
    /// Can be called again after playerStats changes; it does not read the store itself.
    /// </summary>
    public void UpdateStatsDisplay()
    {
        int[] values =
        [
            playerStats.goalsScored, playerStats.matchesPlayed, playerStats.wins, playerStats.losses, playerStats.draws,
            playerStats.goalsConceded, playerStats.goalsOnPenalties, playerStats.goalsSavedOnPenalties, playerStats.tournamentsWon,
            playerStats.challengesCompleted,
        ];
        // The loop runs over the labels, so there must be at least as many values as tiles.
        for (int k = 0; k < labels.Count; k++) labels[k].Literal = values[k].ToString(CultureInfo.InvariantCulture);
    }

    public void OnBackBtn() => Zelt_MainMenu.current?.OpenMainMenu(Object);

    public static Zelt_StatsUI Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Statistics", Caption.Key("Stats", "STATISTICS"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        frame.AddBackdrop();
        var ui = frame.Object.AddComponent<Zelt_StatsUI>();
        // Two rows of five across the body's width, in the middle of its height.
        const float w = 224, h = 200, across = 5;
        // Rounds up to whole rows: 10 counters give 14 / 5 = 2, and 11 would give 3.
        int rows = (Counters.Length + 4) / 5;
        float top = (ScreenFrame.BodyHeight - rows * h - (rows - 1) * Theme.Gutter) / 2;
        for (int k = 0; k < Counters.Length; k++)
        {
            // Counter 7 lands in column 2 of row 1, both counted from 0. The row uses integer
            // division by a literal 5, which must change together with across.
            float x = (k % across) * (w + Theme.Gutter), y = top + (k / 5) * (h + Theme.Gutter);
            var tile = Panels.Panel(body, "Stat" + k, new Vector2(w, h));
            tile.Rect.PlaceTopLeft(x, y, w, h);
            Parts.Icon(tile.Rect, "Icon", Icons[k], 28, Theme.Accent).Rect.PlaceTopLeft(20, 20, 28, 28);
            var value = Parts.Text(tile.Rect, "Value", Caption.Literal("0"), Theme.Score with { Size = 64 }, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
            value.Rect.PlaceTopLeft(20, 60, w - 40, 72);
            // Added in counter order, which UpdateStatsDisplay relies on.
            ui.labels.Add(value);
            var label = Parts.Text(tile.Rect, "Label", Caption.Key("Stats", Counters[k]), Theme.Label, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
            label.VerticalAlign = TextVerticalAlign.Top;
            label.Rect.PlaceTopLeft(20, 144, w - 40, 44);
        }
        frame.BackPressed += ui.OnBackBtn;
        frame.Object.SetActive(false);
        return ui;
    }
}
