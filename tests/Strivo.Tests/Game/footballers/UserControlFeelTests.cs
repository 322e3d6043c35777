using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Footballers;

/// <summary>
/// The footballer under the user's hands, in a real match with nobody else deciding: a tapped pass leaves within
/// 0.3 s of the key going down (18 pictures) to the man aimed at, and a turn of the stick turns him at once.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class UserControlFeelTests : IDisposable
{
    const int Prompt = 18;
    readonly MatchWorld _world = new MatchWorld(5).CreateMatch();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    public void A_tapped_pass_leaves_within_0_3_s_to_the_man_aimed_at(int degreesOffFacing)
    {
        _world.UntilKickOff();
        var m = _world.Match;
        m.MatchFlags = MatchStatus.Playing;
        var me = m.GameTeam1.GamePlayers.First(p => !p.IsGK);
        var mate = m.GameTeam1.GamePlayers.Last(p => !p.IsGK);
        // Nobody else decides: the ball stays his until he plays it.
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = p == me || p == mate;
        var spot = new Vector3(m.fieldEndX / 2f, 0, m.fieldEndY / 2f);
        var facing = Vector3.Normalize((m.TargetGoal(m.GameTeam1).Position - spot) with { Y = 0 });
        me.PlayerController.SetInstantPosition(spot);
        me.PlayerController.SetInstantRotation(MathX.LookRotation(facing));
        _world.Ball.ResetBall(spot);
        _world.Ball.Hold(me);
        m.GameTeam1.inputListeners[0]!.ActivePlayer = me;
        _world.Journey.Frames(30);
        var aim = Vector3.Transform(facing, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesOffFacing * MathF.PI / 180));
        mate.PlayerController.SetInstantPosition(spot + aim * 15);

        int frame = 0, struckAt = -1;
        PlayerBase? to = null;
        Action<PlayerPassEvent> struck = e =>
        {
            if (e.Player != me || struckAt >= 0) return;
            struckAt = frame;
            to = me.PassingTarget;
        };
        EventManager.Subscribe(struck);
        _world.Journey.Stick(new Vector2(aim.X, aim.Z));
        World.Input.Devices.FeedKey(Key.J, true);
        for (; frame < 60 && struckAt < 0; frame++)
        {
            if (frame == 3) World.Input.Devices.FeedKey(Key.J, false);
            World.Step();
        }
        EventManager.UnSubscribe(struck);

        Assert.InRange(struckAt, 0, Prompt);
        Assert.Same(mate, to);
    }

    /// <summary>Running flat out along the stick, then the stick turned square or right round, with and without
    /// the ball: he turns from the first picture, and is halfway round within 0.2 s.</summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(180, false)]
    [InlineData(90, true)]
    [InlineData(180, true)]
    public void A_turn_of_the_stick_turns_him_at_once(int degrees, bool withBall)
    {
        _world.UntilKickOff();
        var m = _world.Match;
        m.MatchFlags = MatchStatus.Playing;
        var me = m.GameTeam1.GamePlayers.First(p => !p.IsGK);
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = p == me;
        var spot = new Vector3(20, 0, m.fieldEndY / 2f);
        me.PlayerController.SetInstantPosition(spot);
        _world.Ball.ResetBall(withBall ? spot : new Vector3(m.fieldEndX - 10, 0, 5));
        if (withBall) _world.Ball.Hold(me);
        m.GameTeam1.inputListeners[0]!.ActivePlayer = me;
        _world.Journey.Stick(Vector2.UnitX).Frames(90);
        float Turned() => MathF.Abs(MathF.Atan2(me.Velocity.Z, me.Velocity.X)) * 180 / MathF.PI;
        Assert.InRange(Turned(), 0, 2);

        float a = degrees * MathF.PI / 180;
        _world.Journey.Stick(new Vector2(MathF.Cos(a), MathF.Sin(a))).Frames(1);
        Assert.True(Turned() > 5, $"after one picture he had turned {Turned()} degrees");
        _world.Journey.Frames(11);
        Assert.True(Turned() > degrees / 2f, $"after 0.2 s he had turned {Turned()} of {degrees} degrees");
    }
}
