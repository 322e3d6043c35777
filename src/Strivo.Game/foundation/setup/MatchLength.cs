namespace Strivo.Game.Foundation.Setup;

/// <summary>The match length setting, in real minutes of play.</summary>
public enum MatchLength
{
    _3Min = 0,
    _5Min = 1,
    _8Min = 2,
    _10Min = 3,
}
