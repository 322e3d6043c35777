using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

// Line-ups for kick-offs and corners, and instant placement.
public partial class GameTeam
{
    public void PrePositionDefensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        Log.Info("[GameTeam] Preposition for non kickoff");
        PlaceByTable(KickOffPositioning.Current!.FieldPositions, fieldEndX, fieldEndY, goalNet);
    }

    public void PrePositionForOffensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        Log.Info("[GameTeam] Preposition for offensive kickoff");
        PlaceByTable(KickOffPositioning_Starter.Current!.FieldPositions, fieldEndX, fieldEndY, goalNet);
        KickOffPlayer(Ball.Current!.Position, kickerPositioningOffset, excludePosition);
    }

    /// <summary>The deepest footballer by formal place gets the deepest place of the table, and so on.</summary>
    void PlaceByTable(FieldPosition[] table, int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        var places = table.ToList();
        places.SortByKey(p => p.VerticalPlacement);
        var formal = FormalPositioning.Current!;
        var players = GamePlayers.Where(p => p != null).ToList();
        players.SortByKey(p => formal.GetPosition(p.MatchPlayer.Position).VerticalPlacement);
        var ballPos = Ball.Current!.Position;
        for (int i = 0; i < players.Count && i < places.Count; i++)
            PutPlayerToFieldPosition(players[i], places[i], goalNet, fieldEndX, fieldEndY, ballPos);
    }

    /// <summary>The footballer nearest the ball (not of the excluded position) stands at ball + offset and takes it.</summary>
    public void KickOffPlayer(Vector3 ballPosition, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        var kicker = GamePlayers.Where(p => p != null && p.MatchPlayer.Position != excludePosition)
            .OrderBy(p => Vector3.Distance(p.Position, ballPosition)).FirstOrDefault();
        if (kicker == null) return;
        kicker.InstantStop();
        kicker.PlayerController.SetInstantPosition(ballPosition + kickerPositioningOffset);
        lookToBall(ballPosition, kicker);
        Ball.Current!.Hold(kicker);
    }

    public void PutPlayerToFieldPosition(PlayerBase player, FieldPosition fieldPosition, GoalNet goalNet, int fieldEndX, int fieldEndY, Vector3 ballPosition)
    {
        player.InstantStop();
        player.PlayerController.SetInstantPosition(FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldEndX, fieldEndY, fieldPosition));
        lookToBall(ballPosition, player);
    }

    /// <summary>Turns a footballer at once to face the ball about the vertical only.</summary>
    public void lookToBall(Vector3 ballPosition, PlayerBase player)
    {
        var d = ballPosition - player.Position;
        d.Y = 0;
        if (d.LengthSquared() < 1e-10f) return;
        player.PlayerController.SetInstantRotation(MathX.Euler(0, MathX.LookRotation(d).EulerAngles().Y, 0));
    }

    /// <summary>
    /// The five tallest outfield footballers take the five places farthest from the own goal in a random order,
    /// the rest the remaining places; the keeper goes to the table's keeper place; the kicker stands 1 m behind.
    /// </summary>
    public void CornerPrePosition(PlayerBase? cornerKicker, IFieldPositioning basePositioning, int fieldEndX, int fieldEndY, GoalNet goalNet, Ball ball)
    {
        var takers = GamePlayers.Where(p => p != null && !p.IsGK && p != cornerKicker).ToList();
        takers.SortByKey(p => p.MatchPlayer.Player.height, descending: true);
        var places = basePositioning.FieldPositions.Where(p => p.Position != Positions.GK).ToList();
        places.SortByKey(p => p.VerticalPlacement, descending: true);
        var first = places.Take(5).ToList();
        var rest = places.Skip(5).ToList();
        Shuffle(first);
        Shuffle(rest);
        var ordered = first.Concat(rest).ToList();
        var ballPos = ball.Position;
        for (int i = 0; i < takers.Count && i < ordered.Count; i++)
            PutPlayerToFieldPosition(takers[i], ordered[i], goalNet, fieldEndX, fieldEndY, ballPos);
        var keeper = GamePlayers.FirstOrDefault(p => p != null && p.IsGK);
        var gkPlace = basePositioning.FieldPositions.Where(p => p.Position == Positions.GK).Take(1).ToList();
        if (keeper != null && gkPlace.Count > 0) PutPlayerToFieldPosition(keeper, gkPlace[0], goalNet, fieldEndX, fieldEndY, ballPos);
        if (cornerKicker == null) return;
        var toGoal = (goalNet.Position - ballPos).Normalized();
        cornerKicker.InstantStop();
        cornerKicker.PlayerController.SetInstantPosition(ballPos - toGoal);
        if (toGoal != Vector3.Zero) cornerKicker.PlayerController.SetInstantRotation(MathX.LookRotation(toGoal));
    }

    /// <summary>Each place gets a fresh random sort key.</summary>
    static void Shuffle(List<FieldPosition> places) => places.SortByKey(_ => World.Random.Value);
}
