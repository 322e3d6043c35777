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
/// The pass under the user's hands: the key tapped as a finger does, with the stick at a team-mate ahead, square
/// or behind the holder, in a real match. The ball must leave within 0.3 s of the key going down (18 pictures),
/// to him.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class TapPassTests : IDisposable
{
    const int Prompt = 18;
    readonly MatchWorld _world = new MatchWorld(5).CreateMatch();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    public void A_tapped_pass_leaves_within_a_third_of_a_second_to_the_man_aimed_at(int degreesOffFacing)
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
}
