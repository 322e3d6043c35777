/*
 * Simulates open play as a small state machine around the ball. While a holder is set, the ball
 * sticks to his feet until his time is up and a kick animation is triggered; the contact then
 * comes back through OnKick, which picks the target and starts the flight. OnUpdate carries the
 * ball along that flight and hands it to the next holder. Each frame Position gives the players a
 * Spot to head for. Players and Ball must be filled in before the component starts.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.Bench;

/// <summary>
/// Open play good enough to look at and to measure: the ball goes from footballer to footballer on the ground
/// and in the air, now and then a shot; the sides shift with the ball and the nearest defender presses. Seeded,
/// so every run draws the same play.
/// </summary>
sealed class BenchPlay : Component
{
    public readonly List<BenchFootballer> Players = new();
    public BenchFootballer? Referee;
    public SceneObject Ball = null!;
    public GameRandom Random = new(1);

    /// <summary>
    /// Once started, either _holder or _receiver is set, not both. _kicker is set only between
    /// triggering the kick and its contact.
    /// </summary>
    BenchFootballer? _holder, _receiver, _kicker;
    Vector3 _from, _to;
    float _flight, _flightTime, _loft, _holdUntil;
    bool _shot;

    public Vector3 BallPosition => Ball.Transform.Position;

    protected override void OnStart()
    {
        // Needs at least seven players in the list; BenchScene adds the first side first, so this
        // is one of its midfield places.
        _holder = Players[6];
        _holdUntil = 1.5f;
    }

    protected override void OnUpdate()
    {
        float dt = World.Time.Delta;
        float now = (float)World.Time.Now;
        var ball = BallPosition;
        if (_holder != null)
        {
            Ball.Transform.Position = _holder.Transform.Position + _holder.Transform.Forward * 0.45f + new Vector3(0, 0.11f, 0);
            // The check on _kicker triggers the animation once; the ball stays with the holder
            // until OnKick runs.
            if (now > _holdUntil && _kicker == null)
            {
                _kicker = _holder;
                // One draw in six is a shot. The draw comes before the keeper check, so it is used
                // up for keepers too; changing the order of draws changes the play a seed gives.
                _shot = Random.Range(0, 6) == 0 && !_holder.Keeper;
                _holder.Animator.SetTrigger(_shot ? "Shoot_R" : Random.Range(0, 3) == 0 ? "LongBall_L" : "Pass_R");
            }
        }
        else if (_receiver != null)
        {
            _flight += dt;
            float t = Math.Clamp(_flight / _flightTime, 0, 1);
            var flat = Vector3.Lerp(_from, _to, t);
            // 4t(1 - t) is 0 at both ends and 1 halfway, so _loft is the height gained at the
            // middle of the flight.
            Ball.Transform.Position = flat + new Vector3(0, 0.11f + _loft * 4 * t * (1 - t), 0);
            _receiver.Spot = new Vector3(_to.X, 0, _to.Z);
            if (t >= 1)
            {
                // A shot ends in the hands of the keeper nearest its target, a pass with its
                // receiver; from the next frame the ball is at that player's feet.
                _holder = _shot ? Players.Where(p => p.Keeper).OrderBy(p => Vector3.DistanceSquared(p.Transform.Position, _to)).First() : _receiver;
                _receiver = null;
                _holdUntil = now + Random.Range(0.6f, 2.2f);
            }
        }
        foreach (var p in Players) Position(p, ball);
        if (Referee != null) Referee.Spot = new Vector3(Math.Clamp(ball.X - 8, 10, 75), 0, Math.Clamp(ball.Z + 10, 8, 52));
    }

    void Position(BenchFootballer p, Vector3 ball)
    {
        if (p == _holder)
        {
            p.Holding = true;
            float dir = p.Side == 0 ? 1 : -1;
            // Measured from where he is now, so the target stays 3 m ahead and he keeps dribbling
            // towards the other goal.
            p.Spot = p.Transform.Position + new Vector3(dir * 3, 0, 0);
            return;
        }
        p.Holding = false;
        // His Spot is already the landing point set in OnUpdate; the shift below would pull him
        // away from it.
        if (p == _receiver) return;
        // The team slides 45% of the ball's distance from halfway: a ball at x = 62.5 moves it 9 m
        // along the pitch.
        float push = (ball.X - 42.5f) * 0.45f;
        var spot = p.Home + new Vector3(push, 0, (ball.Z - 30) * (p.Keeper ? 0.1f : 0.3f));
        if (p.Keeper) spot = new Vector3(p.Home.X + (ball.X < 42.5f == (p.Side == 0) ? 2 : 0), 0, 30 + (ball.Z - 30) * 0.12f);
        p.Sprinting = false;
        if (!p.Keeper && _holder != null && p.Side != _holder.Side && Nearest(_holder.Side == 0 ? 1 : 0) == p)
        {
            // The presser stands 1.5 m from the holder on the side of his own goal, and sprints
            // only while more than 8 m away.
            spot = _holder.Transform.Position + new Vector3(p.Side == 0 ? -1.5f : 1.5f, 0, 0.5f);
            p.Sprinting = Vector3.Distance(spot, p.Transform.Position) > 8;
        }
        p.Spot = new Vector3(Math.Clamp(spot.X, 1, 84), 0, Math.Clamp(spot.Z, 1, 59));
    }

    BenchFootballer Nearest(int side) =>
        Players.Where(p => p.Side == side && !p.Keeper).OrderBy(p => Vector3.DistanceSquared(p.Transform.Position, BallPosition)).First();

    /// <summary>The kicker's foot meets the ball: it leaves toward a team-mate, or at goal.</summary>
    public void OnKick(BenchFootballer kicker)
    {
        // Ignores a contact that does not belong to the pending kick.
        if (kicker != _kicker || _holder != kicker) return;
        _kicker = null;
        _holder = null;
        _from = new Vector3(BallPosition.X, 0, BallPosition.Z);
        float speed;
        if (_shot)
        {
            float goalX = kicker.Side == 0 ? 85 : 0;
            _to = new Vector3(goalX, 0, 30 + Random.Range(-3f, 3f));
            _receiver = Players.First(p => p.Keeper && p.Side != kicker.Side);
            speed = 27;
            _loft = Random.Range(0.3f, 1.6f);
        }
        else
        {
            var mates = Players.Where(p => p.Side == kicker.Side && p != kicker && !p.Keeper).ToList();
            _receiver = mates[Random.Range(0, mates.Count)];
            // Leads the team-mate by 2 m in the direction of attack.
            _to = _receiver.Transform.Position + new Vector3(kicker.Side == 0 ? 2 : -2, 0, 0);
            _to.Y = 0;
            bool lofted = Vector3.Distance(_from, _to) > 22 && Random.Range(0, 2) == 0;
            speed = lofted ? 17 : 15;
            // Only passes over 22 m can be lofted: one of 30 m rises 5.4 m.
            _loft = lofted ? Vector3.Distance(_from, _to) * 0.18f : 0;
        }
        _flight = 0;
        // The floor of 0.3 s also keeps OnUpdate from dividing by zero when the target is at the
        // ball.
        _flightTime = MathF.Max(0.3f, Vector3.Distance(_from, _to) / speed);
    }
}
