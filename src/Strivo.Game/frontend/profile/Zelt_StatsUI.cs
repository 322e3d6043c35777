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
    public static readonly string[] Counters =
    [
        "goalsScored", "matchesPlayed", "wins", "losses", "draws", "goalsConceded", "goalsOnPenalties",
        "goalsSavedOnPenalties", "tournamentsWon", "challengesCompleted",
    ];

    public PlayerStats playerStats = new();
    public List<UiText> labels { get; } = new();

    protected override void OnStart()
    {
        var owner = Zelt_PlayerStatsManager.Current;
        owner?.ReloadStats();
        playerStats = owner?.playerStats ?? new PlayerStats();
        UpdateStatsDisplay();
    }

    public void UpdateStatsDisplay()
    {
        int[] values =
        [
            playerStats.goalsScored, playerStats.matchesPlayed, playerStats.wins, playerStats.losses, playerStats.draws,
            playerStats.goalsConceded, playerStats.goalsOnPenalties, playerStats.goalsSavedOnPenalties, playerStats.tournamentsWon,
            playerStats.challengesCompleted,
        ];
        for (int k = 0; k < labels.Count; k++) labels[k].Literal = values[k].ToString(CultureInfo.InvariantCulture);
    }

    public void OnBackBtn() => Zelt_MainMenu.current?.OpenMainMenu(Object);

    public static Zelt_StatsUI Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Statistics", Caption.Key("Stats", "STATISTICS"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = Screens.Body(frame);
        Screens.Backdrop(frame);
        var ui = frame.Object.AddComponent<Zelt_StatsUI>();
        for (int k = 0; k < Counters.Length; k++)
        {
            float x = (k % 5) * 240, y = (k / 5) * 176 + 40;
            var tile = Panels.Panel(body, "Stat" + k, new Vector2(224, 160));
            tile.Rect.PlaceTopLeft(x, y, 224, 160);
            var value = Parts.Text(tile.Rect, "Value", Caption.Literal("0"), Theme.Score with { Size = 64 }, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
            value.Rect.PlaceTopLeft(20, 16, 184, 72);
            ui.labels.Add(value);
            var label = Parts.Text(tile.Rect, "Label", Caption.Key("Stats", Counters[k]), Theme.Label, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
            label.VerticalAlign = TextVerticalAlign.Top;
            label.Rect.PlaceTopLeft(20, 100, 184, 44);
        }
        frame.BackPressed += ui.OnBackBtn;
        frame.Object.SetActive(false);
        return ui;
    }
}
