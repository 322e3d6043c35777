namespace Strivo.Game.MatchEngine;

/// <summary>
/// The commentator as the match calls it: the kick-off line (which also starts the crowd) and the lines that
/// follow restarts and half time. Registered through <see cref="MatchPresentationHooks"/>; without one the match
/// is silent.
/// </summary>
public interface IMatchCommentary
{
    void OnMatchStart(bool ispenalties) { }
    void OnFreeKick() { }
    void OnHalfTime() { }
    void OnThrowIn() { }
    void OnFoul() { }
}
