/*
 * Builds a figure with an Animator and a PlayerAnimator, swaps the controller under them, and
 * checks that values set through the body still land on the right parameters. Declaring makes each
 * controller from a short list of names, whose order is the point of the test.
 */
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Tests.Engine.Animation;

namespace Strivo.Tests.Game.Footballers;

/// <summary>The body's parameters, which it sets by the controller's slots, reach whatever controller plays now.</summary>
public sealed class PlayerAnimatorParameterTests : IDisposable
{
    readonly ChainFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Parses a one-state controller that declares the names in the given order. A name starting
    /// with "Is" becomes a bool and the others floats, so "IsHoldingBall" is a bool and "MoveSpeed"
    /// a float.
    /// </summary>
    static AnimatorController Declaring(params string[] names)
    {
        var parameters = string.Join(",", names.Select(n => $$"""{ "name": "{{n}}", "type": "{{(n.StartsWith("Is", StringComparison.Ordinal) ? "bool" : "float")}}" }"""));
        return AnimatorControllerLoader.Parse(string.Join("+", names), $$"""
            { "parameters": [ {{parameters}} ],
              "layers": [ { "name": "Base", "states": [ { "name": "Idle", "clip": "WaveLoop" } ] } ] }
            """);
    }

    [Fact]
    public void Parameters_follow_a_swapped_controller_and_one_it_lacks_is_kept_by_name()
    {
        var figure = new SceneObject("Figure");
        var animator = figure.AddComponent<Animator>();
        var body = figure.AddComponent<PlayerAnimator>();
        body.animator = animator;
        animator.Controller = Declaring("MoveSpeed", "Horizontal", "IsHoldingBall");
        body.SetFloat(PlayerAnimatorVariable.MoveSpeed, 3);
        body.SetFloat(PlayerAnimatorVariable.Horizontal, -0.5f);
        body.SetBool(PlayerAnimatorVariable.IsHoldingBall, true);
        // Reading by name from the animator, not from the body, shows that the values reached the
        // controller itself.
        Assert.Equal(3, animator.GetFloat("MoveSpeed"));
        Assert.Equal(-0.5f, animator.GetFloat("Horizontal"));
        Assert.True(animator.GetBool("IsHoldingBall"));

        // Another order, and no speed at all: the speed goes aside by its name and reads back.
        animator.Controller = Declaring("IsHoldingBall", "Vertical", "Horizontal");
        // Horizontal was declared second and is now third, with Vertical in its old place. A slot
        // remembered from the first controller would put 0.25 into Vertical and leave Horizontal
        // unset.
        body.SetFloat(PlayerAnimatorVariable.Horizontal, 0.25f);
        body.SetFloat(PlayerAnimatorVariable.Vertical, 0.75f);
        body.SetFloat(PlayerAnimatorVariable.MoveSpeed, 5);
        body.SetBool(PlayerAnimatorVariable.IsHoldingBall, false);
        Assert.Equal(0.25f, animator.GetFloat("Horizontal"));
        Assert.Equal(0.75f, body.GetFloat(PlayerAnimatorVariable.Vertical));
        // Read through the body, because the controller now playing declares no MoveSpeed.
        Assert.Equal(5, body.GetFloat(PlayerAnimatorVariable.MoveSpeed));
        Assert.False(animator.GetBool("IsHoldingBall"));
    }
}
