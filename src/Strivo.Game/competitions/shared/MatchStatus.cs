namespace Strivo.Game.Competitions.Shared;

/// <summary>The state of a competition match. The league uses the first three; the tournament also marks its
/// placeholders, whose teams are not known yet, <see cref="NotDecided"/>.</summary>
public enum MatchStatus
{
    NotPlayed = 0,
    Draw = 1,
    Decided = 2,
    NotDecided = 3,
}
