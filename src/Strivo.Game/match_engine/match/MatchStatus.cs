namespace Strivo.Game.MatchEngine;

/// <summary>The match's status flags; the clock runs only at exactly <see cref="Playing"/>.</summary>
[Flags]
public enum MatchStatus
{
    None = 0,
    NotPlaying = 1,
    WaitingForKickOff = 2,
    Playing = 4,
    Freeze = 8,
    Special = 16,
}
