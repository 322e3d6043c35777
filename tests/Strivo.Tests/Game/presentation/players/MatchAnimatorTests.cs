/*
 * Plays the footballer's animator controllers on the real model and watches which states they
 * enter and which contact events they fire. Figure builds a model with a chosen controller and a
 * Contacts component that records the clip of each ball hit. The tests set parameters and
 * triggers, step the world frame by frame, then compare the recorded clips and the current state
 * with what was asked for. Each figure lives in the world set up by PresentationWorld, whose log
 * also shows controller problems.
 */
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Players;

/// <summary>
/// The footballer's match controller against the model's clips: every hit accepted from any state reaches its one
/// contact event (else that footballer never decides again), and the throw-in's trigger beats the idle bool that
/// is cleared in the same call.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class MatchAnimatorTests : IDisposable
{
    /// <summary>
    /// Base names only: each is tried with _R and _L, so 8 hits from 12 starts make 192 figures.
    /// The full name has to match the trigger, the state and the clip alike.
    /// </summary>
    static readonly string[] Hits = ["Pass", "LongBall", "Shoot", "Header", "GroundHeader", "Volley", "Throw", "GKDegage"];
    static readonly string[] Starts = ["locomotion", "sprint", "dribble", "ThrowInIdle", "Tackled", "Tackling", "Spin", "GKJumpLeft", "GKBallSave_Low", "GKMiss", "Win3", "Lose1"];

    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Must sit on the same object as the Animator. It keeps clip names in the order of their
    /// contacts and ignores other events, so a repeated contact shows up as a second entry.
    /// </summary>
    sealed class Contacts : Component, IAnimationEventReceiver
    {
        public readonly List<string> Clips = new();

        public void OnAnimationEvent(in AnimationEvent e)
        {
            if (e.Name == "BallHitEvent") Clips.Add(e.Clip);
        }
    }

    static (Animator Animator, Contacts Contacts) Figure(string controller = "animators/footballer.json")
    {
        var figure = World.Assets.Load<Model>("models/footballer.glb").Instantiate();
        var animator = figure.GetComponent<Animator>()!;
        animator.Controller = World.Assets.Load<AnimatorController>(controller);
        return (animator, figure.AddComponent<Contacts>());
    }

    [Fact]
    public void EveryHitFromEveryStateFiresItsContactExactlyOnce()
    {
        var failures = new List<string>();
        foreach (var start in Starts)
            foreach (var hit in Hits.SelectMany(h => new[] { h + "_R", h + "_L" }))
            {
                var (animator, contacts) = Figure();
                // The parameters are made to suit the start state before Play, so that the ten
                // steps that follow do not carry the figure off into another state before the hit
                // is triggered.
                animator.SetFloat("MoveSpeed", start == "sprint" ? 7 : 3);
                animator.SetFloat("Vertical", 1);
                animator.SetBool("IsHoldingBall", start == "dribble");
                animator.SetBool("ThrowInIdle", start == "ThrowInIdle");
                animator.Play(start);
                World.Step(10);
                // As the body does it: the idle bool is cleared in the same call that sets the throw.
                animator.SetBool("ThrowInIdle", false);
                animator.SetTrigger(hit);
                var seen = new HashSet<string>();
                // 240 frames are four seconds at 60 steps a second, time for a start state to
                // finish first and for an unwanted second contact to appear.
                for (int f = 0; f < 240; f++)
                {
                    World.Step();
                    seen.Add(animator.GetCurrentState().Name);
                }
                // Failures are gathered instead of asserted at once, so one run names every broken
                // pair with the states it went through.
                if (contacts.Clips.Count != 1 || contacts.Clips[0] != hit || !seen.Contains(hit))
                    failures.Add($"{start} -> {hit}: events [{string.Join(", ", contacts.Clips)}], states [{string.Join(", ", seen)}]");
                animator.Object.Destroy();
            }
        Assert.Empty(failures);
    }

    [Fact]
    public void ALaterHitWaitsForTheOneUnderWayAndOnlyKnocksCutIt()
    {
        var (animator, contacts) = Figure();
        animator.SetTrigger("Shoot_R");
        World.Step(3);
        animator.SetTrigger("Pass_L");
        World.Step(180);
        // Pass_L was triggered three frames into the shot, yet both contacts arrive and in order:
        // the later hit was held, neither lost nor allowed to cut in.
        Assert.Equal(["Shoot_R", "Pass_L"], contacts.Clips);

        animator.SetTrigger("LongBall_R");
        World.Step(3);
        animator.SetTrigger("Tackled");
        World.Step(6);
        Assert.Equal("Tackled", animator.GetCurrentState().Name);
        World.Step(200);
        // The long ball was cut before its contact, so the list is unchanged; after 200 more
        // frames it has not been replayed either, and the figure is back in locomotion.
        Assert.Equal(["Shoot_R", "Pass_L"], contacts.Clips);
        Assert.Equal("locomotion", animator.GetCurrentState().Name);
    }

    /// <summary>
    /// A controller naming something the model lacks is expected to show as a log line of Warning
    /// or above, so the test reads the log and also checks that some state was entered.
    /// </summary>
    [Theory]
    [InlineData("animators/footballer.json")]
    [InlineData("animators/card_referee.json")]
    [InlineData("animators/goal_scorer_0.json")]
    [InlineData("animators/goal_scorer_1.json")]
    [InlineData("animators/goal_scorer_2.json")]
    [InlineData("animators/champions.json")]
    [InlineData("animators/menu_idle.json")]
    [InlineData("animators/penalty_kicker.json")]
    [InlineData("animators/penalty_keeper.json")]
    [InlineData("animators/practice.json")]
    public void EveryControllerPlaysOnlyClipsTheModelHas(string key)
    {
        var (animator, _) = Figure(key);
        World.Step(30);
        Assert.DoesNotContain(_world.Lines, l => l.Level >= LogLevel.Warning);
        Assert.NotEqual("", animator.GetCurrentState().Name);
    }
}
