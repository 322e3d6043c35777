namespace Strivo.Game.Competitions.Entry;

/// <summary>The league entry panel: six leagues.</summary>
public sealed class LeagueUiCreateNewLeaguePanel() : CompetitionEntryPanel(CompetitionEntryKind.League);
