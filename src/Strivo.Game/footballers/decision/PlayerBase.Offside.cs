using Strivo.Engine.Diagnostics;
using Strivo.Engine.Physics;
using Strivo.Game.Foundation.Database;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The offence of a flagged man who plays on: the ball refuses his touch, but his body still meets it. Standing
// on a loose ball he kept it from everyone (the user's man, steered at the ball, stood over it for half a minute
// with the defender shut out by his body), so meeting it is interfering and the other side gets a free kick.
public abstract partial class PlayerBase
{
    /// <summary>Whether this contact is the flagged man meeting the loose ball; if so the free kick is given.</summary>
    bool CallOffsideOnContact(in Contact contact)
    {
        if (!CaughtInOffside || !PlayerController.IsPhysicsEnabled) return false;
        var manager = MatchManager.Current;
        if (manager == null || GameTeam == null || CurrentMatchStatus != MatchStatus.Playing) return false;
        var ball = contact.OtherObject.GetComponent<Ball>();
        if (ball == null || ball != manager.ball || ball.HolderPlayer != null) return false;
        var defenders = GameTeam == manager.GameTeam1 ? manager.GameTeam2 : manager.GameTeam1;
        Log.Info($"[Offside] {MatchPlayer.Player.Name} plays the ball from an offside position");
        var spot = ball.Transform.Position;
        spot.Y = 0;
        manager.Foul(FoulType.FreeKick, spot, defenders, Positions.GK, null, null);
        return true;
    }
}
