namespace Strivo.Game.MatchEngine;

/// <summary>A stretch of match time in which a sequence takes over from the match logic.</summary>
public interface IMatchScene : IDisposable
{
    ESceneResult Update();
}
