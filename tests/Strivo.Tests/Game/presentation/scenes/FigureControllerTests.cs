/*
 * Checks that figure controllers resolve from their keys and that a goal celebration really moves
 * its figure. The theory draws its keys from Keys(); the fact wires a GoalScorerCeleberation by
 * hand round an instantiated footballer and steps the world to watch the animator. xUnit makes a
 * new instance for each case, so the PresentationWorld and its log lines start fresh.
 */
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Scenes;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Scenes;

/// <summary>
/// The broadcast's stand-alone figures find their controllers: a key that misses its file leaves the scorer,
/// the champions and the card referee standing in the footballer's idle, which no screenshot of a goal forgives.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class FigureControllerTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Keys()
    {
        var keys = new TheoryData<string> { MatchDressing.RefereeController, MatchDressing.ChampionsController, IntroSet.FigureController };
        // CelebrationController is a format string, so i = 0, 1 and 2 give three separate keys.
        for (int i = 0; i < 3; i++) keys.Add(string.Format(CultureInfo.InvariantCulture, MatchDressing.CelebrationController, i));
        return keys;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachPresentationControllerLoads(string key)
    {
        Assert.NotNull(FigureModel.LoadController(key));
        // A controller that comes back but logs a warning or worse on the way still fails its key.
        Assert.DoesNotContain(_world.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void TheScorerCelebratesWithItsOwnControllerAndMoves()
    {
        var holder = new SceneObject("Celebration");
        var c = holder.AddComponent<GoalScorerCeleberation>();
        var figure = World.Assets.Load<Model>("models/footballer.glb").Instantiate();
        figure.Transform.SetParent(holder.Transform);
        c.celeberator = figure.AddComponent<FigureModel>();
        c.celeberator.Animator = figure.GetComponent<Animator>()!;
        // A single entry leaves no choice of celebration, so the run does not hang on which one is
        // picked.
        c._anim = [string.Format(CultureInfo.InvariantCulture, MatchDressing.CelebrationController, 0)];
        var start = new SceneObject("Spot");
        c.SetPlayerForCeleberation(start.Transform, new System.Numerics.Vector3(0, 0, 10));
        PresentationWorld.Step(30);
        Assert.StartsWith("Cele", c.celeberator.Animator.GetCurrentState(0).Name, StringComparison.Ordinal);
        var hand = c.celeberator.Animator.BoneWorldMatrix("RightHand")!.Value.Translation;
        PresentationWorld.Step(20);
        // The state's name alone would pass on a frozen pose; twenty steps later the hand must be
        // somewhere else.
        Assert.NotEqual(hand, c.celeberator.Animator.BoneWorldMatrix("RightHand")!.Value.Translation);
    }
}
