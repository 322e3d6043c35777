using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Tests.Engine.Animation;

namespace Strivo.Tests.Game.Footballers;

/// <summary>The head turns toward what the footballer watches, at most 40 degrees off his facing, 2 m ahead.</summary>
public sealed class HeadLookTests : IDisposable
{
    readonly ChainFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData(0, 0, 20, 0)]       // facing +z, the target straight ahead
    [InlineData(0, 20, 0, 40)]      // square to his right (+x): as far as the neck goes
    [InlineData(0, -20, 0, -40)]    // square to his left
    [InlineData(0, -5, -20, -40)]   // behind him, a little to the left
    [InlineData(0, 7.279f, 20, 20)]
    [InlineData(0, -3.527f, 20, -10)]
    [InlineData(90, 20, 0, 0)]      // facing +x: the turn goes by his facing, not the world's axes
    [InlineData(90, 0, -20, 40)]
    public void Looks_toward_the_target_within_the_neck_s_reach(float facing, float x, float z, float turn)
    {
        var body = new SceneObject("Body");
        body.Transform.Rotation = MathX.Euler(0, facing, 0);
        var head = new SceneObject("Head");
        head.Transform.SetParent(body.Transform);
        var look = head.AddComponent<HeadLook>();

        look.SetTarget(1, new Vector3(x, 1.7f, z), 1);

        float r = (facing + turn) * MathF.PI / 180;
        var expected = new Vector3(0, 1.65f, 0) + 2 * new Vector3(MathF.Sin(r), 0, MathF.Cos(r));
        Assert.True(Vector3.Distance(expected, look.Target) < 1e-3f, $"looked at {look.Target}, not {expected}");
        Assert.Equal(1, look.Weight);
    }
}
