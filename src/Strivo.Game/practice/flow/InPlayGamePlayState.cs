namespace Strivo.Game.Practice;

/// <summary>Play: the state object does nothing of its own.</summary>
public sealed class InPlayGamePlayState : GamePlayState
{
    public override GameState ExecuteState() => GameState.inPlay;
}
