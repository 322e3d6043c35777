namespace Strivo.Game.Competitions.League;

/// <summary>A league fixture, worked out from the schedule when needed and never saved.</summary>
public sealed record Match(int Team1id, int Team2id);
