namespace Strivo.Game.Competitions.Entry;

/// <summary>The tournament entry panel: five tournaments.</summary>
public sealed class TournamentUICreateNewTournamentPanel() : CompetitionEntryPanel(CompetitionEntryKind.Tournament);
