/*
 * Controls which figure of one side is active and how that side is laid out. InitTeam fills
 * _playerControllers from _players, so _players must be populated first; OnStateChange then
 * applies the formation and selects a first figure. Every change of figure ends in SwitchPlayer,
 * which moves the marker and records _lastCandidate, later used to leave that figure out of pass
 * targets. The automatic switch, the delayed switch after a pass and the immediate one run through
 * routines that share isChangingPlayer as their gate, so whoever stops the routines must also
 * clear it.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Practice;

/// <summary>
/// One side of a practice level: binds its figures to a practice team, decides which figure the user controls
/// (the marker under it, the switch to the figure nearest a loose ball, the hand-over to a pass's receiver) and
/// finds the mate a pass goes to. Only the current level's figures are in <see cref="_players"/>.
/// </summary>
public sealed partial class FootBallTeamManager : Component
{
    public TeamData? _team;
    public List<SceneObject> _players = new();
    public List<PlayerControllerPMode> _playerControllers = new();
    public bool isHuman;
    public float timeToSwitchPlayer = 1;
    public SceneObject? _PlayerMarker;
    public bool bHasPossesion;
    public bool isAwaySide;
    public Vector3 OpponentGoalPos;
    public PlayerControllerPMode? _lastCandidate;
    public bool isChangingPlayer;
    public int SideThrowPlayer, CornerPlayer;

    public void InitTeam(TeamData t)
    {
        _team = t;
        _playerControllers = new List<PlayerControllerPMode>();
        for (int i = 0; i < _players.Count; i++)
        {
            var c = _players[i].GetComponent<PlayerControllerPMode>();
            if (c == null) continue;
            c._myTeam = this;
            // The limit is on the slot in _players: figures from index 10 on get their team but
            // are left out of switching and passing. With ten outfield places, index 10 is the
            // keeper.
            if (i < 10) _playerControllers.Add(c);
        }
    }

    public void OnStateChange()
    {
        if (_team == null) return;
        var formations = AllTeamsData.Current.formations._formations;
        if (formations.Length > 0) ApplyFormation(formations[Math.Clamp(_team.formationnumber, 0, formations.Length - 1)]);
        if (FindPlayerToSwitch() is { } first) SwitchPlayer(first);
    }

    public void ApplyFormation(Formation _formation)
    {
        int i = 0;
        var attackers = new List<PlayerControllerPMode>();
        // Slots are used up in the order attackers, midfielders, defenders, keeper, even where
        // Place returns null. A 4-3-3 gives attackers 0-2, midfielders 3-5, defenders 6-9 and
        // keeper 10; the set-piece code relies on attackers coming first.
        foreach (var place in _formation.AttackerPos) if (Place(i++, Formation.At(place), PlayerRoles.S) is { } a) attackers.Add(a);
        foreach (var place in _formation.MidFielderPos) Place(i++, Formation.At(place), PlayerRoles.MF);
        foreach (var place in _formation.DefenderPos) Place(i++, Formation.At(place), PlayerRoles.Def);
        Place(i, AllTeamsData.Current.formations.Keeper, PlayerRoles.Gk);
        if (_team != null && PracticeManager.Instance is { } pm && _team.teamId == pm.kickoffteam && attackers.Count > 0)
        {
            var taker = attackers[World.Random.Range(0, attackers.Count)];
            // Negating the goal's z turns the taker away from the goal he attacks: with the goal
            // at z -42.5 he looks towards +42.5. Passing true keeps the HomePosition that Place
            // has just stored.
            SetPos(taker.Object, new Vector3(0, 0, -0.5f), new Vector3(OpponentGoalPos.X, OpponentGoalPos.Y, -OpponentGoalPos.Z), true);
        }
    }

    PlayerControllerPMode? Place(int index, Vector3 pos, PlayerRoles role)
    {
        if (index >= _players.Count) return null;
        var c = _players[index].GetComponent<PlayerControllerPMode>();
        if (c != null) c._myrole = role;
        SetPos(_players[index], pos, OpponentGoalPos, false);
        return c;
    }

    public void SetPos(SceneObject g, Vector3 pos, Vector3 lookpos, bool kicktaker)
    {
        // Only the position is mirrored for the away side; lookpos is used as given, so callers
        // pass it in world coordinates.
        if (isAwaySide) pos.Z = -pos.Z;
        var c = g.GetComponent<PlayerControllerPMode>();
        if (!kicktaker && c != null) c.HomePosition = pos;
        g.Transform.Position = pos;
        var look = lookpos - pos;
        look.Y = 0;
        // A figure already standing on its look point has no direction to face and keeps its
        // rotation.
        if (look != Vector3.Zero) g.Transform.Rotation = MathX.LookRotation(look);
    }

    public PlayerControllerPMode? FindPlayerToSwitch() => _playerControllers.Count > 0 ? _playerControllers[0] : null;

    public void SwitchPlayer(PlayerControllerPMode? _nextPlayer)
    {
        if (_nextPlayer == null) return;
        foreach (var c in _playerControllers) c.underplayercontroll = false;
        // Compares with the previous figure, so _lastCandidate may only be overwritten at the end
        // of the method.
        if (Exists(_lastCandidate) && _lastCandidate != _nextPlayer) _lastCandidate!.StayIdle();
        if (isHuman) _nextPlayer.underplayercontroll = true;
        if (SceneObject.Exists(_PlayerMarker))
        {
            _PlayerMarker!.Transform.SetParent(_nextPlayer.Transform, false);
            _PlayerMarker.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
            _PlayerMarker.Transform.LocalRotation = Quaternion.Identity;
            if (_PlayerMarker.GetComponent<StaminaMeter>() is { } meter) meter._PlayerStamina = _nextPlayer.GetComponent<Stamina>();
        }
        _lastCandidate = _nextPlayer;
    }

    protected override void OnUpdate()
    {
        if (!isHuman || isChangingPlayer || _playerControllers.Count < 2) return;
        var owner = FootBall.owner;
        if (owner == null || owner._myTeam != this) StartRoutine(ChangePlayerAuto());
    }

    /// <summary>
    /// With the default of 1 second, the switch comes after 1 second and the gate reopens after
    /// 2.5, which limits how often control can jump.
    /// </summary>
    IEnumerator ChangePlayerAuto()
    {
        isChangingPlayer = true;
        yield return Wait.Seconds(timeToSwitchPlayer);
        SwitchToNearestPlayer();
        yield return Wait.Seconds(1.5f);
        isChangingPlayer = false;
    }

    public void SwitchToNearestPlayer()
    {
        if (FootBall.Current is not { } ball || _playerControllers.Count == 0) return;
        var best = _playerControllers[0];
        float bestDistance = 10000;
        foreach (var c in _playerControllers)
        {
            float d = Vector3.Distance(c.Transform.Position, ball.Transform.Position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = c;
            }
        }
        SwitchPlayer(best);
    }

    /// <summary>The mate a pass along a direction goes to: the smallest angle within range and below 100 degrees.</summary>
    public PlayerControllerPMode? FindPlayerInDirection(Vector3 direction, float maxDistance, bool LongPass)
    {
        if (FootBall.Current is not { } ball) return null;
        PlayerControllerPMode? best = null;
        float bestAngle = float.MaxValue;
        foreach (var c in _playerControllers)
        {
            float d = Vector3.Distance(c.Transform.Position, ball.Transform.Position);
            // Long passes also skip mates closer than 8 to the ball.
            if (d > maxDistance || (LongPass && d < 8) || c == _lastCandidate) continue;
            float angle = Angle(direction, directionTo(c));
            if (angle < bestAngle)
            {
                bestAngle = angle;
                best = c;
            }
        }
        if (best == null || bestAngle >= 100) return null;
        // A successful search also schedules the hand-over of control, so this is not a pure
        // query.
        StartRoutine(SwitchPlayerWithDelay(best, 0.5f));
        return best;
    }

    static float Angle(Vector3 a, Vector3 b)
    {
        // A zero direction counts as a perfect match, so the first eligible mate in the list wins.
        if (a == Vector3.Zero || b == Vector3.Zero) return 0;
        // Rounding can push the dot product just past 1, where Acos gives NaN.
        float cos = Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1);
        return MathF.Acos(cos) * 180 / MathF.PI;
    }

    public Vector3 directionTo(PlayerControllerPMode _p)
    {
        if (FootBall.Current is not { } ball) return Vector3.Zero;
        var d = _p.Transform.Position - ball.Transform.Position;
        return d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
    }

    IEnumerator SwitchPlayerWithDelay(PlayerControllerPMode _player, float time)
    {
        yield return Wait.Seconds(time);
        SwitchPlayer(_player);
    }

    public void SwitchPlayerImedietly(PlayerControllerPMode _nextPlayer)
    {
        // Also cancels a pending pass hand-over, which would otherwise take control away again. A
        // stopped ChangePlayerAuto never reaches its last line, hence the reset below.
        StopAllRoutines();
        isChangingPlayer = false;
        SwitchPlayer(_nextPlayer);
    }
}
