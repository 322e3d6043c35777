using System.Numerics;

namespace Strivo.Game.Practice;

// Set pieces for the user's side: the flow holds in the set-piece state (the taker stands and turns, the pass
// or cross button plays the ball) and comes back to play once the ball is away.
public sealed partial class PracticeManager
{
    /// <summary>A throw-in from a touchline place: an attacker of the user's side holds the ball over his head.</summary>
    public void AwardThrowIn(Vector3 at)
    {
        currentState = GameState.prepareSideThrow;
        _teamSide1.prepareSideThrow(at);
    }

    /// <summary>A corner from beside a flag.</summary>
    public void AwardCorner(Vector3 at)
    {
        currentState = GameState.prepareCorner;
        _teamSide1.prepareCornerKick(at);
    }

    /// <summary>Bound to the throw-in and corner notifications: the game goes on.</summary>
    public void ResumeAfterSetPiece()
    {
        if (currentState is GameState.prepareSideThrow or GameState.prepareCorner) currentState = GameState.inPlay;
    }
}
