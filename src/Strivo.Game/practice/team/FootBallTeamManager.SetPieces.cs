using System.Numerics;
using Strivo.Engine;

namespace Strivo.Game.Practice;

// A throw-in or corner kick for this side: a random attacker of the formation takes it from the given place.
public sealed partial class FootBallTeamManager
{
    public void prepareSideThrow(Vector3 sidePos)
    {
        if (Taker(out int r) is not { } taker) return;
        SideThrowPlayer = r;
        // Only the +x touchline shifts the taker a little further out; the other side stands on the line.
        var at = new Vector3(sidePos.X >= 0 ? sidePos.X + 0.2f : sidePos.X, 0, sidePos.Z);
        SetPos(taker.Object, at, new Vector3(0, 0, sidePos.Z), true);
        taker.SetupBallForKickorThrow(false);
        StopAllRoutines();
        isChangingPlayer = false;
    }

    public void prepareCornerKick(Vector3 sidePos)
    {
        if (Taker(out int r) is not { } taker) return;
        CornerPlayer = r;
        var at = new Vector3(sidePos.X + Away(sidePos.X, 0.5f), 0, sidePos.Z + Away(sidePos.Z, 0.35f));
        SetPos(taker.Object, at, new Vector3(0, 0, sidePos.Z < 0 ? -35 : 35), true);
        taker.SetupBallForKickorThrow(true);
        StopAllRoutines();
        isChangingPlayer = false;
    }

    static float Away(float coordinate, float shift) => coordinate < 0 ? -shift : shift;

    PlayerControllerPMode? Taker(out int index)
    {
        index = 0;
        var formations = AllTeamsData.Current.formations._formations;
        if (_team == null || formations.Length == 0) return null;
        int attackers = formations[Math.Clamp(_team.formationnumber, 0, formations.Length - 1)].AttackerPos.Length;
        int count = Math.Min(attackers, _players.Count);
        if (count == 0) return null;
        index = World.Random.Range(0, count);
        return _players[index].GetComponent<PlayerControllerPMode>();
    }
}
